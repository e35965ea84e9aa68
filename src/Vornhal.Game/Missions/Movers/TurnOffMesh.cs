namespace Vornhal.Game;

/// <summary>Switches a placeholder off before its first frame.</summary>
public sealed class TurnOffMesh : Component
{
    protected override void OnStart() => Entity.Active = false;
}
