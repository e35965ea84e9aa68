/*
 * Furnishes the four fighting areas of the jungle and the tracks between them. Each area's method
 * opens its zone and places props by offsets from the zone's centre, while calls on the plan
 * itself take map coordinates. Draw calls these methods before it paints the paths and grows the
 * jungle. Missions post their men by the same kind of offsets, so moving a tower or a sandbag wall
 * here can leave a soldier standing in the wrong place.
 */
using static Vornhal.Content.Compass;

namespace Vornhal.Content;

public static partial class JungleDayMap
{
    /// <summary>
    /// Cover on the shoulders of the tracks between the fighting areas, so that a fight on the track has something at 10 to
    /// 25 m: clear of the soldiers who walk down the middle and of the boxes that the missions leave at the side.
    /// </summary>
    static void LayTracksides(MapPlan plan)
    {
        // The sides alternate along a track. They also have the opposite sign to the boxes of
        // FirstContact: its medic box lies at this same share with right: 2.2, and its ammo box
        // near 0.35 on ToCamp with right: -2.4, where the post has side 1. Keep them opposed when
        // moving either.
        Trackside(plan, ToFord, 0.3f, side: -1);
        Trackside(plan, ToFord, 0.42f, side: 1);
        Trackside(plan, ToFord, 0.55f, side: -1);
        Trackside(plan, ToCamp, 0.36f, side: 1);
        Trackside(plan, ToCamp, 0.52f, side: -1);
        Trackside(plan, ToRuins, 0.38f, side: -1);
        Trackside(plan, ToRuins, 0.5f, side: 1);
    }

    /// <summary>A militia post on a track's edge: sandbags facing across it, a log or a rock behind, and stores.</summary>
    static void Trackside(MapPlan plan, Way track, float share, int side)
    {
        var post = plan.AtEdgeOf(track, share, side, inset: 0.4f);
        // Multiplying by side mirrors the post, so one recipe serves both shoulders: the yaw is 60
        // for side -1 and -60 for side 1, and the offsets across the track change sign in the same
        // way.
        post.Place(Props.Sandbags, (0, 0), yaw: side * -60);
        // The share also varies the look. At 0.42 the post gets a log; at exactly 0.5 it gets a
        // boulder, whose yaw of 0.5 * 720 is a full turn, while 0.55 gives 396, the same as 36.
        if (share < 0.5f)
            post.Place(Props.FallenLog, (side * 1.6f, 2.8f), yaw: side * 20 + 90, scale: 0.8f);
        else
            post.Place(Props.Boulder, (side * 1.8f, 2.2f), yaw: share * 720, scale: 0.9f);
        // Both comparisons are strict, so a post at exactly 0.3 gets the army crate.
        post.Place(share < 0.3f || share > 0.7f ? Props.Barrels : Props.ArmyCrate, (side * 1.5f, -1.8f));
        post.Place(Props.Fern, (side * 2.6f, -0.6f));
    }

    static void LayOutpost(MapPlan plan)
    {
        var outpost = plan.Open(Outpost);
        outpost.Paint(Soil.Dirt, (0.5f, 2), radius: 10.5f);
        // The lookout of FirstContact is posted at (-7, 3), half a metre from this tower's centre.
        // The towers of the ford and the camp are matched by lookouts in the same way, so move
        // tower and lookout together.
        outpost.Place(Props.Watchtower, (-7.5f, 3), yaw: 165);
        outpost.Place(Props.PaintedHut, (9.5f, 0), yaw: 235);
        outpost.Place(Props.Hut, (-3, 13), yaw: 170);
        outpost.Place(Props.Tent, (-12.5f, 8), yaw: 125);
        outpost.Place(Props.Jeep, (5.2f, -6), yaw: 240);
        outpost.Place(Props.RaisedBarrier, (-4.8f, -10), yaw: 10);
        outpost.Place(Props.Sandbags, (-6.3f, -13), yaw: 170);
        outpost.Place(Props.Sandbags, (-4.5f, -3), yaw: South);
        outpost.Place(Props.Sandbags, (0.6f, 7), yaw: 195);
        outpost.Place(Props.CrateStack, (4.2f, -12), yaw: 200);
        // The crates and the barrels on the next line are listed in matching order: each crate has
        // barrels about 1.5 m away.
        outpost.Place(Props.Crate, (-8.6f, -8), (9.5f, 7));
        outpost.Place(Props.Barrels, (-9.8f, -7.2f), (11, 6.2f));
        outpost.Place(Props.Boulder, (11, -9.5f), yaw: 30);
        outpost.Place(Props.Woodpile, (-12, -2), yaw: 150);
        outpost.Place(Props.Palm, (10, -6.2f), yaw: West);
        outpost.Place(Props.Palm, (3, 13.5f), (-11.5f, 1.8f), (-9, -11.5f));
        outpost.Row(Props.Fence, Props.FenceLength, (13.5f, 3.5f), (13.5f, 6.5f));
    }

