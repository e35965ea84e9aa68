/*
 * Leads the player round the whole port in heavy rain through fifteen waves, starting at the south
 * shed and passing the east shed and the bonded warehouse on the way. Passing rain: 1 gives
 * PortNightMission's rain its full strength, and LayMission adds the storm and a closed sky.
 * Waves, supplies and barrels near the warehouses are placed as offsets from SouthShed, EastShed
 * and Bond, so they follow if a building is moved.
 */
using static Vornhal.Content.PortMap;

namespace Vornhal.Content;

/// <summary>
/// Through the storm from roof to roof, by way of all three warehouses, to the militia's last stand under the ship.
/// </summary>
sealed class Thunderhead() : PortNightMission(k_SeaPortNight_Thunder, rain: 1)
{
    protected override void LayMission()
    {
        Soundtrack(Music.Assault);
        Start((94, 9), facing: 320);
        PostcardFrom((7, 28, 1.7f), (5, 70, 6));

        // Hides the sun's disc and glow and the stars behind full cloud, so that nothing clear
        // shows through the storm.
        var air = Stage.Atmosphere;
        (air.SunDisc, air.SunGlow, air.Stars, air.Clouds, air.FogDensity) = (Color.Clear, default, false, 1, 0.013f);
        Weather.Storm();

        // Every wave is built on two Cover4 guards. The three at the warehouses, the first, third
        // and seventh, add a third guard where most others add a hunter.
        Wave(Guards(2, "Cover4", SouthShed + (4, 10)), Guards(1, "Normal4", SouthShed + (-5, 3)));
        Wave(Guards(2, "Cover4", (100, 55)), Hunters(1, "Normal3", (112, 78)), [Lookout("Static4", (105, 44))]);
        Wave(Guards(2, "Cover4", EastShed + (8, 6)), Guards(1, "Suicide2", (88, 96)));
        Wave(Guards(2, "Cover4", (82, 117)), Hunters(1, "Normal3", (108, 140)), [Lookout("Sniper1", (96, 146))]);
        Wave(Guards(2, "Cover4", (108, 178)), Hunters(1, "Normal3", (66, 172)), Guards(1, "Bazooka2", (87.5f, 168)));
        Wave(Guards(2, "Cover4", (45, 168)), Hunters(1, "Normal3", (30, 186)));
        Wave(Guards(2, "Cover4", Bond + (-5, -10)), Guards(1, "Suicide2", (24, 142)));
        Wave(Guards(2, "Cover4", (27, 104)), Hunters(1, "Normal3", (34, 70)), [Lookout("Gunner3", (44, 120))]);
        Wave(Guards(2, "Cover4", (68, 79)), Hunters(1, "Normal3", (104, 100)));
        Wave(Guards(2, "Cover4", (39.5f, 75)), Hunters(1, "Normal3", (24, 14)));
        Wave(Guards(2, "Cover4", (28.5f, 31)), Hunters(1, "Normal3", (50, 14)), Guards(1, "Bazooka2", (39.5f, 37.5f)));
        // From here on the hunters are Normal4; in the waves before they are Normal3.
        Wave(Guards(2, "Cover4", (64, 22)), Hunters(1, "Normal4", (100, 14)));
        Wave(Guards(2, "Cover4", (5, 20)), Hunters(1, "Normal4", (17.5f, 56)));
        Wave(Guards(2, "Cover4", (17.5f, 81.6f)), [Lookout("Sniper2", (15, 78))]);
        Wave(Guards(2, "Cover4", (46, 152)), Hunters(1, "Normal4", Bond), [OnShip("Static4", 122)]);

        AmmoBoxes((82, 55), EastShed + (0, 8), (84, 146), Bond + (8, 1), (12, 113), (43, 58));
        GrenadeBoxes((76, 28), (66, 160));
        MedicBoxes(SouthShed + (-2, 12), EastShed + (3, 8), (82, 128), (68, 164), Bond + (2, -12), (20, 124), (4, 96), (36, 62),
            (21, 27), (4, 50));
        FuelBarrels(SouthShed + (2, 12), EastShed + (5, -2), (85, 118), Bond + (-6, 2), (13.5f, 58));
        GasBottles((89.5f, 176), (20.6f, 116));
    }
}
