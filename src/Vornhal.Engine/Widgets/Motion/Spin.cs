namespace Vornhal.Engine;

/// <summary>Turns the widget clockwise, without end.</summary>
public sealed class Spin : WidgetMotion
{
    public float DegreesPerSecond { get; init; } = 360;

    public override void Apply(ref WidgetPose pose) => pose.Rotation += Age * DegreesPerSecond;
}
