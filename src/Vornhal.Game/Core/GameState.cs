namespace Vornhal.Game;

/// <summary>What outlives a scene: the mission and mode in force, the equipped guns, the configuration and the texts.</summary>
public sealed partial class GameState
{
    static readonly AllGuns[] ShopSlots =
    [
        AllGuns.M1911, AllGuns.Mp5, AllGuns.AK47, AllGuns.Shotgun, AllGuns.M4, AllGuns.Sniper,
        AllGuns.AK47_2, AllGuns.Sniper_1, AllGuns.Shotgun_1, AllGuns.M4_3, AllGuns.Sniper_2,
    ];

    static GameState? instance;

    /// <summary>This game's store page, on every platform.</summary>
    public readonly string googlePlayURL = Settings.Get("STORE_URL");

    /// <summary>The store page of another game, which the main menu may recommend.</summary>
    public readonly string otherURL = Settings.Get("OTHER_GAME_URL");

    public readonly string supportEmail = Settings.Get("SUPPORT_EMAIL");
    public string currentGameMode = nameof(GameMode.Heroic);
    public AllGuns currentWeapon = AllGuns.Knife;
    public AllGuns primaryWeapon, secondaryWeapon;

    /// <summary>The rifle handed out in the sniper missions.</summary>
    public AllGuns tertiaryWeapon = AllGuns.Sniper_2;

    public readonly AllGuns jeepWeapon = AllGuns.AK47_2;
    public readonly List<AllGuns> playerWeaponsInInventory = [.. ShopSlots.Order()];
    public bool isInTutorial;

    /// <summary>The extraction point has been reached.</summary>
    public bool shouldFinishLevel;

    public bool showAllWeapons;
    public bool shouldAllowWeaponSwitch = true;
    public int medalsRewardAmount = 10;
    public int cashRewardAmount = 50;
    public readonly int totalMissionsHeroic = 36;
    public bool openMissionScreen;
    public AllMissions currentMission = k_JungleNight_Getaway;
    public readonly int lastMission = 36;
    public string currentMissionTitle = "not available";

    public static GameState GetInstance => instance ?? Create();

    /// <summary>The mission selected or being played.</summary>
    public static AllMissions Mission => GetInstance.currentMission;

    public static string MissionScene => SceneOf(Mission);

    public static string SceneOf(AllMissions mission) => mission == k_Tutorial ? SceneNames.Tutorial : SceneName((int)mission);

    public bool IsHeroic => currentGameMode == nameof(GameMode.Heroic);

    public static string SceneName(int mission) => (AllMissions)mission switch
    {
        k_JungleDay_Easy or k_JungleDay_Hostages or k_JungleDaySniper_Legendary or k_JungleDay_Endless => SceneNames.JungleDay,
        k_CompoundDay_Gunners or k_CompoundDay_Bombers => SceneNames.CompoundDay,
        k_CompoundNight_Boss or k_CompoundNight_StealthHostage or k_CompoundNight_Documents => SceneNames.CompoundNight,
        k_TunnelBombs or k_TunnelDark or k_TunnelHostages_Legendary or k_TunnelCollection or k_TunnelDestruction =>
            SceneNames.Tunnel,
        k_PathwayToTunnel_Part1 or k_PathwayToTunnel_Part2 or k_PathwayBackwards_Part1 or k_PathwayBackwards_Part2
            or k_PathwayRescue_Hostage or k_PathwayDocuments or k_PathwayBlockage => SceneNames.Pathway,
        (>= k_SeaPortFirst and <= k_SeaPortEnemyBazookas) or k_SeaPort_Endless => SceneNames.PortDay,
        (>= k_SeaPortNight_CarGunners and <= k_SeaPortNight_Escape) or k_SeaPortNight_Endless => SceneNames.PortNight,
        _ => SceneNames.JungleNight,
    };

    public string MissionName() => currentMissionTitle;

