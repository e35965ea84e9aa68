/*
 * Builds the commando's legs, arms and gloved hands out of tubes, boxes and lofts. Legs and Arm
 * work in the model's own space, with the feet at height 0, while Hands works in the rifle's
 * space, which Model must open first. The two wrist points tie them together: Hands starts each
 * glove there, and Model carries the same points through the Rifle matrix to give Arm its target,
 * so that forearm and glove meet wherever the rifle is held.
 */
namespace Vornhal.Content;

static partial class Commando
{
    const float Creases = 0.05f;

    /// <summary>
    /// Moving a wrist moves the glove and the forearm, but the knuckles and finger joints in Hands
    /// have numbers of their own and must be shifted with it.
    /// </summary>
    static Vector3 ForeWrist => new(0, -0.082f, 0.235f);

    static Vector3 GripWrist => new(-0.03f, -0.1f, -0.125f);

    static void Legs(MeshBuilder b)
    {
        MeshBuilder.BothSides(side =>
        {
            // The side enters Z as well as X, so the legs are not mirror images: with side at 1
            // the knee is at Z 0.11, with -1 at 0.01, which sets one foot's knee ahead of the
            // other.
            Vector3 hip = new(side * 0.095f, HipHeight, side * 0.025f), knee = new(side * 0.17f, 0.52f, 0.06f + side * 0.05f);
            using (b.Patterned(Camouflaged))
            {
                // Starts 0.05 above the hip joint, inside the cloth of the hips, so that no gap
                // shows where the leg joins.
                b.Tube(hip + Vector3.Up * 0.05f, knee, 10, Sleeve, [0.1f, 0.11f, 0.107f, 0.095f, 0.092f, 0.078f],
                    roughness: Creases);
                b.Tube(knee, new(side * 0.22f, 0, 0), 10, Sleeve, [0.076f, 0.084f, 0.074f, 0.06f], roughness: Creases);
            }
            b.Box(new(side * 0.18f, HipHeight + 0.04f, 0.05f), new(0.07f, 0.12f, 0.09f), Pouch, bevel: 0.014f);
            b.Box(knee + new Vector3(0, -0.02f, 0.065f), new(0.11f, 0.14f, 0.06f), Black * 1.2f, bevel: 0.02f);
            // Y now runs from hip to knee, a length of about 0.44, so the box at 0.22 sits halfway
            // down the thigh.
            using var thigh = b.Along(hip, knee);
            b.Box(new(-side * 0.1f, 0.22f, 0), new(0.055f, 0.17f, 0.12f), side < 0 ? Black : Vest, bevel: 0.014f);
        });

        // The hips take half the chest's twist, -3.5 degrees against -7, which eases the turn
        // between the legs and the torso.
        using var hips = b.At(Vector3.Up * HipHeight, yaw: Twist / 2);
        b.Loft(8, Black, [(0.06f, 0.185f, 0.137f), (0.11f, 0.18f, 0.133f)]);
        b.Box(new(0, 0.085f, 0.132f), new(0.06f, 0.045f, 0.015f), Color.Hex(0x4A4840), bevel: 0.005f);
        using var cloth = b.Patterned(Camouflaged);
        b.Loft(8, Sleeve, [(-0.13f, 0.04f, 0.06f), (0, 0.185f, 0.125f), (0.1f, 0.17f, 0.12f)]);
    }

