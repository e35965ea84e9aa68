using static Vornhal.Content.PortMap;

namespace Vornhal.Content;

/// <summary>Through the storm from roof to roof, by way of all three warehouses, to the militia's last stand under the ship.</summary>
sealed class Thunderhead() : PortNightMission(k_SeaPortNight_Thunder, rain: 1)
{
    protected override void LayMission()
    {
        Soundtrack(Music.Assault);
        Start((76, 14), facing: 10);
        PostcardFrom((7, 28, 1.7f), (5, 70, 6));

        var air = Stage.Atmosphere;
        (air.SunDisc, air.SunGlow, air.Stars, air.Clouds, air.FogDensity) = (Color.Clear, default, false, 1, 0.013f);
        Weather.Storm();

        Wave(Guards(3, "Cover4", SouthShed + (4, 10)), Guards(2, "Normal4", SouthShed + (-5, 3)));
        Wave(Guards(3, "Cover4", EastShed + (2, 0)), Hunters(2, "Normal4", (112, 78)), Guards(1, "Suicide2", EastShed + (-8, 0)));
        Wave(Guards(3, "Cover4", (82, 117)), Hunters(2, "Normal4", (108, 128)), [Lookout("Sniper2", (96, 146))]);
        Wave(Guards(3, "Cover4", (88, 178)), Hunters(2, "Normal4", (66, 172)), Guards(1, "Bazooka2", (87.5f, 168)));
        Wave(Guards(3, "Cover4", Bond + (-4, 4)), Hunters(2, "Normal4", Bond + (3, -11)), Guards(1, "Suicide2", Bond + (5, 11)));
        Wave(Guards(3, "Cover4", (22, 114)), Hunters(2, "Normal4", (8, 104)), [Lookout("Gunner3", (44, 120))]);
        Wave(Guards(3, "Cover4", (17.5f, 81.6f)), Hunters(2, "Normal4", (23, 66)), [OnShip("Static4", 90), Lookout("Sniper2", (15, 78))]);
        Wave(Guards(3, "Cover4", (17.5f, 56)), Hunters(3, "Normal4", (28.5f, 31)), Guards(1, "Bazooka2", (23, 41)));

        AmmoBoxes((82, 55), EastShed + (0, 8), (84, 146), Bond + (8, 1), (12, 113));
        GrenadeBoxes((76, 28), (66, 160));
        MedicBoxes(SouthShed + (-2, 12), EastShed + (3, 8), (82, 128), (68, 164), Bond + (2, -12), (20, 124), (4, 96), (4, 72));
        FuelBarrels(SouthShed + (2, 12), EastShed + (5, -2), (85, 118), Bond + (-6, 2), (13.5f, 58));
        GasBottles((89.5f, 176), (20.6f, 116));
    }
}
