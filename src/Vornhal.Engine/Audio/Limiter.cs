namespace Vornhal.Engine;

/// <summary>
/// Keeps the mix under a ceiling without flattening its peaks: it hears each sample a moment before letting it out, so
/// its gain has already eased down when a peak arrives, and it lets go slowly. The mix is meant to stay clear of it.
/// </summary>
sealed class Limiter(float ceiling)
{
    const int LookAhead = Sound.SampleRate / 500;
    const float ReleasePerSample = 2f / Sound.SampleRate;

    readonly float[] waiting = new float[2 * LookAhead];
    readonly float[] wanted = [.. Enumerable.Repeat(1f, LookAhead)];
    readonly float[] held = [.. Enumerable.Repeat(1f, LookAhead)];
    double heldSum = LookAhead;
    float lastHeld = 1;
    int at;

    /// <summary>How many samples it has had to turn down. Stays at nought while the mix leaves headroom.</summary>
    public long Engaged { get; private set; }

    /// <summary>Treats interleaved left and right samples in place; they come out <see cref="LookAhead"/> less one late.</summary>
    public void Process(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            float loudest = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            wanted[at] = loudest > ceiling ? ceiling / loudest : 1;
            (waiting[2 * at], waiting[2 * at + 1]) = (stereo[i], stereo[i + 1]);

            // The gain is the average of a held minimum as long as the wait, so it is low enough all through each peak.
            float lowest = 1;
            foreach (float gain in wanted)
                lowest = MathF.Min(lowest, gain);
            lastHeld = MathF.Min(lowest, lastHeld + ReleasePerSample);
            heldSum += lastHeld - held[at];
            held[at] = lastHeld;

            at = (at + 1) % LookAhead;
            if (at == 0)
                heldSum = Total(held);
            float applied = (float)Math.Min(1, heldSum / LookAhead);
            if (applied < 1)
                Engaged++;
            stereo[i] = waiting[2 * at] * applied;
            stereo[i + 1] = waiting[2 * at + 1] * applied;
        }
    }

    // Summed afresh once a round, so that rounding cannot creep in and leave the gain a hair under one.
    static double Total(float[] gains)
    {
        double total = 0;
        foreach (float gain in gains)
            total += gain;
        return total;
    }
}
