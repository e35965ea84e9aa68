namespace Vornhal.Game;

/// <summary>Passes the player's hit points on to the HUDs.</summary>
public sealed class HealthText : Component
{
    public float healthGui;

    float? oldHealthGui;

    protected override void OnFrame()
    {
        if (healthGui != oldHealthGui)
            oldHealthGui = GUI_Controller.health = GUIManagerInGame.health = healthGui;
    }
}
