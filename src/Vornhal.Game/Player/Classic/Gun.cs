/*
 * Runs the older rifle as a state machine that OnFrame advances through Cycle. A shot takes Ready
 * to Fired and, after the cooldown, back; with the chamber empty, Ready goes to Bolt, which draws
 * on the clip, or, if the clip is empty too, through Empty and Reloading back to Ready. Shoot and
 * Reload act only in Ready, so a call made in mid-stroke is dropped, not queued. The bolt and the
 * reload are paced by the progress of their poses rather than by a timer. A SemiAuto gun stays in
 * Ready after a shot and uses up no cartridge.
 */
namespace Vornhal.Game;

/// <summary>The older rifle, which has nothing to do with the inventory's weapons. Its entity plays its four poses.</summary>
public sealed class Gun : Component
{
    public enum State { Ready, Fired, Bolt, Empty, Reloading }

    public const string ShootPose = "Shoot", ReloadPose = "Reload", BoltPose = "Bolt";

    /// <summary>The saved number, from 1, of the gun carried; and this rig's own sound switch.</summary>
    public const string GunKey = "Gun", SoundKey = "FX";

    const float PoseDoneAt = 0.9f, PoseFade = 0.05f, ZoomRate = 12;
    const float ShellForce = 2, ShellSpin = 10, ShellSeconds = 5;

    /// <summary>
    /// Indexed by the saved gun number less 1: gun 5 gets 8 shots from one bolt stroke, which costs
    /// the clip 1.
    /// </summary>
    static readonly int[] ChamberedByGun = [1, 2, 3, 4, 8, 6, 10];

    public FPSController FPSmotor = null!;
    public Camera NormalCamera = null!;
    public Template Bullets = null!, Shell = null!;
    public Entity ShellSpawn = null!, CrosshairImg = null!, CrosshairZoom = null!;
    public Sound? SoundGunFire, SoundBoltStart, SoundBoltEnd, SoundReloadStart, SoundReloadEnd;
    public bool Active = true, HideGunWhileZooming = true, InfinityAmmo = true, SemiAuto, Zooming;
    public float LifeTimeBullet = 5, FireRate = 0.2f, KickPower = 10, CooldownTime = 0.8f, BoltTime = 0.35f;
    public float MouseSensitive = 1, MouseSensitiveZoom = 0.5f;
    public float[] ZoomFOVLists = [30];
    public int IndexZoom, BulletNum = 1, Clip = 30, ClipSize = 30, AmmoPack = 90;

    /// <summary>Cartridges chambered.</summary>
    public int AmmoIn = 1;

    public State gunState;

    float timefire = float.NegativeInfinity, fovTemp;
    bool boltout;

    ClipPlayer Poses => field ??= Entity.Get<ClipPlayer>();

    public void SetActive(bool active) => (Active, Entity.Active, Zooming) = (active, active, false);

    public void Zoom() => Zooming = !Zooming && gunState != State.Reloading;

    /// <summary>
    /// ZoomFOVLists must hold at least one entry, since Math.Clamp throws when its upper bound is
    /// below its lower one.
    /// </summary>
    public void ZoomDelta(int plus) => IndexZoom = Math.Clamp(IndexZoom + plus, 0, ZoomFOVLists.Length - 1);

    /// <summary>
    /// Only asks for a reload; Cycle starts the pose when it next runs. A full clip or an AmmoPack
    /// of 0 leaves the state alone, even with InfinityAmmo.
    /// </summary>
    public void Reload()
    {
        if (gunState == State.Ready && Clip < ClipSize && AmmoPack > 0)
            gunState = State.Empty;
    }

    public void Shoot()
    {
        if (!Active || Clock.Time < timefire + FireRate || gunState != State.Ready || AmmoIn < 1)
            return;
        FPSmotor.Stun(KickPower);
        Play(SoundGunFire);
        var eye = NormalCamera.Entity;
        for (int i = 0; i < BulletNum; i++)
            Bullets.Spawn(eye.Position + eye.Forward * NormalCamera.NearClip, eye.Rotation).Destroy(LifeTimeBullet);
        Poses.Restart(ShootPose, PoseFade);
        timefire = Clock.Time;
        // With no bolt stroke to throw the shell out, a SemiAuto gun ejects it here; other guns
        // leave that to WorkBolt.
        if (SemiAuto)
            EjectShell();
        else
            (gunState, AmmoIn) = (State.Fired, AmmoIn - 1);
    }

