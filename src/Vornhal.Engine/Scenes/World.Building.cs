/*
 * Delays the waking of entities made while a build scope is open. BeginBuilding deepens a counter,
 * Hold collects entities while it is above zero, and disposing the outermost scope releases them
 * all to SwitchAndNotify. Scopes nest, so each must be disposed exactly once.
 */
using System.Runtime.InteropServices;

namespace Vornhal.Engine;

public sealed partial class World
{
    readonly Stack<List<Component>> spareLists = [];
    List<Entity> held = [];
    int buildDepth;

    /// <summary>Entities made until the scope ends stay inactive, and then wake together.</summary>
    public BuildScope BeginBuilding()
    {
        buildDepth++;
        return new BuildScope(this);
    }

    internal bool Hold(Entity entity)
    {
        if (buildDepth > 0)
            held.Add(entity);
        return buildDepth > 0;
    }

    internal void SwitchAndNotify(ReadOnlySpan<Entity> entities)
    {
        // Hooks switch other entities in turn, so each level of that needs a list of its own.
        var affected = spareLists.TryPop(out var spare) ? spare : [];
        foreach (var entity in entities)
            entity.Switch(affected);

        // Each pass refreshes one Order value, then seeks the next higher: orders 5, -1, 5 run as
        // -1, 5, 5. The floor is a long, so that even int.MinValue lies above its start.
        for (long done = long.MinValue; LowestOrderAbove(affected, done) is int order; done = order)
        {
            foreach (var component in affected)
            {
                if (component.Order == order)
                    component.Refresh();
            }
        }
        affected.Clear();
        spareLists.Push(affected);
    }

    static int? LowestOrderAbove(List<Component> components, long floor)
    {
        int? lowest = null;
        foreach (var component in components)
        {
            // While lowest is null the comparison is false, so its negation lets the first
            // candidate in.
            if (component.Order > floor && !(component.Order >= lowest))
                lowest = component.Order;
        }
        return lowest;
    }

    void EndBuilding()
    {
        if (--buildDepth > 0)
            return;
        // Swapped out before any hook runs, so that entities built by a hook gather in a fresh
        // list.
        var built = held;
        held = [];
        foreach (var entity in built)
            entity.Held = false;
        SwitchAndNotify(CollectionsMarshal.AsSpan(built));
    }

    public readonly struct BuildScope(World world) : IDisposable
    {
        public void Dispose() => world.EndBuilding();
    }
}
