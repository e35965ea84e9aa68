using System.Runtime.CompilerServices;

namespace Vornhal.Engine;

/// <summary>A text. It shrinks rather than leave its widget.</summary>
public sealed class Label : Graphic, IFitsContent
{
    const float Unbounded = 10_000;
    static readonly Color TotalTint = Color.White.WithAlpha(0.7f);
    static readonly Color ShadowTint = Color.Black.WithAlpha(0.7f);
    static readonly Vector2 ShadowOffset = new(1, 1.5f);

    readonly TextLayout layout = new();
    TextLayout? unbounded;

    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = new(16);

    /// <summary>Makes the widget as wide as the text, up to its own width.</summary>
    public bool FitsWidth { get; init; }

    /// <summary>Characters from this index on keep their place but are not drawn.</summary>
    public int VisibleLength { get; set; } = int.MaxValue;

    internal float Width => LayOut(Entity.Get<Widget>()).Extent.X;

    /// <summary>Sets <see cref="Text"/> without allocating while it stays the same: for read-outs written every frame.</summary>
    public void Write(ref DefaultInterpolatedStringHandler text)
    {
        if (!text.Text.SequenceEqual(Text))
            Text = text.Text.ToString();
        text.Clear();
    }

    Vector2 IFitsContent.Fit(Vector2 size)
    {
        if (!FitsWidth)
            return size;
        unbounded ??= new TextLayout();
        unbounded.Set(Text, Style, new Vector2(Unbounded));
        return size with { X = MathF.Min(size.X, unbounded.Extent.X) };
    }

    internal override void Paint(IPainter painter, Widget widget)
    {
        var glyphs = LayOut(widget).Glyphs;
        var (ink, totalInk, shadow) = (InkFor(widget, Color.White), InkFor(widget, TotalTint), InkFor(widget, ShadowTint));
        for (int i = 0; i < Math.Min(glyphs.Count, VisibleLength); i++)
        {
            var (glyph, pen) = glyphs[i];
            if (char.IsWhiteSpace(glyph.Character))
                continue;
            if (Style.Shadowed)
                painter.DrawGlyph(pen + ShadowOffset, glyph, shadow);
            painter.DrawGlyph(pen, glyph, i < layout.TotalStart ? ink : totalInk);
        }
    }

    TextLayout LayOut(Widget widget)
    {
        layout.Set(Text, Style, widget.Size);
        return layout;
    }
}
