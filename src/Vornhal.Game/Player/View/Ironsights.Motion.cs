/*
 * Moves the drawn weapon and sets the strength of the head bob. PlaceWeapon adds the rest
 * position, the lag, the stride or idle sway and the extra heights into a target, eases position
 * towards it and lays the recoil on top. SetBob eases bob towards the present gait and hands its
 * values to the two bob components, whose waves Stride reads back. Aim calls both, after it has
 * settled IsAiming, which both depend on.
 */
namespace Vornhal.Game;

public sealed partial class Ironsights
{
    public BobStyle walkBob = new(0.11f, 0.075f, 0.0175f, 0.01f, 0.01f, 12);
    public BobStyle zoomBob = new(0.016f, 0.0075f, 0.001f, 0.008f, 0.008f, 8);
    public BobStyle sprintBob = new(0.135f, 0.16f, 0.12f, 0.075f, 0.075f, 19);
    public bool cameraIdleBob = true, cameraSwimBob = true;
    public float gunup = 0.015f;

    /// <summary>How far the weapon lags behind the view, sideways and upwards.</summary>
    public float side, raise;

    /// <summary>Heights added to the weapon by a landing, a switch and a climb.</summary>
    public float jumpAmt, switchMove, climbMove;

    BobStyle bob;
    Vector3 position, velocity;
    float zPosRec, recoilVelocity;
    float gunRunUp = 1;

    VerticalBob VerticalBob => field ??= playerObj.Get<VerticalBob>();
    HorizontalBob HorizontalBob => field ??= playerObj.Get<HorizontalBob>();

    /// <summary>Starts a newly drawn weapon below its place, so that it rises into view.</summary>
    internal void BeginRaising(WeaponBehavior weapon)
    {
        (position, velocity) = (weapon.weaponUnzoomPosition + Vector3.Down * 0.3f, Vector3.Zero);
        // Written to the entity at once, not left to the next PlaceWeapon, which then eases on
        // from this position with no speed left over from the weapon before.
        weapon.Entity.LocalPosition = position;
    }

    void PlaceWeapon()
    {
        var weapon = Drawn;
        var lag = new Vector3(side, raise, 0) / (IsAiming ? 1.5f : 1);
        var target = RestPosition(weapon) + lag + (Walker.moving ? Stride(weapon) : IdleSway());
        target.Y += JumpMove() + jumpAmt + climbMove + switchMove;

        float across = IsAiming ? 0.09f : Inventory.switching ? 0.2f : 0.18f;
        // Each axis keeps its own velocity, and depth has its own time: slower than the others
        // when aiming (0.15 against 0.09), quicker otherwise (0.1 against 0.18 or 0.2).
        position.X = Maths.SmoothDamp(position.X, target.X, ref velocity.X, across, Clock.Delta);
        position.Y = Maths.SmoothDamp(position.Y, target.Y, ref velocity.Y, across, Clock.Delta);
        position.Z = Maths.SmoothDamp(position.Z, target.Z, ref velocity.Z, IsAiming ? 0.15f : 0.1f, Clock.Delta);

        float kickBack = FPSPlayerComponent.zoomed ? weapon.kickBackAmtZoom : weapon.kickBackAmtUnzoom;
        // The push lasts 0.1 seconds but is smoothed over 0.25, so a single shot turns back well
        // short of the full kickBack.
        bool kicking = Clock.Time < weapon.shootStartTime + 0.1f;
        zPosRec = Maths.SmoothDamp(zPosRec, kicking ? kickBack : 0, ref recoilVelocity, 0.25f, Clock.Delta);
        // Recoil is added after the easing and kept out of position, or the next frame would ease
        // from the kicked place.
        weapon.Entity.LocalPosition = position + Vector3.Forward * zPosRec;
        weapon.gunAnglesTarget = IsAiming ? Vector3.Zero : weapon.hipAngles;
    }

