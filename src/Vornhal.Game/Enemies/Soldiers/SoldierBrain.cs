namespace Vornhal.Game;

/// <summary>What the infantry brain and the cover-taking brain share: ranges, target, senses and movement.</summary>
public abstract class SoldierBrain : Component
{
    protected const float SearchInterval = 0.75f;
    protected const float HearingFactor = 6;

    const float RangeAgainstOthers = 12;
    const float RunAcceleration = 8, BrakeAcceleration = 60;
    const float BlindStoppingDistance = 1;

    /// <summary>How far the soldier sees.</summary>
    public float attackRange = 30;

    public float listenRange = 30;
    public float shootRange = 15;

    /// <summary>Where a chase stops, and how near a grenade has to land to be noticed.</summary>
    public float dontComeCloserRange = 5;

    /// <summary>How near a comrade has to die for this soldier to look around.</summary>
    public float deathRange = 15;

    public float viewAngle = 360;
    public float runSpeed = 6;
    public float rotationSpeed = 5;
    public float shootAngle = 3;
    public float shootDurationMin, shootDurationMax, delayShootTime;

    public Entity? target;
    public string targetTag = Tags.Player;
    public bool targetPlayer = true;

    public Entity enemyMarker = null!;
    public Animator objectWithAnims = null!;
    public readonly EnemyAI.GrenadeConfig grenadeConfig = new();
    public readonly KillRecord killRecord = new();

    public bool inShoot;
    public bool dead;

    protected PathAgent? agent;
    protected NPCAttack gun = null!;

    /// <summary>The point that a chase runs to.</summary>
    protected Vector3 lastVisiblePlayerPosition;

    /// <summary>Where the target last stood that could be walked to.</summary>
    protected Vector3 lastValidPostion;

    float lastSearchTime, lastGrenadeTime;
    GrenadeThrow? grenadeThrowScript;

    public abstract bool IsAttacking { get; }

    /// <summary>In a state in which the gun shows its flashes and tracers.</summary>
    public abstract bool IsFighting { get; }

    public abstract Vector3 AimPoint { get; }

    public bool HuntsPlayer => targetPlayer && targetTag == Tags.Player;

    protected static bool MissionFailed =>
        GUIManagerInGame.instance.IfExists()?.stateGame == GUIManagerInGame.GamePlayState.FAILED;

    protected Vector3 TargetPosition => Sight.MiddleOf(target!);

    protected float TargetDistance => Entity.Position.DistanceTo(TargetPosition);

    protected Vector3 ShootPoint => gun.shootPointObject.Position;

    protected bool PlayerIsDown => targetTag == Tags.Player && target?.Find<FPSPlayer>() is { hitPoints: < 1 };

    protected bool FacesTarget => Entity.Forward.AngleTo((TargetPosition - Entity.Position).Flat) < shootAngle;

    protected int Pose
    {
        set => objectWithAnims.SetInt(EnemyPose.State, value);
    }

    public abstract void GoToAttack();

    /// <summary>The soldier has been hit.</summary>
    public abstract void Provoke();

    public virtual void SetTarget(string tag, bool enableAttack)
    {
        if (Scene.FindTagged(tag) is not { } found)
            return;
        (targetTag, target) = (tag, found);
        if (enableAttack)
            GoToAttack();
    }

    public bool GrenadeDetected() => Physics.AnyInSphere(Entity.Position, dontComeCloserRange, 1 << Layer.Grenade);

    /// <summary>One step of turning.</summary>
    public void RotateTowards(Vector3 position) => Turn(position, rotationSpeed * 10);

    /// <summary>Books the kill, once.</summary>
    public virtual void DieStats()
    {
        if (dead)
            return;
        dead = true;
        // The longest shot is the player's, whatever this soldier was after.
        killRecord.Book(Sight.Player is { } player ? Entity.Position.DistanceTo(player.Position) : 0);
    }

    protected override void OnCreate()
    {
        objectWithAnims ??= Entity.Get<Animator>();
        agent = Entity.Find<PathAgent>();
        gun = Entity.Get<NPCAttack>();
        grenadeThrowScript = Entity.Find<GrenadeThrow>();
    }

    protected override void OnStart()
    {
        if (agent is not null)
            (agent.StoppingDistance, agent.Speed) = (dontComeCloserRange, runSpeed);
        target ??= targetPlayer ? Sight.Player : Scene.FindTagged(targetTag);
        if (targetTag != Tags.Player)
            dontComeCloserRange = shootRange = RangeAgainstOthers;
        lastVisiblePlayerPosition = lastValidPostion = target is null ? Entity.Position : TargetPosition;
    }

