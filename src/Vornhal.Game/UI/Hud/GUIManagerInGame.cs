/*
 * Drives each frame of a gameplay scene from stateGame, which selects Play, ShowPause,
 * ShowSettings or ShowOutcome, and each of these names its panel to ShowOnly. OnCreate publishes
 * the instance and resets the static flags, which would otherwise carry over from the previous
 * scene. OnStart then finds the player and prepares the statistics, the sound setting and the
 * sliders. Other parts of the game change stateGame or the static fields, and the HUD follows on
 * its next frame. EMPTY has no case, so the panels are then left as they are.
 */
namespace Vornhal.Game;

/// <summary>
/// The HUD of a gameplay scene: its screen states, and the flags through which the rest of the game talks to it.
/// </summary>
public sealed partial class GUIManagerInGame : Component
{
    public enum GamePlayState { GAME, PAUSE, FAILED, SUCCESS, SETTINGS, EMPTY }

    const float HudDelay = 1.5f;
    const string UpgradeTip = "Upgrade weapons from shop to increase weapon performance.";

    /// <summary>
    /// UpgradeTip fills four of the ten places, which makes it the likeliest hint to be drawn.
    /// </summary>
    static readonly string[] Tips =
    [
        "Strafe to avoid heavy damage during gunfights whenever possible.",
        "Use cover behind walls when fighting to avoid enemy fire.",
        "Rifles are powerful than pistols. Use them as much as you can.",
        "Take out one enemy at a time. Don't over burden yourself.",
        "Flee contact if you are taking too much damage and re-work your attack strategy.",
        "You may use silencer gun for stealth killing isolated enemies",
        UpgradeTip, UpgradeTip, UpgradeTip, UpgradeTip,
    ];

    public static GUIManagerInGame instance = null!;

    /// <summary>Enemies killed in the running mission.</summary>
    public static int KilledAnimals;

    public static bool missionfailed, missionSuccess, resume;
    public static bool gameover = true, gamestart = true;
    public static int magazinebullets, totalbullets, totalbulletsPerMagazine;
    public static float health;

    public GamePlayState stateGame;
    public Entity playerObj = null!;
    public Entity gamePlayPanelObj = null!, pauseBtnObj = null!, settingsButton = null!, miniMap = null!, loadingPanel = null!;
    public Entity nightVisionButton = null!, cashGainedAnim = null!, medalsGainedAnim = null!;
    public Entity armorHUDEquipButton = null!, armorHUDAdButton = null!, armorGlow = null!;

    /// <summary>
    /// What belongs to play alone, and the objectives, which the pause panel shows too. Both run on while unseen.
    /// </summary>
    public Widget playLayer = null!, objectivesLayer = null!;

    /// <summary>
    /// The localized Tips, filled in OnCreate. hintno is an index into them and is only valid after
    /// that.
    /// </summary>
    string[] hints = [];
    int hintno;
    float timeSinceMissionBegun;

    public static GUIManagerInGame Instance => instance;

    /// <summary>The texts that the HUD looks up by way of its constants.</summary>
    public static IEnumerable<string> Terms =>
        [.. Tips, sniperKillHint, stealthHint, LastHostageNotice, ExtractionNotice, BombsNotice, RecoveryKitNotice];

    public override int Order => -200;

    static GameStatisticsManager Statistics => GameStatisticsManager.instance;

    static bool InTraining => GameState.Mission == k_Tutorial;

    public void DisableGameUI()
    {
        // With EMPTY set, Play no longer runs, so mission checks and the level time stand still as
        // well.
        stateGame = GamePlayState.EMPTY;
        playLayer.Entity.Active = false;
        objectivesLayer.Alpha = 0;
    }

    public void EnableGameUI()
    {
        // The objectives need no line here, because ShowOnly restores their alpha on the next
        // frame of play.
        stateGame = GamePlayState.GAME;
        playLayer.Entity.Active = true;
    }

