/*
 * Carries a change of activity down the entity tree and takes entities out of the scene.
 * RefreshActive hands the entity to the world when its state is out of date; Switch then updates
 * flags and index for the tree and collects the components whose hooks must follow. End closes
 * components first, then children.
 */
namespace Vornhal.Engine;

public sealed partial class Entity
{
    bool ShouldBeActive => activeSelf && !Held && !IsGone && (Parent?.ActiveInScene ?? true);

    /// <summary>Switches the tree first and runs hooks after, so that every hook finds the others in place.</summary>
    internal void Switch(List<Component> affected)
    {
        // A child's state rests on its parent's, so if nothing changes here the tree below needs
        // no visit.
        if (ShouldBeActive == ActiveInScene)
            return;
        ActiveInScene = !ActiveInScene;
        if (ActiveInScene)
            World.Index.Add(this);
        else
            World.Index.Remove(this);

        foreach (var component in components)
        {
            affected.Add(component);
            if (ActiveInScene)
            {
                World.Index.Add(component);
                continue;
            }
            World.Index.Remove(component);
            component.StopAllRoutines();
        }
        foreach (var child in children)
            child.Switch(affected);
    }

    internal void End()
    {
        if (IsGone)
            return;
        // Indexed rather than foreach, since a hook may add a component during the loop.
        for (int i = 0; i < components.Count; i++)
            components[i].End();
        if (ActiveInScene)
            World.Index.Remove(this);
        IsGone = true;
        ActiveInScene = false;
        // Each child removes itself from this list at the end of its own End, which is what makes
        // the loop finish.
        while (children.Count > 0)
            children[^1].End();
        Siblings.Remove(this);
    }

    void RefreshActive()
    {
        if (ShouldBeActive != ActiveInScene)
            World.SwitchAndNotify([this]);
    }
}
