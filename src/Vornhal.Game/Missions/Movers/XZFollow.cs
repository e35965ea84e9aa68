namespace Vornhal.Game;

/// <summary>Follows a target at its own height, and goes when the target does.</summary>
public sealed class XZFollow(Entity target) : Component
{
    public bool allowRotation;

    protected override void OnFrame()
    {
        if (target.IsGone)
            Entity.Destroy();
        Entity.Position = target.Position with { Y = Entity.Position.Y };
        if (allowRotation)
            Entity.Angles = Entity.Angles with { Y = target.Angles.Y };
    }
}
