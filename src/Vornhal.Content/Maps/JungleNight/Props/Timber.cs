/*
 * Builds the loggers' props, from log piles and planks to a lorry, a saw shed, a derrick and a
 * road lamp. Recipes share a few helpers: StackLogs and Log draw timber along X, Course and Board
 * draw sawn wood, and Lattice draws masts. These helpers only draw, so a recipe adds its own
 * solids, usually simpler than the shape seen. Both random sources belong to the builder, so
 * adding or moving a draw can change the pieces drawn after it.
 */
namespace Vornhal.Content;

/// <summary>What the loggers left: their stock, their machines and their lights.</summary>
static partial class Timber
{
    public static readonly Soil Sawdust = Soil.Mottled(Color.Hex(0xC0A070), Color.Hex(0xE0C890), 1.2f) with { Blend = 1 };

    static readonly Color Heartwood = Color.Hex(0xE0B878), Machine = Color.Hex(0xC89030), Tin = Color.Hex(0x8C9898);

    /// <summary>Logs across X, stacked over a man's head.</summary>
    public static readonly Prop LogPile = new(variants: 2, recipe: b =>
    {
        StackLogs(b, bottomRow: 4, length: 7);
        // Two boxes follow the narrowing pile: 3.1 m wide up to 1.5 m, then 1.6 m wide up to 2.2
        // m.
        b.Solid(new(0, 0.75f, 0), new(7, 1.5f, 3.1f), Tags.Wood);
        b.Solid(new(0, 1.85f, 0), new(7, 0.7f, 1.6f), Tags.Wood);
        MeshBuilder.BothSides(side => b.ShadeGround(3.2f, 0.5f, new(side * 2, 0, 0)));
    });

    /// <summary>Sawn boards, chest high.</summary>
    public static readonly Prop Planks = new(variants: 2, recipe: b =>
    {
        int layers = b.ByDetail(7, 4, 1);
        for (int i = 0; i < layers; i++)
        {
            var board = Heartwood * b.Chance.Range(0.72f, 1);
            // The stack stays about 1.2 m high whatever the number of layers. With seven, a course
            // takes 0.171 m, of which 0.136 is board and 0.036 is left for the sticks.
            Vector3 middle = new(b.Chance.Spread(0.14f), (i + 0.55f) * 1.2f / layers, 0), size = new(3.2f, 0.95f / layers, 0.9f);
            if (b.IsNear)
                Course(b, middle, size, board);
            else
                b.Box(middle, size, board);
        }
        // Close by, the courses lie on sticks across the stack, so that air gets between them.
        for (int gap = 1; b.IsNear && gap < layers; gap++)
        {
            MeshBuilder.BothSides(side => b.Box(new(side * StickFromMiddle, gap * 1.2f / layers, 0),
                new(0.06f, 0.25f / layers, 0.94f), Palette.WoodDark));
        }
        MeshBuilder.BothSides(side => b.Box(new(side, 0.6f, 0), new(0.1f, 1.22f, 0.94f), Palette.WoodDark));
        b.Solid(new(0, 0.6f, 0), new(3.2f, 1.2f, 0.9f), Tags.Wood);
        b.Mark(MarkKind.Cover, new(0, 0, -1.1f));
        b.ShadeGround(2.3f, 0.45f);
    });

    public static readonly Prop Stump = new(variants: 3, recipe: b =>
    {
        float height = b.Form.Range(0.5f, 0.9f);
        b.Loft(b.ByDetail(8, 6, 4), Palette.Bark, [(-0.2f, 0.9f), (0.25f, 0.58f), (height, 0.52f)]);
        // A 2 cm disc of bare wood on the cut, narrower than the trunk, so that a ring of bark
        // shows around it.
        b.Loft(b.ByDetail(8, 6, 4), Heartwood, [(height, 0.45f), (height + 0.02f, 0.45f)]);
        b.SolidPost(default, 0.55f, height, Tags.Wood);
    });

    /// <summary>A telegraph pole with a shaded bulb over the road.</summary>
    public static readonly Prop RoadLamp = new(b =>
    {
        var bulb = new Vector3(0, 5, 1.9f);
        b.Tube(Vector3.Down * 0.6f, Vector3.Up * 6.2f, b.ByDetail(6, 4, 3), Palette.WoodDark, [0.15f, 0.1f]);
        b.Beam(new(0, 5.3f, -0.5f), new(0, 5.3f, 2.1f), 0.09f, Palette.Wood);
        b.Beam(new(0, 4.2f, 0), new(0, 5.3f, 1.2f), 0.07f, Palette.Wood);
        b.Tube(bulb, bulb + Vector3.Up * 0.25f, 6, Tin, [0.36f, 0.05f]);
        using (b.With(Finish.Glowing(8)))
            b.Sphere(bulb, new(0.13f), Palette.Bulb);
        // The light sits 0.3 m under the bulb, clear of the shade, whose rim is level with the
        // bulb.
        b.Shine(new Lamp(bulb + Vector3.Down * 0.3f, Lamp.Warm * 3.8f, 12));
        b.Halo(bulb, Color.Hex(0xFFB060), 1.4f, cone: 4.5f);
        b.SolidPost(default, 0.15f, 6, Tags.Wood);
    });

