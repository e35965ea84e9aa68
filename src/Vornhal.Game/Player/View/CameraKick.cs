/*
 * Places the camera after the frame's other updates. While the player lives and time runs, Follow
 * moves the look component's view after the body, Kick turns this entity by clips and bob, and
 * DipOnLanding hands the sights a short dip. Once dead is set, only the glide to a death viewpoint
 * runs. Snap skips the smoothing, for the start, for teleports and while the body is carried.
 */
using static Vornhal.Game.PlayerSurroundings;

namespace Vornhal.Game;

/// <summary>The main camera: follows the body, adds bob and kicks, and sinks to a death viewpoint.</summary>
public sealed class CameraKick : RigPart
{
    const float KickRate = 75;
    const float PlatformSmoothing = 0.025f;

    public Entity weaponObj = null!;

    /// <summary>Driven by the camera's clips.</summary>
    public float CameraYawAmt, CameraPitchAmt, CameraRollAmt;

    public Vector3 bobAngles;
    public float dampOriginX, dampOriginY;
    public float camSmoothSpeed = 0.075f;
    public float landTime = 0.35f, landAmt = 20;
    public bool dead;
    public Entity[] deathTransform = [];
    public float deadTimer1 = 10;

    Vector3 followed, followVelocity;
    float lerpSpeedAmt;
    float landStartTime = -1;
    /// <summary>
    /// True once the latest landing has been answered with a dip; leaving the ground rearms it.
    /// </summary>
    bool landState = true;
    int index;

    public ClipPlayer Clips => field ??= Entity.Get<ClipPlayer>();

    /// <summary>How fast the view is being carried along.</summary>
    public Vector3 Velocity => followVelocity;

    public override int Order => RigOrder.Camera;

    /// <summary>Jumps to the body, without smoothing.</summary>
    public void Snap()
    {
        (followed, followVelocity) = (playerObj.Position, Vector3.Zero);
        Place();
    }

    protected override void OnStart()
    {
        // The viewpoint is settled at the start, so deathTransform must have an entry at this
        // index by the time dead is set.
        index = InTraining ? 0 : Dice.Range(0, deathTransform.Length);
        dampOriginY = Walker.midPos;
        Snap();
    }

    protected override void OnAfterFrame()
    {
        if (dead)
        {
            var viewpoint = deathTransform[index];
            // A share of the remaining way, so the glide starts fast and slows: a frame of 0.02
            // seconds covers a fifth of it.
            float step = Clock.Delta * deadTimer1;
            Entity.SetPose(Entity.Position.LerpTo(viewpoint.Position, step), Entity.Rotation.SlerpTo(viewpoint.Rotation, step));
        }
        else if (TimeRuns)
        {
            Follow();
            Kick();
            DipOnLanding();
        }
    }

    void Follow()
    {
        // A passenger's view is fixed to the vehicle: smoothing would leave it trailing behind.
        if (Walker.Body.IsKinematic
            || Clock.Time < FPSPlayerComponent.WorldRecenterComponent.worldRecenterTime + 0.3f / Clock.Scale)
        {
            // Also taken just after the world is recentred, when smoothing would sweep the view
            // across the shift. Dividing by the scale lengthens the window in slow motion, to 0.6
            // at half speed.
            Snap();
            return;
        }

        // The smoothing time is itself eased, so boarding a platform does not jolt the view.
        lerpSpeedAmt = Maths.MoveTowards(lerpSpeedAmt, Walker.RidesPlatform ? PlatformSmoothing : camSmoothSpeed, Clock.Delta);
        followed = followed.SmoothDamp(playerObj.Position, ref followVelocity, lerpSpeedAmt, Clock.Delta);
        Place();
    }

    void Place() =>
        FPSPlayerComponent.LookComponent.view.Position = followed + playerObj.Right * dampOriginX + Vector3.Up * dampOriginY;

    void Kick()
    {
        // Without this, the last values a clip left behind would go on turning the camera.
        if (!Clips.IsPlaying)
            CameraYawAmt = CameraPitchAmt = CameraRollAmt = 0;

        float returnSpeed = Clock.SinceSceneLoad < 1 ? 32 : 4;
        var rested = Entity.LocalRotation.SlerpTo(Quaternion.Identity, Clock.Delta * returnSpeed).Angles;
        var kick = new Vector3(CameraPitchAmt, CameraYawAmt, CameraRollAmt) * Clock.Delta * KickRate;
        // The kick builds up from frame to frame against the pull back to rest. An amount of 1
        // adds 75 per second, or 1.5 in a frame of 0.02 seconds.
        Entity.LocalAngles = rested + kick + new Vector3(-bobAngles.X, bobAngles.Y, -bobAngles.Z);
    }

    void DipOnLanding()
    {
        bool onFoot = Walker.fallingDistance < 1.25f && !Walker.jumping;
        if (onFoot && !landState)
            (landStartTime, landState) = (Clock.Time, true);

        float elapsed = Clock.Time - landStartTime;
        if (!onFoot && elapsed >= landTime)
            landState = false;

        // Grows for half of landTime, shrinks for the other half and is zero outside it. With 0.35
        // and 20 the lowest point is -3.5 after 0.175 seconds, which gives jumpAmt about -0.036,
        // or half that when zoomed.
        float landValue = -landAmt * MathF.Max(0, MathF.Min(elapsed, landTime - elapsed));
        Sights.jumpAmt = landValue / (FPSPlayerComponent.zoomed ? 192 : 96);
    }
}
