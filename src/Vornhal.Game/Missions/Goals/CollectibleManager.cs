/*
 * Tracks packages in two missions and switches itself and the packages off in others. Only the
 * tunnel mission starts the countdown, and running out there sends enemies but does not fail the
 * mission. The last package stops the clock and opens the extraction point.
 */
namespace Vornhal.Game;

/// <summary>Counts the packages collected. In the tunnel they run against a countdown that brings more enemies.</summary>
public sealed class CollectibleManager : Component
{
    const float RunHomeSeconds = 135;

    public static CollectibleManager? instance;

    public readonly List<Entity> collectibles = [];
    public float timerLimit = 120, timerValue;
    public int collectedCollectibles;

    bool timerStarted;

    public static CollectibleManager Instance => instance!;

    public void Collect()
    {
        ObjectivesManager.Instance.ShowProgress("Packages", ": ", ++collectedCollectibles, collectibles.Count);
        if (collectedCollectibles < collectibles.Count)
            return;
        Countdown.StopWarning();
        // Stopping the clock here keeps TimerOut from calling the waves after the last package is
        // in.
        timerStarted = false;
        if (GameState.Mission == k_TunnelCollection)
            GameController.Instance.ForceNextWave(1);
        // The documents mission gives 135 seconds to get out; the tunnel passes null for no limit.
        Checkpoint.Extraction!.Open(GameState.Mission == k_PathwayDocuments ? RunHomeSeconds : null);
        ObjectivesManager.Instance.ObjectiveCompleted(0);
    }

    protected override void OnCreate()
    {
        // The static reference is cleared in other missions, so a manager from an earlier level is
        // not left in it.
        instance = GameState.Mission is k_TunnelCollection or k_PathwayDocuments ? this : null;
        if (instance is not null)
            return;
        collectibles.ForEach(package => package.Active = false);
        Entity.Active = false;
    }

    protected override void OnStart()
    {
        if (GameState.Mission == k_TunnelCollection)
            (timerValue, timerStarted, GameController.Instance.holdLastWave) = (timerLimit, true, true);
    }

    protected override void OnFrame()
    {
        // The documents mission never sets timerStarted, so its frames end here.
        if (!timerStarted)
            return;
        Countdown.WarnIfLow(timerValue);
        if (timerValue > 0)
            timerValue -= Clock.Delta;
        else
            TimerOut();
    }

    /// <summary>
    /// Clearing timerStarted makes this run once. Packages can still be collected afterwards.
    /// </summary>
    void TimerOut()
    {
        (timerStarted, timerValue) = (false, 0);
        GameController.Instance.ForceNextWave(1);
        GameController.Instance.ForceNextWave(2);
        ObjectivesManager.Instance.ShowNotificiationAlert("Enemies Alerted!", 1);
    }
}
