namespace Vornhal.Engine;

/// <summary>A capsule that moves only when told to, sliding along walls and over the ground.</summary>
public sealed class CharacterController : CapsuleCollider
{
    const float StepDown = 0.2f;

    float fallSpeed;

    /// <summary>The controller ran into a collider while moving in the given unit direction.</summary>
    public event Action<Collider, Vector3>? Bumped;

    /// <summary>The last move ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    public void Move(Vector3 motion)
    {
        if (!IsRunning)
            return;
        var slider = PhysicsWorld.Current.WallSlider;
        Entity.Position += slider.Slide(this, Shape, motion, IsGrounded && motion.Y <= 0 ? StepDown : 0);
        IsGrounded = slider.Grounded;
        for (int i = 0; i < slider.Hits.Count; i++)
            Bumped?.Invoke(slider.Hits[i].Collider, motion.Normalized);
    }

    /// <summary>One frame's or step's move under gravity. The velocity's own height is ignored.</summary>
    public void Walk(Vector3 velocity)
    {
        fallSpeed = (IsGrounded ? 0 : fallSpeed) + Physics.Gravity * Clock.Delta;
        Move(velocity with { Y = -fallSpeed } * Clock.Delta);
    }
}
