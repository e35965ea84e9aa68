/*
 * Holds routines and delayed calls in two lists that the code they run may add to. Stop and Cancel
 * therefore only mark entries, which keeps indexes valid while Resume and MakeDueCalls walk the
 * lists. DropFinished takes the marked entries out, and must run outside those two passes.
 */
namespace Vornhal.Engine;

/// <summary>Keeps every routine and delayed call, in the order they were started.</summary>
sealed class Scheduler(Timeline time)
{
    record struct Call(Component Owner, Action? Method, double Due, float Interval);

    readonly List<RunningRoutine> routines = [];
    readonly List<Call> calls = [];

    public void Start(Component owner, Routine body)
    {
        var routine = new RunningRoutine(owner, body, time);
        // Added before its first run, so that a Stop from inside the body finds it.
        routines.Add(routine);
        routine.Begin();
    }

    /// <summary>Ends the owner's routines of one kind, or all of them.</summary>
    public void Stop(Component owner, Type? kind)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && (kind is null || routine.Kind == kind))
                routine.Ended = true;
        }
    }

    public void Resume(WaitKind phase)
    {
        // The count is taken first, so a routine started during this pass, which Begin has already
        // run, is not resumed in it.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(phase);
    }

    public void Schedule(Component owner, Action method, float delay, float interval) =>
        calls.Add(new Call(owner, method, time.Time + delay, interval));

    /// <summary>Drops the owner's calls of one method, or all of them.</summary>
    public void Cancel(Component owner, Action? method)
    {
        for (int i = 0; i < calls.Count; i++)
        {
            if (calls[i].Owner == owner && (method is null || calls[i].Method == method))
                calls[i] = calls[i] with { Method = null };
        }
    }

    public void MakeDueCalls()
    {
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (call.Method is null || call.Due > time.Time || call.Owner.IsGone)
                continue;
            // Stored before the method runs, so that a Cancel from inside it holds. The next time
            // counts from the old one: due at 1.0 with interval 0.5 and made at 1.2, it is next
            // due at 1.5.
            calls[i] = call.Interval > 0 ? call with { Due = call.Due + call.Interval } : call with { Method = null };
            Log.Guard(call.Method);
        }
    }

    public void DropFinished()
    {
        routines.RemoveAll(static routine => routine.Ended);
        calls.RemoveAll(static call => call.Method is null || call.Owner.IsGone);
    }
}
