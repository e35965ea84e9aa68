/*
 * Drives the leader along linked AutoWayPoints at a walk or a run. StartPatrol sets the first
 * waypoint, and OnFrame then calls Flee, which picks the pace, steers the agent and, on arrival,
 * asks PickNextWaypoint for the next goal. Reaching the last point fails the mission through
 * Escape, unless patrolOnce halts him first. EnableFlee makes him run for a few seconds however
 * far the player is.
 */
namespace Vornhal.Game;

/// <summary>The leader, who flees along a chain of waypoints. The mission is lost when he reaches its end.</summary>
public sealed class BossAI : Component
{
    const float FleeSeconds = 5;

    public AutoWayPoint? firstWayPoint, curWayPoint;

    /// <summary>He stops at the last waypoint, and the mission goes on.</summary>
    public bool patrolOnce;

    /// <summary>He never advances past his waypoint.</summary>
    public bool countBackwards;

    public float runSpeed = 6, walkSpeed = 1;

    /// <summary>He runs while the player is nearer than this.</summary>
    public float runDistance = 25;

    public float pickNextWaypointDistance = 2;
    public bool walkOnPatrol = true;
    public float fleeSec;
    public Entity? target;
    public Animator objectWithAnims = null!;
    public EnemyState enemyState;

    CharacterController? controller;
    PathAgent? agent;

    public enum EnemyState { Idle, Patrol }

    public void EnableFlee() => fleeSec = FleeSeconds;

    public void StartPatrol()
    {
        agent?.StoppingDistance = 1;
        target ??= Sight.Player;
        curWayPoint = firstWayPoint;
        objectWithAnims.SetInt(EnemyPose.State, EnemyPose.AnyWalk);
        enemyState = EnemyState.Patrol;
    }

    public AutoWayPoint PickNextWaypoint(AutoWayPoint currentWaypoint)
    {
        // This comes before the test for the last waypoint, so with countBackwards set he does not
        // escape either.
        if (countBackwards)
            return currentWaypoint;
        if (currentWaypoint.IsLast)
            Escape();
        // When no linked point bears the next number, he keeps the one he has.
        return currentWaypoint.Linked(currentWaypoint.waypointNumber + 1) ?? currentWaypoint;
    }

    public void Halt()
    {
        enemyState = EnemyState.Idle;
        objectWithAnims.SetInt(EnemyPose.State, EnemyPose.Idle);
        agent?.Speed = 0;
    }

    protected override void OnCreate()
    {
        objectWithAnims ??= Entity.Get<Animator>();
        controller = Entity.Find<CharacterController>();
        agent = Entity.Find<PathAgent>();
        // He takes part in one mission and is switched off in the others.
        if (GameState.Mission != k_CompoundNight_Boss)
            Entity.Active = false;
    }

    protected override void OnStart() => StartPatrol();

    protected override void OnDisable() => agent?.Speed = 0;

    protected override void OnFrame()
    {
        if (enemyState == EnemyState.Patrol)
            Flee();
        fleeSec = MathF.Max(fleeSec - Clock.Delta, 0);
    }

    void Flee()
    {
        // Without a waypoint the comparison with null is false, and the next test halts him.
        bool arrived = curWayPoint?.Entity.Position.DistanceTo(Entity.Position) < pickNextWaypointDistance;
        if (curWayPoint is null || (arrived && patrolOnce && curWayPoint.IsLast))
        {
            Halt();
            return;
        }

        bool pressed = fleeSec > 0 || target?.Position.DistanceTo(Entity.Position) < runDistance;
        // The two flags are opposite while the pace is right, so equality means a change is due.
        // Acting only then keeps AnyWalk from drawing a new random walk each frame.
        if (pressed == walkOnPatrol)
        {
            walkOnPatrol = !pressed;
            objectWithAnims.SetInt(EnemyPose.State, pressed ? EnemyPose.Run : EnemyPose.AnyWalk);
        }

        if (controller is { IsGrounded: false })
            controller.Move(Vector3.Down * Clock.Delta);
        // The speed is set before PickNextWaypoint, because that may call Halt, whose speed of 0
        // must stand.
        agent?.Speed = walkOnPatrol ? walkSpeed : runSpeed;
        agent?.Destination = curWayPoint.Entity.Position;
        if (arrived)
            curWayPoint = PickNextWaypoint(curWayPoint);
    }

    void Escape()
    {
        Halt();
        GUIManagerInGame.instance.FailMission();
    }
}
