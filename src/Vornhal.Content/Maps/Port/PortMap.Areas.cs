/*
 * Places the fixed scenery of the port, one method for each area, with positions given as metres
 * east and north. Most methods only put props on the site; those that also paint ground take the
 * plan as well, and the three warehouses go through Shed, which does both. The missions use many
 * of these positions again as plain numbers for snipers, lookouts and entry spots, so a prop moved
 * here can break a fight elsewhere.
 */
using static Vornhal.Content.Compass;
using static Vornhal.Content.Harbour;

namespace Vornhal.Content;

public static partial class PortMap
{
    /// <summary>
    /// Each perch is built once and placed twice. Missions find their posts by the lookout nearest
    /// to a spot, so a perch that is moved far does not fail: another lookout is quietly chosen
    /// instead.
    /// </summary>
    static readonly Prop LowPerch = Perch(tiers: 2), HighPerch = Perch(tiers: 3);
    static readonly Prop BlueShed = Warehouse(Color.Hex(0x7A8CA0)), GreenShed = Warehouse(Color.Hex(0x6C9484));
    static readonly Prop BrickShed = Warehouse(Color.Hex(0xB07C5C));

    static void LayQuay(Site port)
    {
        port.Row(QuayEdge, QuayLength, (0.2f, -24), (0.2f, 224));
        // Moored off the fenders, with a strip of sea between hull and quay.
        port.Place(Freighter, (ShipOffQuay, 101), South, y: 0);
        // A negative east lies seaward of the quay edge at 0.2, and y: 0 sets the height outright,
        // as there is no quay under the hull.
        port.Place(Tug, (-4.2f, 176), North, y: 0);
        port.Place(Tug, (-4.2f, 8), South, y: 0);
        // The crane at 78 carries the post that LongAnswer looks up near (15, 78).
        Along(port, Crane, (QuayRoad, 78), (QuayRoad, 118), (QuayRoad, 160));
        Across(port, Props.LampPost, (1.2f, 16), (1.2f, 34), (1.2f, 53), (1.2f, 98), (1.2f, 139), (1.2f, 180));
        // These stand on the landward side and face west, across the quay from the row at 1.2.
        foreach (float north in (float[])[25, 42, 62])
            port.Place(Props.LampPost, (14.3f, north), West);
        Along(port, RoadBlock, (3.4f, 58), (3.4f, 88), (3.4f, 134), (13, 140), (3.4f, 150), (13, 172));
        // Beside the lanes' containers, these meet them.
        Along(port, QuayBlock, (13.2f, 39), (13.2f, 68));
        Along(port, Pallets, (3.2f, 43), (12.9f, 88), (13, 109), (3.2f, 170));
        // Two stood pallets fill the space between the load at (12.9, 88) and the container behind
        // it; move all three together.
        Along(port, StoodPallets, (14.42f, 88), (14.8f, 88));
        port.Place(Props.Crate, (14.45f, 31), North);
        port.Place(Props.Crate, (2.4f, 48), (2.2f, 102), (14, 131), (2.4f, 186));
        port.Place(Props.Barrels, (2.2f, 66), (2.2f, 126), (13.6f, 54), (2.4f, 193));
        port.Place(CableDrum, (2.6f, 6), (2.6f, 143));
    }

