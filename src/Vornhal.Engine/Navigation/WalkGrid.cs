namespace Vornhal.Engine;

/// <summary>Where a person can stand: a grid of cells, each holding one node for every floor above it.</summary>
sealed class WalkGrid
{
    public const float Cell = 0.4f;
    public const int None = -1;

    /// <summary>The most that neighbouring floors may differ in height.</summary>
    const float Climb = 0.42f;

    /// <summary>Patches smaller than this many nodes, such as the top of a crate, belong to no region.</summary>
    const int SmallestRegion = 14;

    /// <summary>A point this far above a floor is still on it: the middle of a person, or one in mid-jump.</summary>
    const float StandingHeight = 1.5f;

    /// <summary>Steps in the four directions that nodes link in, clockwise from +Z.</summary>
    public static readonly (int X, int Z)[] Steps = [(0, 1), (1, 0), (0, -1), (-1, 0)];

    readonly Vector2 corner;
    readonly int columns, rows;
    readonly int[] firstNode, cells, links, regions;
    readonly float[] heights;
    readonly bool[] edges;

    /// <param name="floors">For each row, its floors in column order.</param>
    public WalkGrid(Vector2 corner, int columns, List<(int Column, float Height)>[] floors)
    {
        (this.corner, this.columns, rows) = (corner, columns, floors.Length);
        int count = floors.Sum(row => row.Count), node = 0;
        (cells, heights, links, regions, edges) =
            (new int[count], new float[count], new int[count * 4], new int[count], new bool[count]);
        firstNode = new int[columns * rows + 1];
        for (int row = 0; row < rows; row++)
        {
            foreach (var (column, height) in floors[row])
            {
                (cells[node], heights[node]) = (row * columns + column, height);
                firstNode[cells[node++] + 1]++;
            }
        }
        for (int cell = 1; cell < firstNode.Length; cell++)
            firstNode[cell] += firstNode[cell - 1];
        Parallel.For(0, rows, LinkRow);
        LabelRegions();
    }

    public int Count => heights.Length;

    /// <summary>Nodes with the same region can reach each other.</summary>
    public int Region(int node) => regions[node];

    /// <summary>The node lies beside a wall or a drop.</summary>
    public bool IsEdge(int node) => edges[node];

    public int Neighbour(int node, int direction) => links[node * 4 + direction];

    public Vector3 Position(int node)
    {
        var (row, column) = Math.DivRem(cells[node], columns);
        return new(corner.X + (column + 0.5f) * Cell, heights[node], corner.Y + (row + 0.5f) * Cell);
    }

    /// <summary>The point on a node's patch of floor that is nearest to the given one.</summary>
    public Vector3 PointOn(int node, Vector3 near)
    {
        var slack = new Vector3(Cell * 0.499f, 0, Cell * 0.499f);
        return Vector3.Clamp(near, Position(node) - slack, Position(node) + slack);
    }

    public int Nearest(Vector3 point, float within, int region = None)
    {
        int column = (int)MathF.Floor((point.X - corner.X) / Cell), row = (int)MathF.Floor((point.Z - corner.Y) / Cell);
        var (best, bestSquared) = (None, within * within);
        for (int ring = 0; ring * Cell * ring * Cell <= bestSquared; ring += 1 + ring / 8)
        {
            // Far rings are only sampled: the answer need not be exact there.
            for (int along = -ring; along <= ring; along += 1 + ring / 8)
            {
                Consider(column + along, row - ring);
                Consider(column + along, row + ring);
                Consider(column - ring, row + along);
                Consider(column + ring, row + along);
            }
        }
        return best;

        void Consider(int x, int z)
        {
            if ((uint)x >= columns || (uint)z >= rows)
                return;
            for (int node = firstNode[z * columns + x]; node < firstNode[z * columns + x + 1]; node++)
            {
                if (region == None ? regions[node] == None : regions[node] != region)
                    continue;
                var offset = point - Position(node);
                offset.Y -= Math.Clamp(offset.Y, -Climb, StandingHeight);
                if (offset.LengthSquared() < bestSquared)
                    (best, bestSquared) = (node, offset.LengthSquared());
            }
        }
    }

    /// <summary>Walks a straight line from a point on a node. Returns the node under its end, or None if it is cut off.</summary>
    /// <param name="edgeAllowance">How many edge nodes the line may cross.</param>
    public int Trace(int node, Vector3 from, Vector3 to, int edgeAllowance = int.MaxValue)
    {
        Vector3 line = to - from, center = Position(node);
        int acrossX = Math.Abs((int)MathF.Round((to.X - center.X) / Cell));
        int acrossZ = Math.Abs((int)MathF.Round((to.Z - center.Z) / Cell));
        float strideX = Cell / MathF.Max(MathF.Abs(line.X), 1e-6f), strideZ = Cell / MathF.Max(MathF.Abs(line.Z), 1e-6f);
        float nextX = (0.5f + (center.X - from.X) * MathF.Sign(line.X) / Cell) * strideX;
        float nextZ = (0.5f + (center.Z - from.Z) * MathF.Sign(line.Z) / Cell) * strideZ;
        while (acrossX + acrossZ > 0)
        {
            if (acrossZ == 0 || (acrossX > 0 && nextX < nextZ))
                (node, nextX, acrossX) = (Neighbour(node, line.X > 0 ? 1 : 3), nextX + strideX, acrossX - 1);
            else
                (node, nextZ, acrossZ) = (Neighbour(node, line.Z > 0 ? 0 : 2), nextZ + strideZ, acrossZ - 1);
            if (node == None || (edges[node] && --edgeAllowance < 0))
                return None;
        }
        return node;
    }

    void LinkRow(int row)
    {
        for (int node = firstNode[row * columns]; node < firstNode[(row + 1) * columns]; node++)
        {
            for (int direction = 0; direction < 4; direction++)
            {
                int link = FloorAt(cells[node] - row * columns + Steps[direction].X, row + Steps[direction].Z, heights[node]);
                links[node * 4 + direction] = link;
                edges[node] |= link == None;
            }
        }
    }

    int FloorAt(int column, int row, float height)
    {
        if ((uint)column >= columns || (uint)row >= rows)
            return None;
        for (int node = firstNode[row * columns + column]; node < firstNode[row * columns + column + 1]; node++)
        {
            if (MathF.Abs(heights[node] - height) <= Climb)
                return node;
        }
        return None;
    }

    void LabelRegions()
    {
        int[] members = new int[Count];
        for (int seed = 0; seed < Count; seed++)
        {
            if (regions[seed] != 0)
                continue;
            int size = 1;
            (members[0], regions[seed]) = (seed, seed + 1);
            for (int done = 0; done < size; done++)
            {
                foreach (int next in links.AsSpan(members[done] * 4, 4))
                {
                    if (next != None && regions[next] == 0)
                        (members[size++], regions[next]) = (next, seed + 1);
                }
            }
            for (int i = 0; size < SmallestRegion && i < size; i++)
                regions[members[i]] = None;
        }
    }
}
