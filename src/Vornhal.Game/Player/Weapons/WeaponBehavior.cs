using static Vornhal.Game.PlayerSurroundings;

namespace Vornhal.Game;

/// <summary>One slot of the inventory: a gun, the knife, or a pair of hands that never fires.</summary>
public sealed partial class WeaponBehavior : RigPart
{
    public int weaponNumber;
    public bool haveWeapon, droppable = true, addsToTotalWeaps = true, dropWillDupe;
    public bool unarmed, isGrenade;
    public Template? weaponDropObj;

    /// <summary>The model with the weapon's clips.</summary>
    public ClipPlayer weaponMesh = null!;

    public float fireAnimSpeed = 1, readyAnimSpeed = 1;
    public Sound? fireSnd, noammoSnd, readySnd;

    /// <summary>Seconds from the start of a swing to its hit; 0 for guns.</summary>
    public float meleeSwingDelay;

    /// <summary>Rounds in the magazine, and in reserve.</summary>
    public int bulletsLeft = int.MaxValue, ammo = 150;

    public int bulletsPerClip = 30, maxAmmo = 999;

    /// <summary>When the weapon was raised, and the seconds from then until it may fire.</summary>
    public float startTime = -1, readyTime = 0.6f;

    public bool IsMelee => meleeSwingDelay != 0;

    public override int Order => RigOrder.Weapon;

    bool IsReady => Clock.Time > startTime + readyTime;

    protected override void OnStart()
    {
        bulletsLeft = IsMelee ? bulletsPerClip : Math.Clamp(bulletsLeft, 0, bulletsPerClip);
        bulletsToReload = Math.Clamp(bulletsToReload, 0, bulletsPerClip);
        ammo = Math.Min(PlayerWeapons.EndlessAmmo, maxAmmo);
        canZoom &= !IsMelee && !unarmed;
    }

    protected override void OnEnable()
    {
        gunAngles = gunAnglesTarget = hipAngles;
        if (unarmed)
            return;

        PutOutFlash();
        if (!LevelSettled || !Inventory.switching)
            return;

        Click(readySnd);
        startTime = Clock.Time - Clock.Delta;
        weaponMesh.Restart(WeaponClips.Ready, speed: readyAnimSpeed);
    }

    protected override void OnFrame()
    {
        if (!TimeRuns)
            return;

        gunAngles = gunAngles.SmoothDamp(gunAnglesTarget, ref gunAngleVel, 0.14f, Clock.Delta);
        Entity.LocalAngles = gunAngles;
        CastAimRay();
        if (unarmed || !FPSPlayerComponent.IsAlive)
            return;

        FadeFlash();
        ReadReloadInput();
        ReadTrigger();
    }

    protected override void OnPhysicsStep()
    {
        if (!Controls.fireHold)
            ResetSprintShootVariables();
        if (unarmed)
            return;

        GUIManagerInGame.magazinebullets = bulletsLeft;
        GUIManagerInGame.totalbullets = ammo;
        GUIManagerInGame.totalbulletsPerMagazine = bulletsPerClip;
        OfferAmmoIfLow();
        if (FPSPlayerComponent.IsAlive)
        {
            ReloadWhenEmpty();
            UpdatePose();
            ClickWhenDry();
            UpdateBarrelSmoke();
            if (Clock.Time > shootStartTime + 0.75f)
                bulletsJustFired = 0;
        }

        UpdateSprintPose();
    }

    /// <summary>Plays a sound of the weapon's handling, in place of the last.</summary>
    void Click(Sound? sound)
    {
        if (SoundSettings.EffectsOn)
            Inventory.otherfx.Play(sound);
    }
}
