namespace Vornhal.Engine;

/// <summary>Arranges every canvas, routes the pointer and keys to the controls, and paints.</summary>
public sealed partial class WidgetSystem : WorldSystem
{
    readonly List<Widget> roots = [];
    readonly List<Widget> shown = [];
    readonly List<Control> reachable = [];

    public static WidgetSystem Current => World.Current.System<WidgetSystem>();

    /// <summary>Every widget on an active canvas, in drawing order.</summary>
    public IReadOnlyList<Widget> Shown
    {
        get
        {
            Arrange();
            return shown;
        }
    }

    /// <summary>The uppermost control that a player could use now, by its name or a text on it.</summary>
    public Control? FindControl(string nameOrText)
    {
        Arrange();
        bool Matches(string text) => string.Equals(text, nameOrText, StringComparison.OrdinalIgnoreCase);
        return reachable.FindLast(control => Matches(control.Entity.Name))
            ?? reachable.FindLast(control => control.Entity.FindAllBelow<Label>().Exists(label => Matches(label.Text)));
    }

    /// <summary>The controls that the player can work right now.</summary>
    public IReadOnlyList<Control> Usable
    {
        get
        {
            Arrange();
            return reachable;
        }
    }

    /// <summary>Whether a visible label holds that text, in any letter case.</summary>
    public bool Shows(string text) => Shown.Any(widget =>
        widget.Entity.Find<Label>() is { Enabled: true } label && label.Text.Contains(text, StringComparison.OrdinalIgnoreCase));

    public void Paint(IPainter painter)
    {
        Arrange();
        foreach (var widget in shown)
        {
            if (widget.ShownAlpha <= 0
                || (widget.Rotation == 0 && !widget.ScreenRect.Grown(Panel.WidestGlow).Overlaps(widget.Clip))
                || (widget.HangsOver is { } point && painter.Hides(point)))
                continue;
            var components = widget.Entity.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is not Graphic { Enabled: true } graphic)
                    continue;
                painter.Begin(widget.ToScreen, widget.Clip);
                graphic.Paint(painter, widget);
            }
        }
    }

    protected internal override void OnFrameBegin()
    {
        Arrange();
        RouteInput();
    }

    void Arrange()
    {
        roots.Clear();
        shown.Clear();
        var canvases = Scene.All<Canvas>();
        for (int i = 0; i < canvases.Count; i++)
        {
            if (canvases[i].Entity.Parent?.FindAbove<Canvas>() is null)
                roots.Add(canvases[i]);
        }
        SortByDepth(roots);
        foreach (var root in roots)
            root.ArrangeAsRoot(Host.Current.ScreenSize, Canvas.PixelsPerUnit, shown);
        SortByDepth(shown);

        reachable.Clear();
        foreach (var widget in shown)
        {
            if (widget.IsModal)
                reachable.Clear();
            if (widget.Owner is { Interactable: true, Enabled: true } control && control.Entity == widget.Entity
                && widget.AcceptsInput)
                reachable.Add(control);
        }
    }

    // An insertion sort: it is stable, allocates nothing and finds these lists all but sorted.
    static void SortByDepth(List<Widget> widgets)
    {
        for (int i = 1; i < widgets.Count; i++)
        {
            for (int j = i; j > 0 && widgets[j - 1].Depth > widgets[j].Depth; j--)
                (widgets[j - 1], widgets[j]) = (widgets[j], widgets[j - 1]);
        }
    }
}
