namespace Vornhal.Content;

public static partial class Harbour
{
    public const float QuayLength = 8, CraneDeck = 10;

    /// <summary>The sea, below the quay's top.</summary>
    public const float SeaLevel = -0.9f;

    static readonly Color SafetyYellow = Color.Hex(0xD8A830), CraneOrange = Color.Hex(0xF09828), Whitewash = Color.Hex(0xD8DCE0);
    static readonly Color LampGlare = Color.Hex(0xFFB060), WarningGlare = Color.Hex(0xFF3020);

    /// <summary>A length of the quay's edge, with the water in front of it.</summary>
    public static readonly Prop QuayEdge = new(b =>
    {
        using var _ = b.Shaded(null);
        using var concrete = b.With(CloseDetail.Concrete);
        // Close by, the mass concrete shows only in the joints between the coping and the facing blocks laid over it.
        b.Box(new(0, -1, 0.1f), new(QuayLength, 2.04f, 0.9f), Palette.Concrete * (b.IsNear ? 0.32f : 0.6f));
        if (b.IsNear)
        {
            Coping(b);
            Facing(b);
            Footing(b);
        }
        for (int i = 0; i < QuayLength; i++)
        {
            var (center, paint) = (new Vector3(i - 3.5f, KerbHeight / 2 - 0.01f, 0), i % 2 == 0 ? SafetyYellow : Palette.Rubber);
            if (b.IsNear)
                KerbBlock(b, center.X, paint, first: i == 0, last: i == QuayLength - 1);
            else if (!b.IsFar || i % 2 == 0)
                b.Box(center, new(1, KerbHeight, KerbDepth), paint);
        }
        using var iron = b.With(CloseDetail.None);
        b.Loft(b.ByDetail(8, 6, 4), Palette.Iron, [(0, 0.4f), (0.3f, 0.2f), (0.6f, 0.17f), (0.68f, 0.3f), (0.78f, 0.22f)]);
        if (!b.IsFar)
            b.Tube(new(2, -0.45f, 0.55f), new(2, -0.45f, 0.85f), 8, Palette.Rubber, [0.45f]);
    });

    const float KerbHeight = 0.26f, KerbDepth = 0.36f;

    /// <summary>
    /// One painted block of the kerb along the lip, seen close: the paint varies from block to block, grime rises from the
    /// coping up its sides, boots and ropes have worn the top towards bare concrete, and the arris on the quay side is chipped.
    /// Its ends are drawn only where the row of blocks ends, as neighbours hide them.
    /// </summary>
    static void KerbBlock(PropBuilder b, float middle, Color paint, bool first, bool last)
    {
        const float Low = -0.01f, High = Low + KerbHeight, Side = KerbDepth / 2;
        float x0 = middle - 0.5f, x1 = middle + 0.5f;
        var tone = paint * b.Chance.Range(0.93f, 1.05f);
        var grime = tone.LerpTo(KerbGrime, 0.7f);
        var bare = Palette.Concrete * 0.62f;
        b.Quad(new(x0, High, -Side), new(x1, High, -Side), new(x1, High, Side), new(x0, High, Side), tone, Vector3.Up);
        MeshBuilder.BothSides(side =>
        {
            float z = side * Side;
            b.Face([new(x0, Low, z), new(x1, Low, z), new(x1, High, z), new(x0, High, z)], [grime, grime, tone, tone],
                Vector3.Forward * side);
        });
        if (first)
            b.Quad(new(x0, Low, -Side), new(x0, Low, Side), new(x0, High, Side), new(x0, High, -Side), tone * 0.9f, -Vector3.Right);
        if (last)
            b.Quad(new(x1, Low, -Side), new(x1, Low, Side), new(x1, High, Side), new(x1, High, -Side), tone * 0.9f, Vector3.Right);

        // The wear is barest on the arris and fades into the paint across the top.
        float wornAt = middle + b.Chance.Spread(0.2f), reach = b.Chance.Range(0.2f, 0.34f), worn = High + 0.002f;
        float inward = -Side + b.Chance.Range(0.14f, 0.24f);
        var scuffed = tone.LerpTo(bare, 0.6f);
        b.Face([new(wornAt - reach, worn, -Side), new(wornAt + reach, worn, -Side), new(wornAt + reach * 0.4f, worn, inward),
            new(wornAt - reach * 0.5f, worn, inward)], [scuffed, scuffed, tone, tone], Vector3.Up);

        float chip = middle + b.Chance.Spread(0.38f), wide = b.Chance.Range(0.05f, 0.09f), front = -Side - 0.002f;
        b.Triangle(new(chip - wide, High, front), new(chip + wide, High, front), new(chip + wide * 0.2f, High - wide, front), bare,
            -Vector3.Forward);
        b.Triangle(new(chip - wide, worn + 0.001f, -Side), new(chip + wide, worn + 0.001f, -Side),
            new(chip - wide * 0.1f, worn + 0.001f, -Side + wide * 0.7f), bare, Vector3.Up);
    }

