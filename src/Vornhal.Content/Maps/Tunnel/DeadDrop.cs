/*
 * Lays a collecting mission that starts and ends in the forecourt. Five packages lie deep in the
 * mine, and the first wave guards the rooms around the lap. Two later waves stand in the forecourt
 * itself, between the returning player and the extraction point. The base class decides when waves
 * come, so their order here matters.
 */
using static Vornhal.Content.Compass;
using static Vornhal.Content.TunnelMap;

namespace Vornhal.Content;

/// <summary>
/// A lap of the whole mine against the clock, a case in each corner; then out, through the men who came for them.
/// </summary>
sealed class DeadDrop() : TunnelMission(k_TunnelCollection)
{
    protected override void LayInMine()
    {
        Start(Forecourt.At(2, -3), facing: North - 5);
        PostcardFrom((-19.4f, 105.2f, 1.3f), (-13.5f, 112, 1.4f));
        // Four places are relative to a chamber; the third is a plain map position with its own
        // height.
        Packages(Store.At(-5, 2), Cavern.At(-13, 0.5f), (5.2f, 118, 3), Barracks.At(0, 5), EngineRoom.At(2.5f, 3));
        Extraction(Forecourt.At(0, -1));

        // The soldiers are listed by room: station, store, cavern, barracks, then engine room and
        // back drift. They hold or patrol, and none hunts, so the player can take the rooms one at
        // a time.
        Wave(
            Soldier("Normal3", Station.At(-3, 2), South).Patrolling(Station.At(-3, -1), Station.At(1, 4)),
            Soldier("Cover2", Station.At(5, 4.5f), South),
            Soldier("Static3", Station.At(-4, 6.6f), South),
            Soldier("Static3", Store.At(1, 4), SouthEast),
            Soldier("Normal3", Store.At(4, -3), SouthEast),
            Soldier("Cover3", Store.At(-4, -2.5f), East),
            Soldier("Normal2", StoreToCavern.Along(0.55f), SouthWest),
            Soldier("Cover3", Cavern.At(0, 3), SouthWest),
            Soldier("Normal3", Cavern.At(14, -5), West),
            Soldier("Normal3", Cavern.At(4, -5), West),
            Lookout("Static3", Cavern.At(13, 7)),
            Soldier("Normal3", ToBarracks.Along(0.7f), West),
            Soldier("Static3", Barracks.At(5, -1), West),
            Soldier("Cover3", Barracks.At(1, -4.5f), West),
            Soldier("Static3", EngineRoom.At(-0.5f, -3), North),
            Soldier("Suicide2", BackDrift.Along(0.55f), North),
            Soldier("Cover3", EngineRoom.At(-2, -4), North));

        // The couriers come when the last case is taken; and if the clock runs out first, so does their escort.
        Wave(
            Soldier("Normal3", Forecourt.At(-3, 9), North).Hunting(),
            Soldier("Normal3", Forecourt.At(-4, 6), North).Hunting(),
            Soldier("Normal3", Forecourt.At(-5, 9), North).Hunting(),
            Soldier("Normal3", Forecourt.At(-6, -3), North).Hunting(),
            Soldier("Cover3", Forecourt.At(4, 3), North),
            Soldier("Normal3", Forecourt.At(-2.5f, -2), North),
            Soldier("Suicide2", Forecourt.At(3, 11), North),
            Soldier("Static3", Forecourt.At(4, 5.6f), North));
        // Unlike the wave before, where four of the eight keep their posts, each man here hunts.
        Wave(
            Soldier("Normal3", Forecourt.At(-4, -4), North).Hunting(),
            Soldier("Normal3", Forecourt.At(1, -5), North).Hunting(),
            Soldier("Normal3", Forecourt.At(-1, -6), North).Hunting(),
            Soldier("Normal3", Forecourt.At(5, 0), North).Hunting());

        // Both stand within about 3 of a posted soldier, so a shot at the bottle can reach him:
        // the second is 2 from the man at Cavern.At(0, 3).
        GasBottles(Station.At(6.6f, 2.2f), Cavern.At(1.4f, 1.6f));
        AmmoBoxes(Store.At(3, -6), Barracks.At(-4, 3), Station.At(-2, -7));
        MedicBoxes(Store.At(-3, 6), Cavern.At(2, 12), EngineRoom.At(-3, -6), Station.At(1, 8));
    }
}
