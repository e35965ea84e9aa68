namespace Vornhal.Engine;

/// <summary>Plays sounds from its entity. Sounds run on real time, and stop when the speaker does.</summary>
public sealed class Speaker : Component
{
    Voice? voice;

    public Sound? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool Muted { get; set; }

    /// <summary>Heard from the entity's place, or else from no direction.</summary>
    public bool Placed { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    public bool IsPlaying => voice is { Finished: false, Paused: false };

    public bool Paused
    {
        get => voice?.Paused == true;
        set => voice?.Paused = value;
    }

    public override int Order => -500;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && IsRunning)
            Mixer.Current.Start(voice = new Voice(Clip) { Speaker = this, Loops = Loops });
    }

    public void Play(Sound? clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Plays a sound over whatever else is playing.</summary>
    public void PlayOnce(Sound? sound, float volume = 1)
    {
        if (sound is not null && IsRunning)
            Mixer.Current.Start(new Voice(sound) { Speaker = this, Volume = volume });
    }

    public void Stop()
    {
        voice?.Stopped = true;
        voice = null;
    }

    internal bool IsMain(Voice candidate) => candidate == voice;

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisable() => Stop();
}