    static void LayFord(MapPlan plan)
    {
        // The points are map coordinates, with a height 0.7 below the ford's own level of 0. The
        // pool and the foot of the waterfall use the same -0.7, so all three must change together
        // or the water will show a step.
        var stream = new Way(6.5f, (33, 73, -0.7f), (43, 70, -0.7f), (54, 72, -0.7f), (66, 73, -0.7f), (80, 69, -0.7f),
            (98, 75, -0.7f), (120, 68, -0.7f));
        var pool = Zone.Round((35, 73), radius: 5.5f, height: -0.7f);
        var ford = plan.Open(Ford);
        plan.Water(stream);
        plan.Water(pool, depth: 0.55f);
        plan.Paint(stream.Widened(11), Soil.Mud);
        plan.Paint(Zone.Round(pool.Center, 7), Soil.Mud);
        // Uses the same widened strip as the mud above, so the stones lie along the muddy banks
        // and bed.
        plan.Scatter(
            new(2.6f, Props.Stone) { Within = stream.Widened(11), OnBareSoil = true, Scale = (0.5f, 1.5f), Gaps = 0.4f });
        // The explicit height keeps the bridge at the level of the ford's zone, above the water
        // that runs beneath it.
        ford.Place(Props.Bridge(length: 14), (0, 0), y: 0);
        // In map coordinates this is (28.5, 73), one metre west of the pool's edge at 35 - 5.5 =
        // 29.5. The sheet of water leans forward by about 1.5 m, so it comes down just inside the
        // pool.
        ford.Place(Waterfall, (-25.5f, 1), yaw: East, y: -0.7f);
        // A bar of boulders fallen from the crags lies across the pool where a wader is stopped, short of the falls.
        foreach (var (north, yaw) in ((float, float)[])[(-4.8f, 75), (-2.5f, 100), (-0.2f, 84), (2.1f, 95), (4.4f, 80), (6.5f, 110)])
            ford.Place(Props.Boulder, (-21.75f - north * 0.12f, north), yaw);
        ford.Paint(Soil.Dirt, (1, 11.5f), radius: 7.5f);
        ford.Place(Props.Sandbags, (-4.6f, 8.5f), yaw: South);
        // Static1 of FirstContact stands at (5, 10.4), 1.4 m behind this wall. The sandbags at
        // (6.5, -5) in the camp and (-7, -1) in the ruins have a man at the same distance.
        ford.Place(Props.Sandbags, (5.2f, 9), yaw: 195);
        ford.Place(Props.Watchtower, (-3.5f, 15.5f), yaw: 170);
        ford.Place(Props.Shelter, (9.2f, 13.8f), yaw: 205);
        ford.Place(Props.CrateStack, (9.8f, 14.6f), yaw: 205);
        ford.Place(Props.Barrels, (-7.2f, 9.6f));
        ford.Place(Props.FallenLog, (7.5f, -9), yaw: 345);
        ford.Place(Props.Boulder, (-6.5f, -9.5f), (14, -6), (-12.5f, 7), (-10, -2.5f), (15, 7));
        ford.Place(Props.Crate, (3.8f, -12.5f));
        ford.Place(Props.Palm, (-11.5f, -8), yaw: 20);
        ford.Place(Props.Palm, (12.5f, 7.5f), yaw: South);
        ford.Row(Props.Fence, Props.FenceLength, (-3, -7.5f), (-4, -13.4f));
    }

