namespace Vornhal.Engine;

/// <summary>Shows an <see cref="Engine.Icon"/>, stretched over the widget.</summary>
public sealed class Symbol : Image
{
    public Icon? Icon { get; set; }

    /// <summary>Fills clockwise from the top.</summary>
    public bool FillsRadially { get; init; }

    /// <summary>Repeats the icon side by side; the fill runs across them all.</summary>
    public int Copies { get; init; } = 1;

    internal override void Paint(IPainter painter, Widget widget)
    {
        float width = widget.Size.X / Copies;
        for (int copy = 0; copy < Fill * Copies; copy++)
        {
            var area = new Rect(copy * width, 0, width, widget.Size.Y);
            var part = new Rect(0, 0, FillsRadially ? 1 : Maths.Clamp01(Fill * Copies - copy), 1);
            foreach (var path in Icon?.Paths ?? [])
                painter.DrawPath(area, path, InkFor(widget, path.Color ?? Color.White), part, FillsRadially ? Fill : 1);
        }
    }
}
