/*
 * Feeds quads and fans to rlgl's batch, moving each corner to the screen as it is added. A new
 * ToScreen therefore affects only what comes later. The scissor is state shared by the whole
 * batch, so End must close each round of painting to lift it and flush.
 */
using Raylib_cs;
using Color = Vornhal.Engine.Color;

namespace Vornhal.Desktop;

/// <summary>Textured quads in a widget's own units.</summary>
sealed class QuadBatch
{
    const int FanSlices = 48;

    Rect? scissor;

    public Matrix3x2 ToScreen { get; set; }

    public void ClipTo(Rect? clip)
    {
        // Raylib flushes its batch at each scissor change, so an unchanged clip returns early.
        if (clip == scissor)
            return;
        scissor = clip;
        if (clip is { } area)
            Raylib.BeginScissorMode((int)area.Min.X, (int)area.Min.Y, (int)area.Size.X, (int)area.Size.Y);
        else
            Raylib.EndScissorMode();
    }

    public void End()
    {
        ClipTo(null);
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
    }

    /// <param name="inked">The area over which the ink's gradient runs.</param>
    public void Quad(uint texture, Rect area, Rect source, Ink ink, Rect inked)
    {
        if (area.Size is not { X: > 0, Y: > 0 })
            return;
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX])
            Vertex(area, source, corner, ink.At((area.Min + area.Size * corner - inked.Min) / inked.Size));
        Rlgl.End();
    }

    /// <summary>A slice of the ellipse within the area, clockwise from the top.</summary>
    public void Fan(uint texture, Rect area, Rect source, Color color, float sweep)
    {
        // Zero turns is the top, (0.5, 0), and a quarter is the right, (1, 0.5).
        static Vector2 OnRim(float turns) => new Vector2(1 + Maths.Sin(turns * 360), 1 - Maths.Cos(turns * 360)) / 2;

        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        // Each quad joins the centre to three points on the rim and so covers two slices: 24 quads
        // in all.
        for (int slice = 0; slice < FanSlices; slice += 2)
        {
            Vertex(area, source, new Vector2(0.5f), color);
            // Runs backwards to give the corners the same winding as in Quad.
            for (int edge = 2; edge >= 0; edge--)
                Vertex(area, source, OnRim(sweep * (slice + edge) / FanSlices), color);
        }
        Rlgl.End();
    }

    void Vertex(Rect area, Rect source, Vector2 at, Color color)
    {
        var pixel = Vector2.Transform(area.Min + area.Size * at, ToScreen);
        var texel = source.Min + source.Size * at;
        // Rlgl stores colours as bytes, so a value above 1 would wrap round without the clamp.
        Rlgl.Color4f(Maths.Clamp01(color.R), Maths.Clamp01(color.G), Maths.Clamp01(color.B), Maths.Clamp01(color.A));
        Rlgl.TexCoord2f(texel.X, texel.Y);
        Rlgl.Vertex2f(pixel.X, pixel.Y);
    }
}
