using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vornhal.Engine;

/// <summary>A behaviour or a piece of data on an <see cref="Engine.Entity"/>, driven through its hooks.</summary>
public abstract partial class Component
{
    bool enabled = true;
    bool usesRoutines;

    public Entity Entity { get; internal set; } = null!;

    /// <summary>A disabled component gets no frame hooks; its routines and delayed calls go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Entity is not null)
                Refresh();
        }
    }

    /// <summary>Enabled, on an entity that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsGone { get; private set; }

    /// <summary>Lower runs first, in each hook. Constant for a type.</summary>
    public virtual int Order => 0;

    /// <summary>Removes this component, at the end of the frame in which the delay runs out.</summary>
    public void Destroy(float delay = 0) => Entity.World.Graveyard.Add(this, delay);

    /// <summary>Runs the routine up to its first wait. It ends when the entity is deactivated.</summary>
    public void Run(Routine routine)
    {
        if (IsGone || !Entity.ActiveInScene)
            return;
        usesRoutines = true;
        Entity.World.Scheduler.Start(this, routine);
    }

    /// <summary>Ends every run of the given routine method.</summary>
    public void StopRoutine(Delegate method)
    {
        var iterator = method.Method.GetCustomAttribute<IteratorStateMachineAttribute>()
            ?? throw new ArgumentException($"{method.Method.Name} is not a routine.", nameof(method));
        Entity.World.Scheduler.Stop(this, iterator.StateMachineType);
    }

    public void StopAllRoutines()
    {
        if (usesRoutines)
            Entity.World.Scheduler.Stop(this, null);
    }

    /// <summary>Calls the method after that much game time, even if the entity has been deactivated.</summary>
    public void After(float seconds, Action method) => Entity.World.Scheduler.Schedule(this, method, seconds, 0);

    public void Every(float interval, Action method, float firstAfter) =>
        Entity.World.Scheduler.Schedule(this, method, firstAfter, interval);

    public void CancelCall(Action method) => Entity.World.Scheduler.Cancel(this, method);

    public void CancelAllCalls() => Entity.World.Scheduler.Cancel(this, null);

    /// <summary>Once, when the entity first becomes active, enabled or not.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnAfterFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The window lost (true) or regained the focus.</summary>
    protected virtual void OnHostPause(bool paused) { }

    protected virtual void OnQuit() { }
}
