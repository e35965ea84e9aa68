namespace Vornhal.Engine;

/// <summary>Shows a <see cref="Engine.Picture"/> without distorting it.</summary>
public sealed class Photo : Image
{
    public Picture? Picture { get; set; }

    /// <summary>Crops the picture to cover the widget, where otherwise all of it fits inside.</summary>
    public bool Covers { get; init; }

    /// <summary>When set, this part of the picture (0..1 on each axis) shows as a disc.</summary>
    public Rect? RoundWindow { get; set; }

    internal override void Paint(IPainter painter, Widget widget)
    {
        if (Picture is null)
            return;
        var tint = InkFor(widget, Color.White).From;
        if (RoundWindow is { } window)
        {
            painter.DrawRoundPicture(widget.Area, Picture, window, tint);
            return;
        }

        var natural = new Vector2(Picture.Width, Picture.Height);
        var ratio = widget.Size / natural;
        var size = natural * (Covers ? MathF.Max(ratio.X, ratio.Y) : MathF.Min(ratio.X, ratio.Y));
        var whole = Rect.Around(widget.Size / 2, size);
        var area = whole.Within(new Rect(0, 0, widget.Size.X * Fill, widget.Size.Y));
        painter.DrawPicture(area, Picture, new Rect((area.Min - whole.Min) / size, area.Size / size), tint);
    }
}
