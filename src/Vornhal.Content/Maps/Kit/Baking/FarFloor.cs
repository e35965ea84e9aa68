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
    public List<(int X, int Z)[]> From(List<(int X, int Z)[]> fine, (int X, int Z) first)
    {
        var whole = fine.GroupBy(triangle => triangle[0]).Where(cell => cell.Count() == 2).Select(cell => cell.Key).ToHashSet();
        var squares = whole.Select(cell => SquareOf(cell, first)).Distinct().Where(square => CellsOf(square).All(whole.Contains))
            .ToHashSet();
        List<(int X, int Z)[]> triangles = [.. fine.Where(triangle => !squares.Contains(SquareOf(triangle[0], first)))];
        foreach (var square in squares)
            triangles.AddRange(Cover(square, squares));
        return triangles;
    }

    static (int X, int Z) SquareOf((int X, int Z) cell, (int X, int Z) first) =>
        (first.X + (cell.X - first.X) / 2 * 2, first.Z + (cell.Z - first.Z) / 2 * 2);

    static IEnumerable<(int X, int Z)> CellsOf((int X, int Z) square) =>
        [square, (square.X + 1, square.Z), (square.X, square.Z + 1), (square.X + 1, square.Z + 1)];

    static (int X, int Z) Add((int X, int Z) a, (int X, int Z) b) => (a.X + b.X, a.Z + b.Z);

    /// <summary>
    /// With the fewest triangles that leave the middle node near enough: along the cells' own diagonal when no side keeps its
    /// middle, else fanned out from a kept middle, as then no triangle has its corners along one side; else round the middle.
    /// A side keeps its middle by what lies on that side alone, so the square beyond it decides the same.
    /// </summary>
    IEnumerable<(int X, int Z)[]> Cover((int X, int Z) square, HashSet<(int X, int Z)> squares)
    {
        var outline = Outline.Select(offset => Add(square, offset))
            .Where((node, i) => i % 2 == 0 || !squares.Contains(Add(square, Beyond[i / 2])) || !IsStraight(node, Outline[i]))
            .ToList();
        var middle = Add(square, (1, 1));
        IEnumerable<List<(int X, int Z)[]>> ways = outline.Count == 4
            ? [[[outline[0], outline[1], outline[2]], [outline[0], outline[2], outline[3]]]]
            : Enumerable.Range(0, outline.Count).Where(i => IsSideMiddle(outline[i], square))
                .Select(i => Fan(outline[i], [.. outline.Skip(i + 1), .. outline.Take(i)], closed: false));
        return ways.FirstOrDefault(way => MathF.Abs(HeightIn(way, middle) - HeightOf(middle)) <= HeightTolerance)
            ?? Fan(middle, outline, closed: true);
    }

    static bool IsSideMiddle((int X, int Z) node, (int X, int Z) square) => (node.X - square.X + node.Z - square.Z) % 2 == 1;

    /// <summary>Triangles from a node to each step along a chain, the chain closed into a ring or not.</summary>
    static List<(int X, int Z)[]> Fan((int X, int Z) hub, List<(int X, int Z)> chain, bool closed) =>
    [
        .. Enumerable.Range(0, closed ? chain.Count : chain.Count - 1)
            .Select(i => new[] { hub, chain[i], chain[(i + 1) % chain.Count] }),
    ];

    /// <summary>Whether the middle of a square's side lies near the straight line between the side's ends.</summary>
    bool IsStraight((int X, int Z) node, (int X, int Z) offset)
    {
        var along = offset.X == 1 ? (1, 0) : (0, 1);
        var (before, after) = (Add(node, (-along.Item1, -along.Item2)), Add(node, along));
        return MathF.Abs(HeightOf(node) - (HeightOf(before) + HeightOf(after)) / 2) <= HeightTolerance;
    }

    float HeightOf((int X, int Z) node) => heights.Values[node.X, node.Z];

    /// <summary>The height that a node's place has on the triangles that cover it.</summary>
    float HeightIn(List<(int X, int Z)[]> triangles, (int X, int Z) node)
    {
        foreach (var corners in triangles)
        {
            var (a, b, c) = (corners[0], corners[1], corners[2]);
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
