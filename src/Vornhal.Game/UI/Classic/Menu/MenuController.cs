namespace Vornhal.Game;

/// <summary>Removes a fade that the scene before has left behind.</summary>
public sealed class MenuController : Component
{
    protected override void OnStart() => Scene.FindTagged("fadein")?.Destroy();
}
