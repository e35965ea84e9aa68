namespace Vornhal.Game;

/// <summary>One weapon shipment, which only a blast destroys.</summary>
public sealed class WeaponRepository : Component
{
    /// <summary>Things elsewhere in the scene that go with it.</summary>
    public Entity[] destroyables = [];

    public bool destroyed;

    public void DestroyWeaponRepository()
    {
        if (destroyed)
            return;
        destroyed = true;
        foreach (var part in destroyables)
            part.Destroy();
        foreach (var piece in Entity.FindAllBelow<Hit>())
            piece.DestroyIt();
        WeaponRepositoryManager.Instance.WeaponRepositoryDestroyed();
        Entity.Destroy();
    }
}
