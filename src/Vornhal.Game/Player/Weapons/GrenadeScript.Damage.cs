/*
 * Deals out the harm of a blast to the colliders that Detonate gathered. ContinueBlast calls
 * DamageAllInRange on each physics step while the blast lasts, and Damage sends each victim to the
 * handler for its kind. Because passes repeat, the player, vehicles and equipment are guarded
 * against a second strike, while figures and breakable props are hurt again in each pass. All
 * distances are measured from blastCenter.
 */
namespace Vornhal.Game;

public sealed partial class GrenadeScript
{
    /// <summary>A blast reaches a figure through this bone alone, so that it is hurt once in each pass.</summary>
    public const string SoldierChest = "Bip01_Spine2", CivilianChest = "Bip001 Spine2";

    const float ChargeDamage = 4500, MineDamage = 150, BlastDamage = 1000, VehicleDamage = 300;
    const float Lift = 3;

    /// <summary>Scales what an enemy's explosive does to other enemies.</summary>
    public float damageMultiplier = 1;

    Vector3 blastCenter;
    bool oncePlayerDam = true;

    /// <summary>The blast goes on for seconds, but strikes each vehicle once.</summary>
    bool vehiclesStruck;

    void DamageAllInRange()
    {
        bool spent = false;
        foreach (var collider in objectsInRange)
        {
            // The list was gathered once, so an earlier pass, or an earlier victim in this one,
            // may have destroyed the collider since.
            if (!collider.IsGone)
                spent |= Damage(collider.Entity);
        }

        // Set after the loop, so that the first pass can strike more than one vehicle.
        vehiclesStruck = true;
        // Cleared here because a list must not change while it is being looped over; later passes
        // then find nothing to hurt.
        if (spent)
            objectsInRange.Clear();
    }

    /// <summary>True when a practice target was hit, after which the blast does no more.</summary>
    bool Damage(Entity victim)
    {
        // The first match wins, so the order matters: a thing with both Hit and BreakableObject is
        // handled as a Hit, and CarDamage is looked for last.
        if (victim.Find<FPSPlayer>() is { } hero)
            DamagePlayer(hero);
        else if (victim.Find<Hit>() is { } piece)
            Break(piece);
        else if (victim.Name is SoldierChest or CivilianChest)
            DamageFigure(victim);
        else if (victim.Find<BreakableObject>() is { } prop)
            prop.ApplyDamage(BlastDamage);
        else if (victim.Find<TargetDamage>() is { } practiceTarget)
            return Topple(practiceTarget);
        else if (victim.FindAbove<DestructableObject>() is { } equipment)
            Wreck(equipment, victim.Parent ?? victim);
        else if (!vehiclesStruck)
            victim.Find<CarDamage>()?.Hit(VehicleDamage);
        return false;
    }

    static bool Topple(TargetDamage practiceTarget)
    {
        practiceTarget.ApplyDamage();
        return true;
    }

    static void Break(Hit piece)
    {
        // A piece that belongs to a shipment brings down the whole shipment.
        if (piece.Entity.FindAbove<WeaponRepository>() is { } shipment)
            shipment.DestroyWeaponRepository();
        else
            piece.DestroyIt();
    }

    void Wreck(DestructableObject equipment, Entity pieces)
    {
        // Later passes stop here, so the pieces are pushed once.
        if (equipment.destructed)
            return;

        equipment.Destruct();
        pieces.FindAllBelow<Body>().ForEach(Push);
    }

    void DamagePlayer(FPSPlayer hero)
    {
        // Harm falls with distance: a hero with a maximum of 100 loses 25 at 4 units and all 100
        // within 1. A rocket takes half at any distance.
        if (oncePlayerDam)
            hero.ApplyDamage(hero.maximumHitPoints / (isBazooka ? 2 : DistanceTo(hero.Entity)), fromFall: false);
        oncePlayerDam = false;
    }

    void DamageFigure(Entity chest)
    {
        // An enemy's harm is worked out from the hitPoints it has at this pass. Where there is no
        // enemy, every hostage under the same root dies, not just the one struck.
        if (chest.FindAbove<EnemyHealth>() is { } enemy)
            enemy.ApplyDamage(DamageTo(chest, enemy.hitPoints), blastCenter, blastCenter, isHeadShot: false);
        else if (chest.FindAbove<HostageScript>() is not null)
            chest.Root.FindAllBelow<HostageScript>().ForEach(hostage => hostage.Die());

        if (chest.Find<Body>() is { } body)
            Push(body);
    }

    float DamageTo(Entity chest, float hitPoints)
    {
        // These two take a share that shrinks with distance: 100 hit points at 4 units with a
        // multiplier of 1 give 25. The other explosives do a fixed amount anywhere in range.
        if (isSuicideBomber || isEnemyGrenade)
            return hitPoints / DistanceTo(chest) * damageMultiplier;
        return isC4 ? ChargeDamage : isLandmine ? MineDamage : BlastDamage;
    }

    /// <summary>
    /// The floor of 1 prevents division by zero and keeps a close blast from exceeding the full
    /// amount.
    /// </summary>
    float DistanceTo(Entity victim) => MathF.Max(1, blastCenter.DistanceTo(victim.Position));

    void Push(Body body) => body.AddExplosionImpulse(power, blastCenter, radius, Lift);
}
