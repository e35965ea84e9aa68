/*
 * Sets a fixed fight on the gantry at (Avenue, 108) between two circuits of armoured cars and
 * thirteen waves on foot. Patrol builds one circuit: a marker with a spawner for five cars, whose
 * waypoints come from Drive in PortNightMission. It only returns the spawner, and LayMission must
 * add it to the manager's list.
 */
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
        PostcardFrom((11.5f, 160.5f, 1.4f), (6, 148, 3));

        var patrols = new Entity("Patrols").Add<CarSpawnerManager>();
        // Both circuits run clockwise and are shifted 2 m off the road centres. This one comes
        // south on Avenue - 2 and turns west at GateRoad + 2, while the other comes north on
        // Avenue + 2 and turns east at GateRoad - 2, so they meet at the crossroads 4 m apart
        // without crossing.
        patrols.carSpawners.Add(Patrol((QuayRoad, 150), (QuayRoad, NorthRoad), (Avenue - 2, NorthRoad),
            (Avenue - 2, GateRoad + 2), (QuayRoad, GateRoad + 2)));
        patrols.carSpawners.Add(Patrol((EastRoad, 34), (EastRoad, SouthRoad), (Avenue + 2, SouthRoad), (Avenue + 2, GateRoad - 2),
            (EastRoad, GateRoad - 2)));

        Spot lanes = (28.5f, 31), sheds = (100, 30), bond = (30, 182), tanks = (108, 178), gate = (104, 60), quay = (17.5f, 56);
        // The waves swell from two soldiers to five in the fifth, sixth and seventh, then fall
        // back to three, as the cars keep up their own pressure.
        Wave(Hunters(2, "Cover3", sheds));
        Wave(Hunters(3, "Cover4", bond));
        Wave(Hunters(4, "Cover4", lanes));
        Wave(Hunters(4, "Cover4", tanks));
        Wave(Hunters(3, "Cover4", gate), Hunters(2, "Cover4", quay));
        Wave(Hunters(2, "Cover4", sheds), Hunters(3, "Cover4", bond));
        Wave(Hunters(2, "Cover3", lanes), Hunters(3, "Cover4", tanks));
        Wave(Hunters(2, "Cover4", gate), Hunters(2, "Cover3", quay));
        Wave(Hunters(2, "Cover4", sheds), Hunters(2, "Cover3", bond));
        Wave(Hunters(3, "Cover4", sheds));
        Wave(Hunters(3, "Cover4", bond));
        Wave(Hunters(3, "Cover4", gate));
        Wave(Hunters(2, "Cover4", tanks), Hunters(1, "Bazooka1", gate));

        FuelBarrels((65.5f, 82), (55, 90), (54.5f, 126), (68, 122));
    }

    /// <summary>Five cars, one after another, that lap the roads from a start through these corners.</summary>
    CarSpawner Patrol(Spot start, params Spot[] corners) => Marker("Patrol", start, (corners[0] - start).Yaw)
        .Add(new CarSpawner { car = Vehicles.ArmouredCar, Cars = 5, waypoints = Drive([start, .. corners, start]) });
}
