namespace Vornhal.Game;

/// <summary>Makes a visible wheel follow its suspension, steering and spin.</summary>
public sealed class CarWheel(Wheel targetWheel) : Component
{
    protected override void OnAfterFrame() => Entity.SetPose(targetWheel.HubPosition, targetWheel.HubRotation);
}
