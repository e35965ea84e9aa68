/*
 * Models the player's hands in the poses that hold a gun or an upright object. Each pose fixes a
 * wrist, which Palm and Forearm share so that hand and sleeve meet, then wraps chains of joints
 * around the grip with Finger. X is right, Y up and Z towards the muzzle. The three gun poses are
 * built on first use and kept in their properties; Fist depends on its girth, so every call builds
 * a new mesh.
 */
using static Vornhal.Content.GunParts;

namespace Vornhal.Content;

/// <summary>The player's gloved hands and sleeved forearms, in a gun's own millimetres.</summary>
static class Gloves
{
    static readonly Color Glove = Color.Hex(0x46453F);
    static readonly Color Pad = Color.Hex(0x26272B);
    static readonly Color Skin = Color.Hex(0xB88260);
    static readonly Color[] Camouflage = [Color.Hex(0x3F4B2E), Color.Hex(0x4C5834), Color.Hex(0x56623A), Color.Hex(0x666840)];

    /// <summary>The right hand around a gun's grip, with a finger along the trigger guard.</summary>
    public static Mesh OnGrip => field ??= Part(gloss: 0.05f, model: b =>
    {
        var wrist = new Vector3(26, -104, -128);
        Palm(b, wrist, new(28, -85, -35), Vector3.Right);
        // Three curled fingers step down and back with the slope of the grip, z going from -18 to
        // -34. The finger along the guard is laid separately.
        for (int i = 0; i < 3; i++)
        {
            float y = -92 - i * 21, z = -18 - i * 8;
            Finger(b, Glove, 11, [new(30, y, z - 20), new(18, y, z + 8), new(-16, y, z + 6), new(-25, y + 3, z - 18)]);
        }

        Finger(b, Glove, 10.5f, [new(30, -58, -35), new(29, -48, 5)]);
        Finger(b, Skin, 9, [new(29, -48, 5), new(12, -54, 22)]);
        Finger(b, Glove, 15, [new(8, -80, -112), new(-18, -58, -84), new(-27, -52, -52)]);
        Finger(b, Skin, 11, [new(-27, -52, -50), new(-26, -54, -24)]);
        Forearm(b, wrist, new(130, -290, -480));
    });

    /// <summary>The left hand around a foregrip whose middle is the origin.</summary>
    public static Mesh OnForegrip => field ??= Part(gloss: 0.05f, model: b =>
    {
        var wrist = new Vector3(-60, -78, -50);
        Palm(b, wrist, new(-44, -12, 0), new(-1, 0, -0.25f));
        for (int i = 0; i < 4; i++)
        {
            float z = -44 + i * 29, y = -i * 4;
            Vector3 knuckle = new(-45, y - 12, z), joint = new(-42, y + 18, z + 12);
            // Alternate shades keep neighbouring fingers apart to the eye.
            Finger(b, Glove * (i % 2 == 0 ? 1.1f : 0.95f), 13, [knuckle, joint]);
            Finger(b, Skin, 11, [joint, new(-28, y + 33, z + 21)]);
        }

        Finger(b, Glove, 15.5f, [new(-45, -55, -60), new(-40, -28, -89)]);
        Finger(b, Skin, 12.5f, [new(-40, -26, -90), new(-34, -2, -97)]);
        Forearm(b, wrist, new(-330, -300, -310), watch: true);
    });

    /// <summary>The left hand cupped over the right, on a pistol.</summary>
    public static Mesh Cupping => field ??= Part(gloss: 0.05f, model: b =>
    {
        var wrist = new Vector3(-46, -122, -112);
        // The back faces left here, since these fingers reach across to the right.
        Palm(b, wrist, new(-36, -104, -24), -Vector3.Right);
        for (int i = 0; i < 4; i++)
        {
            float y = -88 - i * 20, z = 4 - i * 8;
            Finger(b, Glove * 1.08f, 11.5f, [new(-38, y + 6, z - 30), new(-28, y, z + 4), new(6, y, z + 12)]);
            Finger(b, Skin, 9.5f, [new(6, y, z + 12), new(32, y, z - 4)]);
        }

        Finger(b, Glove, 14, [new(-44, -96, -88), new(-40, -70, -42), new(-30, -56, -8)]);
        Finger(b, Skin, 10.5f, [new(-30, -56, -6), new(-23, -48, 22)]);
        Forearm(b, wrist, new(-260, -300, -420), watch: true);
    });

