using System.Runtime;

namespace Vornhal.Engine;

/// <summary>Swaps scenes between frames. The latest request wins.</summary>
sealed class SceneLoader(World world, Func<string, SceneBuilder?> sceneTable)
{
    SceneLoad? pending;

    public string CurrentName { get; private set; } = "";

    public SceneLoad Request(string name, bool inBackground) =>
        Request(name, sceneTable(name) ?? throw new ArgumentException($"There is no scene \"{name}\".", nameof(name)),
            inBackground);

    public SceneLoad Request(string name, SceneBuilder builder, bool inBackground)
    {
        pending = new SceneLoad(name, builder);
        pending.BeginPreparing(onAnotherThread: inBackground && !world.Host.IsHeadless);
        return pending;
    }

    public void SwitchIfReady()
    {
        if (pending is not { MaySwitch: true, Preparation.IsCompleted: true } load)
            return;
        pending = null;
        if (load.Preparation.Exception is { } fault)
        {
            Log.Fault(fault);
            return;
        }

        world.UnloadScene();
        CurrentName = load.Name;
        using (world.BeginBuilding())
            Log.Guard(load.Builder.Build);
        load.IsDone = true;
        LetGoOfTheLastScene();
    }

    /// <summary>
    /// The scene before and the baking of this one leave much garbage behind, large arrays above all. Collected now, between
    /// two frames of a loading screen, it is not left to raise the memory that play runs in.
    /// </summary>
    static void LetGoOfTheLastScene()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }
}
