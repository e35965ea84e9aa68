using static Vornhal.Content.PortMap;

namespace Vornhal.Content;

/// <summary>Up and down the container lanes, where there is little room to dodge a rocket, and out into the sheds' court.</summary>
sealed class RocketAlley() : PortDayMission(k_SeaPortEnemyBazookas)
{
    protected override void LayMission()
    {
        Soundtrack(Music.Assault);
        Start((38, 12), facing: 20);
        FlyOver(6, ((MiddleLane, 96, 5), (MiddleLane, 70, 2)), ((MiddleLane, 66, 11), (40, 50, 2)), ((EastLane, 36, 12), (EastLane, 20, 1)), ((40, 8, 6), (EastLane, 30, 2)));
        PostcardFrom((MiddleLane + 0.5f, 24, 1.6f), (MiddleLane, 56, 4));

        Wave(Guards(1, "Bazooka1", (EastLane, 52)), Guards(3, "Cover4", (50.5f, 44)));
        Wave(Guards(2, "Bazooka1", (39.5f, 76)), Guards(2, "Cover4", (50.5f, 69.5f)), Hunters(1, "Normal4", (40, 97)));
        Wave(Guards(2, "Bazooka1", (24, 100)), Guards(2, "Cover4", (17.5f, 81.6f)), Hunters(2, "Normal4", (8, 88)));
        Wave(Guards(2, "Bazooka2", (17.5f, 56)), Guards(2, "Cover4", (28.5f, 31)), Hunters(2, "Normal4", (8, 42)));
        Wave(Guards(1, "Bazooka2", (39.5f, 14)), Guards(2, "Cover4", (50, 15)), Hunters(2, "Normal4", (70, 10)), Guards(1, "Suicide2", (30, 14)));
        Wave(Guards(2, "Bazooka2", SouthShed + (0, 4)), Guards(2, "Cover4", SouthShed + (4, 0)), Hunters(2, "Normal4", (80, 62)));
        Wave(Guards(2, "Bazooka2", EastShed), Guards(3, "Cover4", (100, 64)), Hunters(2, "Normal4", (112, 70)), [Lookout("Static4", (105, 44))]);

        AmmoBoxes((47, 60), (36, 94), (21, 62), (26, 17), (66, 44));
        GrenadeBoxes((43, 26));
        MedicBoxes((46.5f, 54), (44, 91), (21, 79), (25, 33), (56, 20), (84, 54.5f));
        FuelBarrels((47, 50), (37.6f, 73), (20.8f, 53), (48, 17), SouthShed + (-2.5f, 3));
        GasBottles((26.5f, 33), (97.5f, 66));
    }
}
