/*
 * Records the rotation at start, then turns about Y by a step scaled to the frame time.
 */
namespace Vornhal.Game;

/// <summary>Turns a showpiece slowly while enabled, and puts it back afterwards.</summary>
public sealed class rotateMe : Component
{
    const float LeadIn = 20, DegreesPerSecond = 40;

    Quaternion? orignalRot;

    protected override void OnStart()
    {
        orignalRot = Entity.Rotation;
        Turn(-LeadIn);
    }

    protected override void OnFrame() => Turn(DegreesPerSecond * Clock.Delta);

    /// <summary>
    /// If it is disabled before its start, nothing is recorded and the present rotation stays.
    /// </summary>
    protected override void OnDisable() => Entity.Rotation = orignalRot ?? Entity.Rotation;

    void Turn(float degrees) => Entity.Angles = Entity.LocalAngles + Vector3.Up * degrees;
}
