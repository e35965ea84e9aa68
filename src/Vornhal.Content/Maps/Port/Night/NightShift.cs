using static Vornhal.Content.Compass;
using static Vornhal.Content.PortMap;

namespace Vornhal.Content;

/// <summary>Holding the court between the sheds, against waves from the lanes and from the sidings.</summary>
sealed class NightShift() : PortNightMission(k_SeaPortNight_Endless)
{
    protected override void LayMission()
    {
        Start((86, 62), facing: West);
        PostcardFrom((104, 57, 3), (76, 70, 6));

        Sector((50, 30));
        Wave(Guards(6, "CoverE", (EastLane, 27)));
        Wave(Guards(6, "CoverE", (76, 14)));
        Sector((110, 104));
        Wave(Guards(6, "CoverE", (100, 100)));
        Wave(Guards(6, "CoverE", (64, 102)));

        AmmoBoxes((85.5f, 56));
        GrenadeBoxes((97, 66));
        MedicBoxes(SouthShed + (0, 10), EastShed + (0, -6), (73, 66), (104, 58));
        FuelBarrels((68, 57), (79, 68), (92.5f, 53));
    }
}
