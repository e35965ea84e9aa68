/*
 * Runs a soldier's quiet time as three routines: standing watch, walking a route of waypoints, and
 * a short look around when he is disturbed. StandDown and ResumeDuty set state and pose before
 * they start a routine, because its loop lasts only while the state stays its own. Looking around
 * takes the state away from both loops, and afterwards hands over to duty, watch or attack.
 */
namespace Vornhal.Game;

// What a soldier does until he finds his target.
public sealed partial class EnemyAI
{
    const float WaypointPause = 1;
    const float StartleSeconds = 0.25f, LookSeconds = 1.75f, RangeGainOnLook = 1.75f;

    public bool doPatrol = true, walkOnPatrol = true, patrolOnce;
    public AutoWayPoint? firstWayPoint;
    public float walkSpeed = 1;
    /// <summary>
    /// Measured with height, while MoveTowards measures flat and stops at 0.5. With a smaller value
    /// than that he could stand still beside a waypoint and never count as arrived.
    /// </summary>
    public float pickNextWaypointDistance = 2;

    AutoWayPoint? curWayPoint;
    bool countBackwards;

    /// <summary>Numbers the watch and patrol routines, so that a new one retires the old.</summary>
    int dutyCount;

    public void LookingAround()
    {
        if (begun && enemyState is not (EnemyState.Attack or EnemyState.SuicideAttack))
            Run(LookAround());
    }

    public void DestroyWaypoint() => firstWayPoint?.Entity.Parent?.Destroy();

    /// <summary>The route is walked up to its last waypoint and back down to its first.</summary>
    public AutoWayPoint PickNextWaypoint(AutoWayPoint current)
    {
        // With three waypoints he goes 1, 2, 3, 2, 1, 2: the last one turns the count down, and it
        // stays down until number 1 turns it up again.
        countBackwards = countBackwards ? current.waypointNumber != 1 : current.IsLast;
        return current.Linked(current.waypointNumber + (countBackwards ? -1 : 1)) ?? current;
    }

    /// <summary>One step on foot, slower the more he still has to turn. True once he is there.</summary>
    public bool MoveTowards(Vector3 position, float speed)
    {
        var offset = (position - Entity.Position).Flat;
        if (offset.Length() < 0.5f)
            return true;
        Turn(position, rotationSpeed);
        // At 60 degrees off he moves at half speed; at 90 or more the factor is 0 and he turns on
        // the spot.
        speed *= Maths.Clamp01(Vector3.Dot(Entity.Forward, offset.Normalized));
        controller?.Walk(Entity.Forward * speed);
        SetSpeed(speed);
        return false;
    }

    public void SetSpeed(float speed)
    {
        if (enemyState != EnemyState.SuicideAttack && speed > walkSpeed)
            Pose = EnemyPose.Run;
    }

    void ResumeDuty()
    {
        if (!doPatrol || isStaticEnemy)
        {
            StandDown();
            return;
        }
        Pose = EnemyPose.AnyWalk;
        enemyState = EnemyState.Patrol;
        Run(Patrol());
    }

    void StandDown(int pose = EnemyPose.Idle)
    {
        Brake();
        enemyState = EnemyState.Idle;
        Pose = pose;
        Run(StandWatch());
    }

    Routine StandWatch()
    {
        int number = ++dutyCount;
        yield return Wait.PhysicsStep;
        while (enemyState == EnemyState.Idle && dutyCount == number)
        {
            if (KeepWatch())
                GoToAttack();
            yield return Wait.PhysicsStep;
        }
    }

    /// <summary>One physics step on watch. True when it is time to attack.</summary>
    bool KeepWatch()
    {
        if (controller is { IsGrounded: false })
            controller.Walk(Vector3.Zero);
        if (MissionFailed || !CanAct)
            return false;
        // A static soldier whose player has more than 1 hit point checks in each physics step, but
        // only within shootRange and without regard to grenades. Otherwise the slower search
        // applies, as far as attackRange reaches.
        return isStaticEnemy && target!.Find<FPSPlayer>() is { hitPoints: > 1 }
            ? TargetDistance < shootRange && CanSeeTarget()
            : LooksOut();
    }

    /// <summary>
    /// A yes from IsTimeToSearch uses up the interval, so it is asked after the null test and
    /// before the sight test, which then runs at most once in 0.75 s.
    /// </summary>
    bool LooksOut() => target is not null && IsTimeToSearch() && (CanSeeTarget() || GrenadeDetected());

    Routine Patrol()
    {
        int number = ++dutyCount;
        while (enemyState == EnemyState.Patrol && dutyCount == number)
        {
            bool arrived = curWayPoint?.Entity.Position.DistanceTo(Entity.Position) < pickNextWaypointDistance;
            if (curWayPoint is null || (arrived && patrolOnce && curWayPoint.IsLast))
            {
                StandDown();
                yield break;
            }

            var heading = curWayPoint.Entity.Position;
            if (arrived)
            {
                curWayPoint = PickNextWaypoint(curWayPoint);
                Pose = EnemyPose.Idle;
                yield return Wait.Seconds(WaypointPause);
                // A hit or a look around may have changed the state during the pause; going on
                // would put the walking pose over the new one.
                if (enemyState != EnemyState.Patrol)
                    yield break;
                Pose = EnemyPose.AnyWalk;
            }

            if (LooksOut())
                GoToAttack();
            else
                MoveTowards(heading, walkOnPatrol ? walkSpeed : runSpeed);
            yield return Wait.PhysicsStep;
        }
    }

    Routine LookAround()
    {
        if (isSuicideBomber && CanSeeTarget())
        {
            GoToAttack();
            yield break;
        }

        yield return Wait.Seconds(StartleSeconds);
        if (enemyState is EnemyState.Attack or EnemyState.SuicideAttack || !CanAct)
            yield break;
        enemyState = EnemyState.LookAround;
        RotateTowards(TargetPosition);
        Pose = EnemyPose.LookAround;
        // 30 becomes 52.5, and OnFrame takes off 2 a second, so about 49 is left for the sight
        // test 1.75 s later.
        attackRange *= RangeGainOnLook;

        yield return Wait.Seconds(LookSeconds);
        if (enemyState != EnemyState.LookAround)
            yield break;
        // A target seen beyond shootRange leaves him on watch where he stands, and the next search
        // there can still start the attack.
        if (isStaticEnemy || !CanSeeTarget())
            ResumeDuty();
        else if (TargetDistance < shootRange)
            GoToAttack();
        else
            StandDown();
    }
}
