using static Vornhal.Content.Compass;

namespace Vornhal.Content;

/// <summary>A mission in the port by day. The first four are played before the sea mist has lifted.</summary>
abstract class PortDayMission(GameState.AllMissions mission) : PortMission(mission, PortMap.Day, Ambience.Port)
{
    /// <summary>On the high perch that looks across the apron at the bonded warehouse.</summary>
    protected Mark ApronPost => Map.Nearest(MarkKind.Lookout, (44, 120));

    protected override void LaySetting()
    {
        Spawn(Weather.Flock, (2, 50, 20));
        Spawn(Weather.Flock, (20, 140, 24));
        LayLooseCargo();
        if (Number <= k_SeaPortSniper)
            LayMist();
    }

    /// <summary>
    /// A harbour morning before the mist lifts: a low warm sun on the containers, a cool shade, the lamps still burning,
    /// and soldiers lit at the edges so that they stand out of the haze.
    /// </summary>
    void LayMist()
    {
        var air = Stage.Atmosphere;
        air.SunDirection = Skies.Towards(yaw: 118, elevation: 27);
        (air.SunLight, air.SkyLight, air.GroundLight, air.FillLight) =
            (new(1.85f, 1.45f, 0.9f), new(0.36f, 0.46f, 0.5f), new(0.3f, 0.29f, 0.24f), new(0.12f, 0.13f, 0.13f));
        air.RimLight = new(1.9f, 1.55f, 1.1f);
        air.LampLevel = 0.6f;
        Weather.SeaMist(Player.Player.Entity);
    }

    /// <summary>Cargo that is moved about between missions, opening some lanes and closing others.</summary>
    void LayLooseCargo()
    {
        Loose(Harbour.Stack("1"), (PortMap.MiddleLane, 92.4f), East, k_SeaPortSniper2, k_SeaPortEnemyBazookas);
        Loose(Harbour.Stack("1"), (PortMap.EastLane, 19.7f), East, k_SeaPortSniper2, k_SeaPortEnemyBazookas);
        Loose(Harbour.Stack("11"), (13.5f, PortMap.GateRoad - 0.5f), North, k_SeaPortFirst, k_SeaPortSniper, k_SeaPortSniper2);
        foreach (var spot in (Spot[])[(23, 137), (40, 143), (19, 157), (30, 114)])
            CoverSpots.AddTo(Loose(Harbour.Pallets, spot, North));
    }

    Entity Loose(Prop prop, Spot at, float facing, params GameState.AllMissions[] hiddenIn)
    {
        var cargo = Place(prop, at, facing);
        cargo.Add(new SeaportPropHider { hiddenIn = hiddenIn, targetPos = ApronPost.Position + Vector3.Up * 1.7f });
        return cargo;
    }
}
