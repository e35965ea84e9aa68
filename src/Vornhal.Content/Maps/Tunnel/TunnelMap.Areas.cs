/*
 * Furnishes the tunnel map area by area: forecourt, station, side chambers, cavern and galleries.
 * The main methods open a zone on the plan and place props relative to it, while CrossWithBulbs
 * and StoreBeside carry the arrangements that repeat. The missions post their soldiers, charges
 * and supplies by coordinates in the same chambers, so a prop that moves here can leave a guard
 * without his cover or block a spot. Check the missions after changing a position.
 */
using static Vornhal.Content.Compass;
using static Vornhal.Content.MineProps;

namespace Vornhal.Content;

public static partial class TunnelMap
{
    static readonly Prop Overhang = new(b => Highlands.Beds(b, new(7.5f, 2.4f), from: 0, to: 7, taper: 0.3f))
    {
        CloseDetail = CloseDetail.Rock,
    };

    static void LayForecourt(MapPlan plan)
    {
        // Rectangles take a centre and a size, so this one spans -45 to 45 across and -47 to 13 in
        // depth.
        var outdoors = Zone.Rectangle((0, -17), (90, 60));
        plan.Paint(outdoors, Highlands.Turf);
        var court = plan.Open(Forecourt);
        // Joins the court to the mine's mouth; its 13 m just take in the portal's 12.4 m lintel.
        plan.Open(Zone.Rectangle((0, 10), (13, 8)));
        // The wrecked truck below has the same figures as the last point of this path; move them
        // together.
        plan.Path(new Way(6, (0, 0, 0), (2, -12, 0), (9, -20, 0), (19, -21, 0)), Highlands.Grit.Rutted(4.4f), width: 4.4f);
        court.Paint(Highlands.Grit, (0, 0), radius: 7);
        court.Paint(Highlands.Grit, (0, 10), radius: 6);
        court.Place(Portal, (0, MouthNorth - 0.6f), yaw: South, y: 0);
        // The portal's lintel ends at 4.75 m, so rock set at 4.8 m clears it.
        court.Place(Overhang, (0, MouthNorth + 1.6f), y: 4.8f);
        court.Place(Highlands.Buttress, (-8.6f, 13.5f), (8.8f, 13.5f), (9.6f, 10), (-9.8f, 10), (13, 6), (14.5f, 1));
        court.Place(Headframe, (-9.5f, 3), yaw: 100);
        court.Place(Props.Jeep, (5, -5), yaw: 320);
        court.Place(Props.Sandbags, (4, 7), yaw: South);
        court.Place(OreHeap, (9, 2), yaw: West);
        court.Place(Props.Barrels, (-5, 12));
        court.Place(Cart, (0, 4.5f), yaw: North);
        court.Place(GorgeProps.WreckedTruck, (19, -21), yaw: 15);
        court.Place(Highlands.Boulder, (-6, -8.5f));
        plan.Scatter(new(3.4f, Highlands.Buttress)
        { Band = (2.4f, 3.6f), Scale = (0.7f, 1.1f), Within = Zone.Rectangle((0, -10), (80, 42)) });
        // Pine is listed twice to make it commoner than larch. The band starts at 5, beyond the
        // buttresses, which end at 3.6.
        plan.Scatter(new(4, Highlands.Pine, Highlands.Pine, Highlands.Larch)
        { Band = (5, 18), Within = outdoors, Scale = (0.6f, 1) });
        // This strip runs from 17 to 27 in depth, past the turf that ends at 13, so it has its own
        // rule and allows bare soil.
        plan.Scatter(new(4, Highlands.Pine) { Band = (4, 30), Within = Zone.Rectangle((0, 22), (60, 10)), OnBareSoil = true });
        plan.Scatter(new(3, Highlands.Juniper, Highlands.Juniper, Highlands.Pine) { Band = (-0.6f, 0.7f), Within = Forecourt });
        plan.Scatter(new(0.6f, Highlands.DryGrass) { Band = (-30, 0.5f), Within = outdoors, Gaps = 0.3f });
    }

