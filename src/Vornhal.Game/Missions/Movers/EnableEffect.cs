namespace Vornhal.Game;

/// <summary>Shows an effect with a pop, for an animation's event to call.</summary>
public sealed class EnableEffect(Entity effectObj) : Component
{
    public void EnableEffectObj()
    {
        effectObj.Active = true;
        GUIManagerInGame.Instance.PopSound();
    }
}
