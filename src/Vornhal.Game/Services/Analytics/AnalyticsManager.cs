/*
 * Turns moments of play into analytics events, mostly with a matching log line through Report. The
 * one instance is made at the first use of GetInstance. Mission and weapon names are read from
 * GameState at the time of each call, so a method that uses them has to be called while they are
 * still current. Window, which turns seconds into a label, also serves TimeEvents.
 */
namespace Vornhal.Game;

/// <summary>One method for each thing that the game reports about play.</summary>
public sealed class AnalyticsManager
{
    /// <summary>
    /// Inclusive upper ends in seconds. They must ascend, because Window takes the first end that
    /// is not below the time.
    /// </summary>
    static readonly int[] WindowEnds = [10, 30, 60, 150, 250, 350, 450, 600, 800, 1200, 2000];

    static AnalyticsManager? instance;

    AnalyticsManager() => Analytics.Send("appLaunch");

    public static AnalyticsManager GetInstance => instance ??= new AnalyticsManager();

    static string Mission => GameState.GetInstance.MissionName();

    static string Primary => WeaponProperties.GetInstance.GetWeaponName(GameState.GetInstance.primaryWeapon.ToString());

    static string Secondary => WeaponProperties.GetInstance.GetWeaponName(GameState.GetInstance.secondaryWeapon.ToString());

    /// <summary>
    /// 10 gives "[0-10]", 11 gives "[11-30]" and 2001 gives "&gt;2000".
    /// </summary>
    public static string GetTimeWindow(int seconds) => Window(seconds, WindowEnds, first: 0) ?? ">2000";

    public void AppLaunchedWithBundleCode() =>
        Report($"Version Code: {CurrentBundleCode.bundleCode}", "Version Number", ("Version Code", CurrentBundleCode.bundleCode));

    /// <summary>
    /// The nameof feeds the log line alone, so renaming the method leaves the event's name as it
    /// is.
    /// </summary>
    public void MissionStart() => ReportStatus(nameof(MissionStart), "start");

    public void MissionComplete() => ReportStatus(nameof(MissionComplete), "complete");

    public void MissionFail() => ReportStatus(nameof(MissionFail), "fail");

    public void MissionCompleteTime(int time) => ReportTime(nameof(MissionCompleteTime), "completion", time);

    public void MissionFailedTime(int time) => ReportTime(nameof(MissionFailedTime), "failed", time);

    public void FunnelMission()
    {
        // The enum's number is part of the event's name, so renumbering the missions would split
        // their figures.
        string name = $"Funnel_start_mission_{(int)GameState.Mission}";
        Report(name, name);
    }

    public void WeaponUsed()
    {
        // Two events go out, one per weapon; the single log line covers both.
        Analytics.Send($"Primary_{Primary}_used", ("Mission", Mission));
        Report($"WeaponUsedPrimary = {Primary} Secondary = {Secondary} Mission = {Mission}",
            $"Secondary_{Secondary}_used", ("Mission", Mission));
    }

    public void WeaponUsedMission() =>
        Report($"WeaponUsedMission Primary = {Primary} Secondary = {Secondary} Mission = {Mission}",
        $"Mission_{Mission}_weapons_used", ("Primary Weapon", Primary), ("Secondary Weapon", Secondary));

    public void PlayerKilled() => Report($"PlayerKilled = {Mission}", "Player_killed", ("Mission Name", Mission));

    public void WeaponBuy(string name) => Report($"WeaponBuy = {name}", "Weapon_buy", ("Weapon Name", name));

    public void WeaponUpgrade(string name, int level)
    {
        // One event counts upgrades of any level; the next has the level in its name.
        Analytics.Send("Weapon_upgraded", ("Weapon Name", name));
        Report($"WeaponUpgrade = {name} Level = {level}", $"Weapon_upgraded_level_{level}", ("Weapon Name", name));
    }

    public void TutoriaSkipped() => Analytics.Send("Tutorial_skipped");

    public void FunnelTutorialWithStep(int stepNumber, string stepName) =>
        Report($"STEP: {stepNumber}, {stepName}", $"Tut_{stepNumber}_{stepName}");

    public void WatchAd(GameState.AdRewardType type) =>
        Report($"WatchAd Reward Type = {type}", "Watch_ad", ("Reward Type", $"{type}"));

    public void AchievementUnlocked(Achievement achievement) =>
        Report($"AchievementUnlocked = {achievement.text}", "Achievement_unlocked", ("Achievement", achievement.text));

    public void AchievementClaimed(Achievement achievement) =>
        Report($"AchievementClaimed = {achievement.text}", "Achievement_claimed", ("Achievement", achievement.text));

    /// <summary>"[11-30]" and the like, or null past the last window.</summary>
    internal static string? Window(int seconds, int[] ends, int first) => Array.FindIndex(ends, end => seconds <= end) switch
    {
        < 0 => null,
        0 => $"[{first}-{ends[0]}]",
        var index => $"[{ends[index - 1] + 1}-{ends[index]}]",
    };

    /// <summary>
    /// Start, complete and fail share one event name per mission and differ in the Status
    /// parameter.
    /// </summary>
    static void ReportStatus(string label, string status) =>
        Report($"{label} = {Mission}", $"Mission_{Mission}_status", ("Status", status));

    static void ReportTime(string label, string outcome, int time) => Report($"{label} = {Mission} Time = {GetTimeWindow(time)}",
        $"Mission_{Mission}_{outcome}_time", ("Elapsed time", GetTimeWindow(time)));

    /// <summary>
    /// The first string goes to the log and the second names the event; swapping them would still
    /// compile.
    /// </summary>
    static void Report(string logLine, string name, params (string, object)[] parameters)
    {
        Analytics.Send(name, parameters);
        Log.Info(logLine);
    }
}
