/*
 * Gives the collision code a ball whose size follows only the X part of the scale.
 */
namespace Vornhal.Engine;

/// <summary>A ball.</summary>
public sealed class SphereCollider : ConvexCollider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Convex MakeShape(Vector3 center, Vector3 scale) => Convex.Sphere(center, Radius * scale.X);
}
