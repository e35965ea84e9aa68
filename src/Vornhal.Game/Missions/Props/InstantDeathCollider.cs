/*
 * Deals the player one point more than his maximum hit points, and destroys whatever KillIfPlayer
 * turns down. That includes a thing with the player's tag for which no FPSPlayer is found.
 */
namespace Vornhal.Game;

/// <summary>A zone that kills the player and removes anything else.</summary>
public class InstantDeathCollider : Component, ITriggerListener
{
    public virtual void OnTriggerEnter(Collider other)
    {
        if (!KillIfPlayer(other.Entity))
            other.Entity.Destroy();
    }

    protected static bool KillIfPlayer(Entity thing)
    {
        if (thing.Tag != Tags.Player || thing.FindAbove<FPSPlayer>() is not { } player)
            return false;
        player.ApplyDamage(player.maximumHitPoints + 1, false);
        return true;
    }

    protected override void OnCreate()
    {
        // Without a collider, nothing could enter the zone.
        if (Entity.Find<Collider>() is null)
            Entity.Add(new BoxCollider { IsTrigger = true });
    }
}
