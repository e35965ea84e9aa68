/*
 * Lays out the way into the gorge: from the trailhead past the wrecks, up the mined road and
 * across the bridge to the north bank. Lay sets the start, four waves from south to north, and
 * then the mines, signs and supplies. It shares its areas and roads with LastMile, which runs the
 * same ground the other way, so a prop moved in the map affects both missions.
 */
using static Vornhal.Content.Compass;
using static Vornhal.Content.PathwayMap;

namespace Vornhal.Content;

/// <summary>Past the burning convoy, up a road sown with mines, and over the bridge into a machine gun.</summary>
sealed class MindYourStep() : MissionPlan(k_PathwayToTunnel_Part1, PathwayMap.Day, Ambience.Gorge)
{
    protected override void Lay()
    {
        Start(Trailhead.At(0, 0), facing: North + 5);
        PostcardFrom((15.5f, 31, 2.6f), (18, 50, 3.4f));

        Wave(
            Soldier("Normal1", Wrecks.At(0, -3), South).Patrolling(Wrecks.At(-1, -9), Wrecks.At(0, 1)),
            Soldier("Normal1", Wrecks.At(-5, 12), South).Hunting(),
            Soldier("Normal1", Wrecks.At(9, -0.5f), SouthWest),
            Soldier("Static1", Wrecks.At(-3.5f, 5.2f), South),
            Lookout("Static1", Wrecks.At(5, 13)));
        Wave(
            Soldier("Static1", SouthBank.At(4.4f, -1.8f), South),
            Soldier("Static1", SouthBank.At(-6, -1.5f), SouthEast),
            Soldier("Normal1", SouthBank.At(8, 2), SouthWest),
            Soldier("Normal1", SouthBank.At(0, 7), South));
        // The gunner's spot is half a metre from the GunStage that LayCrossing puts at (-5.5, 0);
        // move the two together.
        Wave(
            Lookout("Gunner1", NorthBank.At(-5, 0)),
            Soldier("Static1", NorthBank.At(7.5f, 2), South),
            Soldier("Normal1", NorthBank.At(10, 7), SouthWest),
            Soldier("Normal1", NorthBank.At(-3, 8), South),
            Soldier("Normal1", Narrows.Along(0.38f), West).Hunting());
        // All three hunt, coming down from the Narrows and the sawmill to the bank.
        Wave(
            Soldier("Normal1", Narrows.Along(0.9f, 1), SouthWest).Hunting(),
            Soldier("Normal1", Sawmill.At(-9, -3), SouthWest).Hunting(),
            Soldier("Normal1", Narrows.Along(0.95f, -1), South).Hunting());

        // The sideways steps change sign from mine to mine, so no straight line along the road
        // avoids them all by much.
        LandMines(ToBridge.Along(0.36f, -0.8f), ToBridge.Along(0.42f, 1.6f), ToBridge.Along(0.5f, -1.7f),
            ToBridge.Along(0.56f, 0.6f),
            ToBridge.Along(0.64f, -1), GoatTrail.Along(0.45f));
        // Each sign stands before its first mine: 0.27 against 0.36 on the road, 0.25 against 0.45
        // on the goat trail.
        Place(GorgeProps.MineWarning, ToBridge.Along(0.27f, 3), facing: 140);
        Place(GorgeProps.MineWarning, GoatTrail.Along(0.25f, 1.7f), facing: South);
        Spawn(Hazards.Blaze, Wrecks.At(7.8f, 4.6f));
        FuelBarrels(Wrecks.At(-5.8f, 5), NorthBank.At(-2.4f, -2.6f));
        // Ammunition and medicine lie at the wrecks and on the south bank, so before the bridge is
        // crossed.
        AmmoBoxes(Wrecks.At(-1, 12), SouthBank.At(-4.5f, 3));
        MedicBoxes(Wrecks.At(-5.5f, 11), SouthBank.At(5, 3.5f));
    }
}