    /// <summary>A lattice mast whose boom holds a log over the yard.</summary>
    public static readonly Prop Derrick = new(b =>
    {
        Vector3 top = new(0, 15, 0), tip = new(0, 12, 9), hook = new(0, 6.4f, 9);
        b.Block(new(0, 0.6f, 0), new(2.8f, 1.4f, 2.8f), Palette.Concrete, Tags.Stone);
        Lattice(b, Vector3.Up * 1.3f, top, 0.6f);
        Lattice(b, new(0, 3, 0.6f), tip, 0.3f);
        b.Box(new(0, 2.3f, -0.8f), new(1.9f, 2, 1.2f), Machine, bevel: 0.1f);
        // The slings end at 5 m, just inside the log, whose top is at 5.11, so no gap shows
        // between them.
        foreach (var (from, to) in ((Vector3, Vector3)[])[(top, tip), (tip, hook), (hook, new(-1.4f, 5, 9)),
            (hook, new(1.4f, 5, 9))])
            b.Tube(from, to, 3, Palette.Rubber, [0.035f], capped: false);
        Log(b, new(0, 4.7f, 9), length: 6);
        using (b.With(Finish.Glowing(6)))
            b.Sphere(top + Vector3.Up * 0.3f, new(0.18f), Palette.Bulb);
        b.Halo(top + Vector3.Up * 0.3f, Palette.Flame, 1.3f);
        b.Shine(new Lamp(new(1.5f, 7, 3), Lamp.Warm * 4, 13));
        b.ShadeGround(3);
    });

    public static readonly Prop SawShed = new(b =>
    {
        foreach (var foot in (Vector3[])[new(-4, 0, -2.2f), new(4, 0, -2.2f), new(-4, 0, 2.2f), new(4, 0, 2.2f)])
        {
            // The posts follow the roof's pitch: those at z 2.2 end at 3.97 m and those at z -2.2
            // at 3.23, just under the sheets.
            b.Beam(foot + Vector3.Down * 0.3f, foot + Vector3.Up * (3.6f + foot.Z * 0.17f), 0.2f, Palette.WoodDark);
            b.SolidPost(foot, 0.14f, 3.2f, Tags.Wood);
        }
        using (b.At(Vector3.Up * 3.65f, pitch: -10))
        {
            for (int sheet = -4; sheet <= 4; sheet++)
                b.Box(new(sheet, sheet % 2 * 0.03f, 0), new(1.02f, 0.06f, 5.6f),
                    Tin.LerpTo(Color.Hex(0x9C5C38), b.Form.Range(0, 0.8f)));
        }
        b.Block(new(0, 0.45f, 0), new(6.4f, 0.9f, 1.1f), Color.Hex(0x48705C), Tags.Metal);
        using (b.With(Finish.Metal))
            b.Tube(new(1, 1, -0.02f), new(1, 1, 0.02f), 14, Color.Hex(0xD0D8DC), [0.85f]);
        Log(b, new(-1.5f, 1.28f, 0), length: 3.4f);
        Props.Lantern(b, new(0, 3.2f, 1.4f));
    });

    /// <summary>A loaded timber lorry, 10 m long.</summary>
    public static readonly Prop Truck = new(b =>
    {
        var paint = Color.Hex(0x3C7C88);
        using (b.With(Finish.Metal))
        {
            // The outline is given as Z and height, and drawn across the cab's width.
            b.Profile(2.2f, paint,
                [(1.8f, 0.8f), (1.8f, 2.8f), (3.2f, 2.8f), (3.5f, 1.95f), (4.8f, 1.8f), (4.9f, 0.8f)], bevel: 0.1f);
            // Slightly wider than the cab, so one box shows as a window on both sides.
            b.Box(new(0, 2.3f, 2.65f), new(2.24f, 0.6f, 0.95f), Color.Hex(0x182830));
            b.Beam(new(0, 2.05f, 3.49f), new(0, 2.7f, 3.26f), 1.8f, Color.Hex(0x182830), depth: 0.04f);
            b.Box(new(0, 1.3f, 4.88f), new(1.1f, 0.7f, 0.08f), Palette.Steel);
            b.Box(new(0, 0.85f, 0.1f), new(2, 0.3f, 10), Palette.Iron);
        }
        // The turn lays the logs, drawn along X, along the lorry, on the chassis top at 1 m. They
        // end near z 1.5, behind the cab's back at 1.8.
        using (b.At(new(0, 1, -1.7f), yaw: 90))
            StackLogs(b, bottomRow: 3, length: 6.4f);
        foreach (float z in (float[])[-4, -2.8f, 0.8f, 3.9f])
        {
            b.Tube(new(-1.2f, 0.55f, z), new(1.2f, 0.55f, z), b.ByDetail(10, 8, 5), Palette.Rubber, [0.55f]);
            b.Tube(new(-1.22f, 0.55f, z), new(1.22f, 0.55f, z), 6, Machine, [0.26f]);
            // Stakes stand at the three axles under the load, not at the front one beneath the
            // cab.
            if (z < 1)
                MeshBuilder.BothSides(side => b.Box(new(side * 1.22f, 1.9f, z), new(0.1f, 1.7f, 0.1f), Palette.Iron));
            b.ShadeGround(2.4f, 0.4f, new(0, 0, z));
        }
        b.Solid(new(0, 1.3f, 0), new(2.4f, 2.6f, 9.9f), Tags.Metal);
    });

