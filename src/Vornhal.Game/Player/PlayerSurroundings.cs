namespace Vornhal.Game;

/// <summary>What the rig asks of the level around it. A scene without a controller or a HUD is simply in play.</summary>
static class PlayerSurroundings
{
    /// <summary>Weapons neither switch nor reload audibly this early in a level.</summary>
    const float SettlingSeconds = 2;

    public static GUIManagerInGame? Hud => GUIManagerInGame.instance.IfExists();
    public static GameController? Controller => GameController.instance.IfExists();
    public static bool MissionBegun => Controller?.missionBegun != false;
    public static bool InPlay => Hud is null or { stateGame: GUIManagerInGame.GamePlayState.GAME, adRewardPanel.Active: false };
    public static bool MovementFrozen =>
        !MissionBegun || Controller?.disablePlayerMovement == true || GUIManagerInGame.missionfailed;
    public static bool TimeRuns => Clock.Scale > 0 && Clock.Delta > 0;
    public static bool LevelSettled => Clock.SinceSceneLoad > SettlingSeconds;
    public static bool InTraining => GameState.Mission == k_Tutorial;

    public static PowerUpNotifier? NotifierTagged(string tag) => Scene.FindTagged(tag)?.Find<PowerUpNotifier>();

    public static void PlayEffect(Sound? sound, Vector3 position, float volume = 1)
    {
        if (SoundSettings.EffectsOn)
            sound?.PlayAt(position, volume);
    }
}
