namespace Vornhal.Game;

/// <summary>A closed route: every entity below its own, in order, is a node.</summary>
public sealed class CarPath : Component
{
    List<Entity>? found;

    /// <summary>Gathered when first asked for, once the level is built.</summary>
    public IReadOnlyList<Entity> nodes => found ??= Gather(Entity, []);

    static List<Entity> Gather(Entity parent, List<Entity> into)
    {
        foreach (var child in parent.Children)
        {
            into.Add(child);
            Gather(child, into);
        }
        return into;
    }
}
