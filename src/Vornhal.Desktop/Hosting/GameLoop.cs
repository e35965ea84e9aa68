/*
 * Runs one pass per picture until the window closes or the host is asked to quit: pending video,
 * keys, focus, game frames, drawing. Each pass advances the world by the real time since the
 * previous one.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vornhal.Desktop;

/// <summary>Input, game frames, picture: until the player quits.</summary>
static class GameLoop
{
    const int PicturesPerSecond = 60;

    public static void Run(World world, DesktopHost host, GameWindow window)
    {
        var keys = new KeyReader(world.Input);
        var mouse = new MouseReader(world.Input);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitCleanly);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitCleanly);
        bool focused = true;
        Raylib.SetTargetFPS(PicturesPerSecond);
        long last = Stopwatch.GetTimestamp();
        while (!Raylib.WindowShouldClose() && !host.QuitRequested)
        {
            host.ShowPendingVideo();
            if (keys.Read())
                window.ToggleFullScreen();
            // Flips only when the window's state differs, so the world hears of changes and not of
            // every picture.
            if (focused != Raylib.IsWindowFocused())
                world.SetFocused(focused = !focused);

            // Time spent in a video counts as elapsed too, but FramePacing caps it at 0.2 seconds.
            long now = Stopwatch.GetTimestamp();
            FramePacing.Advance(world, (float)Stopwatch.GetElapsedTime(last, now).TotalSeconds, mouse.Read(focused));
            last = now;

            window.Draw(host.TakeCaptures());
        }

        // The first signal lets the save be flushed; a second one ends the program at once.
        void QuitCleanly(PosixSignalContext signal)
        {
            // Has to be read before Quit is called, or the first signal would already look like
            // the second.
            signal.Cancel = !host.QuitRequested;
            host.Quit();
        }
    }
}
