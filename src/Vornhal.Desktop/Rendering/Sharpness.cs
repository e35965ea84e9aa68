using System.Diagnostics;

namespace Vornhal.Desktop;

/// <summary>Draws the 3D view larger than the window, for smoother edges, as far as the machine has time to spare.</summary>
sealed class Sharpness
{
    const float LowQualityScale = 2 / 3f;
    const float Finest = 1.5f, Step = 0.25f;
    const float MostPixels = 4_700_000;
    /// <summary>A picture slower than this gives up pixels, since the frame budget is 25 ms; one quicker takes more.</summary>
    const double SlowMilliseconds = 24, QuickMilliseconds = 16;

    readonly double[] recent = new double[15];
    float scale = Finest;
    int pictures;
    long last;

    /// <summary>Asked once a picture, which is how it learns their pace.</summary>
    public Vector2 ViewSize(Vector2 window)
    {
        recent[pictures++] = Stopwatch.GetElapsedTime(last).TotalMilliseconds;
        last = Stopwatch.GetTimestamp();
        if (pictures == recent.Length)
        {
            pictures = 0;
            Array.Sort(recent);
            double usual = recent[recent.Length / 2];
            scale = Math.Clamp(scale + (usual > SlowMilliseconds ? -Step : usual < QuickMilliseconds ? Step : 0), 1, Finest);
        }
        float affordable = MathF.Max(1, MathF.Sqrt(MostPixels / (window.X * window.Y)));
        return window * (Stage.Quality == Quality.Low ? LowQualityScale : MathF.Min(scale, affordable));
    }
}
