namespace Vornhal.Game;

/// <summary>Switches on the current mission's set of pickups. Some missions borrow an earlier mission's set.</summary>
public sealed class LevelPickupsManager : Component
{
    /// <summary>The inactive sets, each under the mission that it was laid out for.</summary>
    public readonly Dictionary<GameState.AllMissions, Entity> pickups = [];

    /// <summary>Whose set a mission uses, if any.</summary>
    public static GameState.AllMissions? SetOf(GameState.AllMissions mission) => mission switch
    {
        k_TunnelCollection or k_TunnelDestruction => k_TunnelBombs,
        k_CompoundNight_StealthHostage or k_CompoundNight_Documents => k_CompoundNight_Boss,
        (>= k_JungleDay_Easy and <= k_PathwayBackwards_Part2) or k_JungleDaySniper_Legendary => mission,
        _ => null,
    };

    protected override void OnStart()
    {
        if (SetOf(GameState.Mission) is { } set)
            pickups.GetValueOrDefault(set)?.Active = true;
    }
}
