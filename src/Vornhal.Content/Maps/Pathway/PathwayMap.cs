/*
 * Lays out the gorge and offers it to missions as two map sources that share one terrain and
 * differ in sky and lamps. The zones and ways are the common ground: Draw paints roads along the
 * ways, while missions place soldiers and boxes by offsets from the zones and by fractions along
 * the ways. Draw builds the land with Relief as its height function, calls the Lay methods, paints
 * roads and trails, and scatters rocks and plants last through Grow. Moving a zone or a way
 * therefore shifts the ground and whatever the missions hang on it.
 */
namespace Vornhal.Content;

/// <summary>
/// The gorge. A road winds north past a wrecked convoy, over a rope bridge, through the narrows and a logging camp, to the mine.
/// </summary>
public static partial class PathwayMap
{
    const float BridgeHeight = 5, RiverHeight = -9, ChasmEnd = -72;

    public static readonly Zone Trailhead = Zone.Round((0, 0), radius: 10, height: 0);
    public static readonly Zone Wrecks = Zone.Round((18, 46), radius: 18, height: 1);
    public static readonly Zone SouthBank = Zone.Round((-22, 86), radius: 12, height: BridgeHeight);
    public static readonly Zone NorthBank = Zone.Round((-22, 133), radius: 13, height: BridgeHeight);
    public static readonly Zone Sawmill = Zone.Round((24, 176), radius: 19, height: 7);
    public static readonly Zone MineYard = Zone.Round((-22, 228), radius: 20, height: 9);
    public static readonly Zone Pass = Zone.Round((30, 246), radius: 7, height: 10);

    /// <summary>
    /// The main ways are joined end to end: this one stops at (18, 46, 1), the centre and height of
    /// Wrecks, where ToBridge starts. They run from the trailhead outwards, so a fraction grows
    /// towards the mine or the pass, and a mission walked homewards meets falling fractions. Adding
    /// or moving a point also shifts what missions place with Along.
    /// </summary>
    public static readonly Way ToWrecks = new(9, (0, 0, 0), (1, 14, 0.3f), (11, 24, 0.8f), (16, 34, 1), (18, 46, 1));
    public static readonly Way ToBridge = new(9, (18, 46, 1), (13, 61, 1), (0, 68, 2.6f), (-14, 70, 4.4f), (-21, 79, 5),
        (-22, 92, 5));
    public static readonly Way Narrows = new(7, (-22, 126, 5), (-19, 137, 5), (-8, 142, 5), (4, 142, 5.6f), (15, 149, 6.5f),
        (20, 161, 7), (24, 176, 7));
    public static readonly Way ToMine = new(9, (24, 176, 7), (16, 192, 7), (2, 198, 8), (-12, 203, 8.8f), (-20, 214, 9),
        (-22, 228, 9));
    public static readonly Way CoastRoad = new(7, (-22, 228, 9), (-4, 231, 9), (8, 241, 9.5f), (20, 246, 10), (30, 246, 10));

    /// <summary>Over the rocks from the wrecks to the bridge.</summary>
    public static readonly Way GoatTrail = new(4, (31, 55, 1), (35, 69, 3), (25, 82, 5.5f), (6, 87, 6), (-12, 87, 5));

    /// <summary>From the sawmill round to the west side of the mine yard.</summary>
    public static readonly Way SkidTrail = new(4.5f, (8, 174, 7), (-10, 176, 7.4f), (-28, 186, 8.2f), (-37, 201, 9),
        (-34, 216, 9));

    /// <summary>
    /// The span runs from 94 to 124 at x -22, and both ends lie inside the banks: SouthBank reaches
    /// 86 + 12 = 98 and NorthBank begins at 133 - 13 = 120. Its middle, 109, is where River passes
    /// the same x.
    /// </summary>
    static readonly Way Bridge = new(0.4f, (-22, 94, BridgeHeight), (-22, 124, BridgeHeight));

    static readonly Way River = new(7, (ChasmEnd + 2, 109, RiverHeight), (-44, 108, RiverHeight), (-22, 109, RiverHeight),
        (5, 111, RiverHeight), (35, 116, RiverHeight), (75, 108, RiverHeight));

    /// <summary>
    /// Draw is wrapped in a lambda, so a source holds the recipe for a plan and not a finished
    /// plan.
    /// </summary>
    public static readonly MapSource Day = new(() => Draw(Haze, lampsLit: false));
    public static readonly MapSource Evening = new(() => Draw(Sunset, lampsLit: true));

    /// <summary>
    /// Builds a fresh copy on each read, with the low sun and three light colours replaced and the
    /// rest kept from Skies.Sunset. It is public because evening missions also set it as their sky
    /// box.
    /// </summary>
    public static Atmosphere Sunset => Skies.Sunset with
    {
        SunDirection = Skies.Towards(yaw: 325, elevation: 24),
        SkyLight = new(0.36f, 0.36f, 0.6f),
        GroundLight = new(0.3f, 0.19f, 0.16f),
        FillLight = new(0.16f, 0.13f, 0.22f),
    };

    static Atmosphere Haze => new()
    {
        SunDirection = Skies.Towards(yaw: 235, elevation: 44),
        SunLight = new(1.55f, 1.28f, 0.9f),
        SkyLight = new(0.36f, 0.5f, 0.72f),
        GroundLight = new(0.36f, 0.3f, 0.25f),
        Horizon = new(0.62f, 0.86f, 1.15f),
        Backdrop = Color.Hex(0xB8D8F0),
        FogStart = 14,
        FogDensity = 0.0062f,
    };

