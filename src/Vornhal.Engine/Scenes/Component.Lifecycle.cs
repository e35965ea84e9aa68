/*
 * Moves a component through its life: create, enable, start, disable, destroy. Refresh compares
 * the state the component should have with IsRunning and calls the hooks for the difference;
 * HookLists later calls StartOnce, and End closes the life for good. Each hook goes through Call,
 * which logs an exception instead of passing it on, so one failing component does not stop the
 * loop that drives the others.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vornhal.Engine;

public abstract partial class Component
{
    static readonly ConcurrentDictionary<Type, Hook> HooksByType = [];

    bool created;

    internal bool Started { get; private set; }

    /// <summary>The repeating hooks whose lists hold this component.</summary>
    internal Hook Listed { get; set; }

    internal Hook Overridden => HooksByType.GetOrAdd(GetType(), FindOverriddenHooks);

    /// <summary>Brings the hooks in line with whether the component should be running.</summary>
    internal void Refresh()
    {
        if (!created && !IsGone && Entity.ActiveInScene)
        {
            created = true;
            Call(Hook.Create);
        }

        // Worked out after OnCreate, which may itself disable the component. In that case
        // shouldRun is false, equals IsRunning, and neither OnEnable nor OnDisable is called.
        bool shouldRun = created && enabled && !IsGone && Entity.ActiveInScene;
        if (shouldRun == IsRunning)
            return;
        // Set before the hook runs, so a Refresh from inside OnEnable or OnDisable sees the new
        // state and does not repeat the hook.
        IsRunning = shouldRun;
        if (shouldRun)
            Entity.World.Hooks.Enlist(this);
        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void StartOnce()
    {
        // A component can be disabled again while it waits to start; it then keeps its one start
        // for a later enabling.
        if (Started || !IsRunning)
            return;
        Started = true;
        Call(Hook.Start);
    }

    internal void End()
    {
        if (IsGone)
            return;
        if (IsRunning)
        {
            IsRunning = false;
            Call(Hook.Disable);
        }
        if (created)
            Call(Hook.Destroy);
        // Set after both hooks, so that OnDisable and OnDestroy still find the component existing.
        IsGone = true;
        StopAllRoutines();
        Entity.World.Index.Remove(this);
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Frame: OnFrame(); break;
                case Hook.AfterFrame: OnAfterFrame(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.HostPause: OnHostPause(true); break;
                case Hook.HostResume: OnHostPause(false); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
        }
    }

    static Hook FindOverriddenHooks(Type type)
    {
        // A hook counts as overridden when the most derived version of its method is declared
        // below Component. The others give 0, which keeps the component off lists where it would
        // only cost an empty call.
        Hook IfOverridden(string method, Hook hook) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType == typeof(Component) ? 0 : hook;

        return IfOverridden(nameof(OnFrame), Hook.Frame)
            | IfOverridden(nameof(OnAfterFrame), Hook.AfterFrame)
            | IfOverridden(nameof(OnPhysicsStep), Hook.PhysicsStep);
    }
}
