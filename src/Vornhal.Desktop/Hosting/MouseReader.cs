using Raylib_cs;

namespace Vornhal.Desktop;

/// <summary>Feeds the window's mouse to the game, and captures the pointer when the game asks.</summary>
sealed class MouseReader(InputFeed feed)
{
    /// <summary>Capturing or freeing the pointer makes it jump, which must not turn the view.</summary>
    const int PicturesToSettle = 2;

    readonly bool hearsEveryClick = X11Buttons.Listen();
    bool captured;
    int settling = PicturesToSettle;

    /// <summary>Returns how far the hand moved since the last picture.</summary>
    public Vector2 Read(bool focused)
    {
        if (hearsEveryClick)
            TakeButtonEvents();
        else
            PollButtons();
        feed.TurnWheel(Raylib.GetMouseWheelMove());
        feed.PointerPosition = captured ? Host.Current.ScreenSize / 2 : Raylib.GetMousePosition();
        Capture(Input.PointerCaptured && focused);
        settling = Math.Max(settling - 1, -1);
        return settling >= 0 ? Vector2.Zero : Raylib.GetMouseDelta();
    }

    void TakeButtonEvents()
    {
        while (X11Buttons.Events.TryDequeue(out var change))
        {
            if (change.Down)
                feed.Press(change.Button);
            else
                feed.Release(change.Button);
        }
    }

    void PollButtons()
    {
        for (var button = MouseButton.Left; button <= MouseButton.Middle; button++)
        {
            if (Raylib.IsMouseButtonPressed(button))
                feed.Press(Key.MouseLeft + (int)button);
            if (Raylib.IsMouseButtonReleased(button))
                feed.Release(Key.MouseLeft + (int)button);
        }
    }

    void Capture(bool wanted)
    {
        if (wanted == captured)
            return;
        (captured, settling) = (wanted, PicturesToSettle);
        if (wanted)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }
}
