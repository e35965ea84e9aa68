/*
 * Furnishes the map's built-up areas: the village, the yard, the depot with its forecourt, the
 * toll gate and the fuel dump. Draw calls these methods in turn on one shared MapPlan, before it
 * lays the paths and waters and grows the plants. Most positions are offsets from an area's
 * centre, while those taken from a Way are already map coordinates. The missions place soldiers
 * and supplies by the same offsets, so a prop moved here can end up on top of them.
 */
using static Vornhal.Content.Compass;

namespace Vornhal.Content;

public static partial class JungleNightMap
{
    static void LayVillage(MapPlan plan)
    {
        var village = plan.Open(Village);
        village.Paint(Swamp.Clay, (0, 0), radius: 11);
        // With y at WaterLevel, -0.35, a house stands in the lagoon: this one is at (-10, 54), and
        // the water's edge runs near x = -6 there. The three houses without a y are on dry land.
        village.Place(Swamp.StiltHouse, (-18, -8), yaw: 75, y: WaterLevel);
        village.Place(Swamp.StiltHouse, (-19, 5), yaw: 100, y: WaterLevel);
        village.Place(Swamp.StiltHouse, (-30, -22), yaw: 120, y: WaterLevel);
        village.Place(Swamp.StiltHouse, (-40, 2), yaw: 110, y: WaterLevel);
        village.Place(Swamp.StiltHouse, (-3, 15), yaw: 170);
        village.Place(Swamp.StiltHouse, (12, 11), yaw: 220);
        village.Place(Swamp.StiltHouse, (12.5f, -9.5f), yaw: 305);
        village.Place(Swamp.LanternString, (-2, -10), yaw: 10);
        village.Place(Swamp.LanternString, (-1, 7), yaw: 170);
        village.Place(Swamp.LanternString, (13, 2), yaw: 85);
        village.Place(Props.Campfire, (-4, -0.5f));
        village.Place(Swamp.NetRack, (-10.5f, 9), yaw: 120);
        village.Place(Swamp.NetRack, (5, -15), yaw: 330);
        village.Place(Swamp.Canoe, (-17, -1.5f), yaw: 70, y: WaterLevel);
        village.Place(Swamp.Canoe, (-20, -16), yaw: 20, y: WaterLevel);
        village.Place(Props.Sandbags, (3.5f, -5.5f), yaw: 200);
        village.Place(Props.Sandbags, (7, 5.5f), yaw: East);
        village.Place(Props.CrateStack, (-7.5f, -6), yaw: 160);
        village.Place(Props.Woodpile, (-6, 5), yaw: 170);
        village.Place(Props.Barrels, (-8, -13), (3.5f, 11));
    }

    static void LayYard(MapPlan plan)
    {
        var yard = plan.Open(Yard);
        yard.Paint(Swamp.Clay, (0, 0), radius: 14);
        yard.Paint(Timber.Sawdust, (8, -6), radius: 6);
        yard.Place(Timber.Derrick, (12, 3), yaw: 250);
        yard.Place(Timber.SawShed, (7, -10.5f), yaw: 330);
        yard.Place(Timber.LogPile, (-8, 9), yaw: 150);
        yard.Place(Timber.LogPile, (-5, -12.5f), yaw: 15);
        yard.Place(Timber.LogPile, (15, -4), yaw: 100);
        yard.Place(Timber.Planks, (-7, -6), yaw: West);
        yard.Place(Timber.Planks, (-3, 4.5f), yaw: 250);
        yard.Place(Timber.Planks, (4, -3), yaw: 285);
        yard.Place(Timber.Planks, (8.5f, 9), yaw: 20);
        // ColdSteel puts a Lookout at (-1, 14) to match this tower; move them together.
        yard.Place(Props.Watchtower, (-1.5f, 14.5f), yaw: 215);
        yard.Place(Props.FloodMast, (-13, 3), yaw: 110);
        yard.Place(Props.FloodMast, (11, 12), yaw: 225);
        yard.Place(Timber.Stump, (-13, -8), (-14, 8), (1, -16));
        yard.Place(Props.Barrels, (12.5f, -9));
    }

    static void LayDepot(MapPlan plan)
    {
        var court = plan.Open(Forecourt);
        court.Paint(Swamp.Clay, (0, 1), radius: 19);
        // Painted through the plan, not the court, because Depot is a map position: the paving
        // centres on (72, 123), 13 m north of the forecourt's middle.
        plan.Paint(Zone.Rectangle(Depot + (0, -2), (24, 17)), Soil.Paving(Color.Hex(0x9C9A8C), slab: 2.8f));
        // The building has an origin of its own, 15 m north of the forecourt's centre, and faces
        // south over it.
        plan.At(Depot).Place(Timber.Depot, (0, 0), yaw: South);
        court.Place(Timber.WaterTower, (-14.5f, 16), yaw: 20);
        court.Place(Timber.Truck, (15.5f, 8), yaw: 200);
        court.Place(Timber.LogPile, (-16, -13), yaw: 50);
        court.Place(Timber.LogPile, (17, -12), yaw: 310);
        court.Place(Timber.Planks, (-8, -13), yaw: South);
        court.Place(Timber.Planks, (8.5f, -10), yaw: 195);
        court.Place(Timber.Planks, (-13, -3.5f), yaw: 130);
        court.Place(Props.Sandbags, (-5, 5.5f), yaw: South);
        court.Place(Props.Sandbags, (6, 5.5f), yaw: 190);
        court.Place(Props.CrateStack, (-11.5f, 7), yaw: 160);
        court.Place(Props.Barrels, (9.5f, 9), (-19, 6));
        court.Place(Props.FloodMast, (-7, -19.5f), yaw: 25);
        court.Place(Props.FloodMast, (11, -18), yaw: 330);
        court.Place(Props.FloodMast, (-20, -5), yaw: 80);
        court.Place(Props.FloodMast, (21, -6), yaw: 290);
        // From eye height on the roof, 4.8 + 1.6 = 6.4, a strip 12 m wide runs south along the
        // track from the yard, which is the player's line of fire in Overwatch. It is set before
        // Draw calls Swamp.Grow.
        plan.KeepView((72, 119, RoofHeight + 1.6f), (76, 76, 2), width: 12);
    }

