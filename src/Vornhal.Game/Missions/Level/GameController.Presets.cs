/*
 * Turns a wave entry and its preset into the settings of one spawned soldier.
 * AssignEnemyProperties deals with gunners and snipers itself; for the rest it copies the shared
 * values and then hands over to the cover or the infantry method, by the type of brain. Those
 * methods change the copied values to suit the mission, the alarm and endless mode, so the copying
 * has to come first.
 */
namespace Vornhal.Game;

public sealed partial class GameController
{
    const float Everywhere = 999;
    const string FirstBazookaKey = "BazookaFireFirst";

    /// <summary>
    /// Entries refer to these by index, so the order matters.
    /// </summary>
    public readonly List<AutoWayPoint> wayPoints = [];

    void AssignEnemyProperties(Entity soldier, EnemyEntry entry)
    {
        // An entry's own preset wins over the shared one named by its difficulty.
        var preset = entry.CustomPreset ?? terroristsPresets[entry.Difficulty];
        var (attack, ai) = (preset["Attack"], preset["AI"]);
        int hitPoints = preset["Damage"]["HP"].Int;
        if (entry.Is("Gunner") || entry.Is("Sniper"))
        {
            // A posted enemy keeps all its values, hit points included, in this one component, so
            // the soldier settings further down are skipped.
            var post = soldier.FindBelow<PostedEnemy>()!;
            (post.damage, post.damageX) = (attack["DMG"].Float, attack["DistanceDMGX"].Float);
            (post.fireRate, post.accuracy) = (attack["FireRate"].Float, attack["Accuracy"].Float);
            (post.hitPoints, post.shootRange) = (hitPoints, ai["ShootRange"].Int);
            return;
        }

        var gun = soldier.Get<NPCAttack>();
        soldier.Get<CharacterDamage>().hitPoints = hitPoints;
        gun.burstShots = attack["BurstShots"].Int;
        (gun.damage, gun.damageX) = (attack["DMG"].Float, attack["DistanceDMGX"].Float);
        (gun.fireRate, gun.accuracy) = (attack["FireRate"].Float, attack["Accuracy"].Float);

        var brain = soldier.FindBelow<SoldierBrain>()!;
        (brain.shootRange, brain.dontComeCloserRange) = (ai["ShootRange"].Int, ai["StopDistance"].Int);
        (brain.attackRange, brain.listenRange) = (ai["ActivateRange"].Int, ai["ListenRange"].Int);
        (brain.shootDurationMin, brain.shootDurationMax) = (ai["ShootDurationMin"].Float, ai["ShootDurationMax"].Float);
        (brain.deathRange, brain.runSpeed) = (ai["DeathAlertRadius"].Int, ai["Speed"].Float);
        // The cast in the other branch throws for a brain that is neither of the two types.
        if (brain is EnemyAINew coverBrain)
            ConfigureCoverSoldier(coverBrain, soldier, entry, preset);
        else
            ConfigureInfantry((EnemyAI)brain, entry, preset);
        // An optional key: without it the angle stays as it is. It is read last, so it also
        // replaces the angle that ConfigureInfantry gives a stealth soldier.
        if (ai.Find("viewAngle") is { } viewAngle)
            brain.viewAngle = viewAngle.Float;
    }

