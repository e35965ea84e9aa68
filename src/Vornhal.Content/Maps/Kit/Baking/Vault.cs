namespace Vornhal.Content;

/// <summary>The rock that a plan's roofs put over its ground.</summary>
static class Vault
{
    /// <summary>Metres past the open ground by which the roof has come down to the floor.</summary>
    const float Spring = 4;

    /// <summary>Metres into a roofed zone that the daylight reaches.</summary>
    const float DaylightReach = 9;

    /// <summary>Metres into a roofed zone beyond which nobody sees the hill on top.</summary>
    const float HillReach = 12;

    const float Roughness = 0.7f;
    const float DeepOpenness = 0.3f;

    /// <summary>
    /// The triangles of each ceiling, of the hill on top of it, and of the cliff between the two over each mouth.
    /// </summary>
    public static List<Vector3[]> Build(MapPlan plan, Terrain terrain)
    {
        List<Vector3[]> triangles = [];
        foreach (var (zone, headroom) in plan.Roofs)
        {
            foreach (var (x, z) in terrain.Wildness.Cells)
            {
                var corners = terrain.Wildness.Corners(x, z);
                var middle = (corners[0] + corners[2]) / 2;
                if (corners.All(corner => corner.Y > Spring) || !IsRoofed(middle))
                    continue;
                Vector3[] ceiling = Array.ConvertAll(corners, Ceiling), hill = Array.ConvertAll(corners, Hill);
                AddQuad(ceiling[3], ceiling[2], ceiling[1], ceiling[0]);
                if (zone.Measure(Spot.Below(middle)).Distance > -HillReach)
                    AddQuad(hill[0], hill[1], hill[2], hill[3]);
                for (int from = corners.Length - 1, to = 0; to < corners.Length; from = to++)
                {
                    if (!IsRoofed(corners[from] + corners[to] - middle))
                        AddQuad(ceiling[from], ceiling[to], hill[to], hill[from]);
                }
            }

            bool IsRoofed(Vector3 point) => zone.Measure(Spot.Below(point)).Distance <= 0;

            Vector3 Ceiling(Vector3 corner) =>
                OverFloor(corner, (headroom(Spot.Below(corner)) + Spot.Below(corner).Blotch(1.3f) * Roughness)
                    * Noise.Step(Spring, -1.5f, corner.Y));

            Vector3 Hill(Vector3 corner) =>
                OverFloor(corner,
                    MathF.Max(plan.Land.Relief(Spot.Below(corner), Spring) - 0.1f, headroom(Spot.Below(corner)) + 2));
        }
        return triangles;

        Vector3 OverFloor(Vector3 point, float height) => point with { Y = terrain.Floor[Spot.Below(point)] + height };

        void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => triangles.AddRange([a, b, c], [a, c, d]);
    }

    /// <summary>The share of the sky's light that is left under the roofs.</summary>
    public static float Openness(MapPlan plan, Terrain terrain, Vector3 point)
    {
        float openness = 1;
        var spot = Spot.Below(point);
        foreach (var (zone, headroom) in plan.Roofs)
        {
            if (point.Y < terrain.Floor[spot] + headroom(spot) + Roughness * 2)
                openness = MathF.Min(openness,
                    float.Lerp(1, DeepOpenness, Noise.Step(0, -DaylightReach, zone.Measure(spot).Distance)));
        }
        return openness;
    }
}