    static void LayStation(MapPlan plan)
    {
        var station = plan.Open(Station);
        station.Place(Cart, (0, -3), yaw: North);
        station.Place(Cart, (-6.5f, 1), yaw: 95);
        // Both missions post a static guard at (4.7, 3.7), just behind these sandbags and facing
        // south over them.
        station.Place(Props.Sandbags, (4.5f, 2.5f), yaw: 195);
        station.Place(Props.CrateStack, (-4, 5), yaw: 170);
        station.Place(Props.Woodpile, (-5.5f, -5.5f), yaw: 30);
        station.Place(Props.Table, (6.5f, 6.5f), yaw: 225);
        station.Place(Shelves, (6.5f, -7), yaw: 320);
        station.Place(Props.Barrels, (-7.5f, 6), (8.5f, 3.5f));
        station.Place(WorkLight, (-3.5f, 8.5f), yaw: 150);
        CrossWithBulbs(plan, Station, reach: 11);
    }

    static void LaySideChambers(MapPlan plan)
    {
        var store = plan.Open(Store);
        store.Place(Shelves, (-8, 0), yaw: East);
        store.Place(Shelves, (-6, -5), yaw: 50);
        store.Place(Shelves, (6, 5.5f), yaw: 230);
        store.Place(Props.CrateStack, (-2.5f, -1), yaw: 120);
        store.Place(Props.CrateStack, (3, 2.5f), yaw: 340);
        store.Place(Props.ArmyCrate, (-1, -7.5f), (0.2f, -7.8f), (-6.5f, 5));
        store.Place(Props.Barrels, (8, 1));
        store.Place(WorkLight, (-5.2f, 7), yaw: 150);
        CrossWithBulbs(plan, Store, reach: 9.5f);

        var engine = plan.Open(EngineRoom);
        // A 15 m square about the room's centre, painted on the plan itself, so it needs the map's
        // coordinates and not the room's.
        plan.Paint(Zone.Rectangle(EngineRoom.Center, (15, 15)), Soil.Paving(Color.Hex(0x8C9090), slab: 1.5f) with { Ragged = 2 });
        engine.Place(Generator, (6, -2), yaw: 285);
        engine.Place(Generator, (-6.5f, 2.5f), yaw: 100);
        engine.Place(Props.Sandbags, (0.5f, -1.5f), yaw: 220);
        engine.Place(Props.Barrels, (2.5f, -7.5f), (8, 3));
        engine.Place(Shelves, (-8.4f, -2.5f), yaw: 75);
        engine.Place(Props.CrateStack, (-3.8f, -0.8f), yaw: 200);
        // Two work lights at opposite ends serve this room, which has no crossed bulbs as the
        // store and barracks do.
        engine.Place(WorkLight, (1, 8), yaw: South);
        engine.Place(WorkLight, (0, -8.5f), yaw: North);

        var barracks = plan.Open(Barracks);
        barracks.Place(Bunk, (-3.5f, 7.8f), yaw: 160);
        barracks.Place(Bunk, (0.5f, 8.4f), yaw: 185);
        barracks.Place(Bunk, (4.5f, 7.2f), yaw: 215);
        barracks.Place(Bunk, (-5.5f, -6), yaw: 40);
        barracks.Place(Shelves, (8.4f, 1), yaw: 265);
        barracks.Place(Props.Table, (3, 3), yaw: 200);
        barracks.Place(Props.CrateStack, (-3, -2.5f), yaw: 280);
        barracks.Place(Props.Sandbags, (3.5f, -3.5f), yaw: 150);
        CrossWithBulbs(plan, Barracks, reach: 10);

        // The offsets of 2.1 m put the crystals to the side of each gallery's centre line and
        // leave the middle free.
        foreach (var seam in (Spot[])[BackDrift.Along(0.35f, 2.1f), BackDrift.Along(0.6f, -2.1f),
            StoreToCavern.Along(0.4f, -2.1f)])
            plan.At(seam).Place(Crystals, default(Spot), scale: 0.6f);
    }

