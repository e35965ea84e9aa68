/*
 * Makes the rock, trees, undergrowth and distant peaks that dress the highland maps, and holds the
 * rock and soil colours they share. Beds stacks the layers of Buttress and also serves other
 * recipes that need a cliff, while Pine and Larch are one Conifer recipe in different colours.
 * Shapes get simpler with distance through ByDetail, IsNear and IsFar. Horizon differs from the
 * rest: it draws straight into a mesh around a given centre and is no placeable prop.
 */
namespace Vornhal.Content;

/// <summary>The banded rock, the pines and the peaks around the gorge and the mine.</summary>
public static class Highlands
{
    public static readonly Color RockDark = Color.Hex(0x7C4C40), RockLight = Color.Hex(0xD0A078);

    public static readonly Soil Turf = Soil.Mottled(Color.Hex(0x54703C), Color.Hex(0xA09848), 4) with { IsBare = false };
    public static readonly Soil Grit = Soil.Mottled(Color.Hex(0x98785C), Color.Hex(0xBCA080), 2.2f);

    public static readonly Prop Pine = new(variants: 6, recipe: b => Conifer(b, Color.Hex(0x1C483C), Color.Hex(0x4C8450)));

    public static readonly Prop Larch = new(variants: 3, recipe: b => Conifer(b, Color.Hex(0x98581C), Color.Hex(0xE8A03C)));

    public static readonly Prop Juniper = new(variants: 5, recipe: b =>
    {
        var top = b.Form.Pick(Color.Hex(0x6C9448), Color.Hex(0x5C8C5C), Color.Hex(0x88A048), Color.Hex(0xC07C38));
        // The first clump is the large one in the middle; the others circle it at 125, 250 and 375
        // degrees, so none hides another. At the lowest detail only the middle one is left.
        for (int i = 0; i < b.ByDetail(4, 2, 1); i++)
        {
            float size = i == 0 ? 0.75f : 0.48f;
            // Centres are lifted by less than half the clump's height, which sinks the undersides
            // into the ground.
            var at = Vector3.FromYaw(i * 125) * (i == 0 ? 0 : 0.65f) + Vector3.Up * size * 0.35f;
            b.Sphere(at, new(size, size * 0.8f, size), top * 0.45f, top, roughness: 0.22f);
        }
        b.ShadeGround(1.5f, 0.5f);
    })
    { CloseDetail = CloseDetail.Leaves };

    public static readonly Prop DryGrass = new(variants: 8, recipe: b =>
    {
        var tip = Color.Hex(0xA8B050).LerpTo(Color.Hex(0xE4CC80), b.Form.Range(0, 1));
        for (int i = 0; i < 5; i++)
        {
            var outward = Vector3.FromYaw(b.Chance.Angle());
            b.Blade(outward * 0.05f, outward * b.Chance.Range(0.12f, 0.3f) + Vector3.Up * b.Chance.Range(0.25f, 0.5f), 0.035f,
                Color.Hex(0x74803C), tip);
        }
    })
    { IsLitter = true };

    /// <summary>Low enough to walk over.</summary>
    public static readonly Prop Scree = new(variants: 4, recipe: b =>
    {
        // At the lowest detail there are no stones, only the shading on the ground. The first
        // stone sits at the origin whatever its angle, and the next two shrink to 0.28 and 0.2
        // wide. None gets a solid, which is why it can be walked over.
        for (int i = 0; i < b.ByDetail(3, 1, 0); i++)
        {
            b.Sphere(Vector3.FromYaw(b.Form.Angle()) * (i * 0.45f), new Vector3(0.45f, 0.3f, 0.38f) / (1 + i * 0.6f), RockDark,
                RockLight, roughness: 0.25f);
        }
        b.ShadeGround(0.9f, 0.45f);
    })
    { CloseDetail = CloseDetail.Rock };

