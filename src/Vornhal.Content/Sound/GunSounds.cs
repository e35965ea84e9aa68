/*
 * Builds the sounds of weapons as static fields, from Synth recipes that lay noise, tones and
 * rings on a track at times in seconds. Shot makes the unsilenced shots and Reload the magazine
 * changes; both can add Cycle, the working of the action, which is two Clacks over a sliding
 * noise. Reloads take their moments from GunMotions, so that sound and movement keep together.
 * SoundBank finds the fields by reflection, so a new static field is prepared with the rest.
 */
namespace Vornhal.Content;

/// <summary>Shots, each a crack, a body and a tail, and the handling of weapons.</summary>
public static class GunSounds
{
    public static readonly Sound Pistol = Shot("Pistol", crack: 3400, body: 210, weight: 0.11f, tail: 0.4f);
    public static readonly Sound SubmachineGun = Shot("Submachine gun", crack: 2900, body: 190, weight: 0.08f, tail: 0.28f);
    public static readonly Sound MachinePistol = Shot("Machine pistol", crack: 2300, body: 260, weight: 0.055f, tail: 0.2f);
    public static readonly Sound Bullpup = Shot("Bullpup", crack: 5200, body: 230, weight: 0.06f, tail: 0.26f);
    public static readonly Sound WoodenRifle = Shot("Wooden rifle", crack: 2100, body: 135, weight: 0.14f, tail: 0.5f);
    public static readonly Sound Carbine = Shot("Carbine", crack: 4300, body: 165, weight: 0.11f, tail: 0.45f);
    public static readonly Sound CombatShotgun = Shot("Combat shotgun", crack: 1700, body: 115, weight: 0.2f, tail: 0.6f);
    public static readonly Sound MarksmanRifle = Shot("Marksman rifle", crack: 4800, body: 140, weight: 0.17f, tail: 1);
    /// <summary>
    /// The action is worked within the shot's own sound: with cycleAt 0.3, the clacks fall at 0.37
    /// s and 0.5 s, well inside the track's 0.8 + 0.3 = 1.1 s.
    /// </summary>
    public static readonly Sound PumpShotgun =
        Shot("Pump shotgun", crack: 1300, body: 100, weight: 0.26f, tail: 0.8f, cycleAt: 0.3f);
    public static readonly Sound BoltRifle =
        Shot("Bolt rifle", crack: 3900, body: 120, weight: 0.22f, tail: 1.3f, cycleAt: 0.45f);
    public static readonly Sound HeavyRifle =
        Shot("Heavy rifle", crack: 2600, body: 80, weight: 0.36f, tail: 1.7f, cycleAt: 0.42f);

    public static readonly Sound SilencedPistol = Synth.Make("Silenced pistol", 0.25f, peak: 0.45f, recipe: t =>
        t.Noise(0, 0.07f, 1900, toHertz: 600).Tone(0, 0.05f, 320, 0.5f, toHertz: 120).Ring(0.04f, 0.05f, 2100, 0.2f));

    public static readonly Sound Swing = Synth.Make("Knife swing", 0.3f, peak: 0.45f, recipe: t =>
        t.Noise(0, new Envelope(0.09f, 0.01f, 0.15f), 700, toHertz: 3200, resonance: 2.5f));

    public static readonly Sound DryClick = Synth.Make("Dry click", 0.12f, t => Clack(t, 0, 2600), peak: 0.4f);
    public static readonly Sound Ready = Synth.Make("Weapon ready", 0.45f, t =>
        Clack(Clack(t, 0.12f, 1300), 0.26f, 1900), peak: 0.35f);
    public static readonly Sound Unsheathe = Synth.Make("Knife drawn", 0.5f, peak: 0.25f, recipe: t =>
        t.Noise(0, new Envelope(0.1f, 0.05f, 0.1f), 4000, toHertz: 7000, resonance: 4).Ring(0.16f, 0.3f, 3600, 0.4f));

    public static readonly Sound Change = Rustle("Weapon change", 900, 1500, peak: 0.22f);
    public static readonly Sound SightsUp = Rustle("Sights up", 1100, 2000, peak: 0.12f);
    public static readonly Sound SightsDown = Rustle("Sights down", 1700, 900, peak: 0.1f);

    public static readonly Sound PistolReload = Reload("Pistol reload", GunMotions.PistolReloadSeconds, 2000);
    public static readonly Sound RifleReload = Reload("Rifle reload", GunMotions.RifleReloadSeconds, 1400);
    public static readonly Sound HeavyReload = Reload("Heavy reload", GunMotions.HeavyReloadSeconds, 950);

