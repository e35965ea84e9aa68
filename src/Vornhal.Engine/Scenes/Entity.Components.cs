/*
 * Holds the components of an entity in the order they were added and searches them by class or
 * interface. Add ties a component to the entity and, if the entity is active, indexes it and runs
 * its first hooks at once. The searches go through this list and the tree rather than the scene
 * index, so they also work on entities that are inactive or still held.
 */
namespace Vornhal.Engine;

public sealed partial class Entity
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Entity = this;
        components.Add(component);
        // On an inactive entity the component is only stored. Switch indexes it when the entity
        // becomes active, so OnCreate does not run before then.
        if (ActiveInScene)
        {
            World.Index.Add(component);
            component.Refresh();
        }
        return component;
    }

    /// <summary>The first component of that class or interface on this entity.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>As <see cref="Find{T}"/>, for a component that must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>Searches this entity and then those above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Searches this entity and then those below it, depth first.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class
    {
        // The entity the search starts from is searched even when it is inactive; the filter
        // applies to those below it.
        if (Find<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            // Tests the child's own switch, not ActiveInScene, so a search under an inactive root
            // still finds components on children that are switched on.
            if ((includeInactive || child.activeSelf) && child.FindBelow<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public List<T> FindAllBelow<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>
    /// Called once the component has ended; it runs no hooks and leaves the index alone.
    /// </summary>
    internal void Detach(Component component) => components.Remove(component);

    void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.activeSelf)
                child.Collect(found, includeInactive);
        }
    }
}
