/*
 * Draws hats, hair and face coverings in the coordinates of the head bone, to go over the head
 * that Outfit.Head draws. Rings around the brow are a little wider than the skull, which is about
 * 0.089 by 0.106 there, so shrinking one lets the head show through. Pieces do not depend on one
 * another's position, so Cast can combine two, such as helmet and goggles. Blindfold is built
 * there as a mesh of its own.
 */
namespace Vornhal.Content;

/// <summary>Hats and hair, about the head bone, whose origin is under the chin.</summary>
public static class Headgear
{
    static readonly Color Red = Palette.EnemyRed;

    public static void Beret(MeshBuilder b)
    {
        using (b.At(new(0, 0.19f, 0), pitch: -6, roll: -11))
            b.Loft(8, Red, [(0, 0.097f, 0.113f, 0.005f), (0.038f, 0.132f, 0.135f, 0.005f), (0.086f, 0.081f, 0.092f)]);
    }

    public static void Bandana(MeshBuilder b)
    {
        b.Loft(8, Red, [(0.178f, 0.096f, 0.114f, 0.005f), (0.23f, 0.092f, 0.108f), (0.268f, 0.05f, 0.06f)]);
        MeshBuilder.BothSides(side => b.Beam(new(0, 0.2f, -0.1f), new(side * 0.07f, 0.04f, -0.19f), 0.05f, Red * 0.9f, 0.012f));
    }

    public static void Cap(MeshBuilder b)
    {
        b.Loft(8, Red, [(0.18f, 0.097f, 0.114f, 0.005f), (0.275f, 0.092f, 0.106f, 0.012f)]);
        b.Box(new(0, 0.185f, 0.145f), new(0.14f, 0.014f, 0.1f), Red * 0.7f);
    }

    public static void Balaclava(MeshBuilder b)
    {
        b.Loft(8, Outfit.Black * 1.3f, [(0.175f, 0.093f, 0.11f, 0.005f), (0.23f, 0.09f, 0.106f), (0.268f, 0.05f, 0.06f)]);
        b.Box(new(0, 0.14f, -0.03f), new(0.178f, 0.09f, 0.15f), Outfit.Black * 1.3f);
        b.Loft(8, Red, [(0.182f, 0.099f, 0.116f, 0.005f), (0.228f, 0.096f, 0.112f)], capped: false);
    }

    public static void Helmet(MeshBuilder b)
    {
        b.Loft(8, Palette.Iron,
            [(0.175f, 0.128f, 0.148f), (0.225f, 0.12f, 0.138f), (0.275f, 0.092f, 0.106f), (0.3f, 0.04f, 0.05f)]);
        // This open band lies only about 0.002 outside the shell at its tightest, at a height of
        // 0.225; a wider shell would swallow it.
        b.Loft(8, Red, [(0.19f, 0.129f, 0.149f), (0.235f, 0.12f, 0.138f)], capped: false);
        b.Box(new(0, 0.135f, -0.045f), new(0.23f, 0.1f, 0.15f), Palette.Iron * 0.85f);
    }

    /// <summary>
    /// The frame reaches z 0.12 and so hides the eyes that Outfit.Head draws, which end at 0.11.
    /// The lens reaches 0.124 and stands clear of the frame.
    /// </summary>
    public static void Goggles(MeshBuilder b)
    {
        b.Box(new(0, 0.15f, 0.095f), new(0.17f, 0.055f, 0.05f), Outfit.Black);
        using (b.With(Finish.Glowing(0.8f)))
            b.Box(new(0, 0.15f, 0.118f), new(0.14f, 0.032f, 0.012f), Palette.Flame);
    }

    public static void Respirator(MeshBuilder b) => MeshBuilder.BothSides(side =>
        b.Tube(new(side * 0.03f, 0.07f, 0.09f), new(side * 0.085f, 0.045f, 0.15f), 6, Palette.Steel, [0.036f]));

    public static void EarDefenders(MeshBuilder b) => MeshBuilder.BothSides(side =>
        b.Tube(new(side * 0.08f, 0.14f, 0), new(side * 0.135f, 0.14f, 0), 6, Outfit.Khaki, [0.055f, 0.045f]));

    /// <summary>Open at the face.</summary>
    public static void Hood(MeshBuilder b, Color color)
    {
        b.Loft(8, color, [(0.185f, 0.13f, 0.16f), (0.26f, 0.105f, 0.135f, -0.015f), (0.3f, 0.05f, 0.07f, -0.04f)]);
        // Shifting this part back keeps the face open: its front is at 0.115 - 0.045 = 0.07, while
        // the face reaches about 0.11.
        b.Loft(8, color * 0.9f, [(-0.04f, 0.15f, 0.12f, -0.05f), (0.19f, 0.13f, 0.115f, -0.045f)]);
    }

    public static void PeakedCap(MeshBuilder b)
    {
        b.Loft(8, Outfit.Black, [(0.18f, 0.097f, 0.114f, 0.005f), (0.225f, 0.098f, 0.115f, 0.005f)], capped: false);
        // The pivot is the centre of the band's top ring, and the crown starts with that ring's
        // radii, so it still sits on the band when tilted.
        using (b.At(new(0, 0.225f, 0.005f), pitch: -12))
            b.Loft(8, Red, [(-0.01f, 0.098f, 0.115f), (0.05f, 0.145f, 0.16f, 0.01f), (0.07f, 0.11f, 0.12f, 0.01f)]);
        b.Beam(new(0, 0.2f, 0.1f), new(0, 0.175f, 0.19f), 0.15f, Outfit.Black, 0.014f);
        b.Box(new(0, 0.25f, 0.14f), new(0.045f, 0.045f, 0.02f), Palette.Cream);
    }

    public static void Hair(MeshBuilder b, Color color)
    {
        b.Loft(8, color, [(0.19f, 0.096f, 0.114f), (0.24f, 0.092f, 0.11f), (0.27f, 0.05f, 0.065f)], roughness: 0.06f);
        b.Box(new(0, 0.145f, -0.06f), new(0.17f, 0.11f, 0.1f), color);
        // Outfit.Head gives a bare face only its eyes, so the nose here and the mouth below come
        // with the hair.
        b.Profile(0.026f, Palette.Skin * 0.92f, [(0.105f, 0.145f), (0.135f, 0.095f), (0.105f, 0.088f)]);
        b.Box(new(0, 0.06f, 0.11f), new(0.045f, 0.01f, 0.012f), Palette.Skin * 0.6f);
    }

    public static void Blindfold(MeshBuilder b) =>
        b.Loft(8, Outfit.Black * 1.5f, [(0.13f, 0.1f, 0.124f, 0.004f), (0.18f, 0.1f, 0.122f, 0.002f)], capped: false);
}
