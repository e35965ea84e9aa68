using static Vornhal.Content.Compass;
using static Vornhal.Content.JungleNightMap;

namespace Vornhal.Content;

/// <summary>Holding the timber yard, against waves that wade over from the village or come down from the depot.</summary>
sealed class LongNight() : SwampMission(k_JungleNight_Endless)
{
    protected override void LayMission()
    {
        Start(Yard.At(1, 0), facing: West);
        PostcardFrom((60, 58, 2.2f), (82, 64, 6));

        Sector((10, 30));
        Wave([.. Column("CoverE", 6, ToVillage, 0.45f)]);
        Sector(LoggingRoad.Along(0.23f));
        Wave([.. Column("CoverE", 6, LoggingRoad, 0.17f)]);
        Wave([.. Column("CoverE", 6, LoggingRoad, 0.21f)]);

        FuelBarrels(Yard.At(-15, -1), Yard.At(7, 16));
        AmmoBoxes(Yard.At(6, -6));
        GrenadeBoxes(Yard.At(9, 0));
        MedicBoxes(Yard.At(1, -10), Yard.At(12, 8), Yard.At(-9, -9));
    }
}
