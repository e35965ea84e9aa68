/*
 * Turns collision shapes and height fields into the floor heights on which a body fits, and builds
 * a WalkGrid from them. Bake sorts the shapes by the rows they touch, then runs BakeRow for the
 * rows in parallel. BakeRow fills a Column per cell with floors and solid spans, through Stamp and
 * StampWall, and keeps the floors that pass HasRoomOn. Shapes are widened by the body's radius
 * beforehand, so testing the vertical line through a cell's centre stands in for testing a whole
 * body.
 */
namespace Vornhal.Engine;

/// <summary>Finds the floors with room to stand on, from plain shapes, a row of cells at a time on all cores.</summary>
sealed class WalkGridBaker(Extent area, List<Convex> shapes, List<HeightField> grounds)
{
    const float BodyRadius = 0.35f;
    const float BodyHeight = 1.75f;

    /// <summary>What is lower than this above a floor is stepped over.</summary>
    const float KneeHeight = 0.55f;

    const float FloorNormalY = 0.68f;

    /// <summary>Closes the cracks between planks.</summary>
    const float FloorOverhang = 0.06f;

    readonly int columns = (int)(area.Size.X / WalkGrid.Cell) + 1;

    public WalkGrid Bake()
    {
        var rows = new List<(int, float)>[(int)(area.Size.Z / WalkGrid.Cell) + 1];
        var shapesByRow = Array.ConvertAll(rows, _ => new List<int>());
        for (int shape = 0; shape < shapes.Count; shape++)
        {
            var reach = shapes[shape].Extent.Grown(BodyRadius);
            for (int row = FirstCell(reach.Min.Z - area.Min.Z); row < rows.Length && RowZ(row) <= reach.Max.Z; row++)
                shapesByRow[row].Add(shape);
        }

        // Each worker reuses its own columns from row to row, and each row writes only its own
        // slot, so no locks are needed.
        Parallel.For(0, rows.Length, () => new Column[columns], (row, _, scratch) =>
        {
            rows[row] = BakeRow(RowZ(row), shapesByRow[row], scratch);
            return scratch;
        }, _ => { });
        return new WalkGrid(new(area.Min.X, area.Min.Z), columns, rows);
    }

    /// <summary>
    /// The first cell whose centre is at or past the offset: 1.1 gives 2.75 - 0.5, rounded up to 3,
    /// whose centre is at 1.4. Offsets before the area start at cell 0.
    /// </summary>
    static int FirstCell(float offset) => Math.Max((int)MathF.Ceiling(offset / WalkGrid.Cell - 0.5f), 0);

    float RowZ(int row) => area.Min.Z + (row + 0.5f) * WalkGrid.Cell;

    float ColumnX(int column) => area.Min.X + (column + 0.5f) * WalkGrid.Cell;

    List<(int, float)> BakeRow(float z, List<int> crossing, Column[] row)
    {
        for (int x = 0; x < columns; x++)
        {
            (row[x] ??= new Column()).Clear();
            foreach (var ground in grounds)
            {
                if (ground.Sample(ColumnX(x), z, out float height, out var normal))
                    row[x].AddSurface(height, normal);
            }
        }
        foreach (int index in crossing)
        {
            var shape = shapes[index];
            var reach = shape.Extent.Grown(BodyRadius);
            // The block reaches a body's radius past the shape and the floor only slightly, so a
            // column just beside a box is blocked but gains no floor.
            var (block, floor) = (Widened(shape, BodyRadius), Widened(shape, FloorOverhang));
            for (int x = FirstCell(reach.Min.X - area.Min.X); x < columns && ColumnX(x) <= reach.Max.X; x++)
                Stamp(block, floor, new Vector3(ColumnX(x), reach.Max.Y + 1, z), row[x]);
        }

        List<(int, float)> floors = new(columns);
        for (int x = 0; x < columns; x++)
        {
            row[x].Floors.Sort();
            for (int i = 0; i < row[x].Floors.Count; i++)
            {
                float height = row[x].Floors[i];
                // Floors outside the area's heights are dropped only here, after they have counted
                // as ceilings for those below. Going through x in ascending order gives WalkGrid
                // the column order it needs.
                if (height >= area.Min.Y && height <= area.Max.Y && row[x].HasRoomOn(i))
                    floors.Add((x, height));
            }
        }
        return floors;
    }

