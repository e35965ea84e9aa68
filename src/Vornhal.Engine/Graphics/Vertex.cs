using System.Runtime.InteropServices;

namespace Vornhal.Engine;

/// <summary>A corner of a face, packed as the renderer reads it.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public struct Vertex
{
    /// <summary>The strongest glow, and the strongest baked light, that a vertex can hold.</summary>
    public const float BrightestLight = 9;

    public Vector3 Position;
    sbyte normalX, normalY, normalZ;
    public byte Bone;
    byte red, green, blue, gloss;
    byte lampRed, lampGreen, lampBlue, openness;
    byte glow, haze, translucency, sway;

    public Vertex(Vector3 position, Vector3 normal, Color color, in Finish finish, int bone = 0)
    {
        Position = position;
        Normal = normal;
        Color = color;
        Bone = (byte)bone;
        Openness = 1;
        gloss = Pack(finish.Gloss);
        glow = PackLight(finish.Glow);
        haze = Pack(1 - finish.Clarity);
        sway = Pack(finish.Sway);

        // The shader knows a two-sided face by a translucency above zero.
        translucency = Math.Max(Pack(finish.Translucency), finish.TwoSided ? (byte)1 : (byte)0);
    }

    public Vector3 Normal
    {
        readonly get => new Vector3(normalX, normalY, normalZ) / 127;
        set => (normalX, normalY, normalZ) = ((sbyte)(value.X * 127), (sbyte)(value.Y * 127), (sbyte)(value.Z * 127));
    }

    public Color Color
    {
        readonly get => new(red / 255f, green / 255f, blue / 255f);
        set => (red, green, blue) = (Pack(value.R), Pack(value.G), Pack(value.B));
    }

    /// <summary>Linear light baked from lamps.</summary>
    public Vector3 LampLight
    {
        readonly get => new(UnpackLight(lampRed), UnpackLight(lampGreen), UnpackLight(lampBlue));
        set => (lampRed, lampGreen, lampBlue) = (PackLight(value.X), PackLight(value.Y), PackLight(value.Z));
    }

    /// <summary>The share of the sky's light that arrives here: 1 outdoors, less under a roof.</summary>
    public float Openness
    {
        readonly get => openness / 255f;
        set => openness = Pack(value);
    }

    public readonly float Glow => UnpackLight(glow);

    /// <summary>
    /// How far above the foot of what it belongs to the corner lies, for the damp in render and stone; kept in the bone's
    /// byte, as what stands still has no bones. It holds 10 m either way, in steps of 8 cm.
    /// </summary>
    public float Rise
    {
        readonly get => (sbyte)Bone * RiseStep;
        set => Bone = (byte)(sbyte)Math.Clamp(MathF.Round(value / RiseStep), sbyte.MinValue, sbyte.MaxValue);
    }

    const float RiseStep = 0.08f;

    /// <summary>
    /// For a block of dressed stone, kept in the bone's byte in place of <see cref="Rise"/>: which corner of its face this
    /// is (of four, going round from across 0 and up 0), whether the face's sides across and up are its block's own edges,
    /// and its rise in steps of 10 cm up to 1.5 m, all the damp at the foot needs.
    /// </summary>
    public void PlaceOnStone(int corner, bool edgedAcross, bool edgedUp, float rise)
    {
        int across = corner is 1 or 2 ? 1 : 0, up = corner is 2 or 3 ? 2 : 0;
        int edges = (edgedAcross ? 4 : 0) + (edgedUp ? 8 : 0);
        Bone = (byte)(across + up + edges + ((int)Math.Clamp(MathF.Round(rise / StoneRiseStep), 0, 15) << 4));
    }

    /// <summary>The rise that <see cref="PlaceOnStone"/> keeps.</summary>
    public readonly float StoneRise => (Bone >> 4) * StoneRiseStep;

    const float StoneRiseStep = 0.1f;

    /// <summary>
    /// Where on a broad leaf the corner lies, for the veins drawn on it close by: how far from its stalk to its tip, 0 to
    /// 1, in fifteenths; on its rib (0) or at its rim on the one side or the other (-1, 1); and how the leaf looks. Kept in
    /// the bone's byte, as Rise is.
    /// </summary>
    public (float Along, int Side, LeafLook Look) OnLeaf
    {
        readonly get => (Bone % 16 / 15f, Bone / 16 % 3 - 1, (LeafLook)(Bone / 48));
        set => Bone = (byte)(((int)value.Look * 3 + Math.Sign(value.Side) + 1) * 16
            + (int)MathF.Round(Math.Clamp(value.Along, 0, 1) * 15));
    }

    /// <summary>Packs 0..1 into a byte.</summary>
    public static byte Pack(float share) => (byte)(Math.Clamp(share, 0, 1) * 255 + 0.5f);

    /// <summary>Packs light into a byte, with the finest steps in the dark.</summary>
    public static byte PackLight(float light) => Pack(MathF.Sqrt(light / BrightestLight));

    public static float UnpackLight(byte packed) => packed * packed * (BrightestLight / (255 * 255));
}
