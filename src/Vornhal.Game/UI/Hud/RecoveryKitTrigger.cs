namespace Vornhal.Game;

/// <summary>Has the HUD offer its recovery kit when the player is nearly dead.</summary>
public sealed class RecoveryKitTrigger : Component
{
    const float CriticalShare = 0.33f;

    protected override void OnFrame()
    {
        if (GUIManagerInGame.instance.healthCounter.Value is > 0 and < CriticalShare)
            GUIManagerInGame.instance.EnableInjection();
    }
}
