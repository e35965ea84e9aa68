namespace Vornhal.Content;

/// <summary>
/// Plays parts onto a track, in a minor key. A part is a text of sixteenth notes, where "." rests and "-" holds;
/// "x" and "o" strike a drum hard and softly, and "1" to "9" and "a" to "f" are degrees of the scale, "0" the one below the root.
/// </summary>
sealed class Band(Track track, float tempo, int rootNote)
{
    const int StepsInBar = 16;

    static readonly int[] MinorScale = [0, 2, 3, 5, 7, 8, 10];

    readonly float step = 15 / tempo;

    /// <summary>Each bar's chord, as the degree that it stands on; repeats.</summary>
    public int[] Chords { get; set; } = [1];

    public static float Seconds(float tempo, int bars) => bars * 240 / tempo;

    public void Kick(Range bars, string part) => Strike(bars, part, (at, gain) =>
        track.Tone(at, 0.3f, 130, 0.7f * gain, toHertz: 28).Noise(at, 0.015f, 2200, 0.1f * gain));

    public void Snare(Range bars, string part) => Strike(bars, part, (at, gain) =>
        track.Noise(at, 0.2f, 2600, 0.4f * gain).Tone(at, 0.12f, 210, 0.35f * gain, toHertz: 150));

    /// <summary>A tick that the stick makes on the metal, then its short sizzle.</summary>
    public void Hat(Range bars, string part) => Strike(bars, part, (at, gain) => track
        .Noise(at, new Envelope(0.0005f, 0.002f, 0.006f), 11000, 0.5f * gain, resonance: 0.5f)
        .Noise(at, new Envelope(0.001f, 0.004f, 0.05f), 8000, 0.2f * gain, resonance: 0.6f));

    public void Tom(Range bars, string part, float hertz) => Strike(bars, part, (at, gain) =>
        track.Tone(at, 0.5f, hertz, 0.6f * gain, toHertz: hertz * 0.55f).Noise(at, 0.08f, hertz * 5, 0.1f * gain));

    /// <summary>A cymbal rolled up into the bar, so that its wash swells in rather than switching on.</summary>
    public void Cymbal(int bar)
    {
        float swell = 8 * step;
        track.Noise(bar * StepsInBar * step - swell, new Envelope(swell, 0, 2.2f), 5500, 0.08f, toHertz: 3800);
    }

    /// <summary>Degrees count from each bar's chord.</summary>
    public void Bass(Range bars, string part) => Play(bars, part, followsChords: true, (at, length, note) =>
    {
        var shape = new Envelope(0.005f, length * 0.6f, length * 0.4f + 0.08f);
        track.Tone(at, shape, Synth.Hertz(note - 24), 0.3f)
            .Tone(at, shape, Synth.Hertz(note - 24), 0.4f, wave: Wave.Saw, cutoff: 1500, toCutoff: 300);
    });

    /// <summary>Degrees count from each bar's chord.</summary>
    public void Pluck(Range bars, string part, float gain = 0.13f) => Play(bars, part, followsChords: true, (at, _, note) =>
        track.Tone(at, 0.3f, Synth.Hertz(note), gain, wave: Wave.Square, cutoff: 3200, toCutoff: 400));

    public void Horn(Range bars, string part, int octave = 0) => Play(bars, part, followsChords: false, (at, length, note) =>
    {
        var shape = new Envelope(0.04f, MathF.Max(length - 0.08f, 0), 0.35f);
        foreach (float detune in (ReadOnlySpan<float>)[-0.06f, 0.06f, -12])
            track.Tone(at, shape, Synth.Hertz(note + 12 * octave + detune), 0.085f, wave: Wave.Saw, cutoff: 2300, toCutoff: 1000,
                vibrato: 0.004f);
    });

    /// <summary>The tune: a reedy lead that sings over the band, its degrees counted from the key.</summary>
    public void Lead(Range bars, string part, int octave = 0, float gain = 0.11f) =>
        Play(bars, part, followsChords: false, (at, length, note) =>
    {
        var shape = new Envelope(0.015f, MathF.Max(length - 0.05f, 0), 0.25f);
        float hertz = Synth.Hertz(note + 12 * octave);
        track.Tone(at, shape, hertz, gain, wave: Wave.Square, cutoff: 3000, toCutoff: 1600, vibrato: 0.006f)
            .Tone(at, shape, hertz * 1.003f, gain * 0.7f, wave: Wave.Saw, cutoff: 2400, toCutoff: 1200);
    });

    public void Strings(Range bars, float gain = 0.05f)
    {
        float length = StepsInBar * step;
        for (int bar = bars.Start.Value; bar < bars.End.Value; bar++)
        {
            foreach (int third in (ReadOnlySpan<int>)[0, 2, 4, 7])
            {
                float note = Note(Chords[bar % Chords.Length] + third) - 12 + track.Chance(-0.07f, 0.07f);
                track.Tone(bar * length, new Envelope(0.35f, length - 0.4f, 1), Synth.Hertz(note), gain, wave: Wave.Saw,
                    cutoff: 1100, vibrato: 0.003f);
            }
        }
    }

    /// <summary>A hall around all that has been played so far.</summary>
    public void Hall() => track.Echo(3 * step, 0.26f).Echo(0.071f, 0.22f).Echo(0.113f, 0.18f);

    float Note(int degree) => rootNote + MinorScale[(degree + 13) % 7] + 12 * ((degree + 13) / 7 - 2);

    void Strike(Range bars, string part, Action<float, float> hit) =>
        Read(bars, part, (index, mark, _) => hit(index * step, mark == 'x' ? 1 : 0.45f));

    void Play(Range bars, string part, bool followsChords, Action<float, float, float> sound) =>
        Read(bars, part, (index, mark, steps) =>
    {
        int chord = followsChords ? Chords[index / StepsInBar % Chords.Length] - 1 : 0;
        sound(index * step, steps * step, Note(Convert.ToInt32(mark.ToString(), 16) + chord));
    });

    static void Read(Range bars, string part, Action<int, char, int> play)
    {
        part = part.Replace(" ", "");
        int first = bars.Start.Value * StepsInBar;
        for (int index = first; index < bars.End.Value * StepsInBar; index++)
        {
            int at = (index - first) % part.Length;
            if (part[at] is not ('.' or '-'))
                play(index, part[at], 1 + part.Skip(at + 1).TakeWhile(mark => mark == '-').Count());
        }
    }
}
