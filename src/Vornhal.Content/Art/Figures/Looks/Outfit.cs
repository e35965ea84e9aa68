/*
 * Describes a figure's clothes and turns them into one mesh. Tailor goes from bone to bone and
 * draws the body part there, followed by what the outfit adds to it; the private methods choose
 * shapes and colours from properties such as Militia, Sleeves and Vest. Neighbouring parts
 * overlap, which hides the joints between them. The properties can be set only at creation, so
 * Cast varies a shared outfit by copying it.
 */
namespace Vornhal.Content;

/// <summary>What a figure wears and carries. The default is a militiaman's shirt, vest and trousers.</summary>
public sealed record Outfit
{
    public static readonly Color Black = Color.Hex(0x222226), Khaki = Color.Hex(0x8A7752), Charcoal = Color.Hex(0x33353C);

    public Color Shirt { get; init; } = Color.Hex(0x6C7A90);
    public Color Trousers { get; init; } = Color.Hex(0x3E4654);
    public Color Skin { get; init; } = Palette.Skin;
    public Color? Vest { get; init; } = Charcoal;

    /// <summary>Wears the mask, scarf, armbands, gloves and knee pads.</summary>
    public bool Militia { get; init; } = true;

    /// <summary>0 is bare arms, 1 rolled to the elbow, 2 to the wrist.</summary>
    public int Sleeves { get; init; } = 1;

    /// <summary>Each is modelled about its own bone.</summary>
    public Action<MeshBuilder>? Headgear { get; init; }

    public Action<MeshBuilder>? Gear { get; init; }

    /// <summary>Drawn on each thigh, given its side.</summary>
    public Action<MeshBuilder, int>? Skirt { get; init; }

    public Action<MeshBuilder>? Weapon { get; init; }

    public Mesh Tailor() => MeshBuilder.BuildWithDistant(b =>
    {
        // The using ends before the next bone begins, so placements do not pile up. A null part
        // draws nothing.
        void On(Bone bone, Action<MeshBuilder>? part)
        {
            using (b.OnBone((int)bone))
                part?.Invoke(b);
        }

        On(Bone.Pelvis, Hips);
        // Adding delegates draws the body first and then the extra. A null Gear adds nothing, and
        // the body is still drawn.
        On(Bone.Chest, Torso + Gear);
        On(Bone.Head, Head + Headgear);
        using (b.With(Finish.Metal))
            On(Bone.Gun, Weapon);
        MeshBuilder.BothSides(side =>
        {
            On(Bone.LeftArm.On(side), UpperArm);
            On(Bone.LeftForearm.On(side), Forearm);
            On(Bone.LeftThigh.On(side), _ => Thigh(b, side));
            On(Bone.LeftShin.On(side), Shin);
            On(Bone.LeftFoot.On(side), Boot);
        });
    });

    void Hips(MeshBuilder b)
    {
        b.Loft(8, Trousers, [(-0.13f, 0.04f, 0.06f), (0, 0.185f, 0.125f), (0.1f, 0.17f, 0.12f)]);
        // The belt is wider than the trousers and covers their top edge at 0.1, where the
        // separately turning chest takes over.
        b.Loft(8, Black, [(0.06f, 0.185f, 0.137f), (0.11f, 0.18f, 0.133f)], capped: false);
    }

    void Torso(MeshBuilder b)
    {
        b.Loft(8, Shirt, [(0.05f, 0.16f, 0.11f), (0.25f, 0.18f, 0.125f), (0.43f, 0.22f, 0.135f), (0.53f, 0.205f, 0.1f, -0.01f),
            (0.59f, 0.08f, 0.07f, -0.01f)]);
        if (Militia)
            b.Tube(new(0, 0.53f, 0.015f), new(0, 0.64f, 0.01f), 8, Palette.EnemyRed, [0.105f, 0.112f, 0.09f, 0.075f], false,
                0.08f);
        else
            b.Loft(6, Skin, [(0.56f, 0.058f), (0.68f, 0.052f)], capped: false);
        // Without a vest the method ends here, so anything that a figure needs regardless of its
        // vest has to be drawn before this check.
        if (Vest is not { } vest)
            return;
        // The first ring lies close against the shirt and the next, only 0.005 higher, steps out
        // by about 0.02. This closes the lower edge of a shell that has no caps.
        b.Loft(8, vest,
            [(0.14f, 0.17f, 0.12f), (0.145f, 0.192f, 0.148f), (0.33f, 0.208f, 0.163f, 0.005f), (0.44f, 0.18f, 0.16f, 0.005f),
            (0.49f, 0.14f, 0.12f)], capped: false);
        MeshBuilder.BothSides(side =>
            b.Profile(0.06f, vest * 0.9f, [(0.15f, 0.42f), (0.115f, 0.54f), (0, 0.595f), (-0.12f, 0.55f), (-0.15f, 0.42f)],
                x: side * 0.12f));
    }

