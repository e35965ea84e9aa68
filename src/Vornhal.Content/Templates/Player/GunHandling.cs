/*
 * Keeps a table of guns and turns a few traits of each into what the hands need. Bulk and Action
 * choose the default hip position, the reload sound and the clips from GunMotions, while Kick
 * scales the recoil. A reload clip is as long as the reload sound, so changing the sound also
 * changes the motion. WeaponDebris reads Kick, Silent and Pellets to shape the flash and choose
 * the spent case.
 */
using static Vornhal.Game.GameState;

namespace Vornhal.Content;

/// <summary>How one gun handles. Its damage, range, rate and magazine come from the catalogue.</summary>
/// <param name="Kick">1 for a light automatic, 3 for the heaviest rifle.</param>
sealed record GunHandling(Sound Shot, float Kick, GunHandling.Mechanism Action, GunHandling.Size Bulk)
{
    /// <summary>
    /// Must stay above Of: static fields are set in the order they are written, and the table reads
    /// these values while it is built.
    /// </summary>
    static readonly Vector3 LongGunHip = new(0.25f, -0.195f, 0.44f), ShortGunHip = new(0.225f, -0.165f, 0.58f);

    public enum Mechanism { Automatic, SingleShot, Pump, Bolt }

    public enum Size { Pistol, Light, Heavy }

    public static readonly IReadOnlyDictionary<AllGuns, GunHandling> Of = new Dictionary<AllGuns, GunHandling>
    {
        [AllGuns.M1911] = new(GunSounds.Pistol, 2, Mechanism.SingleShot, Size.Pistol),
        [AllGuns.M1911S] = new(GunSounds.SilencedPistol, 1.6f, Mechanism.SingleShot, Size.Pistol) { Silent = true },
        [AllGuns.Mp5] = new(GunSounds.SubmachineGun, 0.9f, Mechanism.Automatic, Size.Light) { Hip = new(0.235f, -0.18f, 0.53f) },
        [AllGuns.AK47_2] = new(GunSounds.MachinePistol, 0.8f, Mechanism.Automatic, Size.Light) { Hip = ShortGunHip },
        [AllGuns.M4_3] = new(GunSounds.Bullpup, 0.7f, Mechanism.Automatic, Size.Light) { Hip = ShortGunHip, ZoomFov = 50 },
        [AllGuns.AK47] = new(GunSounds.WoodenRifle, 1.3f, Mechanism.Automatic, Size.Light),
        [AllGuns.M4] = new(GunSounds.Carbine, 1, Mechanism.Automatic, Size.Light) { ZoomFov = 48 },
        [AllGuns.Shotgun] = new(GunSounds.PumpShotgun, 2.8f, Mechanism.Pump, Size.Heavy) { Pellets = 8, ZoomFov = 60 },
        [AllGuns.Shotgun_1] = new(GunSounds.CombatShotgun, 2.2f, Mechanism.SingleShot, Size.Heavy) { Pellets = 8, ZoomFov = 60 },
        [AllGuns.Sniper] = new(GunSounds.BoltRifle, 2.5f, Mechanism.Bolt, Size.Heavy) { Hip = LongGunHip },
        [AllGuns.Sniper_1] = new(GunSounds.MarksmanRifle, 2, Mechanism.SingleShot, Size.Heavy) { Hip = LongGunHip },
        [AllGuns.Sniper_2] = new(GunSounds.HeavyRifle, 3, Mechanism.Bolt, Size.Heavy) { Hip = LongGunHip },
    };

    public int Pellets { get; init; } = 1;
    public float ZoomFov { get; init; } = 55;
    public bool Silent { get; init; }

    /// <summary>Where the gun is held from the hip.</summary>
    public Vector3 Hip { get; init; } = Bulk == Size.Pistol ? new(0.15f, -0.095f, 0.5f) : new(0.235f, -0.175f, 0.5f);

    /// <summary>
    /// The action matters only for heavy guns: Shotgun is Heavy and Pump and gets ShellReload,
    /// while Shotgun_1, Heavy but SingleShot, gets HeavyReload.
    /// </summary>
    public Sound ReloadSound => Bulk switch
    {
        Size.Pistol => GunSounds.PistolReload,
        Size.Heavy => Action == Mechanism.Pump ? GunSounds.ShellReload : GunSounds.HeavyReload,
        _ => GunSounds.RifleReload,
    };

    /// <summary>
    /// Builds a new clip at each read. An automatic's recoil is over in 0.11 s, another
    /// self-loader's in 0.2 s.
    /// </summary>
    public Clip FireClip => Action switch
    {
        Mechanism.Pump => GunMotions.PumpAction(Kick),
        Mechanism.Bolt => GunMotions.BoltAction(Kick),
        _ => GunMotions.SelfLoading(Kick, Action == Mechanism.Automatic ? 0.11f : 0.2f),
    };

    /// <summary>
    /// A pump gun must have a foregrip, because FeedShells reads it without a check.
    /// </summary>
    public Clip ReloadClip(GunModel gun) =>
        Action == Mechanism.Pump ? GunMotions.FeedShells(gun, ReloadSound.Seconds)
            : GunMotions.ChangeMagazine(gun, ReloadSound.Seconds);
}
