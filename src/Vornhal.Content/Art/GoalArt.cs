/*
 * Builds the shared meshes for objectives and dangers once, when the class is initialised. Ring
 * and Pillar come from Glow; the others are layered from boxes, tubes and lofts, with trim often a
 * few millimetres larger than what it covers, so that it shows on both sides. A finish taken with
 * using lasts to the end of its block, so the order of calls decides which shapes get it.
 */
namespace Vornhal.Content;

/// <summary>The meshes of mission goals and hazards.</summary>
public static class GoalArt
{
    /// <summary>A band of light with a radius of 1, which fades upwards.</summary>
    public static readonly Mesh Ring = MeshBuilder.Build(b => Glow(b, sides: 28, radius: 1, from: -0.2f, to: 0.9f, strength: 1));

    public static readonly Mesh Pillar =
        MeshBuilder.Build(b => Glow(b, sides: 8, radius: 0.16f, from: 2.6f, to: 22, strength: 0.7f));

    public static readonly Mesh Case = MeshBuilder.Build(b =>
    {
        using var metal = b.With(Finish.Metal);
        b.Box(default, new(0.62f, 0.42f, 0.2f), Palette.Olive, bevel: 0.025f);
        b.Box(default, new(0.63f, 0.43f, 0.02f), Palette.Iron);
        b.Box(default, new(0.2f, 0.14f, 0.21f), Palette.Gold);
        b.Beam(new(-0.1f, 0.28f, 0), new(0.1f, 0.28f, 0), 0.035f, Palette.Rubber);
        MeshBuilder.BothSides(side =>
        {
            // The posts under the handle run from 0.2 to 0.28, starting 0.01 inside the case,
            // whose top is at 0.21, so no gap shows.
            b.Box(new(side * 0.1f, 0.24f, 0), new(0.03f, 0.08f, 0.03f), Palette.Rubber);
            b.Box(new(side * 0.21f, 0, 0), new(0.04f, 0.435f, 0.215f), Palette.Steel);
        });
    });

    public static readonly Mesh Folder = MeshBuilder.Build(b =>
    {
        b.Box(default, new(0.42f, 0.56f, 0.05f), Palette.Thatch, bevel: 0.01f);
        // Shifted by 0.03, the pages pass the cover by 0.02 at the right and top, and stay inside
        // it on the other two edges.
        b.Box(new(0.03f, 0.03f, 0), new(0.4f, 0.54f, 0.03f), Palette.Cream);
        b.Box(new(0, 0.1f, 0), new(0.26f, 0.07f, 0.056f), Palette.EnemyRed);
        b.Box(new(0, -0.14f, 0), new(0.425f, 0.02f, 0.056f), Palette.WoodDark);
    });

    public static readonly Mesh Bomb = MeshBuilder.Build(b =>
    {
        // Three sticks lie below and two in the hollows above. At 0.1 apart and 0.052 in radius,
        // neighbours just overlap.
        foreach (var (y, z) in ((float, float)[])[(0.05f, -0.1f), (0.05f, 0), (0.05f, 0.1f), (0.14f, -0.05f), (0.14f, 0.05f)])
            b.Tube(new(-0.26f, y, z), new(0.26f, y, z), 7, Palette.ExplosiveRed, [0.052f]);
        MeshBuilder.BothSides(side =>
        {
            b.Box(new(side * 0.17f, 0.1f, 0), new(0.05f, 0.2f, 0.31f), Palette.Rubber, bevel: 0.02f);
            b.Beam(new(side * 0.09f, 0.23f, 0), new(side * 0.29f, 0.2f, 0.03f), 0.012f,
                side < 0 ? Palette.Gold : Palette.Containers[1]);
            b.Beam(new(side * 0.29f, 0.2f, 0.03f), new(side * 0.26f, 0.14f, 0.05f), 0.012f,
                side < 0 ? Palette.Gold : Palette.Containers[1]);
        });
        b.Box(new(0, 0.22f, 0), new(0.2f, 0.06f, 0.15f), Palette.Iron, bevel: 0.01f);
        using var lit = b.With(Finish.Glowing(1.5f));
        b.Box(new(0, 0.252f, 0), new(0.14f, 0.004f, 0.08f), Palette.Flame);
    });