    /// <summary>Makes it the mission that is loaded next.</summary>
    public void SelectMission(MissionDetails.Mission mission)
    {
        (currentMission, currentMissionTitle) = (mission.enumValue, mission.title);
        Save.SetInt(SaveKeys.CurrentLevel, mission.missionIndex + 1);
    }

    public static AllGuns GetGun(int shopSlot) => (uint)shopSlot < ShopSlots.Length ? ShopSlots[shopSlot] : AllGuns.M1911;

    public static int GetIndex(AllGuns gun) => Math.Max(0, Array.IndexOf(ShopSlots, gun));

    public bool AutoFireValid() => currentWeapon != AllGuns.Knife && !CurrentWeaponIsSniper();

    public bool CurrentWeaponIsSniper() => currentWeapon is AllGuns.Sniper or AllGuns.Sniper_1 or AllGuns.Sniper_2;

    public bool IsNightMission() => currentMission is (>= k_TunnelBombs and <= k_CompoundNight_Boss) or k_TunnelHostages_Legendary
        or (>= k_JungleNightStealth_Legendary and <= k_TunnelDestruction);

    public bool IsHostageMission() => currentMission == k_JungleDay_Hostages || IsHostageStealthMission();

    public bool IsHostageStealthMission() =>
        currentMission is k_TunnelHostages_Legendary or k_CompoundNight_StealthHostage or k_PathwayRescue_Hostage;

    /// <summary>The mission has a countdown that extra time can be added to.</summary>
    public bool TimerAvailable() =>
        BombManager.instance is { IsGone: false, activeInScene: true }
            || HostageManager.instance is { IsGone: false, activeInScene: true };

    /// <summary>Every mission is built in.</summary>
    public bool CheckIsGameDownloaded(int mission) => true;

    /// <summary>The version that downloaded resources must have. All missions share one, as they share bundles.</summary>
    public static string ResourcesHash => "5c1e0b7a94d2463f8e17a6c03b59d2f4";

    /// <summary>The version that a downloaded scene must have.</summary>
    public static string SceneHash => "a83f6d21c07b4e59b2d4917e6f0c38a5";

    public int GetTotalStarsForCurrentMode() =>
        Enumerable.Range(1, totalMissionsHeroic)
            .Sum(position => Math.Clamp(Save.GetInt(SaveKeys.Stars(currentGameMode, position)), 0, 3))
        + (GUIManager.instance.IfExists()?.DebugStars ?? 0);

    /// <summary>The saved gun, or the fallback where the save names no gun at all.</summary>
    public static AllGuns SavedGun(string key, AllGuns fallback) =>
        (AllGuns)Save.GetInt(key, (int)fallback) is var gun && Enum.IsDefined(gun) ? gun : fallback;

    /// <summary>Nobody goes into a mission empty-handed, whatever the save says.</summary>
    public void ArmEmptyHands()
    {
        static bool IsGun(AllGuns held) => held == AllGuns.M1911S || ShopSlots.Contains(held);
        primaryWeapon = IsGun(primaryWeapon) ? primaryWeapon : AllGuns.Mp5;
        secondaryWeapon = IsGun(secondaryWeapon) ? secondaryWeapon : AllGuns.M1911;
    }

    static GameState Create()
    {
        // Stored first: the catalogues ask for the state while they load.
        instance = new GameState();
        instance.LoadGameConfigurations();
        instance.SelectWeapons();
        _ = AnalyticsManager.GetInstance;
        _ = WeaponProperties.GetInstance;
        _ = MissionDetails.GetInstance;
        _ = AchievementsManager.GetInstance;
        _ = BookingInterface.GetInstance;
        return instance;
    }

    void SelectWeapons()
    {
        primaryWeapon = SavedGun(SaveKeys.PrimaryGun, AllGuns.Mp5);
        secondaryWeapon = SavedGun(SaveKeys.SecondaryGun, AllGuns.M1911);
    }
}
