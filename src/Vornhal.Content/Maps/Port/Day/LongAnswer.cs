/*
 * Lays out a sniper duel fought from a crane: a post and ammunition on the deck, then ten waves,
 * each pairing one or two marksmen on high ground with hunters on foot. The hunters' entry spots
 * are named once and shared by the waves, and OnRoof supplies the marksmen on the sheds. The
 * mission number given to PortDayMission also shapes the setting, since each movable container
 * stack there lists this mission in hiddenIn.
 */
using static Vornhal.Content.Compass;
using static Vornhal.Content.PortMap;

namespace Vornhal.Content;

/// <summary>
/// From the deck of a crane, a duel across the tops of the stacks, while riflemen work their way along the quay.
/// </summary>
sealed class LongAnswer() : PortDayMission(k_SeaPortSniper2)
{
    protected override void LayMission()
    {
        Soundtrack(Music.Infiltration);
        Start(Map.Nearest(MarkKind.Lookout, (15, 78)), facing: East);
        AmmoBeside((13.4f, 79.5f, Harbour.CraneDeck));
        PostcardFrom((16, 77, 12.5f), (62, 74, 5));

        Spot south = (56, 12), north = Bond + (4, 10), avenue = SouthShed, gate = (108, 94);
        // Tiers must match the containers laid in PortMap: (49.3, 30.4) is the west side of the
        // second group, "32", in the column at 50.5, which stands three high.
        Wave([OnStack("Sniper1", (49.3f, 30.4f), tiers: 3, West)], Hunters(2, "Cover3", avenue));
        Wave([Soldier("Sniper2", (69.5f, 68.5f, 2.8f), West)], Hunters(2, "Cover3", south));
        Wave([OnRoof(SouthShed + (0, 10)), OnStack("Sniper1", (88, 103), tiers: 2, West)], Hunters(2, "Cover3", north));
        Wave([OnStack("Sniper2", (40.7f, 24), tiers: 3, North)], Hunters(3, "Cover3", gate));
        Wave([OnRoof(Bond + (0, -13))], Hunters(3, "Cover3", south));
        Wave([OnRoof(EastShed + (-13, 0)), Lookout("Sniper1", (Avenue, 108))], Hunters(3, "Cover4", north));
        Wave([OnStack("Sniper2", (49.3f, 24), tiers: 2, NorthWest)], Hunters(3, "Cover4", avenue), Hunters(1, "Cover4", gate));
        Wave([OnRoof(SouthShed + (0, -8)), OnStack("Sniper1", (88, 103), tiers: 2, West)], Hunters(3, "Cover4", south));
        Wave([OnRoof(Bond + (0, -13))], Hunters(3, "Cover4", gate), Hunters(1, "Cover4", avenue));
        Wave([OnRoof(EastShed + (-13, 0)), OnStack("Sniper2", (49.3f, 30.4f), tiers: 3, West)], Hunters(3, "Cover4", north),
            Hunters(1, "Cover4", south));

        FuelBarrels((9.8f, 36), (35.5f, 60), (6, 94));
    }

    /// <summary>
    /// Pass a spot on the shed's long axis: north or south of centre for SouthShed and Bond, east
    /// or west for EastShed, which is turned. An offset of 13 is one metre short of the end of a 28
    /// m floor.
    /// </summary>
    static Enemy OnRoof(Spot ridge) => Soldier("Sniper2", ridge.AtHeight(Harbour.ShedTop), West);
}
