/*
 * Lays out the ground and props of the six courts and some extra cover, with one method per court,
 * called in turn from Draw. Each court method takes a site at its court's centre and places things
 * by their distance east and north of it, while calls on the plan itself need map positions, hence
 * GateCourt.At or Garden.Center + bed. The missions repeat many of these positions by hand: their
 * lookouts stand at the coordinates of the terraces, the watchtower and the palace front. A prop
 * moved here may therefore need a lookout, a box or a start point moved there.
 */
using static Vornhal.Content.Compass;

namespace Vornhal.Content;

public static partial class CompoundMap
{
    static void LayGateCourt(MapPlan plan, Town town)
    {
        var court = plan.At(GateCourt.Center);
        // The court's centre is (0, 23), so this strip is centred on (0, 17) and runs from 4 to 30
        // north: in under the gatehouse at 5 and on past the well, which stands at (0, 24).
        plan.Paint(Zone.Rectangle(GateCourt.At(0, -6), (7, 26)), Desert.Flagstones);
        court.Paint(Desert.Flagstones, (0, 1), radius: 7);
        court.Place(Bazaar.Well, (0, 1));
        // Each mission puts a lookout at GateCourt.At(-4, 12), on this terrace. Move the two
        // together.
        court.Place(Fort.Terrace, (-4, 12.5f), yaw: South);
        court.Place(town.House(8, 7, 5), (-14, -13.5f), yaw: East);
        court.Place(Props.Jeep, (-12, 0), yaw: 160);
        court.Place(Props.Sandbags, (-5, -7), yaw: South);
        court.Place(Props.Sandbags, (7.5f, -3), yaw: 220);
        court.Place(Bazaar.LowWall, (9, 7), yaw: 200);
        court.Place(Bazaar.Stall, (15.5f, 3), yaw: West);
        court.Place(Props.CrateStack, (11, -14.5f), yaw: 10);
        court.Place(Bazaar.Jars, (16.5f, -3), (-8.5f, -15.5f), (5, 15.5f));
        court.Place(Props.Palm, (6, -12), (-15, 14), (15, 14));
        court.Place(Bazaar.Brazier, (-4, -2.5f));
    }

    static void LayMarket(MapPlan plan, Town town)
    {
        var market = plan.At(Market.Center);
        // The court is 36 by 34, so 29 by 27 leaves a border of 3.5 unpaved on each side.
        plan.Paint(Zone.Rectangle(Market.Center, (29, 27)), Desert.Flagstones);
        town.Street(market, (-12, -15), (18, -15), depth: 4);
        // Three pairs of stalls form two rows with a lane between them, the northern row set 1
        // further east. At -9 and -4 both stalls of a pair face south, so the northern one fronts
        // the lane; at 4.5 the northern one turns its back on the lane and faces north.
        foreach (float east in (float[])[-9, -4, 4.5f])
        {
            market.Place(Bazaar.Stall, (east, -4.2f), yaw: South);
            market.Place(Bazaar.Stall, (east + 1, 5), yaw: east > 0 ? North : South);
        }
        market.Place(Bazaar.Stall, (15.5f, -6), yaw: West);
        market.Place(Bazaar.Stall, (15.5f, 0), yaw: West);
        market.Place(Bazaar.Stall, (15.5f, 7), yaw: West);
        market.Place(Bazaar.Stall, (-15.5f, 3), yaw: East);
        market.Place(Fort.Terrace, (-8, 13), yaw: South);
        // A string is 18 m long and is placed by its middle, so this one hangs over the lane from
        // about 11 west of the centre to 7 east of it.
        market.Place(Bazaar.Bunting, (-2, 0.5f), yaw: 5);
        market.Place(Bazaar.Bunting, (10.5f, 0), yaw: 85);
        market.Place(Bazaar.Bunting, (-3, -9.5f), yaw: -4);
        market.Place(Bazaar.Cart, (9, 10), yaw: 130);
        market.Place(Bazaar.Carpets, (1.5f, 15), yaw: South);
        market.Place(Bazaar.Carpets, (9, -11.5f));
        market.Place(Bazaar.Jars, (16, 12), (-16, 9), (16, -11), (-11, -11.8f));
        market.Place(Props.Palm, (-14.5f, -2), (14, 14.5f));
    }

