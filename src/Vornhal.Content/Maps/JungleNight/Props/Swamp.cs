/*
 * Holds the swamp's ground as data and its plants as recipes run on a PropBuilder, and places
 * those plants on a map. A recipe thins itself with distance through ByDetail, whose values run
 * near, middle, far. Grow lists the scatter rules and sets fireflies along the ways, while
 * Overgrow steps over the waters and picks a plant from the distances to bank and open ground.
 * Overgrow also reads plan.Placed, so its result depends on what was placed before the call.
 */
namespace Vornhal.Content;

/// <summary>The drowned forest: its ground, its plants and what its fishermen build.</summary>
static partial class Swamp
{
    public static readonly Soil Clay = Soil.Mottled(Color.Hex(0x8C6C4C), Color.Hex(0xB8966C), 2.2f);

    /// <summary>
    /// Relief sums a faint ripple that ignores wildness and two rises weighted by steps over
    /// wildness 1 to 9 and 14 to 38, so ground beside the open stays nearly level and the deep wild
    /// turns hilly.
    /// </summary>
    public static readonly Land Land = new()
    {
        Soil = Soil.Mottled(Color.Hex(0x38623C), Color.Hex(0x6C9448), 3.5f) with { IsBare = false },
        Relief = (spot, wildness) => (spot.Blotch(5) - 0.5f) * 0.14f + Noise.Step(1, 9, wildness) * (0.6f + spot.Blotch(9) * 1.2f)
            + Noise.Step(14, 38, wildness) * (2 + spot.Blotch(26) * 5),
        Thicket = wildness => Noise.Step(3, 6, wildness) * 1.7f + Noise.Step(9, 18, wildness) * 4,
        Water = (Color.Hex(0x2C6C68), Color.Hex(0x0C3444)),
        Margin = 62,
    };

    static readonly Color Bark = Color.Hex(0x7C7060), Moss = Color.Hex(0x7C9868), Foxfire = Color.Hex(0x58F0D0);

    static readonly ParticleStyle Glimmer = new()
    {
        Shape = SpriteShape.Glow,
        Additive = true,
        Color = (Color.Hex(0xE0FF60), Color.Hex(0xA0F040, 0)),
        Radius = (0.11f, 0.08f),
        FadeIn = 0.3f,
        Rate = 5,
        Life = (2, 4),
        Speed = (0.15f, 0.45f),
        Spread = 180,
        Area = new(6, 0.9f, 6),
    };

    public static readonly Prop Fireflies = new(b => b.Emit(Vector3.Up * 1.5f, Glimmer));

    /// <summary>A flared trunk under flat crowns, hung with moss.</summary>
    public static readonly Prop Cypress = new(variants: 6, recipe: b =>
    {
        float height = b.Form.Range(10, 14);
        int sides = b.ByDetail(7, 5, 3);
        // Close by, the flared foot is dark with the swamp's water and the bark above runs in ridges.
        using (b.Toned(b.IsNear ? Props.Furrowed(sides, damp: 0, dry: 2.5f) : _ => 1))
            b.Tube(Vector3.Down, Vector3.Up * height, sides, Bark,
                b.IsFar ? [0.8f, 0.2f] : [1.35f, 0.5f, 0.4f, 0.34f, 0.27f, 0.15f], capped: false, roughness: b.IsNear ? 0.12f : 0,
                ridges: b.IsNear ? Props.BarkRidges : 0);
        for (int i = 0; i < b.ByDetail(5, 4, 2); i++)
        {
            // Turning about the golden angle from crown to crown keeps them from lining up,
            // whatever their number. The first sits over the trunk and each later one hangs a
            // tenth of the height lower: in a 12 m tree the fifth is at 7.2 m.
            var crown = Vector3.FromYaw(i * 137.5f) * (i == 0 ? 0 : b.Form.Range(2, 3.2f)) + Vector3.Up * height * (1 - i * 0.1f);
            float radius = b.Form.Range(2.3f, 3.1f) * b.ByDetail(1, 1, 1.3f);
            b.Sphere(crown, new(radius, radius * 0.4f, radius), Palette.LeafDark, Color.Hex(0x5C9450), floor: -0.4f);
            if (b.IsFar)
                continue;
            b.Tube(Vector3.Up * (crown.Y - 2.2f), crown, 3, Bark, [0.18f, 0.08f], capped: false);
            HangMoss(b, crown, radius * 0.75f, b.ByDetail(7, 3, 0));
        }
        b.SolidPost(default, 0.6f, 6, Tags.Wood);
        b.ShadeGround(3, 0.45f);
    });

