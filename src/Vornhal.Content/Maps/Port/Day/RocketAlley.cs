/*
 * Builds eleven waves, each around one or two bazooka soldiers with others on foot beside them,
 * moving between the lanes, the sheds and the sidings. LayMission sets the start and the opening
 * flight, then the waves, and last the supplies. Most of the danger is tuned by pairing: the waves
 * stay between three and five strong, whatever the mix.
 */
using static Vornhal.Content.PortMap;

namespace Vornhal.Content;

/// <summary>Up and down the container lanes, where there is little room to dodge a rocket, round the sheds, and back.</summary>
sealed class RocketAlley() : PortDayMission(k_SeaPortEnemyBazookas)
{
    protected override void LayMission()
    {
        Soundtrack(Music.Assault);
        Start((38, 12), facing: 20);
        // The third leg ends at (EastLane, 20), almost on the loose stack that LayLooseCargo puts
        // at (EastLane, 19.7). That stack lists this mission in hiddenIn; take it off the list and
        // the flight ends inside a container.
        FlyOver(6, ((MiddleLane, 96, 5), (MiddleLane, 70, 2)), ((MiddleLane, 66, 11), (40, 50, 2)),
            ((EastLane, 36, 12), (EastLane, 20, 1)), ((40, 8, 6), (EastLane, 30, 2)));
        PostcardFrom((MiddleLane + 0.5f, 24, 1.6f), (MiddleLane, 56, 4));

        Wave(Guards(1, "Bazooka1", (EastLane, 58)), Guards(2, "Cover4", (50.5f, 44)));
        Wave(Guards(1, "Bazooka1", (39.5f, 76)), Guards(2, "Cover4", (40, 97)));
        // The spot (17.5, 81.6) is an empty bay in the container column at 17.5, so a change to
        // that column's bay text can put a container on these soldiers.
        Wave(Guards(2, "Bazooka1", (17.5f, 81.6f)), Guards(1, "Cover4", (8, 88)), Hunters(1, "Normal4", (8, 124)));
        Wave(Guards(1, "Bazooka2", (8, 42)), Guards(2, "Cover4", (28.5f, 31)));
        Wave(Guards(1, "Bazooka2", (72, 10)), Guards(2, "Cover4", (50, 15)), Guards(1, "Suicide2", (60, 22)));
        Wave(Guards(2, "Bazooka1", SouthShed + (0, 8)), Guards(1, "Cover4", SouthShed + (4, 0)),
            Hunters(1, "Normal4", (100, 55)));
        Wave(Guards(1, "Bazooka2", (112, 48)), Guards(2, "Cover4", (100, 32)));
        Wave(Guards(2, "Bazooka1", EastShed + (-4, 0)), Guards(1, "Cover4", (112, 92)), Hunters(1, "Normal4", (100, 108)));
        Wave(Guards(1, "Bazooka2", (82, 117)), Guards(2, "Cover4", (76, 134)), Guards(1, "Suicide2", (66, 112)));
        // Bazooka2 comes singly in waves four, five, seven and nine, and in pairs only in these
        // last two.
        Wave(Guards(2, "Bazooka2", (MiddleLane, 84)), Guards(2, "Cover4", (39.5f, 75)));
        Wave(Guards(2, "Bazooka2", (28.5f, 31)), Guards(1, "Cover4", (23, 44)), Hunters(2, "Normal4", (8, 22)));

        AmmoBoxes((47, 60), (36, 94), (21, 62), (26, 17), (66, 44), (109, 60), (70, 104));
        GrenadeBoxes((43, 26));
        MedicBoxes((46.5f, 54), (44, 91), (21, 79), (25, 33), (56, 20), (84, 54.5f), (109, 75), (76, 104));
        FuelBarrels((47, 50), (37.6f, 73), (20.8f, 53), (48, 17), SouthShed + (-2.5f, 3));
        GasBottles((26.5f, 33), (97.5f, 66));
    }
}
