using static Vornhal.Content.Compass;
using static Vornhal.Content.PortMap;

namespace Vornhal.Content;

/// <summary>From the deck of a crane, a duel across the tops of the stacks, while riflemen work their way along the quay.</summary>
sealed class LongAnswer() : PortDayMission(k_SeaPortSniper2)
{
    protected override void LayMission()
    {
        Soundtrack(Music.Infiltration);
        Start(Map.Nearest(MarkKind.Lookout, (15, 78)), facing: East);
        AmmoBeside((13.4f, 79.5f, Harbour.CraneDeck));
        PostcardFrom((12, 74, 12.5f), (60, 70, 4));

        Spot south = (24, 14), north = (28, 113), avenue = (66, 50);
        Wave([Lookout("Sniper1", (39, 62)), OnStack("Sniper1", (51.7f, 49.6f), tiers: 3, West)], Hunters(2, "Cover3", avenue));
        Wave([Lookout("Sniper2", (60, 108))], Hunters(3, "Cover3", south));
        Wave([OnStack("Sniper2", (49.3f, 30.4f), tiers: 3, West), Soldier("Sniper1", (69.5f, 70, 2.8f), West)], Hunters(3, "Cover3", north));
        Wave([Lookout("Sniper2", (44, 120)), Lookout("Sniper1", (15, 118))], Hunters(3, "Cover4", avenue));
        Wave([OnStack("Sniper2", (40.7f, 24), tiers: 3, North), OnStack("Sniper2", (18.7f, 30.4f), tiers: 3, North)], Hunters(3, "Cover4", north));
        Wave([OnStack("Sniper2", (51.7f, 62.4f), tiers: 2, West), OnStack("Sniper1", (58, 70), tiers: 1, West)], Hunters(2, "Cover4", south), Hunters(2, "Cover4", north));
        Wave([Lookout("Sniper2", (60, 108)), OnStack("Sniper2", (27.3f, 43.2f), tiers: 3, North)], Hunters(2, "Cover4", south), Hunters(2, "Cover4", avenue));

        FuelBarrels((9.8f, 36), (35.5f, 60), (6, 94));
    }
}
