namespace Vornhal.Engine;

/// <summary>A window on a longer widget, moved by the wheel or by dragging. Its own widget should clip.</summary>
public sealed class ScrollView : Component
{
    const float UnitsPerNotch = 120;
    const float GlideRate = 14;
    const float RevealMargin = 40;

    float target;

    public Axis Axis { get; init; }

    /// <summary>A child anchored at the start of the axis.</summary>
    public required Widget Content { get; init; }

    /// <summary>A scroll bar's thumb, which is sized and moved within its parent.</summary>
    public Widget? Thumb { get; set; }

    /// <summary>Layout units from the start.</summary>
    public float Position { get; private set; }

    int Along => (int)Axis;
    Widget View => field ??= Entity.Get<Widget>();
    float Range => MathF.Max(Content.Size[Along] - View.Size[Along], 0);

    /// <summary>May be called before the view is first shown.</summary>
    public void ScrollTo(float position, bool atOnce = false)
    {
        target = View.Size == Vector2.Zero ? position : Math.Clamp(position, 0, Range);
        if (atOnce)
            MoveTo(target);
    }

    /// <summary>
    /// Brings that item to the start of the view. The content must be a <see cref="Layout"/> of items of one size.
    /// </summary>
    public void ScrollToItem(int index, bool atOnce = false)
    {
        float pitch = Content.Entity.Children[0].Get<Widget>().Place.Size[Along] + Content.Entity.Get<Layout>().Spacing;
        ScrollTo(Math.Max(index, 0) * pitch, atOnce);
    }

    public void Reveal(Widget item, bool atOnce = false)
    {
        float start = Content.ToLocal(item.ScreenRect.Min)[Along] - RevealMargin;
        float end = Content.ToLocal(item.ScreenRect.Max)[Along] + RevealMargin;
        ScrollTo(MathF.Min(start, MathF.Max(Position, end - View.Size[Along])), atOnce);
    }

    internal void Turn(float notches) => ScrollTo(target - notches * UnitsPerNotch);

    internal void Drag(Vector2 pixels) => ScrollTo(Position - pixels[Along] / Canvas.PixelsPerUnit, atOnce: true);

    protected override void OnAfterFrame()
    {
        if (View.Size == Vector2.Zero)
            return;
        target = Math.Clamp(target, 0, Range);
        MoveTo(Math.Clamp(Maths.Lerp(Position, target, Clock.RealDelta * GlideRate), 0, Range));
        if (Thumb is null)
            return;
        var (anchor, stretch) = (Vector2.Zero, Vector2.One);
        anchor[Along] = Maths.InverseLerp(0, Range, Position);
        stretch[Along] = View.Size[Along] / (View.Size[Along] + Range);
        Thumb.Place = new Place(anchor, Vector2.Zero, Vector2.Zero, stretch);
        Thumb.Alpha = Range > 0 ? 1 : 0;
    }

    void MoveTo(float position)
    {
        Position = position;
        var offset = Content.Place.Offset;
        offset[Along] = -position;
        Content.Place = Content.Place with { Offset = offset };
    }
}