    static MapPlan Draw(Atmosphere air, bool lampsLit)
    {
        var land = new Land
        {
            Soil = Highlands.Turf,
            Cliff = (Highlands.RockDark, Highlands.RockLight),
            Relief = Relief,
            Strata = 1.3f,
            Verge = 1.2f,
            Water = (Color.Hex(0x78C0C0), Color.Hex(0x2C7C94)),
        };
        var plan = new MapPlan(land, air) { LampsLit = lampsLit };
        LayTrailhead(plan);
        LayWrecks(plan);
        LayCrossing(plan);
        LaySawmill(plan);
        LayMineYard(plan);
        LayRoadsides(plan);
        // The cast gives the collection expression a type, which foreach needs. Bridge and River
        // are left out of both lists, so no path is painted along them.
        foreach (var road in (Way[])[ToWrecks, ToBridge, Narrows, ToMine, CoastRoad])
            plan.Path(road, Highlands.Grit.Rutted(5), width: 5);
        foreach (var trail in (Way[])[GoatTrail, SkidTrail])
            plan.Path(trail, Highlands.Grit with { Ragged = 0.8f }, width: 2.4f);
        Grow(plan);
        return plan;
    }

    /// <summary>Two cliffs with a wooded ledge between them, and the chasm cut through both.</summary>
    static float Relief(Spot spot, float wildness)
    {
        // The steps stack up with wildness. With every blotch at 0.5, wildness 7 has passed the
        // first step only and gives 5 + 2 = 7, the ledge; at 14 the second adds 4 + 4 and gives
        // 15. The blotches vary the height of each cliff, and the first term adds only slight
        // unevenness on low ground.
        float walls = (spot.Blotch(5) - 0.5f) * 0.2f * Noise.Step(-7, 0, wildness)
            + Noise.Step(1.2f, 4.6f, wildness) * (5 + spot.Blotch(13) * 4)
            + Noise.Step(9.5f, 13.5f, wildness) * (4 + spot.Blotch(19) * 8)
            + Noise.Step(16, 40, wildness) * spot.Blotch(24) * 9;
        float fromRiver = River.Measure(spot).Distance;
        // From 16 outwards the lowering below has ended and the carving stopped at 7, so the
        // result would be the plain walls anyway; returning here spares measuring the banks.
        if (fromRiver > 22)
            return walls;
        float fromBanks = MathF.Min(SouthBank.Measure(spot).Distance, NorthBank.Measure(spot).Distance);
        // The walls sink near the river only close to a bank. At 5 from the river and 6 from a
        // bank the sum stays 5 and they vanish; at 20 from a bank it is 5 + 12 = 17 and they keep
        // their full height.
        float lowered = walls * Noise.Step(7, 16, fromRiver + MathF.Max(fromBanks - 8, 0));
        // The carved depth is -9 - 5 + 0.6 = -13.4, an offset from ground at bridge height: 5 -
        // 13.4 = -8.4, just above the river's -9. The second factor holds the chasm off the banks,
        // so that the bridge ends keep their footing.
        return float.Lerp(lowered, RiverHeight - BridgeHeight + 0.6f,
            Noise.Step(7, 1.5f, fromRiver) * Noise.Step(3.2f, 5.5f, fromBanks));
    }

    /// <summary>
    /// The bands follow the steps in Relief: buttresses sit on the two cliff faces, the mixed trees
    /// at 5.5 to 9 fill the ledge between them, and the larger pines start at 14.5, above the
    /// second cliff. If a step there moves, the matching band must move with it.
    /// </summary>
    static void Grow(MapPlan plan)
    {
        plan.Scatter(new(4.6f, Highlands.Buttress) { Band = (3, 4.2f), Scale = (0.6f, 1) });
        plan.Scatter(new(9, Highlands.Buttress) { Band = (10.5f, 13), Scale = (0.9f, 1.3f) });
        plan.Scatter(new(4.2f, Highlands.Pine, Highlands.Pine, Highlands.Pine, Highlands.Larch)
        { Band = (5.5f, 9), Scale = (0.55f, 1), Gaps = 0.2f });
        plan.Scatter(new(7.5f, Highlands.Pine) { Band = (14.5f, 26), Scale = (0.8f, 1.3f), Gaps = 0.25f });
        plan.Scatter(new(5.5f, Highlands.Pine, Highlands.Pine, Highlands.Larch)
        { Band = (0, 1.6f), Scale = (0.85f, 1.1f), Gaps = 0.3f });
        plan.Scatter(new(2.4f, Highlands.Juniper, Highlands.Juniper, Highlands.Scree)
        { Band = (-0.5f, 0.8f), Scale = (0.7f, 1.5f), Gaps = 0.2f });
        plan.Scatter(new(6, Highlands.Boulder) { Band = (0.6f, 1.1f), Scale = (0.7f, 1.2f) });
        plan.Scatter(new(5, Highlands.Scree) { Band = (-12, 0), Scale = (0.4f, 0.9f) });
        plan.Scatter(new(0.6f, Highlands.DryGrass) { Band = (-30, 1.5f), Scale = (0.6f, 1.2f), Gaps = 0.36f });
        plan.Scatter(new(2, Props.Flowers) { Band = (-30, 1), Gaps = 0.55f });
        plan.Scatter(new(1.4f, Props.Pebble) { Band = (-30, 1), Scale = (0.4f, 1.5f), OnBareSoil = true });
        plan.Landmark(b => Highlands.Horizon(b, (0, 125), radius: 200));
    }
}
