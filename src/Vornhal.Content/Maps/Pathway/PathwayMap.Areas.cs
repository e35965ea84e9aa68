/*
 * Furnishes the map's areas with ground paint, props and fences. Each Lay method opens an area on
 * the plan and works with the site it gets back, whose offsets count from that area, while
 * LayRoadsides works from shares of the roads. Some offsets are tied to others: to the missions'
 * soldiers and fires, to two props that form one thing, or to the few points given in map
 * coordinates. Check those before moving anything.
 */
using static Vornhal.Content.Compass;
using static Vornhal.Content.GorgeProps;
using static Vornhal.Content.Highlands;

namespace Vornhal.Content;

public static partial class PathwayMap
{
    /// <summary>The mine as it is seen from the yard: a gallery that runs off into the dark, behind a locked gate.</summary>
    static readonly Prop MineMouth = new(b =>
    {
        MeshBuilder.BothSides(side =>
        {
            using var _ = b.At(new Vector3(side * 7.4f, 0, -4.2f));
            // Rock detail is limited to the beds, because the same prop also has timbers and a
            // flat dark block.
            using (b.With(CloseDetail.Rock))
                Beds(b, new(4.2f, 4), from: -2, to: 12, taper: 0.2f);
            // Solid from x = 3.4 outwards on each side, which leaves an opening of about 6.8 m.
            b.Solid(new(0, 5, 0), new(8, 12, 7), Tags.Stone);
        });
        // The rock over the entrance starts at 4.8, within the lintel, so no gap shows between
        // them. It starts its beds at zero because nothing of it goes into the ground.
        using (b.At(new Vector3(0, 4.8f, -5)))
        using (b.With(CloseDetail.Rock))
            Beds(b, new(8, 5), from: 0, to: 12, taper: 0.4f);
        // Nearly black and solid: it looks like depth and also closes the way in.
        b.Block(new(0, 2.5f, -4.5f), new(8, 5.4f, 4), Color.Hex(0x0C0A0C), Tags.Stone);
        MeshBuilder.BothSides(side => b.Block(new(side * 3.5f, 2.4f, -1.5f), new(0.6f, 5, 2.6f), Palette.WoodDark, Tags.Wood));
        b.Box(new(0, 4.7f, -1.5f), new(8, 0.4f, 2.6f), Palette.WoodDark);
        b.Indoors(new(0, 2, -2), new(7, 5.4f, 3.2f), 0.15f);
    });

    /// <summary>
    /// Cover on the shoulders of the roads between the fighting areas, so that a fight on the road has something at 10 to
    /// 25 m: clear of where the missions put their soldiers, mines and boxes.
    /// </summary>
    static void LayRoadsides(MapPlan plan)
    {
        // The shares keep away from those the missions use. On ToBridge, for one, the missions
        // stay between 0.27 and 0.72, and these two sites are at 0.12 and 0.86. Compare both
        // missions before changing a share.
        Roadside(plan, ToWrecks, 0.3f, side: 1);
        Roadside(plan, ToWrecks, 0.62f, side: -1);
        Roadside(plan, ToBridge, 0.12f, side: 1);
        Roadside(plan, ToBridge, 0.86f, side: -1);
        Roadside(plan, Narrows, 0.16f, side: 1);
        Roadside(plan, ToMine, 0.2f, side: -1);
        Roadside(plan, ToMine, 0.52f, side: 1);
        Roadside(plan, ToMine, 0.9f, side: -1);
    }

    /// <summary>Sandbags at chest height on a road's edge, facing across it, with a boulder and stores behind.</summary>
    static void Roadside(MapPlan plan, Way road, float share, int side)
    {
        // Side is 1 or -1 and mirrors the offsets and turns below, so one layout serves both edges
        // of a road.
        var site = plan.AtEdgeOf(road, share, side, inset: 0.4f);
        site.Place(Props.Sandbags, (0, 0), yaw: side * -55);
        site.Place(Props.Sandbags, (side * 0.9f, 2.6f), yaw: side * -15);
        // Turns the boulder by its share of the road, so that sites differ yet stay the same on
        // every build: 0.3 gives 216 degrees.
        site.Place(Boulder, (side * 2.2f, 1.6f), yaw: share * 720, scale: 0.8f);
        // Also only for variety: of the eight sites, the four below 0.5 get a crate and the others
        // barrels.
        site.Place(share < 0.5f ? Props.Crate : Props.Barrels, (side * 1.4f, -1.8f));
        site.Place(Juniper, (side * 2.6f, -1));
    }

