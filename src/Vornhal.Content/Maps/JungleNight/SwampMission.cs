/*
 * Gives the night jungle's missions their shared map, water and placing helpers. Lay is sealed and
 * puts in the water before it calls LayMission, so a mission adds its own things to a map that
 * already has it.
 */
using static Vornhal.Content.JungleNightMap;

namespace Vornhal.Content;

/// <summary>What the missions of the night jungle share.</summary>
abstract class SwampMission(GameState.AllMissions mission) : MissionPlan(mission, JungleNightMap.Source, Ambience.Night)
{
    protected static Point OnRoof(float east, float north) => (Depot + (east, north)).AtHeight(RoofHeight);

    /// <summary>Soldiers in file along a way, a few metres apart.</summary>
    protected static IEnumerable<Enemy> Column(string preset, int count, Way way, float from) => Enumerable.Range(0, count)
        .Select(place => Soldier(preset, way.Along(from + 0.8f * place / way.Line.Count, place % 2 - 0.5f), way.YawAt(from)));

    /// <summary>
    /// Needs at least one share: the first is the start, the rest become waypoints in order.
    /// </summary>
    protected T AddJeep<T>(string name, T driver, Way road, params float[] shares) where T : Jeep
    {
        var root = Marker(name, road.Along(shares[0]), road.YawAt(shares[0]));
        Jeeps.Add(root, driver, [.. shares[1..].Select(share => Marker("Waypoint", road.Along(share)))]);
        AsEffect(root.Get<Speaker>());
        return driver;
    }

    protected sealed override void Lay()
    {
        const float Depth = 2;
        // The box is centred on its marker, so half the depth down puts its top at WaterLevel.
        var water = Marker("Water", Map.Area.Center.AtHeight(WaterLevel - Depth / 2));
        water.Layer = Layer.IgnoredByRays;
        water.Add(new BoxCollider { Size = Map.Area.Size.AtHeight(Depth), IsTrigger = true });
        water.Add<WaterZone>();
        LayMission();
    }

    protected abstract void LayMission();
}
