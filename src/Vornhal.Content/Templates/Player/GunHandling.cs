using static Vornhal.Game.GameState;

namespace Vornhal.Content;

/// <summary>How one gun handles. Its damage, range, rate and magazine come from the catalogue.</summary>
/// <param name="Kick">1 for a light automatic, 3 for the heaviest rifle.</param>
sealed record GunHandling(Sound Shot, float Kick, GunHandling.Mechanism Action, GunHandling.Size Bulk)
{
    public enum Mechanism { Automatic, SingleShot, Pump, Bolt }

    public enum Size { Pistol, Compact, Rifle, Heavy }

    public static readonly IReadOnlyDictionary<AllGuns, GunHandling> Of = new Dictionary<AllGuns, GunHandling>
    {
        [AllGuns.M1911] = new(GunSounds.Pistol, 2, Mechanism.SingleShot, Size.Pistol),
        [AllGuns.M1911S] = new(GunSounds.SilencedPistol, 1.6f, Mechanism.SingleShot, Size.Pistol) { Silent = true },
        [AllGuns.Mp5] = new(GunSounds.SubmachineGun, 0.9f, Mechanism.Automatic, Size.Compact),
        [AllGuns.AK47_2] = new(GunSounds.MachinePistol, 0.8f, Mechanism.Automatic, Size.Compact),
        [AllGuns.M4_3] = new(GunSounds.Bullpup, 0.7f, Mechanism.Automatic, Size.Compact) { ZoomFov = 50 },
        [AllGuns.AK47] = new(GunSounds.WoodenRifle, 1.3f, Mechanism.Automatic, Size.Rifle),
        [AllGuns.M4] = new(GunSounds.Carbine, 1, Mechanism.Automatic, Size.Rifle) { ZoomFov = 48 },
        [AllGuns.Shotgun] = new(GunSounds.PumpShotgun, 2.8f, Mechanism.Pump, Size.Heavy) { Pellets = 8, ZoomFov = 60 },
        [AllGuns.Shotgun_1] = new(GunSounds.CombatShotgun, 2.2f, Mechanism.SingleShot, Size.Heavy) { Pellets = 8, ZoomFov = 60 },
        [AllGuns.Sniper] = new(GunSounds.BoltRifle, 2.5f, Mechanism.Bolt, Size.Heavy) { ZoomFov = 25 },
        [AllGuns.Sniper_1] = new(GunSounds.MarksmanRifle, 2, Mechanism.SingleShot, Size.Heavy) { ZoomFov = 25 },
        [AllGuns.Sniper_2] = new(GunSounds.HeavyRifle, 3, Mechanism.Bolt, Size.Heavy) { ZoomFov = 25 },
    };

    public int Pellets { get; init; } = 1;
    public float ZoomFov { get; init; } = 55;
    public bool Silent { get; init; }

    public Vector3 Hip => Bulk switch
    {
        Size.Pistol => new(0.15f, -0.1f, 0.5f),
        Size.Compact => new(0.225f, -0.165f, 0.64f),
        _ => new(0.26f, -0.19f, 0.72f),
    };

    public Sound ReloadSound => Bulk switch
    {
        Size.Pistol => GunSounds.PistolReload,
        Size.Heavy => Action == Mechanism.Pump ? GunSounds.ShellReload : GunSounds.HeavyReload,
        _ => GunSounds.RifleReload,
    };

    public Clip FireClip => Action switch
    {
        Mechanism.Pump => GunMotions.PumpAction(Kick),
        Mechanism.Bolt => GunMotions.BoltAction(Kick),
        _ => GunMotions.SelfLoading(Kick, Action == Mechanism.Automatic ? 0.11f : 0.2f),
    };

    public Clip ReloadClip(GunModel gun) =>
        Action == Mechanism.Pump ? GunMotions.FeedShells(gun, ReloadSound.Seconds) : GunMotions.ChangeMagazine(gun, ReloadSound.Seconds);
}
