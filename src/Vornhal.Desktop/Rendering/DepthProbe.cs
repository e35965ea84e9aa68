using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vornhal.Desktop;

/// <summary>
/// Reads the world's depth around each point that a canvas hangs over, so that a text over a thing is never painted where
/// a timber, a wall or a leaf is drawn in front of it, whether or not that has a solid.
/// </summary>
/// <remarks>
/// Reading a picture while it is drawn would make the main thread wait for all of the world's triangles. So the places are
/// noted as the world is drawn, and read as the next picture begins, from the last one, which the renderer's threads have
/// finished by then: a text shows or hides a picture late.
/// </remarks>
sealed unsafe partial class DepthProbe
{
    /// <summary>The side of the square of pixels read around a point. A wire or a leaf's tip across it hides nothing.</summary>
    const int Side = 5;

    /// <summary>How far in front of the point a face must be drawn to hide it, so that the thing named never hides it.</summary>
    const float Clearance = 0.3f;

    /// <summary>How far a point may move between two pictures and still be taken for the same.</summary>
    const float SamePoint = 0.5f;

    const uint DepthComponent = 0x1902, Float = 0x1406;

    readonly List<Vector3> hidden = [];
    readonly List<(Vector3 Point, int Left, int Bottom, float Front)> asked = [];
    readonly float[] depths = new float[Side * Side];
    float nearestOfWorld;

    /// <summary>Whether the last picture read had something drawn in front of the point.</summary>
    public bool Hides(Vector3 point)
    {
        foreach (var seen in hidden)
        {
            if (Vector3.DistanceSquared(seen, point) < SamePoint * SamePoint)
                return true;
        }
        return false;
    }

    public void Clear()
    {
        hidden.Clear();
        asked.Clear();
    }

    /// <summary>Notes where the points lie in the picture being drawn, to be read once it is finished.</summary>
    /// <param name="nearestOfWorld">Depths nearer than this are the gun in hand's, which hides no canvas.</param>
    public void Ask(in View view, Vector2 pictureSize, float nearestOfWorld)
    {
        asked.Clear();
        this.nearestOfWorld = nearestOfWorld;
        var canvases = Scene.All<Canvas>();
        for (int i = 0; i < canvases.Count; i++)
        {
            if (canvases[i] is not { IsRunning: true, Pinned: { } point })
                continue;
            var toEye = view.Eye - point;
            if (toEye.Length() <= Clearance || ToWindow(view, point) is not { } centre
                || ToWindow(view, point + toEye.Normalized * Clearance) is not { } front)
                continue;
            int left = (int)(centre.X * pictureSize.X) - Side / 2, bottom = (int)(centre.Y * pictureSize.Y) - Side / 2;
            if (left >= 0 && bottom >= 0 && left + Side <= pictureSize.X && bottom + Side <= pictureSize.Y)
                asked.Add((point, left, bottom, front.Z));
        }
    }

    /// <summary>Reads what was asked of the last picture, before anything else is drawn into it.</summary>
    public void Answer(uint framebuffer)
    {
        hidden.Clear();
        if (asked.Count == 0 || framebuffer == 0)
            return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(framebuffer);
        foreach (var (point, left, bottom, front) in asked)
        {
            fixed (float* block = depths)
                glReadPixels(left, bottom, Side, Side, DepthComponent, Float, block);
            int inFront = 0;
            foreach (float depth in depths)
                inFront += depth < front && depth >= nearestOfWorld ? 1 : 0;
            if (inFront * 2 > depths.Length)
                hidden.Add(point);
        }
        Rlgl.DisableFramebuffer();
        asked.Clear();
    }

    /// <summary>A point's place in the picture, 0..1 from the bottom left, and its depth as the depth buffer holds it.</summary>
    static Vector3? ToWindow(in View view, Vector3 point)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), view.ToClip);
        if (clip.W <= 0)
            return null;
        var device = new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
        return (device + Vector3.One) / 2;
    }

    [LibraryImport("libGL.so.1")]
    private static partial void glReadPixels(int x, int y, int width, int height, uint format, uint type, void* pixels);
}
