using static Vornhal.Content.Compass;
using static Vornhal.Content.PortMap;

namespace Vornhal.Content;

/// <summary>On the gantry over the crossroads, where two patrols of armoured cars meet on every lap.</summary>
sealed class RingOfSteel() : PortNightMission(k_SeaPortNight_CarGunners)
{
    protected override void LayMission()
    {
        Soundtrack(Music.Chase);
        Start(Map.Nearest(MarkKind.Lookout, (Avenue, 108)), facing: South);
        AmmoBeside((Avenue - 2, 108, 6));
        PostcardFrom((64, 90, 1.5f), (58, 110, 4));

        var patrols = new Entity("Patrols").Add<CarSpawnerManager>();
        patrols.carSpawners.Add(Patrol((QuayRoad, 150), (QuayRoad, NorthRoad), (Avenue - 2, NorthRoad), (Avenue - 2, GateRoad + 2), (QuayRoad, GateRoad + 2)));
        patrols.carSpawners.Add(Patrol((EastRoad, 34), (EastRoad, SouthRoad), (Avenue + 2, SouthRoad), (Avenue + 2, GateRoad - 2), (EastRoad, GateRoad - 2)));

        Spot lanes = (EastLane, 38), sheds = SouthShed, bond = Bond, tanks = (88, 180);
        Wave(Hunters(2, "Cover3", sheds));
        Wave(Hunters(3, "Cover3", bond));
        Wave(Hunters(3, "Cover4", lanes));
        Wave(Hunters(3, "Cover4", tanks));
        Wave(Hunters(2, "Cover4", sheds), Hunters(2, "Cover4", bond));
        Wave(Hunters(2, "Cover4", lanes), Hunters(2, "Cover4", tanks));
        Wave(Hunters(3, "Cover4", sheds), Hunters(2, "Cover4", bond));

        FuelBarrels((65.5f, 82), (55, 90), (54.5f, 126), (68, 122));
    }

    /// <summary>Five cars, one after another, that lap the roads from a start through these corners.</summary>
    CarSpawner Patrol(Spot start, params Spot[] corners) => Marker("Patrol", start, (corners[0] - start).Yaw)
        .Add(new CarSpawner { car = Vehicles.ArmouredCar, Cars = 5, waypoints = Drive([start, .. corners, start]) });
}
