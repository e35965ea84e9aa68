/*
 * Copies the target's position, raised by yOffset, in each frame, and stays where it last was once
 * the target is gone.
 */
namespace Vornhal.Game;

/// <summary>Keeps above a target for as long as that exists.</summary>
public sealed class XYZFollow(Entity target) : Component
{
    public bool allowYRotation, detachParent;
    public float yOffset = 0.75f;

    protected override void OnStart()
    {
        if (detachParent)
            Entity.SetParent(null);
    }

    protected override void OnFrame()
    {
        if (target.IsGone)
            return;
        Entity.Position = target.Position + Vector3.Up * yOffset;
        // Only the Y angle is taken over; X and Z stay its own.
        if (allowYRotation)
            Entity.Angles = Entity.Angles with { Y = target.Angles.Y };
    }
}
