using static Vornhal.Content.Compass;
using static Vornhal.Content.JungleDayMap;

namespace Vornhal.Content;

/// <summary>Three waves cross the ford below the east ridge; then over to the west ridge, to empty the camp.</summary>
sealed class HighGround() : MissionPlan(k_JungleDaySniper_Legendary, JungleDayMap.Source, Ambience.JungleDay)
{
    protected override void Lay()
    {
        Start(EastRidge.At(-2.4f, 2.6f), facing: 325);
        Objectives(third: "Keep your head down between shots.");
        PostcardFrom((75, 43, 11), (54, 72, 1));
        WithWave(2, Zone(Checkpoint.CheckpointType.k_NextWave, WestRidge.At(3, 2), radius: 0.7f).Entity);

        Wave(
            Soldier("Static2", Ford.At(5.2f, 10.6f), SouthEast).Hunting(),
            Soldier("Normal2", Ford.At(1, -9), South).Patrolling(Ford.At(1, -9), Ford.At(-3, -15)),
            Soldier("Normal2", Ford.At(1, 9), South).Patrolling(Ford.At(1, 9), Ford.At(0, -8)),
            Lookout("Static2", Ford.At(-3, 15)).Hunting());
        Wave(From(ToCamp, 0.62f, "Normal2", count: 5));
        Wave([.. From(ToCamp, 0.62f, "Normal3", count: 4), .. From(FlankTrail, 0.6f, "Normal2", count: 3)]);

        Wave([.. From(ToRuins, 0.72f, "Normal3", count: 4), Lookout("Sniper1", Camp.At(15, 10))]);
        Wave([.. From(ToRuins, 0.72f, "Normal3", count: 5), .. From(FlankTrail, 0.45f, "Normal2", count: 3)]);

        AmmoBeside(EastRidge.At(-1.5f, 1.3f));
        AmmoBeside(WestRidge.At(1.2f, 0.8f));
        AmmoBoxes(ToWestRidge.Along(0.9f));
        MedicBoxes(ToEastRidge.Along(0.4f), ToWestRidge.Along(0.5f));
    }

    /// <summary>A file of soldiers who come along a way until they can shoot at the ridge.</summary>
    static Enemy[] From(Way way, float along, string preset, int count) =>
        [.. Enumerable.Range(0, count)
            .Select(place => Soldier(preset, way.Along(along + place * 0.05f, place % 2 - 0.5f)).Hunting())];
}
