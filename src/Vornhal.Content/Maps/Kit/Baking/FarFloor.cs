namespace Vornhal.Content;

/// <summary>
/// The floor as it is drawn from afar: each square of two by two cells is drawn with as few of its nodes as keep it within a
/// tolerance of the fine floor. A square always keeps the middle of a side that meets anything else (finer floor, rock, or
/// the next chunk, which may be drawn from close by), so that both sides run through the same nodes and no crack opens.
/// </summary>
sealed class FarFloor(Field heights)
{
    /// <summary>How far the far floor may stand off the fine one at a node it leaves out.</summary>
    const float HeightTolerance = 0.1f;

    /// <summary>A square's outline, once round, corners at the even steps and the middles of its sides at the odd ones.</summary>
    static readonly (int X, int Z)[] Outline = [(0, 0), (0, 1), (0, 2), (1, 2), (2, 2), (2, 1), (2, 0), (1, 0)];

    /// <summary>Where the square beyond each side begins, for the sides in the outline's order.</summary>
    static readonly (int X, int Z)[] Beyond = [(-2, 0), (0, 2), (2, 0), (0, -2)];

    /// <summary>
    /// The far floor's triangles, by their nodes, from the fine floor's. Each of a whole cell's two triangles has the cell's
    /// lowest node first, as <see cref="GroundMeshes"/> lays them.
    /// </summary>
    /// <param name="first">The chunk's first cell, from which the squares are counted.</param>
    /// <remarks>Every chunk of a map is baked through here at load, so it keeps its garbage small.</remarks>
    public List<(int X, int Z)[]> From(List<(int X, int Z)[]> fine, (int X, int Z) first)
    {
        HashSet<(int X, int Z)> halved = [], whole = [], squares = [];
        foreach (var triangle in fine)
        {
            if (!halved.Add(triangle[0]))
                whole.Add(triangle[0]);
        }
        foreach (var cell in whole)
        {
            var square = SquareOf(cell, first);
            if (whole.Contains(square) && whole.Contains(Add(square, (1, 0))) && whole.Contains(Add(square, (0, 1)))
                && whole.Contains(Add(square, (1, 1))))
                squares.Add(square);
        }
        List<(int X, int Z)[]> triangles = new(fine.Count);
        foreach (var triangle in fine)
        {
            if (!squares.Contains(SquareOf(triangle[0], first)))
                triangles.Add(triangle);
        }
        foreach (var square in squares)
            Cover(square, squares, triangles);
        return triangles;
    }

    static (int X, int Z) SquareOf((int X, int Z) cell, (int X, int Z) first) =>
        (first.X + (cell.X - first.X) / 2 * 2, first.Z + (cell.Z - first.Z) / 2 * 2);

    static (int X, int Z) Add((int X, int Z) a, (int X, int Z) b) => (a.X + b.X, a.Z + b.Z);

    /// <summary>
    /// With the fewest triangles that leave the middle node near enough: fanned out from a kept middle of a side, as then no
    /// triangle has its corners along one side, or, with no side's middle kept, from the first corner, which splits the square
    /// along its cells' own diagonal; else round the middle node. A side keeps its middle by what lies on that side alone, so
    /// the square beyond it decides the same.
    /// </summary>
    void Cover((int X, int Z) square, HashSet<(int X, int Z)> squares, List<(int X, int Z)[]> triangles)
    {
        Span<(int X, int Z)> outline = stackalloc (int X, int Z)[Outline.Length];
        int count = 0;
        for (int i = 0; i < Outline.Length; i++)
        {
            var node = Add(square, Outline[i]);
            if (i % 2 == 0 || !squares.Contains(Add(square, Beyond[i / 2])) || !IsStraight(node, Outline[i]))
                outline[count++] = node;
        }
        outline = outline[..count];
        var middle = Add(square, (1, 1));
        for (int hub = 0; hub < count; hub++)
        {
            if ((count == 4 ? hub == 0 : IsSideMiddle(outline[hub], square))
                && MathF.Abs(HeightInFan(outline, hub, middle) - HeightOf(middle)) <= HeightTolerance)
            {
                for (int step = 1; step < count - 1; step++)
                    triangles.Add([outline[hub], outline[(hub + step) % count], outline[(hub + step + 1) % count]]);
                return;
            }
        }
        for (int step = 0; step < count; step++)
            triangles.Add([middle, outline[step], outline[(step + 1) % count]]);
    }

    static bool IsSideMiddle((int X, int Z) node, (int X, int Z) square) => (node.X - square.X + node.Z - square.Z) % 2 == 1;

    /// <summary>Whether the middle of a square's side lies near the straight line between the side's ends.</summary>
    bool IsStraight((int X, int Z) node, (int X, int Z) offset)
    {
        var along = offset.X == 1 ? (1, 0) : (0, 1);
        var (before, after) = (Add(node, (-along.Item1, -along.Item2)), Add(node, along));
        return MathF.Abs(HeightOf(node) - (HeightOf(before) + HeightOf(after)) / 2) <= HeightTolerance;
    }

    float HeightOf((int X, int Z) node) => heights.Values[node.X, node.Z];

    /// <summary>The height that a node's place has on the fan from an outline's node to the rest of it.</summary>
    float HeightInFan(ReadOnlySpan<(int X, int Z)> outline, int hub, (int X, int Z) node)
    {
        var a = outline[hub];
        for (int step = 1; step < outline.Length - 1; step++)
        {
            var (b, c) = (outline[(hub + step) % outline.Length], outline[(hub + step + 1) % outline.Length]);
            float area = Cross(a, b, c);
            float wa = Cross(node, b, c) / area, wb = Cross(a, node, c) / area, wc = 1 - wa - wb;
            if (wa >= 0 && wb >= 0 && wc >= 0)
                return wa * HeightOf(a) + wb * HeightOf(b) + wc * HeightOf(c);
        }
        return float.NaN;
    }

    static float Cross((int X, int Z) a, (int X, int Z) b, (int X, int Z) c) =>
        (b.X - a.X) * (c.Z - a.Z) - (b.Z - a.Z) * (c.X - a.X);
}