    static void LayRoadside(MapPlan plan)
    {
        var toll = plan.Open(Toll);
        toll.Paint(Swamp.Clay, (0, 0), radius: 10);
        // Spans the logging road, which passes through the toll's centre, so the yaw of 5 has to
        // follow the road.
        toll.Place(Props.Gateway, (0, -2), yaw: 5);
        // Ghost has its Lookout at (8, -5), on this tower.
        toll.Place(Props.Watchtower, (8.5f, -5), yaw: 330);
        toll.Place(Swamp.StiltHouse, (-11, -5), yaw: 60);
        toll.Place(Props.Tent, (10, 6), yaw: 250);
        toll.Place(Props.Campfire, (5.5f, 3));
        toll.Place(Props.Sandbags, (-6, 3.5f), yaw: 350);
        toll.Place(Timber.Planks, (4.5f, 9), yaw: 330);
        toll.Place(Props.FloodMast, (-5, -11), yaw: 20);

        var dump = plan.Open(Dump);
        dump.Paint(Swamp.Clay, (0, 0), radius: 11);
        dump.Place(Timber.Truck, (-2, -9), yaw: 80);
        dump.Place(Props.Shelter, (3, 9.5f), yaw: 170);
        dump.Place(Props.Barrels, (2, 10), (4.6f, 9.4f), (7, -7));
        dump.Place(Timber.LogPile, (-8, 10), yaw: 20);
        dump.Place(Timber.Planks, (8, 6.5f), yaw: East);
        dump.Place(Props.Sandbags, (-9, -4.5f), yaw: East);
        dump.Place(Props.FloodMast, (-3, 6.5f), yaw: 130);
        dump.Place(Props.FloodMast, (10, -8), yaw: 340);

        // An origin of (0, 0) leaves coordinates unchanged, as LoggingRoad.Along already gives map
        // positions.
        var verge = plan.At((0, 0));
        foreach (float share in (float[])[0.12f, 0.18f, 0.33f, 0.385f, 0.44f, 0.5f, 0.545f, 0.59f, 0.73f, 0.8f, 0.87f, 0.93f])
        {
            // The clay is 5.6 m wide, so its edge is 2.8 m from the middle and a lamp at 3.9
            // clears it by 1.1. Subtracting 90 turns the lamp from along the road to across it.
            verge.Place(Timber.RoadLamp, LoggingRoad.Along(share, right: 3.9f), LoggingRoad.YawAt(share) - 90);
            // Stumps go on the opposite side and a little further on, so that they don't pair up
            // with the lamps. The last share, 0.95, is still on the road.
            verge.Place(Timber.Stump, LoggingRoad.Along(share + 0.02f, right: -5));
        }
        // Six posts from share 0.38 to 0.48 fence both sides of the causeway, where the road runs
        // between the ponds at (117, 36) and (157, 34).
        MeshBuilder.BothSides(side => verge.Row(Props.Fence, Props.FenceLength,
            [.. Enumerable.Range(0, 6).Select(post => LoggingRoad.Along(0.38f + post * 0.02f, side * 4.5f))]));
    }

    /// <summary>
    /// Cover in the open clay in front of the depot, where the road comes in, and on the shoulders of the tracks to it: clear of
    /// the road's middle, where the jeep drives and the soldiers walk. Boards rather than sandbags: they are the yard's own, and
    /// cheaper to draw.
    /// </summary>
    static void LayCover(MapPlan plan)
    {
        // At rather than Open, since LayDepot has already opened the forecourt.
        var court = plan.At(Forecourt.Center);
        court.Place(Timber.Planks, (-5, -7), yaw: 80);
        court.Place(Props.Barrels, (-6.4f, -9.6f));
        court.Place(Timber.Planks, (6, -8), yaw: 110);
        court.Place(Props.ArmyCrate, (7.6f, -6.4f));
        court.Place(Timber.Planks, (1.5f, 2.2f), yaw: 175);
        // This stack stands at (76.6, 96), where the middle of the track is near x = 73 and its
        // edge 2.8 m further out.
        court.Place(Timber.Planks, (4.6f, -14), yaw: 160);
        court.Place(Timber.Stump, (6.4f, -15.6f), (-3.4f, -10.4f));
        Roadside(plan, ToDepot, 0.4f, side: 1);
        Roadside(plan, ToVillage, 0.22f, side: 1);
        Roadside(plan, ToVillage, 0.62f, side: -1);
    }

    /// <summary>The loggers' boards stacked on a track's edge, facing across it, with drums and a stump behind.</summary>
    static void Roadside(MapPlan plan, Way road, float share, int side)
    {
        // The origin lies on the track's edge, and side is 1 or -1: multiplying X and yaw by it
        // mirrors the whole group for the other side.
        var post = plan.AtEdgeOf(road, share, side, inset: 0.4f);
        post.Place(Timber.Planks, (0, 0), yaw: side * -60);
        // Gives 105 for one side and 75 for the other. The mirror image of 105 is -105, which is
        // 75 after a half turn, and the boards look the same either way round.
        post.Place(Timber.Planks, (side * 1.6f, 2.8f), yaw: side * 15 + 90);
        post.Place(Props.Barrels, (side * 1.4f, -1.8f));
        post.Place(Timber.Stump, (side * 2.6f, -0.4f));
    }
}