    /// <summary>Oil and dust that the quay's traffic leaves on the foot of the kerb.</summary>
    static readonly Color KerbGrime = Color.Hex(0x3C3A32);

    /// <summary>The top of the quay and the water face of the stones along its lip, each stone cut and laid on its own.</summary>
    static void Coping(PropBuilder b)
    {
        const float Length = QuayLength / CopingStones, Back = -0.35f, Top = 0.021f, Face = QuayFace + 0.001f;
        for (int stone = 0; stone < CopingStones; stone++)
        {
            float left = stone * Length - QuayLength / 2 + QuayJoint / 2, right = left + Length - QuayJoint;
            var tone = Palette.Concrete * (0.64f * b.Chance.Range(0.9f, 1.1f));
            b.Quad(new(left, Top, Back), new(right, Top, Back), new(right, Top, Face), new(left, Top, Face), tone, Vector3.Up);
            // The arris is worn pale by ropes and boots; the stone darkens towards its bed.
            b.Face([new(left, CopingBed, Face), new(right, CopingBed, Face), new(right, Top, Face), new(left, Top, Face)],
                [tone * 0.82f, tone * 0.82f, tone * 1.12f, tone * 1.12f], Vector3.Forward);
        }
    }

    /// <summary>
    /// The facing blocks under the coping: dry above the tide, dark with wet and weed over the band the tide washes, and green
    /// black below the sea.
    /// </summary>
    static void Facing(PropBuilder b)
    {
        var (slime, weed) = (Color.Hex(0x2E3A30), Color.Hex(0x3A4A36));
        const float Face = QuayFace + 0.001f, Tide = SeaLevel + 0.35f, Foot = -2.02f;
        for (float left = -QuayLength / 2; left < QuayLength / 2; left += FacingBlock)
        {
            float x0 = left + QuayJoint / 2, x1 = left + FacingBlock - QuayJoint / 2;
            var dry = Palette.Concrete * (0.6f * b.Chance.Range(0.9f, 1.08f));
            Band(x0, x1, Tide, CopingBed - QuayJoint, dry * 0.88f, dry);
            Band(x0, x1, SeaLevel - 0.1f, Tide, weed, dry * 0.62f);
            Band(x0, x1, Foot, SeaLevel - 0.1f, slime * 0.6f, weed);
        }

        void Band(float x0, float x1, float low, float high, Color below, Color above) =>
            b.Face([new(x0, low, Face), new(x1, low, Face), new(x1, high, Face), new(x0, high, Face)], [below, below, above, above],
                Vector3.Forward);
    }

