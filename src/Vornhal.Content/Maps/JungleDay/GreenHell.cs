using static Vornhal.Content.Compass;
using static Vornhal.Content.JungleDayMap;

namespace Vornhal.Content;

/// <summary>Holding the camp, against waves that come up from the ford or down from the ruins.</summary>
sealed class GreenHell() : MissionPlan(k_JungleDay_Endless, JungleDayMap.Source, Ambience.JungleDay)
{
    protected override void Lay()
    {
        Start(Camp.At(0, 1), facing: South);
        Objectives(third: "Hold the camp for as long as you can.");
        PostcardFrom((60, 104, 4), (53, 126, 5));

        Sector(Camp.At(0, -50));
        Wave(Squad(ToFord, 0.62f));
        Wave(Squad(FlankTrail, 0.1f));
        Sector(Camp.At(-14, 48));
        Wave(Squad(ToRuins, 0.56f));

        FuelBarrels(Camp.At(1, -17), Camp.At(-9, 12));
        AmmoBoxes(Camp.At(4, 1));
        GrenadeBoxes(Camp.At(-5, 9));
        MedicBoxes(Camp.At(12, 7), Camp.At(-14, -1), Camp.At(6, -10));
    }

    /// <summary>Six in file. The rules choose what each of them is.</summary>
    static Enemy[] Squad(Way way, float from) =>
        [.. Enumerable.Range(0, 6).Select(place => Soldier("CoverE", way.Along(from + place * 0.035f, place % 2 - 0.5f)))];
}
