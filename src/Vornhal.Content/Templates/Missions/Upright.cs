namespace Vornhal.Content;

/// <summary>Stands its entity up, however its parent was thrown down.</summary>
sealed class Upright : Component
{
    protected override void OnCreate() => Entity.Rotation = Quaternion.Identity;
}
