/*
 * Switches the menu between the Heroic and Legendary modes and fills the labels that depend on the
 * mode. SelectMode is the full path: it sets the mode in GameState, then the name, icon, selector
 * marks, statistics and stars. The statistics tabs call only UpdateStatsFunc, so a player can look
 * at the other career without changing mode. Legendary is entered only when IsLegendaryOpen holds.
 */
namespace Vornhal.Game;

public sealed partial class GUIManager
{
    public const int StarsPerMission = 3;

    public Label totalKillStats = null!, totalHeadShotKillStats = null!, overallAccuracyStats = null!, longestShotStats = null!;
    public Label totalTimeStats = null!, totalMedalsStats = null!, MainMenuMedals = null!, gameModeText = null!,
        questsText = null!;

    /// <summary>Shows the cash; <see cref="starsTextReal"/> shows the stars.</summary>
    public Label starsText = null!;

    public Label starsTextReal = null!;
    public Symbol gameModeImage = null!;
    public Icon heroicSprite = null!, legendarySprite = null!;

    /// <summary>The marks of the statistics tabs, and of the mode selector.</summary>
    public Entity HeroicSelected = null!, LegendarySelected = null!, HeroicSelectedSettings = null!,
        LegendarySelectedSettings = null!;

    public Entity ModeErrorNotificationObject = null!;

    /// <summary>
    /// Wins past the 23rd mission do not raise the count of completed missions, so the wins themselves count too.
    /// </summary>
    public static bool IsLegendaryOpen => GameState.GetInstance.totalMissionsHeroic is var total
        && (Save.GetInt(SaveKeys.MissionsCompleted) >= total
            || Enumerable.Range(1, total).All(position => Save.GetInt(SaveKeys.MissionUnlocked(position)) == 1));

    static GameStatisticsManager Statistics => GameStatisticsManager.instance;

    /// <summary>
    /// Whole hours and minutes, with leftover seconds dropped: 7384 gives 2h:3m. Hours do not roll
    /// over into days, so 90000 gives 25h:0m.
    /// </summary>
    public static string GetTimeString(int timeTkn) => $"{timeTkn / 3600}h:{timeTkn % 3600 / 60}m";

    public void HeroicClicked() => UpdateStatsFunc(isHeroic: true);

    public void LegendaryClicked() => UpdateStatsFunc(isHeroic: false);

    public void HeroicModeSelected()
    {
        Save.SetText("Fraymark_GameMode", nameof(GameState.GameMode.Heroic));
        SelectMode(GameState.GameMode.Heroic);
    }

    public void LegendaryModeSelected()
    {
        // When Legendary is closed only the notice appears, and the mode and labels stay as they
        // were. OnStart comes through here as well, so the test is repeated when the menu loads in
        // Legendary.
        if (IsLegendaryOpen)
            SelectMode(GameState.GameMode.Legendary);
        else
            ModeErrorNotificationObject.Active = true;
    }

    public void UpdateStatsFunc(bool isHeroic)
    {
        // Reads the loaded statistics, which is why OnStart calls LoadStats before it selects a
        // mode.
        var career = isHeroic ? Statistics.heroic : Statistics.legendary;
        SavedSwitch.Show(isHeroic, HeroicSelected, LegendarySelected);
        totalKillStats.Text = $"{career.totalKills}";
        totalHeadShotKillStats.Text = $"{career.totalheadKills}";
        overallAccuracyStats.Text = $"{career.accuracy}%";
        longestShotStats.Text = $"{career.longestShotDistance}m";
        totalTimeStats.Text = GetTimeString((int)career.totalTimePlayed);
    }

    /// <summary>
    /// Pads to two digits: 3 shows as 03 and 12 as 12.
    /// </summary>
    public void UpdateQuestsCount() => questsText.Text = $"{AchievementsManager.GetInstance.unclaimedMedals:00}";

    void SelectMode(GameState.GameMode mode)
    {
        bool heroic = mode == GameState.GameMode.Heroic;
        // The mode must be in GameState before ShowStars runs below, because the star total is
        // asked for the current mode.
        gameModeText.Text = GameState.GetInstance.currentGameMode = $"{mode}";
        gameModeImage.Icon = heroic ? heroicSprite : legendarySprite;
        SavedSwitch.Show(heroic, HeroicSelectedSettings, LegendarySelectedSettings);
        UpdateStatsFunc(heroic);
        ShowStars();
    }

    void ShowStars()
    {
        var state = GameState.GetInstance;
        // The maximum is three stars for each Heroic mission, whichever mode is selected: 30
        // missions give 90.
        starsTextReal.Text = $"{state.GetTotalStarsForCurrentMode()}/{StarsPerMission * state.totalMissionsHeroic}";
        // The locks are refreshed with the total, so a bonus typed into the debug field reaches
        // them at once.
        LevelManager.instance.RefreshLocks();
    }
}
