/*
 * Draws what a figure wears on its body into a builder that Outfit.Tailor has already moved to the
 * right bone. Methods that take only a builder can serve as an outfit's Gear as they stand; those
 * that also need a colour or a side are wrapped in a lambda by Cast. Finishes and placements are
 * opened with using, so that they end before the next part is drawn.
 */
namespace Vornhal.Content;

/// <summary>What is worn on the chest bone, whose origin is at the hips.</summary>
public static class Gear
{
    static readonly Color Brass = Color.Hex(0xC8963C);

    public static void Pouches(MeshBuilder b)
    {
        // The pouches are 0.078 wide and 0.088 apart, which leaves gaps of 0.01. The outer two sit
        // 0.012 further back to follow the curve of the chest.
        for (int i = -1; i <= 1; i++)
            b.Box(new(i * 0.088f, 0.225f, 0.165f - Math.Abs(i) * 0.012f), new(0.078f, 0.14f, 0.06f), Outfit.Khaki);
    }

    public static void Pack(MeshBuilder b) => b.Box(new(0, 0.35f, -0.2f), new(0.29f, 0.36f, 0.16f), Outfit.Khaki * 0.7f, 0.035f);

    public static void Radio(MeshBuilder b)
    {
        b.Box(new(0, 0.37f, -0.21f), new(0.24f, 0.32f, 0.14f), Palette.Olive * 0.8f);
        b.Tube(new(-0.09f, 0.5f, -0.22f), new(-0.13f, 1.15f, -0.3f), 3, Outfit.Black, [0.012f, 0.006f]);
    }

    public static void Bedroll(MeshBuilder b) =>
        b.Tube(new(-0.24f, 0.53f, -0.19f), new(0.24f, 0.53f, -0.19f), 6, Palette.Olive, [0.085f]);

    /// <param name="side">The shoulder that it hangs from.</param>
    public static void Bandolier(MeshBuilder b, int side)
    {
        Vector3 top = new(side * 0.14f, 0.53f, 0.135f), bottom = new(-side * 0.15f, 0.15f, 0.155f);
        b.Beam(top, bottom, 0.07f, Palette.WoodDark, 0.05f);
        b.Beam(top with { Z = -0.13f }, bottom with { Z = -0.14f }, 0.07f, Palette.WoodDark, 0.05f);
        // Places six cartridges, from 0.15 to 0.9 of the way down. The limit of 0.95 leaves room
        // for rounding in the repeated addition.
        for (float along = 0.15f; along < 0.95f; along += 0.15f)
        {
            // The strap moves 0.29 sideways over a drop of 0.38, a lean of about 37 degrees, so
            // the roll has to change with the end points.
            using (b.At(top.LerpTo(bottom, along) + Vector3.Forward * 0.03f, roll: side * -37))
                b.Box(Vector3.Zero, new(0.085f, 0.035f, 0.025f), Brass);
        }
    }

    public static void Plates(MeshBuilder b)
    {
        b.Box(new(0, 0.39f, 0.16f), new(0.27f, 0.19f, 0.05f), Palette.Iron * 1.25f, 0.018f);
        b.Box(new(0, 0.34f, -0.17f), new(0.29f, 0.33f, 0.06f), Palette.Iron * 1.25f);
        MeshBuilder.BothSides(side =>
        {
            using (b.At(new(side * 0.24f, 0.55f, 0), roll: side * -24))
                b.Loft(6, Palette.Iron * 1.25f, [(-0.04f, 0.115f, 0.115f), (0.035f, 0.075f, 0.085f)]);
        });
    }

    public static void Charges(MeshBuilder b)
    {
        // Ten charges stand on an ellipse, from yaw 18 to 342. They reach 0.225 + 0.052 = 0.277 to
        // the side, just within the 0.285 of the band drawn around them.
        for (int yaw = 18; yaw < 360; yaw += 36)
        {
            var foot = Vector3.FromYaw(yaw) * new Vector3(0.225f, 0, 0.185f) + Vector3.Up * 0.14f;
            using (b.With(Finish.Glowing(0.25f)))
                b.Tube(foot, foot + Vector3.Up * 0.28f, 5, Palette.ExplosiveRed, [0.052f]);
        }
        b.Loft(10, Palette.Cream, [(0.25f, 0.285f, 0.245f), (0.3f, 0.285f, 0.245f)], capped: false);
        b.Box(new(0, 0.44f, 0.2f), new(0.13f, 0.1f, 0.07f), Outfit.Black);
    }

    /// <summary>
    /// Here side does not mean left or right: it puts one rocket 0.09 above and the other 0.09
    /// below a height of 0.45, both at x -0.2.
    /// </summary>
    public static void SpareRockets(MeshBuilder b) => MeshBuilder.BothSides(side =>
    {
        using (b.At(new(-0.2f, 0.45f + side * 0.09f, -0.23f), yaw: -90, pitch: -42))
            EnemyArms.Rocket(b);
    });

    public static void Cape(MeshBuilder b, Color color)
    {
        using (b.With(Finish.Cloth))
        {
            b.Loft(10, color, [(0.33f, 0.33f, 0.22f, -0.02f), (0.53f, 0.29f, 0.17f, -0.01f), (0.63f, 0.11f, 0.1f)], false, 0.1f);
            b.Loft(6, color * 0.85f, [(-0.3f, 0.27f, 0.07f, -0.21f), (0.45f, 0.23f, 0.07f, -0.16f)], false, 0.12f);
        }
    }

    public static void Greatcoat(MeshBuilder b, Color color)
    {
        b.Loft(8, color, [(-0.1f, 0.225f, 0.17f), (0.12f, 0.195f, 0.145f), (0.43f, 0.235f, 0.155f), (0.54f, 0.22f, 0.115f)],
            capped: false);
        b.Beam(new(0.15f, 0.53f, 0.12f), new(-0.16f, 0.12f, 0.14f), 0.075f, Palette.EnemyRed, 0.06f);
        MeshBuilder.BothSides(side => b.Box(new(side * 0.22f, 0.565f, 0), new(0.15f, 0.03f, 0.11f), Brass));
    }

    /// <summary>On a thigh bone, which points down.</summary>
    public static void CoatTail(MeshBuilder b, Color color)
    {
        using (b.With(Finish.Cloth))
        {
            b.Loft(6, color, [(0, 0.125f, 0.15f), (0.56f, 0.16f, 0.2f, -0.03f)], capped: false);
            // The hem starts from exactly the last ring of the tail, so both have to be changed
            // together or a gap opens.
            b.Loft(6, Palette.EnemyRed, [(0.56f, 0.16f, 0.2f, -0.03f), (0.6f, 0.163f, 0.204f, -0.032f)], capped: false);
        }
    }

    public static void Tie(MeshBuilder b) =>
        b.Beam(new(0, 0.55f, 0.1f), new(0.02f, 0.24f, 0.125f), 0.045f, Color.Hex(0x40749C), 0.05f);
}
