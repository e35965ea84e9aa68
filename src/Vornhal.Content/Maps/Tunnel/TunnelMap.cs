/*
 * Lays out the mine as fixed zones joined by ways, and turns them into a MapPlan in Draw, which
 * Source holds as a delegate. Draw sets up land and light first, roofs everything north of the
 * mouth, runs paths, shoring and rails along the galleries, then furnishes the chambers and
 * scatters loose stone. Relief and Headroom are callbacks that shape rock and ceiling spot by
 * spot. Positions are (x, z), with z growing to the north.
 */
namespace Vornhal.Content;

/// <summary>
/// The mine. The adit leads from the daylight to the station, from where three galleries reach the cavern: by the store,
/// straight on,
/// and by the engine room. The barracks lie beyond.
/// </summary>
public static partial class TunnelMap
{
    /// <summary>
    /// MouthNorth is the z where the roof begins. Relief blends from outdoor to indoor slopes
    /// around it, between z 13 and z 19, so moving it shifts both together.
    /// </summary>
    const float MouthNorth = 15, GalleryHeadroom = 3.9f, ChamberHeadroom = 5.2f, CavernHeadroom = 10;

    public static readonly Color RockDark = Color.Hex(0x504C54), RockLight = Color.Hex(0x94887C);

    public static readonly Zone Forecourt = Zone.Round((0, 0), radius: 12);
    public static readonly Zone Station = Zone.Round((6, 52), radius: 11);
    public static readonly Zone Store = Zone.Round((-38, 58), radius: 9.5f);
    public static readonly Zone EngineRoom = Zone.Round((44, 70), radius: 10);
    public static readonly Zone Cavern = Zone.Round((-4, 108), radius: 20);
    public static readonly Zone Barracks = Zone.Round((36, 138), radius: 10);

    /// <summary>
    /// The ends repeat the zone centres as plain numbers, such as (6, 52) for Station. Move a zone
    /// and the ways that meet there must be changed by hand.
    /// </summary>
    public static readonly Way Adit = Gallery(5.6f, (0, 4), (0, 15), (0, 24), (6, 34), (6, 43), (6, 52));
    public static readonly Way ToStore = Gallery(4.6f, (6, 52), (-8, 53), (-18, 47), (-28, 50), (-38, 58));
    public static readonly Way ToEngineRoom = Gallery(4.6f, (6, 52), (20, 50), (30, 53), (37, 61), (44, 70));
    public static readonly Way Haulage = Gallery(5.6f, (6, 52), (8, 64), (10, 73), (2, 82), (-2, 92), (-4, 108));
    public static readonly Way StoreToCavern = Gallery(4.6f, (-38, 58), (-41, 72), (-38, 85), (-28, 93), (-19, 100), (-4, 108));
    public static readonly Way EngineToCavern = Gallery(4.6f, (44, 70), (40, 83), (31, 91), (22, 93), (13, 100), (-4, 108));
    public static readonly Way ToBarracks = Gallery(4.6f, (-4, 108), (2, 126), (7, 136), (17, 141), (26, 140), (36, 138));
    public static readonly Way BackDrift = Gallery(4.6f, (36, 138), (43, 126), (44, 114), (53, 102), (54, 88), (49, 78),
        (44, 70));

    /// <summary>
    /// Static fields are set in textual order, so Chambers and Underground are still unset here;
    /// Draw may only run later.
    /// </summary>
    public static readonly MapSource Source = new(Draw);

    static readonly Zone[] Chambers = [Station, Store, EngineRoom, Cavern, Barracks];

    /// <summary>
    /// Centred at z 215 and 400 deep, so its southern edge falls exactly on MouthNorth, at z 15.
    /// </summary>
    static readonly Zone Underground = Zone.Rectangle((0, MouthNorth + 200), (400, 400));

    static Way Gallery(float width, params Spot[] through) => new(width, [.. through.Select(spot => (spot.X, spot.Z, 0f))]);

    static MapPlan Draw()
    {
        var land = new Land
        {
            Soil = Soil.Mottled(Color.Hex(0x68584C), Color.Hex(0x94806C), 2.6f),
            Surface = Tags.Stone,
            Cliff = (RockDark, RockLight),
            Stain = Color.Hex(0x5C3C2C),
            Strata = 1.5f,
            Relief = Relief,
            Verge = 0.3f,
            Cell = 1,
            Margin = 22,
            Water = (Color.Hex(0x38B0C0), Color.Hex(0x105C84)),
        };
        var air = new Atmosphere
        {
            SunDirection = Skies.Towards(yaw: 125, elevation: 58),
            SkyLight = new(0.32f, 0.52f, 0.9f),
            GroundLight = new(0.3f, 0.4f, 0.65f),
            RimLight = new(1.1f, 1.1f, 1.3f),
            Fog = false,
            SunLight = new(1.5f, 1.15f, 0.7f),
        };
        var plan = new MapPlan(land, air) { LampsLit = true };
        plan.Roof(Underground, Headroom);
        foreach (var gallery in (Way[])[Adit, ToStore, ToEngineRoom, Haulage, StoreToCavern, EngineToCavern, ToBarracks,
            BackDrift])
        {
            plan.Path(gallery, Soil.Mottled(Color.Hex(0x887460), Color.Hex(0xA89478), 1.5f) with { Blend = 0.7f }, width: 2.6f);
            // The added rectangle covers the open ground up to z 16, one past the mouth.
            MineProps.Shore(plan, gallery, [.. Chambers, Zone.Rectangle((0, 0), (40, MouthNorth * 2 + 2))]);
        }
        foreach (var line in (Way[])[Adit, Haulage, ToStore, ToBarracks])
            MineProps.LayRails(plan, line);
        LayForecourt(plan);
        LayStation(plan);
        LaySideChambers(plan);
        LayCavern(plan);
        LayGalleryStores(plan);
        plan.Scatter(new(1.9f, MineProps.Rubble) { Band = (-0.5f, 0.5f), Scale = (0.5f, 1.3f), OnBareSoil = true });
        plan.Scatter(new(1.1f, Props.Pebble) { Band = (-30, 0), Scale = (0.4f, 1.5f), OnBareSoil = true });
        return plan;
    }

    static float Relief(Spot spot, float wildness)
    {
        // 0 from z 19 northwards, 1 from z 13 southwards.
        float outside = Noise.Step(MouthNorth + 4, MouthNorth - 2, spot.Z);
        // At wildness 0 the blotches are multiplied away and the ground stays flat. Farther out
        // the rock climbs to 9, over a longer slope outside (up to 4.6 instead of 2.6), where
        // hills are added beyond wildness 7.
        return Noise.Step(0.2f, 2.6f + outside * 2, wildness + (spot.Blotch(2.2f) - 0.7f) * Noise.Step(0, 1, wildness)) * 9
            + Noise.Step(7, 14, wildness) * outside * (2 + spot.Blotch(12) * 6);
    }

    static float Headroom(Spot spot)
    {
        float headroom = GalleryHeadroom;
        foreach (var chamber in Chambers)
        {
            float rise = chamber == Cavern ? CavernHeadroom : ChamberHeadroom;
            // Distance is negative inside a chamber. The ceiling starts to lift 1 outside the edge
            // and is full at 0.7 of its height inside: 7 in for the cavern, 3.64 for the others.
            // The maximum lets the higher ceiling win where chambers come close.
            headroom = MathF.Max(headroom, float.Lerp(GalleryHeadroom, rise,
                Noise.Step(1, -rise * 0.7f, chamber.Measure(spot).Distance)));
        }
        return headroom;
    }
}
