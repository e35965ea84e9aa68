namespace Vornhal.Engine;

/// <summary>One character at one size. Poster letters are slanted and heavier than bold.</summary>
public readonly record struct Glyph(char Character, FontWeight Weight, float Size, bool Poster = false)
{
    public float Advance => Typeface.Advance(Character, Weight) * Size;
}
