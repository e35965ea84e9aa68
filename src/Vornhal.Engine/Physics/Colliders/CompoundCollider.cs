/*
 * Answers queries by carrying them into the shape set's own space and the results back, using the
 * pose that Place stored when Extent was last read.
 */
namespace Vornhal.Engine;

/// <summary>A whole <see cref="ShapeSet"/> as one collider: a map's walls, a mesh. It ignores its entity's scale.</summary>
public sealed class CompoundCollider(ShapeSet shapes) : Collider
{
    Vector3 position;
    Quaternion rotation;

    bool AtOrigin => position == Vector3.Zero && rotation.IsIdentity;

    internal override void Gather(in Extent region, List<Convex> found)
    {
        if (AtOrigin)
        {
            shapes.Tree.Gather(region, found);
            return;
        }
        // The list may already hold other colliders' pieces in world space, so only those added
        // from here on are moved.
        int first = found.Count;
        shapes.Tree.Gather(region.Moved(-position).Placed(Vector3.Zero, rotation.Inverted), found);
        for (int i = first; i < found.Count; i++)
            found[i] = found[i].Placed(position, rotation);
    }

    internal override bool Cast(in Probe ray, ref float length, ref Vector3 normal)
    {
        var local = AtOrigin ? ray : new Probe(rotation.Inverted * (ray.Origin - position), rotation.Inverted * ray.Direction);
        if (shapes.Count == 0 || !shapes.Tree.Cast(local, ref length, ref normal))
            return false;
        // Only the normal needs turning back: a shift and a rotation leave the length as it was.
        normal = rotation * normal;
        return true;
    }

    private protected override Extent Place()
    {
        (position, rotation) = (Entity.Position, Entity.Rotation);
        return shapes.Count == 0 ? new Extent(position, position) : shapes.Tree.Extent.Placed(position, rotation);
    }
}
