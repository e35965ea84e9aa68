namespace Vornhal.Game;

/// <summary>Switches the rain, for a button to call.</summary>
public sealed class rainToggle(Entity[] rainFX) : Component
{
    bool show = true;

    public void Toggle()
    {
        show = !show;
        Scene.Find<ChattDetector>()?.doDetect = show;
        foreach (var effect in rainFX)
            effect.Active = show;
    }
}
