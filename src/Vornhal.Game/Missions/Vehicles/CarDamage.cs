/*
 * Wears a vehicle down from hits to fire to explosion. Hit only lowers Health and lights the
 * flame; OnFrame drains Health while the flame burns and calls Explode once, guarded by
 * isExploded. Explode fails the mission for a friendly vehicle. For any other it counts the loss
 * and later clears the wreck, which also asks the spawner for the next vehicle.
 */
namespace Vornhal.Game;

/// <summary>A vehicle's health: it catches fire, burns down and explodes.</summary>
public sealed class CarDamage : Component
{
    const float BurnsBelow = 200, BurnPerSecond = 30;

    public float Health = 500;
    public bool isExploded, isFriendly;
    public CarAI carAI = null!;
    public Template ExplosionPrefab = null!;
    public Entity Car = null!, Flame = null!;
    public float destroyTimer = 3;
    public Image healthBar = null!;

    float totalHealth;

    public void Hit(float damage)
    {
        if (isExploded)
            return;
        Health -= damage;
        // Exactly 200 does not light it. A hit of 310 on 500 leaves 190, which burns away in about
        // 6.3 seconds.
        if (Health < BurnsBelow)
            Flame.Active = true;
    }

    protected override void OnStart() => totalHealth = Health;

    protected override void OnFrame()
    {
        if (Health > 0)
            healthBar.Fill = Health / totalHealth;
        if (Flame.ActiveInScene)
            Health -= BurnPerSecond * Clock.Delta;
        if (Health <= 0 && !isExploded)
            Explode();
    }

    void Explode()
    {
        ExplosionPrefab.Spawn(Entity.Position);
        isExploded = true;
        carAI.stop = true;
        // The branch returns early, so a friendly wreck is neither removed nor counted as
        // destroyed.
        if (isFriendly)
        {
            GameController.Instance.player1.Get<FPSPlayer>().ApplyDamage(1000, false);
            GUIManagerInGame.Instance.FailMissionWithWait(Countdown.FailureDelay);
            ObjectivesManager.Instance.ShowNotificiationAlert("Vehicle has been destroyed", 0);
            return;
        }
        if (carAI.gunner.Exists())
            carAI.gunner.FindBelow<EnemyGunnerAI>()?.Die();
        After(destroyTimer, RemoveWreck);
        CarSpawnerManager.Instance.CountDestroyed();
    }

    void RemoveWreck()
    {
        Car.Destroy();
        carAI.gunnerGun?.Destroy();
        carAI.gunnerTripod?.Destroy();
        carAI.carSpawner?.SpawnCar();
    }
}
