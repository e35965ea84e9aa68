namespace Vornhal.Game;

/// <summary>One of the three zones across the tunnel's entrance.</summary>
public sealed class BeforeAfterPoint(BeforeAfterSystem baSystem, BeforeAfterPoint.PointType pointType) : Component,
    ITriggerListener
{
    public enum PointType { before, center, after }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag == Tags.Player)
            baSystem.PointTrigger(pointType);
    }
}
