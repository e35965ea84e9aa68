/*
 * Lays a hostage rescue that starts in the barracks and ends at the forecourt. Rockfalls close
 * three galleries, which leaves the route through the back drift, engine room and cavern to the
 * store, where the hostages are. The first wave is posted along that route and the second between
 * the station and the adit, on the way out. Moving a rockfall can therefore open a way round the
 * sentries.
 */
using static Vornhal.Content.Compass;
using static Vornhal.Content.TunnelMap;

namespace Vornhal.Content;

/// <summary>
/// Three galleries have been brought down already. The one way left leads past every sentry to the miners in the store,
/// and from there it is a sprint for daylight through the relief.
/// </summary>
sealed class BuriedAlive() : TunnelMission(k_TunnelHostages_Legendary)
{
    protected override void LayInMine()
    {
        Start(Barracks.At(0, 4), facing: South - 20);
        PostcardFrom((-37.5f, 59, 1.4f), (-43, 60.5f, 1));
        Extraction(Forecourt.At(0, 9.5f));
        // Each of the three galleries gets two falls, given as shares of its length, so it is shut
        // from both ends.
        Rockfalls((ToBarracks, 0.76f), (ToBarracks, 0.4f), (ToEngineRoom, 0.3f), (ToEngineRoom, 0.7f), (Haulage, 0.25f),
            (Haulage, 0.58f));

        HostageWave(240, Barracks.Center, (Store.At(-4.5f, 2), East), (Store.At(-5.6f, 3.6f), East + 20),
            (Store.At(-5.8f, 0.5f), East));
        // Listed in the order the player meets them. A patrol's points lie near its soldier's own
        // post, so each stretch keeps its guard.
        Wave(
            Soldier("Stealth1", BackDrift.Along(0.4f), South),
            Soldier("Stealth2", BackDrift.Along(0.6f), South).Patrolling(BackDrift.Along(0.8f), BackDrift.Along(0.58f)),
            Soldier("Stealth1", EngineRoom.At(3.5f, -1), East),
            Soldier("Stealth2", EngineRoom.At(-1.5f, -4), North).Patrolling(EngineRoom.At(-2, 4), EngineRoom.At(-1.5f, -4)),
            Soldier("Stealth1", EngineToCavern.Along(0.48f), West),
            Soldier("Stealth2", Cavern.At(11, -7), West),
            Soldier("Stealth2", Cavern.At(2, 10), South).Patrolling(Cavern.At(6, 1), Cavern.At(2, 11)),
            Soldier("Stealth1", Cavern.At(-9, 0), NorthWest),
            Soldier("Stealth2", Cavern.At(2, -5), South).Patrolling(Cavern.At(-4, -11), Cavern.At(3, -6)),
            Soldier("Stealth2", StoreToCavern.Along(0.52f), SouthWest)
                .Patrolling(StoreToCavern.Along(0.35f), StoreToCavern.Along(0.58f)),
            Soldier("Stealth1", Store.At(-1.5f, 4), SouthWest),
            Soldier("Stealth2", Store.At(2, -3), SouthEast));
        // One of the four hunts; the rest hold their posts in the station and along the adit.
        Wave(
            Soldier("Normal2", Station.At(-1, 3), West).Hunting(),
            Soldier("Normal2", Station.At(3, -3), West),
            Soldier("Normal2", Adit.Along(0.55f, -1), North),
            Soldier("Static2", Adit.Along(0.3f, 1.5f), North));

        AmmoBoxes(EngineRoom.At(-3, 6), Store.At(3, -6));
        MedicBoxes(Cavern.At(-8, -11), Station.At(-2, -7));
    }

    /// <summary>
    /// Spot and yaw are read at the same share of the gallery, because the rockfall is built to
    /// choke a passage along Z and must be turned to the gallery's direction at that point.
    /// </summary>
    void Rockfalls(params (Way Gallery, float Along)[] places)
    {
        foreach (var (gallery, along) in places)
            Place(MineProps.Rockfall, gallery.Along(along), gallery.YawAt(along));
    }
}
