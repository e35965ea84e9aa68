/*
 * Draws a single triangle through one of three variants of the same shader pair, chosen anew at
 * each draw from the camera's effects and the quality.
 */
using Raylib_cs;

namespace Vornhal.Desktop;

/// <summary>Copies the 3D view to the window, with edge smoothing, darker corners and the camera's effects.</summary>
sealed class ScreenPass : IDisposable
{
    readonly ShaderProgram plain = new("screen.vert", "screen.frag");
    readonly ShaderProgram smooth = new("screen.vert", "screen.frag", "SMOOTH");
    readonly ShaderProgram effects = new("screen.vert", "screen.frag", "EFFECTS");
    readonly uint noVertices = Rlgl.LoadVertexArray();

    public void Draw(Camera camera, Vector2 pixelSize)
    {
        bool hasEffects = camera.NightVision || camera.Greyscale > 0 || camera.Blur > 0;
        // A camera effect outranks quality: with a blur of 0.2 the effects variant draws even in
        // high quality, and the smooth one is passed over.
        var shader = (hasEffects ? effects : Stage.Quality == Quality.High ? smooth : plain).Use();
        shader.Set("pixelSize", pixelSize);
        shader.Set("time", Clock.RealTime % 1);
        shader.Set("nightVision", camera.NightVision ? 1f : 0f);
        shader.Set("greyscale", camera.Greyscale);
        shader.Set("blur", camera.Blur);
        // The array has no attributes, so the three corners cannot come from a buffer; it is bound
        // because core OpenGL draws nothing without one.
        Rlgl.EnableVertexArray(noVertices);
        Rlgl.DrawVertexArray(0, 3);
    }

    public void Dispose()
    {
        plain.Dispose();
        smooth.Dispose();
        effects.Dispose();
        Rlgl.UnloadVertexArray(noVertices);
    }
}
