/*
 * Sets up an endless night defence around the sheds: two sectors, each followed by the two columns
 * that attack from it, so the order of the Sector and Wave calls matters. A works lorry circles
 * the northern half of the port meanwhile.
 */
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
        Wave(Column((44, 16), (14, 16)));
        Wave(Column((MiddleLane, 42), (MiddleLane, 22)));
        Sector((110, 104));
        Wave(Column((96, 117), (108, 117)));
        Wave(Column((88, 142), (86, 180)));

        var round = Things.AddChild("Round").Add<CarPath>();
        // The depot opens and closes the list to make a closed lap. Drive leaves out its first
        // spot, so the depot yields one waypoint, not two.
        Spot depot = (EastRoad, 140);
        Drive(depot, (EastRoad, GateRoad + 2), (Avenue + 2, GateRoad + 2), (Avenue + 2, NorthRoad), (EastRoad, NorthRoad), depot)
            .ForEach(node => node.SetParent(round.Entity));
        Spawn(Vehicles.WorksLorry, depot, South).Get<CarEngine>().path = round;

        AmmoBoxes((85.5f, 56));
        GrenadeBoxes((97, 66));
        MedicBoxes(SouthShed + (0, 10), EastShed + (0, -6), (73, 66), (104, 58));
        FuelBarrels((68, 57), (79, 68), (92.5f, 53));
    }
}