    const int BoardsInCourse = 3;
    const float BoardGap = 0.03f, StickFromMiddle = 0.7f;

    /// <summary>A course of boards side by side, each of its own tone and sawn to its own length.</summary>
    static void Course(PropBuilder b, Vector3 middle, Vector3 size, Color wood)
    {
        // For planks 0.9 m deep, two gaps of 0.03 leave three boards of 0.28.
        float width = (size.Z - BoardGap * (BoardsInCourse - 1)) / BoardsInCourse;
        for (int i = 0; i < BoardsInCourse; i++)
        {
            var face = wood * b.Chance.Range(0.85f, 1.1f);
            Vector3 at = middle + new Vector3(b.Chance.Spread(0.1f), 0, (i - (BoardsInCourse - 1) / 2f) * (width + BoardGap));
            Board(b, at, size with { X = size.X - b.Chance.Range(0, 0.15f), Z = width }, face, face * 0.6f);
        }
    }

    /// <summary>A box along X whose sawn ends, the faces across X, are drawn in their own colour.</summary>
    static void Board(PropBuilder b, Vector3 center, Vector3 size, Color faces, Color ends)
    {
        var half = size / 2;
        ReadOnlySpan<Vector3> axes = [new(half.X, 0, 0), new(0, half.Y, 0), new(0, 0, half.Z)];
        for (int face = 0; face < 6; face++)
        {
            // Faces 0 to 2 look along the positive axes and 3 to 5 along the negative, with u and
            // v the other two axes in turn. Face 4 looks down -Y and spans Z and X; faces 0 and 3
            // are the sawn ends.
            Vector3 outward = axes[face % 3] * (face < 3 ? 1 : -1), u = axes[(face + 1) % 3], v = axes[(face + 2) % 3];
            var at = center + outward;
            b.Quad(at - u - v, at + u - v, at + u + v, at - u + v, face % 3 == 0 ? ends : faces, outward);
        }
    }

    static void StackLogs(PropBuilder b, int bottomRow, float length)
    {
        for (int row = 0; row < 3; row++)
        {
            // Each row has one log fewer and is centred, so its logs lie over the gaps below.
            // Centres of touching logs are 0.79 m apart, under their 0.82 m thickness, so the pile
            // shows no holes. A bottom row of 4 gives 4, 3 and 2.
            for (int i = 0; i < bottomRow - row; i++)
                Log(b, new(b.Form.Spread(0.3f), 0.38f + row * 0.68f, (i - (bottomRow - row - 1) / 2f) * 0.8f), length);
        }
    }

    static void Log(PropBuilder b, Vector3 middle, float length)
    {
        var half = Vector3.Right * (length / 2);
        b.Tube(middle - half, middle + half, b.ByDetail(8, 6, 4), Palette.Bark * b.Form.Range(1.1f, 1.5f), [0.41f],
            capped: b.IsNear);
        // Thinner than the bark but a touch longer, so its ends stand out of the log: about 1.75
        // cm on one of 7 m. That shows pale wood inside a ring of bark.
        b.Tube(middle - half * 1.005f, middle + half * 1.005f, b.ByDetail(8, 6, 4), Heartwood, [0.35f]);
    }

    static void Lattice(PropBuilder b, Vector3 from, Vector3 to, float half)
    {
        // From here on Y runs along the mast from its foot, so the beams below need no thought for
        // its slope.
        using var _ = b.Along(from, to, Vector3.Right);
        float length = from.DistanceTo(to);
        for (int side = 0; side < 4; side++)
        {
            using var turned = b.Turned(side * 90);
            b.Beam(new(half, 0, half), new(half, length, half), 0.12f, Machine);
            for (int bay = 0; !b.IsFar && bay < 8; bay++)
            {
                // Changing sides with each bay makes a brace start where the last one ended, in
                // one zigzag. Far masts keep only the corner beams.
                float x = bay % 2 == 0 ? half : -half;
                b.Tube(new(x, length * bay / 8, half), new(-x, length * (bay + 1) / 8, half), 3, Machine, [0.05f], capped: false);
            }
        }
    }
}
