namespace Vornhal.Game;

/// <summary>Feeds the stick and the jump button straight to the character motor.</summary>
public sealed class FPSInputControllerNew : Component
{
    CharacterMotor motor => field ??= Entity.Get<CharacterMotor>();

    protected override void OnFrame()
    {
        motor.Steer(new Vector3(Input.Axis(Axes.Horizontal), 0, Input.Axis(Axes.Vertical)));
        motor.inputJump = Input.Axis(Axes.Jump) > 0;
    }
}
