/*
 * Switches between the campaign levels and the settings panel by sliding one in and the other out.
 * Both tabs run the same code and share texturestate, so the entity's name decides which branch a
 * press takes.
 */
namespace Vornhal.Game;

/// <summary>The Play tab or the Settings tab of the older menu; its entity's name says which.</summary>
public sealed class TextureController(SettingAnimationLoader Settingobject, compaignAnimation[] groups) : ScreenTexture
{
    public const int PlayTab = 1, SettingsTab = 2;
    public const string PlayName = "PlayBtn", SettingsName = "Settings";

    public static int texturestate = PlayTab;

    public void PlayButton()
    {
        Click(QuietClick);
        // Pressing Play while its tab is open only clicks, so the levels do not slide in again.
        if (Entity.Name == PlayName && texturestate != PlayTab)
        {
            (texturestate, CompaignController.compaingSelected) = (PlayTab, 1);
            groups[0].loadAnimation();
            StopSetting();
        }
        else if (Entity.Name == SettingsName)
        {
            texturestate = SettingsTab;
            Settingobject.loadSettingAnimation();
            // Campaigns count from 1 and groups from 0. Only the selected campaign's group is on
            // show, so only that one slides out.
            groups[CompaignController.compaingSelected - 1].stopanimation();
        }
    }

    public void StopSetting() => Settingobject.stopSettinganimation();

    protected override void OnStart() => texturestate = PlayTab;

    protected override void OnPress() => PlayButton();
}
