/*
 * Runs a collection mission from the north-east corner of the port to the south end of the quay.
 * LayMission states the objectives and lays eleven waves, then ties two things to waves by index:
 * the documents to be seized and the finish zone. Both ties come after the Wave calls, and the
 * second depends on that order.
 */
using static Vornhal.Content.Compass;
using static Vornhal.Content.PortMap;

namespace Vornhal.Content;

/// <summary>
/// In through the tanks, the sidings and the sheds, to the manifest in the heart of the lanes, and out to the tug.
/// </summary>
sealed class TheManifest() : PortDayMission(k_SeaPortCollection)
{
    protected override void LayMission()
    {
        Start((112, 184), facing: 250);
        Objectives("Seize the cargo manifest in the container yard.", "Reach the tug at the south end of the quay.",
            "Eliminate all hostile threats.");
        PostcardFrom((47, 38, 10), (30, 64, 3));

        Wave(Guards(2, "Cover3", (88, 150)), Guards(1, "Normal3", (84, 162)));
        Wave(Guards(2, "Cover3", (82, 117)), Hunters(1, "Normal3", (78, 96)), [Lookout("Static3", (60, 108))]);
        Wave(Guards(2, "Cover3", EastShed + (-4, 0)), Hunters(1, "Normal3", (100, 55)));
        Wave(Guards(2, "Cover3", (100, 30)), Hunters(1, "Normal3", (108, 14)));
        Wave(Guards(2, "Cover3", (64, 30)), Guards(1, "Suicide2", SouthShed + (-5, -3)));
        Wave(Guards(2, "Cover3", (39.5f, 37.5f)), Hunters(2, "Normal3", (28.5f, 31)));
        Wave(Guards(2, "Cover3", (33, 70)), Guards(1, "Normal3", (17.5f, 56)), [Lookout("Gunner2", (39, 62))]);
        Wave(Hunters(2, "Normal3", (24, 114)), Hunters(2, "Normal3", (76, 100)));
        Wave(Guards(2, "Cover3", (27, 113)), [OnShip("Static3", 112)]);
        Wave(Hunters(1, "Normal3", (8, 154)), Guards(2, "Cover3", (17.5f, 81.6f)), Guards(1, "Bazooka1", (8, 42)));
        Wave(Guards(2, "Cover3", (24, 16)), Hunters(1, "Normal3", (50, 14)), [Soldier("Gunner2", (12, 17), North)]);
        // The index counts from zero, as the next tie shows, so the documents go with the second
        // wave. A wave inserted before that one would shift them to a different fight.
        WithWave(1, Prize(Goals.Documents, Square + (0, 5)));
        // Reads the number of waves laid so far: eleven give index 10, the last. A Wave call added
        // below this line would leave the finish zone tied to a wave that is no longer the last.
        // The zone at (4, 11) lies on the quay beside the southern tug, which PortMap moors at
        // (-4.2, 8).
        WithWave(WaveLists[0].Waves.Count - 1, Zone(Checkpoint.CheckpointType.k_Finish, (4, 11)).Entity);

        AmmoBoxes((86, 146), (65, 112), (55, 66), (31, 62), (12, 56));
        GrenadeBoxes((70, 125));
        MedicBoxes((82, 128), (79, 80), (92, 58), (66, 42), (45, 70), (21, 56), (11, 112), (4, 72), (4, 38));
        FuelBarrels((89.5f, 158.5f), (74, 137), (66, 95), (26.5f, 54), (5, 28));
    }
}
