/*
 * Describes the ground around the compound and what stands on it. The soils, the land and the two
 * props are static values; Grow hands the props to a map plan, which scatters rocks, scrub, palms
 * and pebbles in bands, then adds a landmark recipe that rings the place with mesas. Rocks, cliffs
 * and mesas share one pair of colours, so that they look like the same stone.
 */
namespace Vornhal.Content;

/// <summary>The dry highland around the compound.</summary>
static class Desert
{
    public static readonly Soil Trodden = Soil.Mottled(Color.Hex(0xB48C5C), Color.Hex(0xD4B07C), 3);
    public static readonly Soil Flagstones = Soil.Paving(Color.Hex(0xC4A888), slab: 1.2f) with { Ragged = 1.6f };

    /// <summary>
    /// Must stay above Land, whose Cliff reads both as it is initialised: static fields are set in
    /// the order they are written.
    /// </summary>
    static readonly Color RockLow = Color.Hex(0x945434), RockHigh = Color.Hex(0xD49860);

    public static readonly Land Land = new()
    {
        Soil = Soil.Mottled(Color.Hex(0xC89C60), Color.Hex(0xE4C084), 6) with { IsBare = false },
        Relief = (spot, wildness) =>
            spot.Z < -4 ? Noise.Step(-4, -14, spot.Z) * Noise.Step(1, 8, wildness) * (2 + spot.Blotch(11) * 4) : 0,
        Cliff = (RockLow, RockHigh),
    };

    static readonly Prop Rock = new(variants: 5, recipe: b =>
    {
        // Drawn once for both the mesh and the solid post, so that what stops a walker keeps the
        // size of what is seen.
        var size = new Vector3(b.Form.Range(1.3f, 1.9f), b.Form.Range(1.2f, 2.2f), b.Form.Range(1.2f, 1.7f));
        b.Sphere(Vector3.Up * 0.4f, size, RockLow, RockHigh, fine: b.IsNear, 0.14f, floor: -0.6f, rugged: true, bedded: true);
        // About as wide as the rock, so that nobody walks into its sides.
        b.SolidPost(default, (size.X + size.Z) / 2, size.Y + 0.3f, Tags.Stone);
        b.ShadeGround(2.6f, 0.4f);
    })
    { CloseDetail = CloseDetail.Rock };

    static readonly Prop Scrub = new(variants: 4, recipe: b =>
    {
        for (int i = 0; i < b.ByDetail(14, 7, 3); i++)
        {
            var tip = Vector3.FromYaw(b.Chance.Angle()) * 0.5f + Vector3.Up * b.Chance.Range(0.3f, 0.8f);
            b.Blade(tip.Flat * 0.2f, tip, 0.05f, Color.Hex(0x7C7C40), Color.Hex(0xC0B868));
        }
    });

    /// <param name="outside">The part of the wild that can be walked up to, which is lined with rocks.</param>
    public static void Grow(MapPlan plan, Zone outside)
    {
        plan.Scatter(new(2.7f, Rock) { Band = (2.8f, 5), Within = outside });
        plan.Scatter(new(10, Rock) { Band = (7, 36), Scale = (1.2f, 2.8f), Within = outside });
        plan.Scatter(new(2.6f, Scrub) { Band = (-6, 12), Within = outside, Gaps = 0.35f });
        plan.Scatter(new(13, Props.Palm) { Band = (7, 18), Scale = (1.2f, 1.6f), Gaps = 0.45f });
        plan.Scatter(new(5, Scrub) { Band = (-70, 0), Scale = (0.4f, 0.8f), OnBareSoil = true, Gaps = 0.6f });
        plan.Scatter(new(1.8f, Props.Pebble) { Band = (-70, 1), Scale = (0.3f, 1), OnBareSoil = true, Gaps = 0.4f });
        plan.Landmark(b =>
        {
            for (int i = 0; i < 34; i++)
            {
                // The first 16 stand 185 out, one every 22.5 degrees, which closes the circle.
                // Neighbours are about 72 apart and at least 104 across at the foot, so they merge
                // into a wall; the other 18 rise behind it.
                float distance = i < 16 ? 185 : b.Chance.Range(260, 460);
                using var _ =
                    b.At(new Vector3(0, -2, 15) + Vector3.FromYaw(i < 16 ? i * 22.5f : i * 137.5f) * distance, b.Chance.Angle());
                // Height grows with distance, so that a far mesa looms about as high as a near
                // one: 24 to 50 at 185, 60 to 124 at 460.
                Mesa(b, radius: b.Chance.Range(52, 66), height: distance * b.Chance.Range(0.13f, 0.27f));
            }
        });
    }

    static void Mesa(MeshBuilder b, float radius, float height)
    {
        using var finish = b.With(new Finish { Clarity = 0.35f });
        using var strata = b.Patterned(at => RockLow.LerpTo(RockHigh, 0.25f + Noise.At(at.Y * 0.17f, 3) * 0.75f));
        b.Loft(9, default, roughness: 0.12f, rings:
        [
            (0, radius), (height * 0.4f, radius * 0.62f), (height * 0.62f, radius * 0.57f), (height * 0.68f, radius * 0.47f),
            (height * 0.95f, radius * 0.43f), (height, radius * 0.36f),
        ]);
    }
}
