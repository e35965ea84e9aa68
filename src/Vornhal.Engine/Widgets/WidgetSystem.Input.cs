/*
 * Turns pointer and keys into focus, presses, drags and scrolling on the reachable controls.
 * RouteInput first lets go of controls that are no longer reachable, then routes the pointer, then
 * the keys, so that keys act on the focus the pointer has just settled. Held lasts from press to
 * release, and pointerRests decides whether the pointer or the keys own the focus. Lists are
 * searched from the end, so later entries win.
 */
namespace Vornhal.Engine;

public sealed partial class WidgetSystem
{
    const float DragThreshold = 10;

    Vector2 lastPointer;
    Vector2 pressedAt;
    ScrollView? scrolled;
    Control? defaultControl;

    /// <summary>The pointer has not moved since the keys or a new screen placed the focus, and so leaves it alone.</summary>
    bool pointerRests;

    /// <summary>The one highlighted control: under the pointer, reached with the arrow keys, or the screen's default.</summary>
    public Control? Focused { get; private set; }

    internal Control? Held { get; private set; }

    /// <summary>The text field that has the keyboard.</summary>
    internal TextField? Editing { get; set; }

    void RouteInput()
    {
        if (Held is not null && !reachable.Contains(Held))
            Held = null;
        if (Editing is not null && !reachable.Contains(Editing))
            Editing.EndEditing();
        if (Focused is not null && !reachable.Contains(Focused))
            Focused = null;

        // Forgetting the default too makes it count as new, and take the focus, once the pointer
        // is free again.
        if (Input.PointerCaptured)
            (Focused, Held, scrolled, defaultControl) = (null, null, null, null);
        else
            RoutePointer(Input.PointerPosition);

        if (Editing is not null)
            Editing.ReadKeys();
        else if (!Input.Held(Key.Alt))
            RouteKeys();
    }

    void RoutePointer(Vector2 pointer)
    {
        var hovered = ControlAt(pointer);
        var newDefault = reachable.FindLast(static control => control.IsDefault);
        if (newDefault != defaultControl)
            (defaultControl, Focused, pointerRests) = (newDefault, newDefault, true);
        // Any movement hands the focus back to the pointer; over nothing, it falls to the default.
        pointerRests &= pointer == lastPointer;
        Focused = Held ?? (pointerRests ? Focused : hovered) ?? defaultControl;

        if (Input.Wheel != 0)
            ScrollViewAt(pointer)?.Turn(Input.Wheel);

        if (Input.Pressed(Key.MouseLeft))
        {
            if (Editing != hovered)
                Editing?.EndEditing();
            (Held, pressedAt) = (hovered, pointer);
            // A slider uses the drag itself, so its press never scrolls.
            scrolled = hovered is Slider ? null : ScrollViewAt(pointer);
        }
        else if (scrolled is not null && Input.Held(Key.MouseLeft))
        {
            // The threshold is in layout units: at 2 pixels per unit, 20 pixels. Past it the press
            // becomes a scroll, and letting go activates nothing.
            if (Vector2.Distance(pointer, pressedAt) > DragThreshold * Canvas.PixelsPerUnit)
                Held = null;
            if (Held is null)
                scrolled.Drag(pointer - lastPointer);
        }

        Held?.Drag(pointer);
        lastPointer = pointer;
        if (Input.Held(Key.MouseLeft))
            return;
        var released = Held;
        (Held, scrolled) = (null, null);
        // Activates only when let go over the control that was pressed. With no press, released is
        // null and nothing happens.
        if (released == hovered)
            released?.Activate();
    }

    void RouteKeys()
    {
        for (int i = reachable.Count - 1; i >= 0; i--)
        {
            if (reachable[i] is not Button { HotKey: not Key.None } button)
                continue;
            // Enter follows a focus that the arrow keys have moved.
            if (button.HotKey == Key.Enter && pointerRests && Focused is not null)
                continue;
            // The back key acts on release throughout the game.
            if (!(button.HotKey == Key.Escape ? Input.Released(Key.Escape) : Input.Pressed(button.HotKey)))
                continue;
            Input.Consume(button.HotKey);
            button.Activate();
            return;
        }
        // Hot keys still work while the pointer is captured; arrows and Enter on the focus do not.
        if (Input.PointerCaptured)
            return;

        static int Arrow(Key key) => Input.Pressed(key) ? 1 : 0;
        var direction = new Vector2(Arrow(Key.Right) - Arrow(Key.Left), Arrow(Key.Down) - Arrow(Key.Up));
        // A control whose Nudge returns true has used the arrow itself, and the focus stays.
        if (direction != Vector2.Zero && Focused?.Nudge(direction) != true)
        {
            MoveFocus(direction);
        }
        else if (Input.Pressed(Key.Enter) && Focused is not null)
        {
            Input.Consume(Key.Enter);
            Focused.Activate();
        }
    }

    void MoveFocus(Vector2 direction)
    {
        const float SidewaysPenalty = 3;
        // Without a focus, the search starts at the middle of the opposite edge: for right, the
        // left edge.
        var from = Focused?.Widget.ScreenRect ?? new Rect(Host.Current.ScreenSize * (Vector2.One - direction) / 2, Vector2.Zero);
        float least = float.MaxValue;
        foreach (var control in reachable)
        {
            var to = control.Widget.ScreenRect;
            var apart = Vector2.Abs(to.Centre - from.Centre);
            var gap = Vector2.Max(apart - (to.Size + from.Size) / 2, Vector2.Zero);
            bool ahead = Vector2.Dot(to.Centre - from.Centre, direction) > Vector2.Dot(from.Size / 2, Vector2.Abs(direction));
            // Going right, a control 200 away in the same row costs 200. One 100 right and 80
            // down, both 40 high, costs 128 + 3 * 40 = 248 and loses.
            float cost = apart.Length() + SidewaysPenalty * (direction.X == 0 ? gap.X : gap.Y);
            if (ahead && control.TakesFocus && cost < least)
                (least, Focused) = (cost, control);
        }
        // Keeps a still pointer from taking the focus back on the next pass.
        pointerRests = true;
        Focused?.Entity.FindAbove<ScrollView>()?.Reveal(Focused.Widget);
    }

    Control? ControlAt(Vector2 pixel)
    {
        for (int i = reachable.Count - 1; i >= 0; i--)
        {
            if (Covers(reachable[i].Widget, pixel))
                return reachable[i];
        }
        return null;
    }

    ScrollView? ScrollViewAt(Vector2 pixel)
    {
        // Stops at the last modal widget, so nothing drawn before it scrolls.
        for (int i = shown.Count - 1; i >= 0 && !shown[i].IsModal; i--)
        {
            if (shown[i].Entity.Find<ScrollView>() is { } view && shown[i].AcceptsInput && Covers(shown[i], pixel))
                return view;
        }
        return null;
    }

    /// <summary>
    /// Clip is in window pixels, Area in the widget's own units. A transform that cannot be
    /// inverted maps to -1, -1, outside the area.
    /// </summary>
    static bool Covers(Widget widget, Vector2 pixel) =>
        widget.Clip.Contains(pixel) && widget.Area.Contains(widget.ToLocal(pixel));
}