    /// <summary>A low tree that stands on a cage of roots.</summary>
    public static readonly Prop Mangrove = new(variants: 5, recipe: b =>
    {
        var fork = new Vector3(b.Form.Spread(0.4f), b.Form.Range(1.7f, 2.3f), 0);
        float height = b.Form.Range(4.4f, 5.6f);
        int roots = b.ByDetail(8, 5, 3);
        for (int i = 0; i < roots; i++)
        {
            var outward = Vector3.FromYaw(i * 360f / roots) * b.Chance.Range(1.3f, 2);
            var knee = outward * 0.7f + Vector3.Up * b.Chance.Range(0.5f, 0.9f);
            // Up to middle distance a root is an arch of two tubes, fork to knee and knee to
            // ground. A far tree runs one tube straight from fork to foot.
            if (!b.IsFar)
                b.Tube(fork, knee, 3, Bark, [0.13f, 0.09f], capped: false);
            b.Tube(b.IsFar ? fork : knee, outward + Vector3.Down * 0.7f, 3, Bark, [0.1f, 0.06f], capped: false);
        }
        b.Tube(fork + Vector3.Down * 0.3f, Vector3.Up * height, b.ByDetail(5, 4, 3), Bark, [0.3f, 0.16f], capped: false);
        for (int i = 0; i < b.ByDetail(3, 3, 1); i++)
        {
            var crown = Vector3.FromYaw(i * 120) * (b.IsFar ? 0 : 1.3f) + Vector3.Up * (height - i * 0.4f);
            b.Sphere(crown, new Vector3(1.9f, 1.1f, 1.9f) * b.ByDetail(1, 1, 1.4f), Palette.LeafDark, Color.Hex(0x6CA448),
                floor: -0.5f);
            HangMoss(b, crown, 1.4f, b.ByDetail(4, 0, 0));
        }
        // Out to where the roots arching from the fork come down past the height of the eye.
        b.SolidPost(default, 0.75f, 4, Tags.Wood);
    });

    public static readonly Prop Reeds = new(variants: 4, recipe: b =>
    {
        for (int i = 0; i < b.ByDetail(16, 8, 3); i++)
        {
            var root = new Vector3(b.Chance.Spread(0.8f), -0.3f, b.Chance.Spread(0.8f));
            // The factor 1.4 leans the blade outward, but it also takes the root's -0.3 down to
            // -0.42, so tips end 1.08 to 1.78 m up, not 1.5 to 2.2.
            var tip = root * 1.4f + Vector3.Up * b.Chance.Range(1.5f, 2.2f);
            b.Blade(root, tip, b.ByDetail(0.06f, 0.09f, 0.16f), Color.Hex(0x38603C), Color.Hex(0xB0C070));
        }
    });

    public static readonly Prop Lilies = new(variants: 4, recipe: b =>
    {
        using var even = b.Shaded(null);
        for (int i = 0; i < b.ByDetail(7, 4, 0); i++)
        {
            // Each pad lies 3 mm above the one before, so overlapping pads do not flicker in one
            // plane.
            var pad = new Vector3(b.Form.Spread(1.5f), 0.03f + i * 0.003f, b.Form.Spread(1.5f));
            float radius = b.Form.Range(0.25f, 0.5f);
            b.Face([.. Enumerable.Range(0, 6).Select(rim => pad + Vector3.FromYaw(rim * 60) * radius)],
                [Palette.LeafLight], Vector3.Up);
            // Opened after the pad is drawn and closed at the end of each pass, so the glow
            // reaches the flower and no pad.
            using var bloom = b.With(Finish.Glowing(0.7f));
            if (i == 0)
                b.Tube(pad, pad + Vector3.Up * 0.16f, 5, Color.Hex(0xF8C8E8), [0.04f, 0.16f]);
        }
    });

    /// <summary>Toadstools that glow.</summary>
    public static readonly Prop Toadstools = new(variants: 3, recipe: b =>
    {
        using var even = b.Shaded(null);
        using var glow = b.With(Finish.Glowing(1.2f));
        for (int i = 0; i < b.ByDetail(5, 3, 0); i++)
        {
            using var _ = b.At(new(b.Form.Spread(0.5f), 0, b.Form.Spread(0.5f)), scale: b.Form.Range(0.6f, 1.3f));
            // Pairs are height and radius. The two at 0.22 widen the stem to the cap without
            // rising, which makes the cap's flat underside.
            b.Loft(b.ByDetail(6, 4, 3), Foxfire, [(0, 0.025f), (0.22f, 0.025f), (0.22f, 0.14f), (0.32f, 0.02f)], capped: false);
        }
    });

