namespace Vornhal.Content;

/// <summary>The samples of a sound in the making. Each call adds a layer or treats what is there. Times are seconds.</summary>
public sealed class Track(float seconds, bool loops, int seed)
{
    const float SampleSeconds = 1f / Sound.SampleRate;
    const int RetuneEvery = 32;

    readonly float[] samples = new float[(int)(seconds * Sound.SampleRate)];
    readonly Random random = new(seed);

    public float Seconds => seconds;

    public float Chance(float from, float to) => from + (to - from) * random.NextSingle();

    /// <summary>A tone gliding from one pitch to another, through a low-pass filter that can close as it fades.</summary>
    public Track Tone(float at, Envelope shape, float hertz, float gain = 1, float? toHertz = null, Wave wave = Wave.Sine,
        float cutoff = 9000, float? toCutoff = null, float vibrato = 0)
    {
        Filter filter = default;
        float phase = 0, step = 0;
        return Layer(at, shape, gain, retune: time =>
        {
            float progress = time / shape.Seconds;
            step = Glide(hertz, toHertz, progress) * (1 + vibrato * MathF.Sin(time * 34)) * SampleSeconds;
            filter.Tune(Glide(cutoff, toCutoff, progress), 0.9f);
        }, next: () =>
        {
            phase = (phase + step) % 1;
            return wave == Wave.Sine ? MathF.Sin(phase * MathF.Tau) : filter.Next(Shape(wave, phase, step)).Low;
        });
    }

    /// <summary>Noise in a band whose centre can sweep. Higher resonance narrows it towards a ring.</summary>
    public Track Noise(float at, Envelope shape, float hertz, float gain = 1, float? toHertz = null, float resonance = 0.7f)
    {
        Filter filter = default;
        float level = 0;
        return Layer(at, shape, gain, retune: time =>
        {
            float centre = Glide(hertz, toHertz, time / shape.Seconds);
            filter.Tune(centre, resonance);
            // Narrow and low bands pass less, so make that up: gain then means the same everywhere.
            level = MathF.Sqrt(resonance * Sound.SampleRate / (4 * centre));
        }, next: () => filter.Next(Chance(-1, 1)).Band * level);
    }

    /// <summary>Struck metal or glass: partials that are no harmonic series.</summary>
    public Track Ring(float at, float decay, float hertz, float gain = 1)
    {
        foreach (float ratio in (ReadOnlySpan<float>)[1, 1.59f, 2.31f, 3.47f])
            Tone(at, decay / MathF.Sqrt(ratio), hertz * ratio, gain / (1 + ratio));
        return this;
    }

    /// <summary>
    /// A voice on a vowel given by its two formants: "ah" is 730 and 1090, "uh" 600 and 1000, "eh" 530 and 1840.
    /// </summary>
    public Track Vowel(float at, Envelope shape, float hertz, float toHertz, float first, float second, float gain = 1)
    {
        Filter throat = default, mouth = default;
        throat.Tune(first, 6);
        mouth.Tune(second, 8);
        float phase = 0, step = 0;
        return Layer(at, shape, gain * 4, retune: time =>
            step = Glide(hertz, toHertz, time / shape.Seconds) * Chance(0.94f, 1.06f) * SampleSeconds, next: () =>
        {
            phase = (phase + step) % 1;
            float breath = Shape(Wave.Saw, phase, step) + Chance(-0.25f, 0.25f);
            return throat.Next(breath).Band + 0.6f * mouth.Next(breath).Band;
        });
    }

    /// <summary>Saturates, for punch.</summary>
    public Track Drive(float amount)
    {
        float scale = amount / Loudest();
        for (int i = 0; i < samples.Length; i++)
            samples[i] = MathF.Tanh(samples[i] * scale);
        return this;
    }

    /// <summary>Repeats that grow duller; several short ones make a room.</summary>
    public Track Echo(float delay, float feedback, float cutoff = 2500)
    {
        Filter filter = default;
        filter.Tune(cutoff, 0.6f);
        var line = new float[(int)(delay * Sound.SampleRate)];
        // A loop runs round twice, so that its start hears the echoes of its end.
        for (int i = loops ? -samples.Length : 0, at = 0; i < samples.Length; i++, at = (at + 1) % line.Length)
        {
            float wet = samples[i < 0 ? i + samples.Length : i] + filter.Next(line[at]).Low * feedback;
            line[at] = wet;
            if (i >= 0)
                samples[i] = wet;
        }
        return this;
    }

    internal float[] Finish(float peak)
    {
        const int FadeSamples = 200;
        float scale = peak / Loudest();
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= loops ? scale : scale * MathF.Min(1, (samples.Length - 1f - i) / FadeSamples);
        return samples;
    }

    float Loudest() => MathF.Max(samples.Max(MathF.Abs), 1e-6f);

    Track Layer(float at, Envelope shape, float gain, Action<float> retune, Func<float> next)
    {
        int start = (int)(at * Sound.SampleRate), count = (int)(shape.Seconds * Sound.SampleRate);
        for (int i = 0; i < count && (loops || start + i < samples.Length); i++)
        {
            if (i % RetuneEvery == 0)
                retune(i * SampleSeconds);
            float value = next() * shape.At(i * SampleSeconds) * gain;
            // A loop takes what begins before its start from its end; a one-shot has nowhere to put it.
            int index = loops ? ((start + i) % samples.Length + samples.Length) % samples.Length : start + i;
            if (index >= 0)
                samples[index] += value;
        }
        return this;
    }

    static float Glide(float from, float? to, float progress) => to is { } end ? from * MathF.Pow(end / from, progress) : from;

    /// <summary>
    /// A saw or square has edges whose harmonics reach past half the sample rate and fold back as false, clashing
    /// partials. Each edge is rounded over the sample or so that it falls in, which leaves only harmonics that fit.
    /// </summary>
    static float Shape(Wave wave, float phase, float step) => wave switch
    {
        Wave.Saw => 2 * phase - 1 - Rounding(phase, step),
        Wave.Square => 0.7f * ((phase < 0.5f ? 1 : -1) + Rounding(phase, step) - Rounding((phase + 0.5f) % 1, step)),
        _ => 4 * MathF.Abs(phase - 0.5f) - 1,
    };

    /// <summary>What a jump of two at phase nought loses when spread over the samples beside it.</summary>
    static float Rounding(float phase, float step)
    {
        if (phase < step)
        {
            float t = phase / step;
            return t + t - t * t - 1;
        }
        if (phase > 1 - step)
        {
            float t = (phase - 1) / step;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
