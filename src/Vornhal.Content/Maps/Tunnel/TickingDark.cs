/*
 * Lays out the bomb mission on the shared tunnel map, from a start in the forecourt. Its three
 * stages are a BombWave call followed directly by a Wave call with the guards: first the station,
 * then the store, then the cavern and engine room. The order of the calls carries the order of the
 * mission, so a pair should be moved as a whole.
 */
using static Vornhal.Content.Compass;
using static Vornhal.Content.TunnelMap;

namespace Vornhal.Content;

/// <summary>Past the sentry and in, to three lots of charges, each deeper than the last.</summary>
sealed class TickingDark() : TunnelMission(k_TunnelBombs)
{
    protected override void LayInMine()
    {
        Start(Forecourt.At(2, -3), facing: North - 5);
        Objectives("Silence the sentry at the mine's mouth.", "Locate and diffuse all explosives.",
            "Eliminate all hostile threats.");
        // The first points of the five shots draw back from 50.4 to 8 on the map's second axis,
        // from inside the mine to the ground before its mouth.
        FlyOver(6.5f, ((0.4f, 50.4f, 1.7f), (-2, 49, 1.1f)), ((5, 47, 2.6f), (1, 54, 1.2f)), ((6.4f, 37, 2), (6, 50, 1.6f)),
            ((0.6f, 24, 2), (5, 36, 1.8f)), ((0.5f, 8, 2.6f), (0, 22, 2.4f)));
        PostcardFrom((-3.7f, 48.3f, 1.7f), (6, 53, 0.4f));

        BombWave(80, (Station.At(-8, -3), East));
        // The first man is the sentry of the first objective; he faces north, as the player does
        // at the start.
        Wave(
            Soldier("Stealth1", Adit.Along(0.26f, 1.2f), North),
            Soldier("Normal1", Station.At(-3, 2), South).Patrolling(Station.At(-3, -1), Station.At(1, 4)),
            Soldier("Static1", Station.At(4.7f, 3.7f), South),
            Soldier("Normal1", Station.At(-4, 6.6f), South));

        BombWave(90, (Store.At(-3.6f, -5.4f), North));
        Wave(
            Soldier("Normal1", Store.At(4, -3), SouthEast).Patrolling(ToStore.Along(0.65f), Store.At(4, -3)),
            Soldier("Normal1", Store.At(-4, -2.5f), East),
            Soldier("Normal1", Store.At(-5, 3), East).Hunting(),
            Soldier("Static1", Store.At(1, 4), SouthEast),
            Soldier("Normal1", StoreToCavern.Along(0.2f), South).Hunting());

        // Three charges at once, unlike the single ones before. The two in the cavern lie about 30
        // m apart and the third is in another chamber.
        BombWave(130, (Cavern.At(-9, -13.5f), North), (Cavern.At(-1.5f, 16), South), (EngineRoom.At(7, 1.6f), West));
        Wave(
            Soldier("Normal1", Cavern.At(-9, -3), SouthWest).Hunting(),
            Soldier("Normal1", Cavern.At(0, 5), SouthWest),
            Soldier("Static1", Cavern.At(3.5f, 4.4f), SouthWest),
            Soldier("Normal2", Cavern.At(12, -5), West),
            Lookout("Static1", Cavern.At(8, 11)),
            Soldier("Normal1", EngineToCavern.Along(0.35f), West),
            Soldier("Static1", EngineRoom.At(-2, -4), North),
            Soldier("Normal1", EngineRoom.At(-2, 3), North));

        // Ammunition and medicine are both found in the station, the store and the cavern, so each
        // stage has its own supply.
        AmmoBoxes(Station.At(-2, -7), Store.At(3, -6), Cavern.At(11, -10));
        MedicBoxes(Station.At(1, 8), Store.At(-3, 6), Cavern.At(2, -4));
    }
}
