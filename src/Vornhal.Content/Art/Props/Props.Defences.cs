/*
 * Models defensive props such as sandbags, a watchtower, a fence and a road barrier, with the
 * banner and ladder that recipes add as parts. Each field holds a recipe, which Prop runs on a
 * PropBuilder when a variant and detail are first asked for. The recipe adds mesh, and beside it
 * colliders, marks and shade, all moved by the placement in force at that moment, so a using scope
 * bounds what it shifts or turns. Shapes that vary draw on Form in a fixed order, as a skipped
 * draw would change the later ones.
 */
namespace Vornhal.Content;

public static partial class Props
{
    /// <summary>
    /// Six logs at 0.5 m fill the palisade's 3 m, and the fence's rails pass its ends by 0.05 m, so
    /// sections set one length apart leave no gap.
    /// </summary>
    public const float PalisadeLength = 3, FenceLength = 3;

    /// <summary>A bowed wall, 3 m long and chest high, that faces the enemy.</summary>
    public static readonly Prop Sandbags = new(variants: 2, recipe: b =>
    {
        const int Bags = 5, Rows = 5;
        for (int row = 0; !b.IsFar && row < Rows; row++)
        {
            // Rows alternate five and four bags. Centring puts five at -1.2 to 1.2 and four at
            // -0.9 to 0.9, which staggers the joints by half a bag.
            int count = Bags - row % 2;
            for (int i = 0; i < count; i++)
            {
                float x = (i - (count - 1) / 2f) * 0.6f;
                // The ends bend back with the curve: before the random spread, a bag at x = 1.2
                // sits 0.2 m behind the middle and is turned 19 degrees.
                using var _ = b.At(new(x, 0.1f + row * 0.225f, -x * x * 0.14f + b.Form.Spread(0.03f)), x * 16 + b.Form.Spread(8),
                    roll: b.Form.Spread(3));
                Sandbag(b, Palette.Sandbag * b.Form.Range(0.86f, 1.05f));
            }
        }
        MeshBuilder.BothSides(side =>
        {
            // Two boxes, each turned 11 degrees, follow the bow and overlap in the middle. The far
            // model draws these same boxes in place of the bags.
            using var _ = b.At(new(side * 0.7f, 0.55f, -0.09f), side * 11);
            b.Solid(default, new(1.5f, 1.15f, 0.46f), Tags.Dirt);
            b.ShadeGround(1.3f, 0.45f);
            if (b.IsFar)
                b.Box(default, new(1.5f, 1.15f, 0.46f), Palette.Sandbag * 0.9f);
        });
        b.Mark(MarkKind.Cover, new(0, 0, -1));
    });

    public static readonly Prop Watchtower = new(b =>
    {
        const float Deck = 5.4f;
        // One corner and one side are modelled, then repeated at each quarter turn, so a part
        // added here appears four times.
        for (int side = 0; side < 4; side++)
        {
            using var _ = b.Turned(side * 90);
            b.Beam(Leg(-0.5f, 1), Leg(Deck, 1), 0.22f, Palette.WoodDark);
            b.Beam(new(1.3f, Deck, 1.3f), new(1.3f, Deck + 2.7f, 1.3f), 0.13f, Palette.WoodDark);
            // Runs twice, from 0.4 to 2.8 and from 2.8 to 5.2, which ends the braces just under
            // the deck.
            for (float y = 0.4f; y < 3; y += 2.4f)
            {
                b.Beam(Leg(y, 1), Leg(y + 2.4f, -1), 0.11f, Palette.Wood);
                b.Beam(Leg(y, -1), Leg(y + 2.4f, 1), 0.11f, Palette.Wood);
                if (!b.IsFar)
                    b.Beam(Leg(y + 2.4f, 1), Leg(y + 2.4f, -1), 0.13f, Palette.Wood);
            }
            for (int plank = 0; plank < 3; plank++)
                b.Box(new(0, Deck + 0.15f + plank * 0.25f, 1.4f), new(2.9f, 0.21f, 0.06f),
                    Palette.WoodLight * b.Form.Range(0.85f, 1.05f));
            b.Solid(new(0, Deck + 0.3f, 1.4f), new(2.9f, 0.6f, 0.08f), Tags.Wood);
            b.SolidPost(Leg(1, 1).Flat, 0.18f, 3, Tags.Wood);
        }
        b.Block(new(0, Deck - 0.09f, 0), new(3.2f, 0.18f, 3.2f), Palette.WoodDark, Tags.Wood);
        // The braces close the space between the legs: nobody stands among them.
        b.Solid(new(0, 1.4f, 0), new(2.9f, 2.8f, 2.9f), Tags.Wood);
        ThatchRoof(b, new(0, Deck + 2.55f, 0), new(2.1f, 1.3f, 2.1f), ridge: 0.05f);
        Ladder(b, new(0, 0, -2.25f), new(0, Deck, -1.6f));
        Banner(b, new(0.75f, Deck + 0.8f, 1.46f));
        Lantern(b, new(-1.15f, Deck + 2.1f, 1.15f));
        b.ShadeGround(3, 0.4f);
        b.Mark(MarkKind.Lookout, new(0, Deck, 0.5f));

        // A leg leans in by 0.09 m for each metre of height, from 1.6 m off the middle at the
        // ground to 1.11 at the deck.
        static Vector3 Leg(float y, int side) => new(side * (1.6f - y * 0.09f), y, 1.6f - y * 0.09f);
    });

