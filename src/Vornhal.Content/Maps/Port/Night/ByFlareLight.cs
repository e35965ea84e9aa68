/*
 * Defends one fixed post among the tanks against thirteen waves in a blacked-out port. Passing
 * rain: 0 makes PortNightMission skip the rain and choose the plain port ambience, though it still
 * adds the weapon light. LayMission then darkens the atmosphere and puts back light of its own
 * through flares and burning barrels, before it lays the waves from five shared entry spots.
 */
using static Vornhal.Content.Compass;
using static Vornhal.Content.PortMap;

namespace Vornhal.Content;

/// <summary>
/// The power is cut. From the perch among the tanks, the sidings can be seen only while a flare hangs over them.
/// </summary>
sealed class ByFlareLight() : PortNightMission(k_SeaPortNight_Flares, rain: 0)
{
    protected override void LayMission()
    {
        Soundtrack(Music.Infiltration);
        HoldPost(Map.Nearest(MarkKind.Lookout, (96, 146)), facing: 232);
        PostcardFrom((91, 137, 3), (74, 120, 5.5f));

        // The sun and ground light are scaled from the values they already hold, so this must run
        // once, after the night's palette is in place; a second run would leave the sun at 0.09 of
        // its strength.
        var air = Stage.Atmosphere;
        (air.LampLevel, air.SunLight, air.GroundLight) = (0, air.SunLight * 0.3f, air.GroundLight * 0.4f);
        // The three times differ so that the flares do not all keep one beat.
        foreach (var (at, seconds) in ((Spot, float)[])[((78, 128), 7), ((56, 122), 10.5f), ((90, 108), 12)])
            Marker("Mortar", at).Add(new FlareSpawner(Weather.Flare, seconds));
        // Spawned directly and not through a spawner, so that one flare is there from the start.
        Spawn(Weather.Flare, (78, 126, 4));
        foreach (var at in (Spot[])[(70, 104), (52, 138)])
            Vehicles.AddBlaze(Place(Props.Barrels, at), Vector3.Up);

        Spot lanes = (39.5f, 75), sheds = (88, 57), quay = (17.5f, 81.6f), avenue = SouthShed, bond = Bond;
        Wave(Hunters(2, "Cover3", avenue));
        Wave(Hunters(3, "Cover3", lanes));
        Wave(Hunters(3, "Cover4", quay), Hunters(1, "Normal3", sheds));
        // Snipers given a facing look north-east, because the player's post at (96, 146) lies that
        // way from the lanes and the tower.
        Wave(Hunters(3, "Cover4", avenue), [Soldier("Sniper1", (75.5f, 90.5f, 3.85f), NorthEast)]);
        Wave(Hunters(3, "Normal4", bond), Hunters(3, "Cover4", lanes));
        Wave(Hunters(4, "Cover4", quay), [Lookout("Sniper1", (44, 120))]);
        Wave(Hunters(2, "Cover4", sheds), Hunters(3, "Normal4", avenue));
        Wave(Hunters(3, "Cover4", bond), Hunters(3, "Cover4", lanes));
        Wave(Hunters(3, "Cover4", sheds), [OnStack("Sniper2", (51.7f, 88), tiers: 3, NorthEast)]);
        Wave(Hunters(3, "Cover4", quay), Hunters(3, "Normal4", avenue));
        Wave(Hunters(3, "Normal4", quay), Hunters(2, "Cover4", sheds));
        Wave(Hunters(3, "Cover4", avenue), [Lookout("Sniper2", (44, 120))]);
        Wave(Hunters(2, "Cover4", avenue), Hunters(1, "Normal4", bond), Hunters(3, "Cover4", lanes));

        FuelBarrels((74, 132), (82, 123), (66, 112), (92, 107));
    }
}
