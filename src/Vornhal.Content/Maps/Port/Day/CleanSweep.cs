using static Vornhal.Content.Compass;
using static Vornhal.Content.PortMap;

namespace Vornhal.Content;

/// <summary>The quay from end to end: under three cranes and along the freighter, whose crew fires down from the rail.</summary>
sealed class CleanSweep() : PortDayMission(k_SeaPortSecond)
{
    protected override void LayMission()
    {
        Start((13, 8), facing: 345);
        PostcardFrom((4, 152, 2), (-2, 126, 8));

        Wave(Guards(2, "Cover3", (10, 52)), Hunters(2, "Normal3", (17.5f, 56)), [OnStack("Static3", (18.7f, 49.6f), tiers: 1, South)]);
        Wave(Guards(3, "Cover3", (17.5f, 81.6f)), Hunters(2, "Normal3", (23, 90)), [OnShip("Static3", 104)]);
        Wave(Guards(3, "Cover3", (22, 114)), Guards(1, "Suicide2", (5, 112)), Hunters(2, "Normal3", (28, 113)));
        Wave(Guards(2, "Cover3", (10, 150)), Hunters(3, "Normal3", (24, 142)), [Soldier("Gunner2", (10, 146, Harbour.Tier), South)]);
        Wave(Hunters(3, "Normal3", Bond), Guards(2, "Cover3", Bond + (-5, -3)), Guards(1, "Bazooka1", (18, 182)));
        Wave(Guards(3, "Cover3", (36, 186)), Hunters(3, "Normal3", (49, 186)), Guards(1, "Suicide2", (27, 181)));
        Wave(Hunters(3, "Normal3", (50.5f, 160.4f)), Guards(3, "Cover3", (58, 176)), [OnStack("Static3", (49.3f, 173.2f), tiers: 2, West)]);

        AmmoBoxes((4, 50), (4, 96), (12, 134), (12, 176));
        GrenadeBoxes((4, 72));
        MedicBoxes((12, 60), (11, 112), (4, 156), (24, 184));
        FuelBarrels((13.5f, 50), (13, 84), (6, 133), (13, 149), (34, 183));
        GasBottles((2.2f, 92), (20.5f, 116));
    }
}
