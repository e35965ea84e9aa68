/*
 * Counts the shipments down as each reports its own destruction, and with the last one completes
 * the objective and lets the level finish. It stays only in the mission it serves: in others
 * OnCreate destroys its entity and does not set the instance.
 */
namespace Vornhal.Game;

/// <summary>The weapon shipments of mission 25: one shows at the start, and one more with each wave.</summary>
public sealed class WeaponRepositoryManager : Component
{
    public static WeaponRepositoryManager instance = null!;

    public readonly List<WeaponRepository> weaponObjects = [];

    /// <summary>Shipments not yet destroyed.</summary>
    int weaponObjectsCount;

    public static WeaponRepositoryManager Instance => instance;

    public void WeaponRepositoryDestroyed()
    {
        weaponObjectsCount--;
        // With 3 shipments and 2 left, this shows 3 - 2 = 1 destroyed.
        ObjectivesManager.Instance.ShowProgress("Shipments Destroyed", ": ", weaponObjects.Count - weaponObjectsCount,
            weaponObjects.Count, 1);
        if (weaponObjectsCount > 0)
            return;
        ObjectivesManager.Instance.ObjectiveCompleted(0);
        GameState.GetInstance.shouldFinishLevel = true;
    }

    protected override void OnCreate()
    {
        if (GameState.Mission == k_SeaPortFirst)
            instance = this;
        else
            Entity.Destroy();
    }

    protected override void OnStart()
    {
        weaponObjectsCount = weaponObjects.Count;
        // An empty list never reaches the index 0, because the loop body does not run.
        foreach (var shipment in weaponObjects)
            shipment.Entity.Active = shipment == weaponObjects[0];
    }
}
