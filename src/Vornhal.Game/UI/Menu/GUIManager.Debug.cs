/*
 * Supplies the debug side of the main menu: test panels, a damage switch, a star bonus and hot
 * keys. OnStart calls DebugInit before it selects a mode, so the saved bonus text is in its field
 * before ShowStars first runs. OnFrame calls ReadDebugKeys only in debug mode. Both full resets go
 * through StartAfresh and differ only in the scene they load.
 */
namespace Vornhal.Game;

public sealed partial class GUIManager
{
    const string AdditionalStarsKey = "additionalStarsField";

    public Entity[] debugPanels = [];
    public Entity playerDamageOn = null!, playerDamageOff = null!;
    public TextField additionalStars = null!;

    public bool debugMode => Input.Debug;

    /// <summary>Stars that the debug panel adds to the total.</summary>
    public int DebugStars => debugMode && int.TryParse(additionalStars.Text, out int stars) ? stars : 0;

    /// <summary>
    /// A missing key reads as 1, so the player takes damage until the switch is turned off.
    /// </summary>
    static bool PlayerTakesDamage => Save.GetInt(SaveKeys.PlayerDamage, 1) == 1;

    public void TogglePlayerDamage()
    {
        Save.SetInt(SaveKeys.PlayerDamage, PlayerTakesDamage ? 0 : 1);
        Save.Flush();
        // PlayerTakesDamage reads the save again, so the pictures show the value just written.
        SavedSwitch.Show(PlayerTakesDamage, playerDamageOn, playerDamageOff);
    }

    public void ResetProgress() => StartAfresh(SceneNames.Splash);

    public void FreeMedals(int medalsRewardAmount)
    {
        Statistics.IncrementMedals(medalsRewardAmount);
        AdRewardPopup.instance.IfExists()?.ShowPopup(GameState.AdRewardType.low_currency_medals, medalsRewardAmount,
            disable: true);
    }

    public void FreeCash(int cashRewardAmount)
    {
        Statistics.IncrementCash(cashRewardAmount);
        AdRewardPopup.instance.IfExists()?.ShowPopup(GameState.AdRewardType.low_currency_cash, cashRewardAmount, disable: true);
    }

    // The statistics go too, so that the next scene hands out the first-run defaults again.
    static void StartAfresh(string scene)
    {
        Save.DeleteAll();
        Save.Flush();
        Statistics.Entity.Destroy();
        GameState.GetInstance.currentGameMode = nameof(GameState.GameMode.Heroic);
        Scene.Load(scene);
    }

    void DebugInit()
    {
        foreach (var panel in debugPanels)
            panel.Active = debugMode;
        // Outside debug mode damage is forced back on, so a switch left off in a debug session
        // does not carry over.
        if (!debugMode)
            Save.SetInt(SaveKeys.PlayerDamage, 1);
        SavedSwitch.Show(PlayerTakesDamage, playerDamageOn, playerDamageOff);
        additionalStars.Text = Save.GetText(AdditionalStarsKey);
        // The handler is attached after the saved text is loaded, so loading neither writes the
        // save again nor redraws the stars.
        additionalStars.Changed += text =>
        {
            Save.SetText(AdditionalStarsKey, text);
            ShowStars();
        };
    }

    void ReadDebugKeys()
    {
        // Control is tested first, so Control+Shift+N locks the missions, while Shift+N unlocks
        // the next one.
        if (Input.Held(Key.Control) && Input.Released(Key.N))
            ForceLockAllMission();
        else if (!Input.Held(Key.Shift))
            return;
        else if (Input.Released(Key.N))
            ForceUnlockNextMission();
        else if (Input.Released(Key.G))
            Entity.Get<ClickCheck>().ForceBuySelectedWeapon();
        else if (Input.Released(Key.R))
            StartAfresh(Scene.Name);
    }
}
