using static Vornhal.Content.Compass;
using static Vornhal.Content.TunnelMap;

namespace Vornhal.Content;

/// <summary>Round the galleries from sentry to sentry, to the miners in the cavern; then a sprint for daylight through the relief.</summary>
sealed class BuriedAlive() : TunnelMission(k_TunnelHostages_Legendary)
{
    protected override void LayInMine()
    {
        Start(Forecourt.At(2, -3), facing: North - 5);
        PostcardFrom((-2.5f, 103.5f, 1.5f), (-7, 113, 1.5f));
        Extraction(Forecourt.At(0, 9.5f));

        HostageWave(240, Barracks.Center, (Cavern.At(-1, 2), South), (Cavern.At(-3, 2.8f), SouthEast), (Cavern.At(0.8f, 3.6f), South));
        Wave(
            Soldier("Stealth1", Adit.Along(0.45f, -1), North),
            Soldier("Stealth1", Station.At(3, -2), North),
            Soldier("Stealth2", Station.At(-2, 3), West).Patrolling(ToStore.Along(0.35f, 1.2f), Station.At(-2, 3)),
            Soldier("Stealth1", ToEngineRoom.Along(0.55f), NorthEast),
            Soldier("Stealth2", EngineRoom.At(-2, -4), North).Patrolling(EngineRoom.At(-2, 4), EngineRoom.At(-2, -4)),
            Soldier("Stealth1", EngineRoom.At(3.5f, -1), East),
            Soldier("Stealth2", BackDrift.Along(0.55f), North).Patrolling(BackDrift.Along(0.4f), BackDrift.Along(0.65f)),
            Soldier("Stealth1", Barracks.At(2, 1), North),
            Soldier("Stealth2", ToBarracks.Along(0.62f), SouthWest),
            Soldier("Stealth2", Cavern.At(2, 10), South).Patrolling(Cavern.At(6, 1), Cavern.At(2, 11)),
            Soldier("Stealth1", Cavern.At(-9, 0), West),
            Soldier("Stealth2", Cavern.At(2, -5), South));
        Wave(
            Soldier("Normal2", Adit.Along(0.6f), North).Hunting(),
            Soldier("Normal2", Adit.Along(0.5f, 1), North).Hunting(),
            Soldier("Normal2", Adit.Along(0.4f, -1), North).Hunting(),
            Soldier("Normal2", Forecourt.At(-3, 8), North).Hunting());

        AmmoBoxes(Station.At(-2, -7), Barracks.At(-4, 4));
        MedicBoxes(EngineRoom.At(-3, -6), Cavern.At(4, -6));
    }
}
