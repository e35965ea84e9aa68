namespace Vornhal.Engine;

/// <summary>A widget that the player works with the pointer or the keyboard.</summary>
public abstract class Control : Component, IPosesWidget
{
    const float HighlightSeconds = 0.09f;
    const float DisabledAlpha = 0.4f;

    public event Action? GotFocus;

    public Widget Widget => field ??= Entity.Get<Widget>();

    public bool Interactable { get; set; } = true;

    /// <summary>Has the focus while nothing else on its screen does.</summary>
    public bool IsDefault { get; set; }

    /// <summary>Whether the arrow keys stop here.</summary>
    public bool TakesFocus { get; set; } = true;

    /// <summary>Rises to 1 while the control has the focus.</summary>
    public float Highlight { get; private set; }

    public bool IsHeld => WidgetSystem.Current.Held == this;

    /// <summary>Scrolls the control into view, and gives the window pixel at which to click it.</summary>
    public Vector2 Reveal()
    {
        Entity.FindAbove<ScrollView>()?.Reveal(Widget, atOnce: true);
        _ = WidgetSystem.Current.Shown;
        return Widget.ScreenRect.Centre;
    }

    void IPosesWidget.Apply(ref WidgetPose pose) => pose.Alpha *= Interactable ? 1 : DisabledAlpha;

    /// <summary>A click, Enter or the hot key.</summary>
    internal virtual void Activate() { }

    /// <summary>Every frame while the pointer holds the control.</summary>
    internal virtual void Drag(Vector2 pixel) { }

    /// <summary>An arrow key; true keeps the focus here.</summary>
    internal virtual bool Nudge(Vector2 direction) => false;

    protected override void OnDisable() => Highlight = 0;

    protected override void OnFrame()
    {
        bool focused = WidgetSystem.Current.Focused == this;
        if (focused && Highlight == 0)
            GotFocus?.Invoke();
        Highlight = Maths.MoveTowards(Highlight, focused ? 1 : 0, Clock.RealDelta / HighlightSeconds);
    }
}