    void ConfigureCoverSoldier(EnemyAINew brain, Entity soldier, EnemyEntry entry, PropertyList preset)
    {
        var ai = preset["AI"];
        (brain.maxBurstsInCover, brain.minBurstsInCover) = (ai["burstsInCover"].Int, ai["minBurstsInCover"].Int);
        (brain.coverTime, brain.minCoverPercentage) = (ai["stayInCover"].Float, ai["percentageCoverRange"].Float);

        // A raised alarm drops the entry's own target. With order null the player becomes the
        // target and no marker is shown.
        string? order = alarmRaised ? null : entry.TargetTag;
        string target = order ?? Tags.Player;
        if (order is not null && Mission == k_SeaPortSniper)
            brain.enemyMarker.Active = true;
        // The ranges from the preset are replaced here, with one roll for each soldier.
        if (SiegeRange() is { } range)
        {
            (brain.attackRange, brain.shootRange, brain.minCoverPercentage) = (Everywhere, range, 0);
            brain.SetTarget(target, true);
            // The stopping distance follows the roll: a range of 20 stops him at 15, still within
            // reach of his target.
            if (Mission == k_SeaPortNight_CarGunners)
                brain.dontComeCloserRange = range - 5;
        }
        if (Mission == k_SeaPortNight_CarProtect)
            brain.SetTarget(target, false);
        if (isEndless)
        {
            // Adds to the preset's values, which must already be in place. Step 2 gives 100 more
            // hit points and 1 more damage; step 0 adds nothing.
            soldier.Get<CharacterDamage>().hitPoints += 50 * GetEndlessWaveStep();
            soldier.Get<NPCAttack>().damage += 0.5f * GetEndlessWaveStep();
            brain.attackRange = Everywhere;
            brain.SetTarget(target, true);
        }

        // Bazooka soldiers get an accuracy and no grenade settings. For the others the level is
        // what follows Cover in the difficulty: Cover2 gives 2, a fraction is rounded up, and
        // CoverE has no number and gives 1.
        if (entry.Is("Bazooka"))
            soldier.Get<BazookaFire>().accuracy = TakeFirstBazooka() ? 100 : preset["Attack"]["Accuracy"].Float;
        else
            GiveGrenades(brain,
                float.TryParse(entry.Difficulty.Replace("Cover", ""), out float level) ? (int)MathF.Ceiling(level) : 1);
    }

    /// <summary>From how far cover soldiers fire in the missions where the player holds a post.</summary>
    static int? SiegeRange() => Mission switch
    {
        k_SeaPortSniper => Dice.Range(35, 45),
        k_SeaPortSniper2 or k_SeaPortNight_Flares => Dice.Range(55, 65),
        k_SeaPortNight_CarGunners => Dice.Range(20, 25),
        _ => null,
    };

    /// <summary>The first rocket that a player ever meets does not miss.</summary>
    static bool TakeFirstBazooka()
    {
        if (Save.GetInt(FirstBazookaKey) != 0)
            return false;
        // Used up when the first bazooka soldier is configured, not when he fires. The flush
        // writes it out at once, so a later session does not give the sure hit again.
        Save.SetInt(FirstBazookaKey, 1);
        Save.Flush();
        return true;
    }

    void ConfigureInfantry(EnemyAI brain, EnemyEntry entry, PropertyList preset)
    {
        if (entry.Is("Suicide"))
        {
            // The last step of this branch swaps the two ranges copied from the preset: a shooting
            // range of 20 and a stopping distance of 3 become 3 and 20.
            brain.isSuicideBomber = true;
            brain.suicideTimer = preset["AI"]["ExplodeTimer"].Float;
            brain.Entity.Get<GrenadeScript>().radius = preset["Attack"]["BlastRadius"].Float;
            (brain.shootRange, brain.dontComeCloserRange) = (brain.dontComeCloserRange, brain.shootRange);
        }
        else if (entry.Is("Static"))
        {
            brain.isStaticEnemy = true;
        }
        else if (entry.Is("Stealth"))
        {
            brain.isStealthMode = true;
            brain.viewAngle = preset["AI"]["ViewAngle"].Float;
        }

        // The last digit of the name gives the level: Normal3 is '3' - '1' = 2, and Static3 is '3'
        // - '0' = 3 if the entry allows grenades. Normal1 and other names give null, which means
        // none.
        GiveGrenades(brain, entry.Difficulty switch
        {
            "Normal2" or "Normal3" or "Normal4" => entry.Difficulty[^1] - '1',
            "Static1" or "Static2" or "Static3" or "Static4" when entry.CanThrowGrenade => entry.Difficulty[^1] - '0',
            _ => null,
        });
        brain.enemyDifficulty = entry.Difficulty;
        if (Mission is k_JungleNight_Sniper or k_JungleDaySniper_Legendary)
            brain.enemyMarker.Active = true;
        // The stretch depends on the target really given, so AssignTarget has to run first.
        StretchRanges(brain, AssignTarget(brain, entry));
        AssignPatrolling(brain, entry);
    }

