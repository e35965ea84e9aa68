/*
 * Sets up a daytime retreat from the mine's mouth towards the bridge. Lay puts the player at the
 * north end of the yard, then lists three waves down the road: the yard, the sawmill, and the
 * narrows with the north bank. Most soldiers face north or hunt, since the player comes from that
 * side.
 */
using static Vornhal.Content.Compass;
using static Vornhal.Content.PathwayMap;

namespace Vornhal.Content;

/// <summary>Out of the mine into an ambush, and down to the sawmill, where soldiers who use cover have dug in.</summary>
sealed class TheWayBack() : MissionPlan(k_PathwayBackwards_Part1, PathwayMap.Day, Ambience.Gorge)
{
    protected override void Lay()
    {
        Start(MineYard.At(-2, 13.5f), facing: South);
        PostcardFrom((-19, 218, 11), (-26, 242, 15));

        // The hunters close in by three routes, the mine road, the skid trail and the coast road,
        // while the last two hold the south of the yard, across the player's way out.
        Wave(
            Soldier("Normal2", ToMine.Along(0.68f), NorthWest).Hunting(),
            Soldier("Normal2", ToMine.Along(0.62f, 2), NorthWest).Hunting(),
            Soldier("Normal2", SkidTrail.Along(0.7f), North).Hunting(),
            Soldier("Normal2", CoastRoad.Along(0.6f), West).Hunting(),
            Soldier("Static2", MineYard.At(-4.7f, -8.3f), North),
            Soldier("Cover2", MineYard.At(6, -17), North));
        Wave(
            Soldier("Cover2", Sawmill.At(3, 4), NorthWest),
            Soldier("Cover2", Sawmill.At(-5, -1), North),
            Soldier("Normal2", Sawmill.At(-2, -9), North).Hunting(),
            Lookout("Static2", Sawmill.At(3, 13)).Hunting(),
            Soldier("Normal2", Sawmill.At(-13, -2), North),
            Soldier("Suicide1", Sawmill.At(8, -2), NorthWest),
            Soldier("Static2", Sawmill.At(7, -7), NorthWest).WithGrenades());
        // Narrows is measured from the bridge, so 0.35 and 0.28 lie near its far end for a player
        // leaving the sawmill.
        Wave(
            Soldier("Normal2", Narrows.Along(0.35f), East).Hunting(),
            Soldier("Normal2", Narrows.Along(0.28f, 1.5f), East).Hunting(),
            Soldier("Normal2", NorthBank.At(0, 3), NorthEast).Hunting(),
            Soldier("Static2", NorthBank.At(-2, -4), NorthEast),
            Soldier("Cover2", NorthBank.At(6, -2), NorthEast));

        FuelBarrels(MineYard.At(3, -13), Sawmill.At(0, 4.5f));
        GasBottles(Sawmill.At(8.4f, -6.2f));
        AmmoBoxes(MineYard.At(2, 12), ToMine.Along(0.35f, 3), Sawmill.At(-4, -12));
        MedicBoxes(ToMine.Along(0.6f, -3), Sawmill.At(-8, -2));
    }
}
