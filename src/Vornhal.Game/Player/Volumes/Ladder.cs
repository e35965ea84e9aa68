namespace Vornhal.Game;

/// <summary>A volume in which the player holds on instead of falling. It faces away from its wall.</summary>
public sealed class Ladder : Component, ITriggerListener
{
    public bool playClimbingAudio = true;

    public void OnTriggerStay(Collider other)
    {
        if (other.Entity.Find<FPSRigidBodyWalker>() is not { } walker)
            return;

        (walker.climbing, walker.ladder) = (true, Entity);
        walker.noClimbingSfx |= !playClimbingAudio;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Entity.Find<FPSRigidBodyWalker>() is not { } walker)
            return;

        walker.climbing = walker.jumpBtn = walker.noClimbingSfx = false;
        walker.ladder = null;
        walker.landStartTime = Clock.Time + 0.25f;
    }
}