    protected override void OnCreate()
    {
        instance = this;
        // Must come before DrawHint, which draws from the length of this array.
        hints = [.. Tips.Select(GameState.Localize)];
        DrawHint();
        Clock.Scale = 1;
        KilledAnimals = 0;
        gamestart = resume = true;
        gameover = missionfailed = missionSuccess = false;
        nightVisionButton.Active = GameState.GetInstance.IsNightMission();
        // Hidden until Play has counted HudDelay seconds of the begun mission.
        gamePlayPanelObj.Active = false;
    }

    protected override void OnStart()
    {
        Ads.HideBanner();
        playerObj = Scene.FindTagged(Tags.Player)!;
        // The buttons stay disabled until the outcome has run its delays and calls
        // EnableEndScreenButtons.
        DisableEndScreenButtons();
        Statistics.totalTimePlayedCurrentLevel = 0;
        Statistics.ResetCurrentLevelPoints();
        // A stored 0 is replaced by On, so effects are on unless another value has been saved.
        if (Save.GetInt(SaveKeys.SoundFx) == 0)
            Save.SetInt(SaveKeys.SoundFx, SavedSwitch.On);
        (sniperZoomSlider.Min, sniperZoomSlider.Max) = (minZoom, maxZoom);
        // The limits are set first so that the value falls within them. With 2 and 45 it starts at
        // 21.5.
        sniperZoomSlider.Value = (maxZoom - minZoom) / 2;
        healthCounter.Value = 1;
    }

    protected override void OnFrame()
    {
        ReadRewardKey();
        // The offer belongs to the end screen alone and follows the availability of an advert from
        // frame to frame.
        watchVideoGiftBox.Active = !InTraining && successFailedPanelObj.Active && RewardedAdAvailable;
        totalPointsText.Write($"{Statistics.totalCash}");
        totalMedalsText.Write($"{Statistics.totalMedals}");
        switch (stateGame)
        {
            case GamePlayState.GAME: Play(); break;
            case GamePlayState.PAUSE: ShowPause(); break;
            case GamePlayState.SETTINGS: ShowSettings(); break;
            case GamePlayState.SUCCESS or GamePlayState.FAILED: ShowOutcome(); break;
        }
        // Works in every state, the end screen and the pause included. Leave ignores a second
        // press while a departure is running.
        if (Input.Pressed(Key.Backspace))
            Retry();
    }

    void Play()
    {
        // Comes first because it can change the state at once. The rest of the frame then already
        // hides the play layer and ignores the keys.
        CheckMissionEndStatus();
        Statistics.totalTimePlayedCurrentLevel += Clock.Delta;
        AchievementsManager.GetInstance.UpdateTime(Clock.Delta);
        ShowLevelTime();
        // Time before the mission begins does not count, so the HUD appears 1.5 seconds after the
        // start and not after loading.
        if (GameController.instance.missionBegun)
            timeSinceMissionBegun += Clock.Delta;
        ShowOnly(timeSinceMissionBegun > HudDelay ? gamePlayPanelObj : null);
        ShowReadOuts();
        ReadPlayKeys();
    }

    /// <summary>
    /// Null hides all four panels. The layers and buttons follow stateGame rather than the
    /// argument, so the state must be set before the call.
    /// </summary>
    void ShowOnly(Entity? shown)
    {
        foreach (var panel in (ReadOnlySpan<Entity>)[gamePlayPanelObj, pausePanelObj, settingsPanel, successFailedPanelObj])
            panel.Active = panel == shown;
        bool playing = stateGame == GamePlayState.GAME;
        playLayer.Alpha = playing ? 1 : 0;
        objectivesLayer.Alpha = playing || stateGame == GamePlayState.PAUSE ? 1 : 0;
        settingsButton.Active = playing;
        pauseBtnObj.Active = playing && !InTraining;
        // A switch that was never saved leaves the map as it is.
        miniMap.Active = playing && Save.GetInt(SaveKeys.MiniMap) switch
        {
            SavedSwitch.On => true,
            SavedSwitch.Off => false,
            _ => miniMap.Active,
        };
    }

    /// <summary>
    /// Called once per pause or outcome and not per frame, so the hint stays the same while its
    /// panel rewrites the text.
    /// </summary>
    void DrawHint() => hintno = Dice.Range(0, hints.Length);
}
