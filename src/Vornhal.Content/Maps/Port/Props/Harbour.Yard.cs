/*
 * Builds the props of a harbour yard, from concrete barriers and pallets to a tank wagon and a
 * lorry. Each prop is a recipe that draws into a PropBuilder, with Y up and the ground at zero,
 * and asks it for the level of detail as it goes. What is drawn and what is solid are given apart,
 * so a change to a shape may need its Solid box changed too. Barrier serves the three concrete
 * blocks, AsCover finishes the recipes that offer cover, and Knocked and MastFoot add detail to
 * near views only.
 */
namespace Vornhal.Content;

public static partial class Harbour
{
    /// <summary>
    /// Rails lays eight sleepers at a pitch of 0.75 m, which make up this length, so pieces set 6 m
    /// apart keep the pitch across the joint. A new length needs a new sleeper count and start
    /// there.
    /// </summary>
    public const float RailLength = 6;

    /// <summary>Chest-high concrete, 2.8 m long.</summary>
    public static readonly Prop RoadBlock = Barrier(2.8f);

    /// <summary>One cast longer, which closes a lane from its middle to the containers' side.</summary>
    public static readonly Prop LaneBlock = Barrier(3.2f);

    /// <summary>Longer still, for the quay road's side of the lanes.</summary>
    public static readonly Prop QuayBlock = Barrier(3.6f);

    /// <summary>
    /// The outline pairs half-depth along Z with height: a foot 0.76 m deep, narrowing to 0.28 m at
    /// the top. Knocked and the AsCover call repeat its numbers, so they must change together.
    /// </summary>
    static Prop Barrier(float length) => new(b =>
    {
        b.Profile(length, Color.Hex(0xB8B8B0), bevel: b.IsNear ? 0.03f : 0, outline:
            [(-0.38f, 0), (0.38f, 0), (0.38f, 0.18f), (0.16f, 0.5f), (0.14f, 1.15f), (-0.14f, 1.15f), (-0.16f, 0.5f),
                (-0.38f, 0.18f)]);
        // Leaves about 0.14 m bare at each end. A 2.8 m block gives 2.52 / 0.36 = 7 stripes, 3.2 m
        // gives 8.11, rounded to 8, and 3.6 m gives 9.
        int stripes = (int)MathF.Round((length - 0.28f) / StripeWidth);
        for (int i = 0; !b.IsFar && i < stripes; i++)
        {
            // The row is centred on the block: with seven stripes, the first sits at -3 * 0.36 =
            // -1.08 m. Over the band's height of 0.76 to 1 m the concrete is at most 0.304 m deep,
            // so a box of 0.33 m stands proud of both faces.
            b.Box(new((i - (stripes - 1) / 2f) * StripeWidth, 0.88f, 0), new(StripeWidth, 0.24f, 0.33f),
                i % 2 == 0 ? Rust : Whitewash);
        }
        if (b.IsNear)
            Knocked(b, length / 2);
        AsCover(b, new(length, 1.15f, 0.5f), Tags.Stone);
    })
    { CloseDetail = CloseDetail.Concrete };

    const float StripeWidth = 0.36f;

    /// <summary>
    /// Close by, a barrier shows how often it has been dragged about: a foot grimed by the road, and chips knocked out of the
    /// top arrises, where the grey aggregate shows.
    /// </summary>
    static void Knocked(PropBuilder b, float halfLength)
    {
        var (concrete, grime) = (Color.Hex(0xB8B8B0), Color.Hex(0x6E6A60));
        MeshBuilder.BothSides(side =>
        {
            var outward = Vector3.Forward * side;
            // Lies 5 mm outside the foot's own face at 0.38 m, so that the two do not flicker
            // through each other. Grime on the lower corners and darkened concrete on the upper
            // ones make the dirt fade out towards 0.18 m.
            b.Face([new(-halfLength, 0, side * 0.385f), new(halfLength, 0, side * 0.385f), new(halfLength, 0.18f, side * 0.385f),
                new(-halfLength, 0.18f, side * 0.385f)], [grime, grime, concrete * 0.8f, concrete * 0.8f], outward);
            for (int chip = 0; chip < ChipsASide; chip++)
            {
                // A chip is at most 0.2 m wide, so one that starts at halfLength - 0.3 still ends
                // 0.1 m short of the block's end.
                float x = b.Chance.Range(-halfLength + 0.15f, halfLength - 0.3f), width = b.Chance.Range(0.08f, 0.2f);
                float depth = b.Chance.Range(0.05f, 0.1f);
                // On the upper face, which leans in from 0.16 m at half a metre to 0.14 m at the top.
                float Face(float y) => side * (0.16f - 0.02f * (y - 0.5f) / 0.65f + 0.004f);
                // The lowest point is 1.05 m, which keeps chips clear of the stripes that end at 1
                // m.
                float low = 1.15f - depth;
                // A triangle with its point down, 4 mm out from the concrete: Face gives 0.164 m
                // at half a metre and 0.144 m at the top.
                b.Face([new(x, 1.149f, Face(1.149f)), new(x + width * 0.3f, low, Face(low)), new(x + width, 1.149f, Face(1.149f))],
                    [concrete * b.Chance.Range(0.78f, 0.86f)], outward);
            }
        });
    }

