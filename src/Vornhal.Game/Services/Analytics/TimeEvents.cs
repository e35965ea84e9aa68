/*
 * Adds up play time and missions during the first run and sends the totals. OnCreate decides from
 * the save whether this is the first run; otherwise shouldReportEvents stays false and nothing is
 * timed or sent. OnFrame and AddMissionNum collect, and the first pause or quit calls
 * ReportEvents, which also ends the timing.
 */
namespace Vornhal.Game;

/// <summary>Measures an installation's first run, and reports it once: at the first pause or on quitting.</summary>
public sealed class TimeEvents : Component
{
    static readonly int[] WindowEnds = [30, 60, 120, 250, 400, 550, 700, 900, 1200];

    public static TimeEvents? instance;

    readonly HashSet<int> allMissions = [];
    float time;
    bool shouldReportEvents;
    int missions;

    // Before the statistics manager marks the first run as over.
    public override int Order => -1100;

    /// <summary>
    /// The fraction is cut first, so 30.9 gives "[10-30]" and 31 gives "[31-60]"; from 1201 on it
    /// is "1200+".
    /// </summary>
    public static string GetTimeWindow(float timePlayed) =>
        AnalyticsManager.Window((int)timePlayed, WindowEnds, first: 10) ?? "1200+";

    public void AddMissionNum(int missionNumber)
    {
        // The set ignores repeats: missions 1, 1 and 2 count as three played and two unique.
        allMissions.Add(missionNumber);
        missions++;
        Log.Info($"Missions Played = {missions} Unique Missions Played = {allMissions.Count}");
    }

    protected override void OnCreate()
    {
        if (Save.GetInt(SaveKeys.FirstTimeLoaded) != 0)
        {
            Log.Info("Already firstTimeLoaded");
            return;
        }
        // A later run returns before this, so callers must allow for null.
        instance = this;
        Entity.Root.KeptAcrossScenes = true;
        shouldReportEvents = true;
    }

    protected override void OnFrame()
    {
        if (shouldReportEvents)
            time += Clock.Delta;
    }

    protected override void OnHostPause(bool paused)
    {
        if (paused)
            ReportEvents();
    }

    protected override void OnQuit() => ReportEvents();

    void ReportEvents()
    {
        if (!shouldReportEvents)
            return;
        // Cleared before sending, so a quit after a pause does not report again.
        shouldReportEvents = false;
        string window = GetTimeWindow(time);
        Analytics.Send("First Session - Time Played", ("Time Duration", window));
        // Readers of the events expect this one twice.
        Analytics.Send("Missions Played", ("Mission Count", missions));
        Analytics.Send("Missions Played", ("Mission Count", missions));
        Analytics.Send("Unique Missions Played", ("Unique Missions", allMissions.Count));
        Log.Info($"First Session - Time Played = {window} Missions Played = {missions} Unique Missions Played = {allMissions.Count}");
    }
}
