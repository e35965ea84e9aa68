/*
 * Defines the kinds of goal and ties each counted gun to its kill counter and label. Both the
 * names and the order of the enum carry meaning: names go into save keys and tier ids, so a rename
 * cuts the link to saved progress, and the distance kinds are recognised and measured by position.
 */
namespace Vornhal.Game.Achievements;

public sealed partial class AchievementsManager
{
    /// <summary>The definitions file spells these names, and most of them name a saved counter.</summary>
    public enum AchievementTypes
    {
        k_totalKills, k_totalHeadKills, k_totalTimePlayed, k_mission,
        /// <summary>
        /// Each weapon type needs a row in WeaponGoals, where a tier's text looks up its label;
        /// First throws without one.
        /// </summary>
        k_weaponAK47Kills, k_weaponM4Kills, k_weaponMP5Kills, k_weaponM1911Kills, k_weaponShotgunKills, k_weaponSWAT_ShotgunKills,
        k_weaponFNP_90Kills, k_weaponUzi_CO2Kills, k_weaponSniperRifleKills, k_weaponSniperRifle_1Kills, k_weaponDRS_50_Kills,
        /// <summary>
        /// The distance types must stay last and in steps of ten metres. MetresOf works out
        /// k_longest_60 as 30 + 10 * 3 = 60, and Achievement.text and CounterKey take any type from
        /// k_longest_30 on for a distance.
        /// </summary>
        k_longest_30, k_longest_40, k_longest_50, k_longest_60, k_longest_70, k_longest_80, k_longest_90, k_longest_100,
        k_longest_110,
    }

    /// <summary>The guns whose kills are counted.</summary>
    public static readonly IReadOnlyList<(GameState.AllGuns Gun, AchievementTypes Type, string Label)> WeaponGoals =
    [
        (GameState.AllGuns.AK47, AchievementTypes.k_weaponAK47Kills, "AK-47"),
        (GameState.AllGuns.M4, AchievementTypes.k_weaponM4Kills, "M-4"),
        (GameState.AllGuns.Mp5, AchievementTypes.k_weaponMP5Kills, "MP-5"),
        (GameState.AllGuns.M1911, AchievementTypes.k_weaponM1911Kills, "M-1911"),
        (GameState.AllGuns.Shotgun, AchievementTypes.k_weaponShotgunKills, "Shotgun"),
        (GameState.AllGuns.Shotgun_1, AchievementTypes.k_weaponSWAT_ShotgunKills, "SWAT Shotgun"),
        (GameState.AllGuns.M4_3, AchievementTypes.k_weaponFNP_90Kills, "FNP-90"),
        (GameState.AllGuns.AK47_2, AchievementTypes.k_weaponUzi_CO2Kills, "Uzi-CO2"),
        (GameState.AllGuns.Sniper, AchievementTypes.k_weaponSniperRifleKills, "Sniper"),
        (GameState.AllGuns.Sniper_1, AchievementTypes.k_weaponSniperRifle_1Kills, "Dragunov Sniper"),
        (GameState.AllGuns.Sniper_2, AchievementTypes.k_weaponDRS_50_Kills, "DRS-50 Sniper"),
    ];

    /// <summary>The least distance of a kill that counts for a distance type.</summary>
    public static int MetresOf(AchievementTypes type) => 30 + 10 * (type - AchievementTypes.k_longest_30);
}
