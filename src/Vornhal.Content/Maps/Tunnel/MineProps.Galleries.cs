/*
 * Builds the props of the galleries and cavern, and shores a gallery with them. Shore picks the
 * places for timber frames, leaves out those in chambers, and joins neighbours with StringBulbs;
 * Frame builds the timber and draws its boards with LaggingBoards and LaggingBoard and its braces
 * with Grain when seen close. Recipes spend less on distant copies, but the solids that stop a
 * body are the same at each distance. Sizes shared between near and far versions must be changed
 * together.
 */
namespace Vornhal.Content;

public static partial class MineProps
{
    /// <summary>
    /// The height at which posts end and caps rest; Shore hangs its wires and lanterns a little
    /// below it.
    /// </summary>
    const float CapHeight = 3.15f;

    static readonly Vector3 BulbLight = new(1, 0.6f, 0.24f), CrystalLight = new(0.1f, 0.62f, 1);

    static readonly Prop HangingLantern = new(b => Props.Lantern(b, default));

    /// <summary>A work light on a tripod, which shines forward.</summary>
    public static readonly Prop WorkLight = new(b =>
    {
        var head = Vector3.Up * 2.6f;
        // The feet stand 0.5 out, a third of a turn apart, and the legs meet at height 1, where
        // the pole begins.
        for (int leg = 0; leg < 3; leg++)
            b.Tube(Vector3.FromYaw(leg * 120) * 0.5f, Vector3.Up, 3, Palette.Containers[3], [0.03f]);
        b.Tube(Vector3.Up, head, 4, Palette.Iron, [0.035f]);
        b.Box(head, new(0.6f, 0.42f, 0.2f), Palette.Containers[3]);
        using (b.With(Finish.Glowing(6)))
            b.Box(head + Vector3.Forward * 0.1f, new(0.5f, 0.32f, 0.04f), Palette.Cream);
        b.Shine(new Lamp(head + new Vector3(0, 0.3f, 0.8f), new Vector3(1, 0.8f, 0.5f) * 2.6f, 14));
        b.Halo(head + Vector3.Forward * 0.2f, Palette.Bulb, 1);
        // Bodies are stopped by the middle alone; the spread legs have no solid of their own.
        b.SolidPost(default, 0.15f, 2, Tags.Metal);
    });

    public static readonly Prop Crystals = new(variants: 5, recipe: b =>
    {
        b.Sphere(default, new(0.8f, 0.35f, 0.8f), Ore * 0.6f, Ore, roughness: 0.25f);
        using var _ = b.With(new Finish { Glow = 0.7f, Gloss = 0.6f });
        using var facets = b.Varied(0.3f);
        // Distant copies have fewer shards. The tallest is built first, so it is there at each
        // level of detail.
        for (int i = 0; i < b.ByDetail(7, 5, 3); i++)
        {
            // Shard 0 is 1.9 long and leans 8 degrees at the centre; the others are shorter, stand
            // 0.3 out and lean 20 to 50. Steps of 137 degrees spread them: 137, 274, then 411,
            // which is 51, so none lines up with another.
            float length = i == 0 ? 1.9f : b.Form.Range(0.6f, 1.4f), radius = length * 0.13f;
            using var lean = b.At(Vector3.FromYaw(i * 137) * (i == 0 ? 0 : 0.3f), i * 137, i == 0 ? 8 : b.Form.Range(20, 50));
            b.Loft(5, Color.Hex(0x2890D8).LerpTo(Color.Hex(0x78E8F0), b.Form.Range(0, 1)),
                [(0, radius * 0.8f), (length * 0.78f, radius), (length, 0.005f)], capped: false);
        }
        // As wide as the leaning shards at the height of the eye, and of a body's head beneath the tallest.
        b.SolidPost(default, 1.2f, 1.9f, Tags.Stone);
        b.Shine(new Lamp(Vector3.Up * 2.2f, CrystalLight * 1.5f, 9));
        b.Halo(Vector3.Up * 0.9f, Color.Hex(0x185C90), 1.8f);
    });

    /// <summary>Rock left standing to hold up the cavern's roof.</summary>
    public static readonly Prop Pillar = new(variants: 3, recipe: b =>
    {
        // Height counts for more than five times as much as X in the noise, so the tones lie in
        // flat bands like strata.
        using var _ = b.Patterned(at => TunnelMap.RockDark.LerpTo(TunnelMap.RockLight, Noise.At(at.X * 0.2f, at.Y * 1.1f)));
        // The profile starts 0.3 underground, narrows to 0.95 at height 5 and flares to 4.5 at the
        // top, to merge with the roof.
        b.Loft(9, default, [(-0.3f, 2.2f), (0.7f, 1.55f), (2, 1.3f), (3.4f, 1), (5, 0.95f), (6.6f, 1.3f), (8, 1.9f),
            (9.4f, 2.8f), (11.5f, 4.5f)],
            capped: false, roughness: 0.13f);
        // The solid is one upright post of 1.35, a mean between the wide foot and the narrow
        // waist.
        b.SolidPost(default, 1.35f, 10, Tags.Stone);
        b.ShadeGround(3);
    })
    { CloseDetail = CloseDetail.Rock };

