namespace Vornhal.Engine;

/// <summary>Many boxes, capsules and triangles as plain data. It may be filled on any thread, and shared once full.</summary>
public sealed class ShapeSet
{
    ShapeTree? tree;

    public int Count => Shapes.Count;

    internal List<Convex> Shapes { get; } = [];

    internal ShapeTree Tree => tree ??= new ShapeTree(Shapes);

    public ShapeSet AddBox(Vector3 center, Vector3 size) => AddBox(center, size, Quaternion.Identity);

    public ShapeSet AddBox(Vector3 center, Vector3 size, Quaternion rotation) => Add(Convex.Box(center, size, rotation));

    /// <summary>The points are the centres of the two round ends.</summary>
    public ShapeSet AddCapsule(Vector3 from, Vector3 to, float radius) => Add(Convex.Capsule(from, to, radius));

    /// <summary>Triangles block from both sides, and enclose nothing.</summary>
    public ShapeSet AddTriangle(Vector3 a, Vector3 b, Vector3 c) =>
        Vector3.Cross(b - a, c - a).LengthSquared() > 1e-10f ? Add(Convex.Triangle(a, b, c)) : this;

    public ShapeSet AddMesh(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> indices)
    {
        for (int i = 0; i + 2 < indices.Length; i += 3)
            AddTriangle(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
        return this;
    }

    /// <summary>Builds the search tree now, so that the first query need not.</summary>
    public ShapeSet Prepare()
    {
        _ = Tree;
        return this;
    }

    /// <summary>Whether a shape lies between two points. Once the set is prepared, any thread may ask.</summary>
    public bool Blocks(Vector3 from, Vector3 to)
    {
        var (length, normal) = (from.DistanceTo(to), Vector3.Zero);
        return Count > 0 && Tree.Cast(new Probe(from, (to - from).Normalized), ref length, ref normal);
    }

    ShapeSet Add(in Convex shape)
    {
        Shapes.Add(shape);
        tree = null;
        return this;
    }
}
