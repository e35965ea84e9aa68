namespace Vornhal.Desktop;

/// <summary>
/// A few neighbouring chunks joined into one mesh for each use that does not change with distance. The software
/// renderer spends on a draw as much as on a hundred triangles, and far away nearly every chunk is a small one.
/// </summary>
sealed class District
{
    /// <summary>Along each side, in chunks. Larger saves draws, smaller hides more behind hills.</summary>
    const int Span = 3;

    District(IReadOnlyList<SceneryChunk> chunks)
    {
        Chunks = chunks;
        Far = Join(chunks.Select(chunk => chunk.Far));
        Ground = Join(chunks.Select(FarGround));
        Bounds = chunks.Select(chunk => chunk.Bounds)
            .Aggregate((a, b) => (Vector3.Min(a.Min, b.Min), Vector3.Max(a.Max, b.Max)));
    }

    public IReadOnlyList<SceneryChunk> Chunks { get; }

    public Mesh Far { get; }

    public Mesh Ground { get; }

    public (Vector3 Min, Vector3 Max) Bounds { get; }

    /// <summary>The floor that a district draws for one of its chunks.</summary>
    public static Mesh FarGround(SceneryChunk chunk) => chunk.Ground.Distant ?? chunk.Ground;

    /// <summary>Groups the chunks by where they stand, measuring in the size of a chunk.</summary>
    public static List<District> Of(IReadOnlyList<SceneryChunk> chunks)
    {
        if (chunks.Count == 0)
            return [];
        // Most chunks are whole squares of ground; a tall prop's own chunk is smaller, and an overhanging one larger.
        var sides = chunks.Select(chunk => chunk.Bounds.Max - chunk.Bounds.Min).Select(size => MathF.Max(size.X, size.Z))
            .Order().ToList();
        float size = MathF.Max(sides[sides.Count / 2], 1) * Span;
        return
        [
            .. chunks.GroupBy(chunk => Cell((chunk.Bounds.Min + chunk.Bounds.Max) / 2, size))
                .Select(group => new District([.. group])),
        ];
    }

    static (int, int) Cell(Vector3 center, float size) => ((int)MathF.Floor(center.X / size), (int)MathF.Floor(center.Z / size));

    static Mesh Join(IEnumerable<Mesh> meshes)
    {
        var parts = meshes.Where(mesh => mesh.TriangleCount > 0).ToList();
        var vertices = new Vertex[parts.Sum(mesh => mesh.Vertices.Length)];
        var indices = new int[parts.Sum(mesh => mesh.Indices.Length)];
        int vertexCount = 0, indexCount = 0;
        foreach (var mesh in parts)
        {
            foreach (int index in mesh.Indices)
                indices[indexCount++] = vertexCount + index;
            mesh.Vertices.CopyTo(vertices.AsSpan(vertexCount));
            vertexCount += mesh.Vertices.Length;
        }
        return new Mesh(vertices, indices);
    }
}
