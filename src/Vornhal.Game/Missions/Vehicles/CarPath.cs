namespace Vornhal.Game;

/// <summary>A closed route: its entity's children are the nodes.</summary>
public sealed class CarPath : Component
{
    public IReadOnlyList<Entity> nodes => Entity.Children;
}
