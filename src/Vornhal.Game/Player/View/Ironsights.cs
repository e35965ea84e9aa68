/*
 * Decides each frame whether the sights are up, and drives the two cameras, the scope, the look
 * sensitivity, the weapon and the head bob from that. OnFrame runs Aim once the mission has begun
 * and while time runs. Aim calls SetAiming first, because the scope, the field of view and the
 * weapon's motion all read IsAiming.
 */
using static Vornhal.Game.PlayerSurroundings;

namespace Vornhal.Game;

/// <summary>Turns the zoom state into what is seen: the field of view, the weapon's place, the scope and the head bob.</summary>
public sealed partial class Ironsights : RigPart
{
    public enum zoomType { hold, toggle, both }

    public zoomType zoomMode = zoomType.both;
    public float defaultFov = 75, sprintFov = 85, weaponCamFovDiff = 20;
    public float zoomSensitivity = 0.5f;
    public Sound? sightsUpSnd, sightsDownSnd;

    public float newFov = 75;
    public bool reloading;

    Camera camera = null!, weaponCamera = null!;
    float fovVelocity;

    /// <summary>The sights are up: the player is zoomed and nothing is in the way.</summary>
    public bool IsAiming { get; private set; }

    public override int Order => RigOrder.Sights;

    /// <summary>
    /// Being zoomed is not enough: slot 0 and melee weapons have no sights, and a newly drawn
    /// weapon must first wait out its readyTime and leave the sprint pose.
    /// </summary>
    bool CanAim => FPSPlayerComponent is { zoomed: true, IsAlive: true } && !reloading && !Drawn.IsMelee && !Drawn.lastReload
        && Inventory.currentWeapon != 0 && Inventory.switchTime + Drawn.readyTime < Clock.Time && Drawn.IsOutOfSprintPose;

    bool InSprintPose =>
        Walker is { moving: true, sprintActive: true, cancelSprint: false, jumping: false, fallingDistance: < 0.75f }
        && !FPSPlayerComponent.zoomed && !reloading;

    protected override void OnStart()
    {
        camera = Eye.Get<Camera>();
        weaponCamera = FPSPlayerComponent.weaponCamera.Get<Camera>();
        newFov = defaultFov;
        // Without this the first frames would ease the weapon in from the origin.
        position = Drawn.weaponUnzoomPosition;
    }

    protected override void OnFrame()
    {
        if (MissionBegun && TimeRuns)
            Aim();

        // Kept in step with the scope's black even while time stands still, as it may be hidden then.
        camera.Aperture = Hud is { sniperZoomScope.ActiveInScene: true } hud ? hud.sniperScopeSize * Canvas.PixelsPerUnit : null;
    }

    void Aim()
    {
        SetAiming(CanAim);
        bool scoped = IsAiming && GameState.GetInstance.CurrentWeaponIsSniper();
        ShowScope(scoped);

        // The sights take half as long to narrow the view as the return takes to widen it.
        newFov = Maths.SmoothDamp(newFov, WantedFov(scoped), ref fovVelocity, IsAiming ? 0.09f : 0.18f, Clock.Delta);
        camera.FieldOfView = newFov;
        // The weapon camera is narrower than the main one. The floor of 1 keeps its angle positive
        // at strong zoom: a sniper's newFov of 8 would otherwise give -2.
        weaponCamera.FieldOfView = MathF.Max(1, newFov - (GameState.GetInstance.CurrentWeaponIsSniper() ? 10 : weaponCamFovDiff));
        PlaceWeapon();
        SetBob();
    }

    float WantedFov(bool scoped)
    {
        // Mirrors the slider within its range, so that a higher value narrows the view: with
        // limits 5 and 40, a slider at 30 gives 15.
        if (scoped && Hud is { } hud)
            return hud.maxZoom + hud.minZoom - hud.sniperZoomSlider.Value;
        return IsAiming ? Drawn.zoomFOV : InSprintPose ? sprintFov : defaultFov;
    }

    void SetAiming(bool aiming)
    {
        // Compared before IsAiming is overwritten below, so the sound marks the change and does
        // not repeat.
        if (aiming != IsAiming && !Drawn.IsMelee && !Drawn.unarmed)
            PlayEffect(aiming ? sightsUpSnd : sightsDownSnd, Eye.Position);

        IsAiming = Walker.zoomSpeed = aiming;
        var look = FPSPlayerComponent.MouseLookComponent;
        // Worked out from the base sensitivity each time, so the reduction cannot pile up from
        // frame to frame.
        look.sensitivityAmt = look.sensitivity * (aiming ? zoomSensitivity : 1);
    }

    void ShowScope(bool shown)
    {
        // The weapon camera is off while the scope is shown, so its state serves as the record:
        // equal values mean that the scope has still to be switched.
        if (weaponCamera.Entity.Active != shown)
            return;

        weaponCamera.Entity.Active = !shown;
        // Without a HUD the weapon camera alone is switched.
        if (Hud is not { } hud)
            return;

        hud.sniperZoomSlider.Entity.Active = hud.sniperZoomScope.Active = shown;
        foreach (var hidden in hud.offOnSniperZoom)
            hidden.Active = !shown;
    }
}
