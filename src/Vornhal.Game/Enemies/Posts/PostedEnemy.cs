/*
 * Runs the life of an enemy who fights from a fixed post. OnFrame moves him between Idle and
 * Attack by what he sees; Attack turns him, sets his pose and starts the subclass's StartShooting,
 * which fires through FireOneShot. ApplyDamage counts hits and, when health runs out, marks him
 * dead, schedules Die and books the kill at once. Fall hands the body over to the ragdoll and
 * fading code, then destroys the entity above him.
 */
namespace Vornhal.Game;

/// <summary>A gunner or sniper: he keeps his post, turns to the player and fires. He sits below a tagged root entity.</summary>
public abstract class PostedEnemy : EnemyHealth
{
    public EnemyState enemyState;

    /// <summary>How far he sees and his shots carry.</summary>
    public float shootRange = 30;

    public float rotationSpeed = 3;

    /// <summary>The width of his sight, and of the window around world yaw 0 in which he turns.</summary>
    public float viewAngle = 360;

    /// <summary>Seconds between two shots.</summary>
    public float fireRate = 0.65f;

    public float damage = 10, damageX = 15, accuracy = 100, force = 20;
    public bool isShooting, dead;

    public Entity? target;
    public Entity shootPointObject = null!, muzzle = null!, gunnerBody = null!, gunBody = null!;
    public Animator animator = null!;
    public Sound? firesnd, dieSound;
    public readonly KillRecord killRecord = new();

    protected Speaker speaker = null!;

    public enum EnemyState { Idle, Attack, Dead }

    protected virtual bool MayChangePose => true;

    public bool CanSeeTarget() => target is not null
        && Sight.InView(Entity, target.Position, viewAngle) && Sight.IsClear(shootPointObject.Position, target.Position);

    public override void ApplyDamage(float damage, Vector3 attackDir, Vector3 attackerPos, bool isHeadShot)
    {
        // A hit that LoseHealth refuses is not counted and triggers no animation.
        if (!LoseHealth(damage))
            return;
        killRecord.CountHit(isHeadShot);
        animator.SetTrigger(EnemyPose.Hit);
        if (hitPoints > 0)
            return;
        // Set before the delay, so that OnFrame stops the attack while Die is still pending.
        dead = true;
        After(DeathDelay, Die);
        // CountHit has already run for this hit, as Book needs. Without a target the distance is
        // 0.
        DieStats(target?.Position.DistanceTo(Entity.Position) ?? 0);
    }

    protected abstract void DieStats(float distance);

    /// <summary>A gunner's head box stays on his body, with nothing to tell.</summary>
    protected virtual void LoseHead(CharacterDamageHead head) => head.Enabled = false;

    protected abstract Routine StartShooting();

    protected virtual void Enter(EnemyState state)
    {
        enemyState = state;
        if (state != EnemyState.Attack)
            muzzle.Active = false;
    }

    protected override void OnCreate() => speaker = Entity.Get<Speaker>();

    protected override void OnStart()
    {
        base.OnStart();
        target = Sight.Player;
        muzzle.Active = false;
    }

    protected override void OnFrame()
    {
        if (enemyState == EnemyState.Dead)
            return;
        // A missing target or player component gives 0, which fails the next test before target is
        // used. The sight check stands last, so it runs only when the other conditions hold.
        float playerHealth = target?.Find<FPSPlayer>()?.hitPoints ?? 0;
        bool inSights = !dead && playerHealth >= 1 && Entity.Position.DistanceTo(target!.Position) < shootRange && CanSeeTarget();
        if (enemyState == EnemyState.Attack && inSights)
        {
            Attack(target!.Position);
        }
        else if (enemyState == EnemyState.Attack)
        {
            Enter(EnemyState.Idle);
        }
        else if (inSights && playerHealth > 1)
        {
            // Starting needs health above 1, while going on needs just 1: a player at exactly 1
            // stays under attack but provokes no new one.
            animator.SetInt(EnemyPose.State, EnemyPose.PostAim);
            Enter(EnemyState.Attack);
        }
    }

    protected void FireOneShot(Entity player)
    {
        // The cross product lies level and at right angles to the line of fire. Stray therefore
        // shifts the ray sideways, and it runs parallel to the true line instead of turning away
        // from it.
        var line = player.Position - shootPointObject.Position;
        var rayOrigin =
            shootPointObject.Position + Vector3.Cross(Vector3.Up, line).Normalized * EnemyShot.Stray(player, accuracy);
        // The line keeps its length, so the push grows with distance: 10 units away with a force
        // of 20 gives 200.
        if (Physics.Ray(rayOrigin, line, out var hit, shootRange, EnemyShot.Targets))
            EnemyShot.Strike(hit, line * force, EnemyShot.DamageAt(line.Length(), shootRange, damage, damageX));
        animator.SetTrigger(EnemyPose.Shoot);
        EnemyShot.SendTracer(muzzle.Position, player.Position);
    }

    protected override void Fall()
    {
        dead = true;
        if (SoundSettings.EffectsOn)
            dieSound?.PlayAt(Entity.Position);
        // Collapse moves the body under the scene's dead, so it must come before the parent is
        // destroyed at the end.
        RagdollManager.Collapse(gunnerBody);
        foreach (var fader in gunnerBody.FindAllBelow<FadeOut>())
            fader.EnableFading();
        if (gunnerBody.FindBelow<CharacterDamageHead>() is { } head)
            LoseHead(head);
        Enter(EnemyState.Dead);
        Entity.Parent?.Destroy();
    }

    void Attack(Vector3 point)
    {
        // EnemyPose.Enter does nothing once the settled value is held. Otherwise it sets the
        // moving value, such as 20, which GunnerTransitionComplete turns into 21.
        if (MayChangePose && Sight.IsFarBelow(shootPointObject.Position, point))
            EnemyPose.Enter(animator, EnemyPose.PostAimDown, EnemyPose.PostAimDownSettled);
        else if (MayChangePose)
            EnemyPose.Enter(animator, EnemyPose.PostAim, EnemyPose.PostAimSettled);

        // Yaw is brought into -half to half. With a viewAngle of 90, half is 45: 330 becomes -30
        // and stays, while 100 is held at 45.
        float half = viewAngle / 2, yaw = Maths.Repeat((point - Entity.Position).Yaw, 360);
        yaw = Math.Clamp(yaw > 360 - half ? yaw - 360 : yaw, -half, half);
        Entity.Rotation = Entity.Rotation.SlerpTo(Quaternion.FromYaw(yaw), rotationSpeed * Clock.Delta);
        if (!isShooting)
            Run(StartShooting());
    }
}
