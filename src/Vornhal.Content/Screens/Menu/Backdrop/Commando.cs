/*
 * Models the whole commando into one MeshBuilder. Model works in three spaces: the model's own,
 * with the feet at 0; the torso's, twisted and raised to the hips; and the rifle's, placed
 * relative to the torso. Placements, patterns, finishes and shades last until their `using` scope
 * ends, so the nesting and order of the scopes decide what each piece receives. The arms come last
 * and join shoulders on the torso to wrists on the rifle, so that a new rifle pose bends them to
 * suit.
 */
namespace Vornhal.Content;

/// <summary>The commando who stands in the main menu. He is modelled facing +Z.</summary>
static partial class Commando
{
    /// <summary>
    /// Twist is in degrees. Torso, rifle and hips all hang on HipHeight, but the knees stay at
    /// 0.52, so raising it lengthens the thighs.
    /// </summary>
    const float HipHeight = 0.95f, Twist = -7;

    static readonly Color Vest = Color.Hex(0x4E4634), Pouch = Color.Hex(0x6C5F44), Black = Color.Hex(0x222226);
    static readonly Color Sleeve = Color.Hex(0x3C4630), Cuff = Color.Hex(0x585B3E);
    /// <summary>
    /// Static fields are set from top to bottom, so this must stay below Cuff, which it copies.
    /// </summary>
    static readonly Color[] Camouflage = [Color.Hex(0x353E2C), Color.Hex(0x434D34), Color.Hex(0x485238), Cuff];

    static readonly Matrix4x4 Torso =
        Matrix4x4.CreateRotationY(Twist * Maths.ToRadians) * Matrix4x4.CreateTranslation(0, HipHeight, 0);

