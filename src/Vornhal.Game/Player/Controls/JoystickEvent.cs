namespace Vornhal.Game;

/// <summary>Switches the sprint from the events of an on-screen stick. It does not move the player.</summary>
public sealed class JoystickEvent : MoveStick
{
    public const string MoveStickName = "Move_Turn_Joystick";

    const double SprintFrom = 0.7;

    /// <summary>False from the start of a sprint until the stick is let go.</summary>
    public static bool joystickended = true;

    public void On_JoystickMove(string stick, Vector2 axes)
    {
        if (stick != MoveStickName)
            return;

        Push();
        float deflection = MathF.Abs(axes.Y);
        if (deflection is > 0 and < WalkBelow)
        {
            SetSprint(false);
        }
        else if (deflection >= SprintFrom)
        {
            joystickended = false;
            SetSprint(true);
        }
    }

    public void On_JoystickMoveEnd(string stick)
    {
        if (stick != MoveStickName)
            return;

        LetGo();
        joystickended = true;
    }

    protected override void OnStart() => joystickended = true;
}
