/*
 * Runs the end of a mission and the ways out of it. ShowOutcome is called on each frame of the
 * SUCCESS and FAILED states and picks the panels, while RecordOutcome does the work that must
 * happen once: sound, statistics, scores, progress and cash. The end buttons become usable after a
 * delay, which is longer when an interstitial comes first. Retry, Menu and Next pass through
 * Leave, which ignores further clicks, and end in Load, which sets the clock running and loads the
 * scene.
 */
namespace Vornhal.Game;

public sealed partial class GUIManagerInGame
{
    const int LastCountedPosition = 23;
    const int FirstWinCash = 65, CashPerPosition = 5, LeastConsolation = 10, MostConsolation = 20;
    const float InterstitialDelay = 2.25f, ButtonsDelay = 2, GameEndDelay = 3, LeavingDelay = 1.5f;
    const string sniperKillHint = "Alarm Raised! You were killed by enemy sniper.";
    const string stealthHint = "Recommended Weapon = M1911S";

    public bool killedBySniper;

    /// <summary>The cash credited for this mission's end.</summary>
    public int randomCash;

    public Entity successFailedPanelObj = null!, succesPanelObj = null!, failedPanelObj = null!, endlessPanelObj = null!;
    public Entity endlessStatsPanel = null!, otherStatsPanel = null!;

    /// <summary>Shown from a click on Retry, Menu or Next until the scene changes.</summary>
    public Entity leavingIndicator = null!;

    public Label hintOnSuccess = null!, hintOnFailed = null!;
    public List<Button> endScreenButtons = [];

    /// <summary>Its fill shows the stars of this run.</summary>
    public Image earnedStars = null!;

    bool onceStatsUpdate = true;
    string? failureTip;

    static int CurrentLevel => Save.GetInt(SaveKeys.CurrentLevel);

    /// <summary>
    /// Position 1 earns 65 and position 4 earns 65 + 5 * 3 = 80. The maximum holds positions below
    /// 1 at 65.
    /// </summary>
    public static int WinCash(int position) => FirstWinCash + CashPerPosition * Math.Max(position - 1, 0);

    public void DisableEndScreenButtons() => endScreenButtons.ForEach(button => button.Interactable = false);

    public void EnableEndScreenButtons()
    {
        // After a win in the last mission the buttons stay disabled and the closing scene is
        // loaded instead.
        if (!missionfailed && (int)GameState.Mission == GameState.GetInstance.lastMission)
            After(GameEndDelay, GameEndSequence);
        else
            endScreenButtons.ForEach(button => button.Interactable = true);
    }

    public void ShowInterstitial()
    {
        ShowZoneAd();
        After(ButtonsDelay, EnableEndScreenButtons);
    }

    public void GameEndSequence() => Load(SceneNames.GameComplete);

    /// <summary>
    /// Backspace can call this while the game is paused and Clock.Scale is 0, so the delay is
    /// counted in real time.
    /// </summary>
    public void Retry() => Leave(Wait.RealSeconds(LeavingDelay), () => GameState.MissionScene);

    public void Menu() => Leave(Wait.RealSeconds(LeavingDelay), () =>
    {
        GameState.GetInstance.isInTutorial = false;
        // Training does not ask for the mission screen, but a request already set is kept.
        GameState.GetInstance.openMissionScreen |= !InTraining;
        return SceneNames.Menu;
    });

    public void Next() => Leave(Wait.Seconds(LeavingDelay), () =>
    {
        // Positions count from 1 and the list from 0, so after level 4 the position is 5 and the
        // entry is missionsList[4]. The last level, or a negative one, leads back to position 1.
        int position = CurrentLevel is >= 0 and var level && level < GameState.GetInstance.lastMission ? level + 1 : 1;
        GameState.GetInstance.SelectMission(MissionDetails.GetInstance.missionsList[position - 1]);
        return SceneNames.MissionIntro;
    });

    void Leave(Wait delay, Func<string> prepareScene)
    {
        if (leavingIndicator.Active)
            return;
        leavingIndicator.Active = true;
        ShowLeavingAdvert();
        Run(LeaveAfter(delay, prepareScene));
    }

    Routine LeaveAfter(Wait delay, Func<string> prepareScene)
    {
        // The scene is prepared after the delay, so the changes that Menu and Next make to the
        // game state happen just before loading.
        yield return delay;
        Load(prepareScene());
    }

