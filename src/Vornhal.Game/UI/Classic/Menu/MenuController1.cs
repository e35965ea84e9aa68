namespace Vornhal.Game;

/// <summary>The older main menu: a carousel of maps, each with its levels, and one of guns.</summary>
public sealed partial class MenuController1 : Component
{
    public const int MapCount = 8, GunCount = 19;

    const string CurrentMapKey = "currentMap";
    const float LevelsDelay = 1;

    public Entity[] Maps = [], Levels = [];
    public Entity mainGui = null!, mapGui = null!, levelGui = null!;
    public Entity nextButton = null!, prevButton = null!, watchButton = null!, lockButton = null!, selectButton = null!;
    public SettingAnimationLoader Settingobject = null!;
    public int mapIndex;

    // Sets the campaign counters before the unlock lists read them.
    public override int Order => -1;

    bool MapIsOpen => mapIndex == 0 || Save.GetInt(MapKey(mapIndex)) != 0;

    public static void UnlockAllMaps()
    {
        for (int map = 1; map < MapCount; map++)
            Save.SetInt(MapKey(map), 1);
        Save.Flush();
    }

    public static void Rate() => Host.Current.OpenLink(GameState.GetInstance.googlePlayURL);

    public static void More() => Host.Current.OpenLink(GUIManager.OtherGamesLink);

    public void SelectedMap()
    {
        Save.SetInt(CurrentMapKey, mapIndex);
        (mapGui.Active, mainGui.Active) = (false, true);
        HideLevel();
        After(LevelsDelay, ShowGamePlay);
    }

    public void ShowGamePlay() => levelGui.Active = Levels[MapIsOpen ? mapIndex : 0].Active = true;

    public void HideLevel()
    {
        foreach (var panel in Levels.Append(levelGui))
            panel.Active = false;
    }

    public void UnlockMaps() =>
        (selectButton.Active, lockButton.Active, watchButton.Active) = (MapIsOpen, !MapIsOpen, !MapIsOpen);

    /// <summary>
    /// Asks the scene's advert for an interstitial. No advert of this menu carries a reward, so nothing is unlocked: the
    /// reward operations are there for one that does.
    /// </summary>
    public void UnlockByWatchVid() => Scene.Find<InterstitialWrapper>()?.ShowInst();

    public void UnlokMapReward()
    {
        if (mapIndex > 0)
            Save.SetInt(MapKey(mapIndex), 1);
        UnlockMaps();
    }

    public void nextMap()
    {
        TurnTo(Math.Min(mapIndex + 1, MapCount - 1));
        (nextButton.Active, prevButton.Active) = (mapIndex < MapCount - 1, true);
    }

    // The arrow goes only when it is pressed on the first map.
    public void BackMap()
    {
        prevButton.Active &= mapIndex > 0;
        nextButton.Active = true;
        TurnTo(Math.Max(mapIndex - 1, 0));
    }

    public void ShowMapGui() => SwitchMapGui(true);

    public void HideMapGui() => SwitchMapGui(false);

    public void StopSetting()
    {
        if (TextureController.texturestate != TextureController.PlayTab)
            Settingobject.stopSettinganimation();
    }

    protected override void OnCreate()
    {
        for (int campaign = 1; campaign <= 3; campaign++)
            Save.SetInt(Campaign_Unlock.KeyOf(campaign), Campaign_Unlock.LevelCount);
        Save.Flush();
    }

    protected override void OnStart()
    {
        UnlockAllMaps();
        Preferences.UnlockAllGuns(upTo: GunCount + 1);
        TurnTo(Math.Clamp(Save.GetInt(CurrentMapKey), 0, MapCount - 1));
        SelectedMap();
        ReleaseGuns();
        Clock.Scale = 1;
    }

    static string MapKey(int index) => $"level{index + 1}Unlock";

    void TurnTo(int map)
    {
        Maps[mapIndex].Active = false;
        Maps[mapIndex = map].Active = true;
        UnlockMaps();
    }

    void SwitchMapGui(bool shown)
    {
        (mapGui.Active, mainGui.Active) = (shown, !shown);
        StopSetting();
    }
}
