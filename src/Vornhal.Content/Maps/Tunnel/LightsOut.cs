/*
 * Lays an escape through the dark mine, from the barracks to the forecourt. The five waves follow
 * the way out: cavern, store, station, a group from the side of the engine room and haulage, and
 * last the forecourt. Keep them in that order, or soldiers will turn up away from where the player
 * is.
 */
using static Vornhal.Content.Compass;
using static Vornhal.Content.TunnelMap;

namespace Vornhal.Content;

/// <summary>The lights die in the barracks; the way out is through the cavern, the store and the station, by goggles.</summary>
sealed class LightsOut() : TunnelMission(k_TunnelDark)
{
    protected override void LayInMine()
    {
        Start(Barracks.At(5, 0), facing: West);
        PostcardFrom((-9.5f, 105.5f, 1.5f), (-15, 115, 2.2f));
        Extraction(Forecourt.At(0, -1));

        Wave(
            Soldier("Normal1", ToBarracks.Along(0.42f), North),
            Soldier("Normal1", Cavern.At(0, 7), North).Patrolling(Cavern.At(2, 11), Cavern.At(-1, 3)),
            Soldier("Static1", Cavern.At(3.5f, 1.6f), North),
            Soldier("Normal1", Cavern.At(-9, 0), NorthEast),
            Soldier("Normal2", Cavern.At(6, -13), North));
        // From this wave on the first man listed hunts, so someone comes to the player while
        // others wait at their posts.
        Wave(
            Soldier("Normal1", StoreToCavern.Along(0.3f), North).Hunting(),
            Soldier("Normal2", Store.At(0, -3), North),
            Soldier("Static1", Store.At(3.6f, 0.8f), North),
            Soldier("Static1", Store.At(-4, -3), North),
            Soldier("Normal1", Store.At(5, -5), NorthWest));
        Wave(
            Soldier("Normal1", ToStore.Along(0.3f, 1.2f), West).Hunting(),
            Soldier("Suicide1", Station.At(2, 0), West),
            Soldier("Normal2", Station.At(3, -4), West),
            Soldier("Static1", Station.At(-2, 5.4f), West),
            Soldier("Static1", Station.At(6, -1), West));
        // Two hunters come out of the galleries behind the station, and one man stays in the
        // engine room.
        Wave(
            Soldier("Normal1", ToEngineRoom.Along(0.7f), SouthWest).Hunting(),
            Soldier("Normal1", Haulage.Along(0.6f), South).Hunting(),
            Soldier("Static1", EngineRoom.At(1.5f, -0.3f), SouthWest));
        Wave(
            Soldier("Normal1", Forecourt.At(-3, 7), North).Hunting(),
            Soldier("Normal2", Forecourt.At(3, 1), North).Hunting(),
            Soldier("Static1", Forecourt.At(4, 5.6f), North));

        // Each bottle stands about 2 from a soldier posted in the same chamber.
        GasBottles(Cavern.At(5.6f, 2), Store.At(1.4f, 0.6f));
        AmmoBoxes(Barracks.At(-4, 4), Cavern.At(11, -10), Station.At(-2, -7));
        MedicBoxes(Cavern.At(2, -4), Store.At(-3, 6), Station.At(1, 8));
    }
}
