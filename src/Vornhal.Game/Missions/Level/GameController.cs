/*
 * Sets the mission up in OnCreate and OnStart, then polls its waves in OnFrame. BeginMission
 * leads, after its wait, to FadeInAndBegin, which hands the picture to the player's camera and
 * sets missionBegun. OnStart calls BeginMission itself when there is no start camera name;
 * otherwise StartCamScript or StartCameraAnimationEnd can call it when the opening shot is over.
 * Once missionBegun and startEnemySpawn are both set, OnFrame passes a cleared wave to
 * ApplyWaveRule. The kill counters are static, so they outlast any one controller.
 */
namespace Vornhal.Game;

/// <summary>Sets a gameplay scene up for the current mission and runs its waves.</summary>
public sealed partial class GameController : Component
{
    const int Endless = 999;

    public static GameController instance = null!;

    /// <summary>Kills in the current wave.</summary>
    public static int waveIndexCounter;

    /// <summary>The kills that the win rule asks for.</summary>
    public static int enemiesShouldDie;

    public static float playerHealthBarWidth;

    /// <summary>The root of the player's rig.</summary>
    public Entity player = null!;

    /// <summary>The player's body.</summary>
    public Entity player1 = null!;

    public PlayerWeapons weapon1 = null!;
    public Template levelLoadFadeObject = null!;
    public Camera? startCam;
    public bool disablePlayerMovement, isEndless, missionBegun;

    /// <summary>How far enemy gunfire alerts other soldiers.</summary>
    public float actionRange;

    public static GameController Instance => instance;

    /// <summary>
    /// Comes after MissionObjectsEnable at -200, so the port's groups are already switched when
    /// this controller is created.
    /// </summary>
    public override int Order => -100;

    static ObjectivesManager Objectives => ObjectivesManager.Instance;

    static GameState.AllMissions Mission => GameState.Mission;

    /// <summary>
    /// The wait delays the camera change and the start of wave checks, but not the spawn for
    /// k_SeaPortSniper, which happens at once.
    /// </summary>
    public void BeginMission(float wait)
    {
        if (Mission == k_SeaPortSniper)
        {
            Objectives.Announce(0, after: 1);
            disablePlayerMovement = true;
            SpawnMissionEnemies();
        }
        After(wait, FadeInAndBegin);
        // Counted from this call, so the hint comes seven seconds after the camera change: with a
        // wait of 1, at second 8.
        if (Mission == k_JungleNightStealth_Legendary || GameState.GetInstance.IsHostageStealthMission())
            Objectives.ShowTranslated($"{GameState.Localize("Recommended Weapon")} = M1911S", wait + 7);
    }

    protected override void OnCreate()
    {
        instance = this;
        GameState.GetInstance.shouldFinishLevel = false;
        // Rests on the order of the enum: a mission declared after k_SeaPortNight_Escape counts as
        // endless.
        isEndless = Mission > k_SeaPortNight_Escape;
        PlayIntroVideo();
        // A rider must not walk off in the second before he is seated.
        disablePlayerMovement |= IsRide;
        After(1, ResetValues);
        if (!GameState.GetInstance.isInTutorial)
        {
            AnalyticsManager.GetInstance.MissionStart();
            AnalyticsManager.GetInstance.FunnelMission();
        }
        // Chosen by scene, so missions that share a map share the range; a scene not named here
        // gets 20.
        actionRange = GameState.SceneName((int)Mission) switch
        {
            SceneNames.CompoundDay or SceneNames.CompoundNight or SceneNames.Tunnel => 15,
            SceneNames.Pathway => 10,
            _ => 20,
        };
    }

    protected override void OnStart()
    {
        PlacePlayer();
        startCam = GetStartCamObject()?.Get<Camera>();
        // Has to precede the spawns below, including the one that BeginMission makes for
        // k_SeaPortSniper.
        LoadWaves();

        // Missions 8 and 28 get their first wave later: from the jeep, and when the fly-over ends.
        if (StartCameraName is null)
            BeginMission(0);
        if (Mission is not (k_JungleNight_Sniper or k_SeaPortSniper))
            SpawnMissionEnemies();

        // Only the first wave's bombs and hostages are activated here; ApplyWaveRule activates
        // later sets after it advances.
        if (Mission == k_TunnelBombs)
            BombManager.Instance.ActivateBombs(currentWaveIndex);
        if (GameState.GetInstance.IsHostageMission())
            HostageManager.Instance.ActivateHostages(currentWaveIndex);
        playerHealthBarWidth = 250;
        After(0.25f, ReAdjustPlayerAndCamAccordingToLevel);
    }

