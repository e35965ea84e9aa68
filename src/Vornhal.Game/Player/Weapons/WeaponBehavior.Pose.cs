namespace Vornhal.Game;

public sealed partial class WeaponBehavior
{
    /// <summary>The weapon's place before the eye: at the hip, and down the sights.</summary>
    public Vector3 weaponUnzoomPosition = new(-0.02f, 0.0127f, 0), weaponZoomPosition = new(-0.07f, 0.032f, 0);

    /// <summary>Added to the hip position during a sprint.</summary>
    public Vector3 weaponSprintPosition = new(0.075f, 0.0075f, 0);

    /// <summary>How the weapon is angled at the hip; down the sights it is straight.</summary>
    public Vector3 hipAngles;

    public Vector2 walkBobAmount = Vector2.One, sprintBobAmount = Vector2.One;
    public float swayAmountUnzoomed = 1, swayAmountZoomed = 1;
    public float kickBackAmtUnzoom = -0.025f, kickBackAmtZoom = -0.0175f;
    public bool canZoom = true, showAimingCrosshair = true;
    public float zoomFOV = 55;
    public bool PistolSprintAnim;

    public float kickUp = 7, kickSide = 2;
    public bool useViewClimb, useRecoilIncrease;
    public float viewClimbUp = 1, viewClimbSide = 1, viewClimbRight = 0.75f;
    public int shotsBeforeRecoil = 4;
    public float viewKickIncrease = 1.75f;

    /// <summary>The pose allows firing.</summary>
    public bool canShoot = true;

    /// <summary>The weapon is up, out of the sprint pose, since <see cref="recoveryTime"/>.</summary>
    public bool sprintState = true;

    public float recoveryTime = -1;
    public Vector3 gunAnglesTarget;

    Vector3 gunAngles, gunAngleVel;
    bool sprintAnimState;

    internal bool IsOutOfSprintPose => SprintPose.Progress < 0.35f;

    Playback SprintPose =>
        field ??= Entity.Get<ClipPlayer>()[PistolSprintAnim ? WeaponClips.PistolSprint : WeaponClips.RifleSprint];

    /// <summary>Jolts the camera, and climbs the view for weapons that do.</summary>
    public void WeaponKick()
    {
        float strength = FPSPlayerComponent.zoomed ? 1 : 1.75f;
        float side = Dice.Range(-2f, 2) * kickSide * strength;
        float up = Dice.Range(1.5f, 2) * kickUp * strength;
        Eye.LocalRotation = Eye.LocalRotation.SlerpTo(Quaternion.Euler(Eye.LocalAngles - new Vector3(up, side, 0)), 0.1f);
        if (!useViewClimb)
            return;

        var climb = new Vector2(side * 0.25f * viewClimbSide + viewClimbRight, up * 0.125f * viewClimbUp);
        if (useRecoilIncrease)
        {
            int surplus = bulletsJustFired - shotsBeforeRecoil;
            climb *= new Vector2(0.5f, 1 / 6f) * (surplus > 0 ? MathF.Pow(surplus + 1, 1.2f / viewKickIncrease) : 1.2f);
        }

        // A weapon tuned to climb one way only leaves the other axis alone.
        var look = FPSPlayerComponent.MouseLookComponent;
        if (viewClimbSide > 0 || viewClimbRight > 0)
            look.recoilX += climb.X;
        if (viewClimbUp > 0)
            look.recoilY += climb.Y;
    }

    /// <summary>Runs the sprint clip: forwards into the pose, or backwards out of it.</summary>
    internal void SwingSprintPose(float from, float speed)
    {
        (SprintPose.Progress, SprintPose.Speed) = (from, speed);
        sprintAnimState = speed > 0 && Walker.canRun;
        Entity.Get<ClipPlayer>().Play(SprintPose.Clip.Name);
    }

    void UpdatePose()
    {
        bool climbs = Walker.hideWeapon && Walker.climbing;
        Sights.climbMove = climbs ? (IsMelee ? -1.4f : -0.4f) : 0;

        bool carried =
            Walker is { sprintActive: true, cancelSprint: false, jumping: false, fallingDistance: <= 0.75f, inputY: not 0 }
            && !Sights.reloading && !FPSPlayerComponent.zoomed && !Controls.fireHold;
        if (climbs || (carried && !Walker.hideWeapon))
        {
            sprintState = canShoot = false;
            return;
        }

        if (!sprintState)
            (recoveryTime, sprintState) = (Clock.Time, true);
        canShoot |= JoystickEvent.joystickended;
    }

    void UpdateSprintPose()
    {
        bool carried = !canShoot && !Sights.reloading && Walker is { hideWeapon: false, cancelSprint: false, moving: true };
        if (carried == sprintAnimState)
            return;

        Inventory.sprintSwitchTime = Clock.Time;
        SwingSprintPose(SprintPose.Progress, (PistolSprintAnim ? 4 : 2) * (carried ? 1 : -1));
        sprintAnimState = carried;
    }
}
