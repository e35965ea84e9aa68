/*
 * Answers searches by name, tag and class from lists kept up to date as entities switch, rather
 * than by walking the tree. Entities and components enter when they become active and leave when
 * they are switched off or destroyed. The lists are handed out themselves, not as copies, so they
 * change under a caller who loops over them.
 */
using System.Collections;
using System.Runtime.InteropServices;

namespace Vornhal.Engine;

/// <summary>Active entities by name and tag, and their components by class, oldest first.</summary>
sealed class SceneIndex
{
    readonly Dictionary<string, List<Entity>> byName = [], byTag = [];
    readonly Dictionary<Type, IList> byType = [];
    readonly Dictionary<Type, int> changesByType = [];

    public List<Entity> Named(string name) => Bucket(byName, name);

    public List<Entity> Tagged(string tag) => Bucket(byTag, tag);

    /// <summary>
    /// The cast holds because Bucket creates each list with exactly the class it is stored under.
    /// </summary>
    public List<T> OfType<T>() where T : Component => (List<T>)Bucket(typeof(T));

    /// <summary>Counts the components of a class added and removed, so that what is built from their list knows when it is out of date.</summary>
    public int ChangesOf<T>() where T : Component => changesByType.GetValueOrDefault(typeof(T));

    public void Add(Entity entity)
    {
        Named(entity.Name).Add(entity);
        if (entity.Tag != "")
            Tagged(entity.Tag).Add(entity);
    }

    public void Remove(Entity entity)
    {
        // Looks under the present name and tag, so an entity must be removed before either changes
        // and added again after, as Entity.Rekey does.
        Named(entity.Name).Remove(entity);
        Tagged(entity.Tag).Remove(entity);
    }

    public void Add(Component component)
    {
        // Files the component under its own class and each base class below Component. With B
        // derived from A, a B is found by searches for both.
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            Bucket(type).Add(component);
            // A class not yet counted starts at 0, and the reference lets one lookup both read and
            // raise the number.
            CollectionsMarshal.GetValueRefOrAddDefault(changesByType, type, out _)++;
        }
    }

    public void Remove(Component component)
    {
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            Bucket(type).Remove(component);
            // Removal raises the count too, so one component added and another removed still shows
            // as a change though the length is the same.
            CollectionsMarshal.GetValueRefOrAddDefault(changesByType, type, out _)++;
        }
    }

    IList Bucket(Type type)
    {
        if (!byType.TryGetValue(type, out var list))
            byType[type] = list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(type))!;
        return list;
    }

    static List<Entity> Bucket(Dictionary<string, List<Entity>> buckets, string key)
    {
        // An unknown key gets an empty list that is kept, so a caller holding it sees entities
        // added later.
        if (!buckets.TryGetValue(key, out var list))
            buckets[key] = list = [];
        return list;
    }
}
