/*
 * Lends out listed drops by switching them active and takes them back with a delayed switch to
 * inactive, so the Active flag alone tells a free drop from one in use.
 */
namespace Vornhal.Game;

/// <summary>A pool of the ammunition drops that a scene holds ready.</summary>
public sealed class AmmoPickupManager : Component
{
    public static AmmoPickupManager instance = null!;

    public List<Entity> ammoPickupPool = [];

    public static AmmoPickupManager Instance => instance;

    /// <summary>
    /// Gives null when no listed drop is inactive; the list does not grow here.
    /// </summary>
    public Entity? GetPickupFromPool()
    {
        var pickup = ammoPickupPool.Find(static drop => !drop.Active);
        pickup?.Active = true;
        return pickup;
    }

    public void ReturnBulletToPool(Entity ammoPickup, float sec) => Run(FreePickup(ammoPickup, sec));

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => ammoPickupPool.ForEach(drop => drop.Active = false);

    static Routine FreePickup(Entity ammoPickup, float sec)
    {
        yield return Wait.Seconds(sec);
        ammoPickup.Active = false;
    }
}
