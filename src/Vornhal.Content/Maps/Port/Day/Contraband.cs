using static Vornhal.Content.PortMap;

namespace Vornhal.Content;

/// <summary>
/// From the main gate round to the tanks, by way of the sheds, the lanes and the ship, with a shipment to blow up at each halt.
/// </summary>
sealed class Contraband() : PortDayMission(k_SeaPortFirst)
{
    protected override void LayMission()
    {
        Start((116, 104), facing: 235);
        FlyOver(6.5f, ((-14, 44, 9), (4, 78, 9)), ((20, 52, 14), (50, 60, 3)), ((70, 60, 12), (94, 78, 3)),
            ((112, 96, 6), (100, 84, 3)));
        PostcardFrom((96, 76, 1.7f), (88, 79, 1.5f));
        ChapterFilm();

        var shipments = new Entity("Shipments").Add<WeaponRepositoryManager>();
        foreach (var at in (Spot[])[EastShed + (-3, 0), (100, 55), SouthShed + (0, -2), Square + (1, 3), (8, 82), (33, 144),
            Bond + (0, 6), (88, 163)])
            shipments.weaponObjects.Add(Spawn(Harbour.Shipment, at, at.Blotch(0.1f) * 180).Get<WeaponRepository>());

        Wave(Guards(2, "Normal3", EastShed + (2, 1)), Guards(2, "Cover3", EastShed + (-8, 0)));
        Wave(Guards(2, "Cover3", (100, 30)), Hunters(1, "Normal3", (92, 22)), [Lookout("Static3", (105, 44))]);
        Wave(Guards(3, "Cover3", SouthShed + (-4, -10)), Hunters(1, "Normal3", (56, 12)),
            Guards(1, "Suicide1", SouthShed + (-4, -2)));
        Wave(Guards(2, "Cover3", (23, 50)), Hunters(2, "Normal3", (39.5f, 75)), [Lookout("Static3", (39, 62))]);
        Wave(Guards(2, "Cover3", (8, 88)), Hunters(1, "Normal3", (8, 114)), [OnShip("Static3", 92)]);
        Wave(Guards(2, "Cover3", (27, 145)), Hunters(2, "Normal3", (46, 152)), [Lookout("Gunner2", (44, 120))]);
        Wave(Guards(2, "Cover3", Bond + (-5, 11)), Hunters(1, "Normal3", (32, 184)), Guards(1, "Bazooka1", (16, 186)));
        Wave(Guards(2, "Cover3", (88, 168)), Hunters(1, "Normal3", (106, 150)));

        GrenadeBoxes((109, 81), (96, 65), (84, 54.5f), (47, 43), (13, 58), (26, 126), (37, 148), (66, 162));
        AmmoBoxes((109, 75), (74, 55), (56, 46), (12, 73), (20, 114), (27, 148));
        MedicBoxes((92, 66), (66, 42), (21, 56), (12, 96), (38, 130), (46, 166));
        FuelBarrels(EastShed + (-6, 3), (102.5f, 53), SouthShed + (3, -5), (26, 53), (11, 90), (29.5f, 143));
    }

    /// <summary>
    /// The second chapter's story, told as a boat would come in: from the sea past the cranes, down the container lanes to the
    /// shed where the first shipment waits, and down to the main gate where the player stands.
    /// </summary>
    void ChapterFilm() => Film("Chapter2Intro", "Chapter two", "The Coast", Music.Assault,
        [
            new(0.3f, MissionSounds.RadioCall, 0.7f), new(15.8f, PlayerSounds.Explosion, 0.45f),
            new(21, MissionSounds.RadioCall, 0.6f),
        ],
        new(6, ((-70, 50, 12), Above((8, 100), 8)), ((-52, 72, 10), Above((8, 112), 7))),
        new(5, ((-46, 92, 34), Above((8, 118), 10)), ((-36, 126, 28), Above((24, 150), 2)),
            "The road to the coast is open. At its end, the militia's guns come in by sea."),
        new(5, (Above((MiddleLane, 100), 12), Above((MiddleLane, 70), 1)), (Above((MiddleLane, 72), 9), Above((40, 50), 1)),
            "Its sheds are stacked with them, and riflemen hold the lanes, the stacks and the cranes."),
        new(5, (Above((EastRoad, 64), 7), Above(EastShed, 2)), (Above((EastRoad + 2, 80), 4.5f), Above(EastShed + (-3, 0), 1)),
            "Burn every shipment, and the war in the highlands runs dry."),
        new(5, (Above((104, 118), 11), Above((96, 88), 1)), (Above((116.5f, 105), 1.7f), Above((96, 88), 1.5f)),
            "You come in by the main gate at noon. Bring grenades."));
}
