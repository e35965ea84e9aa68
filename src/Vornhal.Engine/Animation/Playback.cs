/*
 * Tracks how far a clip has run and how strongly it counts. FadeTo sets a target weight, Advance
 * moves weight and progress and raises events, and Rig reads Phase and Weight to pose.
 */
namespace Vornhal.Engine;

/// <summary>The running state of one clip on one entity.</summary>
public sealed class Playback(Clip clip)
{
    float targetWeight;
    float fadeRate;

    public Clip Clip { get; } = clip;
    public float Speed { get; set; } = 1;

    /// <summary>Clip lengths played so far: 0 at the start, 1 at the end, more once a loop has come round.</summary>
    public float Progress { get; set; }

    public float Weight { get; private set; }
    /// <summary>
    /// False as soon as a fade-out starts, while Counts holds until the weight reaches 0.
    /// </summary>
    public bool IsPlaying => targetWeight > 0;

    internal bool Counts => IsPlaying || Weight > 0;
    internal Rig.Binding? Binding { get; set; }

    /// <summary>
    /// A loop at 1.25 gives 0.25, and a ping-pong gives 0.75 on its way back.
    /// </summary>
    internal float Phase => Clip.Wrap switch
    {
        Wrap.Loop => Progress - MathF.Floor(Progress),
        Wrap.PingPong => 1 - MathF.Abs(1 - MathF.Abs(Progress) % 2),
        _ => Math.Clamp(Progress, 0, 1),
    };

    internal void FadeTo(float weight, float seconds)
    {
        targetWeight = weight;
        // The rate suits a full fade, so going from 0.5 to 1 takes half the seconds.
        if (seconds > 0)
            fadeRate = 1 / seconds;
        else
            Weight = weight;
    }

    internal void Advance(float seconds, Entity owner)
    {
        Weight += Math.Clamp(targetWeight - Weight, -fadeRate * seconds, fadeRate * seconds);

        var before = Progress;
        var after = before + seconds * Speed / Clip.Length;
        var repeats = Clip.Wrap is Wrap.Loop or Wrap.PingPong;
        Progress = repeats ? after : Math.Clamp(after, 0, 1);
        if (!IsPlaying || (!repeats && before >= 1))
            return;

        foreach (var (at, raise) in Clip.Events)
        {
            // The event's next turn: at 0.25, from progress 1.9, it is 2.25.
            var next = repeats ? at + MathF.Ceiling(before - at) : at;
            // An event exactly on the step's end waits for the next step, except when a one-off
            // finishes, as it has none.
            if (before <= next && (next < after || (!repeats && after >= 1)))
                raise(owner);
        }
    }
}
