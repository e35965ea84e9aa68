namespace Vornhal.Content;

/// <summary>What the compound's missions share.</summary>
abstract class CompoundMission(GameState.AllMissions mission) : MissionPlan(mission,
    ByDay(mission) ? CompoundMap.Day : CompoundMap.Night, ByDay(mission) ? Ambience.Town : Ambience.Night)
{
    /// <summary>Shuts archways for the whole mission, which gives it its route.</summary>
    protected void Shut(params (Spot At, float Yaw)[] archways) => Array.ForEach(archways, archway => Gate(archway));

    protected Entity Gate((Spot At, float Yaw) archway) => Place(Fort.Gate, archway.At, archway.Yaw);

    static bool ByDay(GameState.AllMissions mission) => GameState.SceneOf(mission) == SceneNames.CompoundDay;
}
