namespace Vornhal.Game;

/// <summary>Walks and jumps the older rig's <see cref="CharacterController"/>.</summary>
public sealed class CharacterMotor : Component
{
    public float maxSpeed = 4.5f, acceleration = 30, jumpSpeed = 4.5f, boost = 1;
    public Vector3 inputMoveDirection;
    public bool inputJump;

    public Vector3 Velocity { get; private set; }

    CharacterController Controller => field ??= Entity.Get<CharacterController>();

    /// <summary>Takes a stick's deflection in the entity's own axes. Squaring it makes slow walking easier.</summary>
    public void Steer(Vector3 stick) =>
        inputMoveDirection = Entity.Rotation * (stick.Normalized * MathF.Min(1, stick.LengthSquared()));

    protected override void OnFrame()
    {
        float rise = Controller.IsGrounded ? (inputJump ? jumpSpeed : 0) : Velocity.Y;
        var walk = Velocity.Flat.MoveTowards(inputMoveDirection * maxSpeed * boost, acceleration * Clock.Delta);
        Velocity = walk with { Y = rise - Physics.Gravity * Clock.Delta };
        Controller.Move(Velocity * Clock.Delta);
    }
}
