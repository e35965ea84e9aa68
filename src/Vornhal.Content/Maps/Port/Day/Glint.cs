using static Vornhal.Content.Compass;
using static Vornhal.Content.PortMap;

namespace Vornhal.Content;

/// <summary>Up the east side and across to the quay, from one sniper's nest to the next: perches, tanks, the ship and the cranes.</summary>
sealed class Glint() : PortDayMission(k_SeaPortEnemySnipers)
{
    protected override void LayMission()
    {
        Soundtrack(Music.Infiltration);
        Start((72, 9), facing: 75);
        FlyOver(6, ((26, 128, 14), (14, 118, 11)), ((66, 120, 16), (96, 146, 9)), ((104, 70, 14), (105, 44, 6)), ((70, 6, 6), (100, 30, 4)));
        PostcardFrom((21, 125, 11.8f), (10, 116, 12));

        Wave([Lookout("Sniper2", (105, 44)), OnStack("Sniper1", (94.8f, 47), tiers: 2, South)], Guards(3, "Cover4", (100, 34)));
        Wave([Lookout("Sniper2", MainGate), OnStack("Sniper1", (88, 103), tiers: 2, South)], Guards(3, "Cover4", (112, 92)));
        Wave([Lookout("Sniper2", (96, 146)), Soldier("Sniper2", (78, 147, 9), South)], Guards(2, "Cover4", (86, 142)), Hunters(2, "Normal4", (88, 166)));
        Wave([Lookout("Sniper2", (44, 120)), OnStack("Sniper2", (51.7f, 165), tiers: 3, South)], Guards(3, "Cover4", (40, 146)));
        Wave([Lookout("Sniper2", (15, 118)), Lookout("Sniper2", (15, 160))], Guards(2, "Cover4", (8, 140)), Hunters(2, "Normal4", (5, 103)));
        Wave([Lookout("Sniper2", (15, 78)), OnShip("Sniper2", 86)], Guards(2, "Cover4", (17.5f, 81.6f)), Hunters(2, "Normal4", (23, 62)));

        AmmoBoxes((108, 58), (110, 108), (68, 134), (20, 124));
        GrenadeBoxes((102, 30));
        MedicBoxes((110, 48), (108, 112), (74, 127), (38, 134), (12, 113));
        FuelBarrels((101.5f, 36), (116, 88), (84, 143), (42.5f, 147));
    }
}
