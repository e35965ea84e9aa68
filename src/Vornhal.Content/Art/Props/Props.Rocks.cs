/*
 * Models rock from pebbles to peaks, out of spheres and of rings lofted from the foot upwards.
 * Boulder and Crag also declare solid shapes, simpler than what is drawn; Pebble and Stone declare
 * none. Mountain is not a Prop but draws straight into a caller's MeshBuilder at a given foot.
 */
namespace Vornhal.Content;

public static partial class Props
{
    public static readonly Prop Pebble = new(variants: 4, recipe: b =>
    {
        using var _ = b.Shaded(null);
        // Rings are height, then radius along X and Z. The lower one lies 0.01 under the ground so
        // that no gap shows.
        b.Loft(4, Color.Hex(0xB0A080), [(-0.01f, 0.09f, 0.06f), (0.045f, 0.05f, 0.03f)]);
    })
    { IsLitter = true };

    /// <summary>Low enough to walk over.</summary>
    public static readonly Prop Stone = new(variants: 4, recipe: b =>
    {
        // Far off, only the shade on the ground stands for the stone.
        if (!b.IsFar)
            b.Sphere(new(0, 0.08f, 0), new(0.45f, 0.28f, 0.38f), Palette.RockDark, Palette.RockLight, roughness: 0.2f);
        b.ShadeGround(0.8f, 0.5f);
    })
    { CloseDetail = CloseDetail.Rock };

    /// <summary>Chest high.</summary>
    public static readonly Prop Boulder = new(variants: 5, recipe: b =>
    {
        b.Sphere(new(0, 0.35f, 0), new(1.35f, 0.95f, 1.1f), Palette.RockDark, Palette.RockLight, fine: b.IsNear, 0.13f, rugged: true, bedded: true);
        if (!b.IsFar)
            b.Sphere(new(1.2f, 0.1f, 0.5f), new(0.5f, 0.35f, 0.45f), Palette.RockDark, Palette.RockLight);
        // Spans 0.55 below the ground to 1.15 above it, inside the drawn rock, which tops out near
        // 1.3. The small rock beside it gets no solid of its own.
        b.Solid(new(0, 0.3f, 0), new(2, 1.7f, 1.55f), Tags.Stone);
        b.ShadeGround(2.2f);
    })
    { CloseDetail = CloseDetail.Rock };

    /// <summary>
    /// Twice the 7 sides that Crag uses farther off; change the two together, or the near and far
    /// outlines drift apart.
    /// </summary>
    const int CragNearSides = 14;

    /// <summary>The rings, with one more between each two, on the straight line between them.</summary>
    static IEnumerable<Ring> Halved(Ring[] rings)
    {
        // Turns n rings into 2n - 1, so Crag's five become nine. Between (-3, 3.4, 3) and (1, 3.1,
        // 2.7) comes (-1, 3.25, 2.85).
        for (int i = 0; i < rings.Length; i++)
        {
            // The first ring has none below it to average with.
            if (i > 0)
            {
                Ring below = rings[i - 1], above = rings[i];
                yield return new((below.Y + above.Y) / 2, (below.RadiusX + above.RadiusX) / 2,
                    (below.RadiusZ + above.RadiusZ) / 2, (below.Z + above.Z) / 2);
            }
            yield return rings[i];
        }
    }

    /// <summary>A mossy pillar of rock, 6 m across and as high, for cliffs and gorges.</summary>
    public static readonly Prop Crag = new(variants: 4, recipe: b =>
    {
        float top = b.Form.Range(5, 6.5f);
        // Heights must rise from ring to ring. The two middle ones make a ledge: for a top of 6,
        // the radius drops from 2.9 to 2.5 between 3.3 and 3.72.
        Ring[] shape = [(-3, 3.4f, 3), (1, 3.1f, 2.7f), (top * 0.55f, 2.9f, 2.4f), (top * 0.62f, 2.5f, 2.1f), (top, 2.2f, 1.9f)];
        // The noise changes faster with height than across, which stretches the tones into level
        // bands, and the rock pales by 0.05 per metre climbed.
        using (b.Patterned(at =>
            Palette.RockDark.LerpTo(Palette.RockLight, Noise.At(at.X * 0.3f, at.Y * 0.8f) * 0.6f + at.Y * 0.05f)))
        using (b.With(CloseDetail.Rock))
        {
            // Close by, faces about a metre across, each a shade of its own; the outline is the same from afar.
            if (b.IsNear)
                b.Loft(CragNearSides, default, [.. Halved(shape)], roughness: 0.07f);
            else
                b.Loft(7, default, shape, roughness: 0.1f);
        }
        // Wider than the top ring, 2.6 against 2.2, so the moss hangs over the rim.
        using (b.With(CloseDetail.Moss))
            b.Sphere(Vector3.Up * top, new(2.6f, 1, 2.3f), Palette.LeafDark, SunlitLeaves(b), floor: -0.4f);
        // Reaches top + 1, the height of the moss cap's crest.
        b.SolidPost(default, 2.6f, top + 1, Tags.Stone);
        b.ShadeGround(4.5f);
    });

    /// <summary>A steep peak for a map's landmarks.</summary>
    public static void Mountain(MeshBuilder b, Vector3 foot, float radius, float height, Color low, Color high,
        float clarity = 0.54f)
    {
        using var place = b.At(foot, b.Chance.Angle());
        using var finish = b.With(new Finish { Clarity = clarity });
        using var faces = b.Varied(0.12f);
        // The share is 0 at the foot and 1 at the peak; height divides, so it must not be zero.
        using var paint = b.Patterned(at => low.LerpTo(high, (at.Y - foot.Y) / height));
        // Shares of height and radius. The first ring is below the foot and half as wide again as
        // radius, so the mountain covers more ground than radius says.
        ReadOnlySpan<(float Up, float Out)> outline = [(-0.1f, 1.5f), (0.2f, 0.95f), (0.45f, 0.7f), (0.7f, 0.56f), (0.9f, 0.36f),
            (1, 0.002f)];
        b.Loft(10, low, [.. outline.ToArray().Select(ring => (Ring)(ring.Up * height, ring.Out * radius))], capped: false,
            roughness: 0.17f);
    }
}
