/*
 * Changes the recorded side only when an outer zone is entered straight after the centre one.
 */
namespace Vornhal.Game;

/// <summary>Which side of the tunnel's entrance the player last crossed to.</summary>
public sealed class BeforeAfterSystem : Component
{
    public bool isAfterPoint, isBeforePoint;

    bool centerTrigger;

    public void PointTrigger(BeforeAfterPoint.PointType pointType)
    {
        if (pointType != BeforeAfterPoint.PointType.center && centerTrigger)
            (isBeforePoint, isAfterPoint) =
                (pointType == BeforeAfterPoint.PointType.before, pointType == BeforeAfterPoint.PointType.after);
        // Entering an outer zone clears this, so before followed by after changes nothing without
        // center between them.
        centerTrigger = pointType == BeforeAfterPoint.PointType.center;
    }
}
