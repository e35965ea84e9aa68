/*
 * Breaks a text into lines, shrinks it step by step until it fits the room, then gives each
 * character a glyph and a pen position. Set drives it all: BreakLines finds the lines and the
 * extent at the current Scale, and PlaceGlyphs runs once the scale is settled. Widths depend on
 * Scale, so the lines are broken again after each step.
 */
namespace Vornhal.Engine;

/// <summary>A text broken into lines and set in a rectangle, shrunk until it fits.</summary>
sealed class TextLayout
{
    const float ShrinkStep = 0.94f;
    const float SmallestScale = 0.4f;

    readonly List<(int Start, int End)> lines = [];
    string text = "";
    TextStyle style = null!;
    Vector2 room;

    public List<(Glyph Glyph, Vector2 Pen)> Glyphs { get; } = [];

    /// <summary>Index of the first dimmed character.</summary>
    public int TotalStart { get; private set; }

    /// <summary>Below 1 when the text had to shrink.</summary>
    public float Scale { get; private set; }

    public Vector2 Extent { get; private set; }

    public void Set(string newText, TextStyle newStyle, Vector2 newRoom)
    {
        // The style is compared by reference, so an equal copy is laid out again.
        if (text == newText && ReferenceEquals(style, newStyle) && room == newRoom)
            return;
        (text, style, room) = (newText, newStyle, newRoom);
        TotalStart = style.TotalScale > 0 && text.IndexOf('/') is >= 0 and var slash ? slash : int.MaxValue;

        Scale = 1;
        BreakLines();
        // A single line shrinks only for its width, never its height. The scale is tested before
        // the step, so 15 steps can end at about 0.395.
        while ((Extent.X > room.X + 0.01f || (lines.Count > 1 && Extent.Y > room.Y)) && Scale > SmallestScale)
        {
            Scale *= ShrinkStep;
            BreakLines();
        }
        PlaceGlyphs();
    }

    void BreakLines()
    {
        lines.Clear();
        float widest = 0;
        // Reaching text.Length gives an empty text one line, and a closing newline an empty last
        // line.
        for (int start = 0; start <= text.Length;)
        {
            int end = LineEnd(start);
            lines.Add((start, end));
            widest = MathF.Max(widest, Width(start, end));
            start = end + 1;
        }
        Extent = new Vector2(widest, style.Size * Scale * (Typeface.CapHeight + (lines.Count - 1) * TextStyle.LineSpacing));
    }

    int LineEnd(int start)
    {
        int lastBreak = -1;
        for (int i = start; ; i++)
        {
            bool last = i == text.Length || text[i] == '\n';
            if (!last && text[i] != ' ')
                continue;
            // A first word wider than the room has no earlier break, so it overflows and makes Set
            // shrink the text.
            if (style.Wraps && lastBreak >= 0 && Width(start, i) > room.X)
                return lastBreak;
            if (last)
                return i;
            lastBreak = i;
        }
    }

    void PlaceGlyphs()
    {
        Glyphs.Clear();
        float baseline = (room.Y - Extent.Y) * style.Align.Y + style.Size * Scale * Typeface.CapHeight;
        foreach (var (start, end) in lines)
        {
            float x = (room.X - Width(start, end)) * style.Align.X;
            // The space or newline that ends the line gets a glyph too, which keeps glyph indices
            // equal to text indices, as Label needs.
            for (int i = start; i <= end && i < text.Length; i++)
            {
                Glyphs.Add((GlyphAt(i), new Vector2(x, baseline)));
                x += Pitch(i);
            }
            baseline += style.Size * Scale * TextStyle.LineSpacing;
        }
    }

    float Width(int start, int end)
    {
        // Tracking goes between letters only, so one share is taken off in advance.
        float width = -style.Tracking * Scale;
        for (int i = start; i < end; i++)
            width += Pitch(i);
        return MathF.Max(width, 0);
    }

    float Pitch(int index) => GlyphAt(index).Advance + style.Tracking * Scale;

    Glyph GlyphAt(int index)
    {
        char character = style.Capitals ? char.ToUpperInvariant(text[index]) : text[index];
        return index >= TotalStart
            ? new Glyph(character, FontWeight.Medium, style.Size * Scale * style.TotalScale)
            : new Glyph(character, style.Weight, style.Size * Scale, style.Poster);
    }
}