    public static readonly Prop Rubble = new(variants: 4, recipe: b =>
    {
        // Far away there are no stones at all. Close by there are three, each further out and
        // smaller: the third is 0.9 from the middle and divided by 2.2.
        for (int i = 0; i < b.ByDetail(3, 2, 0); i++)
        {
            b.Sphere(Vector3.FromYaw(b.Form.Angle()) * (i * 0.45f), new Vector3(0.45f, 0.32f, 0.38f) / (1 + i * 0.6f),
                TunnelMap.RockDark, TunnelMap.RockLight, roughness: 0.25f);
        }
    })
    { CloseDetail = CloseDetail.Rock };

    /// <summary>Chokes a gallery that runs along Z.</summary>
    public static readonly Prop Rockfall = new(b =>
    {
        for (int i = 0; i < 36; i++)
        {
            int course = i / 12;
            // Three courses of twelve rocks, each two rows of six across the gallery. The rows
            // draw together as they rise, from 1.2 to 0.2 off the middle. Rock 20, for example, is
            // in course 1, at x -0.7, height 1.75 and z 0.7, before its random shift.
            var at = new Vector3(i % 6 * 1.4f - 3.5f, 0.3f + course * 1.45f, (i / 6 % 2 * 2 - 1) * (1.2f - course * 0.5f));
            using var rock = b.With(CloseDetail.Rock);
            b.Sphere(at + new Vector3(b.Chance.Spread(0.3f)), new(b.Chance.Range(0.95f, 1.3f)), TunnelMap.RockDark,
                TunnelMap.RockLight,
                roughness: 0.2f);
        }
        MeshBuilder.BothSides(side => b.Beam(new(side * -1.6f, 0, side * 2.7f), new(side * 1.2f, 3.2f, side * 1.2f), 0.3f,
            Timber));
        // One box, 9 wide and 5 high, stands in for the rocks, so nobody slips through a gap
        // between them.
        b.Solid(new(0, 2.5f, 0), new(9, 5, 4), Tags.Stone);
    });

    /// <summary>Hangs from its origin.</summary>
    public static readonly Prop Stalactites = new(variants: 4, recipe: b =>
    {
        for (int i = 0; i < 3; i++)
        {
            // The tip hangs length below the origin, while the root goes on 2.4 above it, so that
            // it stays buried in an uneven roof.
            float length = b.Form.Range(1.5f, 4);
            using var _ = b.At(Vector3.FromYaw(i * 120) * b.Form.Range(0.4f, 1.2f));
            b.Loft(5, TunnelMap.RockLight * 1.2f, [(-length, 0.01f), (-length * 0.35f, 0.28f), (0.6f, 0.55f), (2.4f, 1.2f)],
                capped: false, roughness: 0.15f);
        }
    })
    { CloseDetail = CloseDetail.Rock };

    /// <summary>
    /// Props a level gallery with timber, and strings bulbs from frame to frame, wherever it is not in a chamber.
    /// </summary>
    public static void Shore(MapPlan plan, Way gallery, Zone[] chambers)
    {
        // The frame is 0.1 wider on each side than half the gallery.
        var frame = Frame(gallery.Width / 2 + 0.1f);
        // The frames follow the number of points in the gallery's line: 10 points give a count of
        // 6, so seven shares from 0 to 1. A share is kept if it lies more than 0.3 outside each
        // chamber.
        int count = (int)(gallery.Line.Count * 0.62f);
        float[] shares =
        [
            .. Enumerable.Range(0, count + 1).Select(i => (float)i / count)
                .Where(share => chambers.All(chamber => chamber.Measure(gallery.Along(share)).Distance > 0.3f)),
        ];
        // The index counts kept frames. Where a chamber has removed some, the wire runs from the
        // last frame before it to the first one after.
        foreach (var (index, share) in shares.Index())
        {
            var site = plan.At(gallery.Along(share));
            site.Place(frame, default(Spot), gallery.YawAt(share), y: 0);
            if (index + 1 < shares.Length)
                StringBulbs(plan, gallery.Along(share, right: 0.9f), gallery.Along(shares[index + 1], right: 0.9f),
                    CapHeight - 0.15f);
            // A lantern marks the first and last frame, on the side away from the wire.
            if (index == 0 || index + 1 == shares.Length)
                site.Place(HangingLantern, new Spot(-1.2f, 0).Turned(gallery.YawAt(share)), y: CapHeight - 0.5f);
        }
    }