    const int ChipsASide = 3;

    /// <summary>Two pallets of sacks or cartons.</summary>
    public static readonly Prop Pallets = new(variants: 3, recipe: b =>
    {
        // Both Form draws, the goods here and each stack's turn below, are made at every level of
        // detail, whereas the number of Chance draws falls with the layers.
        var goods = b.Form.Pick(Palette.Sandbag, Palette.Cream, Color.Hex(0x6C8CA0));
        MeshBuilder.BothSides(side =>
        {
            using var _ = b.At(new(side * 0.66f, 0, 0), b.Form.Spread(5));
            b.Box(Vector3.Up * 0.08f, new(1.25f, 0.16f, 1), Palette.Wood);
            int layers = b.ByDetail(3, 3, 1);
            for (int i = 0; i < layers; i++)
            {
                // The layers share 1 m above the pallet whatever their number: three are centred
                // at about 0.327, 0.66 and 0.993 m, a single one at 0.66 m. Using 0.98 instead of
                // 1 leaves a thin gap between them.
                b.Box(new(b.Chance.Spread(0.04f), 0.16f + (i + 0.5f) / layers, 0), new(1.15f, 0.98f / layers, 0.9f),
                    goods * b.Chance.Range(0.85f, 1.05f), bevel: b.IsNear ? 0.06f : 0);
            }
            // The strap is 0.04 m deeper than the goods, so it shows 2 cm outside them at front
            // and back.
            if (!b.IsFar)
                b.Box(Vector3.Up * 0.66f, new(0.06f, 1.02f, 0.94f), Palette.Iron);
        });
        AsCover(b, new(2.6f, 1.16f, 0.9f), Tags.Wood);
    });

    /// <summary>
    /// Three empty pallets stood on their long edges, 1.2 m along Z and 0.45 m across X, such as are leant on a container's side
    /// to fill the space beside a load.
    /// </summary>
    public static readonly Prop StoodPallets = new(variants: 3, recipe: b =>
    {
        for (int pallet = 0; pallet < 3; pallet++)
        {
            // The placement ends with each turn of the loop, also on continue, so the offsets of
            // -0.15, 0 and 0.15 m do not add up.
            using var _ = b.At(new Vector3((pallet - 1) * 0.15f, 0, b.Form.Spread(0.06f)));
            var wood = Palette.Wood * b.Chance.Range(0.8f, 1.05f);
            if (!b.IsNear)
            {
                // One box stands for a whole pallet. Its 0.14 m matches the runners with boards on
                // both faces, as drawn below (0.142 m), and fits the 0.15 m pitch.
                b.Box(Vector3.Up * 0.5f, new(0.14f, 1, 1.2f), wood * 0.85f);
                continue;
            }
            foreach (float z in (float[])[-0.55f, 0, 0.55f])
                b.Box(new(0, 0.5f, z), new(0.09f, 1, 0.1f), wood * 0.8f);
            for (int board = 0; board < 5; board++)
                b.Box(new(0.06f, 0.05f + board * 0.225f, 0), new(0.022f, 0.1f, 1.2f), wood);
            foreach (float y in (float[])[0.05f, 0.5f, 0.95f])
                b.Box(new(-0.06f, y, 0), new(0.022f, 0.1f, 1.2f), wood * 0.92f);
        }
        // Set directly and not through AsCover, so this prop is solid but marks no place for
        // cover.
        b.Solid(Vector3.Up * 0.5f, new(0.45f, 1, 1.2f), Tags.Wood);
        b.ShadeGround(1.2f, 0.5f);
    });

