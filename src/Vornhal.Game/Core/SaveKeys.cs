namespace Vornhal.Game;

/// <summary>The saved settings that more than one class reads or writes.</summary>
public static class SaveKeys
{
    /// <summary>1 is on, 2 off, 0 never set; likewise <see cref="Music"/> and <see cref="MiniMap"/>.</summary>
    public const string SoundFx = "soundfx";
    public const string Music = "music";
    public const string MiniMap = "minimap";

    /// <summary>1 is low; anything else is high.</summary>
    public const string Quality = "Quality";
    public const string AutoFire = "autofire";
    public const string Sensitivity = "Sensitivity";

    public const string FirstTimeLoaded = "firstTimeLoaded";
    public const string Cash = "StatstotalCash";
    public const string Medals = "StatstotalMedals";
    public const string Grenades = "Grenades";
    public const string GrenadeLevel = "GrenadeLevel";
    public const string HasArmor = "HasArmor";
    public const string ArmorLevel = "ArmorLevel";
    public const string PrimaryGun = "primaryWeaponGun";
    public const string SecondaryGun = "secWeaponGun";
    public const string PlayerDamage = "playerDamage";

    /// <summary>The position, from 1, of the mission being played.</summary>
    public const string CurrentLevel = "currentLevel";
    public const string MissionsCompleted = "MissionsCompleted";
    public const string MissionsCompletedLegendary = "MissionsCompletedLegendary";
    public const string FirstPlay = "FirstPlay";
    public const string TutorialComplete = "TutorialComplete";
    public const string ShopTutorial = "ShopTutorial";
    public const string TrainingDone = "TrainingDone";
    public const string RankingName = "userNameGooglePlay";

    public static string Stars(string mode, int position) => $"rewards{mode}{position}";

    public static string MissionUnlocked(int sequenceNumber) => $"MissionUnlockedNumber{sequenceNumber}";

    public static string WeaponPurchased(GameState.AllGuns gun) => $"WeaponPurchased{gun}";

    /// <summary>Whether the gun in that slot of the older shops is owned.</summary>
    public static string ClassicWeapon(int slot) => $"weapon{slot}";

    public static string WeaponLevel(GameState.AllGuns gun) => $"WeaponLevel{gun}";
}
