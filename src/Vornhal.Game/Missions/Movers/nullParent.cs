namespace Vornhal.Game;

/// <summary>Leaves its parent as soon as it is created.</summary>
public sealed class nullParent : Component
{
    protected override void OnCreate() => Entity.SetParent(null);
}
