namespace Vornhal.Game;

/// <summary>The jeep that the player rides out on in mission 9. It halts before the mines until they are gone.</summary>
public sealed class JeepMoveGetAway : Jeep
{
    public const int HaltWaypoint = 9;

    public float speed = 5;

    protected override GameState.AllMissions OwnMission => k_JungleNight_Getaway;

    protected override float Pace => speed;

    public void StartJeep() => (carstopped, agent.Enabled) = (false, true);

    public void StopJeep() => Halt();

    protected override void OnStart()
    {
        carstopped = true;
        After(2, StartJeep);
    }

    protected override void ReachWaypoint()
    {
        if (AtLastWaypoint)
        {
            StopJeep();
            GameState.GetInstance.shouldFinishLevel = true;
            ObjectivesManager.Instance.ObjectiveCompleted(2);

            // A passenger cannot go back for those he was driven past, so they come to him.
            GameController.Instance.RaiseAlarm(GameController.NoSound);
            return;
        }
        if (waypointIndex == HaltWaypoint && LandMineManager.Instance.totalMines > 0)
        {
            StopJeep();
            ObjectivesManager.Instance.Announce(1, after: 1);
        }
        waypointIndex++;
    }
}
