/*
 * Settles how the player begins the current mission: his place, his turn, the opening camera and,
 * in two missions, his seat in a vehicle. The first three are separate lookups by mission, each
 * with a fallback, so a new mission has to be checked against all of them. PlacePlayer uses the
 * marker and the turn, GetStartCamObject the camera's name, and ResetValues ties the player to his
 * vehicle.
 */
namespace Vornhal.Game;

public sealed partial class GameController
{
    /// <summary>
    /// ResetValues finds the vehicles by these names, so they have to match the scene.
    /// </summary>
    public const string GetawayJeepName = "JeepPrefabGetAway", EscapeVehicleName = "VehicleEscape";

    /// <summary>
    /// Looked up by name in the scene; StartCameraName refers to them by position, so keep the
    /// order.
    /// </summary>
    static readonly string[] StartCameraNames = ["StartCam", "StartCam2", "StartCam3", "StartCam4"];

    public Entity? playerStartPos, playerStartPosDark, playerStartPos3, playerStartPos4, playerStartPB1, playerStartPB2;
    public readonly Entity?[] playerStartPos5Plus = new Entity?[3];

    /// <summary>The current mission's start marker.</summary>
    public ref Entity? StartMarker
    {
        // Returns the field itself and not its value, so a caller can also assign the current
        // mission's marker through it.
        get
        {
            // A switch statement, because the arms of a switch expression cannot return a
            // reference.
            switch (Mission)
            {
                case k_JungleDay_Easy or k_TunnelDark or k_JungleNight_First or k_CompoundDay_Bombers
                    or k_CompoundNight_StealthHostage or k_SeaPortSecond or k_SeaPortNight_Flares:
                    return ref playerStartPosDark;
                case k_PathwayToTunnel_Part2 or k_JungleNight_Getaway or k_TunnelHostages_Legendary or k_JungleDaySniper_Legendary
                    or k_CompoundNight_Documents or k_SeaPortCollection or k_SeaPortNight_Thunder or k_SeaPort_Endless:
                    return ref playerStartPos3;
                case k_JungleNightStealth_Legendary or k_SeaPortSniper or k_SeaPortNight_CarGunners or k_JungleNight_Endless:
                    return ref playerStartPos4;
                // These three also share the turn of 240 in startRotation, so moving this marker
                // shifts the start of them all.
                case k_PathwayBackwards_Part1 or k_PathwayRescue_Hostage or k_PathwayDocuments:
                    return ref playerStartPB1;
                case k_PathwayBackwards_Part2:
                    return ref playerStartPB2;
                // One marker with two turns: 270 for the snipers' mission and 90 for the escape.
                case k_SeaPortEnemySnipers or k_SeaPortNight_Escape:
                    return ref playerStartPos5Plus[0];
                case k_SeaPortSniper2:
                    return ref playerStartPos5Plus[1];
                case k_SeaPortEnemyBazookas:
                    return ref playerStartPos5Plus[2];
                // Missions not listed above start here, so a forgotten one gets this place without
                // any error.
                default:
                    return ref playerStartPos;
            }
        }
    }

    /// <summary>How far the current mission turns the player from the way the scene has him face.</summary>
    public static float startRotation => Mission switch
    {
        k_SeaPortSniper2 or k_SeaPortEnemyBazookas or k_SeaPortNight_CarProtect or k_SeaPort_Endless => 0,
        k_TunnelHostages_Legendary => 5,
        k_PathwayToTunnel_Part2 => 45,
        k_JungleNight_Sniper => 50,
        k_PathwayToTunnel_Part1 or k_PathwayBlockage => 55,
        k_SeaPortNight_Flares => 80,
        k_SeaPortNight_Escape => 90,
        k_CompoundNight_StealthHostage => 150,
        k_JungleNight_First => 155,
        k_JungleNight_Getaway => 200,
        k_CompoundNight_Boss => 210,
        k_TunnelDark => 235,
        k_PathwayBackwards_Part1 or k_PathwayRescue_Hostage or k_PathwayDocuments => 240,
        k_JungleNightStealth_Legendary or k_CompoundNight_Documents or k_SeaPortCollection or k_SeaPortEnemySnipers
            or k_JungleNight_Endless => 270,
        k_SeaPortFirst or k_SeaPortSniper or k_SeaPortNight_CarGunners or k_SeaPortNight_Thunder or k_SeaPortNight_Endless => -90,
        k_PathwayBackwards_Part2 => 300,
        k_TunnelBombs or k_TunnelCollection or k_TunnelDestruction => 330,
        _ => 180,
    };

    /// <summary>The camera that opens the current mission, if one does.</summary>
    public static string? StartCameraName => Mission switch
    {
        k_JungleDay_Hostages or k_TunnelBombs or k_JungleNight_Sniper or k_CompoundNight_Boss or k_CompoundDay_Gunners
            or k_SeaPortFirst => StartCameraNames[0],
        k_JungleNight_First or k_SeaPortSniper => StartCameraNames[1],
        k_SeaPortEnemySnipers => StartCameraNames[2],
        k_SeaPortEnemyBazookas => StartCameraNames[3],
        _ => null,
    };

    /// <summary>
    /// ResetValues counts on there being just these two: what is not the getaway gets the escape
    /// vehicle.
    /// </summary>
    static bool IsRide => Mission is k_JungleNight_Getaway or k_SeaPortNight_Escape;

    void PlacePlayer()
    {
        // The current mission's marker must be set, or this throws. It gives only the position;
        // the turn comes from startRotation.
        player.Position = StartMarker!.Position;
        player.Turn(0, startRotation, 0);
        if (Mission is k_TunnelBombs or k_TunnelCollection or k_TunnelDestruction)
            Log.Info("TUNNEL BOMBS!");
    }

    static Entity? GetStartCamObject()
    {
        // Switches off the start cameras of other missions. If this mission has none,
        // StartCameraName is null, no name equals it, and all four go off.
        foreach (string other in StartCameraNames.Where(name => name != StartCameraName))
            Scene.FindNamed(other)?.Active = false;
        // Null if the mission has no opening camera, and also if the named object or a camera
        // below it is not found. The result is the camera's own entity, which need not be the
        // named one.
        return StartCameraName is { } own ? Scene.FindNamed(own)?.FindBelow<Camera>()?.Entity : null;
    }

    /// <summary>Seats the player in the vehicle of the two missions that he rides through.</summary>
    void ResetValues()
    {
        if (!IsRide)
            return;
        var body = player1.Get<Body>();
        // Kinematic, without gravity and with his capsule off, he is carried along by his parent
        // and not moved by the physics.
        body.IsKinematic = true;
        body.UseGravity = false;
        player1.Get<CapsuleCollider>().Enabled = false;
        player1.SetParent(Scene.FindNamed(Mission == k_JungleNight_Getaway ? GetawayJeepName : EscapeVehicleName));
    }
}
