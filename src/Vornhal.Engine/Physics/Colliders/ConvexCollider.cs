/*
 * Caches one world-space shape, which Place rebuilds through the subclass's MakeShape when Extent
 * is read after a move or a changed measure.
 */
namespace Vornhal.Engine;

/// <summary>A box, sphere or capsule: the colliders that a moving body can have.</summary>
public abstract class ConvexCollider : Collider
{
    Convex shape;

    public Vector3 Center { get; set => Reshape(ref field, value); }

    internal ref readonly Convex Shape
    {
        get
        {
            // Read for its side effect: a stale shape is rebuilt before the reference goes out.
            _ = Extent;
            return ref shape;
        }
    }

    internal override void Gather(in Extent region, List<Convex> found) => found.Add(shape);

    internal override bool Cast(in Probe ray, ref float length, ref Vector3 normal) =>
        Rays.Cast(shape, ray, ref length, ref normal);

    private protected abstract Convex MakeShape(Vector3 center, Vector3 scale);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        MarkStale();
    }

    private protected override Extent Place()
    {
        // The absolute scale keeps a mirrored entity's sizes positive.
        shape = MakeShape(Entity.ToWorld(Center), Vector3.Abs(Entity.Scale));
        return shape.Extent;
    }
}