    /// <summary>Sharpened logs, too high to see over.</summary>
    public static readonly Prop Palisade = new(variants: 4, recipe: b =>
    {
        for (int i = 0; i < 6; i++)
        {
            float height = b.Form.Range(2.6f, 3.3f);
            using var _ = b.At(new((i - 2.5f) * 0.5f, 0, b.Form.Spread(0.05f)), b.Form.Angle(), b.Form.Spread(2));
            b.Loft(b.ByDetail(6, 4, 3), Palette.Wood * b.Form.Range(0.75f, 1.1f),
                [(-1, 0.31f), (height - 0.6f, 0.29f), (height, 0.02f)], capped: false);
        }
        if (!b.IsFar)
            b.Box(new(0, 1.7f, 0), new(PalisadeLength, 0.14f, 0.68f), Palette.WoodDark);
        // Reaches 0.05 m past each end, to close the seam to a neighbour, and up to 2.7 m, which
        // is above EyeHigh.
        b.Solid(new(0, 1, 0), new(PalisadeLength + 0.1f, 3.4f, 0.7f), Tags.Wood);
        b.ShadeGround(2, 0.4f);
    });

    /// <summary>Posts and rails.</summary>
    public static readonly Prop Fence = new(variants: 3, recipe: b =>
    {
        MeshBuilder.BothSides(side =>
            b.Beam(new(side * 1.42f, -0.4f, 0), new(side * 1.42f + b.Form.Spread(0.05f), 1.2f, b.Form.Spread(0.05f)), 0.13f,
                Palette.WoodDark));
        for (float y = 0.5f; y < 1.1f; y += 0.48f)
        {
            Vector3 left = new(-1.55f, y + b.Form.Spread(0.06f), 0.08f), right = new(1.55f, y + b.Form.Spread(0.06f), 0.08f);
            b.Beam(left, right, 0.14f, Palette.WoodLight * b.Form.Range(0.85f, 1.05f), depth: 0.05f);
        }
        b.Solid(new(0, 0.45f, 0.04f), new(FenceLength, 1.1f, 0.12f), Tags.Wood);
    });

    /// <summary>Two tall posts 6 m apart, with a lintel and banners.</summary>
    public static readonly Prop Gateway = new(b =>
    {
        MeshBuilder.BothSides(side =>
        {
            b.Tube(new(side * 3.2f, -0.5f, 0), new(side * 3.2f, 5.6f, 0), 6, Palette.WoodDark, [0.34f, 0.26f]);
            b.Beam(new(side * 3.2f, 3.6f, 0), new(side * 2, 4.8f, 0), 0.16f, Palette.Wood);
            b.SolidPost(new(side * 3.2f, 0, 0), 0.34f, 5.6f, Tags.Wood);
            Banner(b, new(side * 3.2f, 4.5f, 0.36f));
            Lantern(b, new(side * 1.5f, 4.4f, 0));
        });
        b.Tube(new(-4.2f, 4.85f, 0), new(4.2f, 4.85f, 0), 6, Palette.Wood, [0.22f]);
        ThatchRoof(b, new(0, 5.3f, 0), new(4.4f, 0.9f, 1.1f), ridge: 3.4f);
    });

