/*
 * Turns the stick's axes into a change of position each frame, and tells the walker and the drawn
 * weapon whether the player walks or sprints. OnFrame reads the axes, falling back to the second
 * pair when the first is at rest, and leaves the step itself to Move. Letting go of the stick is
 * reported once, on the first still frame, while a freeze reports it on every frame.
 */
using static Vornhal.Game.PlayerSurroundings;

namespace Vornhal.Game;

/// <summary>Moves the player by the virtual axes, and sprints when the stick is pushed far forward.</summary>
public sealed class PlayerMovement : MoveStick
{
    public const float SprintFrom = 0.9f;

    const float TopBoost = 5;

    public float speedX = 5, speedZ = 6;

    /// <summary>The developer's speed multiplier.</summary>
    public float NOS = 1;

    public Vector3 movement;

    protected override void OnFrame()
    {
        Walker.climbInput = 0;
        if (MovementFrozen)
        {
            movement = Vector3.Zero;
            StopShootingFromSprint();
            LetGo();
            return;
        }

        var prevMov = movement;
        movement = new Vector3(Input.Axis(Axes.Right), 0, Input.Axis(Axes.Forward));
        if (movement == Vector3.Zero)
            movement = new Vector3(Input.Axis(Axes.Horizontal), 0, Input.Axis(Axes.Vertical));
        NOS = Input.Debug && Input.Held(Key.Alt) ? NOS + (NOS < TopBoost ? 0.1f : 0) : 1;

        if (movement != Vector3.Zero)
        {
            Move();
            return;
        }

        StopShootingFromSprint();
        if (prevMov != Vector3.Zero)
            LetGo();
    }

    void Move()
    {
        var pace = Walker.Climb(Entity.Rotation * new Vector3(movement.X * speedX, 0, movement.Z * speedZ));

        // Passengers stay in their seats.
        if (!Walker.Body.IsKinematic)
            Entity.Position += pace * Clock.Delta * NOS;

        Push();
        // Backward movement has a negative Z, so it lands here too. From 0.5 up to 0.9 neither
        // branch runs and a sprint keeps its state, so a wavering stick does not make it flicker.
        if (movement.Z < WalkBelow)
        {
            SetSprint(false);
            StopShootingFromSprint();
        }
        else if (movement.Z >= SprintFrom)
        {
            SetSprint(true);
            Drawn.isSprinting = true;
        }
    }

    void StopShootingFromSprint()
    {
        Drawn.isSprinting = false;
        Drawn.ResetSprintShootVariables();
    }
}
