/*
 * Works out the ground of a plan as fields that share one grid. The constructor first measures
 * distance from open ground and blends the zones' floors, then Shape adds relief, lowers what
 * blocks a view and digs the waters. At reads the finished heights, and IsUnderWater compares them
 * with the nearest water's level.
 */
namespace Vornhal.Content;

/// <summary>The shape of a plan's ground.</summary>
sealed class Terrain
{
    const float BankHeight = 0.12f;
    const float ViewClearance = 1.6f;

    readonly MapPlan plan;

    public Terrain(MapPlan plan)
    {
        this.plan = plan;
        // Aggregate throws on an empty sequence, so a plan needs at least one zone of open ground.
        Open = plan.OpenGround.Select(zone => zone.Bounds).Aggregate((a, b) => a.Joined(b));
        var whole = Open.Grown(plan.Land.Margin);
        float cell = plan.Land.Cell;
        // Rounds the corner down to a whole multiple of the cell, so the plot only grows: with a
        // cell of 2, -7.3 becomes -8.
        whole = whole with { Min = (MathF.Floor(whole.Min.X / cell) * cell, MathF.Floor(whole.Min.Z / cell) * cell) };
        Wildness = new Field(whole, cell, spot => Nearest(plan.OpenGround, spot).Distance);
        Floor = new Field(whole, cell, BlendFloors);
        // Shape reads Wildness and Floor, so both are set before this.
        Heights = new Field(whole, cell, Shape);
        Zone[] waters = [.. plan.Waters.Select(water => water.Zone)];
        FromWater = new Field(whole, cell, spot => Nearest(waters, spot).Distance);
        WaterLevel = new Field(whole, cell, spot => Nearest(waters, spot).Height);
        Ground = new HeightField(new(whole.Min.X, whole.Min.Z), cell, Heights.Values);
    }

    /// <summary>The rectangle around the open ground.</summary>
    public Plot Open { get; }

    /// <summary>Metres from open ground; below zero within it.</summary>
    public Field Wildness { get; }

    /// <summary>The height of the open ground hereabouts, before relief and water.</summary>
    public Field Floor { get; }

    public Field Heights { get; }

    public Field FromWater { get; }

    public Field WaterLevel { get; }

    public HeightField Ground { get; }

    public Vector3 At(Spot spot)
    {
        Ground.Sample(spot.X, spot.Z, out float height, out _);
        return spot.AtHeight(height);
    }

    /// <summary>
    /// WaterLevel holds the nearest water's level even far from it, so the distance test keeps low,
    /// dry land from counting as flooded.
    /// </summary>
    public bool IsUnderWater(Spot spot) => FromWater[spot] < plan.Land.Cell && At(spot).Y < WaterLevel[spot];

    /// <summary>The nearest zones count by far the most.</summary>
    float BlendFloors(Spot spot)
    {
        float sum = 0, weights = 0;
        foreach (var zone in plan.OpenGround)
        {
            var (distance, height) = zone.Measure(spot);
            // Inside a zone the distance counts as 0, and the 2.5 keeps the division finite. A
            // zone underfoot outweighs one 2.5 metres off by 16 to 1.
            float nearness = 1 / (MathF.Max(distance, 0) + 2.5f), weight = nearness * nearness * nearness * nearness;
            (sum, weights) = (sum + height * weight, weights + weight);
        }
        return sum / weights;
    }

    /// <summary>
    /// With no zones, as on a map without water, the result is 1000 metres away at height 0. On a
    /// tie the earlier zone wins.
    /// </summary>
    static (float Distance, float Height) Nearest(IReadOnlyList<Zone> zones, Spot spot)
    {
        (float Distance, float Height) nearest = (1000, 0);
        for (int i = 0; i < zones.Count; i++)
        {
            var measured = zones[i].Measure(spot);
            nearest = measured.Distance < nearest.Distance ? measured : nearest;
        }
        return nearest;
    }

    float Shape(Spot spot)
    {
        float wildness = Wildness[spot];
        float height = Floor[spot] + plan.Land.Relief(spot, wildness);
        foreach (var view in plan.Views)
        {
            // A view only lowers ground, fading out 8 metres from its line, and leaves open ground
            // as it is.
            var (distance, line) = view.Measure(spot);
            height = float.Lerp(height, MathF.Min(height, line - ViewClearance),
                Noise.Step(8, 0, distance) * Noise.Step(0, 3, wildness));
        }
        foreach (var (zone, depth, bank) in plan.Waters)
        {
            var (distance, level) = zone.Measure(spot);
            // The bed runs from BankHeight above the water, 0.6 metres outside the edge, down to
            // the full depth 1.6 metres inside.
            float bed = level + BankHeight - (depth + BankHeight) * Noise.Step(0.6f, -1.6f, distance);
            // The bank widens in the wild: a bank of 2 at wildness 6 spans 5 metres. The outer Min
            // lets water dig but not raise ground.
            height = MathF.Min(height, float.Lerp(bed, height, Noise.Step(0, bank + MathF.Max(wildness, 0) * 0.5f, distance)));
        }
        return height;
    }
}