    /// <summary>Hangs a sagging wire of bulbs between two spots.</summary>
    public static void StringBulbs(MapPlan plan, Spot from, Spot to, float height)
    {
        float length = (to - from).Length;
        // A multiple of four, and at least four, so that the pattern of bulbs and lamps comes out
        // whole. A wire of 10 gives 8 bays of 1.25.
        int bays = Math.Max(4, (int)(length / 4.4f) * 4);
        var bulbs = new Prop(b =>
        {
            for (int bay = 0; bay < bays; bay++)
            {
                b.Tube(Wire(bay), Wire(bay + 1), 3, Palette.Rubber, [0.014f], capped: false);
                var bulb = Wire(bay) + Vector3.Down * 0.1f;
                // Odd points carry a glowing bulb and every fourth, from point 2, a lamp. With 8
                // bays the bulbs are at 1, 3, 5 and 7 and the lamps at 2 and 6, so one lamp does
                // for the bulbs on either side of it and costs less than a lamp each.
                if (bay % 4 == 2)
                    b.Shine(new Lamp(bulb + Vector3.Down * 0.3f, BulbLight * (length > 8 ? 1.7f : 1.6f), height + 4.2f));
                if (bay % 2 == 0)
                    continue;
                using (b.With(Finish.Glowing(6)))
                    b.Sphere(bulb, new(0.06f, 0.08f, 0.06f), Palette.Bulb);
                b.Halo(bulb, Color.Hex(0xFFA850), 0.45f);
            }
        });
        // The wire is built along +Z from its origin, so placing it at the first spot with the yaw
        // to the second brings its end there.
        plan.At(from).Place(bulbs, default(Spot), (to - from).Yaw, y: 0);

        // Half a sine wave gives the sag: none at either end and 0.055 of the length in the
        // middle, or 0.55 on a wire of 10.
        Vector3 Wire(int bay) => new(0, height - length * 0.055f * Maths.Sin(180f * bay / bays), length * bay / bays);
    }

    /// <summary>Close by, a course of lagging is two boards along Z with a finger's gap between them, each of its own tone.</summary>
    static void LaggingBoards(PropBuilder b, Vector3 course, float inward)
    {
        // Two boards of 0.15 and a gap of 0.02 make 0.32, the height of the single box that Frame
        // uses further off and of its solid.
        const float Thick = 0.07f, Height = 0.15f, Gap = 0.02f, Length = 2.6f;
        MeshBuilder.BothSides(row => LaggingBoard(b,
            course + new Vector3(0, row * (Height + Gap) / 2, b.Chance.Spread(0.06f)), new(Thick, Height, Length),
            Timber * b.Chance.Range(0.6f, 0.95f), inward));
    }

    /// <summary>
    /// GrainProud lifts the marks slightly off the wood, as surfaces in the same plane would
    /// flicker against each other.
    /// </summary>
    const float GrainProud = 0.004f, EndShade = 0.62f, GrainShade = 0.8f, SawnEnd = 0.05f;

    /// <summary>
    /// A board along Z whose sawn ends are darker; on its face towards the gallery they show as darker bands, with a streak
    /// of grain between them.
    /// </summary>
    static void LaggingBoard(PropBuilder b, Vector3 middle, Vector3 size, Color wood, float inward)
    {
        var half = size / 2;
        ReadOnlySpan<Vector3> axes = [new(half.X, 0, 0), new(0, half.Y, 0), new(0, 0, half.Z)];
        // Faces 0 to 2 look along +X, +Y and +Z, and 3 to 5 the opposite way. The other two axes,
        // u and v, span the face.
        for (int face = 0; face < 6; face++)
        {
            Vector3 outward = axes[face % 3] * (face < 3 ? 1 : -1), u = axes[(face + 1) % 3], v = axes[(face + 2) % 3];
            // The face towards the gallery is left to the panels below. The test is for equality,
            // so inward must be exactly 1 or -1.
            if (face % 3 == 0 && MathF.Sign(outward.X) == inward)
                continue;
            var at = middle + outward;
            b.Quad(at - u - v, at + u - v, at + u + v, at - u + v, face % 3 == 2 ? wood * EndShade : wood, outward);
        }

        var toGallery = Vector3.Right * inward;
        var front = middle + toGallery * half.X;
        // A board 2.6 long has its edges at -1.3, -1.25, 1.25 and 1.3: two dark ends of 0.05 with
        // plain wood between.
        Span<float> bands = [-half.Z, SawnEnd - half.Z, half.Z - SawnEnd, half.Z];
        for (int band = 0; band < 3; band++)
            Panel(front, bands[band], bands[band + 1], -half.Y, half.Y, band == 1 ? wood : wood * EndShade);
        // The limits keep the streak on the board: it strays at most half of the half height, and
        // reaches at most 0.85 of the half length, short of the dark ends.
        float streak = b.Chance.Spread(half.Y * 0.5f), reach = half.Z * b.Chance.Range(0.5f, 0.85f);
        Panel(front + toGallery * GrainProud, -reach, reach, streak - 0.012f, streak + 0.012f, wood * GrainShade);

        void Panel(Vector3 on, float fromZ, float toZ, float low, float high, Color color) => b.Quad(
            on + new Vector3(0, low, fromZ), on + new Vector3(0, high, fromZ), on + new Vector3(0, high, toZ),
            on + new Vector3(0, low, toZ), color, toGallery);
    }

