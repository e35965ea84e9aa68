/*
 * Moves bodies that stay upright, without the solver. StepWalker applies gravity, drag and
 * friction to the velocity and reports touches, while Walk turns velocity and outside moves into a
 * slide along obstacles. The IsGrounded that Walk sets decides whether friction acts in StepWalker
 * and whether the next Walk may step down.
 */
namespace Vornhal.Engine;

public sealed partial class Body
{
    const float TouchMargin = 0.03f;
    const float StepDown = 0.25f;

    /// <summary>A body with frozen rotation stands on something.</summary>
    public bool IsGrounded { get; private set; }

    ConvexCollider? Hull => colliders.Find(static collider => collider.Role is ColliderRole.Solid or ColliderRole.Bumper);

    internal void StepWalker(TouchTracker touches)
    {
        if (UseGravity)
            velocity.Y -= Physics.Gravity * Clock.PhysicsStep;
        velocity *= MathF.Max(1 - Drag * Clock.PhysicsStep, 0);
        // The downward speed stands for the pressure on the ground: 0.2 with friction 0.6 takes
        // 0.12 off the level speed, and the fall itself is cancelled.
        if (IsGrounded && velocity.Y < 0)
            velocity = velocity.Flat.MoveTowards(Vector3.Zero, -velocity.Y * Friction);
        if (Hull is not { } hull)
            return;

        var world = PhysicsWorld.Current;
        var region = hull.Extent.Grown(TouchMargin);
        foreach (var other in world.Partners(hull, region, ColliderIndex.Blocking))
        {
            var nearest = new Gap(TouchMargin, default, default);
            foreach (var piece in world.PiecesOf(other, region))
            {
                if (Gap.Between(hull.Shape, piece) is var gap && gap.Distance < nearest.Distance)
                    nearest = gap;
            }
            if (nearest.Distance < TouchMargin)
                touches.Add(ContactWith(hull, other, nearest));
        }
    }

    internal void Walk(float seconds)
    {
        var outside = OutsideMove();
        var motion = outside + velocity * seconds;
        if (Hull is not { } hull)
        {
            Entity.Position += velocity * seconds;
        }
        else if (seconds > 0)
        {
            var slider = PhysicsWorld.Current.WallSlider;
            bool keepsFooting = IsGrounded && UseGravity && velocity.Y <= 0 && outside.Y < 0.01f;
            // The entity already includes the outside move, so the slide starts from before it and
            // the move is subtracted again. Pushed 0.5 towards a wall 0.2 away, the entity is set
            // back by 0.3.
            Entity.Position += slider.Slide(hull, hull.Shape.Moved(-outside), motion, keepsFooting ? StepDown : 0) - outside;
            IsGrounded = slider.Grounded;
            foreach (var hit in slider.Hits)
            {
                // Ground stops only the fall, so slopes give no sideways push; steeper faces act
                // as upright walls, so running into them gives no lift.
                var barrier = hit.Normal.Y >= WallSlider.GroundNormalY ? Vector3.Up
                    : hit.Normal.Y > 0 ? hit.Normal.Flat.Normalized
                    : hit.Normal;
                velocity -= barrier * MathF.Min(Vector3.Dot(velocity, barrier), 0);
            }
        }
        SettledAt = Entity.Position;
    }

    internal Contact ContactWith(Collider own, Collider other, in Gap gap)
    {
        var relative = (other.Body?.velocity ?? Vector3.Zero) - velocity;
        return new(own, other, gap.Point, gap.Normal, relative, Mass * MathF.Max(Vector3.Dot(relative, gap.Normal), 0));
    }
}
