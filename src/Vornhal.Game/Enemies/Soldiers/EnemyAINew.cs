/*
 * Steps one state per frame: OnFrame refreshes the target and calls the method of the current
 * state, which may Enter another that gets its turn in the next frame. Watch raises the alert,
 * which leads to cover if a spot can be had and to Attack if not; Attack runs at the target until
 * he can shoot. CanSeeTarget also records the aim point, and lastVisiblePlayerPosition carries the
 * running goal from frame to frame. Death and disabling both give back the reserved cover spot.
 */
namespace Vornhal.Game;

/// <summary>The brain of cover-taking and bazooka soldiers: a state machine that steps every frame.</summary>
public sealed partial class EnemyAINew : SoldierBrain
{
    const float RangeGainOnHit = 3, ChasePointDrop = 0.25f;

    /// <summary>A player behind low cover is seen by what shows above it.</summary>
    const float PlayerShoulders = 0.5f;

    public EnemyState enemyState;
    public bool bazookaEnemy;
    public Vector3 aimTarget;

    TargetScript? targetScript;
    CarDamage? carDamageScript;

    public EnemyAINew() => (shootDurationMin, shootDurationMax, delayShootTime) = (0.8f, 1.7f, 0.2f);

    public enum EnemyState { Idle, Attack, CoverMove, Cover, Shoot, CoverShoot }

    public override bool IsAttacking => enemyState == EnemyState.Attack;

    public override bool IsFighting => enemyState is EnemyState.Shoot or EnemyState.CoverShoot;

    public override Vector3 AimPoint => aimTarget;

    bool TargetIsDestroyed => targetTag == Tags.Target1
        && (targetScript is { health: < 1 } or { Enabled: false } || carDamageScript is { Health: <= 0 });

    public override void GoToAttack() => Enter(EnemyState.Attack, EnemyPose.Run);

    public override void Provoke()
    {
        // In any other state he keeps to what he is doing, so a hit neither pulls him out of cover
        // nor breaks off a burst.
        if (enemyState == EnemyState.Idle)
            GoToAttack();
        attackRange *= RangeGainOnHit;
    }

    public override void SetTarget(string tag, bool enableAttack)
    {
        // When the tag finds nothing, the old target stays and the lines below merely read it
        // again.
        base.SetTarget(tag, enableAttack);
        if (target is null)
            return;
        aimTarget = TargetPosition;
        targetScript = target.Find<TargetScript>();
        carDamageScript = targetScript is null ? target.Find<CarDamage>() : null;
    }

    /// <param name="lowerPos">Looks from the reserved standing point, as if crouched there, rather than along the gun.</param>
    public bool CanSeeTarget(bool lowerPos)
    {
        var (point, range, distance) = (TargetPosition, attackRange, TargetDistance);
        if (HearsShot(distance))
            attackRange *= HearingFactor;
        if (distance > range)
            return Saw(false);

        // TryCover sets coverPosition, so lowerPos has meaning only once a spot has been taken.
        // aimTarget moves as soon as a line is clear, even if the target then proves to be outside
        // the view angle.
        var (eye, raised) = (lowerPos ? coverPosition : ShootPoint, point + Vector3.Up * PlayerShoulders);
        if (Sight.IsClear(eye, point))
            aimTarget = point;
        else if (targetTag == Tags.Player && Sight.IsClear(eye, raised))
            aimTarget = raised;
        else
            return Saw(false);
        return Saw(Sight.InView(Entity, point, viewAngle));
    }

    public override void DieStats()
    {
        // Has to come before the base call, which sets dead: tested afterwards, it would end the
        // first death too, and the cover spot and the mission's count would be missed.
        if (dead)
            return;
        base.DieStats();
        Brake();
        ReleaseCover();
        if (bazookaEnemy && GameState.Mission == k_SeaPortEnemyBazookas && ObjectivesManager.instance is var objectives)
            KillCounters.Announce("Bazooka Enemies Killed", ++objectives.bazookasDied, objectives.bazookas);
    }

    protected override void OnStart()
    {
        base.OnStart();
        aimTarget = lastValidPostion;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ReleaseCover();
    }

    protected override void OnFrame()
    {
        TrackTarget();
        // The state methods use the target without a null test. In a frame of zero length the
        // burst timer would stay at 0, and Shoot would begin a burst or launch a rocket again in
        // each such frame.
        if (dead || target is null || Clock.Delta == 0)
            return;
        if (MissionFailed)
            Brake();

        switch (enemyState)
        {
            case EnemyState.Idle: Watch(); break;
            case EnemyState.Attack: Attack(); break;
            case EnemyState.CoverMove: MoveToCover(); break;
            case EnemyState.Cover: Hide(); break;
            case EnemyState.Shoot: ShootInTheOpen(); break;
            case EnemyState.CoverShoot: ShootFromCover(); break;
        }
    }

    /// <summary>
    /// Runs at the target while his path reaches it, else to where it last stood within reach. The point is taken a little
    /// below the target's middle, and only when it is renewed: lowered in every frame, a point that is not renewed would
    /// sink into the ground.
    /// </summary>
    void MarkChasePoint()
    {
        if (agent is null || Navigation.Status(Entity.Position, TargetPosition) == PathStatus.Invalid)
            return;
        if (agent.Status == PathStatus.Complete)
            lastVisiblePlayerPosition = TargetPosition + Vector3.Down * ChasePointDrop;
        else if (Navigation.Status(Entity.Position, lastVisiblePlayerPosition) != PathStatus.Invalid)
            lastVisiblePlayerPosition = lastValidPostion + Vector3.Down * ChasePointDrop;
    }

    void Enter(EnemyState state, int pose)
    {
        enemyState = state;
        Pose = pose;
    }

    void GoToIdle()
    {
        Brake();
        Enter(EnemyState.Idle, EnemyPose.Idle);
    }

    void Watch()
    {
        if (PlayerIsDown || TargetIsDestroyed)
            GoToIdle();
        else if (IsTimeToSearch() && (CanSeeTarget(false) || GrenadeDetected()))
            Alert();
    }

    void Alert()
    {
        // A complete path leads to the target itself; with a partial one he makes for where it
        // last stood within reach.
        if (agent is not null && Navigation.Status(Entity.Position, TargetPosition) is var path and not PathStatus.Invalid)
            lastVisiblePlayerPosition = path == PathStatus.Complete ? TargetPosition : lastValidPostion;
        if (!TryCover())
            GoToAttack();
    }

    void Attack()
    {
        if (PlayerIsDown)
        {
            GoToIdle();
            return;
        }
        // With the default ranges CoverDistance is 15 * 25 / 100 = 3.75; at that distance or
        // nearer he looks for no cover.
        if (TargetDistance > CoverDistance && TryCover())
            return;
        MarkChasePoint();
        if (TargetDistance > shootRange || !CanSeeTarget(false))
        {
            RunTo(lastVisiblePlayerPosition);
            // Also true without an agent, so a soldier who cannot run still turns to the target.
            if (agent?.HasArrived != false)
                RotateTowards(TargetPosition);
            return;
        }

        // He turns on the run, and stops only once he faces the target.
        RotateTowards(TargetPosition);
        if (!FacesTarget)
            return;
        Brake();
        GoToShoot();
    }
}
