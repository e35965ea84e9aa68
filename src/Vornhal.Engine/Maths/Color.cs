/*
 * Keeps four float channels in an immutable value. Neither construction nor the operators clamp
 * them, so a factor above 1 can push a channel past 1, while LerpTo stays between its ends because
 * Maths.Lerp clamps the factor.
 */
namespace Vornhal.Engine;

/// <summary>A colour as displayed (sRGB), each channel 0..1, with straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);

    /// <summary>
    /// Each cast to byte keeps the low eight bits, so 0xFF8000 gives 255, 128 and 0. Bits above the
    /// lowest 24 are dropped, and opacity comes from alpha alone.
    /// </summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        Bytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb) with { A = alpha };

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Lighter or darker; alpha stays.</summary>
    public static Color operator *(Color color, float factor) =>
        new(color.R * factor, color.G * factor, color.B * factor, color.A);

    /// <summary>The channels as light, for shading.</summary>
    public Vector3 Linear => new(MathF.Pow(R, 2.2f), MathF.Pow(G, 2.2f), MathF.Pow(B, 2.2f));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color LerpTo(Color to, float t) =>
        new(Maths.Lerp(R, to.R, t), Maths.Lerp(G, to.G, t), Maths.Lerp(B, to.B, t), Maths.Lerp(A, to.A, t));
}
