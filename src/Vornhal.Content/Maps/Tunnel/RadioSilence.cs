/*
 * Lays out the transmitter mission on the shared tunnel map. LayInMine sets the start, the five
 * pieces of equipment, the way out, two waves and the supplies, with places given relative to the
 * map's chambers and galleries. WatchEntrance adds the trigger zones in the adit and hands them
 * one shared system, which it also stores on the level.
 */
using static Vornhal.Content.Compass;
using static Vornhal.Content.TunnelMap;
using static Vornhal.Game.BeforeAfterPoint;

namespace Vornhal.Content;

/// <summary>
/// Five transmitters, from the station to the barracks, while squad after squad comes in from the forecourt behind.
/// </summary>
sealed class RadioSilence() : TunnelMission(k_TunnelDestruction)
{
    protected override void LayInMine()
    {
        Start(Adit.Along(0.1f, 1.6f), facing: North);
        PostcardFrom((45.2f, 70.6f, 1.4f), (48, 75.5f, 1.2f));
        // One transmitter to a chamber, as a spot and the way it faces.
        Equipment((Station.At(-1.5f, 7), South), (EngineRoom.At(3.5f, 4.5f), SouthWest), (Barracks.At(6, 4), SouthWest),
            (Cavern.At(-4.5f, 4), East), (Store.At(-5, 2.5f), East));
        Extraction(Forecourt.At(0, -1));
        // The player starts at 0.1 of the adit, short of the three zones, and meets them in the
        // order before, center, after.
        WatchEntrance((PointType.before, 0.5f), (PointType.center, 0.6f), (PointType.after, 0.7f));

        Wave(
            Soldier("Normal3", Station.At(-3, 2), South).Patrolling(Station.At(-3, -1), Station.At(1, 4)),
            Soldier("Static3", Station.At(4.7f, 3.7f), South),
            Soldier("Cover3", Station.At(-6, 4), SouthEast),
            Soldier("Static3", EngineRoom.At(-2, 4), South),
            Soldier("Normal3", ToEngineRoom.Along(0.7f), SouthWest),
            Soldier("Cover3", EngineRoom.At(1.5f, 0.5f), SouthWest),
            Soldier("Normal3", BackDrift.Along(0.45f), South),
            Soldier("Cover3", Barracks.At(2, -1), South),
            Soldier("Suicide2", BackDrift.Along(0.25f), South),
            Soldier("Static3", Barracks.At(0, 5), South),
            Soldier("Normal3", Barracks.At(-3, 2), SouthEast),
            Soldier("Normal3", Cavern.At(2, 8), North),
            Lookout("Gunner2", Cavern.At(8, 11)),
            Soldier("Static3", Cavern.At(3.5f, 1.6f), North),
            Soldier("Cover3", Cavern.At(-9, -3.5f), NorthEast),
            Soldier("Static3", Store.At(-4, -3), North),
            Soldier("Normal3", Store.At(0, 2), North));
        // These four come from the forecourt, where the extraction point also lies, so the way out
        // leads through their ground.
        Wave(
            Soldier("Normal3", Forecourt.At(-3, 8), North).Hunting(),
            Soldier("Normal2", Forecourt.At(-4.5f, 6), North).Hunting(),
            Soldier("Normal3", Forecourt.At(4.5f, 11), North).Hunting(),
            Soldier("Normal3", Forecourt.At(3, 10), North).Hunting());

        // Both lots stand within 2 m of a transmitter, about 1.98 m in the engine room and 1.68 m
        // in the cavern; moving either one breaks the pairing.
        FuelBarrels(EngineRoom.At(4.8f, 3), Cavern.At(-5, 2.4f));
        AmmoBoxes(EngineRoom.At(-3, 6), Barracks.At(-4, 4), Store.At(3, -6));
        MedicBoxes(Station.At(-2, -7), BackDrift.Along(0.2f), Cavern.At(-8, -11));
    }

    /// <summary>
    /// Three zones across the adit, by which the rules hold the squads back while the player could see them arrive.
    /// </summary>
    void WatchEntrance(params (PointType Type, float Along)[] zones)
    {
        // Made before the loop, because the zones must report to the same system that the level
        // holds.
        var entrance = Level.tunnelMapEntryPoint = Things.Add<BeforeAfterSystem>();
        foreach (var (type, along) in zones)
        {
            var zone = Marker("Entrance zone", Adit.Along(along), Adit.YawAt(along));
            // The box is 4 m wider than the adit, 2 m into either wall, so nobody slips round it.
            // As a trigger it notices bodies without stopping them.
            zone.Add(new BoxCollider { Size = new(Adit.Width + 4, 8, 1), IsTrigger = true });
            zone.Add(new BeforeAfterPoint(entrance, type));
        }
    }
}
