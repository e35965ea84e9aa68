namespace Vornhal.Game;

/// <summary>Makes a visible wheel follow its suspension, steering and spin.</summary>
public sealed class CarWheel(Wheel targetWheel) : Component
{
    // Relative to the vehicle, whose bodywork is drawn between two physics steps.
    protected override void OnAfterFrame()
    {
        var vehicle = targetWheel.Entity.Parent!;
        Entity.LocalPosition = vehicle.ToLocal(targetWheel.HubPosition);
        Entity.LocalRotation = vehicle.Rotation.Inverted * targetWheel.HubRotation;
    }
}
