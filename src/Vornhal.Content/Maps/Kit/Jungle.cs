/*
 * Gives jungle maps their land, their scatters and their skyline. Land turns metres from open
 * ground into relief and thicket height, and Grow adds scatters to a plan whose bands use that
 * same distance, negative inside the open ground. Grow also registers Horizon as a landmark, which
 * is built later, when the scenery is baked.
 */
namespace Vornhal.Content;

/// <summary>The country, the plants and the horizon that jungle maps share.</summary>
public static class Jungle
{
    public static readonly Land Land = new()
    {
        Relief = (spot, wildness) => (spot.Blotch(5) - 0.5f) * 0.22f
            + Noise.Step(0, 9, wildness) * (1.4f + spot.Blotch(9) * 2.2f)
            + Noise.Step(10, 38, wildness) * (2 + spot.Blotch(26) * 8),
        Thicket = wildness => Noise.Step(3, 6, wildness) * 1.7f + Noise.Step(9, 18, wildness) * 5,
        Cliff = (Color.Hex(0x6E5A3C), Color.Hex(0xA88C5C)),
    };

    /// <summary>Fills all the wild with forest, hedges the open ground with thicket, and rings it with hills and peaks.</summary>
    public static void Grow(MapPlan plan)
    {
        // Scatterer seeds each scatter's chance with its index in the plan, so inserting or
        // reordering one here moves the props of those after it.
        plan.Scatter(new(2.1f, Props.LeafyBush) { Band = (2.7f, 5), Scale = (0.85f, 1.35f) });
        plan.Scatter(new(4.2f, Props.Bush) { Band = (5.2f, 17), Scale = (1.2f, 2.1f) });
        plan.Scatter(
            new(2.2f, Props.Fern, Props.Fern, Props.BroadPlant) { Band = (0, 2.9f), Scale = (0.8f, 1.35f), Gaps = 0.2f });
        plan.Scatter(new(8, Props.Banana, Props.FlamePlant) { Band = (0.3f, 3.5f) });
        plan.Scatter(new(6.5f, Props.Palm) { Band = (1.2f, 9), Gaps = 0.3f });
        plan.Scatter(new(9, Props.Broadleaf) { Band = (6, 18), Scale = (0.75f, 1.15f) });
        plan.Scatter(new(8.5f, Props.Canopy) { Band = (16, 40), Scale = (0.85f, 1.25f) });
        plan.Scatter(new(19, Props.Palm) { Band = (12, 32), Scale = (1.2f, 1.5f) });
        plan.Scatter(new(7, Props.Stone, Props.Stone, Props.Fern) { Band = (-8, 0), Scale = (0.5f, 1) });
        plan.Scatter(new(10, Props.Boulder) { Band = (1.5f, 4), Scale = (0.7f, 1.3f) });
        // Spacing sets the cost: 0.52 metres tries nearly four spots a square metre.
        plan.Scatter(new(0.52f, Props.Grass) { Band = (-30, 2), Scale = (0.6f, 1.25f), Gaps = 0.36f });
        plan.Scatter(new(2.6f, Props.Flowers) { Band = (-30, 1), Gaps = 0.6f });
        plan.Scatter(new(1.7f, Props.Pebble) { Band = (-30, 1), Scale = (0.4f, 1.3f), OnBareSoil = true });

        // The open ground must be in the plan before Grow runs, as zones added later would not
        // widen the horizon.
        var open = plan.OpenGround.Select(zone => zone.Bounds).Aggregate((a, b) => a.Joined(b));
        plan.Landmark(b => Horizon(b, open.Center, open.Size.Length / 2 + Land.Margin));
    }

    public static void Horizon(MeshBuilder b, Spot center, float radius)
    {
        // Eighteen hills at 20 degrees close the circle, so count and angle must change together.
        for (int i = 0; i < 18; i++)
        {
            var foot = center.AtHeight(0) + Vector3.FromYaw(i * 20) * (radius + 30);
            Props.Mountain(b, foot, b.Chance.Range(42, 55), b.Chance.Range(22, 36), Color.Hex(0x24583C), Color.Hex(0x4C8848),
                clarity: 0.1f);
        }
        for (int i = 0; i < 26; i++)
        {
            // Height follows distance, so far peaks look as tall as near ones: at 300 metres they
            // rise 72 to 120.
            float distance = radius + b.Chance.Range(90, 330), height = distance * b.Chance.Range(0.24f, 0.4f);
            // Steps of 137.5 degrees spread the peaks around the circle without lining them up in
            // rows.
            var foot = center.AtHeight(0) + Vector3.FromYaw(i * 137.5f) * distance;
            Props.Mountain(b, foot, height * b.Chance.Range(0.42f, 0.62f), height, Color.Hex(0x1C5468), Color.Hex(0x3A7468));
        }
    }
}
