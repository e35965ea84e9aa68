/*
 * Holds the older rig's health in a static field, and marks the mission failed on each frame that
 * finds it at 0 or less.
 */
namespace Vornhal.Game;

/// <summary>The older health, which fails the mission once it is used up.</summary>
public sealed class PlayerHealth : Component
{
    const float Full = 100, BarPerPoint = 2.86f;

    public static float playerhealth = Full;

    public static float healthbarsize => MathF.Max(0, playerhealth) * BarPerPoint;

    /// <summary>
    /// A static value outlives its component, so each new start must refill it.
    /// </summary>
    protected override void OnStart() => playerhealth = Full;

    protected override void OnFrame()
    {
        if (playerhealth > 0)
            return;
        (GUI_Controllerr.missionsuccess, GUI_Controllerr.missionfailed) = (false, true);
        GUIManagerInGame.missionSuccess = GUIManagerInGame.missionfailed = false;
        PlayerSurroundings.Hud?.stateGame = GUIManagerInGame.GamePlayState.FAILED;
    }
}
