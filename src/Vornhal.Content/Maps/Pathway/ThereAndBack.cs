/*
 * Sets up a round trip through the evening gorge: up to the mine for a package and back to the
 * trailhead. The first four waves hold the way out, at the wrecks, the bridge, the sawmill and the
 * mine yard. The last two stand on ground already crossed and face the other way, to meet the
 * player's return. Waves, package and extraction point are placed from the same zones and ways, so
 * the two legs share one road.
 */
using static Vornhal.Content.Compass;
using static Vornhal.Content.PathwayMap;

namespace Vornhal.Content;

/// <summary>The whole gorge to the case at the mine's mouth, and the whole gorge again against the clock.</summary>
sealed class ThereAndBack() : MissionPlan(k_PathwayDocuments, PathwayMap.Evening, Ambience.Gorge)
{
    protected override void Lay()
    {
        Level.replaceSkyBox = Sunset;
        // ToWrecks leaves the trailhead 1 east for 14 north, about 4 degrees, so North + 5 looks
        // along the road.
        Start(Trailhead.At(0, 3), facing: North + 5);
        PostcardFrom((-21.4f, 91, 7.2f), (-23, 120, 7.5f));
        // The package lies at the north end of the yard, behind the fourth wave's soldiers, so the
        // yard must be crossed to reach it.
        Packages(MineYard.At(2.5f, 12.5f));
        // This is 6 from the start, so the way out has to be walked back in full.
        Extraction(Trailhead.At(0, -3));

        Wave(
            Soldier("Normal3", Wrecks.At(0, -3), South).Patrolling(Wrecks.At(-1, -9), Wrecks.At(0, 1)),
            Soldier("Normal3", Wrecks.At(-5, 12), South).Hunting(),
            Soldier("Static3", Wrecks.At(3, 8), South),
            Soldier("Cover3", Wrecks.At(12, 0), SouthWest),
            Soldier("Cover2", Wrecks.At(-3.5f, 6), South),
            Lookout("Static3", Wrecks.At(5, 13)));
        // The player can leave the wrecks by the road or by GoatTrail; the hunter at 0.8 covers
        // the trail, and the gunner and the last soldier look over the bridge from the far bank.
        Wave(
            Soldier("Cover3", SouthBank.At(4, 0), South),
            Soldier("Normal3", GoatTrail.Along(0.8f), West).Hunting(),
            Soldier("Normal3", SouthBank.At(-5, 0), SouthEast),
            Lookout("Gunner2", NorthBank.At(-5, 0)),
            Soldier("Static3", NorthBank.At(4.7f, -5.3f), South));
        Wave(
            Soldier("Suicide2", Narrows.Along(0.76f), SouthWest),
            Soldier("Cover3", Sawmill.At(6, -1.5f), South),
            Soldier("Static3", Sawmill.At(13, -2), SouthWest).WithGrenades(),
            Soldier("Cover3", Sawmill.At(-4, 4), South),
            Soldier("Normal3", Sawmill.At(-8, -3), South),
            Soldier("Normal3", Sawmill.At(-3, 11), South),
            Lookout("Sniper1", Sawmill.At(3, 13)));
        // Two of these come from the sides, halfway along the coast road and near the top of the
        // skid trail, so the yard is not held from the front alone.
        Wave(
            Lookout("Gunner2", MineYard.At(8, 9)),
            Soldier("Cover3", MineYard.At(8, -2), South),
            Soldier("Bazooka1", MineYard.At(3, 5), South),
            Soldier("Normal3", CoastRoad.Along(0.5f), SouthWest).Hunting(),
            Soldier("Normal3", MineYard.At(-10, 2), SouthEast),
            Soldier("Normal3", SkidTrail.Along(0.9f), East),
            Soldier("Static3", MineYard.At(-3.8f, 8.7f), South));

        // These two lie in wait on the way home, and stay on the road so that none is left behind.
        Wave(
            Soldier("Normal3", Sawmill.At(0, 2), NorthWest),
            Soldier("Normal3", Sawmill.At(8, -1), NorthWest),
            Soldier("Normal3", Sawmill.At(-2, -8), North),
            Soldier("Suicide2", Narrows.Along(0.7f), NorthEast));
        // The soldier at 0.5 stands on the road between the bridge and the wrecks, ahead of the
        // other three, who face north towards it.
        Wave(
            Soldier("Normal3", ToBridge.Along(0.5f), West),
            Soldier("Static3", Wrecks.At(-3.5f, 2.6f), North),
            Soldier("Normal3", Wrecks.At(-1, 6), North),
            Soldier("Normal3", Wrecks.At(0, -5), North));

        Spawn(Hazards.Blaze, Wrecks.At(7.8f, 4.6f));
        FuelBarrels(Wrecks.At(-5.8f, 5), NorthBank.At(-2.4f, -2.6f), Sawmill.At(0.5f, -3));
        GasBottles(MineYard.At(5.2f, 8));
        // The last box lies about 5 from the package, so ammunition is at hand where the return
        // begins.
        AmmoBoxes(Wrecks.At(-1, 12), NorthBank.At(5, 3), ToMine.Along(0.42f, 3), MineYard.At(-2.5f, 11));
        MedicBoxes(SouthBank.At(5, 3.5f), Narrows.Along(0.6f, 2.4f), ToMine.Along(0.62f, -3), MineYard.At(4, 5));
    }
}
