/*
 * Fixes the places and ways of the daytime jungle in map coordinates, east, north and height, and
 * draws the map from them. Missions and the area methods use the same zones and ways, so both
 * soldiers and scenery depend on these numbers. Draw starts a plan with its light, lays the areas,
 * ridges and tracksides, paints the paths and finally grows the jungle. A zone and the ways that
 * meet at its centre repeat the same coordinates, so they must be changed together.
 */
using static Vornhal.Content.Compass;

namespace Vornhal.Content;

/// <summary>
/// The jungle by day. A track runs north from the landing through an outpost, over the ford, and through the camp to the ruins.
/// </summary>
public static partial class JungleDayMap
{
    /// <summary>
    /// The centre and height return as the first point of ToOutpost, (0, 0, 2); the other main
    /// tracks likewise run from one zone's centre to the next.
    /// </summary>
    public static readonly Zone Landing = Zone.Round((0, 0), radius: 8, height: 2);
    public static readonly Zone Outpost = Zone.Round((4, 38), radius: 16, height: 1);
    public static readonly Zone Ford = Zone.Round((54, 72), radius: 19, height: 0);
    public static readonly Zone Camp = Zone.Round((52, 130), radius: 22, height: 1.5f);
    public static readonly Zone Ruins = Zone.Round((-4, 158), radius: 17, height: 3);
    public static readonly Zone Airlift = Zone.Round((-30, 128), radius: 9, height: 4);

    /// <summary>Looks north-west, down on the ford.</summary>
    public static readonly Zone EastRidge = Zone.Round((76, 42), radius: 5, height: 8.5f);

    /// <summary>Looks north-east, down on the camp.</summary>
    public static readonly Zone WestRidge = Zone.Round((18, 112), radius: 5, height: 10);

    /// <summary>Where a sniper stands on each ridge.</summary>
    public static readonly Spot EastPost = (73.4f, 45.6f), WestPost = (21.8f, 114);

    public static readonly Way ToOutpost = new(8, (0, 0, 2), (-3, 13, 1.7f), (2, 26, 1), (4, 38, 1));
    public static readonly Way ToFord = new(8, (4, 38, 1), (13, 50, 1), (26, 50, 0.9f), (39, 46, 0.5f), (51, 55, 0), (54, 66, 0),
        (54, 72, 0));
    public static readonly Way ToCamp = new(8, (54, 72, 0), (54, 80, 0), (58, 90, 0), (64, 99, 0.7f), (57, 110, 1.5f),
        (52, 130, 1.5f));
    public static readonly Way ToRuins = new(8, (52, 130, 1.5f), (44, 147, 1.5f), (34, 158, 2), (23, 153, 2.6f), (11, 156, 3),
        (-4, 158, 3));
    public static readonly Way ToAirlift = new(7, (-4, 158, 3), (-12, 146, 3), (-14, 135, 3.5f), (-22, 130, 4), (-30, 128, 4));

    /// <summary>A hidden way from the ford to the camp's east side.</summary>
    public static readonly Way FlankTrail = new(4, (68, 83, 0), (79, 93, 0.8f), (82, 108, 1.5f), (72, 122, 1.5f));

    /// <summary>
    /// Branches off at (39, 46, 0.5), a waypoint of ToFord, so moving that bend would cut the trail
    /// from the track.
    /// </summary>
    public static readonly Way ToEastRidge = new(4, (39, 46, 0.5f), (44, 37, 1.6f), (55, 31, 4.2f), (68, 32, 7.2f),
        (74, 38, 8.5f), (76, 42, 8.5f));
    public static readonly Way ToWestRidge = new(4, (47, 86, 0), (41, 93, 1.2f), (30, 97, 4.4f), (19, 100, 7.6f), (16, 107, 10),
        (18, 112, 10));

    /// <summary>
    /// Takes Draw as a delegate, and the missions of this map pass this one source on. Static
    /// fields in a file are set in textual order, so the zones and ways above are ready by then.
    /// </summary>
    public static readonly MapSource Source = new(Draw);

