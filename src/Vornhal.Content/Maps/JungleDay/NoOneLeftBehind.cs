/*
 * Lays out a mission as four pairs of calls: HostageWave sets down one or two captives with a
 * number of its own, and the Wave after it sets the soldiers around them. The pairs run in the
 * order of play, from the ruins through the camp and the ford to the outpost. People stand at
 * offsets from the middle of an area or at a share of a track's length, so moving an area in
 * JungleDayMap moves them along.
 */
using static Vornhal.Content.Compass;
using static Vornhal.Content.JungleDayMap;

namespace Vornhal.Content;

/// <summary>
/// The track the other way, from the airlift: four groups of villagers, each with its own guards and its own clock.
/// </summary>
sealed class NoOneLeftBehind() : MissionPlan(k_JungleDay_Hostages, JungleDayMap.Source, Ambience.JungleDay)
{
    protected override void Lay()
    {
        Start(Airlift.At(-1, 0), facing: 75);
        Objectives("Find the villagers held in the camps.", "Free every hostage before time runs out.",
            "Eliminate their guards.");
        FlyOver(6.5f, ((64, 104, 16), (52, 130, 2)), ((32, 152, 15), (-2, 160, 4)), ((6, 150, 7), (-4, 162, 3.5f)),
            ((-22, 130, 8), (-8, 142, 4)));
        PostcardFrom((3, 155, 5), (-4, 164, 5));

        // The second argument trails the captives by one area: Airlift here, then Ruins, Camp and
        // Ford. Keep that step when groups are added or reordered.
        HostageWave(110, Airlift.Center, (Ruins.At(-4, 1.6f), South));
        Wave(
            Soldier("Normal1", Ruins.At(-6, -5), South).Patrolling(Ruins.At(-6, -8), Ruins.At(3, -2)),
            Soldier("Normal1", Ruins.At(0, 1), SouthWest),
            Soldier("Static1", Ruins.At(9, 0), West),
            Lookout("Static1", Ruins.At(0, 10)));

        HostageWave(120, Ruins.Center, (Camp.At(5, 9), West), (Camp.At(-7.5f, -2), North));
        Wave(
            Soldier("Normal1", Camp.At(-7, 14), NorthWest).Hunting(),
            Soldier("Normal1", Camp.At(-2, 3), NorthWest).Patrolling(Camp.At(-4, 8), Camp.At(2, -2)),
            Soldier("Normal1", Camp.At(9, -1), NorthWest),
            Soldier("Normal1", Camp.At(0, -6), North),
            Soldier("Static1", Camp.At(1.8f, 5.8f), North),
            Lookout("Static1", Camp.At(15, 10)));

        // A single captive goes with 110, as in the ruins, and a pair with 120.
        HostageWave(110, Camp.Center, (Ford.At(7.2f, 12.6f), North));
        Wave(
            Soldier("Normal1", Ford.At(1, 13), North).Hunting(),
            Soldier("Normal1", FlankTrail.Along(0.1f), North).Hunting(),
            Soldier("Normal1", Ford.At(0, -9), North).Patrolling(Ford.At(0, -10), Ford.At(0, 8)),
            Soldier("Static1", Ford.At(3.8f, -14), North),
            Lookout("Static1", Ford.At(-3, 15)));

        HostageWave(120, Ford.Center, (Outpost.At(-2, 7.5f), East), (Outpost.At(2, -3), NorthEast));
        Wave(
            Soldier("Normal1", Outpost.At(7, 9), East).Hunting(),
            Soldier("Normal1", Outpost.At(1, 2), NorthEast).Patrolling(Outpost.At(4, 6), Outpost.At(-1, -5)),
            Soldier("Normal2", Outpost.At(-1, -8), North),
            Soldier("Normal1", Outpost.At(-7, 9), East),
            Soldier("Static1", Outpost.At(0.4f, 5.6f), NorthEast),
            Lookout("Static1", Outpost.At(-7, 3)));

        // The offset of 2.4 sets the two track boxes beside the middle line, where soldiers and
        // player walk, rather than on it.
        AmmoBoxes(ToRuins.Along(0.65f, right: 2.4f), Camp.At(3, -16), ToFord.Along(0.55f, right: 2.4f));
        MedicBoxes(Ruins.At(10, -3), Camp.At(-1, 10), Ford.At(2, -10));
    }
}