    /// <summary>
    /// Finds the elbow from the two ends of the arm, with upper arm and forearm both BoneLength
    /// long. The wrist must be in the model's space, like the shoulder, and must not coincide with
    /// it.
    /// </summary>
    static void Arm(MeshBuilder b, int side, Vector3 wrist)
    {
        const float BoneLength = 0.295f;
        var shoulder = OnTorso(new(side * 0.215f, 0.465f, 0));
        var reach = wrist - shoulder;
        var outwards = new Vector3(side * 0.55f, -1, -0.5f);
        // Takes from the outward direction its share along the reach, leaving the direction at
        // right angles to the reach in which the elbow sticks out.
        var bend = (outwards - reach.Normalized * Vector3.Dot(outwards, reach.Normalized)).Normalized;
        // Pythagoras on half the arm: a reach of 0.4 puts the elbow about 0.217 off the midpoint.
        // Past a reach of 0.59 the root would be of a negative number, so Max holds it at 0 and
        // the arm is drawn straight and stretched.
        var elbow = shoulder + reach / 2 + bend * MathF.Sqrt(MathF.Max(0, BoneLength * BoneLength - reach.LengthSquared() / 4));
        var (upper, lower) = ((elbow - shoulder).Normalized, (wrist - elbow).Normalized);

        b.Sphere(shoulder + new Vector3(-side * 0.012f, 0.012f, 0), new(0.092f), Sleeve, Camouflage[2], fine: true,
            roughness: 0.04f);
        // The sleeve runs 0.03 past the elbow and the cuff starts 0.04 before it, so the layers
        // overlap and the bend stays closed.
        using (b.Patterned(Camouflaged))
            b.Tube(shoulder - upper * 0.065f, elbow + upper * 0.03f, 10, Sleeve,
                [0.045f, 0.086f, 0.092f, 0.078f, 0.083f, 0.07f, 0.064f], true, Creases);
        b.Tube(elbow - lower * 0.04f, elbow + lower * 0.09f, 10, Cuff, [0.045f, 0.066f, 0.064f, 0.058f], roughness: Creases);
        b.Tube(elbow, wrist, 8, Color.Hex(0x8A5A3C), [0.05f, 0.054f, 0.044f, 0.031f]);
        b.Tube(wrist - lower * 0.04f, wrist + lower * 0.01f, 8, Black, [0.039f, 0.034f]);
        using var pocket = b.Along(shoulder, elbow, new(side * 0.5f, 0, 1));
        b.Box(new(0, 0.1f, 0.08f), new(0.075f, 0.09f, 0.022f), Sleeve, bevel: 0.008f);
    }

    /// <summary>In the rifle's own space.</summary>
    static void Hands(MeshBuilder b)
    {
        var glove = Color.Hex(0x36352F);
        foreach (var (wrist, knuckles) in new[] { (ForeWrist, new Vector3(-0.044f, -0.012f, 0.275f)),
            (GripWrist, new(-0.028f, -0.085f, -0.035f)) })
        {
            // Both spans from wrist to knuckles are about 0.091 long, which is why one loft ending
            // at 0.09 fits either hand.
            using var _ = b.Along(wrist, knuckles, -Vector3.Right);
            b.Loft(8, glove,
                [(-0.015f, 0.03f, 0.026f), (0.025f, 0.046f, 0.026f), (0.065f, 0.054f, 0.02f), (0.09f, 0.052f, 0.013f)]);
            b.Box(new(0, 0.066f, 0.019f), new(0.078f, 0.024f, 0.012f), Black, bevel: 0.004f);
        }
        for (int finger = 0; finger < 4; finger++)
        {
            var root = new Vector3(-0.045f, -0.012f - finger * 0.005f, 0.226f + finger * 0.034f);
            var joint = root + new Vector3(0.003f, 0.034f, 0.014f);
            Jointed(b, glove, 0.0132f, [root, joint]);
            // The fingertip is bare skin and thinner than the glove, 0.011 against 0.0132, so it
            // appears to come out of it.
            Jointed(b, Palette.Skin, 0.011f, [joint, joint + new Vector3(0.016f, 0.018f, 0.01f)]);
        }
        for (int finger = 0; finger < 3; finger++)
        {
            float y = -0.092f - finger * 0.021f, z = -0.018f - finger * 0.008f;
            Jointed(b, glove, 0.011f, [new(-0.03f, y, z - 0.02f), new(-0.018f, y, z + 0.008f), new(0.016f, y, z + 0.006f)]);
        }
        // This finger reaches forward instead of curling round the grip with the three above.
        Jointed(b, glove, 0.0105f, [new(-0.03f, -0.058f, -0.035f), new(-0.029f, -0.04f, 0.005f), new(-0.027f, -0.034f, 0.045f)]);
        Jointed(b, glove, 0.0155f, [new(-0.045f, -0.055f, 0.215f), new(-0.04f, -0.028f, 0.186f), new(-0.034f, -0.002f, 0.178f)]);
    }

    /// <summary>
    /// Draws a tube between each pair of neighbouring joints, so three joints give two tubes and a
    /// single joint gives none. Neighbours must differ, as their difference sets the direction.
    /// </summary>
    static void Jointed(MeshBuilder b, Color color, float radius, ReadOnlySpan<Vector3> joints)
    {
        for (int i = 1; i < joints.Length; i++)
        {
            // Each tube runs half a radius past both ends, so that neighbours cut into each other
            // and a bend shows no crack.
            var overlap = (joints[i] - joints[i - 1]).Normalized * radius / 2;
            b.Tube(joints[i - 1] - overlap, joints[i] + overlap, 6, color, [radius * 0.8f, radius, radius, radius * 0.8f]);
        }
    }
}
