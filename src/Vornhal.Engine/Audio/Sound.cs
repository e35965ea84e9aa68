namespace Vornhal.Engine;

/// <summary>A mono clip of known length, whose samples are made off the main thread when first wanted.</summary>
public sealed class Sound(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    Task<float[]>? samples;

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>Within this many metres a placed sound is at full volume; beyond, it fades with distance.</summary>
    public float Reach { get; init; } = 5;

    /// <summary>The samples in -1..1, or null while they are being made.</summary>
    internal float[]? ReadySamples => Prepare().IsCompletedSuccessfully ? samples!.Result : null;

    /// <summary>Starts making the samples, once.</summary>
    public Task<float[]> Prepare() => samples ??= Task.Run(synthesise);

    /// <summary>Plays once, from no direction.</summary>
    public void Play(float volume = 1, float pitch = 1) =>
        Mixer.Current.Start(new Voice(this) { Volume = volume, Pitch = pitch });

    /// <summary>Plays once, at a place.</summary>
    public void PlayAt(Vector3 position, float volume = 1, float pitch = 1) =>
        Mixer.Current.Start(new Voice(this) { Volume = volume, Pitch = pitch, Position = position });
}
