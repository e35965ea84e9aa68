using static Vornhal.Content.Compass;

namespace Vornhal.Content;

/// <summary>What the missions in the sea port share.</summary>
abstract class PortMission(GameState.AllMissions mission, MapSource source, Sound ambience) : MissionPlan(mission, source,
    ambience)
{
    protected sealed override void Lay()
    {
        var gate = Place(Harbour.Gate, PortMap.MainGate, East);
        Level.Entity.Find<MissionObjectsEnable>()?.seaportObjectsDisable.Add((k_SeaPortNight_Escape, gate));
        LayMission();
        LaySetting();
    }

    protected abstract void LayMission();

    protected abstract void LaySetting();

    /// <summary>Soldiers who wait around a spot.</summary>
    protected static Enemy[] Guards(int count, string preset, Spot at) =>
        [.. Enumerable.Range(0, count).Select(place =>
            Soldier(preset, at + new Spot(0, count > 1 ? 1.2f : 0).Turned(360f * place / count), place * 100))];

    /// <summary>Soldiers who set out from a spot to find the player.</summary>
    protected static Enemy[] Hunters(int count, string preset, Spot from) => Attackers(count, preset, from, Tags.Player);

    protected static Enemy[] Attackers(int count, string preset, Spot from, string target) =>
        [.. Guards(count, preset, from).Select(soldier => soldier.Attacking(target))];

    /// <summary>The six of an endless wave, strung out between two spots so that they arrive one by one.</summary>
    protected static Enemy[] Column(Spot first, Spot last) =>
        [.. Enumerable.Range(0, 6).Select(place => Soldier("CoverE", first + (last - first) * (place / 5f)))];

    /// <summary>One who stands on a stack of so many containers.</summary>
    protected static Enemy OnStack(string preset, Spot at, int tiers, float facing = 0) =>
        Soldier(preset, at.AtHeight(tiers * Harbour.Tier), facing);

    /// <summary>One who stands at the freighter's rail.</summary>
    protected static Enemy OnShip(string preset, float north) =>
        Soldier(preset, (PortMap.ShipOffQuay + 6.1f, north, Harbour.ShipDeck), East);

    protected void Wave(params Enemy[][] groups) => base.Wave(groups.SelectMany(group => group).ToArray());
}