    /// <summary>
    /// Must stay below Torso, which OnTorso reads: set earlier, it would see a matrix of zeros and
    /// put the rifle at the model's origin.
    /// </summary>
    static readonly Matrix4x4 Rifle = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(30, 74.5f, 0))
        * Matrix4x4.CreateTranslation(OnTorso(new(-0.06f, 0.27f, 0.275f)));

    public static void Model(MeshBuilder b)
    {
        // He sinks into the dusk from the chest down.
        using var dusk = b.Shaded(point => Maths.SmoothStep(0.42f, 1, Maths.InverseLerp(0.6f, 1.4f, point.Y)));
        // The shade opened above lasts to the end of the method. It goes from 0.42 at height 0.6
        // to 1 at height 1.4, so a point at 1.0 gets about 0.71.
        Legs(b);
        using (b.At(Torso))
        {
            using (b.Patterned(Camouflaged))
                b.Loft(8, Sleeve, [(0.08f, 0.165f, 0.115f), (0.25f, 0.18f, 0.125f), (0.43f, 0.22f, 0.135f), (0.53f, 0.205f, 0.1f),
                    (0.59f, 0.08f)]);
            PlateCarrier(b);
            Kit(b);
        }
        // The neck follows the torso, but the angles are in the model's space: a yaw of -17 is 10
        // degrees beyond the chest's -7, not added to it.
        using (b.At(OnTorso(new(0, 0.572f, 0.025f)), yaw: -17, pitch: 9, scale: 0.96f))
            Head(b);
        using (b.At(Rifle))
        {
            Hands(b);
            // Mirrors the gun across X. It is opened after Hands because the fingers are already
            // placed to fit the mirrored gun, and must not be flipped with it.
            using var asHeld = b.At(Matrix4x4.CreateScale(-1, 1, 1));
            b.Add(GunModels.Of(GameState.AllGuns.M4));
        }
        // Called once the rifle's scope has closed, because Arm works in the model's space;
        // Transform brings the wrists there.
        Arm(b, side: 1, Vector3.Transform(ForeWrist, Rifle));
        Arm(b, side: -1, Vector3.Transform(GripWrist, Rifle));
    }

    /// <summary>
    /// Expects the torso's space, with heights measured up from the hips.
    /// </summary>
    public static void PlateCarrier(MeshBuilder b)
    {
        // The first ring matches the shirt's surface and the next, just 0.005 higher, is 0.022
        // wider, which gives the vest a thick lower edge.
        b.Loft(8, Vest, [(0.14f, 0.17f, 0.12f), (0.145f, 0.192f, 0.148f), (0.33f, 0.208f, 0.163f), (0.44f, 0.18f, 0.16f),
            (0.49f, 0.14f, 0.12f)]);
        b.Box(new(0, 0.4f, 0.16f), new(0.22f, 0.1f, 0.025f), Vest * 0.8f, bevel: 0.008f);
        for (int i = -1; i <= 1; i++)
        {
            // The outer pouches sit 0.012 further back than the middle one, to follow the curve of
            // the chest.
            float x = i * 0.088f, z = 0.165f - Math.Abs(i) * 0.012f;
            b.Box(new(x, 0.225f, z), new(0.078f, 0.14f, 0.06f), Pouch, bevel: 0.012f);
            b.Box(new(x, 0.275f, z + 0.008f), new(0.082f, 0.05f, 0.06f), Pouch * 0.8f, bevel: 0.008f);
            b.Box(new(x, 0.23f, z + 0.032f), new(0.016f, 0.09f, 0.006f), Black);
        }
        MeshBuilder.BothSides(side =>
        {
            b.Profile(0.06f, Vest * 0.9f, [(0.15f, 0.42f), (0.115f, 0.54f), (0, 0.595f), (-0.12f, 0.55f), (-0.15f, 0.42f)],
                0.008f, side * 0.12f);
            b.Box(new(side * 0.12f, 0.5f, 0.132f), new(0.045f, 0.028f, 0.02f), Black, bevel: 0.004f);
            // Each side draws half of two chevrons; the halves meet at X 0, and the second lies
            // 0.02 lower.
            for (int stripe = 0; stripe < 2; stripe++)
                b.Beam(new(0, 0.43f - stripe * 0.02f, 0.176f), new(side * 0.026f, 0.414f - stripe * 0.02f, 0.176f), 0.009f,
                    Palette.Gold, 0.003f);
            for (int loop = 0; loop < 3; loop++)
                b.Box(new(side * 0.07f, 0.375f + loop * 0.026f, 0.174f), new(0.055f, 0.012f, 0.004f), Vest * 1.2f);
        });
    }

    static Vector3 OnTorso(Vector3 point) => Vector3.Transform(point, Torso);

    static Color Camouflaged(Vector3 point)
    {
        // Some of Z is mixed into both coordinates, so that the pattern also changes along
        // surfaces that run front to back.
        float blotch = Noise.At(11 * (point.X + 0.7f * point.Z) + 9, 11 * (point.Y + 0.4f * point.Z));
        // Noise of 0.5 gives 0.48 × 3.99, so index 1; 0.2 or less gives 0, and 0.825 or more gives
        // 3. Taking 0.01 off the length keeps the top value from reaching index 4.
        return Camouflage[(int)(Maths.Clamp01((blotch - 0.2f) * 1.6f) * (Camouflage.Length - 0.01f))];
    }

    static void Kit(MeshBuilder b)
    {
        b.Box(new(0, 0.35f, -0.2f), new(0.29f, 0.36f, 0.16f), Pouch * 0.7f, bevel: 0.035f);
        b.Box(new(0.125f, 0.45f, 0.16f), new(0.052f, 0.1f, 0.04f), Black, bevel: 0.008f);
        b.Tube(new(0.14f, 0.5f, 0.16f), new(0.16f, 0.66f, 0.13f), 4, Black, [0.004f]);
        b.Box(new(-0.125f, 0.47f, 0.15f), new(0.036f, 0.12f, 0.02f), Black, bevel: 0.005f);
        b.Tube(new(-0.125f, 0.53f, 0.145f), new(-0.125f, 0.6f, 0.135f), 6, Black * 1.8f, [0.013f, 0.015f, 0.012f]);
        // Three rings of scarf, with radii 0.14, 0.124 and 0.108, overlap as they rise; rolls of
        // -7, 0 and 7 degrees and a darker middle keep them apart to the eye.
        for (int fold = 0; fold < 3; fold++)
        {
            using var _ =
                b.At(new Vector3(0, 0.53f + fold * 0.024f, 0.03f - fold * 0.006f), pitch: 24 - fold * 4.5f, roll: (fold - 1) * 7);
            float radius = 0.14f - fold * 0.016f;
            var scarf = Color.Hex(0x5C5642) * (fold == 1 ? 0.8f : 1);
            b.Loft(10, scarf, [(-0.024f, radius * 0.86f), (0, radius), (0.026f, radius * 0.8f)], capped: false, roughness: 0.06f);
        }
    }

    static void Head(MeshBuilder b)
    {
        var helmet = Color.Hex(0x555C3E);
        var mask = Black * 1.4f;
        b.Loft(10, mask, [(0, 0.045f, 0.05f, 0.03f), (0.045f, 0.073f, 0.09f, 0.018f), (0.108f, 0.084f, 0.104f, 0.01f),
            (0.2f, 0.082f, 0.098f)]);
        b.Profile(0.034f, mask, [(0.1f, 0.06f), (0.128f, 0.088f), (0.112f, 0.125f), (0.1f, 0.125f)], bevel: 0.008f);
        // The rim starts inside the helmet, goes outwards and then up, so that the helmet has an
        // underside when seen from below.
        b.Loft(12, helmet * 0.6f, [(0.168f, 0.09f, 0.1f), (0.166f, 0.116f, 0.136f), (0.178f, 0.116f, 0.136f)]);
        b.Loft(12, helmet, [(0.178f, 0.113f, 0.132f), (0.22f, 0.108f, 0.124f), (0.258f, 0.085f, 0.098f, -0.005f),
            (0.28f, 0.04f, 0.05f, -0.005f)]);
        b.Loft(10, helmet * 0.9f, [(0.09f, 0.1f, 0.085f, -0.045f), (0.18f, 0.112f, 0.092f, -0.045f)], capped: false);
        b.Loft(12, Black, [(0.192f, 0.114f, 0.132f), (0.21f, 0.112f, 0.129f)], capped: false);
        b.Box(new(0, 0.212f, 0.127f), new(0.045f, 0.055f, 0.02f), Black, bevel: 0.006f);
        b.Box(new(0, 0.212f, 0.138f), new(0.022f, 0.03f, 0.01f), Black * 2.4f, bevel: 0.003f);
        Jointed(b, Black, 0.005f, [new(0.115f, 0.1f, 0.03f), new(0.085f, 0.065f, 0.11f), new(0.035f, 0.06f, 0.135f)]);
        MeshBuilder.BothSides(side =>
        {
            b.Tube(new(side * 0.08f, 0.115f, 0.005f), new(side * 0.122f, 0.115f, 0.005f), 8, Vest * 0.8f,
                [0.046f, 0.046f, 0.034f]);
            b.Box(new(side * 0.113f, 0.195f, 0.01f), new(0.014f, 0.022f, 0.11f), Black, bevel: 0.004f);
            // Profile extrudes along X, so a yaw near 90 degrees turns the goggle to the front,
            // and the other 20.6 slant it round the face.
            using var _ = b.At(new Vector3(side * 0.039f, 0.14f, 0.103f), yaw: side * 110.6f);
            Goggle(b);
        });
    }

    static void Goggle(MeshBuilder b)
    {
        b.Profile(0.03f, Black * 0.9f, bevel: 0.004f, outline:
            [(-0.046f, 0.026f), (0.05f, 0.028f), (0.053f, -0.012f), (0.028f, -0.031f), (-0.018f, -0.03f), (-0.046f, -0.006f)]);
        // Shading functions are given points in the space of the whole model, so the goggle's own
        // height is needed to centre the sheen on it.
        float middle = b.Placement.Translation.Y;
        using var glow = b.With(Finish.Glowing(1.5f));
        // Darkest, 0.45, at 0.014 above the middle, and full at 0.022 below it.
        using var sheen = b.Shaded(point => Maths.Lerp(0.45f, 1, (middle - point.Y + 0.014f) / 0.036f));
        // Being 0.004 thicker than the frame, the lens stands out from it instead of being buried.
        b.Profile(0.034f, Color.Hex(0xFF9420),
            [(-0.046f, 0.014f), (0.042f, 0.019f), (0.044f, -0.007f), (0.024f, -0.022f), (-0.015f, -0.021f), (-0.046f, 0.003f)]);
    }
}
