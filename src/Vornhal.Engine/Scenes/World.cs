/*
 * Ties timeline, input, hooks, scheduler, scene loader and systems into one frame. The host calls
 * Step, which runs the physics steps, then frame hooks, routines and delayed calls, then
 * after-frame hooks, and only then buries what is due and switches scenes. Systems are told of
 * these phases in the order they were made. Constructing a world makes it Current, so one must
 * exist before the static facades are used.
 */
namespace Vornhal.Engine;

/// <summary>
/// One run of the engine. A host makes it, feeds its input and steps it; the static facades reach the current one.
/// </summary>
public sealed partial class World : IDisposable
{
    readonly List<WorldSystem> systems = [];
    readonly Dictionary<Type, WorldSystem> systemsByType = [];

    public World(Host host, Func<string, SceneBuilder?> sceneTable)
    {
        Current = this;
        Host = host;
        Random = new Random(host.Seed);
        Scheduler = new Scheduler(Timeline);
        Graveyard = new Graveyard(Timeline);
        Loader = new SceneLoader(this, sceneTable);
    }

    public static World Current { get; private set; } = null!;

    public Host Host { get; }

    /// <summary>Where the host, a test or the bot puts key and mouse events.</summary>
    public InputFeed Input { get; } = new();

    internal Random Random { get; }
    internal Timeline Timeline { get; } = new();
    internal Scheduler Scheduler { get; }
    internal Graveyard Graveyard { get; }
    internal SceneLoader Loader { get; }
    internal HookLists Hooks { get; } = new();
    internal SceneIndex Index { get; } = new();
    internal List<Entity> Roots { get; } = [];

    public T System<T>() where T : WorldSystem, new()
    {
        if (systemsByType.TryGetValue(typeof(T), out var known))
            return (T)known;
        // Registered only once its constructor has returned, so a system must not ask for its own
        // type while being constructed: that would recurse without end.
        var system = new T();
        systemsByType[typeof(T)] = system;
        systems.Add(system);
        return system;
    }

    /// <summary>Loads a scene between frames, at once. Without a builder it comes from the scene table.</summary>
    public void Open(string scene, SceneBuilder? builder = null)
    {
        if (builder is null)
            Loader.Request(scene, inBackground: false);
        else
            Loader.Request(scene, builder, inBackground: false);
        // The request was prepared on this thread, so it is already complete here. If preparing
        // failed, the fault is logged and the present scene stays.
        Loader.SwitchIfReady();
    }

    /// <summary>Runs one game frame of that many real seconds.</summary>
    public void Step(float seconds)
    {
        // An interrupted frame ends here: no physics, routines, burials or scene switch, so a
        // pending scene waits until the interruption is over.
        if (interruption is not null)
        {
            StepInterruption(interruption, seconds);
            return;
        }

        Timeline.Advance(seconds);
        Input.BeginFrame();
        TellSystems(static system => system.OnFrameBegin());
        Hooks.StartArrivals();

        while (Timeline.TakePhysicsStep())
        {
            Hooks.Call(Hook.PhysicsStep);
            TellSystems(static system => system.OnPhysicsStep());
            Scheduler.Resume(WaitKind.PhysicsStep);
        }

        Hooks.Call(Hook.Frame);
        Scheduler.Resume(WaitKind.Frame);
        Scheduler.MakeDueCalls();
        TellSystems(static system => system.OnFrameSettle());
        Hooks.Call(Hook.AfterFrame);
        Scheduler.Resume(WaitKind.EndOfFrame);
        TellSystems(static system => system.OnFrameEnd());

        Graveyard.BuryDue();
        // Comes after the frame's hooks and system calls, so a scene requested by one of them does
        // not replace the world beneath the rest.
        Loader.SwitchIfReady();
        Scheduler.DropFinished();
    }

    /// <summary>The window lost or regained the focus. Losing it lets go of every key.</summary>
    public void SetFocused(bool focused)
    {
        isFocused = focused;
        if (!focused)
            Input.ReleaseAll();
        Broadcast(focused ? Hook.HostResume : Hook.HostPause);
    }

    public void Dispose()
    {
        Broadcast(Hook.Quit);
        // Walks a copy, so that Roots may change meanwhile. Roots end before the systems shut
        // down, so values saved by an ending entity still reach the last write.
        foreach (var root in Roots.ToArray())
            root.End();
        TellSystems(static system => system.OnShutDown());
    }

    internal void UnloadScene()
    {
        // Searches afresh after each End, as that may change the list. The loop relies on End
        // taking the root out of Roots.
        while (Roots.Find(static root => !root.KeptAcrossScenes) is { } root)
            root.End();
        TellSystems(static system => system.OnSceneUnloaded());
        Timeline.SceneLoadedAt = Timeline.Time;
    }

    void Broadcast(Hook hook)
    {
        // The list is fixed beforehand but activity is checked at each call, so a component
        // switched off by an earlier hook is skipped.
        foreach (var component in Roots.SelectMany(root => root.FindAllBelow<Component>()).ToList())
        {
            if (component.Entity.ActiveInScene)
                component.Call(hook);
        }
    }

    void TellSystems(Action<WorldSystem> call)
    {
        // Goes by index because a call may make a new system, which is appended and still reached
        // in this round. A fault is logged per system, so the others get their call.
        for (int i = 0; i < systems.Count; i++)
        {
            try
            {
                call(systems[i]);
            }
            catch (Exception fault)
            {
                Log.Fault(fault);
            }
        }
    }
}
