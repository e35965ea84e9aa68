namespace Vornhal.Game;

/// <summary>A soldier's rifle: once told to fire, it paces out a burst of rays.</summary>
public sealed class NPCAttack : Component
{
    const int Targets = EnemyShot.Targets | 1 << Layer.EnemyHead | 1 << Layer.Target;
    const int ExtraShots = 5;
    const int FlickerFrames = 5;

    /// <summary>In a stealth mission, the player may be under one gun's fire this long before the alarm goes up.</summary>
    const float AlarmGrace = 3.5f;

    /// <summary>A burst has five shots more than this; 0 and 1 give single shots.</summary>
    public int burstShots;

    public float damage = 10;

    /// <summary>The percentage of extra damage at point-blank range.</summary>
    public float damageX = 15;

    /// <summary>Seconds between two shots.</summary>
    public float fireRate = 0.097f;

    /// <summary>The percentage of shots that hit a player in the open.</summary>
    public float accuracy = 100;

    public float range = 100, force = 20;

    /// <summary>Shots use up nothing, but a gun with none is silent.</summary>
    public int bulletsPerClip = 50;

    public float fireSndRandPitch = 0.86f;

    /// <summary>Where shots start and the soldier sees from: on his upright axis.</summary>
    public Entity shootPointObject = null!;

    public Visual muzzleFlash = null!;
    public ParticleEmitter? hitParticles;
    public Sound? firesnd;

    readonly List<CastHit> hits = [];
    SoldierBrain brain = null!;
    Speaker speaker = null!;
    float shootStartTime = float.MinValue;
    float? firstHitTime;
    int shotsFired, randShotsAmt;
    bool doneShooting = true, mFlashState, alertOthers;

    bool Shooting => Clock.Time - shootStartTime < fireRate;

    public void Fire()
    {
        if (bulletsPerClip == 0 || Shooting || brain.target is null)
            return;
        FireOneShot();
        shootStartTime = Clock.Time;
        doneShooting = false;
        if (alertOthers)
            return;
        alertOthers = true;
        Alerts.CallToArms<SoldierBrain>(Entity);
    }

    public void DisableShootBurst() => doneShooting = true;

    public void FireOneShot()
    {
        var line = brain.AimPoint - shootPointObject.Position;
        float stray = brain.HuntsPlayer ? EnemyShot.Stray(brain.target!, accuracy) : 0;
        Physics.RayAll(shootPointObject.Position + shootPointObject.Right * stray, line, hits, range, Targets);

        // A comrade's head stops the shot and takes no harm from it; the shot starts inside the shooter's own.
        if (hits.FindIndex(hit => hit.Entity.FindAbove<NPCAttack>() != this) is >= 0 and var first
            && hits[first].Entity.Find<CharacterDamageHead>() is null)
            Strike(hits[first], line);
        if (!speaker.IsPlaying)
            EnemyShot.Report(speaker, firesnd, fireSndRandPitch);
        brain.objectWithAnims.SetTrigger(EnemyPose.Shoot);
        shotsFired++;
        mFlashState = true;
    }

    protected override void OnCreate()
    {
        brain = Entity.Get<SoldierBrain>();
        speaker = Entity.Get<Speaker>();
    }

    protected override void OnFrame()
    {
        if (doneShooting || brain.dead || shotsFired >= burstShots + randShotsAmt)
        {
            shotsFired = 0;
            doneShooting = true;
            return;
        }
        Fire();
        randShotsAmt = ExtraShots;
    }

    protected override void OnAfterFrame()
    {
        var animator = brain.objectWithAnims;
        muzzleFlash.Entity.Active = brain.IsFighting && brain.inShoot && Clock.Frame % FlickerFrames == 0
            && animator.State is not (EnemyPose.IdleState or EnemyPose.SecondIdleState);
        if (brain.target is null || !brain.IsFighting || Shooting != mFlashState)
            return;

        muzzleFlash.Enabled = mFlashState;
        animator.SetBool(EnemyPose.MuzzleFlashActive, mFlashState);
        if (mFlashState)
            EnemyShot.SendTracer(muzzleFlash.Entity.Position, Sight.MiddleOf(brain.target));
        mFlashState = false;
    }

    void Strike(in CastHit hit, Vector3 line)
    {
        if (hitParticles is not null && hit.Entity.Layer is not (Layer.Player or Layer.PlayerHitBox))
        {
            hitParticles.Entity.SetPose(hit.Point, Quaternion.Between(Vector3.Up, hit.Normal));
            hitParticles.Burst();
        }

        EnemyShot.Strike(hit, line * force, EnemyShot.DamageAt(line.Length(), brain.shootRange, damage, damageX));
        switch (hit.Entity.Layer)
        {
            case Layer.Player:
                CountTowardsAlarm();
                break;
            case Layer.EnemyHead when hit.Entity.Find<HostageScript>() is { } hostage:
                if (hostage.timerValue < 1 || GameController.instance.alarmRaised || GameState.Mission == k_PathwayRescue_Hostage)
                    hostage.ApplyDamage(damage, shotByPlayer: false);
                break;
            case Layer.Target when hit.Entity.Find<TargetScript>() is { } protectedTarget:
                protectedTarget.ApplyDamage();
                break;
            case Layer.Target:
                hit.Entity.Find<CarDamage>()?.Hit(damage);
                break;
        }
    }

    void CountTowardsAlarm()
    {
        var level = GameController.instance;
        bool stealthy = GameState.Mission switch
        {
            k_TunnelHostages_Legendary or k_JungleNightStealth_Legendary or k_CompoundNight_StealthHostage => true,
            k_PathwayRescue_Hostage => level.currentWaveIndex == 0,
            _ => false,
        };
        if (!stealthy || level.alarmRaised || Clock.Time - (firstHitTime ??= Clock.Time) <= AlarmGrace)
            return;
        if (GameState.Mission == k_JungleNightStealth_Legendary)
            level.RaiseAlarm(1);
        else
            level.RaiseAlarmAllHostages(-1);
    }
}
