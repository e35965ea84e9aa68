/*
 * Samples a function at the nodes of a grid once, in the constructor, and serves later lookups
 * from the stored Values. The indexer blends the four nodes around a spot; Node, Point and Corners
 * expose the grid itself. Each axis has one more node than it has cells.
 */
namespace Vornhal.Content;

/// <summary>A costly function of the plan, worked out once on a grid and blended in between.</summary>
sealed class Field
{
    /// <summary>
    /// A part cell counts as whole: 10 metres in cells of 4 give 3 columns, so the grid may overrun
    /// the plot.
    /// </summary>
    public Field(Plot plot, float cell, Func<Spot, float> valueAt)
    {
        (Plot, Cell) = (plot, cell);
        (Columns, Rows) = ((int)MathF.Ceiling(plot.Size.X / cell), (int)MathF.Ceiling(plot.Size.Z / cell));
        Values = new float[Columns + 1, Rows + 1];
        // Columns are filled in parallel, so valueAt must bear being called from several threads
        // at once.
        Parallel.For(0, Columns + 1, x =>
        {
            for (int z = 0; z <= Rows; z++)
                Values[x, z] = valueAt(Node(x, z));
        });
    }

    public Plot Plot { get; }

    public float Cell { get; }

    public int Columns { get; }

    public int Rows { get; }

    public float[,] Values { get; }

    public IEnumerable<(int X, int Z)> Cells => Enumerable.Range(0, Columns * Rows).Select(i => (i % Columns, i / Columns));

    public float this[Spot spot]
    {
        get
        {
            // Spots off the grid take the value at its edge, and stopping 0.001 short keeps x + 1
            // a valid node: with 10 columns, x is at most 9.
            float east = float.ClampNative((spot.X - Plot.Min.X) / Cell, 0, Columns - 0.001f);
            float north = float.ClampNative((spot.Z - Plot.Min.Z) / Cell, 0, Rows - 0.001f);
            int x = (int)east, z = (int)north;
            return float.Lerp(
                float.Lerp(Values[x, z], Values[x + 1, z], east - x),
                float.Lerp(Values[x, z + 1], Values[x + 1, z + 1], east - x), north - z);
        }
    }

    public Spot Node(int x, int z) => new(Plot.Min.X + x * Cell, Plot.Min.Z + z * Cell);

    public Vector3 Point(int x, int z) => Node(x, z).AtHeight(Values[x, z]);

    /// <summary>A cell's corners, clockwise seen from above, with the values as heights.</summary>
    public Vector3[] Corners(int x, int z) => [Point(x, z), Point(x, z + 1), Point(x + 1, z + 1), Point(x + 1, z)];
}
