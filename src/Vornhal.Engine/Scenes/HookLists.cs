/*
 * Decides which components get the repeating hooks, and in what order. Enabled components wait in
 * arriving until StartArrivals runs their start hook and puts them on the lists of the hooks they
 * override. Call and CallBelow do this first, so a component has started before its first frame.
 * Disabled components stay listed until Call next passes them.
 */
namespace Vornhal.Engine;

/// <summary>The running components of each repeating hook, in order, and those that have yet to start.</summary>
sealed class HookLists
{
    readonly List<Component> physicsStep = [], frame = [], afterFrame = [];
    readonly List<Component> arriving = [];

    public void Enlist(Component component) => InsertInOrder(arriving, component);

    /// <summary>Starts the newly enabled components, and those that their start hooks enable.</summary>
    public void StartArrivals()
    {
        while (arriving.Count > 0)
        {
            var component = arriving[0];
            // Taken out before it starts, because its start hook may enable a component that sorts
            // to the front.
            arriving.RemoveAt(0);
            component.StartOnce();
            if (!component.IsRunning)
                continue;
            // A component disabled and enabled again before Call swept it out is still on its
            // lists; Listed keeps it from being added twice.
            var missing = component.Overridden & ~component.Listed;
            component.Listed |= missing;
            foreach (var hook in (ReadOnlySpan<Hook>)[Hook.PhysicsStep, Hook.Frame, Hook.AfterFrame])
            {
                if (missing.HasFlag(hook))
                    InsertInOrder(ListOf(hook), component);
            }
        }
    }

    // Hot: every running component passes here each frame.
    public void Call(Hook hook)
    {
        StartArrivals();
        var list = ListOf(hook);
        // Drops stopped components while calling the running ones. Hooks that enable others add to
        // arriving, not to this list.
        int kept = 0;
        for (int i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                // Clearing the bit lets StartArrivals list the component again when it is next
                // enabled.
                component.Listed &= ~hook;
                continue;
            }
            list[kept++] = component;
            component.Call(hook);
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    public void CallBelow(Entity root, Hook hook)
    {
        StartArrivals();
        foreach (var component in ListOf(hook))
        {
            if (component.IsRunning && component.Entity.Root == root)
                component.Call(hook);
        }
    }

    List<Component> ListOf(Hook hook) => hook switch
    {
        Hook.PhysicsStep => physicsStep,
        Hook.Frame => frame,
        _ => afterFrame,
    };

    static void InsertInOrder(List<Component> list, Component component)
    {
        int at = list.Count;
        // Equal orders keep their order of arrival: a new 0 among orders 0, 0, 5 goes in at index
        // 2.
        while (at > 0 && list[at - 1].Order > component.Order)
            at--;
        list.Insert(at, component);
    }
}
