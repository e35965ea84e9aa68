namespace Vornhal.Game;

/// <summary>Shows where a live grenade lies, for as long as the grenade keeps reporting.</summary>
public sealed class CanvasGrenadeEffects() : DirectionRing(onTime: 0.1f)
{
    public static CanvasGrenadeEffects instance = null!;

    public static CanvasGrenadeEffects Instance => instance;

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
    }
}
