namespace Vornhal.Engine;

/// <summary>A rectangle: plain, rounded, chamfered, outlined or glowing.</summary>
public sealed class Panel : Image
{
    internal const float WidestGlow = 64;

    public PanelShape Shape { get; set; }

    /// <summary>Splits the panel into this many blocks, as a bar that fills block by block.</summary>
    public int Segments { get; set; } = 1;

    public float SegmentGap { get; init; } = 2;

    internal override void Paint(IPainter painter, Widget widget)
    {
        var ink = InkFor(widget, Color.White);
        if (ink is { From.A: <= 0, To.A: <= 0 })
            return;
        float pitch = (widget.Size.X + SegmentGap) / Segments;
        for (int i = 0; i < Fill * Segments - 0.001f; i++)
        {
            float width = (pitch - SegmentGap) * Maths.Clamp01(Fill * Segments - i);
            painter.DrawShape(new Rect(i * pitch, 0, width, widget.Size.Y), Shape, ink);
        }
    }
}