    void Head(MeshBuilder b)
    {
        b.Loft(8, Militia ? Black * 1.3f : Skin,
            [(0, 0.049f, 0.054f, 0.032f), (0.049f, 0.079f, 0.097f, 0.02f), (0.117f, 0.091f, 0.112f, 0.011f)]);
        b.Loft(8, Skin, [(0.113f, 0.088f, 0.106f, 0.009f), (0.216f, 0.089f, 0.106f, 0.005f)]);
        MeshBuilder.BothSides(side =>
            b.Box(new(side * 0.034f, 0.154f, 0.1f), new(Militia ? 0.05f : 0.022f, 0.02f, 0.02f), Black));
    }

    void UpperArm(MeshBuilder b)
    {
        b.Loft(6, Sleeves == 0 ? Skin : Shirt, [(-0.065f, 0.05f), (0.05f, 0.08f), (0.19f, 0.068f), (0.32f, 0.058f)]);
        if (Militia)
            b.Loft(6, Palette.EnemyRed, [(0.09f, 0.084f), (0.17f, 0.077f)], capped: false);
    }

    void Forearm(MeshBuilder b)
    {
        if (Sleeves == 1)
            b.Loft(6, Shirt * 1.15f, [(-0.03f, 0.06f), (0.09f, 0.058f)]);
        // With 0 the forearm is bare, with 1 skin follows the cuff that ends at 0.09, and with 2
        // the shirt runs to the wrist. A value such as 3 would give a shirt on the upper arm and a
        // bare forearm.
        b.Loft(6, Sleeves == 2 ? Shirt : Skin, [(-0.02f, 0.055f), (Physique.ArmBone, Sleeves == 2 ? 0.045f : 0.036f)]);
        b.Loft(5, Militia ? Black : Skin, [(0.26f, 0.036f), (0.315f, 0.05f), (0.375f, 0.035f)]);
    }

    /// <summary>
    /// The bone's y runs down and its z forward, so its x is opposite to the body's, and the minus
    /// sign puts the militia's box on the outside of the leg. A skirt takes the place of that box.
    /// </summary>
    void Thigh(MeshBuilder b, int side)
    {
        b.Loft(6, Trousers, [(-0.05f, 0.1f), (0.2f, 0.108f), (0.465f, 0.078f)]);
        if (Skirt is not null)
            Skirt(b, side);
        else if (Militia)
            b.Box(new(-side * 0.1f, 0.22f, 0), new(0.055f, 0.17f, 0.12f), Trousers * 0.8f);
    }

    void Shin(MeshBuilder b)
    {
        b.Loft(6, Trousers, [(-0.03f, 0.078f), (0.15f, 0.083f), (0.32f, 0.062f)]);
        b.Loft(6, Militia ? Black : Trousers, [(0.28f, 0.06f), (0.45f, 0.054f)], capped: false);
        if (Militia)
            b.Box(new(0, 0.02f, 0.065f), new(0.11f, 0.14f, 0.06f), Black * 1.2f);
    }

    /// <summary>
    /// The sole is 0.1 below the ankle, the height at which the standing stances place a foot, so
    /// it meets the floor at 0.
    /// </summary>
    void Boot(MeshBuilder b) =>
        b.Profile(0.11f, Militia ? Black : Palette.WoodDark,
            [(-0.07f, -0.1f), (0.19f, -0.1f), (0.18f, -0.04f), (0.06f, 0.02f), (-0.065f, 0.02f)]);
}
