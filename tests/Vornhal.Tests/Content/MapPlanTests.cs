/*
 * Checks the layout of the jungle map and of small plans made on the spot. Three of the tests pass
 * their map through Open, which builds it in the inherited game, before they put questions to
 * physics or navigation. The last builds nothing there and compares the scenery's vertices with
 * the map's own ground heights.
 */
namespace Vornhal.Tests;

/// <summary>How a map's plan is laid out: its places, its edge and what is scattered on it.</summary>
public class MapPlanTests : GameTest
{
    /// <summary>
    /// A mask with the world layer's bit alone, so queries that use it pass through whatever lies
    /// on other layers, such as the edge sought under IgnoredByRays.
    /// </summary>
    const int Walls = 1 << Layer.World;

    [Fact]
    public void The_jungles_places_are_joined_and_its_ridges_overlook_their_targets()
    {
        var map = Open(JungleDayMap.Source.Load());
        Zone[] places =
        [
            JungleDayMap.Outpost, JungleDayMap.Ford, JungleDayMap.Camp, JungleDayMap.Ruins, JungleDayMap.Airlift,
            JungleDayMap.EastRidge, JungleDayMap.WestRidge, JungleDayMap.FlankTrail,
        ];
        var covers = map.Marks.Where(mark => mark.Kind == MarkKind.Cover && map.IsOpen(Spot.Below(mark.Position)));
        Assert.All(places.Select(place => map.Ground(place.Center)).Concat(covers.Select(mark => mark.Position)),
            point => Assert.Equal(PathStatus.Complete, Navigation.Status(map.Ground(JungleDayMap.Landing.Center), point)));

        foreach (var (post, area) in ((Spot, Zone)[])[(JungleDayMap.EastPost, JungleDayMap.Ford),
            (JungleDayMap.WestPost, JungleDayMap.Camp)])
        {
            var eye = map.Ground(post) + Vector3.Up * 1.6f;
            // The targets stand on a ring of radius 11 about the area's centre, one every 10
            // degrees, each raised from its own ground. At least 24 of the 36 must be in clear
            // view.
            int seen = Enumerable.Range(0, 36)
                .Count(step =>
                    !Physics.Line(eye, map.Ground(area.Center + new Spot(0, 11).Turned(step * 10)) + Vector3.Up * 1.5f, Walls));
            Assert.InRange(seen, 24, 36);
        }
    }

    [Fact]
    public void The_edge_has_no_gap_but_lets_bullets_through()
    {
        var map = Open(JungleDayMap.Source.Load());
        var chance = new Chance(1);
        // Each try steps 4 in a random direction and counts if it starts on open ground and all
        // eight points 1.2 around its end are closed. Starts already touching the edge's layer are
        // dropped. The list fixes the draws, which would otherwise be made anew at each
        // enumeration.
        var crossings = Enumerable.Range(0, 200_000)
            .Select(_ => map.Area.At(chance.Range(0, 1), chance.Range(0, 1)))
            .Select(spot => (From: spot, To: spot + new Spot(0, 4).Turned(chance.Angle())))
            .Where(step => map.IsOpen(step.From)
                && Enumerable.Range(0, 8).All(i => !map.IsOpen(step.To + new Spot(0, 1.2f).Turned(i * 45))))
            .Select(step => (From: map.Ground(step.From) + Vector3.Up * 4, To: map.Ground(step.To) + Vector3.Up * 4))
            .Where(step => !Physics.AnyInSphere(step.From, 0.01f, 1 << Layer.IgnoredByRays))
            .ToList();
        // Too few crossings would let the check of them all pass while proving little.
        Assert.InRange(crossings.Count, 1000, int.MaxValue);
        Assert.All(crossings, step => Assert.True(Physics.Line(step.From, step.To, 1 << Layer.IgnoredByRays)));
        Assert.Contains(crossings, step => !Physics.Line(step.From, step.To, Walls));
    }

    [Fact]
    public void Scattered_props_keep_off_tracks_and_water_and_give_their_surface()
    {
        var plan = new MapPlan(new Land(), Skies.Day);
        plan.Open(Zone.Rectangle((0, 0), (40, 40)));
        plan.Paint(new Way(8, (0, -30, 0), (0, 30, 0)), Soil.Dirt);
        plan.Water(Zone.Rectangle((12, 0), (8, 60), height: -0.3f));
        plan.Scatter(new(0.8f, Props.Crate) { Band = (-30, 0) });
        Open(new Map(plan));

        foreach (var (east, surface) in ((float, string)[])[(0, Tags.Dirt), (12, Tags.Water), (-12, Tags.Wood)])
        {
            // The sweeps run from north -15 to 14. A miss gives an empty tag, which fails the
            // comparison, so each column must show its one surface at all 30 steps.
            var surfaces = Enumerable.Range(-15, 30)
                .Select(north =>
                    Physics.SphereCast(new(east, 9, north), 0.5f, Vector3.Down, out var hit, 20, Walls) ? hit.Entity.Tag : "");
            Assert.Equal([surface], surfaces.Distinct());
        }
    }

    // Broad plants on a bank that rises from the verge: their foot stands high, so blades low above it still come down
    // to the eye of one who stands at the foot of the bank, unless the measure takes the ground under each blade.
    [Fact]
    public void Plants_on_a_rising_bank_keep_their_leaves_from_the_eye_of_one_who_stands_below()
    {
        const float BodyRadius = 0.5f, EyeLow = 1.8f, EyeHigh = 2.2f;
        // The relief is 0 up to wildness 0, then climbs 0.6 per unit: 0.9 at 1.5 and 1.74 at 2.9,
        // the ends of the plants' band.
        var plan = new MapPlan(new Land { Relief = (_, wildness) => MathF.Max(wildness, 0) * 0.6f }, Skies.Day);
        plan.Open(Zone.Round((0, 0), 12));
        plan.Scatter(new(1.1f, Props.BroadPlant) { Band = (1.5f, 2.9f), Scale = (1.25f, 1.35f) });
        var map = new Map(plan);
        // Height is taken from the ground under each vertex, not from the plant's foot: a vertex
        // at 2.9 over ground at 0.9 counts as 2.0, within the eye's range.
        var leaves = map.Scenery.Chunks.SelectMany(chunk => chunk.Near.Vertices.ToArray())
            .Select(vertex => (Spot: Spot.Below(vertex.Position), vertex.Position.Y))
            .Select(leaf => (leaf.Spot, Height: leaf.Y - map.Ground(leaf.Spot).Y))
            .Where(leaf => leaf.Height > 0.3f)
            .ToList();
        bool BodyFits(Spot spot) => Enumerable.Range(0, 8).All(i => map.IsOpen(spot + new Spot(0, BodyRadius).Turned(i * 45)));

        // Without a tall leaf over open ground, the next check could pass with nothing to test.
        Assert.Contains(leaves, leaf => map.IsOpen(leaf.Spot) && leaf.Height > 1);
        Assert.All(leaves.Where(leaf => BodyFits(leaf.Spot)),
            leaf => Assert.False(leaf.Height is > EyeLow and < EyeHigh, $"a leaf at the eye at {leaf.Spot}"));
    }

    Map Open(Map map)
    {
        game.Open(() => map.Build());
        return map;
    }
}
