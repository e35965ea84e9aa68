/*
 * Models crates, barrels, a table and a woodpile. CrateAt and BarrelAt each draw one piece in a
 * frame of its own, together with its solid and its ground shade, so a stack or group is just
 * several calls with different feet. Table and Woodpile declare one solid box for the whole
 * instead.
 */
namespace Vornhal.Content;

public static partial class Props
{
    public static readonly Prop Crate = new(b => CrateAt(b, default, 1.1f, CrateWood));

    public static readonly Prop ArmyCrate = new(b => CrateAt(b, default, 0.9f, CratePaint));

    /// <summary>Head high, with a chest-high end.</summary>
    public static readonly Prop CrateStack = new(b =>
    {
        CrateAt(b, new(-0.55f, 0, 0), 1.15f, CrateWood);
        // Its foot is at 1.15, the size of the crate below; change the two together or it floats
        // or sinks.
        CrateAt(b, new(-0.5f, 1.15f, 0), 0.75f, CrateWood, yaw: 24);
        CrateAt(b, new(0.65f, 0, 0.1f), 0.95f, CratePaint, yaw: -12);
        // In line with the chest-high crate, not the stack, so that cover there is low.
        b.Mark(MarkKind.Cover, new(0.65f, 0, -1.2f));
    });

    /// <summary>The red one, for a barrel that a mission makes explode.</summary>
    public static readonly Prop FuelBarrel = new(b => BarrelAt(b, default, Palette.ExplosiveRed, warning: true));

    public static readonly Prop Barrel = new(variants: 3, recipe: b => BarrelAt(b, default, BarrelPaint(b)));

    public static readonly Prop Barrels = new(variants: 3, recipe: b =>
    {
        // The centres are about 0.7 apart, which just clears two barrels whose hoops reach 0.325.
        // Paint is drawn anew for each, so colours may differ or repeat.
        foreach (var at in (Vector3[])[new(-0.36f, 0, 0), new(0.34f, 0, 0.1f), new(-0.05f, 0, 0.68f)])
            BarrelAt(b, at, BarrelPaint(b));
    });

    public static readonly Prop Table = new(b =>
    {
        b.Box(new(0, 0.82f, 0), new(1.9f, 0.07f, 0.9f), Palette.WoodLight);
        MeshBuilder.BothSides(side =>
        {
            // With the next beam, a crossed pair of legs at each end. They stop at 0.8, inside the
            // table top, which spans 0.785 to 0.855.
            b.Beam(new(side * 0.75f, 0, -0.38f), new(side * 0.75f, 0.8f, 0.38f), 0.07f, Palette.WoodDark);
            b.Beam(new(side * 0.75f, 0, 0.38f), new(side * 0.75f, 0.8f, -0.38f), 0.07f, Palette.WoodDark);
        });
        b.Box(new(0.25f, 0.86f, 0), new(0.8f, 0.01f, 0.55f), Palette.Cream);
        b.Box(new(-0.6f, 1, -0.1f), new(0.45f, 0.3f, 0.28f), CratePaint);
        // The box's front is at z 0.04 and this panel is 0.01 thick, so centred on 0.045 it lies
        // flat against it.
        b.Box(new(-0.6f, 1.02f, 0.045f), new(0.3f, 0.12f, 0.01f), Palette.Rubber);
        b.Tube(new(-0.75f, 1.1f, -0.2f), new(-0.8f, 1.9f, -0.25f), 3, Palette.Rubber, [0.012f], capped: false);
        // Fills the whole space under the top, legs and gaps alike; the things on the table add no
        // solid.
        b.Solid(new(0, 0.43f, 0), new(1.9f, 0.86f, 0.9f), Tags.Wood);
        b.ShadeGround(1.4f, 0.4f);
    });

    public static readonly Prop Woodpile = new(b =>
    {
        for (int row = 0; row < 3; row++)
        {
            for (int i = 0; i < 4 - row; i++)
            {
                // Rows hold 4, 3 and 2 logs, centred on z 0: row 0 at ±0.195 and ±0.585, row 1 at
                // 0 and ±0.39, above the gaps. Dividing by 2f matters, as whole-number division
                // would lose the half steps.
                var end = new Vector3(1.3f + b.Form.Spread(0.15f), 0.19f + row * 0.33f, (i - (3 - row) / 2f) * 0.39f);
                b.Tube(end with { X = end.X - 2.6f }, end, 6, Palette.Bark * b.Form.Range(0.9f, 1.2f), [0.21f], capped: false);
                // A thinner, paler core that sticks out 0.01 at either end, closing the open bark
                // tube with cut wood.
                b.Tube(end with { X = end.X - 2.61f }, end with { X = end.X + 0.01f }, 6, Palette.Thatch, [0.19f]);
            }
        }
        b.Solid(new(0, 0.5f, 0), new(2.6f, 1, 1.2f), Tags.Wood);
        b.ShadeGround(2);
        b.Mark(MarkKind.Cover, new(0, 0, -1.4f));
    });

