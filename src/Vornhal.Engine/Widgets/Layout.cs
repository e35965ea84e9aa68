namespace Vornhal.Engine;

/// <summary>Lines the active children up in a row, a column or, with <see cref="PerLine"/>, a grid.</summary>
public sealed class Layout : Component, IFitsContent
{
    public Axis Axis { get; init; }

    public float Spacing { get; set; }

    /// <summary>Room before the first item and after the last.</summary>
    public float Padding { get; init; }

    /// <summary>Items before the line wraps; 0 never wraps. The items of a grid are of one size.</summary>
    public int PerLine { get; set; }

    /// <summary>Where the items gather when there is room to spare, 0..1.</summary>
    public float Gather { get; init; }

    /// <summary>Sizes the widget to its items: along the axis, or across it for a grid.</summary>
    public bool FitsContent { get; init; }

    int Along => (int)Axis;
    int Across => 1 - Along;

    Vector2 IFitsContent.Fit(Vector2 size)
    {
        int axis = PerLine > 0 ? Across : Along;
        if (FitsContent)
            size[axis] = Extent(Entity.Get<Widget>(), size)[axis];
        return size;
    }

    internal void Arrange(Widget widget, List<Widget> shown)
    {
        float start = Padding + (Gather == 0 ? 0 : (widget.Size[Along] - Extent(widget, widget.Size)[Along]) * Gather);
        float next = start;
        int count = 0;
        for (int i = 0; i < Entity.Children.Count; i++)
        {
            if (widget.ShownChild(i) is not { } child)
                continue;
            var size = child.Measure(widget.Size);
            var corner = child.Place.CornerFor(size, widget.Size);
            if (PerLine > 0)
            {
                next = count % PerLine == 0 ? start : next;
                corner[Across] = count++ / PerLine * (size[Across] + Spacing);
            }
            corner[Along] = next;
            next += size[Along] + Spacing;
            child.ArrangeIn(widget, new Rect(corner, size), shown);
        }
    }

    Vector2 Extent(Widget widget, Vector2 room)
    {
        var extent = new Vector2(-Spacing);
        int count = 0;
        for (int i = 0; i < Entity.Children.Count; i++)
        {
            if (widget.ShownChild(i) is not { } child)
                continue;
            var size = child.Measure(room);
            if (PerLine == 0 || count < PerLine)
                extent[Along] += size[Along] + Spacing;
            if (PerLine > 0 && count % PerLine == 0)
                extent[Across] += size[Across] + Spacing;
            count++;
        }
        extent[Along] += 2 * Padding;
        return Vector2.Max(extent, Vector2.Zero);
    }
}
