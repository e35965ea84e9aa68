namespace Vornhal.Engine;

/// <summary>Plays clips by name, one at a time, with cross-fades.</summary>
public sealed class ClipPlayer : ClipMixer
{
    const float ReleaseSeconds = 0.05f;

    public bool IsPlaying
    {
        get
        {
            foreach (var playback in Playbacks)
            {
                if (playback.IsPlaying)
                    return true;
            }

            return false;
        }
    }

    public Playback this[string name] => Find(name) ?? throw new KeyNotFoundException($"'{Entity.Name}' has no clip '{name}'.");

    public ClipPlayer With(params IEnumerable<Clip> clips)
    {
        Playbacks.AddRange(clips.Select(clip => new Playback(clip)));
        return this;
    }

    /// <summary>Adds a clip and starts it.</summary>
    public ClipPlayer Playing(Clip clip)
    {
        With(clip).Play(clip.Name);
        return this;
    }

    public bool Has(string name) => Find(name) is not null;

    public void Play(string name) => CrossFade(name, 0);

    /// <summary>Fades a clip in from where it stands, and all others out. A one-off that is not playing starts afresh.</summary>
    public void CrossFade(string name, float seconds)
    {
        var playback = this[name];
        if (playback.Clip.Wrap == Wrap.Once && !playback.IsPlaying)
            playback.Progress = 0;
        FadeTo(playback, seconds);
    }

    /// <summary>Rewinds a clip and fades it in at a speed.</summary>
    public void Restart(string name, float fadeSeconds = 0, float speed = 1)
    {
        Rewind(name);
        this[name].Speed = speed;
        CrossFade(name, fadeSeconds);
    }

    public void Rewind(string name) => this[name].Progress = 0;

    /// <summary>Stops everything and goes back to the rest pose.</summary>
    public void Stop()
    {
        FadeTo(null, 0);
        Pose();
    }

    protected override void OnFrame()
    {
        if (!Advance())
            return;

        Pose();
        foreach (var playback in Playbacks)
        {
            if (playback is { IsPlaying: true, Clip.Wrap: Wrap.Once, Progress: >= 1 })
                playback.FadeTo(0, ReleaseSeconds);
        }
    }

    Playback? Find(string name)
    {
        foreach (var playback in Playbacks)
        {
            if (playback.Clip.Name == name)
                return playback;
        }

        return null;
    }
}