    /// <summary>Chest high.</summary>
    public static readonly Prop Boulder = new(variants: 5, recipe: b =>
    {
        b.Sphere(new(0, 0.35f, 0), new(1.4f, 0.95f, 1.05f), RockDark, RockLight, fine: b.IsNear, 0.14f, rugged: true, bedded: true);
        if (!b.IsFar)
            b.Sphere(new(-1.25f, 0.1f, 0.5f), new(0.55f, 0.35f, 0.45f), RockDark, RockLight);
        // Covers the main stone only; the small one beside it does not block.
        b.Solid(new(0, 0.3f, 0), new(2.1f, 1.7f, 1.5f), Tags.Stone);
        b.ShadeGround(2.2f);
    })
    { CloseDetail = CloseDetail.Rock };

    /// <summary>A stack of weathered beds, 5 m across and 7 to 11 m high.</summary>
    public static readonly Prop Buttress = new(variants: 7, recipe: b =>
    {
        // Drawn once and used for both rock and solid, so that the two end at about the same
        // height.
        float top = b.Form.Range(7, 11);
        Beds(b, new(2.7f, 2.3f), from: -6, top, taper: 0.35f);
        // As wide as the widest bed, so that the eye stays out of the rock.
        b.SolidPost(Vector3.Down * 5, 2.7f, top + 5, Tags.Stone);
        b.ShadeGround(4);
    })
    { CloseDetail = CloseDetail.Rock };

    /// <summary>Layers of rock, each a little narrower than the one under it.</summary>
    public static void Beds(PropBuilder b, Vector2 radii, float from, float to, float taper)
    {
        // Adds beds until one starts at or above the target height, so the last may stick out past
        // it by nearly 2.5. The target must be above zero, because the taper divides by it.
        for (float y = from; y < to;)
        {
            // A start deeper than -1 gives one buried bed that ends exactly at ground level: from
            // -6 it is 6 thick. It keeps the foot closed on sloping ground.
            float thickness = y < -1 ? -y : b.Form.Range(1.1f, 2.5f);
            // Buried beds keep full width, since the taper counts from zero. With taper 0.35 and a
            // target of 10, a bed at 5 is 0.825 of full size before the random factor, which can
            // still make it wider than the bed below.
            var size = radii * (1 - taper * MathF.Max(y, 0) / to) * b.Form.Range(0.9f, 1.08f);
            var color = RockDark.LerpTo(RockLight, b.Form.Range(0.2f, 1));
            // Placed from the stack's own axis and released at the end of each pass, so the shifts
            // and turns do not add up into a leaning stack.
            using var _ = b.At(new(b.Form.Spread(0.2f), y, b.Form.Spread(0.2f)), b.Form.Spread(12));
            // Heights count from the bed's own foot. The foot dips 0.1 into the bed below to hide
            // the joint, the lip at 80 percent is the widest ring, and the crown draws in to 85
            // percent, which leaves a ledge under the next bed.
            Ring foot = (-0.1f, size.X * 0.95f, size.Y * 0.95f), lip = (thickness * 0.8f, size.X, size.Y);
            Ring crown = (thickness, size.X * 0.85f, size.Y * 0.85f);
            Ring middle = (thickness * 0.4f, size.X * 0.97f, size.Y * 0.97f);
            // Close by, a face folded, rougher, more varied and toned, so that a bed walked up to is not one flat plane.
            using var faces = b.Varied(b.IsNear ? 0.09f : 0.04f);
            float bedFoot = Vector3.Transform(Vector3.Zero, b.Placement).Y;
            using var toned = b.Toned(point =>
                b.IsNear ? RockTone.UpBed((point.Y - bedFoot) / thickness) * RockTone.Blotched(point) : 1);
            // Rings must be listed from bottom to top, whatever the order they are declared in.
            b.Loft(b.ByDetail(7, 7, 5), color, b.IsNear ? [foot, middle, lip, crown] : [foot, crown],
                roughness: b.IsNear ? 0.1f : 0.07f);
            y += thickness;
        }
    }

