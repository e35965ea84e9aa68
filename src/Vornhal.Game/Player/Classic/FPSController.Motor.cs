/*
 * Passes movement calls on to the character motor and sways the camera with the walking speed.
 * OnStart stores the camera's resting pose, and each physics step eases the camera towards that
 * pose plus the sway and any forced rotation. Without a motor the movement calls do nothing, and
 * without a motor or a camera there is no sway.
 */
namespace Vornhal.Game;

// What only the older rig uses: its character motor, the sway of its camera and the hooks of its rifle.
public sealed partial class FPSController
{
    const float SwayFollow = 3, RunningSpeed = 12, WalkingSpeed = 2;

    public CharacterMotor? motor;
    public Camera? FPSCamera, GunView;

    Vector3 localCameraPositionTemp, localCameraRotationOffset;
    Quaternion localCameraRotationTemp;

    public void Move(Vector3 directionVector) => motor?.Steer(directionVector);

    public void Boost(float mult) => motor?.boost = mult;

    public void Jump(bool jump) => motor?.inputJump = jump;

    /// <summary>
    /// The argument is the visibility itself: true shows the gun view, false hides it.
    /// </summary>
    public void HideGun(bool visible) => GunView?.Enabled = visible;

    public void CameraForceRotation(Vector3 axis) => localCameraRotationOffset = axis;

    protected override void OnStart()
    {
        if (FPSCamera?.Entity is { } eye)
            (localCameraPositionTemp, localCameraRotationTemp) = (eye.LocalPosition, eye.LocalRotation);
    }

    protected override void OnPhysicsStep()
    {
        if (motor is null || FPSCamera?.Entity is not { } eye)
            return;
        (float amplitude, float rate) = motor.Velocity.Flat.Length() switch
        {
            > RunningSpeed => (2, 1.8f),
            > WalkingSpeed => (1, 1),
            _ => (1, 0),
        };
        float follow = SwayFollow * Clock.Delta, phase = rate * Clock.Time;
        // At a rate of 0 the phase is 0 too, so a standing player's camera settles 0.3 above its
        // resting place.
        var sway = amplitude * new Vector3(MathF.Sin(phase * 5) * 0.2f, MathF.Cos(phase * 10) * 0.3f, 0);
        // The forced rotation, in degrees, fades as it is used: with a Delta of 0.02 each step
        // keeps 94 percent of it.
        var tilt = (localCameraRotationOffset *= 1 - follow) * Maths.ToRadians;
        var turn = Quaternion.CreateFromYawPitchRoll(tilt.Y, tilt.X, tilt.Z);
        eye.LocalPosition = Vector3.Lerp(eye.LocalPosition, localCameraPositionTemp + sway, follow);
        eye.LocalRotation = Quaternion.Lerp(eye.LocalRotation, localCameraRotationTemp * turn, follow);
    }
}