    string? AssignTarget(EnemyAI brain, EnemyEntry entry)
    {
        // Endless bombers get their target here, because the choice below gives null in endless
        // mode unless the alarm is raised.
        if (isEndless && brain.isSuicideBomber)
        {
            brain.attackRange = Everywhere;
            brain.SetTarget(entry.TargetTag ?? Tags.Player, true);
        }

        // The first wave is not an escort yet. From the second on, static soldiers and about 33 in
        // 100 of the others go for the player, the rest for the hostage.
        bool escort = Mission == k_PathwayRescue_Hostage && currentWaveIndex > 0;
        // The order is the priority: escort, then alarm, then endless mode, and only then the
        // entry's own target.
        string? target = escort ? (Dice.Range(0, 100) < 33 || brain.isStaticEnemy ? Tags.Player : Tags.Hostage)
            : alarmRaised ? Tags.Player
            : isEndless ? null
            : entry.TargetTag;
        // With null the brain keeps the target it has.
        if (target is not null)
            brain.SetTarget(target, !escort);
        return target;
    }

    void StretchRanges(EnemyAI brain, string? target)
    {
        // One roll serves both ranges, so he stops where he can start to shoot.
        if (target == Tags.Target1 && Mission == k_JungleNight_Sniper)
            brain.shootRange = brain.dontComeCloserRange = Dice.Range(10, 22);
        if (target != Tags.Player || isEndless || Mission == k_PathwayRescue_Hostage)
            return;

        // Amounts to add to the preset's ranges. By default an attack range of 40 and a shooting
        // range of 20 become 55 and 35.
        var (notice, reach) = Mission switch
        {
            k_JungleNight_First => (Everywhere + 15, 0),
            k_JungleNight_Getaway => (Everywhere + 15, 7),
            k_CompoundDay_Bombers => (15, 0),
            k_JungleDaySniper_Legendary => (Everywhere + 15, 15),
            _ => (15, 15),
        };
        brain.attackRange += notice;
        brain.shootRange += reach;
        // Grows as much as the shooting range, so the gap between the two stays the same.
        brain.dontComeCloserRange += reach;
    }

    void AssignPatrolling(EnemyAI brain, EnemyEntry entry)
    {
        brain.doPatrol = brain.walkOnPatrol = entry.DoPatrol;
        brain.patrolOnce = entry.DoPatrol && entry.PatrolOnce;
        // A patrol without an index leaves the first waypoint alone; an index has to exist in
        // wayPoints.
        if (entry is { DoPatrol: true, WayPointIndex: { } index })
            brain.firstWayPoint = wayPoints[index];
    }

    /// <summary>
    /// Null switches grenades off. Any other level needs a preset of that number, such as Grenade2
    /// for 2.
    /// </summary>
    void GiveGrenades(SoldierBrain brain, int? level)
    {
        if (level is null)
        {
            brain.grenadeConfig.SetGrenadeConfig(false, -1, -1, -1, -1, -1);
            return;
        }
        var grenade = terroristsPresets[$"Grenade{level}"];
        brain.grenadeConfig.SetGrenadeConfig(true, grenade["ThrowTime"].Float, grenade["ThrowDistanceActivate"].Float,
            grenade["ThrowDistanceDeActivate"].Float, grenade["DamageRadius"].Float, grenade["DMG"].Float);
    }
}
