using static Vornhal.Content.Compass;
using static Vornhal.Content.TunnelMap;

namespace Vornhal.Content;

/// <summary>The lights die in the barracks; the way out is through the cavern, the engine room and the station, by goggles.</summary>
sealed class LightsOut() : TunnelMission(k_TunnelDark)
{
    protected override void LayInMine()
    {
        Start(Barracks.At(5, 0), facing: West);
        PostcardFrom((-3, 104, 1.9f), (-15, 116, 2.6f));
        Extraction(Forecourt.At(0, -1));

        Wave(
            Soldier("Normal1", ToBarracks.Along(0.42f), North),
            Soldier("Normal1", Cavern.At(0, 7), North).Patrolling(Cavern.At(2, 11), Cavern.At(-1, 3)),
            Soldier("Static1", Cavern.At(3.5f, 1.6f), North),
            Soldier("Normal1", Cavern.At(-9, 0), NorthEast),
            Soldier("Normal2", Cavern.At(6, -13), North));
        Wave(
            Soldier("Normal1", EngineToCavern.Along(0.22f), NorthWest).Hunting(),
            Soldier("Normal2", EngineRoom.At(-2, 3), North),
            Soldier("Static1", EngineRoom.At(-0.5f, -3), North),
            Soldier("Normal1", EngineRoom.At(4, 2), NorthWest));
        Wave(
            Soldier("Normal1", ToEngineRoom.Along(0.3f), East).Hunting(),
            Soldier("Suicide1", Station.At(-2, 0), East),
            Soldier("Normal2", Station.At(-3, -3), East),
            Soldier("Static1", Station.At(-5.8f, 4), East));
        Wave(
            Soldier("Normal1", Forecourt.At(-3, 7), North).Hunting(),
            Soldier("Normal2", Forecourt.At(3, 1), North).Hunting(),
            Soldier("Static1", Forecourt.At(4, 5.6f), North));

        GasBottles(Cavern.At(5.6f, 2), EngineRoom.At(-2.6f, -2.6f));
        AmmoBoxes(Barracks.At(-4, 4), Cavern.At(11, -10), Station.At(-2, -7));
        MedicBoxes(Cavern.At(2, -4), EngineRoom.At(-3, -6), Station.At(1, 8));
    }
}