    /// <summary>
    /// Lies with its axle along X at 0.9 m, the radius of its wheels, so that they rest on the
    /// ground. The core can go uncapped because the wheels close its ends.
    /// </summary>
    public static readonly Prop CableDrum = new(b =>
    {
        int sides = b.ByDetail(12, 10, 6);
        b.Tube(new(-0.5f, 0.9f, 0), new(0.5f, 0.9f, 0), sides, Palette.Rubber * 1.4f, [0.62f], capped: false);
        MeshBuilder.BothSides(side =>
            b.Tube(new(side * 0.5f, 0.9f, 0), new(side * 0.62f, 0.9f, 0), sides, Palette.WoodLight, [0.9f]));
        b.Solid(Vector3.Up * 0.8f, new(1.24f, 1.6f, 1.5f), Tags.Wood);
        b.ShadeGround(1.6f);
    });

    public static readonly Prop Forklift = new(b =>
    {
        b.Profile(1.2f, SafetyYellow,
            [(-1.2f, 0.3f), (-1.25f, 1.15f), (-0.5f, 1.2f), (-0.3f, 0.75f), (0.8f, 0.85f), (0.8f, 0.3f)], bevel: 0.07f);
        b.Box(new(0, 2.15f, -0.05f), new(1.15f, 0.07f, 1.4f), Palette.Iron);
        b.Box(new(0, 1.25f, -0.4f), new(0.55f, 0.6f, 0.14f), Palette.Rubber);
        MeshBuilder.BothSides(side =>
        {
            b.Box(new(side * 0.36f, 1.3f, 0.95f), new(0.12f, 2.5f, 0.16f), Palette.Iron);
            b.Box(new(side * 0.3f, 0.15f, 1.55f), new(0.12f, 0.05f, 1.1f), Palette.Steel);
            foreach (float z in (float[])[-0.7f, 0.5f])
            {
                b.Beam(new(side * 0.52f, 0.8f, z), new(side * 0.52f, 2.15f, z), 0.07f, Palette.Iron);
                b.Tube(new(side * 0.42f, 0.34f, z), new(side * 0.68f, 0.34f, z), b.ByDetail(10, 8, 5), Palette.Rubber, [0.34f]);
            }
        });
        // The box ends at z = 1.05 m, just past the mast, and at a height of 1.2 m, so the forks,
        // the roof and the upper mast lie outside it.
        b.Solid(new(0, 0.6f, -0.1f), new(1.3f, 1.2f, 2.3f), Tags.Metal);
        b.ShadeGround(2);
    });

    /// <summary>Lights a whole yard from 13 m up.</summary>
    public static readonly Prop FloodMast = new(b =>
    {
        const float Height = 13;
        // The braceless using covers the plinth alone, so the concrete detail does not carry over
        // to the steel drawn after it.
        using (b.With(CloseDetail.Concrete))
            b.Block(Vector3.Up * 0.4f, new(0.9f, 0.8f, 0.9f), SafetyYellow, Tags.Stone);
        b.Tube(default, Vector3.Up * Height, b.ByDetail(6, 6, 4), Palette.Steel, [0.22f, 0.1f]);
        if (b.IsNear)
            MastFoot(b);
        b.Box(Vector3.Up * Height, new(2.4f, 0.2f, 0.9f), Palette.Iron);
        MeshBuilder.BothSides(side =>
        {
            using var _ = b.With(Finish.Glowing(8));
            b.Box(new(side * 0.75f, Height - 0.18f, 0), new(0.6f, 0.2f, 0.7f), Whitewash);
            b.Halo(new(side * 0.75f, Height - 0.2f, 0), Color.Hex(0xFFE0B0), 2);
        });
        // One lamp serves both glowing heads. It hangs at 12.4 m, under the heads, whose lower
        // faces are at 12.72 m.
        b.Shine(new Lamp(Vector3.Up * (Height - 0.6f), new Vector3(1, 0.6f, 0.25f) * 3.8f, 25));
    });

    /// <summary>
    /// What a player at the foot of a flood mast sees at arm's length: the bolts that hold it to its plinth, the flange where
    /// its lower length is joined on, and the cable hatch with its numbered plate.
    /// </summary>
    static void MastFoot(PropBuilder b)
    {
        // Placed by FloodMast's numbers: the bolts rest on the plinth's top at 0.8 m and stay
        // within its half-width of 0.45 m.
        foreach (var (x, z) in ((float, float)[])[(-1, -1), (-1, 1), (1, -1), (1, 1)])
            b.Box(new(x * 0.3f, 0.83f, z * 0.3f), new(0.08f, 0.06f, 0.08f), Palette.Iron);
        // The shaft tapers from 0.22 to 0.1 m over 13 m, so its radius here is about 0.198 m and
        // the flange stands out by 3 cm.
        b.Tube(Vector3.Up * 2.35f, Vector3.Up * 2.45f, 6, Palette.Iron, [0.23f]);
        b.Box(new(0, 1.3f, 0.19f), new(0.16f, 0.44f, 0.05f), Palette.Steel * 0.72f);
        b.Box(new(0, 1.62f, 0.19f), new(0.12f, 0.08f, 0.03f), Whitewash);
    }