    /// <summary>The bollard's cast foot plate, bolted through the kerb, and rust bled from it across the coping.</summary>
    static void Footing(PropBuilder b)
    {
        using (b.With(CloseDetail.None))
            b.Box(new(0, 0.05f, 0.05f), new(0.9f, 0.06f, 0.9f), Palette.Iron * 0.9f);
        var rust = Palette.Concrete.LerpTo(Rust, 0.45f) * 0.5f;
        MeshBuilder.BothSides(side =>
        {
            float z = side * 0.36f + 0.05f;
            b.Face([new(-0.5f, 0.022f, z), new(0.5f, 0.022f, z), new(0.7f, 0.022f, z + side * 0.2f), new(-0.7f, 0.022f, z + side * 0.2f)],
                [rust, rust, Palette.Concrete * 0.62f, Palette.Concrete * 0.62f], Vector3.Up);
            foreach (float x in (float[])[-0.33f, 0.33f])
            {
                var bolt = new Vector3(x, 0.081f, z - side * 0.04f);
                b.Quad(bolt + new Vector3(-0.04f, 0, -0.04f), bolt + new Vector3(0.04f, 0, -0.04f), bolt + new Vector3(0.04f, 0, 0.04f),
                    bolt + new Vector3(-0.04f, 0, 0.04f), Palette.Iron * 1.4f, Vector3.Up);
            }
        });
    }

    /// <summary>Where the quay's face meets the water side, and how deep the coping stones are.</summary>
    const float QuayFace = 0.55f, CopingBed = -0.26f;

    /// <summary>Stones along a length of the quay, the width of the facing blocks, and of the joints between them.</summary>
    const int CopingStones = 6;

    const float FacingBlock = 2, QuayJoint = 0.025f;

    /// <summary>It straddles the quay road, with its boom out to the left and a railed deck on the right.</summary>
    public static readonly Prop Crane = new(variants: 3, recipe: b =>
    {
        const float Legs = 5.8f, Boom = 17;
        using var _ = b.With(new Finish { Clarity = 0.25f, Gloss = 0.3f });
        var apex = new Vector3(-4.5f, 25.5f, 0);
        float trolley = b.Form.Pick(-15f, -19, -12), hook = b.Form.Range(12.2f, 13);
        MeshBuilder.BothSides(end =>
        {
            float z = end * 3.5f, chord = end * 1.05f;
            MeshBuilder.BothSides(side =>
            {
                b.Block(new(side * Legs, Boom / 2, z), new(0.95f, Boom, 0.95f), CraneOrange, Tags.Metal);
                b.Block(new(side * Legs, 0.6f, z), new(1.3f, 1.2f, 2.6f), Palette.Iron, Tags.Metal);
                b.Beam(new(side * Legs, 9.8f, z), new(0, Boom - 0.5f, z), 0.42f, CraneOrange);
                b.Beam(new(side * Legs, Boom, z), apex, side < 0 ? 0.5f : 0.3f, CraneOrange);
                b.Beam(apex, new(-21 + side * 6, Boom + 1.6f, chord), 0.12f, Palette.Iron);
                b.Beam(new(trolley + side * 2, Boom, chord), new(trolley + side * 2, hook + Tier, chord), 0.08f, Palette.Iron);
                b.ShadeGround(2.2f, 0.5f, new(side * Legs, 0, z));
            });
            b.Box(new(0, 9.4f, z), new(Legs * 2, 0.9f, 0.7f), CraneOrange);
            b.Box(new(0, Boom - 0.4f, z), new(Legs * 2 + 1, 0.9f, 0.8f), CraneOrange);
            b.Box(new(-9, Boom, chord), new(42, 0.42f, 0.35f), CraneOrange);
            b.Box(new(-9, Boom + 1.7f, chord), new(40, 0.25f, 0.25f), CraneOrange);
            for (int i = 0; i < 20; i++)
            {
                b.Tube(new(-29 + i * 2, Boom + i % 2 * 1.7f, chord), new(-27 + i * 2, Boom + (1 - i % 2) * 1.7f, chord), 3,
                    CraneOrange, [0.11f],
                    capped: false);
            }
            Windows(b, new(8.5f, Boom + 2.2f, end * 2.02f), end * 90 - 90, count: 3, pitch: 1.3f, new(0.8f, 0.6f));
            b.Halo(new(0, 8.8f, z), Palette.Bulb, 1.6f);
            b.Shine(new Lamp(new(-1, 13, end * 9), new Vector3(1, 0.6f, 0.3f) * 1.3f, 16));
        });
        b.Box(new(8.5f, Boom + 1.9f, 0), new(6, 2.6f, 4), Color.Hex(0x788490), bevel: 0.3f);
        b.Box(new(-8.2f, Boom - 1.4f, 0), new(2.2f, 2.2f, 2.2f), Palette.Steel);
        using (b.With(Finish.Glowing(2.5f)))
            b.Box(new(-8.3f, Boom - 1.4f, 0), new(2.1f, 0.9f, 2.3f), Palette.Bulb);
        b.Box(new(trolley, hook + Tier + 0.2f, 0), new(6, 0.35f, 2.2f), CraneOrange);
        using (b.At(new(trolley, hook, 0), yaw: 90))
            Container(b, Livery(b), Detail.Middle);

        b.Block(new(Legs + 0.4f, CraneDeck - 0.15f, 0), new(3, 0.3f, 6), Palette.Steel, Tags.Metal);
        Railing(b, new(Legs + 1.85f, CraneDeck, -3), new(Legs + 1.85f, CraneDeck, 3), SafetyYellow);
        b.Mark(MarkKind.Lookout, new(Legs + 1.2f, CraneDeck, 0));
        b.Halo(apex + Vector3.Up * 0.4f, WarningGlare, 1.5f);
        b.Halo(new(-29.5f, Boom + 1.9f, 0), WarningGlare, 1.3f);
        b.Shine(new Lamp(new(0, 8.6f, 0), Lamp.Warm * 3, 14) { Aim = Vector3.Down });
    });