    static void LayStores(MapPlan plan, Town town)
    {
        var stores = plan.At(Stores.Center);
        stores.Paint(Soil.Gravel, (0, 0), radius: 10);
        town.Street(stores, (-18, 15), (6, 15), depth: 6);
        // The two granaries stand about 4.6 apart and each is up to 2.25 in radius, so their walls
        // clear each other by only about 0.1. The smaller one below has more room.
        stores.Place(Bazaar.Granary, (14, 14), (9.5f, 15));
        stores.Place(Bazaar.Granary, (14.5f, 8.5f), scale: 0.8f);
        stores.Place(town.House(8, 7, 4.6f), (-1, -2), yaw: East);
        // Crossfire posts a gunner at Stores.At(0, 8), on this terrace.
        stores.Place(Fort.Terrace, (0, 8.5f), yaw: 150);
        stores.Place(Props.Shelter, (14.5f, -3), yaw: West);
        stores.Place(Bazaar.Sacks, (15, -3), yaw: West);
        stores.Place(Bazaar.Sacks, (7, -9), yaw: 160);
        stores.Place(Bazaar.Sacks, (-11, 6), yaw: 100);
        stores.Place(Bazaar.Sacks, (9, 3), yaw: 190);
        stores.Place(Bazaar.Cart, (-10, -8), yaw: 60);
        stores.Place(Props.CrateStack, (-3, -15.5f), (-15, -14));
        stores.Place(Props.Barrels, (-15.5f, -5), (3, -16));
        stores.Place(Bazaar.Brazier, (6, -3), (-9, -1));
    }

    static void LayGarden(MapPlan plan, Town town)
    {
        var garden = plan.At(Garden.Center);
        plan.Paint(Garden, Soil.Paving(Color.Hex(0xDCCCB0), slab: 2));
        // The garden's centre is 66 north, so the palace has its origin at 85, on the line of the
        // north wall, and looks south over the court. Lookouts at (-4, 11) and (4, 11) and the
        // papers at (0, 11.6) are set out against its front.
        garden.Place(town.Palace, (0, 19), yaw: South);
        garden.Place(Fort.Spire, (-14.5f, 14.5f));
        garden.Place(Bazaar.Fountain, (0, -3));
        // The beds are offsets from the court's centre. They go through Garden.Center for the
        // plan's paint but are used as they are for the site's props.
        foreach (var bed in (Spot[])[(-9, 3), (9, 3.5f), (-8, -11), (4, -13)])
        {
            plan.Paint(Zone.Rectangle(Garden.Center + bed, (7, 5)), Soil.Grass with { Ragged = 0.1f });
            garden.Place(Props.Palm, bed + (-2, 0.8f), bed + (2.2f, -0.4f));
            garden.Place(Props.FlamePlant, bed);
            garden.Place(Props.Fern, bed + (0.8f, 1.4f), bed + (-2, -1.2f));
            // The wall goes on the side of the bed nearer the middle of the court. A bed is 7
            // wide, so its edge is 3.5 from its centre and the wall at 4 stands just outside it:
            // the bed at (-9, 3) gets its wall at (-5, 3). East turns the wall's length to run
            // north and south.
            garden.Place(Bazaar.LowWall, bed + (bed.X < 0 ? 4 : -4, 0), yaw: East);
        }
        garden.Place(Bazaar.Jars, (16, 14), (-16, -15.5f), (16, -9));
        garden.Place(Bazaar.Brazier, (-4.5f, 8), (4.5f, 8), (9, -6), (-11, -5));
    }

