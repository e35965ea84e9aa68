namespace Vornhal.Game;

/// <summary>A fuel barrel: hurt, it burns down, and then blows up everything near it.</summary>
public sealed class BreakableObject : Component
{
    const float LethalDamage = 1000, PlayerReach = 6, BlastLift = 3;
    const int Mask = ~(1 << Layer.World | 1 << Layer.Vehicle);

    public float hitPoints = 150, flameThresh = 100, rateOfDecay = 40;
    public Template explosion = null!;
    public Entity flame = null!;
    public float power = 50, radius = 15;

    /// <summary>How long the blast goes on acting.</summary>
    public float forceTimer = 3;

    public Sound? explosionSound;
    public bool broken;

    readonly List<Collider> objectsInRange = [];
    Entity? explosionInstance;
    bool oncePlayerDam = true, pushed;

    public void ApplyDamage(float damage)
    {
        hitPoints -= damage;
        flame.Active = hitPoints > 0 && hitPoints <= flameThresh;
        if (hitPoints > 0 || broken)
            return;

        broken = true;
        explosionInstance = explosion.Spawn(Entity.Position);
        Entity.Get<Model>().Enabled = Entity.Get<Collider>().Enabled = false;
        Physics.OverlapSphere(Entity.Position, radius, objectsInRange, Mask);
        Log.Info("detect");
        if (SoundSettings.EffectsOn)
            explosionSound?.PlayAt(Entity.Position, pitch: Dice.Range(0.95f, 1));
    }

    protected override void OnFrame()
    {
        if (flame.Active)
            ApplyDamage(rateOfDecay * Clock.Delta);
        if (!broken)
            return;
        if ((forceTimer -= Clock.Delta) >= 0)
        {
            BurnPlayer();
            Blast();
            return;
        }
        if (Entity.Parent?.FindBelow<CoverParent>() is { } spot)
            CoverPointsManager.Instance.IfExists()?.RemoveCoverPoint(spot);
        explosionInstance?.Destroy();
        Entity.Destroy();
    }

    /// <summary>A player who was within the radius is hurt once, as soon as he is close.</summary>
    void BurnPlayer()
    {
        foreach (var collider in objectsInRange)
        {
            if (!oncePlayerDam || collider.Entity.Find<FPSPlayer>() is not { } player)
                continue;
            float distance = player.Entity.Position.DistanceTo(Entity.Position);
            oncePlayerDam = distance >= PlayerReach;
            if (!oncePlayerDam)
                player.ApplyDamage(player.maximumHitPoints * 2 / distance, false);
        }
    }

    /// <summary>
    /// The blast goes on acting, for as long as it lasts, on what was near when the barrel went off. It pushes only once:
    /// pushed in every frame, a loose body would be flung out of the level.
    /// </summary>
    void Blast()
    {
        bool first = !pushed;
        pushed = true;
        // A figure has many hit boxes, and takes the blast once.
        foreach (var collider in objectsInRange.Where(static other => !other.IsGone)
            .DistinctBy(static other => other.Entity.FindAbove<EnemyHealth>()?.Entity ?? other.Entity))
            Blast(collider.Entity, first);
    }

    void Blast(Entity thing, bool first)
    {
        if (thing.Find<Hit>() is { } piece)
        {
            if (thing.FindAbove<WeaponRepository>() is { } shipment)
                shipment.DestroyWeaponRepository();
            else
                piece.DestroyIt();
        }
        if (thing.FindAbove<EnemyHealth>() is { hitPoints: > 0 } enemy)
        {
            enemy.ApplyDamage(LethalDamage, Entity.Position, Entity.Position, false);
            Log.Info($"Force Applied on: {enemy.Entity.Name}");
        }
        // Every hostage of the scene who is still tied up or running dies with the one it reached.
        if (thing.FindAbove<HostageScript>() is { } hostage)
            foreach (var held in hostage.Entity.Root.FindAllBelow<HostageScript>().Where(static held => !held.dead))
                held.Die();
        if (first && thing.Find<FPSPlayer>() is null)
            thing.Find<Body>()?.AddExplosionImpulse(power, Entity.Position, radius, BlastLift);
    }
}
