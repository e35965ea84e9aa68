/*
 * Synthesizes a looping background for each kind of place and short sounds to scatter over it. The
 * loops all go through Place and are layered from Wind, Swell and Scatter; the short ones come in
 * small arrays whose index varies the pitch or the kind of sound. Scattered takes one of the loops
 * and gives its array with the least and most of a range, or null for any other sound.
 */
namespace Vornhal.Content;

/// <summary>The background of each kind of place.</summary>
public static class Ambience
{
    const float Seconds = 14, Level = 0.22f;

    /// <summary>
    /// Set at 0.16, below the usual level of 0.22.
    /// </summary>
    public static readonly Sound JungleDay = Place("Jungle by day", track =>
    {
        Wind(track, 500, 0.05f);
        Swell(track, 5200, 0.035f, resonance: 9);
        track.Echo(0.19f, 0.3f, cutoff: 4000);
    }, level: 0.16f);

    /// <summary>Calls of birds in the canopy, each a run of chirps, heard now here and now there.</summary>
    public static readonly Sound[] Birds = [.. Enumerable.Range(0, 4).Select(bird => Synth.Make($"Bird {bird}", 1.2f, track =>
    {
        // Drawn once for each bird, so its chirps match in pitch, slide and pace; loudness alone
        // changes from chirp to chirp.
        float pitch = track.Chance(1700, 3400), glide = track.Chance(0.7f, 1.4f), pace = track.Chance(0.09f, 0.16f);
        // Bird 0 chirps twice and bird 3 five times. The count runs down to 1, so the earliest
        // chirp comes one pace in, and the latest starts by 5 * 0.16 = 0.8 s, inside the 1.2 s of
        // the sound.
        for (int chirp = 2 + bird; chirp > 0; chirp--)
            track.Tone(chirp * pace, new Envelope(0.02f, 0.02f, 0.1f), pitch, track.Chance(0.6f, 1), toHertz: pitch * glide);
        track.Echo(0.19f, 0.3f, cutoff: 4000);
    }, peak: 0.12f, reach: 6))];

    public static readonly Sound Night = Place("Night", track =>
    {
        Wind(track, 300, 0.05f);
        // Steps of 0.6 to 0.85 s give 17 to 24 rounds in a loop, at uneven times so that no steady
        // beat is heard.
        for (float at = 0; at < Seconds; at += track.Chance(0.6f, 0.85f))
        {
            float pitch = track.Chance(0.97f, 1.03f);
            // Each round is two trills of four pulses, the second 0.31 s later, lower and half as
            // loud. Both use the same shift of pitch.
            for (int pulse = 0; pulse < 4; pulse++)
                track.Tone(at + pulse * 0.045f, new Envelope(0.008f, 0, 0.04f), 4300 * pitch, 0.05f)
                    .Tone(at + 0.31f + pulse * 0.05f, 0.04f, 3650 * pitch, 0.025f);
        }
    });

    /// <summary>A frog croaking twice in the reeds.</summary>
    public static readonly Sound[] Frogs = [.. Enumerable.Range(0, 3).Select(frog => Synth.Make($"Frog {frog}", 1.3f, track =>
    {
        // The second croak starts lower and falls further: for frog 0, 360 to 331 Hz and then 349
        // to 306 Hz.
        float pitch = 360 + frog * 30;
        track.Tone(0, new Envelope(0.06f, 0.1f, 0.2f), pitch, toHertz: pitch * 0.92f)
            .Tone(0.5f, new Envelope(0.06f, 0.3f, 0.3f), pitch * 0.97f, toHertz: pitch * 0.85f);
    }, peak: 0.1f, reach: 6))];

    public static readonly Sound Town = Place("Town", track =>
    {
        Wind(track, 420, 0.09f);
    });

    /// <summary>Doors, shutters and a struck pipe somewhere among the buildings.</summary>
    public static readonly Sound[] Knocks = [.. Enumerable.Range(0, 4).Select(knock => Synth.Make($"Knock {knock}", 1.6f, track =>
    {
        // The first two are a double thud of noise, at 900 and 700 Hz; the other two ring at 1400
        // and 1650 Hz.
        if (knock < 2)
            track.Noise(0, new Envelope(0.03f, 0, 0.14f), 900 - knock * 200).Noise(0.2f, new Envelope(0.03f, 0, 0.12f), 800, 0.6f);
        else
            track.Ring(0, 1.4f, 900 + knock * 250, 0.5f);
        track.Echo(0.27f, 0.3f);
    }, peak: 0.1f, reach: 6))];

    public static readonly Sound Tunnel = Place("Tunnel", track =>
    {
        Wind(track, 85, 0.12f);
        // Two low tones that rise from 70 to 95 Hz, at random moments of the loop.
        Scatter(track, 2,
            at => track.Tone(at, new Envelope(0.2f, 0.2f, 0.3f), 70, 0.05f, toHertz: 95, wave: Wave.Saw, cutoff: 500));
        // The drips use the same two echoes, so that they seem to fall in the same gallery. Change
        // them together.
        track.Echo(0.23f, 0.5f).Echo(0.37f, 0.3f);
    });