    static void LayMotorPool(MapPlan plan, Town town)
    {
        var pool = plan.At(MotorPool.Center);
        // Centred 3 north of the court's middle, the paving runs from -9 to 15 and leaves the
        // southern end as trodden ground.
        plan.Paint(Zone.Rectangle(MotorPool.At(0, 3), (28, 24)),
            Soil.Paving(Color.Hex(0xA8A090), slab: 4) with { Ragged = 1.5f });
        pool.Place(town.House(9, 8, 7.5f), (13.5f, 14));
        pool.Place(town.House(10, 7, 5), (-13, 14.5f));
        // Two missions post a lookout at MotorPool.At(-13, 0), on this terrace.
        pool.Place(Fort.Terrace, (-13.5f, 0), yaw: East);
        pool.Place(Fort.FuelTank, (1, 14.5f));
        pool.Place(Props.Jeep, (-3, 7), yaw: 170);
        pool.Place(Props.Jeep, (2, 6.5f), yaw: 195);
        pool.Place(Props.Jeep, (5, -8), yaw: 20);
        pool.Place(Props.RadioMast, (14, 5));
        pool.Place(Props.Sandbags, (-3, -5), yaw: East);
        pool.Place(Props.Sandbags, (-5, -13), yaw: 120);
        pool.Place(Props.CrateStack, (10, -1), (0, -16));
        pool.Place(Props.Barrels, (7, 11), (16, -15.5f), (-16, -15));
        pool.Place(Props.FloodMast, (8, -16.5f), yaw: 335);
        pool.Place(Props.FloodMast, (-6, 12), yaw: 170);
    }

    static void LayBarracks(MapPlan plan, Town town)
    {
        var barracks = plan.At(Barracks.Center);
        barracks.Paint(Soil.Sand, (0, 0), radius: 11);
        town.Street(barracks, (-2, -14.5f), (18, -14.5f), depth: 5);
        // The court's west edge is at -18, so the postern sits just inside it and opens eastward.
        // PaperTrail starts the player at (-15, -7), 2.9 in front of it.
        barracks.Place(Fort.Postern, (-17.9f, -7), yaw: East);
        barracks.Place(Fort.Terrace, (-9, -12.5f), yaw: 20);
        // PaperTrail's lookout at Barracks.At(3, 13) belongs to this tower.
        barracks.Place(Props.Watchtower, (3, 13.5f), yaw: 160);
        barracks.Place(Props.Tent, (14, -5), yaw: West);
        barracks.Place(Props.Tent, (14, 1), yaw: West);
        barracks.Place(Props.Tent, (-14.5f, 5), yaw: East);
        barracks.Place(Props.Campfire, (3, -3));
        barracks.Place(Props.Table, (6, -8), yaw: 20);
        barracks.Place(Props.Sandbags, (6, 5), yaw: 70);
        barracks.Place(Props.Sandbags, (-5, 6), yaw: 350);
        barracks.Place(Bazaar.LowWall, (-3, -2), yaw: 60);
        barracks.Place(Props.CrateStack, (-3, 15), (10, 15));
        barracks.Place(Props.Palm, (-15.5f, 13), (16, -10));
        barracks.Place(Props.FloodMast, (-16.5f, -1), yaw: 95);
    }

    /// <summary>
    /// More to fight among at 10 to 25 m: a wall and stores beside the road up to the gate, and a cart, sacks and drums in the
    /// open middle of the gate court, clear of where the missions post their men and leave their boxes. The motor pool is left
    /// as it is: more cover there lets its defenders hold the player too long.
    /// </summary>
    static void LayCover(MapPlan plan)
    {
        // The shares run along the road from its far end, and the two posts take opposite edges,
        // so cover alternates from side to side on the way up.
        Roadside(plan, 0.28f, side: 1);
        Roadside(plan, 0.45f, side: -1);

        // These offsets use the same frame as GateCourt.At in the missions, so a change can be
        // checked against them directly: the cart at (-8, 4.5) is about 5 from the fuel barrel at
        // (-6, 9).
        var gate = plan.At(GateCourt.Center);
        gate.Place(Bazaar.Cart, (-8, 4.5f), yaw: 30);
        gate.Place(Bazaar.Sacks, (12, -9), yaw: 80);
        gate.Place(Props.Barrels, (-9, -6));
    }

    /// <summary>A field wall on the road's edge, facing across it, with sacks and jars behind.</summary>
    static void Roadside(MapPlan plan, float share, int side)
    {
        // The side must be 1 or -1, since it also mirrors everything placed below: at 1 the wall
        // is turned -60 and the sacks lie at (1.8, 2.6) turned 110, at -1 they are turned 60 and
        // 70 and the sacks lie at (-1.8, 2.6).
        var post = plan.AtEdgeOf(Road, share, side, inset: 0.4f);
        post.Place(Bazaar.LowWall, (0, 0), yaw: side * -60);
        post.Place(Bazaar.Sacks, (side * 1.8f, 2.6f), yaw: side * 20 + 90);
        post.Place(Bazaar.Jars, (side * 1.4f, -1.8f));
    }
}
