/*
 * Builds an oriented world-space box from Size and the entity's scale; changing Size only marks it
 * stale.
 */
namespace Vornhal.Engine;

/// <summary>A box along its entity's axes.</summary>
public sealed class BoxCollider : ConvexCollider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Convex MakeShape(Vector3 center, Vector3 scale) =>
        Convex.Box(center, Size * scale, Entity.Rotation);
}