    protected override void OnDisable()
    {
        Brake();
        agent = null;
    }

    protected void Turn(Vector3 towards, float rate)
    {
        var offset = (towards - Entity.Position).Flat;
        if (offset.Length() >= 0.1f)
            Entity.Rotation = Quaternion.FromYaw(Maths.LerpAngle(Entity.Forward.Yaw, offset.Yaw, rate * Clock.Delta));
    }

    /// <summary>Notes where the target can be reached. When it has left the scene, the player takes its place.</summary>
    protected void TrackTarget()
    {
        if (target is { IsGone: true })
            (target, targetTag, targetPlayer) = (Sight.Player, Tags.Player, true);
        if (target is not null && CanReach(TargetPosition))
            lastValidPostion = TargetPosition;
    }

    protected bool CanReach(Vector3 point) =>
        agent is { IsRunning: true } && Navigation.Status(Entity.Position, point) == PathStatus.Complete;

    /// <summary>Runs at the target, or to where it last stood within reach; once there, keeps facing it.</summary>
    protected void Chase()
    {
        lastVisiblePlayerPosition = agent?.Status == PathStatus.Invalid && !CanReach(TargetPosition)
            ? lastValidPostion
            : TargetPosition;
        RunTo(lastVisiblePlayerPosition);
        if (agent?.HasArrived != false)
            RotateTowards(TargetPosition);
    }

    protected void RunTo(Vector3 point)
    {
        if (agent is not null)
            (agent.Destination, agent.Speed, agent.Acceleration) = (point, runSpeed, RunAcceleration);
    }

    protected void Brake()
    {
        if (agent is not null)
            (agent.Speed, agent.Acceleration) = (0, BrakeAcceleration);
    }

    protected bool IsTimeToSearch()
    {
        if (Clock.Time <= lastSearchTime + SearchInterval)
            return false;
        lastSearchTime = Clock.Time;
        return true;
    }

    protected bool HearsShot(float distance) =>
        targetTag == Tags.Player && distance < listenRange && GameState.GetInstance.currentWeapon != GameState.AllGuns.M1911S
        && target?.Find<FPSPlayer>()?.PlayerWeaponsComponent?.CurrentWeaponBehaviorComponent
            is { shooting: true, silentShots: false };

    /// <summary>A soldier keeps his distance from a target he sees, and runs right up to where he lost one.</summary>
    protected bool Saw(bool seen)
    {
        agent?.StoppingDistance = seen ? dontComeCloserRange : BlindStoppingDistance;
        return seen;
    }

    protected void TakeAim()
    {
        if (Sight.IsFarBelow(ShootPoint, TargetPosition))
            EnemyPose.Enter(objectWithAnims, EnemyPose.AimDown, EnemyPose.HoldingDown);
        else if (Sight.IsAbove(ShootPoint, TargetPosition))
            EnemyPose.Enter(objectWithAnims, EnemyPose.AimUp, EnemyPose.HoldingUp);
        else
            Pose = EnemyPose.Aim;
        Brake();
    }

    /// <summary>Only time spent in bursts, at the right distance, counts towards a grenade.</summary>
    protected void BeginBurst(float seconds)
    {
        inShoot = true;
        gun.Fire();
        if (Input.Debug && Input.Held(Key.Shift) && Input.Held(Key.Control))
            grenadeConfig.SetGrenadeConfig(true, 5, 99, 0, 5, 1);
        if (grenadeThrowScript is null || !grenadeConfig.grenadeEnabled || targetTag != Tags.Player)
            return;

        float distance = ShootPoint.DistanceTo(TargetPosition);
        bool inBand = distance > grenadeConfig.throwDistanceDeActivate && distance < grenadeConfig.throwDistanceActivate;
        bool due = lastGrenadeTime >= grenadeConfig.throwTime;
        lastGrenadeTime = inBand && !due ? lastGrenadeTime + seconds : 0;
        if (!inBand || !due)
            return;
        objectWithAnims.SetTrigger(EnemyPose.Throw);
        grenadeThrowScript.ThrowGrenade(target!, grenadeConfig.damageRadius, grenadeConfig.DMG);
    }

    protected void EndBurst()
    {
        inShoot = false;
        if (targetTag == Tags.Player && target.Exists())
            Sight.ShowFireDirection(Entity, target);
    }
}
