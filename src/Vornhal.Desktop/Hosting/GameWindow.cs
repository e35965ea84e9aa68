using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vornhal.Desktop;

/// <summary>The native window, which shows the current world. There is one at most.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string FirstPictureNote = "The first picture is up.";

    readonly Renderer renderer;
    readonly InterfacePass widgets;
    bool hasDrawn;

    /// <summary>Without a display, this ends the program with one line of explanation.</summary>
    public GameWindow(int width, int height)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(width, height, "Vornhal");
        Raylib.SetWindowMinSize(320, 180);
        Raylib.SetExitKey(KeyboardKey.Null);
        renderer = new Renderer();
        widgets = new InterfacePass(renderer.Pins);
    }

    public Vector2 Size => Vector2.Max(new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.One);

    /// <summary>Drawn in the 3D view of the last picture.</summary>
    public int Triangles => renderer.Triangles;

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    /// <summary>Shows one picture of the current world, and saves it as a PNG of its own size.</summary>
    public void Draw(string savePath) => Draw((savePath, 1));

    /// <summary>Shows one picture of the current world and saves it in each file given, at a multiple of its size.</summary>
    public void Draw(params (string Path, int Scale)[] captures)
    {
        Host.Current.ScreenSize = Size;
        Raylib.BeginDrawing();
        renderer.Draw(new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));
        widgets.Draw();
        foreach (var (path, scale) in captures)
            Save(path, scale);
        Raylib.EndDrawing();
        if (!hasDrawn)
            Log.Info(FirstPictureNote);
        hasDrawn = true;
    }

    public void Dispose()
    {
        widgets.Dispose();
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    static void Save(string path, int scale)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        if (scale > 1)
            Raylib.ImageResize(ref image, image.Width * scale, image.Height * scale);
        Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        Log.Info(message);

        // The library would carry on without a window and crash.
        if (!message.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
            return;
        Console.Error.WriteLine("Vornhal cannot open its window: it needs a display with OpenGL 3.3.");
        Environment.Exit(1);
    }
}
