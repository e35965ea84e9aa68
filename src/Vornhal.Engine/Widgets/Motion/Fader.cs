namespace Vornhal.Engine;

/// <summary>Cross-fades the widget and all below it, in real time.</summary>
public sealed class Fader : Component, IPosesWidget
{
    float from;
    float startedAt;
    float duration;

    public float Target { get; set; } = 1;

    public float Alpha => duration > 0 ? Maths.Lerp(from, Target, (Clock.RealTime - startedAt) / duration) : Target;

    /// <summary>Asking again for the same target does not start over.</summary>
    public void FadeTo(float alpha, float seconds)
    {
        if (alpha != Target)
            (from, Target, startedAt, duration) = (Alpha, alpha, Clock.RealTime, seconds);
    }

    /// <summary>Shows the widget at once, and fades it out.</summary>
    public void Flash(float seconds) => (from, Target, startedAt, duration) = (1, 0, Clock.RealTime, seconds);

    public void Apply(ref WidgetPose pose) => pose.Alpha *= Alpha;
}
