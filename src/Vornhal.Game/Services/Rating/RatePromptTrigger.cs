namespace Vornhal.Game;

/// <summary>On the success screen: counts the win, and brings up the rating prompt when it is due.</summary>
public sealed class RatePromptTrigger : Component
{
    const float PromptDelay = 1.8f;

    protected override void OnStart()
    {
        var hud = GUIManagerInGame.instance;
        if (hud.CheckAndShowRatePopup())
            After(PromptDelay, hud.rpScript.ShowEnjoyGamePopup);
    }
}