    static void LayLanes(Site port)
    {
        // Each group is a bay, 6.4 m north of the one before; its digits are the tiers on the west
        // and east sides, 1.2 m from the column's centre, and a dash is an empty bay. In the
        // column at 50.5 the last group, "23", lies at 24 + 10 x 6.4 = 88, three high at east
        // 51.7, where ByFlareLight stands a sniper.
        Bays(port, (17.5f, 24), "12 23 22 12 21 -  12 22 11 -  22");
        // Empty bays double as entry spots for the waves: the dash in second place here is the gap
        // at 30.4 used as (28.5, 31). Fill one and soldiers start inside a container.
        Bays(port, (28.5f, 24), "22 -  21 32 -  -  -  12 22 23 11");
        Bays(port, (39.5f, 24), "13 22 -  22 -  -  -  22 -  12 32");
        Bays(port, (50.5f, 24), "22 32 12 -  23 21 22 -  11 22 23");
        // Stands in the empty seventh bay of the column at 39.5, at 62.4. This column and the one
        // at 28.5 both leave bays five to seven open, which makes the clearing.
        port.Place(LowPerch, (41, 62.5f), West);
        Across(port, Stack("1"), (29, 51));
        port.Place(Forklift, (26, 61.5f), yaw: 130);
        // TheManifest puts its documents at Square + (0, 5), seven metres north of this mast.
        port.Place(FloodMast, Square + (0.5f, -2), North);
        // A block or a load beside a container meets it, or stands a body's width and more off it, so that no gap is seen
        // that the body cannot pass.
        Along(port, RoadBlock, (35.3f, 39), (38.5f, 50), (30, 58));
        Along(port, LaneBlock, (21.6f, 36), (24.4f, 72), (32.6f, 76), (46.4f, 33), (43.6f, 79));
        Along(port, Pallets, (24.2f, 46), (21.8f, 83.4f), (32.8f, 27), (35.3f, 86), (43.8f, 47.8f));
        // Each stands about 1.5 m from a load in the line above, on the side towards the
        // containers, and closes the gap between them.
        Along(port, StoodPallets, (25.75f, 46), (31.25f, 27), (36.8f, 86));
        Across(port, Pallets, (43, 55.5f));
        // Up against the containers, at their sides and their open ends.
        port.Place(Props.Barrels, (20.31f, 66.5f), East);
        // Each sits about 3.3 m north of a bay's centre, against the container's end: 72.15 is
        // 68.8 + 3.35. The next bay must stay empty for that end to be open.
        foreach (var end in (Spot[])[(26.9f, 27.31f), (41, 72.15f), (49, 40.15f)])
            port.Place(Props.Barrels, end, North);
        // The wider drums need 3.92 m from the bay's centre: 34.32 is 30.4 + 3.92.
        foreach (var end in (Spot[])[(37.8f, 34.32f), (51.5f, 66.32f)])
            port.Place(CableDrum, end, North);
        Across(port, Props.LampPost, (20.4f, 30), (20.4f, 77), (31.4f, 34), (31.4f, 81), (42.4f, 40), (42.4f, 83));
    }

    static void LaySheds(MapPlan plan, Site port)
    {
        Shed(plan, BlueShed, SouthShed, North);
        // Turned a quarter from the other two, so its long side runs east and west; LongAnswer's
        // roof spots rely on that.
        Shed(plan, GreenShed, EastShed, East);
        port.Place(ControlTower, (72, 88), North);
        port.Place(Cabin, (69.5f, 70), West);
        port.Place(LowPerch, (105, 42), North);
        port.Place(FloodMast, (88, 60), North);
        port.Place(FloodMast, (97, 33), North);
        Along(port, Lorry, (95, 26), (99.5f, 25));
        port.Place(Lorry, (100, 60), yaw: 70);
        port.Place(Forklift, (76, 63), yaw: 200);
        Along(port, Stack("21"), (96, 49));
        Along(port, RoadBlock, (83, 58), (94, 63), (105, 54), (73, 77), (94, 35));
        Across(port, Pallets, (72, 58), (91.5f, 56), (100, 39), (78, 72));
        port.Place(Props.Barrels, (90.4f, 29), (107.5f, 66), (78.5f, 85), (70, 54.5f));
        port.Place(CableDrum, (107, 24), (85, 66));
    }

    static void LayApron(MapPlan plan, Site port)
    {
        Shed(plan, BrickShed, Bond, North);
        // PortDayMission takes this perch as its ApronPost and hands its position to all the loose
        // cargo as targetPos, so moving it affects them too.
        port.Place(HighPerch, (44, 119.5f), yaw: 340);
        port.Place(FloodMast, (27, 131), North);
        // Only the first and last of six bays are filled, at 110 and 142, which leaves the ground
        // between them open.
        Bays(port, (17.5f, 110), "21 -  -  -  -  11");
        Bays(port, (50.5f, 154), "12 -  23 22");
        Across(port, Stack("12"), (27, 109));
        port.Place(Lorry, (46, 143), yaw: 15);
        port.Place(Forklift, (22, 146), yaw: 100);
        Along(port, RoadBlock, (27, 141), (37, 139), (32, 124), (20, 128), (47, 160));
        Across(port, Pallets, (41, 132), (23, 119), (51, 130), (18.5f, 163));
        port.Place(Props.CrateStack, (33, 133), yaw: 20);
        port.Place(Props.Barrels, (40.5f, 148.5f), (20.6f, 174), (35, 108));
        port.Place(CableDrum, (45, 177), (18, 150));
    }

