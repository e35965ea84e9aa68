/*
 * Supplies the explosion itself, while the derived props decide in ApplyDamage when it happens.
 * They set detonated, then call ShowExplosion for what is seen and heard, and Blast for the harm.
 * Blast hurts other props through their own ApplyDamage, so one explosion can set off the next.
 */
namespace Vornhal.Game;

/// <summary>A prop that goes off once, hurts and pushes what it can see, and is gone when its sound is.</summary>
public abstract class BlastingProp : Component
{
    const float BlastLift = 3;

    public float explosionDamage = 200, damageDelay = 0.2f, blastForce = 15, radius = 7;
    public Template? explosionEffect;
    public Sound explosionFX = null!;
    public int blastMask =
        1 << Layer.FallingProp | 1 << Layer.World | 1 << Layer.Player | 1 << Layer.EnemyBody | 1 << Layer.Breakable;
    public bool detonated;

    readonly List<CastHit> lineHits = [];

    public abstract void ApplyDamage(float damage);

    protected void ShowExplosion(float height)
    {
        explosionEffect?.Spawn(Entity.Position + Vector3.Up * height, Entity.Rotation);
        Entity.Get<Model>().Enabled = false;
        explosionFX.PlayAt(Entity.Position, pitch: Dice.Range(0.75f, 1));
        // The hidden entity outlives its sound by damageDelay, because a mine that was shot shows
        // its explosion first and calls Blast only after that delay.
        Entity.Destroy(explosionFX.Seconds + damageDelay);
    }

    /// <param name="damageAt">The damage at a distance.</param>
    protected void Blast(float reach, Func<float, float> damageAt)
    {
        var own = Entity.Get<Collider>();
        var centre = own.Extent.Center;
        List<Collider> near = [];
        Physics.OverlapSphere(centre, reach, near, blastMask);
        // Shielding is tested before hit boxes are merged, so one box in view is enough to hurt a
        // figure. ToList completes the choice before the first damage can change the scene.
        foreach (var other in near.Where(other => other != own && Reaches(own, other)).DistinctBy(Whole).ToList())
        {
            // Damage below 1 is dropped, but the push still follows.
            if (damageAt(Entity.Position.DistanceTo(other.Entity.Position)) is >= 1 and var damage)
                Hurt(other.Entity, damage);
            // Multiplied by the mass, so heavy and light bodies gain the same speed.
            other.Body?.AddExplosionImpulse(blastForce * other.Body.Mass, Entity.Position, radius, BlastLift);
        }
        own.Enabled = false;
    }

    // A figure has many hit boxes, and takes the blast once.
    static Entity Whole(Collider part) => part.Entity.FindAbove<CharacterDamage>()?.Entity ?? part.Entity;

    /// <summary>Whatever the blast meets first on its way shields what lies behind.</summary>
    bool Reaches(Collider own, Collider other)
    {
        var (from, to) = (own.Extent.Center, other.Extent.Center);
        Physics.RayAll(from, to - from, lineHits, from.DistanceTo(to), blastMask);
        // Passes over the prop's own collider; no other hit means a clear way. Comparing by Whole
        // keeps a figure's arm from shielding its chest.
        int first = lineHits.FindIndex(hit => hit.Collider != own);
        return first < 0 || Whole(lineHits[first].Collider) == Whole(other);
    }

    void Hurt(Entity thing, float damage)
    {
        switch (thing.Layer)
        {
            case Layer.FallingProp:
                thing.Find<AppleFall>()?.ApplyDamage(damage);
                break;
            case Layer.Player:
                thing.Find<FPSPlayer>()?.ApplyDamage(damage, false);
                break;
            case Layer.EnemyBody:
                thing.FindAbove<CharacterDamage>()?.ApplyDamage(damage, Vector3.Zero, Entity.Position, false);
                break;
            case Layer.Breakable:
                thing.Find<BreakableObject>()?.ApplyDamage(damage);
                thing.Find<BlastingProp>()?.ApplyDamage(damage);
                break;
        }
    }
}
