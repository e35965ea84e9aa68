/*
 * Holds the tables that OnStart reads to fit the scene's objectives to the mission. Wording gives
 * the texts, and its length decides how many objectives stay: k_SeaPortSecond has one entry, so
 * one is kept. The order counts too, since other code completes objectives by index.
 * OpeningNotices then says which of them pop up at the start. In Wording, the arm that starts at
 * k_SeaPortNight_Flares goes by the order of the enum, so a mission added after that value gets a
 * single objective unless it has an arm of its own.
 */
namespace Vornhal.Game;

public sealed partial class ObjectivesManager
{
    /// <summary>
    /// A null entry keeps its place in the list, but leaves the objective with the wording that the
    /// scene gave it. k_JungleDay_Easy, for example, rewords its first objective and keeps the
    /// scene's text for the other.
    /// </summary>
    const string? FromScene = null;
    /// <summary>
    /// This and the similar texts below are the terms that UpdateStatus passes to
    /// GameState.Localize, so merging or rewording them changes what is looked up.
    /// </summary>
    const string HostileThreats = "Eliminate all hostile threats.";
    const string AllThreats = "Eliminate all threats.";
    const string AllEnemies = "Eliminate all enemies.";
    const string TerminateAll = "Terminate all hostile threats.";

    /// <summary>One entry for each objective that the mission has.</summary>
    public static string?[] Wording(GameState.AllMissions mission) => mission switch
    {
        k_JungleDay_Easy => ["Eliminate all threats and clear the area.", FromScene],
        k_PathwayToTunnel_Part1 => ["Destroy Landmines and eliminate all hostile threats."],
        k_PathwayToTunnel_Part2 or k_PathwayBackwards_Part1 or k_PathwayBackwards_Part2 => [HostileThreats],
        k_TunnelDark => ["Equip night vision goggles.", HostileThreats, "Go to extraction point outside tunnel entrance."],
        k_JungleNight_First =>
            ["Kill the guard with knife and collect Ammo.", HostileThreats, "Kill the gunner on roof and equip sniper rifle"],
        k_JungleNight_Sniper or k_CompoundNight_Boss => [FromScene, FromScene],
        k_JungleNight_Getaway =>
        [
            "Eliminate all attackers to secure vehicle path",
            "Shoot and destroy all visible landmines",
            "Reach the extraction point in the escape vehicle",
        ],
        k_CompoundDay_Bombers => ["Eliminate all suicide bombers in the compound.", TerminateAll, FromScene],
        k_TunnelHostages_Legendary => ["Rescue hostages without alerting enemy.", HostileThreats, "Get to extraction point."],
        k_JungleDaySniper_Legendary => [TerminateAll, "Reach target point and take position to kill all terrorists.", FromScene],
        k_JungleNightStealth_Legendary => ["Stealth kill all hostile threats."],
        k_CompoundNight_StealthHostage => ["Rescue hostages in time without tripping alarm.", TerminateAll],
        k_CompoundNight_Documents =>
            ["Eliminate all threats from area one.", "Collect documents from area two.",
                "Clear the area and reach the extraction point."],
        k_TunnelCollection => ["Collect all 5 packages.", "Clear the tunnel.", "Reach the extraction point."],
        k_TunnelDestruction =>
            ["Destroy all 5 digital equipments in time.", "Clear the tunnel.", "Reach the extraction point in time."],
        k_PathwayDocuments => ["Collect the package at other end.", "Head back to extraction point.", HostileThreats],
        k_PathwayBlockage => ["Clear the blockage at the end of path.", AllEnemies, "Reach the extraction point in time."],
        k_SeaPortFirst => ["Destroy all enemy weapon shipments.", AllEnemies],
        k_SeaPortSecond => [AllEnemies],
        k_SeaPortSniper => ["Stop enemies from entering warehouse.", AllThreats],
        k_SeaPortEnemySnipers => ["Locate and kill all enemy snipers.", AllThreats],
        k_SeaPortSniper2 => ["Counter enemy snipers.", AllThreats],
        k_SeaPortEnemyBazookas => ["Locate and kill all bazooka enemies.", AllThreats],
        k_SeaPortNight_CarGunners => ["Destroy 10 Enemies' Armored Vehicles"],
        k_SeaPortNight_CarProtect => ["Protect friendly vehicle", AllThreats],
        k_JungleDay_Endless => [AllThreats, FromScene],
        >= k_SeaPortNight_Flares => [AllThreats],
        _ => [FromScene, FromScene, FromScene],
    };

    /// <summary>
    /// Pairs an objective's index with the seconds to wait before its notice. [(0, 2), (1, 8)] pops
    /// the first objective after 2 seconds and the second after 8. Announce does not check the
    /// index, so it must be lower than the number of entries that Wording has for the same mission.
    /// Missions not listed open without a notice.
    /// </summary>
    static (int Index, float After)[] OpeningNotices(GameState.AllMissions mission) => mission switch
    {
        k_PathwayToTunnel_Part2 or k_PathwayBackwards_Part1 or k_PathwayBackwards_Part2 or k_CompoundNight_StealthHostage
            or k_PathwayRescue_Hostage or k_PathwayBlockage => [(0, 1)],
        k_JungleDay_Easy or k_TunnelHostages_Legendary or k_JungleNightStealth_Legendary or k_TunnelDestruction or k_SeaPortSecond
            or k_SeaPortCollection or k_SeaPortSniper or k_SeaPortSniper2 => [(0, 2)],
        k_CompoundDay_Bombers => [(0, 2), (1, 8)],
        k_SeaPortNight_CarProtect => [(1, 5)],
        _ => [],
    };
}
