namespace Vornhal.Desktop;

/// <summary>
/// A mesh that spreads over much of the map, such as the water or the hills round the horizon, cut into pieces so that
/// those out of view are left out: the software renderer lights every corner of a mesh it is given, seen or not.
/// </summary>
static class Pieces
{
    /// <summary>A draw costs as much as a hundred triangles or so, so a piece should hold a few times that.</summary>
    const int SmallestPiece = 400;

    /// <summary>
    /// Hills and towns round the horizon lie mostly outside the view, whose edges cut across wedges: narrow ones leave more
    /// out, and the corners they save cost more than the draws they add.
    /// </summary>
    const int SmallestWedge = 150, MostWedges = 64;

    /// <summary>Cuts by where each triangle's middle lies, in squares.</summary>
    public static Mesh[] InSquares(Mesh mesh)
    {
        int across = Math.Max(1, (int)MathF.Sqrt(mesh.TriangleCount / (float)SmallestPiece));
        float side = MathF.Max(MathF.Max(mesh.Size.X, mesh.Size.Z) / across, 1);
        return Cut(mesh, middle => ((int)MathF.Floor(middle.X / side), (int)MathF.Floor(middle.Z / side)));
    }

    /// <summary>Cuts by the bearing of each triangle's middle from the middle of the whole.</summary>
    public static Mesh[] InWedges(Mesh mesh)
    {
        var center = mesh.Center;
        float degrees = 360f / Math.Clamp(mesh.TriangleCount / SmallestWedge, 1, MostWedges);
        return Cut(mesh, middle => ((int)MathF.Floor((((middle - center) with { Y = 0 }).Yaw + 180) / degrees), 0));
    }

    static Mesh[] Cut(Mesh mesh, Func<Vector3, (int, int)> pieceOf)
    {
        var vertices = mesh.Vertices.ToArray();
        var indices = mesh.Indices.ToArray();
        return
        [
            .. Enumerable.Range(0, mesh.TriangleCount)
                .GroupBy(triangle => pieceOf((vertices[indices[triangle * 3]].Position
                    + vertices[indices[triangle * 3 + 1]].Position + vertices[indices[triangle * 3 + 2]].Position) / 3))
                .Select(group => Gather(vertices, indices, group)),
        ];
    }

    /// <summary>The triangles given, with only the corners they use.</summary>
    static Mesh Gather(Vertex[] vertices, int[] indices, IEnumerable<int> triangles)
    {
        Dictionary<int, int> renumbered = [];
        List<Vertex> used = [];
        List<int> corners = [];
        foreach (int corner in triangles.SelectMany(triangle => Enumerable.Range(triangle * 3, 3)))
        {
            if (!renumbered.TryGetValue(indices[corner], out int index))
            {
                renumbered[indices[corner]] = index = used.Count;
                used.Add(vertices[indices[corner]]);
            }
            corners.Add(index);
        }
        return new Mesh([.. used], [.. corners]);
    }
}