    public static void Grow(MapPlan plan)
    {
        plan.Scatter(new(2.5f, Props.LeafyBush) { Band = (2.7f, 5), Scale = (0.95f, 1.4f) });
        plan.Scatter(new(4.8f, Props.Bush) { Band = (5.2f, 15), Scale = (1.3f, 2.1f) });
        plan.Scatter(new(2.8f, Props.Fern, Reeds, Props.BroadPlant) { Band = (0, 2.9f), Scale = (0.8f, 1.2f), Gaps = 0.2f });
        plan.Scatter(new(8.5f, Cypress) { Band = (2.5f, 20) });
        plan.Scatter(new(11, Mangrove) { Band = (1.5f, 7) });
        plan.Scatter(new(10, Props.Canopy, Props.Canopy, Cypress) { Band = (18, 60), Scale = (1, 1.4f) });
        plan.Scatter(new(4.5f, Toadstools) { Band = (-2, 2), Gaps = 0.35f });
        plan.Scatter(new(0.7f, Props.Grass) { Band = (-30, 2), Scale = (0.7f, 1.4f), Gaps = 0.4f });
        plan.Scatter(new(2, Props.Pebble) { Band = (-30, 1), Scale = (0.4f, 1.3f), OnBareSoil = true });
        var open = plan.OpenGround.Select(zone => zone.Bounds).Aggregate((a, b) => a.Joined(b));
        // Half the diagonal of the joined bounds reaches their corners, so the horizon stays
        // Margin beyond all open ground.
        plan.Landmark(b => Jungle.Horizon(b, open.Center, open.Size.Length / 2 + Land.Margin));
        foreach (var zone in plan.OpenGround)
        {
            // The loop's condition also picks out the ways; other zones end it at once. Fireflies
            // stand nine line points apart: a line of 45 points steps by 0.2 and gets five, at
            // 0.1, 0.3, 0.5, 0.7 and 0.9.
            for (float share = 0.1f; zone is Way way && share < 1; share += 9f / way.Line.Count)
                plan.At(way.Along(share)).Place(Fireflies, default(Spot));
        }
    }

    /// <summary>Plants the waters: reeds along their banks, trees where nobody walks, and lilies between.</summary>
    public static void Overgrow(MapPlan plan, Zone[] waters, float level)
    {
        const float Step = 2.6f;
        var (chance, site) = (new Chance(7), plan.At((0, 0)));
        var plot = waters.Select(water => water.Bounds).Aggregate((a, b) => a.Joined(b));
        for (float x = plot.Min.X; x < plot.Max.X; x += Step)
        {
            for (float z = plot.Min.Z; z < plot.Max.Z; z += Step)
            {
                Spot spot = (x + chance.Spread(1), z + chance.Spread(1));
                // Measure is negative inside a zone, so the sign is turned: 3 means 3 m out in the
                // water, and below zero is land.
                float fromBank = -waters.Min(water => water.Measure(spot).Distance);
                // Reeds and lilies may stand close to a new plant; any other prop keeps it 4.5 m
                // away. The cheap land test comes first and spares the search.
                if (fromBank < 0 || plan.Placed.Any(placed => placed.Placement.Prop != Reeds && placed.Placement.Prop != Lilies
                    && (Spot.Below(placed.Placement.Position) - spot).Length < 4.5f))
                {
                    continue;
                }
                float wildness = plan.OpenGround.Min(zone => zone.Measure(spot).Distance);
                // The order decides, as each case gets only what the earlier ones left. At
                // wildness 8 and 3 m from the bank reeds are out, a tree has 10%, lilies 25% of
                // the remaining 90%, or 22.5%, and 67.5% of such spots stay empty.
                var plant = wildness is > 0.8f and < 3.4f || (wildness > 0 && fromBank < 1.6f && chance.Odds(0.6f)) ? Reeds
                    : wildness > 5 && chance.Odds(fromBank < 5 ? 0.1f : 0.012f) ? chance.Pick(Mangrove, Mangrove, Cypress)
                    : wildness < 16 && chance.Odds(0.25f) ? Lilies
                    : null;
                if (plant is not null)
                    site.Place(plant, spot, chance.Angle(), scale: plant == Reeds ? 0.75f : 1, y: level);
            }
        }
    }

    /// <summary>Strands end above the eye of anyone who walks under them, however the tree is scaled.</summary>
    const float LowestMoss = 2.9f, MinimumMoss = 0.3f;

    static void HangMoss(PropBuilder b, Vector3 crown, float radius, int strands)
    {
        using var _ = b.With(Finish.Foliage);
        for (int i = 0; i < strands; i++)
        {
            float yaw = b.Chance.Angle();
            Vector3 top = crown + Vector3.FromYaw(yaw) * radius, across = Vector3.FromYaw(yaw + 90) * 0.25f;
            // A strand is cut to the room above LowestMoss. From a top at 3.6 m it is 0.7 m long
            // whatever was drawn, and below 3.2 m none is hung.
            float length = MathF.Min(b.Chance.Range(1.5f, 3.4f), top.Y - LowestMoss);
            if (length < MinimumMoss)
                continue;
            b.Triangle(top - across, top + across, top + Vector3.Down * length, Moss);
        }
    }
}