    static MapPlan Draw()
    {
        // The with expression changes a copy, so Skies.Day itself keeps its light for other maps.
        var plan = new MapPlan(Jungle.Land, Skies.Day with
        {
            SunDirection = Skies.Towards(yaw: 250, elevation: 46),
            SunLight = new(1.65f, 1.3f, 0.82f),
            SkyLight = new(0.34f, 0.52f, 0.72f),
            GroundLight = new(0.34f, 0.35f, 0.22f),
        });
        LayLanding(plan);
        LayOutpost(plan);
        LayFord(plan);
        LayCamp(plan);
        LayRuins(plan);
        LayRidges(plan);
        LayTracksides(plan);
        // The tracks are 8 or 7 wide as ways but painted 5.6 wide, which leaves unpainted
        // shoulders for the trackside posts. The ruts are given the same 5.6, so change both
        // numbers together.
        foreach (var track in (Way[])[ToOutpost, ToFord, ToCamp, ToRuins, ToAirlift])
            plan.Path(track, Soil.Dirt.Rutted(5.6f), width: 5.6f);
        foreach (var trail in (Way[])[FlankTrail, ToEastRidge, ToWestRidge])
            plan.Path(trail, Soil.Dirt with { Ragged = 0.8f }, width: 2.8f);
        // Runs last, on a plan that already holds the areas, the paths and the views to keep open;
        // anything laid later would be unknown to it.
        Jungle.Grow(plan);
        return plan;
    }

    static void LayLanding(MapPlan plan)
    {
        var landing = plan.Open(Landing);
        landing.Paint(Soil.Dirt, (0, -1), radius: 5);
        landing.Place(Props.Jeep, (3.2f, -3.5f), yaw: 340);
        landing.Place(Props.FallenLog, (-1, -8.5f), yaw: 10);
        landing.Place(Props.ArmyCrate, (-4, -2.5f), (-4.6f, -1.3f));
        landing.Place(Props.Palm, (-6.5f, 5), yaw: East, scale: 0.85f);
        landing.Place(Props.Boulder, (4.2f, 8), yaw: 60, scale: 0.8f);

        // The airlift has no method of its own and is laid here with the landing.
        var airlift = plan.Open(Airlift);
        airlift.Paint(Soil.Dirt, (0, 0), radius: 7.5f);
        airlift.Place(Props.CrateStack, (-6, 4.5f), yaw: 130);
        airlift.Place(Props.Barrels, (-3.5f, 6.8f), (1, -7.5f));
        airlift.Place(Props.Tent, (-6.5f, -4.5f), yaw: 55);
    }

    static void LayRidges(MapPlan plan)
    {
        var east = plan.Open(EastRidge);
        east.Paint(Soil.Dirt, (0, 0), radius: 4);
        // The two walls cover the west and north sides, and EastPost, at (-2.6, 3.6) in these
        // offsets, lies in the corner between them.
        east.Place(Props.Sandbags, (-4.4f, 0.6f), yaw: 285);
        east.Place(Props.Sandbags, (0.6f, 4.6f), yaw: 5);
        east.Place(Props.ArmyCrate, (3.8f, 1));
        // The view starts 0.7 above the ridge's height of 8.5 and ends near the ford. The one from
        // the west ridge starts 0.7 above its 10 and ends in the camp, so a change of either
        // ridge's height must be made here too.
        plan.KeepView((74.5f, 44, 9.2f), (58, 66, 0.6f), width: 22);

        var west = plan.Open(WestRidge);
        west.Paint(Soil.Dirt, (0, 0), radius: 4);
        west.Place(Props.Sandbags, (1, 4.5f), yaw: 15);
        west.Place(Props.Sandbags, (4.3f, -1.8f), yaw: 110);
        west.Place(Props.Barrel, (-3.6f, 2.4f));
        plan.KeepView((20.5f, 113.5f, 10.7f), (44, 126, 2.2f), width: 22);
    }
}
