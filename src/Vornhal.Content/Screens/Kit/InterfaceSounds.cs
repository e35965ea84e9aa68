/*
 * Synthesises the interface sounds in code and keeps each in a static field, so it is built once
 * and shared. Each recipe layers noise, tones and rings at start times in seconds: Make is used
 * for single sounds, Loop for repeating ones.
 */
namespace Vornhal.Content;

/// <summary>The clicks and chimes of the screens.</summary>
public static class InterfaceSounds
{
    /// <summary>
    /// The tone falls from 1250 to 820 hertz under a brief burst of noise. Buttons.Clicking plays
    /// it.
    /// </summary>
    public static readonly Sound Click =
        Synth.Make("Click", 0.08f, t => t.Noise(0, 0.015f, 3800, 0.6f).Tone(0, 0.06f, 1250, toHertz: 820), peak: 0.35f);

    public static readonly Sound Pop = Synth.Make("Pop", 0.16f, t => t.Tone(0, 0.13f, 380, toHertz: 980), peak: 0.45f);

    public static readonly Sound MissionSelect = Synth.Make("Mission select", 0.9f, t => t
        .Noise(0, 0.04f, 2400).Noise(0.11f, 0.06f, 1700).Ring(0.11f, 0.12f, 1400, 0.3f).Tone(0.11f, 0.7f, 98, 0.9f, toHertz: 55),
            peak: 0.6f);

    public static readonly Sound Buy =
        Synth.Make("Buy", 0.7f, t => t.Noise(0, 0.05f, 2600).Ring(0.05f, 0.3f, 1568).Ring(0.14f, 0.5f, 2093), 0.45f);

    public static readonly Sound Upgrade = Synth.Make("Upgrade", 0.8f, t =>
    {
        // Index pairs each note with its position, so the four start at 0, 0.07, 0.14 and 0.21
        // seconds and overlap.
        foreach (var (step, note) in new[] { 69, 73, 76, 81 }.Index())
            t.Noise(step * 0.07f, 0.02f, 3000, 0.5f).Tone(step * 0.07f, 0.45f, Synth.Hertz(note), wave: Wave.Triangle);
    }, peak: 0.45f);

    public static readonly Sound CountUp = Synth.Loop("Count up", 0.065f, t => t.Ring(0, 0.05f, 2350), peak: 0.14f);

    public static readonly Sound Typing = Synth.Loop("Typing", 0.56f, t =>
    {
        // Eight strokes 0.07 apart fill exactly the 0.56 seconds of the loop, so the rhythm
        // carries on across the seam. The latest possible one ends at 0.49 + 0.015 + 0.02 = 0.525.
        for (int key = 0; key < 8; key++)
            t.Noise(key * 0.07f + t.Chance(0, 0.015f), 0.02f, t.Chance(1800, 3200), resonance: 2);
    }, peak: 0.2f);

    /// <summary>
    /// The ring is over by 0.16, before the rising noise starts at 0.2, so they are heard as two
    /// events.
    /// </summary>
    public static readonly Sound Throw =
        Synth.Make("Grenade pin", 0.6f,
            t => t.Ring(0, 0.16f, 2900, 0.6f).Noise(0.2f, new Envelope(0.14f, 0, 0.2f), 500, toHertz: 1500), 0.4f);

    /// <summary>A swell that rises into a low stroke and rings away, leaving the menu's music to come in under it.</summary>
    public static readonly Sound Logo = Synth.Make("Logo", 2.6f, t => t
        .Noise(0, new Envelope(0.45f, 0, 0.25f), 300, 0.35f, toHertz: 1600, resonance: 1.4f)
        .Tone(0.42f, new Envelope(0.02f, 0.1f, 1.8f), 82, toHertz: 55)
        .Noise(0.42f, new Envelope(0.02f, 0, 1.1f), 500, 0.35f, toHertz: 120)
        .Ring(0.42f, 2, 440, 0.2f).Drive(1.2f), peak: 0.5f);
}
