namespace Vornhal.Tools;

/// <summary>
/// Finds where a standing player's eye comes within a hand's breadth of what is drawn: where leaves, rock or a wall fill
/// the screen because what stops the body lies behind what is seen.
/// </summary>
static class EyeReach
{
    const float HandsBreadth = 0.15f;
    const float Step = 0.35f;
    const float BinSize = 1;
    const float BodyRadius = 0.5f, StepUp = 0.35f, BodyTop = 2.2f;

    /// <summary>What stops the player's body.</summary>
    const int BodyLayers = (1 << Layer.World) | (1 << Layer.IgnoredByRays) | (1 << Layer.Breakable);

    /// <summary>Heights of the eye above the feet as the walk bobs it: the body's middle is 1.12 m up, the eye 0.92 m above.</summary>
    static readonly float[] EyeHeights = [1.95f, 2.05f];

    /// <summary>The eye of a player who stands still.</summary>
    public const float EyeHeight = 2;

    public readonly record struct Fault(Vector3 Eye, Vector3 Seen);

    /// <summary>The faults, the nearest first, one for each square of ground two metres across at most.</summary>
    public static List<Fault> Find(Map map)
    {
        var bins = Bin(map.Scenery.Chunks.Select(chunk => chunk.Near));
        var feet = Footing(map);
        var faults = feet.AsParallel().Select(foot => Nearest(bins, foot)).Where(fault => fault is not null)
            .Select(fault => fault!.Value).ToList();
        return [.. faults.GroupBy(fault => ((int)MathF.Floor(fault.Eye.X / 2), (int)MathF.Floor(fault.Eye.Z / 2)))
            .Select(square => square.MinBy(fault => Vector3.Distance(fault.Eye, fault.Seen)))
            .OrderBy(fault => Vector3.Distance(fault.Eye, fault.Seen))];
    }

    /// <summary>
    /// Places at the map's edge, about one every <paramref name="spacing"/> metres, where the body stands against what ends
    /// the map, each with the way towards it.
    /// </summary>
    public static List<(Vector3 Foot, float Yaw)> Edges(Map map, float spacing)
    {
        const int Directions = 8;
        List<(Vector3 Foot, float Yaw)> edges = [];
        foreach (var foot in Footing(map))
        {
            for (int i = 0; i < Directions; i++)
            {
                float yaw = i * 360f / Directions;
                var ahead = Spot.Below(foot) + Spot.Below(Vector3.FromYaw(yaw) * (Step * 2));
                if (map.IsOpen(ahead))
                    continue;
                edges.Add((foot, yaw));
                break;
            }
        }
        return [.. edges.GroupBy(edge => ((int)MathF.Floor(edge.Foot.X / spacing), (int)MathF.Floor(edge.Foot.Z / spacing)))
            .Select(square => square.First())];
    }

