using static Vornhal.Content.Compass;

namespace Vornhal.Content;

/// <summary>
/// A logging concession in the swamp, by moonlight. A track leads from the jetty through the stilt village and the timber yard
/// to the depot, and the logging road loops back from there over a causeway.
/// </summary>
public static partial class JungleNightMap
{
    public const float WaterLevel = -0.35f, RoofHeight = 4.8f;

    public static readonly Zone Jetty = Zone.Round((0, 0), radius: 10);
    public static readonly Zone Picket = Zone.Round((10, 25), radius: 7.5f);
    public static readonly Zone Village = Zone.Round((8, 62), radius: 18);
    public static readonly Zone Marsh = Zone.Round((40, 59), radius: 10);
    public static readonly Zone Yard = Zone.Round((72, 62), radius: 18);
    public static readonly Zone Forecourt = Zone.Round((72, 110), radius: 24);
    public static readonly Zone Toll = Zone.Round((134, 84), radius: 15);
    public static readonly Zone Dump = Zone.Round((92, -10), radius: 16);

    /// <summary>The middle of the depot, whose front faces south.</summary>
    public static readonly Spot Depot = (72, 125);

    public static readonly Way ToVillage = new(7, (0, 0, 0), (7, 12, 0), (11, 25, 0), (5, 40, 0), (8, 62, 0));
    public static readonly Way ToYard = new(7, (8, 62, 0), (24, 64, 0), (40, 59, 0), (55, 58, 0), (72, 62, 0));
    public static readonly Way ToDepot = new(9, (72, 62, 0), (77, 78, 0), (73, 94, 0), (72, 110, 0));

    /// <summary>Wades the creek from the village to the depot's west side.</summary>
    public static readonly Way BackTrail = new(4.5f, (14, 76, 0), (22, 94, 0), (36, 102, 0), (42, 112, 0), (54, 111, 0));

    public static readonly Way LoggingRoad = new(9, (72, 108, 0), (92, 109, 0), (110, 112, 0), (128, 100, 0), (134, 84, 0),
        (131, 62, 0), (137, 44, 0), (136, 26, 0), (128, 8, 0), (112, -5, 0), (92, -10, 0), (70, -5, 0), (48, -14, 0),
        (24, -9, 0), (2, -1, 0));

    static readonly Way Lagoon = new(48, (-36, -22, WaterLevel), (-32, 10, WaterLevel), (-29, 40, WaterLevel),
        (-32, 84, WaterLevel));

    static readonly Way Creek = new(8, (-12, 88, WaterLevel), (18, 90, WaterLevel), (36, 78, WaterLevel), (40, 59, WaterLevel),
        (47, 38, WaterLevel), (72, 28, WaterLevel), (98, 34, WaterLevel), (116, 36, WaterLevel));

    static readonly Zone[] Ponds =
    [
        Zone.Round((40, 59), 8.5f, WaterLevel), Zone.Round((117, 36), 14, WaterLevel), Zone.Round((157, 34), 15, WaterLevel),
        Zone.Round((45, 42), 10, WaterLevel),
    ];

    public static readonly MapSource Source = new(Draw);

    static MapPlan Draw()
    {
        var moonlight = Skies.Night with
        {
            SunDirection = Skies.Towards(yaw: 300, elevation: 27),
            SunLight = new(0.19f, 0.38f, 0.68f),
            SkyLight = new(0.07f, 0.14f, 0.32f),
            GroundLight = new(0.035f, 0.065f, 0.11f),
            FillLight = new(0.035f, 0.06f, 0.12f),
            Horizon = new(0.028f, 0.095f, 0.15f),
            FogDensity = 0.011f,
        };
        var plan = new MapPlan(Swamp.Land, moonlight) { LampsLit = true, MirrorHeight = WaterLevel };
        LayJetty(plan);
        LayVillage(plan);
        LayYard(plan);
        LayDepot(plan);
        LayRoadside(plan);
        LayCover(plan);
        foreach (var road in (Way[])[ToYard, ToDepot, LoggingRoad])
            plan.Path(road, Swamp.Clay.Rutted(5.6f), width: 5.6f);
        plan.Path(ToVillage, Swamp.Clay, width: 3.8f);
        plan.Path(BackTrail, Swamp.Clay, width: 2.4f);
        LayWaters(plan);
        Swamp.Grow(plan);
        LayJettyEnds(plan);
        return plan;
    }

    /// <summary>
    /// Where walking or wading west from the jetty ends, something stands: reeds south of the boardwalk and north of the
    /// launch, a crate on the boardwalk, and a mooring post between the boardwalk and the launch. Laid after all else, so
    /// that nothing else on the map moves for them.
    /// </summary>
    static void LayJettyEnds(MapPlan plan)
    {
        var jetty = plan.At(Jetty.Center);
        foreach (float bearing in (float[])[136, 143, 190, 197, 204, 211, 218])
            jetty.Place(Swamp.Reeds, (12.8f * Maths.Cos(bearing), 12.8f * Maths.Sin(bearing)), yaw: bearing * 7, scale: 0.75f,
                y: WaterLevel);
        // Too high to climb, and all but as wide as the deck.
        jetty.Place(Props.Crate, (-13.05f, 1), yaw: 2, scale: 1.8f, y: 0.12f);
        jetty.Place(Swamp.MooringPost, (-11.6f, 2.75f), y: WaterLevel);
    }

    static void LayWaters(MapPlan plan)
    {
        plan.Open(Marsh);
        plan.Water(Lagoon, depth: 0.6f);
        plan.Water(Creek);
        Array.ForEach(Ponds, pond => plan.Water(pond));
        Swamp.Overgrow(plan, [Lagoon, Creek, .. Ponds], WaterLevel);

        var marsh = plan.At(Marsh.Center);
        marsh.Place(Swamp.Boardwalk(length: 24), (0, 5.5f), yaw: 100, y: 0);
        marsh.Place(Swamp.Torch, (-12, 9.5f), (11.5f, 1.2f));
        marsh.Place(Swamp.Mangrove, (2, -7.5f), y: WaterLevel);
        marsh.Place(Swamp.Canoe, (-4, -5), yaw: 30, y: WaterLevel);
        plan.At((0, 0)).Place(Swamp.Torch, BackTrail.Along(0.45f, 2), BackTrail.Along(0.8f, -2));
    }

    static void LayJetty(MapPlan plan)
    {
        var jetty = plan.Open(Jetty);
        jetty.Paint(Swamp.Clay, (-1, 0), radius: 6.5f);
        jetty.Place(Swamp.Boardwalk(length: 13), (-11, 1), yaw: East, y: 0);
        jetty.Place(Swamp.Launch, (-14, 4.4f), yaw: 280, y: WaterLevel);
        jetty.Place(Swamp.Canoe, (-9, -5), yaw: 60, y: WaterLevel);
        jetty.Place(Swamp.Torch, (-4.5f, 3.2f), (5, -6.5f));
        jetty.Place(Swamp.NetRack, (-1, 8), yaw: 150);
        jetty.Place(Props.ArmyCrate, (-3.6f, -4), (-2.6f, -5.2f));

        var picket = plan.Open(Picket);
        picket.Paint(Swamp.Clay, (0, 0), radius: 5);
        picket.Place(Props.Campfire, (-2.6f, 2.6f));
        picket.Place(Swamp.Lockup, (5.2f, 0.6f), yaw: West);
        picket.Place(Props.CrateStack, (7, 4.6f), yaw: 250);
        picket.Place(Props.FallenLog, (-5, 1.5f), yaw: 80, scale: 0.6f);
    }
}
