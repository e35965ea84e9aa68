/*
 * Answers height lookups, overlap gathering and ray casts straight from the height array, building
 * triangles only for the cells a query reaches. Sample interpolates within one cell, Gather scans
 * a rectangle of cells, and Cast walks from cell to cell along the ray. ColumnAt and RowAt clamp
 * to the grid, so each caller must itself reject what lies outside.
 */
namespace Vornhal.Engine;

/// <summary>
/// Ground as a grid of heights in world space. Each cell is two triangles, split from its low to its high corner.
/// </summary>
public sealed class HeightField
{
    readonly Vector2 corner;
    readonly float cellSize;
    readonly float[,] heights;

    /// <param name="corner">The x and z of the first height.</param>
    /// <param name="heights">Indexed [x, z]. NaN cuts a hole.</param>
    public HeightField(Vector2 corner, float cellSize, float[,] heights)
    {
        (this.corner, this.cellSize, this.heights) = (corner, cellSize, heights);
        float low = float.MaxValue, high = float.MinValue;
        // MinNumber and MaxNumber skip NaN, so holes don't spoil the bounds.
        foreach (float height in heights)
            (low, high) = (float.MinNumber(low, height), float.MaxNumber(high, height));
        var far = corner + new Vector2(CellsX, CellsZ) * cellSize;
        Extent = new(new(corner.X, low - 0.01f, corner.Y), new(far.X, high + 0.01f, far.Y));
    }

    /// <summary>
    /// Worked out once, while the height array is kept and not copied: Cast clips rays to this box,
    /// so later heights must stay inside it.
    /// </summary>
    public Extent Extent { get; }

    int CellsX => heights.GetLength(0) - 1;

    int CellsZ => heights.GetLength(1) - 1;

    /// <summary>The ground's height and normal; false over a hole or past the edge.</summary>
    public bool Sample(float x, float z, out float height, out Vector3 normal)
    {
        int cellX = ColumnAt(x), cellZ = RowAt(z);
        // Past the edge the clamped cell pushes u or v out of 0 to 1. With corner 0, cell size 2
        // and four columns, x = 9 gives column 3 and u = 1.5, so the result is false.
        float u = (x - corner.X) / cellSize - cellX, v = (z - corner.Y) / cellSize - cellZ;
        float low = heights[cellX, cellZ], high = heights[cellX + 1, cellZ + 1];
        float side = u > v ? heights[cellX + 1, cellZ] : heights[cellX, cellZ + 1];
        // The rises follow the two cell edges of the triangle under the point. With low 0, side 1,
        // high 3, u = 0.5 and v = 0.25, they are 1 and 2, and the height is 1.
        var (riseX, riseZ) = u > v ? (side - low, high - side) : (high - side, side - low);
        height = low + riseX * u + riseZ * v;
        normal = Vector3.Normalize(new(-riseX, cellSize, -riseZ));
        return u is >= 0 and <= 1 && v is >= 0 and <= 1 && !float.IsNaN(height);
    }

    internal void Gather(in Extent region, List<Convex> found)
    {
        for (int x = ColumnAt(region.Min.X), lastX = ColumnAt(region.Max.X); x <= lastX; x++)
        {
            for (int z = RowAt(region.Min.Z), lastZ = RowAt(region.Max.Z); z <= lastZ; z++)
            {
                if (!Reaches(x, z, region.Min.Y, region.Max.Y))
                    continue;
                for (int half = 0; half < 2; half++)
                {
                    var triangle = Triangle(x, z, half);
                    // Also drops the edge cells that clamping picks for a region beside the grid.
                    if (triangle.Extent.Touches(region))
                        found.Add(triangle);
                }
            }
        }
    }

    internal bool Cast(in Probe ray, ref float length, ref Vector3 normal)
    {
        if (!Extent.Clip(ray, length, out float enter, out float end))
            return false;
        var start = ray.At(enter);
        int x = ColumnAt(start.X), z = RowAt(start.Z);
        bool east = ray.Inverse.X > 0, north = ray.Inverse.Z > 0;
        while (x >= 0 && x < CellsX && z >= 0 && z < CellsZ && enter <= end)
        {
            // Distance along the ray to the cell's far x edge. From x = 1 with direction x 0.5,
            // the edge at 2 lies 2 away.
            float exitX = (corner.X + (east ? x + 1 : x) * cellSize - ray.Origin.X) * ray.Inverse.X;
            float exitZ = (corner.Y + (north ? z + 1 : z) * cellSize - ray.Origin.Z) * ray.Inverse.Z;
            float exit = MathF.Min(exitX, exitZ);
            float from = ray.At(enter).Y, to = ray.At(Math.Clamp(exit, enter, end)).Y;
            // Skips the triangle tests where the ray passes wholly above or below the cell. Cells
            // come in order along the ray, so the first hit ends the walk.
            if (Reaches(x, z, MathF.Min(from, to) - 0.01f, MathF.Max(from, to) + 0.01f)
                && CastCell(x, z, ray, ref length, ref normal))
                return true;
            if (exitX < exitZ)
                x += east ? 1 : -1;
            else
                z += north ? 1 : -1;
            enter = MathF.Max(enter, exit);
        }
        return false;
    }

    /// <summary>
    /// The single | casts against both triangles even after a hit, so that the nearer one sets the
    /// length.
    /// </summary>
    bool CastCell(int x, int z, in Probe ray, ref float length, ref Vector3 normal) =>
        Rays.Cast(Triangle(x, z, 0), ray, ref length, ref normal) | Rays.Cast(Triangle(x, z, 1), ray, ref length, ref normal);

    /// <summary>
    /// A point exactly on the far edge falls into the last cell. The grid needs two heights or more
    /// each way, as Math.Clamp throws when its maximum is below its minimum.
    /// </summary>
    int ColumnAt(float x) => Math.Clamp((int)((x - corner.X) / cellSize), 0, CellsX - 1);

    int RowAt(float z) => Math.Clamp((int)((z - corner.Y) / cellSize), 0, CellsZ - 1);

    // A NaN corner fails both comparisons, which is what makes a hole.
    bool Reaches(int x, int z, float low, float high)
    {
        float a = heights[x, z], b = heights[x + 1, z], c = heights[x, z + 1], d = heights[x + 1, z + 1];
        return MathF.Max(MathF.Max(a, b), MathF.Max(c, d)) >= low && MathF.Min(MathF.Min(a, b), MathF.Min(c, d)) <= high;
    }

    /// <summary>
    /// Half 0 takes the corner at z + 1 and half 1 the one at x + 1, the same split that Sample
    /// makes by u &gt; v.
    /// </summary>
    Convex Triangle(int x, int z, int half) => Convex.Triangle(Point(x, z), Point(x + half, z + 1 - half), Point(x + 1, z + 1));

    Vector3 Point(int x, int z) => new(corner.X + x * cellSize, heights[x, z], corner.Y + z * cellSize);
}
