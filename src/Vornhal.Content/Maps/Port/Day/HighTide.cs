using static Vornhal.Content.Compass;
using static Vornhal.Content.PortMap;

namespace Vornhal.Content;

/// <summary>Holding the square in the container lanes, against landings on the quay and reinforcements from the sheds.</summary>
sealed class HighTide() : PortDayMission(k_SeaPort_Endless)
{
    protected override void LayMission()
    {
        Start(Square + (0, 2), facing: West);
        PostcardFrom((-22, 48, 7), (6, 84, 8));

        Sector((0, 56));
        Wave(Column((5.8f, 24), (5.8f, 8)));
        Wave(Column((9.5f, 104), (9.5f, 142)));
        Sector((70, 56));
        Wave(Column((79, 34), (79, 8)));
        Wave(Column((82, 78), (112, 78)));

        AmmoBoxes(Square + (2, 0));
        GrenadeBoxes(Square + (-6, -1));
        MedicBoxes((45, 50), (33, 66), (22, 52), (34, 44));
        FuelBarrels((20.8f, 58.5f), (47, 45.5f), (47, 70));
    }
}
