/*
 * Sets up a daytime push from the north bank to the mine, built round bombers. Each wave mixes
 * them with other soldiers, and the waves move up the road: the narrows, the sawmill, the mine
 * yard, then the coast road beyond it. Bombers given a walk head for a fixed point, while the
 * others are only placed and turned.
 */
using static Vornhal.Content.Compass;
using static Vornhal.Content.PathwayMap;

namespace Vornhal.Content;

/// <summary>Bombers run at the player under the arch, among the woodpiles, and out of the mine itself.</summary>
sealed class ShortFuse() : MissionPlan(k_PathwayToTunnel_Part2, PathwayMap.Day, Ambience.Gorge)
{
    protected override void Lay()
    {
        // This is (-19, 137), the second point of Narrows. The next is 11 east and 5 north of it,
        // a bearing of about 65 degrees, so the player looks up the road.
        Start(NorthBank.At(3, 4), facing: 65);
        PostcardFrom((-13, 140.5f, 6.6f), (8, 144, 11));

        // The walk from 0.68 down to 0.5 brings the bomber towards the player, to the middle of
        // the narrows.
        Wave(
            Soldier("Suicide1", Narrows.Along(0.68f), SouthWest).WalkingTo(Narrows.Along(0.5f)),
            Soldier("Normal1", Narrows.Along(0.8f, 1.5f), SouthWest));
        Wave(
            Soldier("Suicide1", Sawmill.At(8, 8), South),
            Soldier("Static1", Sawmill.At(5.8f, -2.4f), South),
            Soldier("Suicide1", Sawmill.At(-9, 1), SouthEast),
            Soldier("Normal1", Sawmill.At(-3, 11), South).Patrolling(Sawmill.At(0, 0), Sawmill.At(-3, 11)),
            Lookout("Static1", Sawmill.At(3, 13)));
        Wave(
            Lookout("Gunner1", MineYard.At(8, 9)),
            Soldier("Suicide1", ToMine.Along(0.72f), SouthEast),
            Soldier("Suicide1", MineYard.At(-1.8f, 14), South),
            Soldier("Suicide1", MineYard.At(-11, 2), SouthEast),
            Soldier("Static1", MineYard.At(-3.8f, 8.7f), South));
        // Both bombers make for the yard's centre from different distances, 0.72 and 0.85, so they
        // don't arrive together.
        Wave(
            Soldier("Suicide1", CoastRoad.Along(0.72f), West).WalkingTo(MineYard.Center),
            Soldier("Suicide1", CoastRoad.Along(0.85f), West).WalkingTo(MineYard.Center),
            Soldier("Normal1", CoastRoad.Along(0.78f, 2), West).Hunting(),
            Soldier("Normal1", CoastRoad.Along(0.9f, 2), West).Hunting());

        GasBottles(Sawmill.At(-2.5f, -3), Sawmill.At(7.6f, 4), MineYard.At(5.2f, 8));
        FuelBarrels(MineYard.At(-1.5f, -5));
        AmmoBoxes(Narrows.Along(0.7f, 2.4f), ToMine.Along(0.42f, 3));
        MedicBoxes(Sawmill.At(-4, -11), ToMine.Along(0.62f, -3));
    }
}
