/*
 * Handles the sound, music, auto-fire and graphics switches. Each handler changes a saved value,
 * and ApplySettings then reads the save again to set the pictures, the quality and the menu music;
 * ToggleSound instead updates its own pair of pictures. Sound and music use SavedSwitch's 1 and 2,
 * while auto-fire and quality go through Negate with 0 and 1, so the two kinds must not be mixed.
 */
namespace Vornhal.Game;

/// <summary>The switches of the settings panel, in the menu and in a mission.</summary>
public sealed class SettingsManager : Component
{
    const string FirstTimeLanguage = "firstTimeLanguage";
    const int LowQuality = 1;

    public static SettingsManager instance = null!;

    /// <summary>In the menu only.</summary>
    public Entity? settingspanel, languagespanel, bgmusic;

    public Entity soundOnTexture = null!, soundOffTexture = null!, musicOnTexture = null!, musicOffTexture = null!;
    public Entity autoFireOnTexture = null!, autoFireOffTexture = null!, graphicsLowTexture = null!, graphicsHighTexture = null!;
    public Sound? btnClick;

    public static SettingsManager Instance => instance;

    // Switches that were never set are turned on before anything reads them.
    public override int Order => -300;

    /// <summary>
    /// Takes the pictures as arguments and needs no instance, so another panel can share the
    /// switch. The level's sound manager is told only if there is one.
    /// </summary>
    public static void ToggleSound(Entity onPicture, Entity offPicture)
    {
        bool on = SavedSwitch.Flip(SaveKeys.SoundFx);
        SavedSwitch.Show(on, onPicture, offPicture);
        if (on)
            LevelSoundManager.instance.IfExists()?.SoundFxOn();
        else
            LevelSoundManager.instance.IfExists()?.SoundFxOff();
    }

    public void SoundOnOff()
    {
        ToggleSound(soundOnTexture, soundOffTexture);
        // The click follows the flip, so it is played under the new setting.
        Click();
    }

    public void MusicOnOff()
    {
        Click();
        if (SavedSwitch.Flip(SaveKeys.Music))
            LevelSoundManager.instance.IfExists()?.MusicOn();
        else
            LevelSoundManager.instance.IfExists()?.MusicOff();
        // Runs after the flip, because it draws from the saved value.
        ApplySettings();
        Save.Flush();
    }

    public void AutoFireOnOff() => Negate(SaveKeys.AutoFire);

    public void GraphicsHighLow() => Negate(SaveKeys.Quality);

    public void LanguagesButtonTap()
    {
        settingspanel?.Active = false;
        languagespanel?.Active = true;
    }

    /// <summary>Whichever language is chosen, the game stays in English.</summary>
    public void selectLanguage()
    {
        Localisation.CurrentLanguage = Localisation.English;
        Save.SetInt(FirstTimeLanguage, 1);
    }

    protected override void OnCreate()
    {
        instance = this;
        Localisation.CurrentLanguage = Localisation.English;
    }

    protected override void OnStart()
    {
        // The panel is set only in the menu, so the minimap is turned back on at each menu start,
        // and a mission leaves it alone.
        if (settingspanel is not null)
            Save.SetInt(SaveKeys.MiniMap, SavedSwitch.On);
        // Defaults come before ApplySettings, because an unset 0 does not count as on.
        SavedSwitch.DefaultToOn(SaveKeys.SoundFx);
        SavedSwitch.DefaultToOn(SaveKeys.Music);
        ApplySettings();
    }

    void Click() => SoundSettings.PlayEffect(btnClick);

    void Negate(string key)
    {
        Click();
        // 0 becomes 1, and any other value becomes 0.
        Save.SetInt(key, Save.GetInt(key) == 0 ? 1 : 0);
        ApplySettings();
    }

    void ApplySettings()
    {
        // Only 1 means low, so a quality that was never set gives high.
        bool low = Save.GetInt(SaveKeys.Quality) == LowQuality;
        Stage.Quality = low ? Quality.Low : Quality.High;
        SavedSwitch.Show(low, graphicsLowTexture, graphicsHighTexture);
        SavedSwitch.Show(SoundSettings.EffectsOn, soundOnTexture, soundOffTexture);
        SavedSwitch.Show(SoundSettings.MusicOn, musicOnTexture, musicOffTexture);
        SavedSwitch.Show(Save.GetInt(SaveKeys.AutoFire) != 0, autoFireOnTexture, autoFireOffTexture);
        // In a mission there is no menu music object, and this step is skipped.
        bgmusic?.Active = SoundSettings.MusicOn;
    }
}
