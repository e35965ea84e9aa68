/*
 * Sets up an evening assault that follows the gorge from the trailhead to the pass. Lay places the
 * start, the barricade and the extraction point, then lists the waves in the order in which the
 * road meets their ground: wrecks, bridge, sawmill and mine yard. The last two waves come in along
 * the skid trail and the coast road, from opposite sides of the yard. Positions come from the
 * zones and ways of PathwayMap, so they follow changes to the map.
 */
using static Vornhal.Content.Compass;
using static Vornhal.Content.PathwayMap;

namespace Vornhal.Content;

/// <summary>
/// The arch has been walled up. Blow it open, take the sawmill, and run for the coast road before it is closed too.
/// </summary>
sealed class Roadblock() : MissionPlan(k_PathwayBlockage, PathwayMap.Evening, Ambience.Gorge)
{
    const float AtTheArch = 0.5f;

    protected override void Lay()
    {
        // The Evening map is drawn with this same Sunset, so the sky box and the light agree; a
        // change of map needs a change here too.
        Level.replaceSkyBox = Sunset;
        Start(Trailhead.At(0, -2), facing: North + 5);
        PostcardFrom((-5, 141.5f, 6.6f), (8, 143.5f, 9.5f));
        // Position and yaw are taken at the same fraction, which keeps the barricade square to the
        // road; changing the constant moves and turns it together.
        Spawn(Barricade.Whole, Narrows.Along(AtTheArch), Narrows.YawAt(AtTheArch));
        // The extraction point is tied to wave index 0, although it stands at the pass, where the
        // last wave holds its ground.
        WithWave(0, Extraction(Pass.At(-1, -1)).Entity);

        Wave(
            Soldier("Normal3", Wrecks.At(-1, 0), South).Patrolling(Wrecks.At(-1, -7), Wrecks.At(0, 3)),
            Soldier("Normal3", Wrecks.At(-5, 12), South).Hunting(),
            Soldier("Static3", Wrecks.At(3, 8), South),
            Soldier("Cover3", Wrecks.At(12, 0), SouthWest),
            Soldier("Cover3", Wrecks.At(-3.5f, 6), South),
            Soldier("Suicide2", Wrecks.At(-8, 1), South),
            Lookout("Static3", Wrecks.At(5, 13)).WithGrenades());
        Wave(
            Soldier("Normal3", GoatTrail.Along(0.8f), West),
            Soldier("Normal3", SouthBank.At(-5, 0), SouthEast).Hunting(),
            Soldier("Static3", SouthBank.At(0, 6), South),
            Soldier("Cover3", SouthBank.At(4, 0), South),
            Lookout("Gunner3", NorthBank.At(-5, 0)),
            Soldier("Bazooka1", NorthBank.At(4.7f, -4), South),
            Soldier("Normal3", NorthBank.At(9, 6), SouthWest));
        Wave(
            Soldier("Cover3", Sawmill.At(6, -1.5f), South),
            Soldier("Cover3", Sawmill.At(-7, -4), South),
            Soldier("Static3", Sawmill.At(13, -2), SouthWest).WithGrenades(),
            Soldier("Normal3", Sawmill.At(-13, -1), SouthEast),
            Soldier("Normal3", Sawmill.At(-3, 11), South),
            Soldier("Suicide2", Sawmill.At(0, 4), South),
            Lookout("Sniper2", Sawmill.At(3, 13)));
        Wave(
            Soldier("Normal3", ToMine.Along(0.75f), SouthEast).Hunting(),
            Lookout("Gunner2", MineYard.At(8, 9)),
            Soldier("Cover3", MineYard.At(8, -2), South),
            Soldier("Normal3", MineYard.At(-3, 3), South),
            Soldier("Normal3", MineYard.At(-11, 2), SouthEast),
            Soldier("Static3", MineYard.At(-3.8f, 8.7f), South));
        // The fractions 0.55, 0.48, 0.4 and 0.32 string the four out in file along the trail,
        // still short of the yard, so they arrive one after another.
        Wave(
            Soldier("Normal3", SkidTrail.Along(0.55f), North).Hunting(),
            Soldier("Normal3", SkidTrail.Along(0.48f), North).Hunting(),
            Soldier("Normal3", SkidTrail.Along(0.4f), North).Hunting(),
            Soldier("Normal3", SkidTrail.Along(0.32f), North).Hunting());
        // The bomber walks to a fixed spot, the yard's centre, while the two riflemen hunt; the
        // offsets 2 and -1 keep those two out of one line. The fourth stays at the pass beside the
        // extraction point.
        Wave(
            Soldier("Suicide2", CoastRoad.Along(0.78f), SouthWest).WalkingTo(MineYard.Center),
            Soldier("Normal3", CoastRoad.Along(0.85f, 2), West).Hunting(),
            Soldier("Normal3", CoastRoad.Along(0.9f, -1), West).Hunting(),
            Soldier("Static3", Pass.At(2, -3), West));

        FuelBarrels(Wrecks.At(-5.8f, 5), NorthBank.At(-2.4f, -2.6f), Sawmill.At(0.5f, -3));
        GasBottles(MineYard.At(5.2f, 8));
        GrenadeBoxes(Narrows.Along(0.3f, 2));
        AmmoBoxes(Wrecks.At(-1, 12), NorthBank.At(5, 3), ToMine.Along(0.42f, 3));
        MedicBoxes(SouthBank.At(5, 3.5f), Narrows.Along(0.6f, 2.4f), ToMine.Along(0.62f, -3), MineYard.At(4, 5));
    }
}