    /// <summary>The shape grown sideways only.</summary>
    static Convex Widened(in Convex shape, float margin) => shape.Kind switch
    {
        ConvexKind.Box => shape.WithAxes(Lengthened(shape.X, margin), Lengthened(shape.Y, margin), Lengthened(shape.Z, margin)),
        ConvexKind.Capsule => Convex.Capsule(shape.Center - shape.Y, shape.Center + shape.Y, shape.Radius + margin),
        _ => shape,
    };

    /// <summary>
    /// Adds the margin times the horizontal share of the axis. A level axis of length 2 with margin
    /// 0.35 becomes 2.35; an upright one keeps its length.
    /// </summary>
    static Vector3 Lengthened(Vector3 axis, float margin) => axis * (1 + margin * axis.Flat.Length() / axis.LengthSquared());

    static void Stamp(in Convex block, in Convex floor, Vector3 above, Column column)
    {
        if (block.Kind == ConvexKind.Triangle && MathF.Abs(block.FaceNormal.Y) < FloorNormalY)
        {
            StampWall(block, above, column);
            return;
        }

        var (length, normal) = (float.MaxValue, Vector3.Zero);
        if (Rays.Cast(floor, new Probe(above, Vector3.Down), ref length, ref normal))
            column.AddSurface(above.Y - length, normal);
        if (block.Kind == ConvexKind.Triangle)
            return;

        // Casts from both ends give the solid's span: a box from 0 to 1, probed from 3 and -1, is
        // hit after 2 and 1, which gives (0, 1). A capsule's wider radius also made it taller, so
        // rounding takes some of that back at both ends.
        var below = above with { Y = block.Extent.Min.Y - 1 };
        var (down, up) = (float.MaxValue, float.MaxValue);
        float rounding = block.Kind == ConvexKind.Capsule ? BodyRadius / 2 : 0;
        if (Rays.Cast(block, new Probe(above, Vector3.Down), ref down, ref normal)
            && Rays.Cast(block, new Probe(below, Vector3.Up), ref up, ref normal))
            column.Solids.Add((below.Y + up + rounding, above.Y - down - rounding));
    }

    /// <summary>Blocks the heights at which a steep triangle passes within a body's reach of the column.</summary>
    static void StampWall(in Convex triangle, Vector3 above, Column column)
    {
        // X and Z become relative to the column while Y stays a world height. The triangle is then
        // clipped to a square reaching BodyRadius to each side.
        var offset = triangle.Center - above.Flat;
        Span<Vector3> polygon =
            [offset + triangle.X, offset + triangle.Y, offset + triangle.Z, default, default, default, default, default];
        // Clipping a convex polygon by one side adds at most one corner, so three corners and four
        // sides need no more than 7 of the 8 slots.
        Span<Vector3> cut = stackalloc Vector3[polygon.Length];
        int count = 3;
        foreach (var (x, z) in WalkGrid.Steps)
        {
            int kept = 0;
            for (int i = 0; i < count; i++)
            {
                Vector3 from = polygon[i], to = polygon[(i + 1) % count];
                float fromOutside = from.X * x + from.Z * z - BodyRadius, toOutside = to.X * x + to.Z * z - BodyRadius;
                if (fromOutside <= 0)
                    cut[kept++] = from;
                if (fromOutside <= 0 != toOutside <= 0)
                    cut[kept++] = from.LerpTo(to, fromOutside / (fromOutside - toOutside));
            }
            cut.CopyTo(polygon);
            count = kept;
        }

        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var corner in polygon[..count])
            (low, high) = (MathF.Min(low, corner.Y), MathF.Max(high, corner.Y));
        if (count > 0)
            column.Solids.Add((low, high));
    }

    sealed class Column
    {
        public readonly List<float> Floors = [];
        public readonly List<(float Low, float High)> Solids = [];

        public void Clear()
        {
            Floors.Clear();
            Solids.Clear();
        }

        public void AddSurface(float height, Vector3 normal)
        {
            // A surface steeper than about 47 degrees becomes a solid without thickness, which
            // blocks floors that have it between knee and head height.
            if (normal.Y >= FloorNormalY)
                Floors.Add(height);
            else
                Solids.Add((height, height));
        }

        /// <summary>The floors must be sorted.</summary>
        public bool HasRoomOn(int floor)
        {
            float height = Floors[floor];
            foreach (var (low, high) in Solids)
            {
                if (high > height + KneeHeight && low < height + BodyHeight)
                    return false;
            }
            // Only the next floor up matters, as the list is sorted. Of floors at 0, 0 and 0.3
            // just the last passes, so duplicates and thin layers collapse into the top one.
            return floor + 1 == Floors.Count || Floors[floor + 1] >= height + BodyHeight;
        }
    }
}