    static void LayCamp(MapPlan plan)
    {
        var camp = plan.Open(Camp);
        camp.Paint(Soil.Dirt, (0, 0), radius: 15.5f);
        // The four grass patches are islands in the dirt, each with a palm and a fern near its
        // centre from the lists below. The mud patch shares its centre with the campfire.
        camp.Paint(Soil.Grass, (-7, -9), radius: 4.5f);
        camp.Paint(Soil.Grass, (9.5f, -8), radius: 4);
        camp.Paint(Soil.Grass, (3, 11), radius: 3.2f);
        camp.Paint(Soil.Grass, (-13, 1), radius: 4);
        camp.Paint(Soil.Mud, (-7, -2), radius: 2.6f);
        camp.Place(Props.Palm, (-6.2f, -9.5f), (9.4f, -7.2f), (4.2f, 10.6f), (-13.4f, 0));
        camp.Place(Props.Fern, (-6.8f, -8.6f), (10.2f, -6.6f), (3.2f, 11), (-12.8f, 1.2f));
        camp.Place(Props.BroadPlant, (-5.6f, -10.6f), (8.6f, -8.2f), (5.2f, 11.2f));
        // Stands exactly midway between the ends of the two palisade runs below, (8.2, -18.7) and
        // (1.8, -21.3), and ToCamp has a waypoint on the same spot. The line between those ends
        // slants by about 22 degrees, hence the yaw of 180 - 22 = 158.
        camp.Place(Props.Gateway, (5, -20), yaw: 158);
        camp.Row(Props.Palisade, Props.PalisadeLength, (8.2f, -18.7f), (16, -15.5f), (19.5f, -12));
        camp.Row(Props.Palisade, Props.PalisadeLength, (1.8f, -21.3f), (-7, -21.5f), (-13, -18.5f));
        // This run stops at (23, -2) and the first one at (19.5, -12). The opening between them
        // lets FlankTrail in, which ends at (20, -8) in the camp's offsets, so closing it would
        // block that way.
        camp.Row(Props.Palisade, Props.PalisadeLength, (-3, 22), (7, 22), (16, 16.5f), (22, 7), (23, -2));
        camp.Place(Props.Watchtower, (-4.5f, -15.5f), yaw: 150);
        camp.Place(Props.Watchtower, (15.5f, 10.5f), yaw: 230);
        camp.Place(Props.Longhouse, (4, 16), yaw: 190);
        camp.Place(Props.PaintedHut, (16.5f, 0.5f), yaw: 265);
        camp.Place(Props.Hut, (-15.5f, 11), yaw: 125);
        camp.Place(Props.Tent, (12, -12), yaw: 320);
        camp.Place(Props.Shelter, (8, 5), yaw: 240);
        // Shares the shelter's yaw and lies half a metre from its centre, so it stays under the
        // roof only if both move together.
        camp.Place(Props.Table, (8.3f, 5.4f), yaw: 240);
        camp.Place(Props.RadioMast, (11.5f, 16), yaw: 200);
        camp.Place(Props.Campfire, (-7, -2));
        camp.Place(Props.FallenLog, (-9.8f, -3.2f), yaw: 70, scale: 0.6f);
        camp.Place(Props.Jeep, (-9.5f, 5), yaw: 150);
        camp.Place(Props.Sandbags, (-2.8f, -8.5f), yaw: 165);
        camp.Place(Props.Sandbags, (6.5f, -5), yaw: 190);
        camp.Place(Props.Sandbags, (1.8f, 7.5f), yaw: South);
        camp.Place(Props.Sandbags, (-14.5f, -5), yaw: 240);
        camp.Place(Props.CrateStack, (-9.5f, -11.5f), yaw: 140);
        camp.Place(Props.CrateStack, (-2.2f, 13), yaw: 170);
        camp.Place(Props.Woodpile, (-17, 2), yaw: 250);
        camp.Place(Props.Barrels, (11.8f, -3.6f), (-11.3f, -12.8f), (-11.5f, 15));
        camp.Place(Props.Crate, (8, -14.5f), (12, 12.8f));
        camp.Place(Props.Palm, (18.5f, -5), (-4.5f, 19.5f), (-10, -18), (19.5f, 6), (-19, 7));
        // Outside the palisade, so that their crowns lean in over it and no one inside stands among their leaves.
        camp.Place(Props.Banana, (11.7f, 21.7f), (18.6f, -16.1f), (-6, -24.5f));
    }

    static void LayRuins(MapPlan plan)
    {
        var ruins = plan.Open(Ruins);
        // Painted through the plan, which takes map coordinates, so Ruins.At converts the offset
        // first.
        plan.Paint(Zone.Rectangle(Ruins.At(-1, 2), (22, 19)),
            Soil.Paving(Color.Hex(0xA8A488), slab: 1.5f) with { Ragged = 4.5f });
        ruins.Place(Props.Palm, (-12, 9), (-3.5f, -13), (10.5f, 5.5f));
        ruins.Place(Temple, (-4, 12), yaw: South);
        // ToRuins passes (15, -2) in these offsets on its way to the centre, so the track leads
        // through the arch.
        ruins.Place(Arch, (14.5f, -2), yaw: 100);
        // Three pairs, listed north side first and then south, which leave the track's last
        // stretch free between them.
        ruins.Place(Column, (-10, 2.5f), (2.5f, 4), (7.5f, 4.5f), (-11, -3.5f), (2, -5.5f), (7.5f, -6));
        ruins.Place(BrokenWall, (7, 9), yaw: 130);
        ruins.Place(BrokenWall, (-1, -10), yaw: 60);
        ruins.Place(BrokenWall, (-13.5f, -0.5f), yaw: East);
        ruins.Place(Props.Sandbags, (-7, -1), yaw: East);
        ruins.Place(Props.CrateStack, (4.8f, 4.4f), yaw: 110);
        ruins.Place(Props.Tent, (6, -12.5f), yaw: 340);
        ruins.Place(Props.Barrels, (-12.5f, 5));
        ruins.Place(Props.Boulder, (11.5f, -8.5f));
        ruins.Place(Props.Broadleaf, (5.5f, 14.5f), scale: 1.2f);
    }
}
