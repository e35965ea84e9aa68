namespace Vornhal.Game;

/// <summary>One point of a route. A route's points share a group and are numbered from 1.</summary>
public sealed class AutoWayPoint : Component
{
    const float kLineOfSightCapsuleRadius = 0.25f;

    /// <summary>The waypoints of the group that this one reaches, itself included.</summary>
    public readonly List<AutoWayPoint> connected = [];

    public int waypointGroup, waypointNumber;

    /// <summary>The layers that block a link.</summary>
    public int capsuleMask = 1 << 1 | 1 << 3;

    public bool IsLast => waypointNumber == connected.Count;

    public AutoWayPoint? Linked(int number)
    {
        for (int i = connected.Count - 1; i >= 0; i--)
        {
            if (connected[i].waypointNumber == number)
                return connected[i];
        }
        return null;
    }

    public void RecalculateConnectedWaypoints()
    {
        connected.Clear();
        connected.AddRange(Group().Reverse()
            .Where(other => !Physics.AnyInCapsule(Entity.Position, other.Entity.Position, kLineOfSightCapsuleRadius,
                capsuleMask)));
    }

    /// <summary>Links only ever join one group, so no other needs rebuilding.</summary>
    public void UpdateWaypoints()
    {
        foreach (var waypoint in Group())
            waypoint.RecalculateConnectedWaypoints();
    }

    protected override void OnCreate() => UpdateWaypoints();

    IEnumerable<AutoWayPoint> Group() => Scene.All<AutoWayPoint>().Where(other => other.waypointGroup == waypointGroup);
}