    /// <summary>Snowy peaks in a ring.</summary>
    public static void Horizon(MeshBuilder b, Spot center, float radius)
    {
        // Steps of 137.5 degrees, the golden angle, spread the peaks around the circle without two
        // of them sharing a bearing.
        for (int i = 0; i < 22; i++)
        {
            // Height is a share of distance, so near and far peaks alike rise about 20 to 29
            // degrees above the horizon.
            float distance = radius + b.Chance.Range(40, 200), height = distance * b.Chance.Range(0.36f, 0.56f);
            Props.Mountain(b, center.AtHeight(0) + Vector3.FromYaw(i * 137.5f) * distance, height * b.Chance.Range(0.55f, 0.75f),
                height, Color.Hex(0x1C3858), Color.Hex(0xA0B4D0), clarity: 0.3f);
        }
    }

    /// <summary>
    /// Builds a trunk and then tiers of boughs, each a cone of flat faces with a ragged hem. The
    /// trunk comes first so that the sway set after it moves only the boughs.
    /// </summary>
    static void Conifer(PropBuilder b, Color dark, Color light)
    {
        float height = b.Form.Range(7, 10.5f), reach = height * b.Form.Range(0.2f, 0.25f);
        int tiers = b.ByDetail(7, 5, 3), sides = b.ByDetail(9, 6, 5);
        // The furrow toning and the trunk's loft must get the same number of sides, or the furrows
        // would miss the edges.
        int trunkSides = b.ByDetail(6, 4, 3);
        using (b.Toned(b.IsNear ? Props.Furrowed(trunkSides, damp: -2.5f, dry: 2) : _ => 1))
            b.Loft(trunkSides, Palette.Bark, [(-2.5f, 0.3f), (height * 0.5f, 0.13f)], capped: false,
                ridges: b.IsNear ? Props.BarkRidges : 0);
        using var _ = b.With(new Finish { Sway = 0.12f });
        // The lowest boughs hang clear of the eye of whoever walks under the smallest tree that stands by a path.
        const float LowestHem = 3.3f;
        for (int tier = 0; tier < tiers; tier++)
        {
            float share = (float)tier / tiers, hem = float.Lerp(LowestHem, height, share), radius = reach * (1 - share * 0.88f);
            // Each cone reaches two tier spacings above its hem and so overlaps the next, until
            // the cap. At height 10 with 7 tiers the spacing is 0.96: tier 0 goes from 3.3 to 5.2,
            // and tier 6 from 9.04 to the cap at 10.5.
            var tip = Vector3.Up * MathF.Min(hem + (height - LowestHem) / tiers * 2, height + 0.5f);
            for (int side = 0; side < sides; side++)
            {
                Vector3 left = Hem(side), right = Hem(side + 1), outward = (left + right).Flat;
                var sunlit = dark.LerpTo(light, 0.55f + share * 0.45f);
                b.Face([left, right, tip], [sunlit, sunlit, dark], outward);
                // Seen from below, each bough's needles catch some light at its hem and darken towards the trunk.
                var hemTone = dark.LerpTo(light, 0.2f + Noise.Hash(side, tier + 7) * 0.25f);
                // From afar only the lowest tier keeps its underside, as the tiers below hide the
                // others.
                if (!b.IsFar || tier == 0)
                    b.Face([left, right, Vector3.Up * (hem + 0.3f)], [hemTone, hemTone, dark * 0.55f], Vector3.Down);
            }

            // A hem point is worked out twice, as the right end of one face and the left end of
            // the next. Its droop therefore comes from a hash of side and tier and not from a
            // random draw, which would tear the cone open. The remainder makes the last point
            // equal the first.
            Vector3 Hem(int side)
            {
                float droop = Noise.Hash(side % sides, tier);
                return Vector3.FromYaw(360f * side / sides + tier * 47) * radius * (0.78f + droop * 0.4f)
                    + Vector3.Up * (hem - droop * 0.45f);
            }
        }
        b.SolidPost(default, 0.26f, height * 0.5f, Tags.Wood);
        b.ShadeGround(2.4f, 0.45f);
    }
}
