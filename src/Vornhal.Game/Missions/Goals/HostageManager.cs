/*
 * Follows the hostages through their waves, using the counts it inherits. Each hostage reports
 * here when released or killed, and the manager updates progress, completes the mission's
 * objective or fails the mission. The countdown text and the choice of current hostage both rest
 * on the activated flag, which a hostage clears before reporting.
 */
namespace Vornhal.Game;

/// <summary>Counts the hostages saved, and keeps the countdown that the HUD shows.</summary>
public sealed class HostageManager : TimedGoalWaves<HostageScript>
{
    const float ExtractionSeconds = 45;

    public static HostageManager instance = null!;

    public readonly List<Entity> hostageWaves = [];

    public static HostageManager Instance => instance;

    public HostageScript[][] hostages => Waves;

    /// <summary>
    /// Shows the time of the first hostage still tied up, or zero when there is none.
    /// </summary>
    public string currentTimerString => Countdown.Text(FirstTied()?.timerValue ?? 0);

    public void ActivateHostages(int waveNumber)
    {
        if (waveNumber != 0)
            ObjectivesManager.Instance.ShowNotificiationAlert("Hurry up! More hostages need to be saved!", 2);
        Activate(waveNumber);
    }

    public bool AllHostagesSaved() => AllDone;

    public bool AllHostagesSavedForWave(int wave) => AllDoneInWave(wave);

    public void IncreaseHostageTime(int timeToadd) => AddTime(timeToadd);

    /// <summary>
    /// Uses the number saved in this wave as an index and falls back to the first one still tied.
    /// If the second of three is saved first, index 1 is no longer active, so the first is
    /// returned.
    /// </summary>
    public HostageScript? GetCurrentHostage() =>
        hostages[currentWave].ElementAtOrDefault(DoneInWave) is { activated: true } next ? next : FirstTied();

    public void HostagesSaved()
    {
        // Counting first lets the checks below include the hostage just saved.
        CountDone();
        if (AllDone)
            CompleteRescue();
        ObjectivesManager.Instance.ShowProgress("Hostages Saved", " = ", Done, Total);
        if (GameState.Mission == k_JungleDay_Hostages)
            GPSIndicator.Instance.DisableGPSIndicator();
        // Others in the wave may still be running out of time, so the warning stops only when all
        // are saved.
        if (AllDoneInWave(currentWave))
            Countdown.StopWarning();
    }

    /// <summary>
    /// Either cause of death fails the mission after the delay; friendlyFire only picks the
    /// message.
    /// </summary>
    public void HostageDied(bool friendlyFire)
    {
        Countdown.StopWarning();
        if (friendlyFire)
            ObjectivesManager.Instance.ShowNotificiationAlert("You Killed The Hostage!", 0);
        else
            ObjectivesManager.Instance.ShowNotificiationAlert("The Hostage was killed!", 0);
        GUIManagerInGame.Instance.FailMissionWithWait(Countdown.FailureDelay);
    }

    protected override void OnCreate()
    {
        instance = this;
        Gather(hostageWaves);
        activeInScene = GameState.GetInstance.IsHostageMission();
    }

    /// <summary>
    /// A negative currentWave means there is no wave to search, and indexing with it would throw.
    /// </summary>
    HostageScript? FirstTied() => currentWave < 0 ? null : Array.Find(hostages[currentWave], static hostage => hostage.activated);

    /// <summary>
    /// Missions not listed here get no objective completed by the last rescue.
    /// </summary>
    static void CompleteRescue()
    {
        var objectives = ObjectivesManager.Instance;
        switch (GameState.Mission)
        {
            case k_TunnelHostages_Legendary:
                Checkpoint.Extraction!.Open(ExtractionSeconds);
                objectives.ObjectiveCompleted(0);
                objectives.ShowNotificiationAlert("Get to the extraction point!", 3);
                GameController.Instance.ForceNextWaveRepeated(1);
                break;
            case k_CompoundNight_StealthHostage:
                objectives.ObjectiveCompleted(0);
                break;
            case k_JungleDay_Hostages:
                objectives.ObjectiveCompleted(1);
                break;
        }
    }
}