    /// <summary>
    /// Worked out at each use, so it does not depend on the order in which the class's static
    /// fields are set.
    /// </summary>
    static Color CrateWood => Color.Hex(0xB08648);

    static Color CratePaint => Color.Hex(0x667444);

    /// <summary>A solid crate as part of a prop.</summary>
    public static void CrateAt(PropBuilder b, Vector3 foot, float size, Color color, float yaw = 0)
    {
        // From here the crate is a unit cube standing on the origin, and the box sizes below are
        // shares of size.
        using var _ = b.At(foot, yaw, scale: size);
        b.Solid(new(0, 0.5f, 0), Vector3.One, Tags.Wood);
        b.ShadeGround(size * 1.2f);
        int planks = b.ByDetail(4, 1, 1);
        // Four planks are each 0.238 high with gaps of 0.012. At 0.93 wide they sit back behind
        // the frame.
        for (int i = 0; i < planks; i++)
            b.Box(new(0, (i + 0.5f) / planks, 0), new(0.93f, 1f / planks - 0.012f, 0.93f), color * b.Chance.Range(0.78f, 0.92f));
        // Each quarter turn adds one corner post, a top rail and a brace, so four turns close the
        // frame. Far off the planks alone remain.
        for (int side = 0; !b.IsFar && side < 4; side++)
        {
            using var turn = b.Turned(side * 90);
            b.Box(new(0.45f, 0.5f, 0.45f), new(0.12f, 1, 0.12f), color);
            b.Box(new(0, 0.94f, 0.47f), new(0.8f, 0.12f, 0.06f), color);
            b.Beam(new(-0.4f, 0.1f, 0.47f), new(0.4f, 0.9f, 0.47f), 0.11f, color, depth: 0.04f);
            if (b.IsNear)
                b.Box(new(0, 0.06f, 0.47f), new(0.8f, 0.12f, 0.06f), color);
        }
    }

    /// <summary>A solid barrel as part of a prop.</summary>
    public static void BarrelAt(PropBuilder b, Vector3 foot, Color color, bool warning = false)
    {
        using var place = b.At(foot);
        using var finish = b.With(Finish.Metal);
        int sides = b.ByDetail(10, 8, 5);
        b.Loft(sides, color, [(0, 0.3f), (0.92f, 0.3f)]);
        // Hoops bulge from 0.3 to 0.325, close by only; otherwise the array is empty and nothing
        // is drawn.
        foreach (float y in b.IsNear ? [0.02f, 0.3f, 0.62f, 0.92f] : (float[])[])
            b.Loft(sides, color * 0.75f, [(y - 0.025f, 0.3f), (y, 0.325f), (y + 0.025f, 0.3f)], capped: false);
        // The band stands 0.004 proud of the wall, so the two surfaces do not coincide.
        if (!b.IsFar)
            b.Loft(sides, warning ? Palette.Cream : color * 1.25f, [(0.39f, 0.304f), (0.53f, 0.304f)], capped: false);
        // Once for each of two opposite sides, and at every distance, unlike the band.
        for (int side = -1; warning && side <= 1; side += 2)
        {
            float z = side * 0.3f;
            b.Quad(new(0, 0.35f, z), new(0.1f, 0.46f, z), new(0, 0.57f, z), new(-0.1f, 0.46f, z), Palette.Rubber, new(0, 0, z));
        }
        b.Solid(new(0, 0.47f, 0), new(0.56f, 0.94f, 0.56f), Tags.Metal);
        b.ShadeGround(0.7f);
    }

    /// <summary>
    /// Needs at least four entries in Palette.Containers; the first is never picked.
    /// </summary>
    static Color BarrelPaint(PropBuilder b) =>
        b.Form.Pick(Palette.Olive, Palette.Containers[1], Palette.Containers[2], Palette.Containers[3]);
}
