namespace Vornhal.Tools;

public sealed partial class GameDriver
{
    /// <summary>Opens a mission with what a player could have bought by then.</summary>
    public void Start(GameState.AllMissions mission, bool mortal = true)
    {
        Loadout.Equip(mission);
        Save.SetInt(SaveKeys.PlayerDamage, mortal ? 1 : 0);
        Open(MissionPlan.Select(mission));
    }
}
