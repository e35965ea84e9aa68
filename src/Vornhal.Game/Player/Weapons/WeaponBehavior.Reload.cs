/*
 * Moves rounds from the reserve into the magazine, either all together after a wait or in batches
 * of shells. Key input and an empty magazine start the Reload routine, which hands over to
 * ChangeMagazine or LoadShells; Load does the arithmetic for both. Sights.reloading marks a reload
 * in progress: callers test it before starting one, and StopReload clears it when a shot or
 * putting the weapon away cuts the reload short.
 */
using static Vornhal.Game.GameState;
using static Vornhal.Game.PlayerSurroundings;

namespace Vornhal.Game;

public sealed partial class WeaponBehavior
{
    const float OfferAmmoShare = 0.1f;

    /// <summary>Rounds loaded at a time: the whole magazine, or fewer for shell by shell.</summary>
    public int bulletsToReload = 50;

    public float reloadTime = 1.75f, reloadLastTime = 1.2f;
    public float reloadAnimSpeed = 1.15f, shellRldAnimSpeed = 0.7f;
    public Sound? reloadSnd, reloadLastSnd;

    /// <summary>
    /// reloadEndTime is when the latest batch of shells went in, not when the reload ended. The
    /// minimum value keeps lastReload false until a first shell-by-shell reload.
    /// </summary>
    float reloadEndTime, reloadLastStartTime = float.MinValue;

    public bool LoadsWholeMagazine => bulletsToReload >= bulletsPerClip;

    /// <summary>The last shell is still going in.</summary>
    public bool lastReload => Clock.Time < reloadLastStartTime + reloadLastTime;

    bool MayInterruptReload =>
        !LoadsWholeMagazine && bulletsLeft >= 2 * bulletsToReload && Clock.Time > reloadEndTime + reloadTime;

    bool SprintsHard => Walker is { sprintActive: true, cancelSprint: false } walker
        && (MathF.Abs(walker.inputX) > 0.75f || MathF.Abs(walker.inputY) > 0.75f);

    public Routine Reload()
    {
        if (!LevelSettled || SprintsHard || Walker.hideWeapon || ammo <= 0)
            yield break;

        // Kept so that a reload that runs to its end can return to the sights; one cut off by
        // StopReload does not reach that step.
        bool lastZoomState = FPSPlayerComponent.zoomed;
        FPSPlayerComponent.zoomed = false;
        Sights.reloading = true;
        EndBurst();
        yield return Wait.For(LoadsWholeMagazine ? ChangeMagazine() : LoadShells());

        Sights.reloading = false;
        if (lastZoomState)
            Controls.ZoomDown();
    }

    /// <summary>Ends a reload because the weapon is being put away.</summary>
    internal void AbandonReload()
    {
        // This must come before StopReload, which clears the flag tested here.
        if (Sights.reloading && !LoadsWholeMagazine && weaponMesh.Has(WeaponClips.Neutral))
            weaponMesh.Restart(WeaponClips.Neutral, speed: 1.5f);
        StopReload();
    }

    void StopReload()
    {
        // Fire calls this before each shot, so without this test a shot would cut off whatever
        // otherfx is playing.
        if (!Sights.reloading)
            return;

        StopRoutine(Reload);
        Inventory.otherfx.Stop();
        Sights.reloading = false;
    }

    Routine ChangeMagazine()
    {
        var nod = PistolSprintAnim ? CameraClips.ReloadPistol
            : (AllGuns)weaponNumber is AllGuns.AK47 or AllGuns.M4 ? CameraClips.ReloadRifle : CameraClips.ReloadOther;
        ShowReload(reloadSnd, reloadAnimSpeed, nod);
        yield return Wait.Seconds(reloadTime);
        Load(bulletsPerClip);
    }

    Routine LoadShells()
    {
        while (true)
        {
            // The first batch goes in at once, before any clip or wait. With 5 of 8 loaded,
            // batches of 1 and enough reserve, shells go in at 0, 1 and 2 times reloadTime, and
            // then the closing clip plays.
            Load(bulletsToReload);
            reloadEndTime = Clock.Time;
            if (bulletsLeft == bulletsPerClip || ammo == 0)
                break;

            ShowReload(reloadSnd, shellRldAnimSpeed, CameraClips.ReloadSingle);
            yield return Wait.Seconds(reloadTime);
        }

        ShowReload(reloadLastSnd, 1, CameraClips.ReloadSingle);
        reloadLastStartTime = Clock.Time;
    }

    void Load(int most)
    {
        // With 12 of 30 loaded and 150 in reserve, a full load moves 18 rounds and leaves 30 and
        // 132.
        int rounds = Math.Min(Math.Min(most, ammo), bulletsPerClip - bulletsLeft);
        bulletsLeft += rounds;
        ammo -= rounds;
    }

    void ShowReload(Sound? sound, float speed, string cameraClip)
    {
        Click(sound);
        weaponMesh.Restart(WeaponClips.Reload, 0.1f, speed);
        View.Clips.Restart(cameraClip, WeaponClips.Fade);
    }

    void ReadReloadInput()
    {
        if (Controls is { reloadPress: true, fireHold: false } && !Sights.reloading && bulletsLeft < bulletsPerClip
            && NextShotIsDue && this == Inventory.Slot(GameState.GetInstance.currentWeapon))
            Run(Reload());
    }

    void ReloadWhenEmpty()
    {
        if (bulletsLeft <= 0 && ammo > 0 && canShoot && NextShotIsDue && IsReady && !Sights.reloading && !Inventory.switching
            && !SprintsHard)
            Run(Reload());
    }

    void OfferAmmoIfLow()
    {
        if (AdButtonScheduling.Instance is not { } offers)
            return;
        int rounds = bulletsLeft + ammo;
        // With maxAmmo at 999 the limit is 99.9, so 99 rounds bring the offer and 100 withdraw it.
        if (rounds >= 0 && rounds < OfferAmmoShare * maxAmmo)
        {
            offers.TriggerLowAmmo();
            AdsManager.instance.ammoAmountReward = maxAmmo;
        }
        else
        {
            offers.UnTriggerLowAmmo();
        }
    }
}