    /// <summary>
    /// Where the player's body fits, on a grid over the open ground: the largest stretch joined from neighbour to neighbour,
    /// so that ground closed off behind fences and walls, where no player comes, is left out.
    /// </summary>
    static List<Vector3> Footing(Map map)
    {
        int columns = (int)(map.Area.Size.X / Step) + 1, rows = (int)(map.Area.Size.Z / Step) + 1;
        var feet = new Vector3?[columns, rows];
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                Spot spot = (map.Area.Min.X + column * Step, map.Area.Min.Z + row * Step);
                if (!map.IsOpen(spot))
                    continue;
                var ground = map.Ground(spot);
                var low = ground + Vector3.Up * (StepUp + BodyRadius);
                var high = ground + Vector3.Up * (BodyTop - BodyRadius);
                if (!Physics.AnyInCapsule(low, high, BodyRadius, BodyLayers))
                    feet[column, row] = ground;
            }
        }
        return Largest(feet);
    }

    static List<Vector3> Largest(Vector3?[,] feet)
    {
        var seen = new bool[feet.GetLength(0), feet.GetLength(1)];
        List<Vector3> largest = [];
        for (int x = 0; x < feet.GetLength(0); x++)
        {
            for (int z = 0; z < feet.GetLength(1); z++)
            {
                if (feet[x, z] is null || seen[x, z])
                    continue;
                List<Vector3> stretch = [];
                Queue<(int, int)> next = new([(x, z)]);
                seen[x, z] = true;
                while (next.TryDequeue(out var cell))
                {
                    var (column, row) = cell;
                    stretch.Add(feet[column, row]!.Value);
                    foreach (var (i, j) in ((int, int)[])[(column + 1, row), (column - 1, row), (column, row + 1), (column, row - 1)])
                    {
                        if (i < 0 || j < 0 || i >= feet.GetLength(0) || j >= feet.GetLength(1) || seen[i, j]
                            || feet[i, j] is not { } foot || MathF.Abs(foot.Y - feet[column, row]!.Value.Y) > StepUp)
                            continue;
                        seen[i, j] = true;
                        next.Enqueue((i, j));
                    }
                }
                largest = stretch.Count > largest.Count ? stretch : largest;
            }
        }
        return largest;
    }

    static Fault? Nearest(Dictionary<(int, int), List<(Vector3 A, Vector3 B, Vector3 C)>> bins, Vector3 foot)
    {
        foreach (float height in EyeHeights)
        {
            var eye = foot + Vector3.Up * height;
            var (column, row) = BinOf(eye.X, eye.Z);
            for (int i = -1; i <= 1; i++)
            {
                for (int j = -1; j <= 1; j++)
                {
                    if (!bins.TryGetValue((column + i, row + j), out var triangles))
                        continue;
                    foreach (var (a, b, c) in triangles)
                    {
                        var seen = Closest(eye, a, b, c);
                        if (Vector3.Distance(eye, seen) < HandsBreadth)
                            return new Fault(eye, seen);
                    }
                }
            }
        }
        return null;
    }

    static Dictionary<(int, int), List<(Vector3, Vector3, Vector3)>> Bin(IEnumerable<Mesh> meshes)
    {
        Dictionary<(int, int), List<(Vector3, Vector3, Vector3)>> bins = [];
        foreach (var mesh in meshes)
        {
            var vertices = mesh.Vertices;
            var indices = mesh.Indices;
            for (int i = 0; i < indices.Length; i += 3)
            {
                Vector3 a = vertices[indices[i]].Position, b = vertices[indices[i + 1]].Position,
                    c = vertices[indices[i + 2]].Position;
                var (fromX, fromZ) = BinOf(MathF.Min(a.X, MathF.Min(b.X, c.X)), MathF.Min(a.Z, MathF.Min(b.Z, c.Z)));
                var (toX, toZ) = BinOf(MathF.Max(a.X, MathF.Max(b.X, c.X)), MathF.Max(a.Z, MathF.Max(b.Z, c.Z)));
                for (int x = fromX; x <= toX; x++)
                {
                    for (int z = fromZ; z <= toZ; z++)
                    {
                        if (!bins.TryGetValue((x, z), out var list))
                            bins[(x, z)] = list = [];
                        list.Add((a, b, c));
                    }
                }
            }
        }
        return bins;
    }

    static (int, int) BinOf(float x, float z) => ((int)MathF.Floor(x / BinSize), (int)MathF.Floor(z / BinSize));

    /// <summary>The point of a triangle nearest to a point, by the regions around its corners and edges.</summary>
    static Vector3 Closest(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 ab = b - a, ac = c - a, ap = p - a;
        float d1 = Vector3.Dot(ab, ap), d2 = Vector3.Dot(ac, ap);
        if (d1 <= 0 && d2 <= 0)
            return a;
        var bp = p - b;
        float d3 = Vector3.Dot(ab, bp), d4 = Vector3.Dot(ac, bp);
        if (d3 >= 0 && d4 <= d3)
            return b;
        float vc = d1 * d4 - d3 * d2;
        if (vc <= 0 && d1 >= 0 && d3 <= 0)
            return a + ab * (d1 / (d1 - d3));
        var cp = p - c;
        float d5 = Vector3.Dot(ab, cp), d6 = Vector3.Dot(ac, cp);
        if (d6 >= 0 && d5 <= d6)
            return c;
        float vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0)
            return a + ac * (d2 / (d2 - d6));
        float va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
            return b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));
        float denominator = 1 / (va + vb + vc);
        return a + ab * (vb * denominator) + ac * (vc * denominator);
    }
}
