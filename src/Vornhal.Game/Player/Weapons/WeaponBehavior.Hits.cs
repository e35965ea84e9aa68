/*
 * Works out what a single hit does. HitObject pushes a loose body, lets Strike pick the damage by
 * layer, then shows the impact; anything but flesh also gets a bullet mark and alerts nearby
 * soldiers. The answer from Strike and its helpers feeds only the accuracy count, not the damage.
 * hitCount and onceHit carry over between calls so that several hits of one shot count and show
 * once, and they must be reset before the next shot.
 */
using static Vornhal.Game.GameState;

namespace Vornhal.Game;

public sealed partial class WeaponBehavior
{
    /// <summary>A soldier notices an impact within this fraction of his own ranges.</summary>
    const float ImpactAlertDivisor = 1.75f;

    public int damage = 10;

    /// <summary>Percent more damage at point-blank range.</summary>
    public float damageX = 15;

    public int force = 200;

    int hitCount;
    bool onceHit = true;

    WeaponEffects Effects => FPSPlayerComponent.WeaponEffectsComponent;

    float ShotDamage
    {
        // With damage 10, damageX 15 and range 100, a hit at distance 0 does 11.5, at 100 does 10
        // and at 200 does 8.5. Melee returns early, so its range plays no part; for guns the range
        // must not be 0.
        get
        {
            if (IsMelee)
                return damage;

            var state = GameState.GetInstance;
            bool stealthy = state.IsHostageStealthMission() && state.currentWeapon == AllGuns.M1911S;
            float closeness = 1 + (1 - aimDistance / range) * damageX / 100;
            return damage * closeness * (stealthy ? WeaponProperties.GetInstance.stealthPistolDamageMultiplier : 1);
        }
    }

    /// <summary>Turns one hit of a shot or a swing into damage, chosen by the layer hit, and shows the impact.</summary>
    public void HitObject(CastHit hit, Vector3 direction)
    {
        // A shorter physics step gives a larger force in proportion: 200 becomes 100 at a step of
        // 0.02 s and stays 200 at 0.01 s.
        if (hit.Body is { UseGravity: true } loose)
            loose.AddForceAt(force * direction / (Clock.PhysicsStep * 100), hit.Point);

        // Read before Strike, which may kill or break the target.
        bool flesh = hit.Entity.Tag is Tags.Flesh;
        // Strike has to stand first: with onceHit in front, hits after the first counted one would
        // do no damage.
        if (Strike(hit.Entity, direction) && onceHit)
        {
            onceHit = false;
            GameStatisticsManager.instance.shotsHitEnemyCurrentLevel++;
        }
        if (!IsMelee)
            Effects.BulletTracers(direction, muzzleFlash, Walker.holdingBreath);

        if (flesh)
        {
            // Only the first flesh hit shows an effect, so a spread of pellets does not stack
            // them.
            if (++hitCount == 1)
                Effects.ImpactEffects(hit);
            return;
        }

        AlertSoldiersNear(hit.Point);
        Effects.ImpactEffects(hit);
        Effects.BulletMarks(hit);
    }

    static void AlertSoldiersNear(Vector3 impact)
    {
        var soldiers = Scene.All<EnemyAI>();
        for (int i = 0; i < soldiers.Count; i++)
        {
            var soldier = soldiers[i];
            // A range of 35 gives an earshot of 20. Soldiers who are already attacking are passed
            // over.
            float earshot = (soldier.isStealthMode ? soldier.dontComeCloserRange : soldier.deathRange) / ImpactAlertDivisor;
            if (soldier.enemyState != EnemyAI.EnemyState.Attack && soldier.Entity.Position.DistanceTo(impact) < earshot)
                soldier.LookingAround();
        }
    }

    /// <summary>Damages what was hit, and answers whether that counts towards the player's accuracy.</summary>
    bool Strike(Entity target, Vector3 direction)
    {
        switch (target.Layer)
        {
            case Layer.FallingProp:
                // Props and vehicles take the plain damage, without the closeness and stealth
                // factors of ShotDamage.
                target.Find<AppleFall>()?.ApplyDamage(damage);
                return false;
            case Layer.World when !IsMelee:
                return StrikeMissionObject(target);
            case Layer.Vehicle when target.Find<CarDamage>() is { } vehicle:
                Log.Info("CarDamage");
                vehicle.Hit(damage);
                return false;
            case Layer.EnemyBody:
                return Wound(target.FindAbove<EnemyHealth>(), head: null, direction);
            case Layer.Breakable when !IsMelee:
                return StrikeProp(target);
            case Layer.EnemyHead when target.Find<CharacterDamageHead>() is { } head:
                return Wound(target.FindAbove<EnemyHealth>(), head, direction);
            // A head without CharacterDamageHead is tried as a hostage's, and hitting it does not
            // count towards accuracy.
            case Layer.EnemyHead:
                target.Find<HostageScript>()?.ApplyDamage(ShotDamage, shotByPlayer: true);
                return false;
            case Layer.Target when target.Find<TargetDamage>() is { } practiceTarget:
                practiceTarget.ApplyDamage();
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// A mine counts as an accurate hit; a C4 charge or a destructible is set off without counting.
    /// </summary>
    static bool StrikeMissionObject(Entity target)
    {
        switch (target.Tag)
        {
            case Tags.C4:
                target.Parent?.Find<BombScript>()?.ForceExplode();
                return false;
            case Tags.Mine when target.Parent?.Find<MineScript>() is { } mine:
                mine.ForceExplode();
                return true;
            case Tags.Destructible:
                target.Parent?.Find<DestructableObject>()?.Destruct();
                return false;
            default:
                return false;
        }
    }

    bool Wound(EnemyHealth? enemy, CharacterDamageHead? head, Vector3 direction)
    {
        if (enemy is null)
            return false;

        // Taken before the damage, so the killing hit still shows a marker while later hits on the
        // body show none. Those later hits do count towards accuracy.
        bool wasAlive = enemy.hitPoints > 0;
        if (head is null)
            enemy.ApplyDamage(ShotDamage, direction, Eye.Position, isHeadShot: false);
        else
            head.ApplyDamage(ShotDamage, Vector3.Zero, Entity.Position);
        if (wasAlive)
            PlayerSurroundings.Hud?.ShowHitMarker(killed: enemy.hitPoints <= 0);
        return true;
    }

    bool StrikeProp(Entity target)
    {
        if (target.Find<BreakableObject>() is { } breakable)
        {
            breakable.ApplyDamage(damage);
            return true;
        }

        // Reached only when there is no BreakableObject. Explosives take the damage but do not
        // count as accurate hits.
        if (target.Find<ExplosiveObject>() is { } explosive)
            explosive.ApplyDamage(damage);
        else
            target.Find<MineExplosion>()?.ApplyDamage(damage);
        return false;
    }
}