    void Load(string scene)
    {
        loadingPanel.Active = true;
        gamestart = true;
        // When leaving from the pause panel the state is still PAUSE, so a pending FreezeTime
        // would stop the clock again after the next line.
        CancelCall(FreezeTime);
        Clock.Scale = 1;
        Scene.LoadInBackground(scene);
    }

    void ShowOutcome()
    {
        bool won = stateGame == GamePlayState.SUCCESS;
        // An endless run that is won still gets the success panel. The flag replaces the failed
        // panel and chooses between the two statistics panels.
        bool endless = GameController.instance.isEndless;
        LevelSoundManager.instance.IfExists()?.PauseBgMusic();
        gameover = true;
        (succesPanelObj.Active, failedPanelObj.Active, endlessPanelObj.Active) = (won, !won && !endless, !won && endless);
        (endlessStatsPanel.Active, otherStatsPanel.Active) = (endless, !endless);
        ShowOnly(successFailedPanelObj);
        if (onceStatsUpdate)
            RecordOutcome(won);

        hintOnSuccess.Text = hints[hintno];
        // The tip is chosen on the first frame of the outcome and then kept. A sniper kill takes
        // precedence over the stealth advice, and the drawn hint is the fallback.
        hintOnFailed.Text = failureTip ??= killedBySniper ? GameState.Localize(sniperKillHint)
            : GameState.GetInstance.IsHostageStealthMission() ? GameState.Localize(stealthHint)
            : hints[hintno];
    }

    void RecordOutcome(bool won)
    {
        // Cleared first because ShowOutcome comes back every frame, and a second pass would credit
        // the cash again.
        onceStatsUpdate = false;
        SoundSettings.PlayEffect(won ? missionPass : missionFail);
        UnTriggerLowTime();
        playerObj?.Find<InputControl>()?.FireUp();
        playerObj?.Find<FPSController>()?.Enabled = false;
        // Must run before ShowOutcome writes the hint texts, so that they show the new draw.
        DrawHint();
        // With CheckRateCriteria met, the buttons come after 2 seconds. Otherwise the interstitial
        // is called for at 2.25 seconds and the buttons follow at 4.25.
        if (won && CheckRateCriteria())
            After(ButtonsDelay, EnableEndScreenButtons);
        else
            After(InterstitialDelay, ShowInterstitial);
        After(RewardStepDelay, ShowSuccessRewardImages);
        Statistics.TournamentSaveStats();
        Statistics.UpdateCurrentLevelStatsToTotalStats();
        PushScores();

        var analytics = AnalyticsManager.GetInstance;
        int seconds = (int)Statistics.totalTimePlayedCurrentLevel;
        if (won)
        {
            analytics.MissionComplete();
            analytics.MissionCompleteTime(seconds);
            RecordProgress(CurrentLevel);
        }
        else
        {
            analytics.MissionFail();
            analytics.MissionFailedTime(seconds);
        }
        AchievementsManager.GetInstance.UpdateTimeAchievement();

        // A loss pays 10 to 20, both included, since the upper bound of the draw is exclusive. The
        // reward counters scheduled above start later and so find the sum already set.
        randomCash = won ? WinCash(CurrentLevel) : Dice.Range(LeastConsolation, MostConsolation + 1);
        Statistics.IncrementCash(randomCash);
    }

    void RecordProgress(int position)
    {
        // Saved progress can only rise: replaying mission 3 after completing 7 leaves the 7 in
        // place.
        static void Raise(string key, int value)
        {
            if (Save.GetInt(key) < value)
                Save.SetInt(key, value);
        }

        var state = GameState.GetInstance;
        if (state.IsHeroic)
        {
            // Positions above 23 are still unlocked below, but do not raise the completed count.
            if (position <= LastCountedPosition)
                Raise(SaveKeys.MissionsCompleted, position);
            Save.SetInt(SaveKeys.MissionUnlocked(position), 1);
        }
        else
        {
            // Legendary positions continue after the heroic ones, so with 20 heroic missions
            // position 23 is saved as 3.
            Raise(SaveKeys.MissionsCompletedLegendary, position - state.totalMissionsHeroic);
        }
        AchievementsManager.GetInstance.UpdateMissions(Save.GetInt(SaveKeys.MissionsCompleted));

        int stars = Statistics.CalculateRewardedStarts();
        earnedStars.Fill = stars / 3f;
        Raise(SaveKeys.Stars(state.currentGameMode, position), stars);
        Save.Flush();
    }
}
