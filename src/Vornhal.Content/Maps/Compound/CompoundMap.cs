/*
 * Holds the compound's shared geography and draws it as a day map and a night map. The zones, the
 * road and the archways are public because the missions place their starts, enemies, boxes and
 * gates by them. Day and Night differ only in the sky and the lamps they hand to Draw, which
 * builds a plan by opening the ground, raising the walls and house rows, laying the approach and
 * the courts, and growing the desert last. Moving an archway or a court means changing the house
 * rows in LayWalls as well, since these repeat the numbers.
 */
using static Vornhal.Content.Compass;

namespace Vornhal.Content;

/// <summary>
/// A walled town in the desert. Six courts form a ring, joined by archways through the houses between them:
/// from the gate court, anticlockwise, the market, the stores, the garden, the motor pool and the barracks.
/// </summary>
public static partial class CompoundMap
{
    public static readonly Zone Approach = Zone.Round((0, -8), radius: 12);
    /// <summary>
    /// Columns are 44 apart and courts 36 wide, which leaves 8 between neighbours for the houses
    /// centred on 22 east or west.
    /// </summary>
    public static readonly Zone GateCourt = Court(0, 23), Market = Court(44, 23), Stores = Court(44, 66);
    public static readonly Zone Garden = Court(0, 66), MotorPool = Court(-44, 66), Barracks = Court(-44, 23);

    /// <summary>
    /// The road comes in from the south-west and ends at (0, 8), beyond the gatehouse at 5, so that
    /// it reaches into the gate court.
    /// </summary>
    public static readonly Way Road = new(9, (-30, -58, 2), (-22, -42, 1.4f), (-5, -30, 0.5f), (0, -12, 0), (0, 8, 0));

    /// <summary>The archways, each named after the two courts that it joins.</summary>
    public static readonly (Spot At, float Yaw)
        GateToMarket = ((22, 14), East), MarketToStores = ((54, 44), North), StoresToGarden = ((22, 68), West),
        GardenToMotorPool = ((-22, 56), West), MotorPoolToBarracks = ((-54, 44), South), BarracksToGate = ((-22, 32), East),
        GateToGarden = ((10, 44), North);

    /// <summary>
    /// Static fields are set in the order they are written, so the zones, road and archways that
    /// Draw reads must stay above the two maps. The with expression keeps whatever it does not name
    /// from Skies.Day.
    /// </summary>
    public static readonly MapSource Day = new(() => Draw(lampsLit: false, Skies.Day with
    {
        SunDirection = Skies.Towards(yaw: 215, elevation: 44),
        SunLight = new(1.6f, 1.28f, 0.88f),
        SkyLight = new(0.32f, 0.42f, 0.64f),
        GroundLight = new(0.42f, 0.3f, 0.19f),
        Horizon = new(0.8f, 0.8f, 0.72f),
        Zenith = new(0.04f, 0.22f, 0.7f),
        Clouds = 0.2f,
        FogDensity = 0.0024f,
        Dry = true,
    }));

    public static readonly MapSource Night = new(() => Draw(lampsLit: true, Skies.Night with
    {
        SunDirection = Skies.Towards(yaw: 60, elevation: 36),
        SunLight = new(0.13f, 0.26f, 0.62f),
        SkyLight = new(0.06f, 0.11f, 0.32f),
        GroundLight = new(0.04f, 0.06f, 0.14f),
        Horizon = new(0.06f, 0.07f, 0.19f),
        Clouds = 0.12f,
        FogDensity = 0.005f,
        Dry = true,
    }));

    /// <summary>
    /// The southern courts run from 6 to 40 north and the northern ones, 2 deeper, from 48 to 84.
    /// That leaves the band about 44 for the houses between them and fits both rows inside walls at
    /// 5 and 85.
    /// </summary>
    static Zone Court(float east, float north) => Zone.Rectangle((east, north), (36, north < 44 ? 34 : 36));

    static MapPlan Draw(bool lampsLit, Atmosphere sky)
    {
        // The plan and the town both need to know about the lamps, so one argument sets both and
        // they cannot disagree.
        var plan = new MapPlan(Desert.Land, sky) { LampsLit = lampsLit };
        var town = new Town(lampsLit);
        plan.Open(Zone.Rectangle((0, 45), (122, 76)), Desert.Trodden);
        LayWalls(plan.At((0, 0)), town);
        LayApproach(plan);
        LayGateCourt(plan, town);
        LayMarket(plan, town);
        LayStores(plan, town);
        LayGarden(plan, town);
        LayMotorPool(plan, town);
        LayBarracks(plan, town);
        LayCover(plan);
        // Comes last, when the open ground, the road and the courts are already on the plan.
        Desert.Grow(plan, outside: Zone.Rectangle((-10, -41), (90, 82)));
        return plan;
    }

    static void LayWalls(Site site, Town town)
    {
        // The row goes all the way round from one side of the gate to the other and stays open
        // between -7 and 7, where the gatehouse stands.
        site.Row(Fort.Wall, Fort.WallLength, (-7, 5), (-63, 5), (-63, 85), (63, 85), (63, 5), (7, 5));
        site.Place(Fort.Gatehouse, (0, 5), yaw: South);
        site.Place(Fort.Tower, (-63, 5), (63, 5), (-63, 85), (63, 85), (-24, 3.5f), (24, 3.5f), (65, 44), (-65, 44));

        // The rows break off for 6 at each archway: the gap from 11 to 17 has GateToMarket at 14
        // in its middle.
        town.Street(site, (22, 6), (22, 11));
        town.Street(site, (22, 17), (22, 65));
        town.Street(site, (22, 71), (22, 84));
        town.Street(site, (-22, 6), (-22, 29));
        town.Street(site, (-22, 35), (-22, 53));
        town.Street(site, (-22, 59), (-22, 84));
        // The gaps of 6 are for archways, such as 51 to 57 around MarketToStores at 54. The gaps
        // of 8, from -26 to -18 and from 18 to 26, are where the rows running north and south
        // already cross this line.
        foreach (var (west, east) in ((float, float)[])[(-62, -57), (-51, -26), (-18, 7), (13, 18), (26, 51), (57, 62)])
            town.Street(site, (west, 44), (east, 44));
        // An archway is only built if it is listed here; declaring its field is not enough.
        foreach (var (at, yaw) in ((Spot, float)[])
            [GateToMarket, MarketToStores, StoresToGarden, GardenToMotorPool, MotorPoolToBarracks, BarracksToGate, GateToGarden])
        {
            site.Place(Fort.Archway, at, yaw);
        }
    }

    static void LayApproach(MapPlan plan)
    {
        var approach = plan.Open(Approach);
        plan.Path(Road, Desert.Trodden.Rutted(5.6f), width: 5.6f);
        // The road is 5.6 wide, so its edge is 2.8 from the middle and the barrier's foot at 3.6
        // stands clear of it.
        approach.Place(Props.RaisedBarrier, (-3.6f, -3));
        approach.Place(Props.Sandbags, (5.5f, 2), yaw: 195);
        approach.Place(Props.Sandbags, (-6, 5), yaw: 170);
        approach.Place(Bazaar.Cart, (5.5f, -9), yaw: 70);
        approach.Place(Props.Palm, (-9.5f, 8), (10, 7), (-9, -5));
        approach.Place(Bazaar.Brazier, (-4, 9), (4, 9));
        approach.Place(Bazaar.LowWall, (-5, -13), yaw: 10);
        plan.At(Road.Along(0)).Place(Props.Jeep, (2, -0.5f), yaw: 30);
    }
}
