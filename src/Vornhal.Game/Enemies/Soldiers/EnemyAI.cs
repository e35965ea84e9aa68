/*
 * Sets a soldier up, starts him on duty or in attack, and keeps his sight range up to date.
 * OnStart first lets chance decide whether he stays, then records his starting attackRange as the
 * floor to which OnFrame lets it sink again. Hits, noise and looking around multiply that range,
 * so CanSeeTarget reaches farther for a while after each.
 */
namespace Vornhal.Game;

/// <summary>The brain of infantry and bombers: routines for watch, patrol and attack that hand over through the state.</summary>
public sealed partial class EnemyAI : SoldierBrain
{
    const float RangeGainOnHit = 3;
    const int RangeCeiling = 10;

    public EnemyState enemyState;
    public bool isSuicideBomber;

    /// <summary>Neither patrols nor chases: he turns and shoots.</summary>
    public bool isStaticEnemy;

    public bool isStealthMode;
    public string enemyDifficulty = "";
    public float randomSpawnChance = 1;
    public float pushPower = 5;

    CharacterController? controller;
    CharacterDamage health = null!;
    int minAttackRange, maxAttackRange;
    bool heardPlayer;
    /// <summary>
    /// Stays false for a soldier whom chance removes in OnStart, so LookingAround starts no routine
    /// on him.
    /// </summary>
    bool begun;

    public EnemyAI() => (shootDurationMin, shootDurationMax, delayShootTime) = (0.097f, 0.097f, 0.35f);

    public enum EnemyState { Idle, Attack, LookAround, Shoot, Patrol, SuicideAttack }

    public override bool IsAttacking => enemyState == EnemyState.Attack;

    public override bool IsFighting => IsAttacking;

    public override Vector3 AimPoint => TargetPosition;

    bool CanAct => health.hitPoints > 0 && target is not null;

    public override void Provoke()
    {
        enemyState = EnemyState.Attack;
        GoToAttack();
        attackRange *= RangeGainOnHit;
    }

    /// <summary>Sight, and on the way hearing: the first loud shot he hears widens his sight.</summary>
    public bool CanSeeTarget()
    {
        if (!target.Exists())
            return Saw(false);
        // The range is copied before a shot can widen it, so the noise helps only from the next
        // look on, when 30 has become 180.
        var (point, range, distance) = (TargetPosition, attackRange, TargetDistance);
        if (!heardPlayer && HearsShot(distance))
        {
            heardPlayer = true;
            attackRange *= HearingFactor;
        }
        return Saw(distance <= range && Sight.InView(Entity, point, viewAngle) && Sight.IsClear(ShootPoint, point));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        health = Entity.Get<CharacterDamage>();
        controller = Entity.Find<CharacterController>();
        controller?.Bumped += Push;
    }

    protected override void OnStart()
    {
        if (Dice.Value > randomSpawnChance)
        {
            Enabled = false;
            Entity.Destroy();
            return;
        }

        base.OnStart();
        begun = true;
        minAttackRange = (int)attackRange;
        maxAttackRange = minAttackRange * RangeCeiling;
        curWayPoint = firstWayPoint;
        objectWithAnims.SetBool(EnemyPose.IsStatic, isStaticEnemy);
        if (IsAttacking)
            GoToAttack();
        else
            ResumeDuty();
    }

    protected override void OnFrame()
    {
        bool calm = enemyState is EnemyState.Idle or EnemyState.LookAround or EnemyState.Patrol;
        // A hit at 30 gives 90, which takes 60 s to sink back during an attack. Three quick hits
        // would give 810 and are cut to 300.
        attackRange = Math.Clamp(attackRange - Clock.Delta * (calm ? 2 : 1), minAttackRange, maxAttackRange);
        TrackTarget();
        if (isSuicideBomber && CanAct)
            WarnPlayer();
    }

    void Push(Collider other, Vector3 direction)
    {
        // A direction pointing further down than -0.3 means he is standing on the thing, which
        // must not slide away under him. The velocity is set, not added to, so lasting contact
        // builds up no speed.
        if (other.Body is { IsKinematic: false } body && other.Entity.Layer != Layer.Player && direction.Y >= -0.3f)
            body.Velocity = direction.Flat * pushPower;
    }
}
