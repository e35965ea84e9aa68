/*
 * Sets up a sweep of the port in ten waves. They climb the quay from about 22 to 186 on the second
 * coordinate, turn east along the north side, and then double back south. Each wave joins groups
 * of guards, hunters or single placed soldiers, and the boxes are strung along the same route.
 */
using static Vornhal.Content.Compass;
using static Vornhal.Content.PortMap;

namespace Vornhal.Content;

/// <summary>
/// The quay from end to end, under the cranes and the freighter's rail, and back again against a counter-attack.
/// </summary>
sealed class CleanSweep() : PortDayMission(k_SeaPortSecond)
{
    protected override void LayMission()
    {
        Start((72, 9), facing: 285);
        PostcardFrom((4, 152, 2), (-2, 126, 8));

        Wave(Guards(2, "Cover3", (8, 22)), Guards(1, "Normal3", (23, 27)));
        // Guards and Hunters give groups, so a lone soldier is put in brackets to be passed as a
        // group of one.
        Wave(Guards(2, "Cover3", (10, 52)), Hunters(1, "Normal3", (17.5f, 56)), [OnShip("Static3", 84)]);
        Wave(Guards(2, "Cover3", (17.5f, 81.6f)), Hunters(1, "Normal3", (23, 90)), [OnShip("Static3", 104)]);
        Wave(Guards(2, "Cover3", (22, 114)), Guards(1, "Suicide2", (5, 112)), Hunters(1, "Normal3", (50, 112)));
        Wave(Guards(2, "Cover3", (10, 152)), Hunters(1, "Normal3", (46, 152)), [OnStack("Gunner2", (10, 146), tiers: 1, South)]);
        Wave(Hunters(2, "Normal3", (30, 186)), Guards(2, "Cover3", Bond + (-5, -3)));
        Wave(Guards(2, "Cover3", (49, 186)), Hunters(1, "Normal3", (70, 186)), Guards(1, "Suicide2", (27, 184)));
        Wave(Hunters(1, "Normal3", (88, 166)), Guards(2, "Cover3", (66, 150)));
        // The counter-attack starts here: this wave and the next return to ground already taken,
        // and the last reuses (17.5, 81.6) from the third.
        Wave(Hunters(2, "Normal3", (34, 70)), Guards(2, "Cover3", (28, 113)), Guards(1, "Bazooka1", (8, 124)));
        Wave(Hunters(1, "Normal3", (28.5f, 31)), Guards(2, "Cover3", (17.5f, 81.6f)), [OnShip("Static3", 88)]);

        AmmoBoxes((4, 50), (4, 96), (12, 134), (12, 176));
        GrenadeBoxes((4, 72));
        MedicBoxes((12, 60), (11, 112), (4, 156), (24, 184), (56, 180), (4, 84));
        FuelBarrels((13.5f, 50), (13, 84), (6, 133), (13, 149), (34, 183));
        GasBottles((2.2f, 92), (20.5f, 116));
    }
}
