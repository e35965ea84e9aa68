/*
 * Runs a trigger zone whose effect depends on its type. When the player enters, OnTriggerEnter
 * marks the level as finishable, releases or forces a wave, or hides the zone and reports a
 * package. Apart from that, OnFrame runs the countdown while both timer flags are set, and fails
 * the mission when it is used up. Enable and Disable switch marker and collider together, so the
 * marker can stand for both.
 */
namespace Vornhal.Game;

/// <summary>A zone that ends the mission, lets a wave come or hands over a package. It may carry a countdown.</summary>
public sealed class Checkpoint : Component, ITriggerListener
{
    public enum CheckpointType
    {
        k_Finish, k_NextWave, k_ForceNextWave, k_FinishIfAllKilled, k_Collectible,
        k_Destructible, k_Empty
    }

    public CheckpointType type;
    public int nextWaveIndex = 2;
    public float timerValue;
    public bool timerStarted;

    /// <summary>What the player sees of the zone, in the world and on the mini-map.</summary>
    public Entity marker = null!;

    public Entity[] children = [];

    /// <summary>The zone carries a countdown of <see cref="timerLimit"/>, which waits for <see cref="timerStarted"/>.</summary>
    public bool timerCheckpoint;

    public float timerLimit = 120;

    /// <summary>The level's extraction point.</summary>
    public static Checkpoint? Extraction => Scene.FindTagged(Tags.Checkpoint)?.Get<Checkpoint>();

    public bool IsOpen => Entity.ActiveInScene && marker.Active;

    public void Enable() => marker.Active = Entity.Get<SphereCollider>().Enabled = true;

    public void Disable() => marker.Active = Entity.Get<SphereCollider>().Enabled = false;

    public void EnableChildren() => Array.ForEach(children, child => child.Active = true);

    public void DisableChildren() => Array.ForEach(children, child => child.Active = false);

    /// <summary>
    /// Sets the limit as well as the value, because OnStart copies the limit into the value.
    /// EnableTimer(90) called before the start therefore still begins at 90, not at the default
    /// 120.
    /// </summary>
    public void EnableTimer(float time) => (timerLimit, timerValue, timerCheckpoint, timerStarted) = (time, time, true, true);

    /// <summary>Switches the zone on and points the objective arrow at it.</summary>
    public void Open(float? countdown = null)
    {
        Enable();
        if (countdown is { } seconds)
            EnableTimer(seconds);
        GPSIndicator.Instance.EnableGPSIndicator(Entity);
    }

    public void DestructDestructible()
    {
        if (type != CheckpointType.k_Destructible)
            return;
        Vanish();
        DestructibleManager.Instance.Destruct();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != Tags.Player)
            return;
        switch (type)
        {
            // The guarded case has to come first: with enemies left the guard fails, and the plain
            // k_Finish case below shows the alert instead.
            case CheckpointType.k_Finish when GUIManagerInGame.Instance.AllKilled():
                Extract();
                break;
            case CheckpointType.k_Finish:
                ObjectivesManager.Instance.ShowNotificiationAlert("Eliminate all enemies first!", 1);
                break;
            case CheckpointType.k_NextWave:
                GameController.Instance.holdLastWave = false;
                break;
            case CheckpointType.k_ForceNextWave:
                GPSIndicator.Instance.DisableGPSIndicator();
                GameController.Instance.holdLastWave = false;
                GameController.Instance.ForceNextWave(nextWaveIndex);
                Entity.Destroy();
                break;
            case CheckpointType.k_FinishIfAllKilled when GUIManagerInGame.Instance.AllKilled():
                GameState.GetInstance.shouldFinishLevel = true;
                break;
            case CheckpointType.k_FinishIfAllKilled:
                ObjectivesManager.Instance.ShowNotificiationAlert("You must eliminate all terrorists!", 0);
                break;
            // Vanish switches the marker off, so entering again does not count the same package
            // twice. A zone that is still closed gives nothing either.
            case CheckpointType.k_Collectible when marker.Active:
                Vanish();
                CollectibleManager.Instance.Collect();
                break;
            case CheckpointType.k_Destructible:
                Vanish();
                break;
        }
    }

    public void OnTriggerExit(Collider other)
    {
        // The player has to be in the zone for the level to finish, so leaving takes the mark
        // back. Only k_Finish does this; k_FinishIfAllKilled keeps it.
        if (type == CheckpointType.k_Finish && other.Entity.Tag == Tags.Player)
            GameState.GetInstance.shouldFinishLevel = false;
    }

    protected override void OnStart()
    {
        if (timerCheckpoint)
            timerValue = timerLimit;
    }

    protected override void OnFrame()
    {
        if (!timerCheckpoint || !timerStarted)
            return;
        // Comes before the check for zero, because a value of 0 or less switches the alarm off. A
        // countdown that runs out thus leaves no alarm behind.
        Countdown.WarnIfLow(timerValue);
        if (timerValue <= 0)
        {
            TimerOut();
            return;
        }
        // Handed over before the frame's time is taken off, so the HUD gets only values above zero
        // from here.
        GUIManagerInGame.Instance.timerValueFromCP = timerValue;
        timerValue -= Clock.Delta;
    }

    void TimerOut()
    {
        GUIManagerInGame.Instance.FailMissionWithWait(Countdown.FailureDelay);
        Entity.Destroy();
    }

    void Extract()
    {
        GameState.GetInstance.shouldFinishLevel = true;
        timerStarted = false;
        GPSIndicator.Instance.DisableGPSIndicator();
        // The index is the place of the extraction objective in the mission's Wording: third in
        // k_TunnelCollection, but second in k_PathwayDocuments.
        if (GameState.Mission is k_TunnelCollection or k_TunnelHostages_Legendary or k_PathwayBlockage)
            ObjectivesManager.Instance.ObjectiveCompleted(2);
        if (GameState.Mission is k_PathwayDocuments or k_SeaPortCollection)
            ObjectivesManager.Instance.ObjectiveCompleted(1);
        // With timerStarted now false, OnFrame returns before WarnIfLow, so an alarm that is on
        // must be switched off here.
        if (timerCheckpoint)
            Countdown.StopWarning();
    }

    void Vanish()
    {
        Disable();
        DisableChildren();
    }
}