    /// <summary>Water falling from the roof of a gallery into puddles, with the gallery's echo.</summary>
    public static readonly Sound[] Drips = [.. Enumerable.Range(0, 3).Select(drop => Synth.Make($"Drip {drop}", 1, track => track
        .Tone(0, 0.07f, 700 + drop * 200, toHertz: 1900 - drop * 150).Tone(0.004f, 0.03f, 3100 + drop * 400, 0.2f)
        .Echo(0.23f, 0.5f).Echo(0.37f, 0.3f), peak: 0.14f, reach: 6))];

    public static readonly Sound Gorge = Place("Gorge", track =>
    {
        Wind(track, 330, 0.1f);
        // A high resonance narrows the noise to a faint whistle over the broad wind.
        Swell(track, 760, 0.04f, resonance: 12);
    });

    /// <summary>A bird of prey crying high over the gorge, and the walls crying back.</summary>
    public static readonly Sound[] Hawks = [.. Enumerable.Range(0, 2).Select(hawk => Synth.Make($"Hawk {hawk}", 2.5f, track => track
        .Tone(0, new Envelope(0.05f, 0.2f, 0.7f), 2500 - hawk * 300, toHertz: 1700 - hawk * 200, vibrato: 0.02f).Echo(0.41f, 0.4f),
        peak: 0.1f, reach: 6))];

    public static readonly Sound Port = Place("Port", track =>
    {
        Wind(track, 240, 0.07f);
        // Six slow rushes of noise, each swelling for 0.9 s and dying over 2 s while its pitch
        // climbs.
        Scatter(track, 6, at => track.Noise(at, new Envelope(0.9f, 0, 2), 500, 0.08f, toHertz: 1500));
        track.Echo(0.3f, 0.25f);
    });

    /// <summary>Gulls over the water, and a buoy's bell or a hull knocking against the quay.</summary>
    public static readonly Sound[] Harbour = [.. Enumerable.Range(0, 4).Select(call => Synth.Make($"Harbour {call}", 2, track =>
    {
        // The first two calls are two and three falling cries, from 1500 and 1650 Hz down to 950;
        // the others ring at 280 and 330 Hz.
        if (call < 2)
        {
            for (int cry = 0; cry < 2 + call; cry++)
                track.Tone(cry * 0.22f, new Envelope(0.04f, 0.08f, 0.3f), 1500 + call * 150, 0.7f, toHertz: 950, wave: Wave.Saw,
                    cutoff: 2600);
        }
        else
            track.Ring(0, 1.6f, 180 + call * 50, 0.5f);
        track.Echo(0.3f, 0.25f);
    }, peak: 0.1f, reach: 6))];

    public static readonly Sound Rain = Place("Rain", track =>
    {
        Swell(track, 4200, 0.12f, resonance: 0.5f);
        Wind(track, 260, 0.07f);
        // About 19 drops a second (260 in 14 s), each very short and with its own pitch and
        // loudness, over the steady hiss laid above.
        Scatter(track, 260, at => track.Noise(at, 0.012f, track.Chance(1500, 6000), track.Chance(0.03f, 0.16f), resonance: 4));
    });

    /// <summary>The sounds that come and go in a place, over its background, and how often.</summary>
    public static (Sound[] Sounds, float Least, float Most)? Scattered(Sound place) =>
        place == JungleDay ? (Birds, 0.8f, 3.5f)
        : place == Tunnel ? (Drips, 0.6f, 3)
        : place == Night ? (Frogs, 3, 9)
        : place == Town ? (Knocks, 1.5f, 5)
        : place == Gorge ? (Hawks, 6, 16)
        : place == Port || place == Rain ? (Harbour, 2, 7)
        : null;

    /// <summary>
    /// Each loop lasts Seconds, the span that Swell and Scatter fill, so those helpers suit only
    /// tracks made here.
    /// </summary>
    static Sound Place(string name, Action<Track> recipe, float level = Level) => Synth.Loop(name, Seconds, recipe, level);

    /// <summary>
    /// A steady bed at half the gain, with four gusts over it at random times. A gust slides to
    /// between 0.8 and 1.9 times its pitch: from 500 Hz to somewhere between 400 and 950.
    /// </summary>
    static void Wind(Track track, float hertz, float gain)
    {
        Swell(track, hertz, gain / 2, resonance: 0.6f);
        Scatter(track, 4, at =>
            track.Noise(at, new Envelope(2, 0.5f, 4), hertz, gain, toHertz: hertz * track.Chance(0.8f, 1.9f), resonance: 1.6f));
    }

    /// <summary>A bed of noise, laid in overlapping breaths so that the loop has no seam.</summary>
    static void Swell(Track track, float hertz, float gain, float resonance)
    {
        // Seven breaths start 2 s apart and last 1.5 + 1.5 + 3 = 6 s each, so about three sound at
        // once and the level stays even.
        for (float at = 0; at < Seconds; at += Seconds / 7)
            track.Noise(at, new Envelope(1.5f, 1.5f, 3), hertz, gain, resonance: resonance);
    }

    /// <summary>
    /// Times are drawn independently, so sounds may overlap or leave long gaps.
    /// </summary>
    static void Scatter(Track track, int count, Action<float> sound)
    {
        for (int i = 0; i < count; i++)
            sound(track.Chance(0, Seconds));
    }
}
