namespace Vornhal.Content;

/// <summary>The rock that a plan's roofs put over its ground.</summary>
static class Vault
{
    /// <summary>Metres past the open ground by which the roof has come down to the floor.</summary>
    const float Spring = 4;

    /// <summary>Metres into a roofed zone that the daylight reaches.</summary>
    const float DaylightReach = 9;

    const float DeepOpenness = 0.14f;

    public static List<Vector3[]> Build(Survey survey)
    {
        var terrain = survey.Terrain;
        List<Vector3[]> triangles = [];
        foreach (var (zone, headroom) in survey.Plan.Roofs)
        {
            foreach (var (x, z) in terrain.Wildness.Cells)
            {
                var corners = terrain.Wildness.Corners(x, z);
                if (corners.All(corner => corner.Y > Spring) || zone.Measure(Spot.Below((corners[0] + corners[2]) / 2)).Distance > 0)
                    continue;
                var roof = Array.ConvertAll(corners, corner =>
                {
                    var spot = Spot.Below(corner);
                    return spot.AtHeight(terrain.Floor(spot) + (headroom + spot.Blotch(1.3f) * 0.7f) * Noise.Step(Spring, -1.5f, corner.Y));
                });
                triangles.AddRange([roof[0], roof[2], roof[1]], [roof[0], roof[3], roof[2]]);
            }
        }
        return triangles;
    }

    /// <summary>The share of the sky's light that is left under the roofs.</summary>
    public static float Openness(MapPlan plan, Spot spot)
    {
        float openness = 1;
        foreach (var (zone, _) in plan.Roofs)
            openness = MathF.Min(openness, float.Lerp(1, DeepOpenness, Noise.Step(0, -DaylightReach, zone.Measure(spot).Distance)));
        return openness;
    }
}
