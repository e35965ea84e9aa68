/*
 * Casts a ray from the showing camera on a left click and pushes the body only if this entity is
 * the first thing hit within reach.
 */
namespace Vornhal.Game;

/// <summary>A hanging body that is knocked backwards by a click on it.</summary>
public sealed class Force : Component
{
    const float Push = 600, Reach = 100;

    protected override void OnFrame()
    {
        if (!Input.Pressed(Key.MouseLeft) || Camera.Showing is not { } camera)
            return;
        // A captured pointer has no useful position, so the view's centre is used.
        var direction = Input.PointerCaptured ? camera.Entity.Forward : camera.DirectionThrough(Input.PointerPosition);
        if (!Physics.Ray(camera.Entity.Position, direction, out var hit, Reach) || hit.Entity != Entity)
            return;
        var rigidbody = Entity.Get<Body>();
        rigidbody.AddForce(-Entity.Forward * Push);
        rigidbody.UseGravity = true;
    }
}
