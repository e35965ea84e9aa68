namespace Vornhal.Engine;

/// <summary>An anchored rectangle on a <see cref="Canvas"/>. The entity's graphics fill it and its children sit in it.</summary>
public class Widget : Component
{
    public Place Place { get; set; } = Place.All;

    /// <summary>Degrees clockwise about the centre.</summary>
    public float Rotation { get; set; }

    public float Scale { get; set; } = 1;

    /// <summary>Opacity of this widget and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When false, no control here or below reacts.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While shown, no control that is drawn earlier reacts.</summary>
    public bool IsModal { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>In layout units, as last arranged.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>From the widget's own units, with the origin at its top left corner, to window pixels.</summary>
    public Matrix3x2 ToScreen { get; private set; }

    /// <summary>The window pixels that the widget may paint.</summary>
    public Rect Clip { get; private set; }

    /// <summary>Window pixels, ignoring rotation.</summary>
    public Rect ScreenRect =>
        Rect.Around(Vector2.Transform(Size / 2, ToScreen), Size * new Vector2(ToScreen.M11, ToScreen.M12).Length());

    internal Rect Area => new(Vector2.Zero, Size);
    internal float ShownAlpha { get; private set; }
    internal bool AcceptsInput { get; private set; }
    internal int Depth { get; private set; }

    /// <summary>The point in the world that the nearest canvas here or above hangs over.</summary>
    internal Vector3? HangsOver { get; private set; }

    /// <summary>The nearest control here or above, whose state colours the graphics.</summary>
    internal Control? Owner { get; private set; }

    internal Vector2 ToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out var back) ? Vector2.Transform(pixel, back) : -Vector2.One;

    internal Vector2 Measure(Vector2 room)
    {
        var size = Place.Size + room * Place.Stretch;
        return Entity.Find<IFitsContent>()?.Fit(size) ?? size;
    }

    internal void ArrangeAsRoot(Vector2 screen, float pixelsPerUnit, List<Widget> shown)
    {
        (Clip, Owner, ShownAlpha, AcceptsInput, HangsOver) = (new Rect(Vector2.Zero, screen), null, 1, true, null);
        Arrange(new Rect(Vector2.Zero, screen / pixelsPerUnit), Matrix3x2.CreateScale(pixelsPerUnit), shown);
    }

    internal void ArrangeIn(Widget parent, Rect area, List<Widget> shown)
    {
        (Owner, ShownAlpha, AcceptsInput, Depth, HangsOver) =
            (parent.Owner, parent.ShownAlpha, parent.AcceptsInput, parent.Depth, parent.HangsOver);
        Clip = this is Canvas ? new Rect(Vector2.Zero, Host.Current.ScreenSize)
            : parent.ClipsChildren ? parent.Clip.Within(parent.ScreenRect)
            : parent.Clip;
        Arrange(area, parent.ToScreen, shown);
    }

    void Arrange(Rect area, Matrix3x2 parentToScreen, List<Widget> shown)
    {
        var pose = new WidgetPose { Scale = Scale, Alpha = Alpha, Rotation = Rotation };
        Layout? layout = null;
        var components = Entity.Components;
        for (int i = 0; i < components.Count; i++)
        {
            layout ??= components[i] as Layout;
            Owner = components[i] as Control ?? Owner;
            if (components[i] is IPosesWidget motion && components[i].Enabled)
                motion.Apply(ref pose);
        }

        Size = area.Size;
        ShownAlpha *= pose.Alpha;
        AcceptsInput &= Interactable;
        Depth = this is Canvas canvas ? canvas.SortOrder : Depth;
        HangsOver = this is Canvas { Pinned: { } point } ? point : HangsOver;
        ToScreen = pose.Matrix(area) * parentToScreen;
        shown.Add(this);

        if (layout is not null)
            layout.Arrange(this, shown);
        else
            ArrangeChildren(shown);
    }

    void ArrangeChildren(List<Widget> shown)
    {
        for (int i = 0; i < Entity.Children.Count; i++)
        {
            if (ShownChild(i) is not { } child)
                continue;
            var size = child.Measure(Size);
            child.ArrangeIn(this, new Rect(child.Place.CornerFor(size, Size), size), shown);
        }
    }

    internal Widget? ShownChild(int index) => Entity.Children[index] is { Active: true } child ? child.Find<Widget>() : null;
}
