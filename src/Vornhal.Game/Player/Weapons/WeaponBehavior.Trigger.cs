namespace Vornhal.Game;

public sealed partial class WeaponBehavior
{
    const float AudibleSeconds = 0.4f;

    /// <summary>Seconds between shots.</summary>
    public float fireRate = 0.097f;

    public bool semiAuto, burstFire, silentShots, fireableUnderwater = true;
    public int burstShots = 3;
    public float shootStartTime = -1;
    public int burstShotsFired, bulletsJustFired;
    public bool isSprinting;

    bool semiState, burstState, burstHold, waterFireState, cantFireState;
    bool sprintingAndShooting, buttonWasDown;

    /// <summary>A shot was fired so lately that enemies can hear it.</summary>
    public bool shooting => Clock.Time <= shootStartTime + AudibleSeconds;

    bool NextShotIsDue => Clock.Time >= shootStartTime + fireRate;

    public void ResetSprintShootVariables() => sprintingAndShooting = false;

    /// <summary>One attempt to fire. It is refused silently.</summary>
    public void Fire()
    {
        if (bulletsLeft < 1 || (semiAuto && semiState) || lastReload || !NextShotIsDue)
            return;

        if (Walker.holdingBreath && (!fireableUnderwater || Walker.lowerGunForSwim))
        {
            waterFireState |= cantFireState;
            ClickOnce();
            return;
        }

        if ((Sights.reloading && !MayInterruptReload) || !canShoot || Inventory.switching)
            return;

        if (Clock.Time <= recoveryTime + (PistolSprintAnim ? 0.2f : 0.4f) || !IsReady)
            return;

        // The first pull during a sprint only brings the weapon round.
        if (isSprinting && !sprintingAndShooting)
        {
            sprintingAndShooting = true;
            return;
        }

        StopReload();
        Run(FireOneShot());
        if (!IsMelee)
        {
            MuzzFlash();
            bulletsJustFired++;
        }

        shootStartTime = Clock.Time - Clock.Delta / 20;
    }

    void ReadTrigger()
    {
        // The auto-fire lock holds the trigger down, which must not swallow the player's own presses.
        semiState &= !Controls.fireButtonDown || buttonWasDown;
        buttonWasDown = Controls.fireButtonDown;

        if (!Controls.fireHold || waterFireState)
        {
            semiState = burstHold = false;
        }
        else if (!burstFire)
        {
            // A single-shot weapon keeps a press that came too early, for as long as it is held.
            float before = shootStartTime;
            Fire();
            semiState |= semiAuto && shootStartTime != before;
        }
        else if (!burstState && !burstHold)
        {
            burstState = true;
            burstHold = burstShotsFired < burstShots;
        }

        if (burstState)
            ContinueBurst();
    }

    void ContinueBurst()
    {
        if (!canShoot || Sights.reloading || Inventory.switching || !IsOutOfSprintPose || !IsReady)
            EndBurst();
        else if (burstShotsFired < burstShots)
            Fire();
        else if (!Controls.fireHold)
            EndBurst();
    }

    void EndBurst() => (burstState, burstShotsFired) = (false, 0);

    void ClickWhenDry()
    {
        if (!Controls.fireHold)
            (cantFireState, waterFireState) = (true, false);
        else if (canShoot && bulletsLeft <= 0 && ammo <= 0 && IsOutOfSprintPose)
            ClickOnce();
    }

    void ClickOnce()
    {
        if (cantFireState)
            Click(noammoSnd);
        cantFireState = false;
    }
}
