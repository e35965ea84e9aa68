using static Vornhal.Content.Compass;
using static Vornhal.Content.PortMap;

namespace Vornhal.Content;

/// <summary>The power is cut. From the perch among the tanks, the sidings can be seen only while a flare hangs over them.</summary>
sealed class ByFlareLight() : PortNightMission(k_SeaPortNight_Flares, rain: 0)
{
    protected override void LayMission()
    {
        Soundtrack(Music.Infiltration);
        HoldPost(Map.Nearest(MarkKind.Lookout, (96, 146)), facing: 232);
        PostcardFrom((92, 141, 6), (72, 120, 6));

        var air = Stage.Atmosphere;
        (air.LampLevel, air.SunLight, air.GroundLight) = (0, air.SunLight * 0.3f, air.GroundLight * 0.4f);
        foreach (var (at, seconds) in ((Spot, float)[])[((78, 128), 7), ((56, 122), 10.5f), ((90, 108), 12)])
            Marker("Mortar", at).Add(new FlareSpawner(Weather.Flare, seconds));
        Spawn(Weather.Flare, (74, 126));
        foreach (var at in (Spot[])[(70, 104), (52, 138)])
            Vehicles.AddBlaze(Place(Props.Barrels, at), Vector3.Up);

        Spot lanes = (MiddleLane, 70), shed = EastShed, quay = (8, 104), avenue = (Avenue, 40), bond = Bond;
        Wave(Hunters(3, "Cover3", shed));
        Wave(Hunters(4, "Cover3", lanes));
        Wave(Hunters(2, "Cover4", quay), Hunters(2, "Normal4", shed));
        Wave(Hunters(4, "Cover4", avenue), [Lookout("Sniper1", (Avenue, 108))]);
        Wave(Hunters(3, "Normal4", bond), Hunters(2, "Cover4", lanes));
        Wave(Hunters(3, "Cover4", quay), Hunters(2, "Cover4", shed), [Lookout("Sniper2", (44, 120))]);
        Wave(Hunters(3, "Normal4", avenue), Hunters(3, "Cover4", lanes));
        Wave(Hunters(3, "Cover4", shed), Hunters(3, "Normal4", quay), [OnStack("Sniper2", (51.7f, 88), tiers: 3, NorthEast)]);
        Wave(Hunters(3, "Cover4", avenue), Hunters(2, "Normal4", bond), Hunters(2, "Cover4", lanes));

        FuelBarrels((74, 132), (82, 123), (66, 112), (92, 107));
    }
}
