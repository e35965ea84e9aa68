/*
 * Runs the destruction mission and switches itself and its pieces off in any other. Each wrecked
 * piece reports to Destruct once, since the piece guards against a second call. OnFrame runs the
 * countdown and the timed waves until either the last piece falls, which opens the extraction
 * point, or the time runs out, which fails the mission.
 */
namespace Vornhal.Game;

/// <summary>Counts the equipment destroyed against a countdown. The first piece brings a wave at every quarter of it.</summary>
public sealed class DestructibleManager : Component
{
    const float ExtractionSeconds = 58;

    public static DestructibleManager? instance;

    public readonly List<Entity> destructibles = [];
    public float timerLimit = 120, timerValue;
    public int destructedDestructibles;

    bool timerStarted;
    float lastWaveTimer;

    public static DestructibleManager Instance => instance!;

    public int totalDestructibles => destructibles.Count;

    public void Destruct()
    {
        ObjectivesManager.Instance.ShowProgress("Targets Destroyed", ": ", ++destructedDestructibles, totalDestructibles);
        if (destructedDestructibles < totalDestructibles)
            return;
        Countdown.StopWarning();
        // Without this the countdown would run on and fail the mission during the escape.
        timerStarted = false;
        Checkpoint.Extraction!.Open(ExtractionSeconds);
        ObjectivesManager.Instance.ObjectiveCompleted(0);
        ObjectivesManager.Instance.ShowNotificiationAlert("Get to the extraction point!", 3);
        GameController.Instance.ForceNextWaveRepeated(1);
    }

    protected override void OnCreate()
    {
        instance = GameState.Mission == k_TunnelDestruction ? this : null;
        if (instance is not null)
            return;
        destructibles.ForEach(piece => piece.Active = false);
        Entity.Active = false;
    }

    /// <summary>
    /// The clock starts with the level, while the waves wait for the first piece.
    /// </summary>
    protected override void OnStart() =>
        (timerValue, timerStarted, GameController.Instance.holdLastWave) = (timerLimit, true, true);

    protected override void OnFrame()
    {
        if (!timerStarted)
            return;
        Countdown.WarnIfLow(timerValue);
        if (timerValue <= 0)
        {
            // Returning here keeps a wave from being called on the frame in which time runs out.
            TimerOut();
            return;
        }
        timerValue -= Clock.Delta;
        // The wave timer grows only after the first piece, because the left test is checked first.
        // With a limit of 120, a wave comes each time it passes 30 seconds.
        if (destructedDestructibles > 0 && (lastWaveTimer += Clock.Delta) > timerLimit / 4)
        {
            lastWaveTimer = 0;
            GameController.Instance.ForceNextWaveRepeated(1);
        }
    }

    void TimerOut()
    {
        (timerStarted, timerValue) = (false, 0);
        ObjectivesManager.Instance.ShowNotificiationAlert("You ran out of time!", 0);
        GUIManagerInGame.Instance.FailMissionWithWait(Countdown.FailureDelay);
    }
}
