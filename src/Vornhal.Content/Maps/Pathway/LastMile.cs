/*
 * Lays out the return through the gorge: from the Narrows over the bridge, down the road and past
 * the wrecks to the trailhead. The base class gets the map and its mood from the constructor, and
 * Lay adds the start, four waves in the order the ground is crossed, and then hazards and
 * supplies. Spots are offsets from an area's centre (At) or shares of a road's length with an
 * optional step sideways (Along), so they depend on how PathwayMap lays its areas.
 */
using static Vornhal.Content.Compass;
using static Vornhal.Content.PathwayMap;

namespace Vornhal.Content;

/// <summary>Back over the bridge under a sniper's eye, down a booby-trapped road, and through the wrecks to the jeep.</summary>
sealed class LastMile() : MissionPlan(k_PathwayBackwards_Part2, PathwayMap.Day, Ambience.Gorge)
{
    protected override void Lay()
    {
        Start(Narrows.Along(0.72f), facing: SouthWest - 15);
        PostcardFrom((-14, 112, 9.5f), (-34, 108, 4));

        Wave(
            Soldier("Normal2", NorthBank.At(-1, -4), NorthEast).Patrolling(NorthBank.At(0, -8), NorthBank.At(1, 2)),
            Soldier("Normal2", NorthBank.At(5, -4), North),
            Soldier("Cover2", NorthBank.At(-2, 5), East),
            Soldier("Normal2", Narrows.Along(0.3f), East),
            Soldier("Static2", (-22, 114, 4.5f), North));
        // The hunters come up the road and the goat trail while the sniper covers the bridge from
        // the far bank.
        Wave(
            Soldier("Sniper1", SouthBank.At(-3, -9), North),
            Soldier("Cover2", SouthBank.At(8, 1), North),
            Soldier("Normal2", ToBridge.Along(0.66f), NorthWest).Hunting(),
            Soldier("Normal2", ToBridge.Along(0.72f, 2), NorthWest).Hunting(),
            Soldier("Normal2", GoatTrail.Along(0.85f), West).Hunting());
        Wave(
            Soldier("Cover2", Wrecks.At(3, -10), North),
            Soldier("Cover2", Wrecks.At(10, -1), NorthWest),
            Soldier("Normal2", Wrecks.At(-2, 0), North).Patrolling(Wrecks.At(0, 8), Wrecks.At(-1, -4)),
            Soldier("Normal2", GoatTrail.Along(0.1f), North).Hunting(),
            Soldier("Static2", Wrecks.At(-3.5f, 2.6f), North),
            Soldier("Normal2", Wrecks.At(-7, 0), North),
            Lookout("Static2", Wrecks.At(5, 13)).WithGrenades());
        Wave(
            Soldier("Normal2", Trailhead.At(0, 3), North).Hunting(),
            Soldier("Normal2", Trailhead.At(-3, 1), North).Hunting(),
            Soldier("Suicide2", Trailhead.At(-2, 7), North),
            Soldier("Bazooka1", Trailhead.At(2, -5), North),
            Soldier("Static2", Trailhead.At(-4.5f, -1), North));

        // Both mines lie 3.4 to the side, one on each edge, and leave the middle of the road open.
        Spawn(Hazards.ProximityMine, ToBridge.Along(0.5f, 3.4f));
        Spawn(Hazards.ProximityMine, ToBridge.Along(0.42f, -3.4f));
        // Shares of ToBridge fall on the way back, so the sign at 0.6 is met before the mines at
        // 0.5 and 0.42.
        Place(GorgeProps.MineWarning, ToBridge.Along(0.6f, -3), facing: West);
        Spawn(Hazards.Blaze, Wrecks.At(7.8f, 4.6f));
        FuelBarrels(SouthBank.At(-7.2f, 3.2f), Wrecks.At(5.8f, -9));
        AmmoBoxes(NorthBank.At(2.5f, -5), SouthBank.At(-3, -7), Wrecks.At(-3, -12));
        MedicBoxes(NorthBank.At(6, 3), ToBridge.Along(0.62f, 3), ToBridge.Along(0.33f, -1), Wrecks.At(-6, 1));
    }
}