    /// <summary>Stands in the water at the end of the breakwater.</summary>
    public static void Lighthouse(MeshBuilder b, Vector3 foot)
    {
        using var _ = b.At(foot);
        b.Loft(8, Palette.RockDark, [(-1, 9), (2, 6)], roughness: 0.1f);
        for (int band = 0; band < 5; band++)
            b.Loft(8, band % 2 == 0 ? Whitewash : Rust, [(2 + band * 4, 3 - band * 0.25f), (6 + band * 4, 2.75f - band * 0.25f)]);
        b.Loft(8, Palette.Iron, [(24.4f, 2.3f), (26.5f, 0.1f)]);
        using (b.With(new Finish { Glow = 8, Clarity = 0.8f }))
            b.Loft(8, Palette.Bulb, [(22, 1.5f), (24.4f, 1.5f)]);
    }

    static void Railing(MeshBuilder b, Vector3 from, Vector3 to, Color paint)
    {
        int posts = (int)MathF.Ceiling(from.DistanceTo(to) / 3);
        foreach (float y in (float[])[0.45f, 0.9f])
            b.Tube(from + Vector3.Up * y, to + Vector3.Up * y, 4, paint, [0.03f], capped: false);
        for (int post = 0; post <= posts; post++)
        {
            var foot = from.LerpTo(to, (float)post / posts);
            b.Tube(foot, foot + Vector3.Up * 0.9f, 4, paint, [0.035f], capped: false);
        }
    }

    /// <summary>A row of panes, some of them lit, about a point on a wall that faces the given way.</summary>
    public static void Windows(MeshBuilder b, Vector3 center, float yaw, int count, float pitch, Vector2 size, float lit = 1)
    {
        using var _ = b.At(center, yaw);
        var chance = new Chance((int)(center.Y * 31 + center.X * 7 + yaw));
        for (int i = 0; i < count; i++)
        {
            bool on = chance.Odds(lit);
            using var pane = b.With(on ? new Finish { Glow = chance.Range(1.5f, 4), Clarity = 0.3f } : Finish.Metal);
            Sheet(b, new((i - (count - 1) / 2f) * pitch - size.X / 2, -size.Y / 2, 0.03f), Vector3.Right * size.X,
                Vector3.Up * size.Y,
                on ? Color.Hex(0xD8B078) : Color.Hex(0x2C4454), Vector3.Forward);
        }
    }
}
