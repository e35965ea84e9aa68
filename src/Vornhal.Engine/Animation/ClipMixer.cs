namespace Vornhal.Engine;

/// <summary>What clip players and animators share: playbacks that fade into each other and pose the entity.</summary>
public abstract class ClipMixer : Component
{
    Rig? rig;

    public float Speed { get; set; } = 1;

    /// <summary>Runs on real time, so that it goes on while the game is frozen.</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>While this answers false, time, events and states go on but nothing is posed.</summary>
    public Func<bool>? IsSeen { get; set; }

    private protected List<Playback> Playbacks { get; } = [];

    private protected void FadeTo(Playback? chosen, float seconds)
    {
        foreach (var playback in Playbacks)
            playback.FadeTo(playback == chosen ? 1 : 0, seconds);
    }

    /// <summary>Advances what is playing or fading. False when there was nothing.</summary>
    private protected bool Advance()
    {
        var seconds = Speed * (UnscaledTime ? Clock.RealDelta : Clock.Delta);
        var any = false;
        for (var i = 0; i < Playbacks.Count; i++)
        {
            if (!Playbacks[i].Counts)
                continue;

            Playbacks[i].Advance(seconds, Entity);
            any = true;
        }

        return any;
    }

    private protected void Pose()
    {
        if (IsSeen?.Invoke() != false)
            (rig ??= new Rig(Entity)).Pose(Playbacks);
    }
}
