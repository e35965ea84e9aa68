namespace Vornhal.Game;

public sealed partial class EnemyAI
{
    /// <summary>Seconds for which a bomber runs on without seeing his target.</summary>
    const float ChaseCredit = 3;

    const float WarningDistance = 17, WarningLinger = 1;

    /// <summary>The warning counts down to this far from the bomber.</summary>
    const float WarningOffset = 2;

    /// <summary>Seconds of approach in sight after which a bomber blows up wherever he is.</summary>
    public float suicideTimer = 3;

    float timeout = ChaseCredit;

    void BeginSuicideRun()
    {
        enemyState = EnemyState.SuicideAttack;
        Pose = EnemyPose.SuicideRun;
        Run(SuicideAttack());
    }

    Routine SuicideAttack()
    {
        float suicideTimeCounter = suicideTimer;
        while (enemyState == EnemyState.SuicideAttack && CanAct)
        {
            bool seen = CanSeeTarget();
            if (seen ? PlayerIsDown : timeout <= 0)
            {
                StandDown(EnemyPose.GaveUp);
                yield break;
            }

            if (!seen)
            {
                Chase();
                timeout -= Clock.Delta;
                yield return Wait.NextFrame;
            }
            else if (suicideTimeCounter > 0 && TargetDistance > shootRange)
            {
                timeout = ChaseCredit;
                suicideTimeCounter -= Clock.Delta;
                Charge();
                // He stops within blasting distance; the blast comes then, or when his time is up.
                agent?.StoppingDistance = shootRange;
            }
            else
            {
                health.ApplyDamage(CharacterDamage.OwnBlast, Vector3.Zero, Vector3.Zero, false);
                GUIManagerInGame.instance.IfExists()?.EnableSuicideWarning(false);
                yield break;
            }
            yield return Wait.NextFrame;
        }
    }

    void Charge()
    {
        Chase();
        if (agent is null)
            MoveTowards(TargetPosition, runSpeed);
    }

    void WarnPlayer()
    {
        bool charging = enemyState == EnemyState.SuicideAttack;
        if (GUIManagerInGame.instance.IfExists() is not { } hud || (!charging && TargetDistance >= WarningDistance))
            return;
        hud.SetSuicideWarningTypeAttack(charging);
        if (charging)
            hud.suicideDistance.Write($"{TargetDistance - WarningOffset:0.00}m");
        hud.EnableSuicideWarning(true);
        hud.DisableWarningAfterDelay(WarningLinger);
    }
}
