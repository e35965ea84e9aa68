/*
 * Turns a hit into lost health, reactions and, at zero, a death. ApplyDamage passes a killing hit
 * to TakeKillingHit, which after a short delay calls Die in EnemyHealth; Die runs once and calls
 * back into Fall for the sound and the body. The victim is steered by either a SoldierBrain or a
 * BossAI, found in OnCreate, and the code branches on which one is there.
 */
namespace Vornhal.Game;

/// <summary>The health and death of infantry, cover-taking soldiers and the leader.</summary>
public sealed partial class CharacterDamage : EnemyHealth
{
    /// <summary>Amounts of damage that also say what dealt them.</summary>
    public const float KnifeDamage = 2499, OwnBlast = 999;

    /// <summary>A hit is heard this many times less far than a death.</summary>
    const float HitMuffling = 1.5f;

    public Sound[] dieSound = [];
    public Sound? dieSoundKnife;
    public bool isSuicideBomber, isKnifeKill;

    SoldierBrain? brain;
    BossAI? leader;
    /// <summary>
    /// Kept from the latest hit, because a replacement body is pushed only when the fall comes,
    /// after the delay.
    /// </summary>
    Vector3 attackerPos2, attackDir2;

    public override void ApplyDamage(float damage, Vector3 attackDir, Vector3 attackerPos, bool isHeadShot)
    {
        // Hits that land between the killing hit and the fall stop here, so a death is not counted
        // twice.
        if (!LoseHealth(damage))
            return;
        // An exact match on the amount. A knife hit on the head arrives doubled, as 4998, and
        // doesn't match; CharacterDamageHead plays the animation itself.
        if (damage == KnifeDamage)
        {
            CanvasBloodEffects.instance.IfExists()?.PlayKnfieKillAnimation();
            isKnifeKill = true;
        }
        (attackerPos2, attackDir2) = (attackerPos, attackDir);
        (brain?.objectWithAnims ?? leader?.objectWithAnims)?.SetTrigger(EnemyPose.Hit);
        brain?.killRecord.CountHit(isHeadShot);
        brain?.Provoke();
        // With other weapons in hand, a hit on infantry rouses those nearby: an alert radius of 30
        // shrinks to 20 through the muffling.
        if (brain is EnemyAI && GameState.GetInstance.currentWeapon is not (GameState.AllGuns.Knife or GameState.AllGuns.M1911S))
            Alerts.Disturb(Entity.Position, HitMuffling);

        if (hitPoints > 0)
            leader?.EnableFlee();
        else
            TakeKillingHit(damage);
    }

    protected override void OnCreate()
    {
        brain = Entity.Find<SoldierBrain>();
        leader = Entity.Find<BossAI>();
    }

    protected override void Fall()
    {
        // An empty dieSound silences the knife sound too.
        if (dieSound.Length > 0 && SoundSettings.EffectsOn)
            (isKnifeKill ? dieSoundKnife : Dice.Pick(dieSound))?.PlayAt(Entity.Position);
        // A separate body ends the fall here; the bomber and ragdoll steps below are for
        // characters without one.
        if (deadReplacement is not null)
        {
            LeaveReplacement(deadReplacement);
            return;
        }

        if (isSuicideBomber)
            CountBomber();
        var ragdollManager = Entity.FindBelow<RagdollManager>();
        // The two patterns are joined before the && applies, so either flag on a bomber's grenade
        // is enough to switch the ragdoll off.
        if (isSuicideBomber && Entity.Find<GrenadeScript>() is { isTrigger: true } or { broken: true })
        {
            ragdollManager?.Entity.Active = false;
            return;
        }

        if (GameState.Mission == k_TunnelBombs && brain is EnemyAI { isStealthMode: true })
        {
            ObjectivesManager.instance.ObjectiveCompleted(0);
            ObjectivesManager.instance.ShowNotificiationAlert("Locate and diffuse all explosives.", 2);
        }
        ragdollManager?.makeRagDoll();
    }

    static void CountBomber()
    {
        GUIManagerInGame.instance.IfExists()?.EnableSuicideWarning(false);
        // The "is var" part matches whatever it is given and only names the manager. The count
        // goes up before it is announced, so the third bomber reads as 3.
        if (GameState.Mission is k_PathwayToTunnel_Part2 or k_CompoundDay_Bombers && ObjectivesManager.instance is var objectives)
            KillCounters.Announce("Dead Bombers", ++objectives.suicideDied, objectives.suicdeBombers);
    }

    void TakeKillingHit(float damage)
    {
        // Deaths by the character's own blast skip DieStats. A bomber hit by that amount explodes
        // instead and returns before a fall is scheduled here.
        if (damage != OwnBlast)
        {
            brain?.DieStats();
        }
        else if (brain is EnemyAI { isSuicideBomber: true })
        {
            Entity.Get<GrenadeScript>().ExplodeBomber();
            return;
        }

        leader?.Halt();
        // In this mission the leader's death completes the objective and opens the way at once,
        // ahead of the fall.
        if (leader is not null && GameState.Mission == k_CompoundNight_Boss)
        {
            Scene.FindNamed("NextWaveTrigger")?.Find<NextWaveTrigger>()?.blockade?.Active = false;
            ObjectivesManager.instance.ObjectiveCompleted(0);
        }
        if (brain is not null || leader is not null)
            After(DeathDelay, Die);
    }
}
