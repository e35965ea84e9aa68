/*
 * Posts the career totals as one JSON object, logs the outcome and destroys its entity whether or
 * not the sending succeeded. The address and user name come from GetLeaderboardWebService, so the
 * totals go out under the name the ranking screen asks for. A failed push is not repeated here.
 */
namespace Vornhal.Game;

/// <summary>Sends the career statistics of the mode in force to the ranking service, and then removes itself.</summary>
public sealed class PushStatsWebService : Component
{
    protected override void OnStart() => Run(PushStats());

    Routine PushStats()
    {
        var service = new WebService(GetLeaderboardWebService.Address);
        yield return service.Ready;
        // Taken after the wait for the service, so the figures are those of the sending, not of
        // OnStart.
        var (state, statistics) = (GameState.GetInstance, GameStatisticsManager.Instance);
        var career = statistics.Career;
        // The casts drop fractions: 3725.9 seconds go out as 3725.
        string json = Json.Write(
            ("gameMode", state.currentGameMode),
            ("userName", GetLeaderboardWebService.UserName),
            ("totalKills", career.totalKills),
            ("totalHeadKills", career.totalheadKills),
            ("totalShotsFired", career.totalShotsFired),
            ("totalShotsHitEnemy", career.totalShotsHitEnemy),
            ("totalKillPoints", (int)career.totalKillPoints),
            ("longestShotDistance", career.longestShotDistance),
            ("totalTimePlayed", (int)career.totalTimePlayed),
            ("totalMedals", statistics.totalMedals),
            ("starsEarned", state.GetTotalStarsForCurrentMode()));
        Log.Info($"JSON = {json}");

        var reply = WebRequest.PostJson(
            service.Url(GetLeaderboardWebService.Address, "/LeaderBoard/addLeaderBoard"), json).Send();
        yield return reply.Arrival;
        Log.Info(reply.Error is null ? $"Success Push Stats = {reply.Text}" : $"Error = {reply.Error}");
        Entity.Destroy();
    }
}
