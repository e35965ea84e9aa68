/*
 * Holds the mission's sounds as static fields, played once through Synth.Make or repeated through
 * Synth.Loop. A recipe places its layers at times in seconds, so they have to fit the length given
 * beside the name; in a loop that length also sets the beat. Track.Chance makes speech, engine
 * strokes and sparks uneven. LevelEffects hands out three of the sounds by position, so its order
 * must match the numbers that the level's sound manager uses.
 */
namespace Vornhal.Content;

/// <summary>The sounds of mission goals, alarms, vehicles and weather.</summary>
public static class MissionSounds
{
    public static readonly Sound RadioCall = Synth.Make("Radio call", 1.6f, track =>
    {
        track.Noise(0, 0.12f, 2400, 0.5f).Tone(0.12f, new Envelope(0.005f, 0.06f, 0.02f), 1250, 0.4f)
            .Noise(1.35f, 0.16f, 2400, 0.5f);
        // Syllables last 0.16 s and start 0.12 to 0.2 s apart, so some run together. The last
        // starts before 1.2 s and dies away about when the closing noise comes in at 1.35 s.
        for (float at = 0.28f; at < 1.2f; at += track.Chance(0.12f, 0.2f))
            track.Vowel(at, new Envelope(0.02f, 0.06f, 0.08f), 135, track.Chance(105, 150), track.Chance(500, 800),
                track.Chance(1100, 1900));
        // Comes last, so that voice, beep and noise are distorted together.
        track.Drive(4);
    }, peak: 0.3f);

    /// <summary>
    /// The rising tone starts to fade at 0.3 + 1.7 = 2 s, where the falling one enters; that one
    /// holds until 4 s, the loop's length. Change these times together.
    /// </summary>
    public static readonly Sound Siren = Synth.Loop("Siren", 4, track => track
        .Tone(0, new Envelope(0.3f, 1.7f, 0.3f), 380, toHertz: 760, wave: Wave.Saw, cutoff: 1300)
        .Tone(2, new Envelope(0.1f, 1.9f, 0.4f), 720, toHertz: 350, wave: Wave.Saw, cutoff: 1300)
        .Echo(0.33f, 0.45f), peak: 0.16f);

    public static readonly Sound Engine = Synth.Loop("Engine", 1, track =>
    {
        // Strokes of 0.07 s start about 0.028 s apart, so two or three sound at once and blend.
        // Dividing by 36f matters: integer division would put them all at 0.
        for (int stroke = 0; stroke < 36; stroke++)
            track.Tone(stroke / 36f, 0.07f, track.Chance(68, 78), wave: Wave.Saw, cutoff: 420)
                .Noise(stroke / 36f, 0.03f, 700, 0.12f);
    }, peak: 0.35f, reach: 9);

    public static readonly Sound LowTime =
        Synth.Loop("Low time", 1, track => track.Tone(0, 0.14f, 1320).Tone(0.5f, 0.09f, 990, 0.6f), peak: 0.35f);

    /// <summary>The clockwork of a charge: a tick on each second it counts and a softer tock between, dry and metallic.</summary>
    public static readonly Sound BombTick = Synth.Loop("Bomb tick", 1, track => track
        .Noise(0, 0.006f, 4200, resonance: 1.5f).Ring(0, 0.035f, 2900, 0.5f)
        .Noise(0.5f, 0.005f, 3100, 0.5f, resonance: 1.5f).Ring(0.5f, 0.03f, 2200, 0.25f), peak: 0.3f, reach: 4);

    public static readonly Sound MineBeep =
        Synth.Make("Mine beep", 0.2f, track => track.Tone(0, 0.08f, 2400).Tone(0.09f, 0.1f, 3000), peak: 0.5f);

    public static readonly Sound GoalTaken = Synth.Make("Goal taken", 0.8f, track =>
        track.Noise(0, 0.1f, 1400, 0.3f).Tone(0.02f, 0.3f, 659).Tone(0.11f, 0.3f, 880).Tone(0.2f, 0.6f, 1319), peak: 0.45f);

    public static readonly Sound HeadShot =
        Synth.Make("Head shot", 0.5f, track => track.Ring(0, 0.45f, 1750).Tone(0, 0.08f, 300, 0.4f, 120), peak: 0.35f);

    public static readonly Sound Wrecked = Synth.Make("Equipment wrecked", 1.4f, track =>
    {
        track.Tone(0, 0.4f, 140, toHertz: 40).Noise(0, 0.5f, 1800, 0.6f, toHertz: 400)
            .Tone(0.1f, 1.1f, 900, 0.2f, toHertz: 60, wave: Wave.Saw);
        for (int spark = 0; spark < 14; spark++)
            track.Noise(track.Chance(0.1f, 1.2f), 0.03f, 6000, 0.4f);
    }, reach: 12);

    public static readonly Sound Thud =
        Synth.Make("Thud", 0.3f, track => track.Tone(0, 0.2f, 150, toHertz: 60).Noise(0, 0.1f, 700, 0.4f), peak: 0.5f);

    /// <summary>
    /// The noise swells for 0.2 s and is gone by 0.25, so the ring at 0.24 lands as the movement
    /// stops.
    /// </summary>
    public static readonly Sound TargetRise = Synth.Make("Target rising", 0.5f, track =>
        track.Noise(0, new Envelope(0.2f, 0, 0.05f), 900, 0.3f, toHertz: 1800, resonance: 4).Ring(0.24f, 0.2f, 420),
            peak: 0.5f, reach: 15);

    public static readonly Sound TargetHit =
        Synth.Make("Target hit", 0.7f, track => track.Ring(0, 0.7f, 760).Noise(0, 0.03f, 3000, 0.4f), peak: 0.6f, reach: 25);

    public static readonly Sound FlareLaunch = Synth.Make("Flare", 2, track =>
        track.Tone(0, 0.15f, 220, toHertz: 80).Noise(0.03f, new Envelope(0.1f, 0.3f, 1.5f), 2500, 0.35f, toHertz: 6000),
            peak: 0.5f, reach: 30);

    /// <summary>
    /// The roll number sets the gain of the opening crack: 0.25, 0.5 or 0.75.
    /// </summary>
    public static readonly Sound[] Thunder = [.. Enumerable.Range(1, 3).Select(roll => Synth.Make($"Thunder {roll}", 5, track =>
    {
        track.Noise(0, 0.5f, 1500, 0.25f * roll, toHertz: 300);
        // A rumble that starts as late as 2 s and lasts 0.08 + 2.9 s ends at 4.98, just within the
        // 5 s.
        for (int rumble = 0; rumble < 9; rumble++)
            track.Noise(track.Chance(0, 2), new Envelope(0.08f, 0, track.Chance(1.5f, 2.9f)), track.Chance(60, 190),
                0.4f, toHertz: 45);
        track.Echo(0.29f, 0.4f, cutoff: 500);
    }))];

    /// <summary>In the order that the level's sound manager numbers them.</summary>
    public static Sound[] LevelEffects => [RadioCall, Siren, Engine];
}
