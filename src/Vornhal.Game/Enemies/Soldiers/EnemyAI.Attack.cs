/*
 * Runs a soldier's attack as a routine that chases, aims and fires bursts until he cannot act,
 * stands down or begins a suicide run. GoToAttack starts it, and each round CloseIn decides
 * whether he is in place to shoot. Several routines may run at once for one soldier; they share
 * enemyState and timeout, and attackRoutines counts them.
 */
namespace Vornhal.Game;

public sealed partial class EnemyAI
{
    /// <summary>Each call to attack adds a routine, so a wounded soldier fires more often; a blast calls at every step.</summary>
    const int MostAttackRoutines = 4;

    int attackRoutines;

    public override void GoToAttack()
    {
        // SuicideAttack loops only while this state holds, so setting Attack here would break off
        // the run.
        if (enemyState == EnemyState.SuicideAttack)
            return;
        enemyState = EnemyState.Attack;
        if (begun && attackRoutines < MostAttackRoutines)
            Run(AttackPlayer());
    }

    Routine AttackPlayer()
    {
        attackRoutines++;
        while (CanAct && enemyState != EnemyState.SuicideAttack)
        {
            bool seen = CanSeeTarget();
            // An unseen target is hunted while timeout lasts; CloseIn refills it to 3 seconds at
            // each sighting.
            if (MissionFailed || (seen && PlayerIsDown) || (!seen && timeout <= 0))
            {
                StandDown(seen || timeout > 0 ? EnemyPose.Idle : EnemyPose.GaveUp);
                break;
            }

            // A static enemy cannot follow: he stands down when a seen target is out of range, or
            // when an unseen one is lost outside stealth mode.
            if (isStaticEnemy && (seen ? TargetDistance > shootRange : !isStealthMode))
            {
                if (seen)
                    RotateTowards(TargetPosition);
                StandDown();
                break;
            }

            if (!seen)
            {
                Pursue();
                yield return Wait.NextFrame;
            }
            else if (CloseIn())
            {
                TakeAim();
                yield return Wait.Seconds(delayShootTime);
                // He may have lost the power to act during the wait. No burst has begun yet, so
                // there is none to end.
                if (!CanAct)
                    break;
                float seconds = Dice.Range(shootDurationMin, shootDurationMax);
                BeginBurst(seconds);
                yield return Wait.Seconds(seconds);
                EndBurst();
            }
            yield return Wait.NextFrame;
        }
        // Leave the loop by break, not yield break, or the count stays up and uses one of the four
        // places for good.
        attackRoutines--;
    }

    /// <summary>One frame against a target in sight. True when he is in place to shoot.</summary>
    bool CloseIn()
    {
        enemyState = EnemyState.Attack;
        timeout = ChaseCredit;
        float distance = TargetDistance;
        if (!isStaticEnemy && distance > dontComeCloserRange)
            Pursue();
        else if (!isStaticEnemy && isSuicideBomber)
            BeginSuicideRun();
        else
            RotateTowards(TargetPosition);

        // A bomber gets false at any distance, so he never fires a burst.
        if (isSuicideBomber || distance >= shootRange || !FacesTarget)
            return false;
        RotateTowards(TargetPosition);
        return true;
    }

    void Pursue()
    {
        if (isSuicideBomber)
            Charge();
        else
            Chase();
        if (agent is not null)
            SetSpeed(runSpeed);
    }
}