    /// <summary>
    /// Seven stripes of 0.65 m make 4.55 m. The pole and its collider both take their length from
    /// this, and an odd number puts cream at both ends.
    /// </summary>
    const int PoleStripes = 7;

    /// <summary>A striped pole, raised, that reaches over the road to its right.</summary>
    public static readonly Prop RaisedBarrier = new(b =>
    {
        // The base's collider comes first, and Dress takes the surface tag of an untagged entity
        // from the first one.
        using (b.With(CloseDetail.Concrete))
            b.Block(new(0, 0.5f, 0), new(0.35f, 1.3f, 0.35f), Palette.Concrete, Tags.Stone);
        using var _ = b.At(new(0, 1, 0.24f), roll: -32);
        b.Box(new(0, -0.55f, 0), new(0.32f, 0.5f, 0.22f), Palette.Iron);
        for (int i = 0; i < PoleStripes; i++)
            b.Box(new(0, i * 0.65f, 0), new(0.12f, 0.65f, 0.1f), i % 2 == 0 ? Palette.Cream : Palette.Containers[0]);
        // The pole crosses the height of the eye a step out from the post, so it stops a body as well.
        b.Solid(new(0, (PoleStripes - 1) * 0.65f / 2, 0), new(0.12f, PoleStripes * 0.65f, 0.1f), Tags.Metal);
    });

    /// <summary>The militia's swallow-tailed banner, hanging from a point and facing +Z.</summary>
    public static void Banner(MeshBuilder b, Vector3 top)
    {
        // Profile draws its outline in the plane of Z and Y and thickens it along X, so a quarter
        // turn makes the cloth face +Z.
        using var _ = b.At(top, yaw: 90);
        b.Profile(0.02f, Color.Hex(0xD02C22), [(-0.42f, 0), (0.42f, 0), (0.42f, -1.95f), (0, -1.6f), (-0.42f, -1.95f)]);
        b.Profile(0.04f, Palette.Cream, [(0, -0.4f), (0.26f, -0.75f), (0, -1.1f), (-0.26f, -0.75f)]);
    }

    /// <summary>A ladder to look at, which leans along Z and stops a body as a slab round its rails and rungs.</summary>
    public static void Ladder(PropBuilder b, Vector3 foot, Vector3 top)
    {
        var color = Palette.Wood * 1.2f;
        MeshBuilder.BothSides(side =>
            b.Beam(foot + Vector3.Right * side * 0.3f, top + Vector3.Right * side * 0.3f, 0.07f, color));
        for (float up = 0.4f; !b.IsFar && up < foot.DistanceTo(top); up += 0.4f)
            b.Box(foot.MoveTowards(top, up), new(0.6f, 0.06f, 0.06f), color);
        // The box is not tilted, so its depth takes in the whole lean: the watchtower's ladder
        // leans 0.65 m and gets 0.75. Abs lets it lean either way.
        var reach = Vector3.Abs(top - foot) + new Vector3(0.75f, 0, 0.1f);
        b.Solid((foot + top) / 2, reach, Tags.Wood);
    }

    static void Sandbag(PropBuilder b, Color color)
    {
        // Read before Along moves the placement, so that the shading is measured from the bag's
        // own middle, whatever row it lies in.
        float middle = b.Placement.Translation.Y;
        using var shade = b.Shaded(at => 0.66f + 0.34f * Noise.Step(-0.13f, 0.06f, at.Y - middle));
        using var lying = b.Along(new(-0.33f, 0, 0), new(0.33f, 0, 0), Vector3.Up);
        if (b.IsNear)
            b.Loft(8, color, [(0, 0.18f, 0.06f), (0.08f, 0.23f, 0.15f), (0.58f, 0.23f, 0.15f), (0.66f, 0.18f, 0.06f)]);
        else
            b.Loft(4, color, [(0.04f, 0.3f, 0.17f), (0.62f, 0.3f, 0.17f)]);
    }
}
