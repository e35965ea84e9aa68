namespace Vornhal.Game;

/// <summary>Slides the older settings panel in and out.</summary>
public sealed class SettingAnimationLoader : Component
{
    public void loadSettingAnimation() => Entity.Get<Animator>().Play("SettingIncomeAnimation");

    public void stopSettinganimation() => Entity.Get<Animator>().Play("SettingOutGoingnimation");
}