    protected override void OnCreate() => fovTemp = NormalCamera.FieldOfView;

    protected override void OnFrame()
    {
        Cycle();
        FPSmotor.sensitivityXMult = FPSmotor.sensitivityYMult = Zooming ? MouseSensitiveZoom : MouseSensitive;
        FPSmotor.HideGun(visible: !(Zooming && HideGunWhileZooming));
        NormalCamera.FieldOfView =
            Maths.Lerp(NormalCamera.FieldOfView, Zooming ? ZoomFOVLists[IndexZoom] : fovTemp, ZoomRate * Clock.Delta);
        (CrosshairImg.Active, CrosshairZoom.Active) = (!Zooming, Zooming);
    }

    static void Play(Sound? sound)
    {
        if (Save.GetInt(SoundKey) == 1)
            sound?.Play();
    }

    void Cycle()
    {
        switch (gunState)
        {
            // Must come before the next case, which would take the clip from 0 to -1.
            case State.Ready when AmmoIn < 1 && Clip < 1:
                gunState = State.Empty;
                break;
            case State.Ready when AmmoIn < 1:
                (Clip, boltout) = (Clip - 1, false);
                Begin(State.Bolt, BoltPose, SoundBoltStart);
                Jolt(0.2f);
                break;
            case State.Fired when Clock.Time >= timefire + CooldownTime:
                gunState = State.Ready;
                break;
            case State.Bolt:
                WorkBolt();
                break;
            // With no spare ammo the gun stays Empty until AmmoPack rises.
            case State.Empty when AmmoPack > 0:
                Zooming = false;
                Begin(State.Reloading, ReloadPose, SoundReloadStart);
                break;
            case State.Reloading when Poses[ReloadPose].Progress > PoseDoneAt:
                Refill();
                break;
        }
    }

    void Begin(State state, string pose, Sound? sound)
    {
        gunState = state;
        Poses.Restart(pose, PoseFade);
        Play(sound);
    }

    void WorkBolt()
    {
        float progress = Poses[BoltPose].Progress;
        // BoltTime is a share of the pose, not seconds: at 0.35 the shell flies out about a third
        // of the way through. The boltout flag limits this to one shell a stroke. Testing it
        // before the end of the pose still ejects the shell when a slow frame jumps past both
        // marks.
        if (progress > BoltTime && !boltout)
        {
            boltout = true;
            EjectShell();
            Jolt(0.1f);
        }
        if (progress <= PoseDoneAt)
            return;
        (gunState, AmmoIn) = (State.Ready, ChamberedByGun[Math.Clamp(Save.GetInt(GunKey), 1, ChamberedByGun.Length) - 1]);
        Play(SoundBoltEnd);
    }

    void Refill()
    {
        // With a clip size of 30, 10 left and 12 spare, 12 are loaded: the clip holds 22 and the
        // pack 0. InfinityAmmo would load 20 and leave the pack at 12.
        int loaded = InfinityAmmo ? ClipSize - Clip : Math.Min(ClipSize - Clip, AmmoPack);
        (gunState, Clip, AmmoPack) = (State.Ready, Clip + loaded, AmmoPack - (InfinityAmmo ? 0 : loaded));
        Play(SoundReloadEnd);
    }

    void Jolt(float degrees)
    {
        if (Zooming)
            FPSmotor.Stun(degrees);
    }

    void EjectShell()
    {
        var shell = Shell.Spawn(ShellSpawn.Position, ShellSpawn.Rotation);
        var body = shell.Get<Body>();
        (body.Velocity, body.AngularVelocity) = (ShellSpawn.Right * ShellForce, Dice.InSphere * ShellSpin);
        shell.Destroy(ShellSeconds);
    }
}
