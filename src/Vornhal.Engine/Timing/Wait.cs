namespace Vornhal.Engine;

/// <summary>What a routine yields: when it goes on.</summary>
public readonly struct Wait
{
    internal readonly WaitKind Kind;
    internal readonly float Duration;
    internal readonly object? Subject;

    Wait(WaitKind kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait NextFrame => new(WaitKind.Frame);
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <summary>Runs another routine to its end, as part of this one.</summary>
    public static Wait For(Routine inner) => new(WaitKind.Inner, subject: inner);

    /// <summary>Waits for work on another thread. Without a window it takes one frame, so that a run repeats.</summary>
    public static Wait For(Task work)
    {
        if (Host.Current.IsHeadless)
            Task.WaitAny(work);
        return Until(() => work.IsCompleted);
    }
}
