namespace Vornhal.Engine;

/// <summary>A capsule along its entity's up axis.</summary>
public class CapsuleCollider : ConvexCollider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    private protected override Convex MakeShape(Vector3 center, Vector3 scale)
    {
        float radius = Radius * scale.X;
        var half = Entity.Up * MathF.Max(Height * scale.Y / 2 - radius, 0);
        return Convex.Capsule(center - half, center + half, radius);
    }
}