    /// <summary>Rails across X.</summary>
    public static readonly Prop Rails = new(b =>
    {
        using var _ = b.Shaded(null);
        MeshBuilder.BothSides(side => b.Box(new(0, 0.06f, side * 0.72f), new(RailLength, 0.12f, 0.09f), Palette.Steel));
        for (int i = 0; !b.IsFar && i < 8; i++)
            Sheet(b, new(i * 0.75f - 2.8f, 0.03f, -1.15f), Vector3.Right * 0.28f, Vector3.Forward * 2.3f, Palette.WoodDark,
                Vector3.Up);
    });

    /// <summary>A tank wagon, 9 m long along Z.</summary>
    public static readonly Prop Wagon = new(variants: 2, recipe: b =>
    {
        b.Box(Vector3.Up * 0.95f, new(2.5f, 0.3f, 9), Palette.Iron);
        // The wheels reach down to 0.52 - 0.42 = 0.1 m, just into the rails' top at 0.12 m. Rails
        // run along X, so a wagon needs a quarter turn to stand on them.
        foreach (float z in (float[])[-3.6f, -2.4f, 2.4f, 3.6f])
            b.Tube(new(-0.8f, 0.52f, z), new(0.8f, 0.52f, z), b.ByDetail(10, 8, 5), Palette.Rubber, [0.42f]);
        b.Solid(Vector3.Up * 0.55f, new(2.3f, 1.1f, 9), Tags.Metal);
        b.Solid(Vector3.Up * 2.4f, new(2.3f, Tier, 6.2f), Tags.Metal);
        // The belly, at 2.35 - 1.3 = 1.05 m, sinks 5 cm into the bed, which leaves no gap between
        // them.
        b.Tube(new(0, 2.35f, -3.5f), new(0, 2.35f, 3.5f), b.ByDetail(12, 10, 6), b.Form.Pick(Ochre, Palette.Steel, Teal),
            [0.9f, 1.3f, 1.3f, 1.3f, 1.3f, 1.3f, 1.3f, 0.9f]);
        b.Loft(8, Palette.Iron, [(3.5f, 0.45f), (3.95f, 0.45f)]);
        for (int z = -3; z <= 3; z += 3)
            b.ShadeGround(2.6f, 0.5f, new(0, 0, z));
    });

    /// <summary>Parked, with a load of crates.</summary>
    public static readonly Prop Lorry = new(variants: 4, recipe: b =>
    {
        VehicleArt.Lorry(b, b.Form.Pick(Whitewash, Blue, Ochre, Teal));
        foreach (var hub in VehicleArt.Hubs)
        {
            // Makes the hub the origin until the turn ends, so Tyre and the shade need no position
            // of their own.
            using var _ = b.At(hub);
            VehicleArt.Tyre(b, b.ByDetail(12, 8, 6));
            b.ShadeGround(2.1f, 0.45f);
        }
        Props.CrateAt(b, new(0, VehicleArt.LorryBed, -0.3f), 1.3f, Palette.WoodLight);
        Props.CrateAt(b, new(0.2f, VehicleArt.LorryBed, -1.8f), 1.1f, Palette.Olive, yaw: 10);
        b.Solid(new(0, 0.8f, 0), new(2.2f, 1.6f, 5.4f), Tags.Metal);
        // The upper box starts at 1.5 m and the lower one ends at 1.6 m, so no slit is left
        // between them. It spans z from 0.6 to 2 m, ahead of the crates.
        b.Solid(new(0, 1.9f, 1.3f), new(2.1f, 0.8f, 1.4f), Tags.Metal);
    });

    /// <summary>
    /// Gives a prop one box from the ground up and a single Cover mark, 1.1 m from its middle on
    /// the -Z side, so the way a prop is turned decides where that place lies.
    /// </summary>
    static void AsCover(PropBuilder b, Vector3 size, string surface)
    {
        b.Solid(Vector3.Up * size.Y / 2, size, surface);
        b.Mark(MarkKind.Cover, new(0, 0, -1.1f));
        MeshBuilder.BothSides(side => b.ShadeGround(1.4f, 0.45f, new(side * 0.7f, 0, 0)));
    }
}
