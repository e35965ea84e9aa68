namespace Vornhal.Game;

/// <summary>Scales its entity with the width of the screen.</summary>
public sealed class WeaponSizesWithScreen : Component
{
    public float sWidth = 1024;

    protected override void OnStart() => Entity.LocalScale *= Host.Current.ScreenSize.X / sWidth;
}