    static void LayTrailhead(MapPlan plan)
    {
        // MindYourStep starts the player at (0, 0), and LastMile's last wave stands around it, so
        // the middle is left open.
        var head = plan.Open(Trailhead);
        head.Paint(Grit, (0, -1), radius: 6);
        head.Place(Props.Jeep, (4.5f, -2.5f), yaw: 345);
        head.Place(Props.Tent, (-6, -4), yaw: 60);
        head.Place(Props.Campfire, (-3, -6));
        head.Place(Props.ArmyCrate, (-6.5f, 0.5f), (-7, 1.7f));
        head.Place(Boulder, (1, -9), (5.5f, 7));
        head.Place(Larch, (-5.5f, 8), (8, -5));
        head.Row(Props.Fence, Props.FenceLength, (-3.6f, 9), (-3.2f, 15));
    }

    static void LayWrecks(MapPlan plan)
    {
        var wrecks = plan.Open(Wrecks);
        wrecks.Paint(Grit, (0, 0), radius: 10);
        // Scorched ground, centred on the burnt truck below. Both missions light their fire at
        // (7.8, 4.6), beside it.
        wrecks.Paint(Soil.Mottled(Color.Hex(0x50463C), Color.Hex(0x84705C), 1.2f) with { Blend = 1.6f }, (5.5f, 3), radius: 3.6f);
        wrecks.Place(WreckedTruck, (-5.5f, -6), yaw: 215);
        wrecks.Place(BurntTruck, (5.5f, 3), yaw: 140);
        wrecks.Place(WreckedTruck, (-9.5f, 9), yaw: 165);
        // Both missions put a lookout at exactly this offset.
        wrecks.Place(Props.Watchtower, (5, 13), yaw: 195);
        // Cover for a soldier in both missions, who stands north of it in one and south of it in
        // the other.
        wrecks.Place(Props.Sandbags, (-3.5f, 4), yaw: South);
        wrecks.Place(Props.Sandbags, (3.5f, -8), yaw: 10);
        wrecks.Place(Props.CrateStack, (11, -3), yaw: 220);
        wrecks.Place(Props.Crate, (-8.8f, -2), (9.5f, 7.5f));
        wrecks.Place(Props.Barrels, (-9.6f, -8.5f), (1.5f, 14.5f));
        wrecks.Place(Boulder, (8, -11), (-13, 1));
        wrecks.Place(Pine, (13, -7), (-13.5f, -5), (14.5f, 1));
        wrecks.Place(Larch, (-12, -10), (9.5f, 13.5f));
        wrecks.Place(Juniper, (12, -8), (-12.5f, -4), (13.5f, 2.5f));
    }

    static void LayCrossing(MapPlan plan)
    {
        plan.Open(Bridge);
        plan.Water(River, depth: 0.8f, bank: 1.5f);
        plan.KeepView((ChasmEnd, 109, -6), (60, 112, -6), width: 6);
        var span = plan.At(Bridge.Center);
        // The bridge runs 12 m to each side of the centre, and its stays reach 3.5 m further onto
        // the banks.
        span.Place(RopeBridge(length: 24), (0, 0), y: BridgeHeight);
        // The origin of Cascade is the foot of the fall, so this height sets the water down on the
        // river.
        plan.At((ChasmEnd + 5, 109)).Place(Cascade, (0, 0), yaw: East, y: RiverHeight);

        var south = plan.Open(SouthBank);
        south.Paint(Grit, (0, 3), radius: 6.5f);
        south.Place(Props.Sandbags, (-5, 5), yaw: North);
        south.Place(Props.Sandbags, (4.6f, -3), yaw: 170);
        south.Place(Boulder, (6, 6), (-7, -4));
        south.Place(Props.Barrels, (-9, 1));
        south.Place(Larch, (-9.5f, 5.5f));
        // This row and the next stop at x = -2 and x = 2. The 4 m between them is the way onto the
        // bridge, whose gate posts reach about 1.9 to each side; the north bank has the same gap.
        south.Row(Props.Fence, Props.FenceLength, (-11, 7), (-7, 10.5f), (-2, 11.5f));
        south.Row(Props.Fence, Props.FenceLength, (2, 11.5f), (7, 10.5f), (11, 7));

        var north = plan.Open(NorthBank);
        north.Paint(Grit, (0, -2), radius: 7.5f);
        // MindYourStep mans this stage with its machine gunner.
        north.Place(GunStage, (-5.5f, 0), yaw: 170);
        north.Place(Props.Sandbags, (4.5f, -6.5f), yaw: 190);
        north.Place(Props.CrateStack, (7.5f, 0), yaw: 30);
        north.Place(Props.Tent, (0, 10.5f), yaw: 170);
        north.Place(Pine, (10.5f, -4), (-10.5f, 4));
        north.Row(Props.Fence, Props.FenceLength, (-12, -8), (-7, -11.5f), (-2, -12.5f));
        north.Row(Props.Fence, Props.FenceLength, (2, -12.5f), (7, -11.5f), (12, -8));
        // Turned to the road's own direction at the same share, so that the piers stand left and
        // right of the road. Change both shares together.
        plan.At(Narrows.Along(0.5f)).Place(RockArch, (0, 0), Narrows.YawAt(0.5f), y: 5.5f);
    }

