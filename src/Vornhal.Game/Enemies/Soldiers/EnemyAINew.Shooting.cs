namespace Vornhal.Game;

public sealed partial class EnemyAINew
{
    const float RocketDelay = 0.25f;

    /// <summary>Bounds of how many burst lengths a lean-out lasts; the upper one is never drawn.</summary>
    public int minBurstsInCover = 1, maxBurstsInCover = 3;

    /// <summary>The rocket that shows on the launcher.</summary>
    public Entity? bazookaTip;

    /// <summary>Seconds since he stopped or last fired, and seconds into the running burst.</summary>
    float delay, wait;

    void GoToShoot()
    {
        RotateTowards(TargetPosition);
        BeginShooting(EnemyState.Shoot, EnemyPose.Aim);
    }

    void BeginShooting(EnemyState state, int pose)
    {
        Enter(state, pose);
        delay = 0;
        inShoot = false;
    }

    void ShootInTheOpen()
    {
        if (TargetIsDestroyed || PlayerIsDown)
            GoToIdle();
        else if (!CanSeeTarget(false))
            GoToAttack();
        else
            Shoot(bursts: 1);
    }

    void ShootFromCover()
    {
        if (bazookaEnemy && PlayerIsDown)
            GoToIdle();
        else if (Shoot(Dice.Range(minBurstsInCover, maxBurstsInCover)))
            GoToCover();
    }

    /// <summary>One frame of aiming and firing. True when the firing ends, which is drawn anew in each frame.</summary>
    bool Shoot(int bursts)
    {
        RotateTowards(TargetPosition);
        if (delay < delayShootTime)
        {
            delay += Clock.Delta;
            return false;
        }

        TakeAim();
        float seconds = Dice.Range(shootDurationMin, shootDurationMax) * bursts;
        if (wait == 0 && bazookaEnemy)
        {
            // From cover his launch shows no flash.
            inShoot = enemyState == EnemyState.Shoot;
            LaunchRocket();
        }
        else if (wait == 0)
            BeginBurst(seconds);
        if ((wait += Clock.Delta) <= seconds)
            return false;

        EndBurst();
        bazookaTip?.Active = true;
        wait = delay = 0;
        return true;
    }

    void LaunchRocket()
    {
        bazookaTip?.Active = false;
        objectWithAnims.SetTrigger(EnemyPose.FireBazooka);
        Entity.Get<BazookaFire>().FireBazooka(TargetPosition, gun.shootPointObject, RocketDelay);
    }
}
