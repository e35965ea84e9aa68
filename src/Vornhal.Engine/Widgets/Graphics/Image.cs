namespace Vornhal.Engine;

/// <summary>A <see cref="Panel"/>, <see cref="Symbol"/> or <see cref="Photo"/>, which can be shown in part.</summary>
public abstract class Image : Graphic
{
    /// <summary>The share that shows, from the left; clamped to 0..1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;
}