    static void LaySawmill(MapPlan plan)
    {
        var mill = plan.Open(Sawmill);
        mill.Paint(Grit, (0, 0), radius: 11);
        // A sandy patch that reaches under the woodpile at (5, -4).
        mill.Paint(Soil.Sand, (7, -5), radius: 3.5f);
        mill.Place(Cabin, (11.5f, 5), yaw: 245);
        mill.Place(Cabin, (-11.5f, 7.5f), yaw: 125);
        mill.Place(Props.Watchtower, (3.5f, 13.5f), yaw: 200);
        // MindYourStep starts a soldier at (-9, -3); keep that spot free when moving the piles.
        mill.Place(Props.Woodpile, (-7, -7), yaw: 200);
        mill.Place(Props.Woodpile, (5, -4), yaw: 215);
        mill.Place(Props.Woodpile, (2.5f, 7), yaw: 340);
        mill.Place(Props.Woodpile, (12, -5), yaw: 260);
        mill.Place(Props.CrateStack, (-5.5f, 2), yaw: 350);
        mill.Place(Props.FallenLog, (7, -11), yaw: 30);
        mill.Place(Props.Campfire, (6, 1.5f));
        mill.Place(Props.Barrels, (9, 10.5f), (-12, -7));
        mill.Place(Stump, (3, -13), (10, -9), (-10, -11), (14, -1.5f), (-13, 1.5f), (-1.5f, 14));
        mill.Place(Pine, (13.5f, -9), (10, 14), (-9.5f, -13.5f));
        mill.Place(Larch, (16, 0), (4.5f, -15.5f));
    }

    static void LayMineYard(MapPlan plan)
    {
        var yard = plan.Open(MineYard);
        yard.Paint(Grit, (0, 3), radius: 15);
        yard.Paint(Soil.Gravel, (-2, 10), radius: 8);
        // MineMouth and the portal share position and yaw and make up one entrance, so they have
        // to move together.
        yard.Place(MineMouth, (0, 16), yaw: South);
        yard.Place(MineProps.Portal, (0, 16), yaw: South);
        // These points are map coordinates, unlike the yard's offsets around them. If the yard
        // moves, the rails stay behind unless they are changed as well.
        MineProps.LayRails(plan, new Way(2, (-22, 246.5f, 0), (-22, 238, 0), (-26, 230, 0), (-34, 226, 0)));
        yard.Place(MineProps.Cart, (0, 12), yaw: North);
        // Stands on the last stretch of rail, which goes 8 across for 4 along, a bearing of about
        // 63 degrees.
        yard.Place(MineProps.Cart, (-8, -0.6f), yaw: 63);
        yard.Place(MineProps.Headframe, (-12, 9), yaw: 160);
        yard.Place(MineProps.OreHeap, (-14, -2.5f), yaw: 120);
        yard.Place(MineProps.OreHeap, (7, -5), yaw: 200);
        // The second use of GunStage; changes to that recipe show here and on the north bank.
        yard.Place(GunStage, (8.5f, 9.5f), yaw: 215);
        yard.Place(Props.Sandbags, (-3.8f, 7.5f), yaw: South);
        yard.Place(Props.Sandbags, (-4.5f, -7), yaw: 10);
        yard.Place(WreckedTruck, (12.5f, -7.5f), yaw: 25);
        yard.Place(Props.Barrels, (-6.5f, 13.5f), (9.5f, -12));
        yard.Place(Props.CrateStack, (3, 2), yaw: 170);
        yard.Place(Pine, (-7.5f, -15), (-17.5f, 2));

        // The pass is a separate area with its own centre, so its offsets do not count from the
        // yard.
        var pass = plan.Open(Pass);
        pass.Paint(Grit, (0, 0), radius: 5);
        pass.Place(Props.Jeep, (3.5f, 3), yaw: 100);
        pass.Place(Props.RaisedBarrier, (-7, 3.4f), yaw: East);
    }
}
