namespace Vornhal.Engine;

/// <summary>Draws the eye while enabled: blinks, swells or bobs.</summary>
public sealed class Pulse : WidgetMotion
{
    public float Period { get; init; } = 0.8f;

    /// <summary>At the far end of each beat, as are <see cref="Scale"/> and <see cref="Shift"/>.</summary>
    public float Alpha { get; init; } = 1;

    public float Scale { get; init; } = 1;

    public Vector2 Shift { get; init; }

    public override void Apply(ref WidgetPose pose)
    {
        float beat = (1 - Maths.Cos(Age / Period * 360)) / 2;
        pose.Shift += Shift * beat;
        pose.Scale *= Maths.Lerp(1, Scale, beat);
        pose.Alpha *= Maths.Lerp(1, Alpha, beat);
    }
}
