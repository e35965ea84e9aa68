/*
 * Sets up a hunt for snipers in eight waves that circle the port: up the east side, across the
 * north, and back down by the ship and the lanes. Each wave pairs one or two snipers on high
 * ground with guards below, so the ground must be fought over while the nest looks on.
 */
using static Vornhal.Content.Compass;
using static Vornhal.Content.PortMap;

namespace Vornhal.Content;

/// <summary>
/// Up the east side and across to the quay, from one sniper's nest to the next: perches, tanks, the ship and the cranes.
/// </summary>
sealed class Glint() : PortDayMission(k_SeaPortEnemySnipers)
{
    protected override void LayMission()
    {
        Soundtrack(Music.Infiltration);
        Start((72, 9), facing: 75);
        FlyOver(6, ((26, 128, 14), (14, 118, 11)), ((66, 120, 16), (96, 146, 9)), ((104, 70, 14), (105, 44, 6)),
            ((70, 6, 6), (100, 30, 4)));
        PostcardFrom((21, 125, 11.8f), (10, 116, 12));

        Wave([Lookout("Sniper2", (105, 44)), OnStack("Sniper1", (94.8f, 47), tiers: 2, South)], Guards(2, "Cover4", (100, 34)));
        Wave([Lookout("Sniper2", MainGate), OnStack("Sniper1", (88, 103), tiers: 2, South)], Guards(2, "Cover4", (112, 92)));
        // The second sniper is given a height of 9 outright, where the others on this line take
        // theirs from Lookout or stand at ground level.
        Wave([Lookout("Sniper2", (96, 146)), Soldier("Sniper1", (78, 147, 9), South)], Guards(3, "Cover4", (88, 150)));
        Wave([OnStack("Sniper2", (84, 190), tiers: 2, South)], Guards(2, "Cover4", (74, 184)), Hunters(1, "Normal4", (40, 184)));
        // The spot is lifted to the shed's roof and moved 13.5 back from its centre, so the sniper
        // stands by the south edge and looks out over the apron.
        Wave([Lookout("Sniper2", (44, 120)), Soldier("Sniper1", Bond.AtHeight(Harbour.ShedTop) - Vector3.Forward * 13.5f, South)],
            Guards(3, "Cover3", (30, 146)));
        Wave([Lookout("Sniper2", (15, 78)), OnShip("Sniper1", 100)], Guards(3, "Cover3", (8, 102)));
        Wave([OnStack("Sniper2", (18.7f, 30.4f), tiers: 3, North)], Guards(3, "Cover3", (17.5f, 56)));
        Wave([OnStack("Sniper2", (58, 70), tiers: 1, West)], Guards(2, "Cover4", (64, 52)), Hunters(1, "Normal3", (60, 14)));

        AmmoBoxes((108, 58), (110, 108), (68, 134), (20, 124));
        GrenadeBoxes((102, 30));
        MedicBoxes((110, 48), (108, 112), (74, 127), (38, 134), (12, 113), (12, 60), (44, 52));
        FuelBarrels((101.5f, 36), (116, 88), (84, 143), (42.5f, 147));
    }
}
