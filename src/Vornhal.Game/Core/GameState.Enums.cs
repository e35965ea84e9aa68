/*
 * Defines the modes, weapons, ad rewards and missions that GameState works with. Order matters as
 * well as names: SceneName and IsNightMission test ranges of mission numbers, and the starting
 * inventory is sorted by weapon number.
 */
namespace Vornhal.Game;

// The values' names are keys in the property lists and in saves, and their numbers are saved too.
public sealed partial class GameState
{
    public enum GameMode { Heroic, Legendary }

    /// <summary>Also the player's weapon slots: <c>Katana_1</c> holds the goggles and <c>Katana_2</c> the grenade.</summary>
    public enum AllGuns
    {
        /// <summary>
        /// Numbered by position, from Unarmed = 0 to M1911S = 20. A value inserted midway would
        /// shift those after it, and SavedGun would read an old save as a different gun, since it
        /// rejects only undefined numbers.
        /// </summary>
        Unarmed, Knife, M1911, Shotgun, Mp5, AK47, M4, Sniper, Katana, AK47_1, AK47_2,
        M4_4, M4_1, Sniper_1, Katana_1, Shotgun_1, M4_3, Katana_2, Sniper_2, M4_2, M1911S,
    }

    public enum AdRewardType
    {
        /// <summary>
        /// The default value is armor_buy, not none, which comes last.
        /// </summary>
        armor_buy, grenade_buy, autofire_enable, hp_refill, ammo_refill, timer_refill, cash_multiplier, IAP_cash, IAP_medals,
        low_currency_cash, low_currency_medals, additional_cash, armor_equip, mission_unlock, none,
    }

    public enum AllMissions
    {
        k_None = -1,
        k_Tutorial = 0,
        k_JungleDay_Easy = 1,
        k_JungleDay_Hostages = 2,
        k_PathwayToTunnel_Part1 = 3,
        k_PathwayToTunnel_Part2 = 4,
        /// <summary>
        /// First of the run 5 to 10 that IsNightMission takes as a range.
        /// </summary>
        k_TunnelBombs = 5,
        k_TunnelDark = 6,
        k_JungleNight_First = 7,
        k_JungleNight_Sniper = 8,
        k_JungleNight_Getaway = 9,
        k_CompoundNight_Boss = 10,
        k_CompoundDay_Gunners = 11,
        k_CompoundDay_Bombers = 12,
        k_PathwayBackwards_Part1 = 13,
        k_PathwayBackwards_Part2 = 14,
        k_TunnelHostages_Legendary = 15,
        k_JungleDaySniper_Legendary = 16,
        k_JungleNightStealth_Legendary = 17,
        k_CompoundNight_StealthHostage = 18,
        k_CompoundNight_Documents = 19,
        k_TunnelCollection = 20,
        k_TunnelDestruction = 21,
        k_PathwayRescue_Hostage = 22,
        k_PathwayDocuments = 23,
        k_PathwayBlockage = 24,
        /// <summary>
        /// SceneName maps 25 to 31 to the day port and 32 to 36 to the night port.
        /// </summary>
        k_SeaPortFirst = 25,
        k_SeaPortSecond = 26,
        k_SeaPortCollection = 27,
        k_SeaPortSniper = 28,
        k_SeaPortEnemySnipers = 29,
        k_SeaPortSniper2 = 30,
        k_SeaPortEnemyBazookas = 31,
        k_SeaPortNight_CarGunners = 32,
        k_SeaPortNight_CarProtect = 33,
        k_SeaPortNight_Flares = 34,
        k_SeaPortNight_Thunder = 35,
        k_SeaPortNight_Escape = 36,
        /// <summary>
        /// The endless missions lie outside those ranges, so SceneName lists each by name.
        /// </summary>
        k_JungleDay_Endless = 37,
        k_JungleNight_Endless = 38,
        k_SeaPort_Endless = 39,
        k_SeaPortNight_Endless = 40,
    }
}
