/*
 * Steps a routine from one wait to the next. Scheduler calls Begin once, which runs the body to
 * its first wait, then ResumeIfDue in each phase, which runs on only if IsDue finds that wait
 * over. Ended stops it, whether set here or by Scheduler.Stop, and an exception from the body or
 * an Until condition sets it too.
 */
namespace Vornhal.Engine;

/// <summary>One started routine and the wait it stands at.</summary>
sealed class RunningRoutine(Component owner, Routine root, Timeline time)
{
    Routine current = root;
    Stack<Routine>? callers;
    Wait wait;
    double due;
    int waitingSinceFrame;

    public Component Owner => owner;
    public Type Kind { get; } = root.GetType();
    public bool Ended { get; set; }

    public void ResumeIfDue(WaitKind phase)
    {
        if (Ended)
            return;
        try
        {
            if (IsDue(phase))
                RunToNextWait();
        }
        catch (Exception fault)
        {
            Fail(fault);
        }
    }

    public void Begin()
    {
        try
        {
            RunToNextWait();
        }
        catch (Exception fault)
        {
            Fail(fault);
        }
    }

    void Fail(Exception fault)
    {
        Ended = true;
        Log.Fault(fault);
    }

    /// <summary>
    /// The arms are tried in order. The second turns away the timed kinds outside the Frame phase
    /// and in the frame where the wait began, so Seconds(0) yielded in frame 7 resumes in frame 8
    /// at the earliest.
    /// </summary>
    bool IsDue(WaitKind phase) => wait.Kind switch
    {
        WaitKind.PhysicsStep or WaitKind.EndOfFrame => wait.Kind == phase,
        _ when phase != WaitKind.Frame || waitingSinceFrame == time.Frame => false,
        WaitKind.Seconds => time.Time >= due,
        WaitKind.RealSeconds => time.RealTime >= due,
        WaitKind.Until => ((Func<bool>)wait.Subject!)(),
        _ => true,
    };

    void RunToNextWait()
    {
        while (!Ended)
        {
            if (!current.MoveNext())
            {
                // A finished inner routine hands back to its caller, which continues after its
                // yield without waiting a frame.
                if (callers is { Count: > 0 })
                    current = callers.Pop();
                else
                    Ended = true;
                continue;
            }

            wait = current.Current;
            if (wait.Kind != WaitKind.Inner)
            {
                due = (wait.Kind == WaitKind.RealSeconds ? time.RealTime : time.Time) + wait.Duration;
                waitingSinceFrame = time.Frame;
                return;
            }

            (callers ??= []).Push(current);
            current = (Routine)wait.Subject!;
        }
    }
}