    public static readonly Mesh Transmitter = MeshBuilder.Build(b =>
    {
        b.Box(new(0, 0.85f, 0), new(1.1f, 1.7f, 0.56f), Palette.Iron, bevel: 0.03f);
        b.Tube(new(0.4f, 1.7f, -0.1f), new(0.4f, 2.3f, -0.1f), 4, Palette.Steel, [0.02f, 0.008f]);
        for (int unit = 0; unit < 5; unit++)
        {
            float y = 0.22f + unit * 0.31f;
            b.Box(new(0, y, 0), new(0.98f, 0.26f, 0.6f), unit % 2 == 0 ? Palette.Steel : Palette.Olive);
            using var lit = b.With(Finish.Glowing(2));
            if (unit >= 3)
                b.Box(new(-0.22f, y, 0), new(0.4f, 0.17f, 0.61f), Color.Hex(unit == 3 ? 0x38C8E0u : 0x50E070u));
            // The two top units have a screen from x -0.42 to -0.02, so their lamps start at the
            // fifth place, x 0.13; the others fill all seven.
            for (int lamp = unit >= 3 ? 4 : 0; lamp < 7; lamp++)
                b.Box(new(-0.39f + lamp * 0.13f, y, 0), new(0.035f, 0.035f, 0.615f),
                    b.Chance.Pick(Palette.Gold, Palette.EnemyRed, Color.Hex(0x50E070)));
        }
    });

    public static readonly Mesh Mine = MeshBuilder.Build(b =>
    {
        using var metal = b.With(Finish.Metal);
        // Each pair is a height and a radius. A tier starts at the height where the one below it
        // ends.
        b.Loft(10, Palette.Iron, [(-0.05f, 0.38f), (0.1f, 0.38f), (0.16f, 0.3f)]);
        b.Loft(10, Palette.ExplosiveRed, [(0.16f, 0.22f), (0.22f, 0.2f)]);
        b.Loft(6, Palette.Steel, [(0.22f, 0.06f), (0.3f, 0.04f)]);
    });

    public static readonly Mesh GasBottle = MeshBuilder.Build(b =>
    {
        using var metal = b.With(Finish.Metal);
        b.Loft(10, Palette.ExplosiveRed, [(0, 0.21f), (0.95f, 0.21f), (1.08f, 0.15f), (1.13f, 0.05f)]);
        b.Loft(10, Palette.Cream, [(0.62f, 0.213f), (0.76f, 0.213f)], capped: false);
        // The height 1.21 comes twice, with radii 0.035 and 0.08, to make a flat step under the
        // wider top.
        b.Loft(6, Palette.Steel, [(1.12f, 0.035f), (1.21f, 0.035f), (1.21f, 0.08f), (1.25f, 0.08f)]);
    });

    /// <summary>
    /// Makes an open tube of upright faces, coloured at the foot and black at the top. The last
    /// face ends at 360 degrees, where the first began, so the ring closes.
    /// </summary>
    static void Glow(MeshBuilder b, int sides, float radius, float from, float to, float strength)
    {
        using var twoSided = b.With(Finish.Cloth);
        var bright = Palette.Gold * strength;
        for (int side = 0; side < sides; side++)
        {
            Vector3 left = Vector3.FromYaw(360f * side / sides) * radius,
                right = Vector3.FromYaw(360f * (side + 1) / sides) * radius;
            b.Face([left with { Y = from }, right with { Y = from }, right with { Y = to }, left with { Y = to }],
                [bright, bright, Color.Black, Color.Black]);
        }
    }
}
