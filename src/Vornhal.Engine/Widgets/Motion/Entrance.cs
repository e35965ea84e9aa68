/*
 * Eases the widget out of an offset, scaled, transparent pose into its laid-out one.
 */
namespace Vornhal.Engine;

/// <summary>Fades the widget in, sliding or growing into place.</summary>
public sealed class Entrance : WidgetMotion
{
    public Vector2 From { get; init; }

    public float FromScale { get; init; } = 1;

    public float Delay { get; init; }

    public float Duration { get; init; } = 0.25f;

    public override void Apply(ref WidgetPose pose)
    {
        // Stays 1 through the delay, then falls by a cube: halfway it is 0.125.
        float remaining = MathF.Pow(1 - Maths.Clamp01((Age - Delay) / Duration), 3);
        pose.Shift += From * remaining;
        pose.Scale *= Maths.Lerp(1, FromScale, remaining);
        pose.Alpha *= 1 - remaining;
    }
}
