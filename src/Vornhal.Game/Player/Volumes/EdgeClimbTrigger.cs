/*
 * Lifts a walker for as long as it stays in the trigger, by adding upward velocity and holding it
 * in the climbing state. Leaving clears that state and disables the collider, so the ledge does
 * nothing more until EdgeClimbTriggerActivate enables it.
 */
namespace Vornhal.Game;

/// <summary>A ledge that pulls the player up, once, until it is armed again.</summary>
public sealed class EdgeClimbTrigger : Component, ITriggerListener
{
    public float upwardPullForce = 0.3f;

    public void OnTriggerStay(Collider other)
    {
        if (other.Entity.Find<FPSRigidBodyWalker>() is not { } walker)
            return;

        // Added on every call, so the pull mounts up the longer the walker stays inside.
        walker.Body.Velocity += Vector3.Up * upwardPullForce;
        walker.climbing = walker.noClimbingSfx = walker.grounded = true;
        walker.inputY = 1;
        walker.jumpBtn = false;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Entity.Find<FPSRigidBodyWalker>() is not { } walker)
            return;

        walker.climbing = walker.noClimbingSfx = false;
        Entity.Get<Collider>().Enabled = false;
    }
}
