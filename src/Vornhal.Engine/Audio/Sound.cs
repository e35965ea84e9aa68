namespace Vornhal.Engine;

/// <summary>
/// A mono clip of known length, whose samples are made off the main thread when first wanted. They are kept in 16 bits,
/// finer than anyone hears, in half the memory of floats: the game holds minutes of sound.
/// </summary>
public sealed class Sound(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    /// <summary>A kept sample of this size stands for 1.</summary>
    internal const float FullScale = short.MaxValue;

    Task<short[]>? samples;

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>Within this many metres a placed sound is at full volume; beyond, it fades with distance.</summary>
    public float Reach { get; init; } = 5;

    /// <summary>The samples as kept, or null while they are being made.</summary>
    internal short[]? ReadySamples => Prepare().IsCompletedSuccessfully ? samples!.Result : null;

    /// <summary>Starts making the samples, once.</summary>
    public Task Prepare() => samples ??= Task.Run(() => Keep(synthesise()));

    /// <summary>The samples in -1..1, as they are played.</summary>
    public async Task<float[]> Samples()
    {
        await Prepare();
        return [.. samples!.Result.Select(sample => sample / FullScale)];
    }

    /// <summary>Plays once, from no direction.</summary>
    public void Play(float volume = 1, float pitch = 1) =>
        Mixer.Current.Start(new Voice(this) { Volume = volume, Pitch = pitch });

    /// <summary>Plays once, at a place.</summary>
    public void PlayAt(Vector3 position, float volume = 1, float pitch = 1) =>
        Mixer.Current.Start(new Voice(this) { Volume = volume, Pitch = pitch, Position = position });

    /// <summary>A sample beyond -1..1 is a fault of the recipe, which 16 bits would hide by clipping it.</summary>
    short[] Keep(float[] made)
    {
        var kept = new short[made.Length];
        for (int i = 0; i < made.Length; i++)
        {
            if (!(MathF.Abs(made[i]) <= 1))
                throw new InvalidDataException($"The sound {name} goes beyond full scale at {i / (float)SampleRate:0.000} s.");
            kept[i] = (short)MathF.Round(made[i] * FullScale);
        }
        return kept;
    }
}