    /// <summary>Darker ends and a streak of grain on each face seen down the gallery, for a brace drawn close by.</summary>
    static void Grain(PropBuilder b, Vector3 from, Vector3 to, float width, Color wood)
    {
        float length = from.DistanceTo(to);
        using var _ = b.Along(from, to);
        // Each band is 0.06 long and centred 0.03 from its end, so it finishes flush with the
        // beam. It is wider than the beam by GrainProud on each side, to cover it.
        MeshBuilder.BothSides(end => b.Box(new(0, length / 2 + end * (length / 2 - 0.03f), 0),
            new(width + GrainProud * 2, 0.06f, width + GrainProud * 2), wood * EndShade));
        MeshBuilder.BothSides(face =>
        {
            // Each face draws its own streak, which starts at 0.15 of the length and stops at 0.6
            // to 0.85.
            float across = b.Chance.Spread(width * 0.3f), low = length * 0.15f, high = length * b.Chance.Range(0.6f, 0.85f);
            var on = Vector3.Forward * (face * (width / 2 + GrainProud));
            b.Quad(on + new Vector3(across - 0.01f, low, 0), on + new Vector3(across + 0.01f, low, 0),
                on + new Vector3(across + 0.01f, high, 0), on + new Vector3(across - 0.01f, high, 0), wood * GrainShade,
                Vector3.Forward * face);
        });
    }

    static Prop Frame(float halfWidth) => new(variants: 4, recipe: b =>
    {
        MeshBuilder.BothSides(side =>
        {
            // The foot is sunk 0.2 into the floor and stands 0.25 further out than the top, so the
            // posts lean inwards.
            Vector3 foot = new(side * (halfWidth + 0.15f), -0.2f, 0), top = new(side * (halfWidth - 0.1f), CapHeight, 0);
            b.Beam(foot, top, 0.32f, Timber * b.Form.Range(0.8f, 1.1f));
            SolidBeam(b, top + Vector3.Down * 0.9f, top - Vector3.Right * side * 0.9f, 0.2f, Timber * 0.85f);
            // The ends, width and colour must equal those of the brace above, or the grain comes
            // away from it.
            if (b.IsNear)
                Grain(b, top + Vector3.Down * 0.9f, top - Vector3.Right * side * 0.9f, 0.2f, Timber * 0.85f);
            // Each side lays half the cap, from its outer end to x 0, where the two halves meet.
            b.Box(new(side * (halfWidth + 0.5f) / 2, CapHeight + 0.1f, 0), new(halfWidth + 0.5f, 0.34f, 0.36f), Timber);
            // Lagging runs straight where the gallery bends, so each board stops a body as well as the rock behind it.
            for (int plank = 0; plank < 4; plank++)
            {
                // The spread is drawn before the odds are tried, and both before the detail is
                // looked at, so each level of detail makes the same draws from b.Form and the
                // planks keep their places. They sit at heights 0.5, 1.12, 1.74 and 2.36.
                var center = new Vector3(side * (halfWidth + 0.32f), 0.5f + plank * 0.62f, b.Form.Spread(0.5f));
                if (!b.Form.Odds(0.6f))
                    continue;
                if (b.IsNear)
                    LaggingBoards(b, center, inward: -side);
                else if (!b.IsFar)
                    b.Box(center, new(0.07f, 0.32f, 2.6f), Timber * b.Chance.Range(0.6f, 0.95f));
                // Outside the detail branches, so a plank stops a body even where it is too far
                // off to be drawn.
                b.Solid(center, new(0.07f, 0.32f, 2.6f), Tags.Wood);
            }
            // The solid post stands upright over the foot and ignores the slight lean of the
            // timber.
            b.SolidPost(foot.Flat, 0.2f, CapHeight, Tags.Wood);
        });
    });
}
