namespace Vornhal.Engine;

/// <summary>A component that, while enabled, moves or fades its widget.</summary>
public interface IPosesWidget
{
    void Apply(ref WidgetPose pose);
}
