/*
 * Escorts a lorry from the tanks along the north road, down the quay and round to the east road.
 * Convoy lays its waypoints and halts, and ten waves are listed in the order in which the lorry
 * meets them. Each wave has an Ambush group, which carries the Target1 tag, and other soldiers who
 * are given no tag here.
 */
using static Vornhal.Content.Compass;
using static Vornhal.Content.PortMap;

namespace Vornhal.Content;

/// <summary>
/// Beside the lorry from the tanks round by the quay to the main gate. It halts before each ambush until the road is clear.
/// </summary>
sealed class SafeConduct() : PortNightMission(k_SeaPortNight_CarProtect)
{
    protected override void LayMission()
    {
        Soundtrack(Music.Assault);
        Start((117, 184), facing: 280);
        PostcardFrom((101, 191.5f, 1.4f), (112, 186, 2.2f));
        // The start and eight stops make nine waits for ten waves, so the last wave has no halt of
        // its own. The wave at (58, 140), for one, belongs to the first stop, at (62, NorthRoad);
        // keep the two lists in step.
        Convoy(Vehicles.EscortedLorry,
            road: [(110, NorthRoad), (QuayRoad, NorthRoad), (QuayRoad, GateRoad), (Avenue, GateRoad), (Avenue, SouthRoad),
                (EastRoad, SouthRoad), (EastRoad, 92)],
            stops: [(62, NorthRoad), (QuayRoad, 170), (QuayRoad, 124), (32, GateRoad), (Avenue, 72), (Avenue, 30),
                (94, SouthRoad), (EastRoad, 52)]);

        Wave(Ambush(2, (88, 150)), Guards(1, "Cover4", (68, 180)));
        Wave(Ambush(3, (58, 140)), Hunters(1, "Normal4", Bond));
        Wave(Ambush(3, (24, 124)), Hunters(1, "Normal4", Bond + (0, -6)));
        Wave(Ambush(3, (17.5f, 81.6f)), Hunters(1, "Normal4", (50, 136)), [OnShip("Static4", 104)]);
        Wave(Ambush(3, (50.5f, 69.5f)), Hunters(2, "Normal4", (78, 108)));
        Wave(Ambush(3, SouthShed + (0, 6)), Hunters(1, "Normal4", (39.5f, 37.5f)), Guards(1, "Cover4", (86, 78)));
        Wave(Ambush(3, (28.5f, 31)), Hunters(2, "Normal4", (103, 30)));
        Wave(Ambush(4, (104, 60)), Hunters(1, "Normal4", (88, 57)), [Lookout("Static4", (105, 44))]);
        Wave(Ambush(3, (100, 106)), Hunters(1, "Normal4", (72, 108)));
        Wave(Ambush(3, (88, 170)), Hunters(1, "Normal4", (40, 100)));

        AmmoBoxes((58, 193), (12, 126), (36, 96), (55.5f, 66), (65, 20), (109.5f, 50));
        GrenadeBoxes((4, 112));
        MedicBoxes((24, 193), (4, 140), (28, 104.5f), (65, 76), (55.5f, 32), (90, 17), (118, 60), (118, 86));
        FuelBarrels((21, 124), (46.5f, 92), (67, 48), (108, 30));
    }

    /// <summary>
    /// The level is fixed at Normal4, so an ambush is made harder only by its count, which runs
    /// from two to four.
    /// </summary>
    static Enemy[] Ambush(int count, Spot from) => Attackers(count, "Normal4", from, Tags.Target1);
}
