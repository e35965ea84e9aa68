using System.Collections;

namespace Vornhal.Engine;

/// <summary>Active entities by name and tag, and their components by class, oldest first.</summary>
sealed class SceneIndex
{
    readonly Dictionary<string, List<Entity>> byName = [], byTag = [];
    readonly Dictionary<Type, IList> byType = [];

    public List<Entity> Named(string name) => Bucket(byName, name);

    public List<Entity> Tagged(string tag) => Bucket(byTag, tag);

    /// <summary>Counts the components added and removed, so that what is built from these lists knows when it is out of date.</summary>
    public int ComponentChanges { get; private set; }

    public List<T> OfType<T>() where T : Component => (List<T>)Bucket(typeof(T));

    public void Add(Entity entity)
    {
        Named(entity.Name).Add(entity);
        if (entity.Tag != "")
            Tagged(entity.Tag).Add(entity);
    }

    public void Remove(Entity entity)
    {
        Named(entity.Name).Remove(entity);
        Tagged(entity.Tag).Remove(entity);
    }

    public void Add(Component component)
    {
        ComponentChanges++;
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
            Bucket(type).Add(component);
    }

    public void Remove(Component component)
    {
        ComponentChanges++;
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
            Bucket(type).Remove(component);
    }

    IList Bucket(Type type)
    {
        if (!byType.TryGetValue(type, out var list))
            byType[type] = list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(type))!;
        return list;
    }

    static List<Entity> Bucket(Dictionary<string, List<Entity>> buckets, string key)
    {
        if (!buckets.TryGetValue(key, out var list))
            buckets[key] = list = [];
        return list;
    }
}