    static void LayCavern(MapPlan plan)
    {
        var cavern = plan.Open(Cavern);
        // The pool also takes in the crystals at (-12, 8) and (-8, 10.5), which lie 1.4 and 4.6 m
        // from its centre and so stand in the water.
        plan.Water(Zone.Round(Cavern.At(-11, 7), radius: 6, height: -0.2f), depth: 0.35f, bank: 1.5f);
        // Both missions put a lookout at (8, 11), 3.2 m from the centre of this deck; the two
        // belong together.
        cavern.Place(Tipple, (10.5f, 9), yaw: 215);
        cavern.Place(Pillar, (-7, -7), (8, -2.5f), (-3, 9));
        cavern.Place(Crystals, (-12, 8), scale: 2.1f);
        cavern.Place(Crystals, (-17.5f, 3), (-14, 14), (-6, 17.5f), (-8.5f, -16.5f), (19, 0), (-8, 10.5f), (9, -16.5f));
        cavern.Place(OreHeap, (-4.5f, -1.5f), yaw: 160);
        cavern.Place(OreHeap, (6, -10.5f), yaw: 340);
        cavern.Place(Props.Sandbags, (3.5f, 3), yaw: South);
        cavern.Place(Props.CrateStack, (-11, -2), yaw: 200);
        cavern.Place(Props.CrateStack, (13.5f, -1), yaw: 190);
        cavern.Place(Cart, (0.8f, -8), yaw: 355);
        cavern.Place(Cart, (8.6f, 6.2f), yaw: 125);
        cavern.Place(Props.Barrels, (-3.5f, -14));
        cavern.Place(WorkLight, (5.5f, -15), yaw: 330);
        cavern.Place(WorkLight, (0.5f, 13), yaw: 170);
        cavern.Place(WorkLight, (-12, -11), yaw: 45);
        // The strings run from pillar to pillar and repeat the pillars' coordinates from above; a
        // pillar moved alone leaves its bulbs hanging from nothing.
        StringBulbs(plan, Cavern.At(-7, -7), Cavern.At(8, -2.5f), height: 5.4f);
        StringBulbs(plan, Cavern.At(8, -2.5f), Cavern.At(-3, 9), height: 5.4f);
        // A sunflower spiral: turns of 137.5 degrees with a radius that grows by the square root
        // spread the 17 clusters evenly without visible rows. The first is 3.3 m out, the fourth
        // 6.6 m and the last 13.6 m. Starting at 1 keeps the centre free.
        for (int i = 1; i < 18; i++)
            cavern.Place(Stalactites, new Spot(0, MathF.Sqrt(i) * 3.3f).Turned(i * 137.5f), y: CavernHeadroom);
    }

    static void CrossWithBulbs(MapPlan plan, Zone chamber, float reach)
    {
        // The two yaws are 90 degrees apart, so the strings cross over the chamber's centre.
        foreach (float yaw in (float[])[40, 130])
        {
            // Half a string, 1 m longer than the reach: a reach of 11 gives 12 m each way, 24 m in
            // all.
            var arm = new Spot(0, reach + 1).Turned(yaw);
            StringBulbs(plan, chamber.Center - arm, chamber.Center + arm, height: 4.6f);
        }
    }

    /// <summary>
    /// Stores left against the walls of the two wide galleries, which otherwise run bare between their frames for 30 m, and a
    /// few more on the cavern's floor: off the rails, so that the middle of each gallery stays free.
    /// </summary>
    static void LayGalleryStores(MapPlan plan)
    {
        StoreBeside(plan, Adit, 0.42f, side: -1, Props.Barrels);
        StoreBeside(plan, Adit, 0.66f, side: 1, Props.CrateStack);
        StoreBeside(plan, Haulage, 0.38f, side: 1, Props.CrateStack);
        StoreBeside(plan, Haulage, 0.48f, side: -1, Props.Barrels);

        // Uses At, not Open, since LayCavern is what opens this zone.
        var cavern = plan.At(Cavern.Center);
        cavern.Place(Props.Barrels, (-13, -8));
        cavern.Place(Props.ArmyCrate, (-14.4f, -6.6f));
    }

    /// <summary>
    /// The side is -1 or 1 and picks both the wall and the turn, -90 or 90 degrees; other values
    /// would give a wrong yaw. The share runs along the gallery, and the inset brings the stores
    /// 0.7 m in from its edge.
    /// </summary>
    static void StoreBeside(MapPlan plan, Way gallery, float share, int side, Prop stores) =>
        plan.AtEdgeOf(gallery, share, side, inset: 0.7f).Place(stores, (0, 0), yaw: side * 90);
}
