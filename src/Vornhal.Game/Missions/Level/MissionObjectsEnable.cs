namespace Vornhal.Game;

/// <summary>Switches the sea port's groups of objects by mission.</summary>
public sealed class MissionObjectsEnable : Component
{
    /// <summary>Objects that are there in their own mission only.</summary>
    public readonly List<(GameState.AllMissions Mission, Entity Group)> seaportObjects = [];

    /// <summary>Objects that a mission takes away.</summary>
    public readonly List<(GameState.AllMissions Mission, Entity Group)> seaportObjectsDisable = [];

    public override int Order => -200;

    protected override void OnCreate()
    {
        var current = GameState.Mission;
        foreach (var (mission, group) in seaportObjects)
        {
            // The escort and the storm share objects, which neither takes from the other.
            bool shared = (mission, current) is (k_SeaPortNight_CarProtect, k_SeaPortNight_Thunder)
                or (k_SeaPortNight_Thunder, k_SeaPortNight_CarProtect);
            if (!shared)
                group.Active = mission == current;
        }
        foreach (var (mission, group) in seaportObjectsDisable)
            group.Active &= mission != current;
    }
}
