/*
 * Carries the player round the port on a lorry while eleven waves attack along the route. Convoy,
 * in PortNightMission, turns the road's corners into waypoints and marks the one nearest each stop
 * as a halt; the player's post is then fixed to the lorry's bed. Stops and waves are separate
 * lists matched only by order, so they have to be edited together.
 */
using static Vornhal.Content.Compass;
using static Vornhal.Content.PortMap;

namespace Vornhal.Content;

/// <summary>
/// On the back of the lorry: up the quay, round the whole port and out through the main gate, from one road block to the next.
/// </summary>
sealed class LastRide() : PortNightMission(k_SeaPortNight_Escape)
{
    protected override void LayMission()
    {
        Soundtrack(Music.Chase);
        // The start and nine stops make ten waits for eleven waves. The first wave is met at the
        // start and the second at (QuayRoad, 92), so adding or dropping a stop moves every later
        // wave to another place on the road.
        var lorry = Convoy(Vehicles.EscapeLorry,
            road: [(QuayRoad, 24), (QuayRoad, NorthRoad), (Avenue, NorthRoad), (Avenue, SouthRoad), (EastRoad, SouthRoad),
                (EastRoad, GateRoad), (150, GateRoad)],
            stops: [(QuayRoad, 92), (QuayRoad, 144), (40, NorthRoad), (Avenue, 134), (Avenue, 96), (Avenue, 26), (104, SouthRoad),
                (EastRoad, 84), (132, GateRoad)]);
        var bed = lorry.FindBelow<SmoothPose>()!.Entity;
        // The post is worked out from the lorry's pose at its start, so Convoy must come first.
        // Parenting it to the entity that carries SmoothPose makes it ride along; the lorry's
        // template must have one below it. North is the direction of the first stretch of road.
        HoldPost(lorry.ToWorld(new(0, VehicleArt.LorryBed, -0.5f)), facing: North).SetParent(bed);
        PostcardFrom((11.5f, 15, 2.6f), (5, 40, 3.5f));

        Wave(Hunters(3, "Normal3", (17.5f, 56)));
        Wave(Hunters(3, "Normal3", (24, 114)), [OnShip("Static3", 112)]);
        Wave(Hunters(2, "Normal4", (30, 146)), Hunters(2, "Normal3", (40, 184)));
        Wave(Hunters(2, "Normal4", (88, 178)), Hunters(2, "Normal3", (76, 134)));
        Wave(Hunters(2, "Normal4", (88, 142)), Hunters(2, "Normal3", (30, 122)));
        Wave(Hunters(2, "Normal4", (39.5f, 76)), Hunters(2, "Normal3", (100, 44)));
        Wave(Hunters(2, "Normal4", (28.5f, 31)), Hunters(2, "Normal3", (96, 20)), [Soldier("Gunner1", (54, 17), North)]);
        Wave(Hunters(2, "Normal4", EastShed + (-8, 5)), Hunters(1, "Normal3", (76, 104)));
        Wave(Hunters(2, "Normal4", (96, 108)), Hunters(1, "Normal3", (108, 140)), [Lookout("Gunner1", MainGate)]);
        Wave(Hunters(2, "Normal4", (108, 160)), Hunters(2, "Normal3", (60, 108)));
        Wave(Hunters(3, "Normal4", (108, 140)), Hunters(2, "Normal4", (100, 30)));

        FuelBarrels((13.5f, 58), (13, 124), (20, 184), (66, 134), (66, 64), (55, 16), (109, 60), (118.5f, 108));
        foreach (var (at, facing) in ((Spot, float)[])[((18, 132), 30), ((69, 104.5f), 100), ((108, 92), 60)])
            Vehicles.AddBlaze(Place(Harbour.Lorry, at, facing), new(0, 1.5f, 1.6f));
    }
}
