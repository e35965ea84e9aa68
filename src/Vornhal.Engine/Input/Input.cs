namespace Vornhal.Engine;

/// <summary>This frame's keys and mouse. While a text field has the focus, keyboard keys reach only that field.</summary>
public static class Input
{
    static InputFeed Feed => World.Current.Input;

    /// <summary>Whether developer keys may act.</summary>
    public static bool Debug => Host.Current.Debug;

    /// <summary>Window pixels from the top left corner.</summary>
    public static Vector2 PointerPosition => Feed.PointerPosition;

    /// <summary>Hand movement in pixels during this frame; +Y is down the screen.</summary>
    public static Vector2 MouseMovement => Feed.Movement;

    public static float Wheel => Feed.Wheel;

    public static string TypedText => Feed.Text;

    /// <summary>Asks the host to hide the pointer and keep it in the window.</summary>
    public static bool PointerCaptured
    {
        get => Feed.PointerCaptured;
        set => Feed.PointerCaptured = value;
    }

    public static bool TextFieldFocused
    {
        get => Feed.TextFieldFocused;
        set => Feed.TextFieldFocused = value;
    }

    public static bool Held(Key key) => Feed.IsHeld(key) && ReachesGame(key);

    public static bool Pressed(Key key) => PressedInTextField(key) && ReachesGame(key);

    public static bool Released(Key key) => !Feed.IsHeld(key) && Feed.HasChanged(key) && ReachesGame(key);

    public static bool PressedInTextField(Key key) => Feed.IsHeld(key) && Feed.HasChanged(key);

    /// <summary>Hides this frame's press from whoever asks later, along with the hold and the release that follow.</summary>
    public static void Consume(Key key) => Feed.Consume(key);

    /// <summary>Takes this frame's first press of any key or button from whoever asks later. False if there was none.</summary>
    public static bool TakeAnyPress() => Feed.SwallowAnyPress();

    /// <summary>A virtual axis: whatever was last set under that name.</summary>
    public static float Axis(string name) => Feed.Axes.GetValueOrDefault(name);

    public static void SetAxis(string name, float value) => Feed.Axes[name] = value;

    static bool ReachesGame(Key key) => !Feed.TextFieldFocused || key >= Key.MouseLeft;
}