    /// <summary>The right fist around something that stands upright at the origin.</summary>
    public static Mesh Fist(float girth) => Part(gloss: 0.05f, model: b =>
    {
        // Fingers are placed by this distance from the upright's axis, so the fist opens with it:
        // a girth of 15 puts knuckles at x 27 and fingertips at x -25.
        float reach = girth + 10;
        var wrist = new Vector3(reach, -28, -70 - girth);
        Palm(b, wrist, new(reach + 2, -4, 0), Vector3.Right);
        for (int i = 0; i < 4; i++)
        {
            float y = 30 - i * 22;
            Finger(b, Glove * (i % 2 == 0 ? 1.1f : 0.95f), 12,
                [new(reach + 2, y, 0), new(reach * 0.5f, y, reach), new(-reach * 0.7f, y, reach * 0.8f)]);
            Finger(b, Skin, 10, [new(-reach * 0.7f, y, reach * 0.8f), new(-reach, y, -2)]);
        }

        Finger(b, Glove, 15, [wrist + new Vector3(-12, 14, 18), new(0, 22, -reach - 6), new(-reach * 0.7f, 34, -reach * 0.7f)]);
        Finger(b, Skin, 11.5f, [new(-reach * 0.7f, 34, -reach * 0.7f), new(-reach - 4, 40, 0)]);
        Forearm(b, wrist, wrist + new Vector3(90, -250, -380));
    });

    static Color Blotches(Vector3 point)
    {
        // Two sines give -2 to 2, so the index before the remainder runs from 0 to 16 and the
        // colours repeat in bands. A wave of 0.3 gives 9, then 1; the remainder also keeps the
        // peak, 16, in range.
        float wave = MathF.Sin(point.X * 61 + point.Z * 37) + MathF.Sin(point.Y * 53);
        return Camouflage[(int)((wave + 2) * Camouflage.Length) % Camouflage.Length];
    }

    /// <summary>
    /// Local Y runs from wrist to knuckles and Z out through the back of the hand, where the pad
    /// stands about 4 proud.
    /// </summary>
    static void Palm(MeshBuilder b, Vector3 wrist, Vector3 knuckles, Vector3 back)
    {
        using var _ = b.Along(wrist, knuckles, back);
        b.Loft(8, Glove, [(-15, 29, 25), (25, 45, 25), (65, 52, 20), (92, 50, 13)]);
        b.Box(new(0, 66, 18), new(76, 24, 12), Pad, bevel: 4);
    }

    static void Finger(MeshBuilder b, Color color, float radius, ReadOnlySpan<Vector3> joints)
    {
        // Each segment is 0.94 as thick as the one before: 10, 9.4, 8.8. One joint or none draws
        // nothing.
        for (int i = 0; i < joints.Length - 1; i++, radius *= 0.94f)
        {
            // Segments run past their joints at both ends, which fills the wedge that would open
            // on the outside of a bend.
            var overlap = (joints[i + 1] - joints[i]).Normalized * radius * 0.55f;
            b.Tube(joints[i] - overlap, joints[i + 1] + overlap, 6, color,
                [radius * 0.8f, radius * 1.05f, radius, radius * 0.78f]);
        }
    }

    static void Forearm(MeshBuilder b, Vector3 wrist, Vector3 elbow, bool watch = false)
    {
        using var arm = b.Along(wrist, elbow, new(-0.5f, 1, -0.4f));
        // Cuff, skin, rolled edge and sleeve overlap along the arm (-8 to 28, 0 to 100, 80 to 125,
        // 110 to 640), so no gap shows between them.
        b.Loft(8, Pad, [(-8, 31), (28, 33)]);
        b.Loft(8, Skin, [(0, 27), (50, 29), (100, 36)]);
        b.Loft(10, Color.Hex(0x7D7A4C), [(80, 36), (102, 42), (125, 40)], roughness: 0.04f);
        using (b.Patterned(Blotches))
            b.Loft(10, Glove, [(110, 37), (150, 43), (190, 41), (240, 47), (320, 46), (400, 51), (640, 58)], roughness: 0.06f);
        if (!watch)
            return;

        b.Loft(8, Pad * 0.8f, [(40, 33), (60, 35)]);
        // Case, dial and hands end at 40, 41 and 42 along local Z, each just above the last,
        // because level surfaces would flicker.
        b.Rod(50, (0, 40), Steel, 18);
        using var glow = b.With(Finish.Glowing(0.6f));
        b.Rod(50, (0, 41), Color.Hex(0x3F8068), 13);
        b.Slab(2, Color.White, (41, 42), (49, 60));
        b.Slab(8, Color.White, (41, 42), (49, 51), x: 3);
    }
}