    static void LaySidings(MapPlan plan, Site port)
    {
        foreach (float north in (float[])[113, 121])
        {
            // The bed reaches from 68 to 106, a metre beyond the rails at either end. The with
            // expression makes a ragged copy and leaves the shared gravel as it is.
            plan.Paint(Zone.Rectangle((87, north), (38, 4)), Soil.Gravel with { Ragged = 0.5f });
            port.Row(Rails, RailLength, (69, north), (105, north));
        }
        // The norths must equal those of the two tracks, 113 and 121, or the wagons stand off the
        // rails.
        Across(port, Wagon, (75, 113), (84.5f, 113), (100, 113), (91, 121));
        Along(port, OilTank, (76, 171), (99, 171), (76, 152));
        // The fixed post of ByFlareLight, which looks it up at this very spot.
        port.Place(HighPerch, (96, 146), yaw: 245);
        port.Place(FloodMast, (95, 127), North);
        port.Place(FloodMast, (88, 162), North);
        port.Place(Cabin, (103, 128), West);
        Across(port, RoadBlock, (72, 130), (80, 139), (90, 130), (72, 120));
        Along(port, RoadBlock, (87.5f, 153), (87.5f, 174), (98, 158));
        Along(port, Pallets, (80, 125), (70, 141), (97, 135));
        port.Place(Props.Barrels, (84, 167), (105, 161), (106, 118), (69, 161));
        port.Place(CableDrum, (102, 122), (91, 180));
    }

    static void LayRoads(Site port)
    {
        // RingOfSteel starts on this gantry, above the meeting point of its two patrols.
        port.Place(Gantry, (Avenue, 108), North);
        port.Place(Gantry, MainGate + (1.5f, 0), East);
        // Lamps stand 5.2 m from the road's centre and face it, clear of vehicles that drive up to
        // 2 m off centre. Those on the east road are set 2 m further north than those on the
        // avenue.
        foreach (float north in (float[])[26, 50, 76, 132, 156, 178])
        {
            port.Place(Props.LampPost, (Avenue - 5.2f, north), East);
            port.Place(Props.LampPost, (EastRoad + 5.2f, north + 2), West);
        }
        foreach (float east in (float[])[24, 46, 76, 100])
        {
            port.Place(Props.LampPost, (east, SouthRoad - 5.2f), North);
            port.Place(Props.LampPost, (east, GateRoad - 5.2f), North);
            port.Place(Props.LampPost, (east, NorthRoad + 5.2f), South);
        }
        Across(port, RoadBlock, (38, 18.2f), (72, 18.2f), (92, 5.6f), (40, 105.8f), (84, 94.2f), (104, 106), (32, 182), (70, 194),
            (94, 182));
        Along(port, RoadBlock, (66.2f, 60), (66.2f, 24), (66.2f, 146), (54, 142), (119.5f, 40), (119.5f, 90), (119.5f, 112),
            (119.5f, 168));
        // Staggered outside the gate, where the last stretch of LastRide runs out to (150,
        // GateRoad).
        Across(port, RoadBlock, (136, 95.4f), (144, 104.6f));
        port.Place(Props.LampPost, (140, 106), South);
    }

    /// <summary>
    /// The building and its 20 by 28 m floor share one centre and one yaw, so the paving turns with
    /// the shed.
    /// </summary>
    static void Shed(MapPlan plan, Prop shed, Spot at, float yaw)
    {
        plan.At(at).Place(shed, (0, 0), yaw);
        plan.Paint(Zone.Rectangle(at, (20, 28), yaw: yaw), Soil.Paving(Color.Hex(0xA09C90), slab: 2.5f));
    }

    /// <summary>
    /// A few goods left by night in the open tarmac of the sheds and the apron, which read as empty from the perches once the
    /// day's traffic has gone: off the roads, which the vehicles use, and none that a soldier takes for cover. The port's fights
    /// hang on long lines of sight, and pallets or crate stacks on them kept the snipers' and the gantry's missions from being won.
    /// </summary>
    static void LayNightStores(Site port)
    {
        // Keep such goods off the spots where night soldiers come in; the nearest to this one is
        // (100, 44), in LastRide.
        port.Place(Props.Barrels, (95, 41));
        port.Place(CableDrum, (30, 130));
        port.Place(Props.Crate, (42, 126));
    }
}