    protected override void OnFrame()
    {
        if (missionBegun && startEnemySpawn)
        {
            // With totalWaves at 3, waves 0 and 1 can lead on and wave 2 is the last. A rule may
            // decline, and is then asked again next frame; StartWave zeroes the kill count, which
            // stops the asking while the new wave has enemies left.
            if (WaveCleared && currentWaveIndex < totalWaves - 1)
                ApplyWaveRule();
            // Stands outside the check above so that the last wave's hostages are released too.
            ReleaseHostagesOfClearedWave();
        }
        if (Input.Debug && Input.Held(Key.Shift) && Input.Released(Key.K))
            KillAllSoldiers();
    }

    void FadeInAndBegin()
    {
        Camera.Main!.Enabled = true;
        startCam?.Enabled = false;
        // Mission 7's fly-over is over for good; its camera goes as the player's takes over, after its fade.
        if (Mission == k_JungleNight_First)
            startCam?.Entity.Active = false;
        // Opens the gate in OnFrame; kills made before this count, but no wave advances on them
        // until now.
        missionBegun = true;
        // A mission not listed gets no announcement here. StartCameraAnimationEnd announces
        // k_JungleNight_First, k_JungleDay_Hostages and k_TunnelBombs itself.
        switch (Mission)
        {
            case k_JungleNight_Sniper or k_JungleDaySniper_Legendary or k_SeaPortSniper or k_SeaPortSniper2
                or k_SeaPortNight_CarGunners or k_SeaPortNight_Flares or k_SeaPortNight_Escape:
                Objectives.Announce(0, after: 1);
                disablePlayerMovement = true;
                break;
            case k_CompoundNight_Boss or k_CompoundDay_Gunners or k_SeaPortNight_CarProtect or k_SeaPortNight_Thunder:
                Objectives.Announce(0, after: 1);
                break;
            case k_SeaPortFirst or k_SeaPortEnemySnipers or k_SeaPortEnemyBazookas:
                Objectives.Announce(0, after: 2);
                break;
        }
        if (Mission is k_JungleDay_Hostages or k_CompoundNight_Boss or k_CompoundDay_Gunners
            or k_SeaPortFirst or k_SeaPortEnemySnipers or k_SeaPortEnemyBazookas)
        {
            weapon1.SelectWeaponPrimary();
        }
        if (Mission == k_SeaPortNight_Flares)
            RaiseAlarm(NoSound);
    }

    void PlayIntroVideo()
    {
        // Saved levels count from 1 and the list from 0, so level 1 reads entry 0. An index
        // outside the list is logged and plays nothing, as does a video name shorter than two
        // characters, though without a log.
        int index = Save.GetInt(SaveKeys.CurrentLevel) - 1;
        if (MissionDetails.GetInstance.missionsList.ElementAtOrDefault(index) is not { } mission)
            Log.Info($"INVALID CURRENT LEVEL = {index}");
        else if (mission.videoName.Length >= 2)
            Run(PlayVideoFromStorage(mission.videoName));
    }

    static Routine PlayVideoFromStorage(string videoName)
    {
        // A video file is tried first. If it doesn't play, the film of that name in the level
        // takes over, and with neither the routine just ends.
        if (!Host.Current.PlayVideo(Path.Combine(Host.Current.DataFolder, videoName + ".mp4")))
        {
            if (IntroFilm.Named(videoName) is { } film)
                yield return Wait.For(film.Play());
            yield break;
        }
        Clock.Scale = 0;
        // Game time stands still at scale 0, so this pause is counted in real seconds.
        yield return Wait.RealSeconds(1);
        Clock.Scale = 1;
    }
}
