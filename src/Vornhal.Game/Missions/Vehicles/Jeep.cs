/*
 * Keeps a path agent heading for the current waypoint until the jeep is halted. Derived jeeps
 * supply the mission, the pace and what happens on arrival; in any other mission OnCreate switches
 * the entity off.
 */
namespace Vornhal.Game;

/// <summary>A jeep that a path agent drives along a list of waypoints.</summary>
public abstract class Jeep : Component
{
    const float ArrivalDistance = 2;

    public readonly List<Entity> waypoints = [];
    public int waypointIndex;
    public bool carstopped;

    protected PathAgent agent = null!;

    protected bool AtLastWaypoint => waypointIndex == waypoints.Count - 1;

    /// <summary>The one mission that the jeep appears in.</summary>
    protected abstract GameState.AllMissions OwnMission { get; }

    protected abstract float Pace { get; }

    protected abstract void ReachWaypoint();

    protected void Halt() => (carstopped, agent.Enabled) = (true, false);

    protected override void OnCreate()
    {
        agent = Entity.Get<PathAgent>();
        Entity.Active = GameState.Mission == OwnMission;
    }

    protected override void OnFrame()
    {
        if (carstopped)
            return;
        var waypoint = waypoints[waypointIndex].Position;
        (agent.StoppingDistance, agent.Speed) = (1, Pace);
        agent.Destination = waypoint;
        // ReachWaypoint has to move the index on or halt, or it would be called again in the next
        // frame. The agent's stopping distance of 1 lies within this 2, so it does not stop short.
        if (Entity.Position.DistanceTo(waypoint) < ArrivalDistance)
            ReachWaypoint();
    }
}
