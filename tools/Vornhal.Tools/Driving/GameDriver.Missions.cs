namespace Vornhal.Tools;

public sealed partial class GameDriver
{
    /// <summary>
    /// Opens a mission with what a player could have bought by then. A chapter's film is skipped with a key, as by a player who
    /// has seen it, unless asked to be watched.
    /// </summary>
    public void Start(GameState.AllMissions mission, bool mortal = true, bool watchFilm = false)
    {
        Loadout.Equip(mission);
        Save.SetInt(SaveKeys.PlayerDamage, mortal ? 1 : 0);
        Open(MissionPlan.Select(mission));
        if (Scene.All<IntroFilm>().Count == 0)
            return;
        Step();
        if (!watchFilm && ShowsFilm)
            Tap(Key.Space);
    }

    public bool ShowsFilm => Scene.All<IntroFilm>().Any(film => film.IsPlaying);
}
