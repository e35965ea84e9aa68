namespace Vornhal.Engine;

/// <summary>Something drawn in the entity's <see cref="Widget"/>. Disabling it hides it.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>When set, the colour runs to this one, downwards or to the right.</summary>
    public Color? GradientTo { get; set; }

    public Axis GradientAxis { get; set; } = Axis.Vertical;

    /// <summary>Multiplies the colour by the state of the control that this is part of.</summary>
    public StateColors? States { get; set; }

    internal abstract void Paint(IPainter painter, Widget widget);

    private protected Ink InkFor(Widget widget, Color tint)
    {
        tint *= Color.White.WithAlpha(widget.ShownAlpha);
        if (States is not null && widget.Owner is { } control)
            tint *= States.For(control);
        return new Ink(Color * tint, (GradientTo ?? Color) * tint, GradientAxis);
    }
}