    Vector3 RestPosition(WeaponBehavior weapon)
    {
        if (IsAiming)
            return weapon.weaponZoomPosition;
        // The sprint position is an offset from the unzoomed one, whereas the zoom position stands
        // by itself.
        if (InSprintPose)
            return weapon.weaponUnzoomPosition + weapon.weaponSprintPosition + Vector3.Up * gunup;
        return weapon.weaponUnzoomPosition + Vector3.Down * (Walker.moving && !reloading ? 0.005f : 0);
    }

    /// <summary>The share of the head bob that the weapon follows.</summary>
    Vector3 Stride(WeaponBehavior weapon)
    {
        bool sprinting = InSprintPose;
        // Grows from 1 to 1.4 in 1.6 seconds of sprinting, so the weapon's rise and fall builds
        // up; a stride outside the sprint pose resets it.
        gunRunUp = sprinting ? Maths.MoveTowards(gunRunUp, 1.4f, 0.25f * Clock.Delta) : 1;
        // A divisor, so a larger number means less movement: 12 / 216 passes on about 0.056 of the
        // wave, 12 / 128 about 0.094 and 12 / 96 exactly 0.125, before the weapon's own amount is
        // applied.
        float damping = sprinting ? 128 : FPSPlayerComponent.zoomed && !reloading ? 96 : 216;
        var wave = new Vector2(HorizontalBob.translateChange * (sprinting ? 2 : 1), VerticalBob.translateChange * gunRunUp);
        return new Vector3(wave * (Walker.canRun ? weapon.sprintBobAmount : weapon.walkBobAmount) * 12 / damping, 0);
    }

    /// <summary>
    /// The divisor sets the reach of the sway: 1 / 800 is 0.00125 at rest, twice that when swimming
    /// and a sixth of it when zoomed. Zoom is tested first, so it also steadies a swimmer's gun.
    /// </summary>
    Vector3 IdleSway() =>
        new Vector3(MathF.Sin(1.25f * Clock.Time), MathF.Sin(1.5f * Clock.Time), 0)
        / (FPSPlayerComponent.zoomed && !Drawn.IsMelee ? 4800 : Walker.swimming ? 400 : 800);

    /// <summary>
    /// Gives nothing on the ground or in a fall of up to 1.25. In the air the weapon lifts for
    /// 0.175 seconds after airTime and then sinks, while a zoomed one keeps a small constant drop.
    /// </summary>
    float JumpMove()
    {
        if (!Walker.jumping && Walker.fallingDistance <= 1.25f)
            return 0;
        return FPSPlayerComponent.zoomed ? -0.01f : Clock.Time < Walker.airTime + 0.175f ? 0.015f : -0.025f;
    }

    /// <summary>
    /// The sideways wave gets half the speed of the vertical one, so that one sway spans two steps.
    /// </summary>
    void SetBob()
    {
        // Holding fire ends the sprint bob, although InSprintPose, and with it the weapon's place,
        // takes no notice of the trigger.
        bool sprinting = InSprintPose && !Controls.fireHold;
        var gait = IsAiming ? zoomBob : sprinting ? sprintBob : walkBob;
        if (Walker.swimming)
            gait = gait with { Speed = gait.Speed / 2, Roll = gait.Roll * (IsAiming ? 1 : 2) };
        // In the air the amounts fade to zero but Speed is kept, so the rhythm is unchanged on
        // landing.
        bob = Walker.grounded || IsAiming
            ? bob.Towards(gait, 0.5f * Clock.Delta, 0.75f * Clock.Delta)
            : bob.Towards(new BobStyle { Speed = bob.Speed }, Clock.Delta, 2 * Clock.Delta);

        // At a walk the two amounts change places.
        (HorizontalBob.bobbingAmount, VerticalBob.bobbingAmount) =
            IsAiming || sprinting ? (bob.Horizontal, bob.Vertical) : (bob.Vertical, bob.Horizontal);
        (HorizontalBob.bobbingSpeed, VerticalBob.bobbingSpeed) = (bob.Speed / 2, bob.Speed);
        (VerticalBob.pitchingAmount, VerticalBob.rollingAmount, VerticalBob.yawingAmount) = (bob.Pitch, bob.Roll, bob.Yaw);
    }
}
