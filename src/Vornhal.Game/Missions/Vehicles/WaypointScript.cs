namespace Vornhal.Game;

/// <summary>Marks a waypoint at which vehicles that make stops wait to be sent on.</summary>
public sealed class WaypointScript : Component
{
    public bool doesMakeStop;
}
