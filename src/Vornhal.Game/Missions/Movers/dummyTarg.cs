namespace Vornhal.Game;

/// <summary>Sends its path agent to a target, once.</summary>
public sealed class dummyTarg(Entity target) : Component
{
    protected override void OnStart() => Entity.Get<PathAgent>().Destination = target.Position;
}
