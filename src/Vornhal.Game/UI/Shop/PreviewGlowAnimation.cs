namespace Vornhal.Game;

/// <summary>Puts the shop's glow out once it has flared.</summary>
public sealed class PreviewGlowAnimation : Component
{
    public const float Seconds = 0.9f;

    protected override void OnEnable()
    {
        CancelAllCalls();
        Entity.Get<Fader>().Flash(Seconds);
        After(Seconds, GUIManager.instance.Entity.Get<ShopManagerNew>().StopUpgradeAnimation);
    }
}
