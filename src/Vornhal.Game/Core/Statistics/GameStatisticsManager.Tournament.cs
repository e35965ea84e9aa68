/*
 * Keeps a tournament's running totals in the save, under keys that begin with its id, and pushes
 * them after an endless level. Each call adds the level's counters again, so it belongs once at a
 * level's end.
 */
namespace Vornhal.Game;

public sealed partial class GameStatisticsManager
{
    /// <summary>Adds an endless level to the joined tournament's totals, and sends those.</summary>
    public void TournamentSaveStats()
    {
        string id = Save.GetText(TournamentManager.tournamentID);
        if (id == "" || !GameController.Instance.isEndless)
            return;

        // The longest shot is a maximum, while the other values are sums.
        int longestShot = Math.Max(Save.GetInt(id + "StatslongestShotDistance"), (int)longestShotDistanceCurrentLevel);
        Save.SetInt(id + "StatslongestShotDistance", longestShot);
        var totals = new TournamentTotals(
            Kills: Save.AddInt(id + "StatstotalKills", killsCurrentLevel),
            HeadShots: Save.AddInt(id + "StatstotalheadKills", headKillsCurrentLevel),
            Fired: Save.AddInt(id + "StatstotalShotsFired", shotsFiredCurrentLevel),
            Hit: Save.AddInt(id + "StatstotalShotsHitEnemy", shotsHitEnemyCurrentLevel),
            longestShot,
            TimePlayed: Save.AddInt(id + "StatstotalTimePlayed", (int)totalTimePlayedCurrentLevel));
        Save.Flush();

        bool won = GUIManagerInGame.Instance.stateGame == GUIManagerInGame.GamePlayState.SUCCESS;
        // The current level is sent only after a success; otherwise 0 goes in its place.
        TournamentManager.Push(id, totals, won ? Save.GetInt(SaveKeys.CurrentLevel) : 0);
    }
}
