/*
 * Decides whether the player looks down the sights and how the crosshair appears. UpdateZoom turns
 * the held aim input into zoomed and stamps zoomStopTime; UpdateCrosshair reads both to work out
 * visibility, colour and size, and ShowCrosshair copies these to the image. The auto-fire lock set
 * on the way makes InputControl hold the trigger.
 */
namespace Vornhal.Game;

public sealed partial class FPSPlayer
{
    const float HipTilt = -5;
    const float NearAim = 15, FarAim = 85;
    const float ReticleAlpha = 0.9f;

    /// <summary>The player aims down the sights.</summary>
    public bool zoomed;

    public float zoomStart = -2, zoomStopTime;
    public Image? crosshair;
    public bool crosshairEnabled = true, crosshairVisibleState = true;
    public Color reticleColor = Color.White.WithAlpha(ReticleAlpha);

    /// <summary>The crosshair's size: 1.5 on a near point, 0.5 on a far one.</summary>
    public float factor = 1;

    public bool autofireTargetLocked;

    bool zoomPressed;
    float weaponTilt = HipTilt;

    /// <summary>A press longer than this leaves the sights when it ends; a shorter one toggles them.</summary>
    public float zoomDelay => IronsightsComponent.zoomMode switch
    {
        Ironsights.zoomType.hold => 0,
        Ironsights.zoomType.toggle => 999,
        _ => 0.4f,
    };

    void UpdateZoom(WeaponBehavior weapon)
    {
        weaponTilt = Maths.Lerp(weaponTilt, zoomed ? 0 : HipTilt, 0.2f);
        weaponCamera.LocalAngles = new Vector3(0, 0, weaponTilt);

        // Reloading or hiding the weapon counts as letting go, and a button still held afterwards
        // counts as a new press.
        bool wanted = InputComponent.zoomHold && weapon.canZoom && !IronsightsComponent.reloading
            && !FPSWalkerComponent.hideWeapon;
        if (wanted && !zoomPressed)
        {
            zoomStart = Clock.Time;
            zoomed = !zoomed;
        }
        else if (!wanted && zoomPressed && Clock.Time - zoomStart >= zoomDelay * Clock.Scale)
        {
            // The limit follows the clock's scale: 0.4 becomes 0.2 at half speed.
            zoomed = false;
        }

        zoomPressed = wanted;
        if (zoomed)
            zoomStopTime = Clock.Time;
    }

    void UpdateCrosshair(WeaponBehavior weapon)
    {
        // This branch can only switch the crosshair off; with a melee weapon or none it keeps its
        // state. It comes back once more than 0.2 has passed since the last zoomed frame.
        if (IronsightsComponent.reloading || zoomed)
            crosshairVisibleState &= weapon.IsMelee || weapon.unarmed;
        else if ((weapon.LoadsWholeMagazine || !weapon.lastReload) && Clock.Time > zoomStopTime + 0.2f)
            crosshairVisibleState = true;

        if (!crosshairEnabled || !weapon.showAimingCrosshair)
        {
            reticleColor = reticleColor.WithAlpha(0);
            return;
        }

        reticleColor = weapon.targetlock ? new Color(1, 0.05f, 0.05f, ReticleAlpha) : Color.White.WithAlpha(ReticleAlpha);
        autofireTargetLocked = weapon.targetlock && Save.GetInt(SaveKeys.AutoFire) == 1 && GameState.GetInstance.AutoFireValid();
        // A point at 50, midway between 15 and 85, aims for size 1; each call closes a fifth of
        // the gap.
        factor = Maths.Lerp(factor, 1.5f - Maths.InverseLerp(NearAim, FarAim, weapon.aimDistance), 0.2f);
    }

    void ShowCrosshair()
    {
        if (crosshair is null)
            return;

        crosshair.Enabled = crosshairVisibleState && IsAlive;
        crosshair.Color = reticleColor;
        crosshair.Entity.Get<Widget>().Scale = factor;
    }
}