    public static readonly Sound ShellReload = Synth.Make("Shell reload", GunMotions.HeavyReloadSeconds, peak: 0.45f, recipe: t =>
    {
        for (int shell = 0; shell < GunMotions.ShellsShown; shell++)
            Clack(t, t.Seconds * GunMotions.ShellSeatedAt(shell), 800 + shell * 50);
        Cycle(t, t.Seconds * GunMotions.RackedAt, 1);
    });

    /// <summary>
    /// Three bounces at 0, 0.09 and 0.16 s, closer and softer each time; the variants start at
    /// 4200, 4700 and 5200 Hz.
    /// </summary>
    public static readonly Sound[] Casings =
        [.. Enumerable.Range(0, 3).Select(i => Synth.Make($"Casing {i}", 0.3f, peak: 0.12f, reach: 2,
        recipe: t => t.Ring(0, 0.08f, 4200 + i * 500).Ring(0.09f, 0.07f, 4500 + i * 450, 0.5f)
            .Ring(0.16f, 0.1f, 4300 + i * 480, 0.25f)))];

    /// <summary>
    /// Weight is the length of the body in seconds and also raises the peak, so above 0.4 it would
    /// ask for a peak over 1. The pistol peaks at 0.6 + 0.11 = 0.71 and lasts 0.4 + 0.3 = 0.7 s.
    /// </summary>
    static Sound Shot(string name, float crack, float body, float weight, float tail, float? cycleAt = null) =>
        Synth.Make(name, tail + 0.3f, peak: 0.6f + weight, recipe: t =>
        {
            // The order matters: Drive works on the crack and body laid down before it, the tail
            // joins undistorted, and Echo then repeats them all. Cycle comes after the echo and
            // stays dry.
            t.Noise(0, 0.035f, crack, 1.3f)
                .Noise(0, weight, body * 5, toHertz: body * 2)
                .Tone(0, weight * 1.3f, body, 1.1f, toHertz: body * 0.3f)
                .Drive(3)
                .Noise(0.015f, tail, crack * 0.35f, 0.3f, toHertz: 180)
                .Echo(0.07f + tail * 0.09f, 0.22f, 1400);
            if (cycleAt is { } at)
                Cycle(t, at, 0.3f);
        });

    /// <summary>
    /// For the pistol's 2000 Hz the latch clicks at 2600 Hz and the seated magazine at 1400.
    /// Cycle's pitches are fixed, and it needs about 0.26 s between RackedAt and the end.
    /// </summary>
    static Sound Reload(string name, float seconds, float hertz) => Synth.Make(name, seconds, peak: 0.45f, recipe: t =>
    {
        Clack(t, seconds * GunMotions.UnlatchedAt, hertz * 1.3f, 0.6f);
        t.Noise(seconds * GunMotions.UnlatchedAt, new Envelope(0.04f, 0.04f, 0.1f), hertz, 0.25f, toHertz: hertz * 0.6f);
        Clack(t, seconds * GunMotions.SeatedAt, hertz * 0.7f);
        Cycle(t, seconds * GunMotions.RackedAt, 0.9f);
    });

    /// <summary>
    /// The sweep's direction tells raising from lowering: the sights go up from 1100 to 2000 Hz and
    /// down from 1700 to 900.
    /// </summary>
    static Sound Rustle(string name, float from, float to, float peak) =>
        Synth.Make(name, 0.25f, t =>
            t.Noise(0, new Envelope(0.05f, 0.03f, 0.14f), from, toHertz: to).Ring(0.12f, 0.04f, to, 0.15f), peak);

    /// <summary>
    /// At 1300 Hz this is a noise at 2340, a ring at 1300 and a knock near 217. It returns the
    /// track so that calls can nest.
    /// </summary>
    static Track Clack(Track t, float at, float hertz, float gain = 1) =>
        t.Noise(at, 0.025f, hertz * 1.8f, gain).Ring(at, 0.06f, hertz, gain * 0.4f).Tone(at, 0.04f, hertz / 6, gain * 0.5f);

    /// <summary>
    /// The sliding noise starts to fade after 0.03 + 0.04 = 0.07 s, just as the first clack lands;
    /// the second is higher and louder.
    /// </summary>
    static void Cycle(Track t, float at, float gain)
    {
        t.Noise(at, new Envelope(0.03f, 0.04f, 0.05f), 2200, gain * 0.3f, toHertz: 1400, resonance: 2);
        Clack(Clack(t, at + 0.07f, 1100, gain * 0.7f), at + 0.2f, 1600, gain);
    }
}
