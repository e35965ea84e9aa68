namespace Vornhal.Content;

/// <summary>A plan worked out: the ground, every prop in its place, and the colliders.</summary>
sealed class Survey
{
    /// <summary>Props deeper in the wild than this are out of every bullet's way that matters.</summary>
    const float SolidWildness = 25;

    const float FenceHeight = 30;

    public Survey(MapPlan plan)
    {
        Plan = plan;
        var models = Task.Run(() => Parallel.ForEach(plan.Placed, placed => _ = placed.Placement.Model));
        Terrain = new Terrain(plan);
        Soils = new Soils(plan);
        models.Wait();
        Placed = [.. plan.Placed.Select(placed => placed.OnGround ? Grounded(placed.Placement) : placed.Placement)];
        Footprints = new Footprints(Placed);
        Props = [.. Placed, .. Scatterer.Strew(this, litter: false)];
        Vaults = Vault.Build(plan, Terrain);
        GatherSolids();
        RaiseFence();
        Foliage = GrowFoliage();
    }

    public MapPlan Plan { get; }

    public Terrain Terrain { get; }

    public Soils Soils { get; }

    public Footprints Footprints { get; }

    /// <summary>The props that the plan put in their places.</summary>
    public IReadOnlyList<Placement> Placed { get; }

    /// <summary>Those and the scattered ones, without litter.</summary>
    public IReadOnlyList<Placement> Props { get; }

    /// <summary>The triangles of the rock roofs.</summary>
    public IReadOnlyList<Vector3[]> Vaults { get; }

    public SortedDictionary<string, ShapeSet> SolidsBySurface { get; } = [];

    /// <summary>The face of the waters, which bullets splash on and pass through.</summary>
    public ShapeSet WaterSurface { get; } = new();

    /// <summary>The unseen wall around the open ground.</summary>
    public ShapeSet Fence { get; } = new();

    /// <summary>The top of the undergrowth, through which soldiers cannot see. Null in bare country.</summary>
    public HeightField? Foliage { get; }

    /// <summary>Plants are thinned by the water and along the plan's views.</summary>
    public bool IsThinned(Spot spot) => Terrain.FromWater[spot] < 2 || Plan.Views.Exists(view => view.Measure(spot).Distance < 2);

    HeightField? GrowFoliage()
    {
        // Ferns stand this far ahead of the thicket proper.
        const float Outgrowth = 2.6f, DeepWild = 20;
        if (Plan.Land.Thicket(DeepWild) == 0)
            return null;
        var heights = Terrain.Heights;
        var top = new Field(heights.Plot, heights.Cell,
            spot => heights[spot] + (IsThinned(spot) ? 0 : Plan.Land.Thicket(Terrain.Wildness[spot] + Outgrowth)));
        return new HeightField(new(top.Plot.Min.X, top.Plot.Min.Z), top.Cell, top.Values);
    }

    Placement Grounded(Placement prop) =>
        prop with { Position = Terrain.At(Spot.Below(prop.Position)) + Vector3.Up * prop.Position.Y };

    ShapeSet Solids(string surface) =>
        SolidsBySurface.TryGetValue(surface, out var shapes) ? shapes : SolidsBySurface[surface] = new ShapeSet();

    void GatherSolids()
    {
        foreach (var prop in Props.Where((prop, i) =>
            i < Placed.Count || Terrain.Wildness[Spot.Below(prop.Position)] < SolidWildness))
        {
            foreach (var solid in prop.Model.Solids)
                solid.AddTo(Solids(solid.Surface), prop.Matrix);
        }
        foreach (var triangle in Vaults)
            Solids(Tags.Stone).AddTriangle(triangle[0], triangle[1], triangle[2]);

        // A skin over each bed makes steps there sound as water.
        foreach (var (x, z) in Terrain.Heights.Cells.Where(cell => Terrain.Wildness.Values[cell.X, cell.Z] < SolidWildness))
        {
            var corners = Array.ConvertAll(Terrain.Heights.Corners(x, z), corner => corner + Vector3.Up * 0.02f);
            if (!Terrain.IsUnderWater(Spot.Below((corners[0] + corners[2]) / 2)))
                continue;
            Solids(Tags.Water).AddMesh(corners, [0, 1, 2, 0, 2, 3]);
            WaterSurface.AddMesh(Terrain.WaterLevel.Corners(x, z), [0, 1, 2, 0, 2, 3]);
        }
        WaterSurface.Prepare();
        Parallel.ForEach(SolidsBySurface.Values, shapes => shapes.Prepare());
    }

    /// <summary>Follows the line of the verge from cell to cell, with a slab across each.</summary>
    void RaiseFence()
    {
        const float Thickness = 0.6f;
        float verge = Plan.Land.Verge + Thickness / 2;
        List<Spot> crossings = [];
        foreach (var (x, z) in Terrain.Wildness.Cells)
        {
            var corners = Terrain.Wildness.Corners(x, z);
            crossings.Clear();
            for (int side = 0; side < corners.Length; side++)
            {
                Vector3 from = corners[side], to = corners[(side + 1) % corners.Length];
                if (from.Y < verge != to.Y < verge)
                    crossings.Add(Spot.Below(from.LerpTo(to, (verge - from.Y) / (to.Y - from.Y))));
            }
            for (int i = 0; i < crossings.Count; i += 2)
            {
                var span = crossings[i + 1] - crossings[i];
                var center = Terrain.At(crossings[i] + span * 0.5f) + Vector3.Up * FenceHeight / 3;
                Fence.AddBox(center, new(Thickness, FenceHeight, span.Length + 0.1f), Quaternion.FromYaw(span.Yaw));
            }
        }
        Fence.Prepare();
    }
}
