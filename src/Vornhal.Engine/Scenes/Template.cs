namespace Vornhal.Engine;

/// <summary>A recipe for an entity. No hook runs until all of it is built, wired and placed.</summary>
/// <param name="build">Fills the new root entity, which stands at the origin meanwhile.</param>
public sealed class Template(string name, Action<Entity> build)
{
    public string Name => name;

    public Entity Spawn(Vector3 position, Quaternion rotation, Entity? parent = null)
    {
        using var building = World.Current.BeginBuilding();
        var entity = Build();
        entity.SetPose(position, rotation);
        if (parent is not null)
            entity.SetParent(parent);
        return entity;
    }

    public Entity Spawn(Vector3 position) => Spawn(position, Quaternion.Identity);

    /// <summary>Spawns at the parent's own origin.</summary>
    public Entity Spawn(Entity? parent = null)
    {
        using var building = World.Current.BeginBuilding();
        var entity = Build();
        if (parent is not null)
            entity.SetParent(parent, keepWorldPose: false);
        return entity;
    }

    Entity Build()
    {
        var entity = new Entity(name);
        build(entity);
        return entity;
    }
}
