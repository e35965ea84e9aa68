/*
 * Draws the range as a map plan: land and sky first, then the ground of field and yard, the
 * furniture of each, and last the plants and horizon. Source hands Draw to whichever mission uses
 * the map. LaneWidth ties the picture together, because the mown stripes, benches, lane numbers,
 * dividing lines and roof posts are all spaced by it. Z runs from the yard, below zero, through
 * the firing line near zero to the targets and the bank.
 */
using static Vornhal.Content.Compass;

namespace Vornhal.Content;

/// <summary>The training range: a firing line under a roof, five mown lanes, and an earth bank behind the targets.</summary>
public static partial class RangeMap
{
    public const float LaneWidth = 5;

    static readonly Zone Field = Zone.Rectangle((0, 19), (31, 46));
    static readonly Zone Yard = Zone.Rectangle((0, -11), (38, 20));

    /// <summary>
    /// Adding 0.5 puts the change of tone on the lane edges. The middle lane, x from -2.5 to 2.5,
    /// gives 0 to 1 and is light; the next, up to 7.5, gives 1 to 2 and is dark.
    /// </summary>
    static readonly Soil Lawn = Soil.Grass with
    {
        Ragged = 0,
        IsBare = true,
        ColorAt = (spot, depth) => Soil.Grass.ColorAt(spot, depth).LerpTo(Color.Hex(0x74A040, 0), 0.65f)
            * (Maths.Repeat(spot.X / LaneWidth + 0.5f, 2) < 1 ? 1.06f : 0.9f),
    };

    public static readonly MapSource Source = new(Draw);

    static MapPlan Draw()
    {
        // Past z 38 the first rise of the land is multiplied by 5 in place of 1.6, which raises
        // the bank behind the targets.
        var land = Jungle.Land with
        {
            // The unseen wall stands right behind the fences, leaving no strip outside them to be held in.
            Verge = 1.3f,
            Relief = (spot, wildness) => Noise.Step(1.5f, 7, wildness) * (spot.Z > 38 ? 5 : 1.6f)
                + Noise.Step(10, 38, wildness) * (2 + spot.Blotch(26) * 8),
        };
        var plan = new MapPlan(land, Skies.Day with { SunDirection = Skies.Towards(yaw: 235, elevation: 44), Clouds = 0.35f });
        plan.Open(Field, Lawn);
        plan.Open(Yard, Soil.Gravel with { Ragged = 0.3f });
        // The sand covers z 40.5 to 49.5, so it begins just where the painted lane lines end.
        plan.Paint(Zone.Rectangle((0, 45), (36, 9)), Soil.Sand);
        plan.Paint(Zone.Rectangle((0, -2), (29, 6)), Soil.Paving(Palette.Concrete, slab: 2.5f));
        LayLanes(plan);
        LayYard(plan.At((0, 0)));

        plan.Scatter(new(2.6f, Props.LeafyBush) { Band = (4, 7), Scale = (0.9f, 1.4f) });
        plan.Scatter(new(7, Props.Palm) { Band = (3, 12), Gaps = 0.2f });
        plan.Scatter(new(8, Props.Broadleaf) { Band = (8, 18) });
        plan.Scatter(new(8.5f, Props.Canopy) { Band = (16, 40) });
        plan.Scatter(new(0.7f, Props.Grass, Props.Grass, Props.Flowers) { Band = (0, 4) });
        plan.Landmark(b => Jungle.Horizon(b, (0, 10), radius: 100));
        return plan;
    }

    static void LayLanes(MapPlan plan)
    {
        var range = plan.At((0, 0));
        // Lane -2 stands at x -10 and is numbered 1; lane 2 stands at x 10 and is numbered 5.
        // Boards face +Z, so South turns them to the firing line.
        for (int lane = -2; lane <= 2; lane++)
        {
            range.Place(Bench, (lane * LaneWidth, 0.6f));
            range.Place(Board($"{lane + 3}", Palette.Gold, height: 4.2f, scale: 1.6f), (lane * LaneWidth, 41.5f), yaw: South);
        }
        // Five lanes need six edges, from -12.5 to 12.5. The limit of 15 lies half a lane past the
        // last edge, so rounding in the sum can't lose or add one.
        for (float x = -2.5f * LaneWidth; x < 3 * LaneWidth; x += LaneWidth)
        {
            plan.Paint(Zone.Rectangle((x, 21), (0.22f, 39)), Soil.Plain(Palette.Cream));
            range.Place(RoofPost, (x, 0));
        }
        // The lines are 25 wide, the full five lanes, and the boards stand at 13.8 on either side,
        // clear of the outermost edge.
        foreach (int metres in (int[])[10, 20, 30])
        {
            plan.Paint(Zone.Rectangle((0, metres), (25, 0.22f)), Soil.Plain(Palette.Cream));
            MeshBuilder.BothSides(side =>
                range.Place(Board($"{metres}", Palette.Cream, height: 1.5f, scale: 1), (side * 13.8f, metres), yaw: South));
        }
        range.Place(Awning, (0, 0));
        range.Place(Props.Sandbags, (0, 13.2f), yaw: North);
        range.Place(Props.Crate, (-8.6f, 23), (9, 27));
        range.Place(Props.Barrels, (-3, 33), (11, 16));
    }

    static void LayYard(Site yard)
    {
        // The fence comes down one side of the lanes at 16.8, steps out to 20.3 around the yard
        // and goes back up the other side. It has no stretch across the far end, where the bank
        // rises.
        yard.Row(Props.Fence, Props.FenceLength, (-16.8f, 41), (-16.8f, 0), (-20.3f, 0), (-20.3f, -22.3f), (20.3f, -22.3f),
            (20.3f, 0), (16.8f, 0), (16.8f, 41));
        yard.Place(Props.Tent, (-13, -16), yaw: 10);
        yard.Place(Props.Tent, (-7, -17), yaw: North);
        yard.Place(Props.Shelter, (5, -17.5f));
        yard.Place(Props.Table, (5, -17.5f), yaw: South);
        yard.Place(Props.Jeep, (14, -13), yaw: 325);
        yard.Place(Props.RadioMast, (17, -19));
        yard.Place(Props.CrateStack, (-16.5f, -5), yaw: 70);
        yard.Place(Props.ArmyCrate, (-15.6f, -7.6f), (16, -4), (15.2f, -5.2f));
        yard.Place(Flagpole, (15.5f, 4));
        yard.Place(Flagpole, (-15.5f, 37));
    }
}
