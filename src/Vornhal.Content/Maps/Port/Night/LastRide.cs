using static Vornhal.Content.Compass;
using static Vornhal.Content.PortMap;

namespace Vornhal.Content;

/// <summary>On the back of the lorry: up the quay, round the whole port and out through the main gate, from one road block to the next.</summary>
sealed class LastRide() : PortNightMission(k_SeaPortNight_Escape)
{
    protected override void LayMission()
    {
        Soundtrack(Music.Chase);
        var lorry = Convoy(Vehicles.EscapeLorry,
            road: [(QuayRoad, 24), (QuayRoad, NorthRoad), (Avenue, NorthRoad), (Avenue, SouthRoad), (EastRoad, SouthRoad), (EastRoad, GateRoad), (150, GateRoad)],
            stops: [(QuayRoad, 96), (QuayRoad, 166), (Avenue, 150), (Avenue, 84), (Avenue, 30), (EastRoad, 36), (EastRoad, 86)]);
        var bed = lorry.FindBelow<SmoothPose>()!.Entity;
        HoldPost(lorry.ToWorld(new(0, VehicleArt.LorryBed, -0.5f)), facing: North).SetParent(bed);
        PostcardFrom((11.5f, 15, 2.6f), (5, 40, 3.5f));

        Wave(Hunters(3, "Normal4", (17.5f, 56)), Hunters(2, "Normal4", (17.5f, 81.6f)));
        Wave(Hunters(3, "Normal4", (24, 114)), Hunters(2, "Normal4", (30, 146)), [OnShip("Static4", 112)]);
        Wave(Hunters(3, "Normal4", (40, 184)), Hunters(2, "Normal4", Bond + (4, 4)), [Lookout("Gunner2", (15, 160))]);
        Wave(Hunters(3, "Normal4", (88, 142)), Hunters(3, "Normal4", (30, 122)), Guards(1, "Bazooka1", (68, 132)));
        Wave(Hunters(3, "Normal4", (39.5f, 76)), Hunters(3, "Normal4", EastShed), [OnStack("Static4", (51.7f, 62.4f), tiers: 2, East)]);
        Wave(Hunters(3, "Normal4", (36, 14)), Hunters(3, "Normal4", SouthShed + (3, -3)), Guards(1, "Bazooka2", (70, 21)));
        Wave(Hunters(3, "Normal4", (88, 57)), Hunters(3, "Normal4", EastShed + (4, 0)), [Lookout("Gunner3", (105, 44))]);
        Wave(Hunters(4, "Normal4", (96, 108)), Hunters(3, "Normal4", (140, GateRoad)), [Lookout("Gunner3", MainGate)]);
        Wave(Hunters(4, "Normal4", (108, 140)), Hunters(4, "Normal4", (76, 100)));

        FuelBarrels((13.5f, 58), (13, 124), (20, 184), (66, 134), (66, 64), (55, 16), (109, 60), (118.5f, 108));
        foreach (var (at, facing) in ((Spot, float)[])[((18, 132), 30), ((69, 104.5f), 100), ((108, 92), 60)])
            Vehicles.AddBlaze(Place(Harbour.Lorry, at, facing), new(0, 1.5f, 1.6f));
    }
}
