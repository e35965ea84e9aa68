using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Vornhal.Desktop;

/// <summary>
/// Listens to the window's mouse buttons as the X server reports them. Raylib only tells their state once a picture,
/// which loses a tap that begins and ends between two.
/// </summary>
static unsafe partial class X11Buttons
{
    const int ButtonPress = 4, ButtonRelease = 5;

    /// <summary>By the X server's button number, from 1.</summary>
    static readonly Key[] Buttons = [Key.MouseLeft, Key.MouseMiddle, Key.MouseRight];

    static delegate* unmanaged<nint, nint, byte*, int> decode;

    public static ConcurrentQueue<(Key Button, bool Down)> Events { get; } = [];

    /// <summary>False where the window is not an X11 one.</summary>
    public static bool Listen()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out _)
            || glXGetCurrentDisplay() is not (not 0 and var display))
            return false;
        decode = XESetWireToEvent(display, ButtonPress, &OnEvent);
        XESetWireToEvent(display, ButtonRelease, &OnEvent);
        return true;
    }

    // An event on the wire starts with its type, whose top bit marks a sent one, and its button.
    [UnmanagedCallersOnly]
    static int OnEvent(nint display, nint decoded, byte* wire)
    {
        if (wire[1] >= 1 && wire[1] <= Buttons.Length)
            Events.Enqueue((Buttons[wire[1] - 1], (wire[0] & 0x7F) == ButtonPress));
        return decode(display, decoded, wire);
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, nint, byte*, int> XESetWireToEvent(
        nint display, int eventType, delegate* unmanaged<nint, nint, byte*, int> decoder);
}
