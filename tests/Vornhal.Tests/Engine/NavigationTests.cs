/*
 * Tests path finding and walking agents on real colliders. The constructor opens a yard before
 * each test, with a roof reached by stairs, a slanted wall, a pillar and a closed court. Tests
 * then ask Navigation for a path or let PathAgent walkers run for a while and measure where they
 * stand. Level is shared with the cluttered map, which replaces the yard.
 */
namespace Vornhal.Tests;

public sealed class NavigationTests : GameTest
{
    static readonly Vector3 Roof = new(0, 3, 20), UnderRoof = new(0, 0, 20), Pillar = new(-20, 4, 0);
    static readonly Vector3 WalledYard = new(20, 0, -20);

    public NavigationTests() => game.Open(() =>
    {
        var shapes = new ShapeSet()
            .AddBox(Roof - Vector3.Up * 0.1f, new(10, 0.2f, 10))
            .AddBox(new(0, 1, 5), new(16, 2, 0.05f), Quaternion.FromYaw(20))
            .AddBox(Pillar / new Vector3(1, 2, 1), new(3, 4, 3));
        // Fifteen steps each rise 0.2 and move 0.3 towards the roof. The last has its top at 3.0
        // and its inner edge at x = 5, flush with the slab; changing one number breaks the way up.
        for (int step = 0; step < 15; step++)
            shapes.AddBox(new(9.35f - step * 0.3f, (step + 1) * 0.1f, 20), new(0.3f, (step + 1) * 0.2f, 2));
        for (int yaw = 0; yaw < 360; yaw += 90)
        {
            // The corners lie 6 m from the centre, so the four walls stand about 4.24 m from it.
            Vector3 from = WalledYard + Vector3.FromYaw(yaw) * 6, to = WalledYard + Vector3.FromYaw(yaw + 90) * 6;
            shapes.AddTriangle(from, to, to + Vector3.Up * 3).AddTriangle(from, to + Vector3.Up * 3, from + Vector3.Up * 3);
        }
        Level(shapes, 50);
    });

    [Fact]
    public void Regions_tell_what_can_be_reached()
    {
        Assert.Equal(PathStatus.Complete, Navigation.Status(default, Roof + Vector3.Up));
        // The pillar's top, at height 4, can be stood on but not reached, which gives Partial; a
        // point with no floor near it gives Invalid.
        Assert.Equal(PathStatus.Partial, Navigation.Status(default, Pillar));
        Assert.Equal(PathStatus.Partial, Navigation.Status(default, WalledYard));
        Assert.Equal(PathStatus.Invalid, Navigation.Status(default, new(0, 30, 0)));

        List<Vector3> corners = [];
        Assert.Equal(PathStatus.Partial, Navigation.FindPath(default, WalledYard, corners));
        // The path must end just outside the wall, beyond 4.24 m, and no farther off than a
        // corner.
        Assert.InRange(corners[^1].DistanceTo(WalledYard), 4.3f, 6);
        // This goal shares x and z with the roof, so only its height tells the two floors apart.
        Navigation.FindPath(default, UnderRoof, corners);
        Assert.InRange(corners.Count, 2, 4);
    }

    [Fact]
    public void Agents_go_round_a_wall_and_up_the_stairs_and_keep_apart()
    {
        // All four start on the same spot, so keeping apart takes active effort.
        var agents = Enumerable.Range(0, 4).Select(_ => new Entity("Walker")
            .Add(new PathAgent { Speed = 6, StoppingDistance = 1, Destination = Roof })).ToList();
        for (int frame = 0; frame < 12 * 60; frame++)
        {
            game.Step();
            // Checked after each frame, since an agent cutting through the wall would look fine at
            // the end.
            Assert.All(agents, agent => Assert.False(Physics.AnyInSphere(agent.Entity.Position + Vector3.Up * 1.2f, 0.05f)));
        }

        Assert.All(agents, agent => Assert.True(agent.Entity.Position.DistanceTo(Roof) < 2, $"{agent.Entity.Position}"));
        Assert.True(agents[0].Entity.Position.DistanceTo(agents[1].Entity.Position) > 0.3f);
    }

    /// <summary>A walker put down at arm's length from another, after both have been about for a while: each gives way.</summary>
    [Theory]
    [InlineData(0.4f, 0, false)]
    [InlineData(-0.4f, 0, false)]
    [InlineData(0, 0.3f, false)]
    [InlineData(-0.3f, 0.3f, true)]
    public void Walkers_set_down_beside_each_other_step_apart(float x, float z, bool arrivesThen)
    {
        Vector3 standing = new(-5.5f, 0, -9.9f), setDown = standing + new Vector3(x, 0, z);
        // With speed 0 and its own position as destination, a walker moves only by giving way.
        PathAgent Walker(Vector3 at) => new Entity("Walker") { Position = at }.Add(new PathAgent { Speed = 0, Destination = at });
        var still = Walker(standing);
        var other = Walker(arrivesThen ? new(-12, 0, -12) : new(5, 0, -12));
        game.Run(1);
        if (arrivesThen)
            other = Walker(setDown);
        else
            (other.Entity.Position, other.Destination) = (setDown, setDown);
        game.Run(1.5f);

        Assert.InRange(still.Entity.Position.DistanceTo(other.Entity.Position), 0.95f, 1.3f);
        // Neither may do all the yielding: from 0.4 m apart to 0.95 m is 0.55 m, or about 0.28 m
        // each.
        Assert.InRange(still.Entity.Position.DistanceTo(standing), 0.2f, 0.5f);
    }

    [Fact]
    public void An_agent_crosses_a_cluttered_map_and_stops_short_as_told()
    {
        // The fixed seed gives the same map in each run.
        var chance = new Random(5);
        var shapes = new ShapeSet();
        for (int i = 0; i < 5000; i++)
        {
            var at = new Vector3(chance.Next(-140, 140), 1, chance.Next(-140, 140));
            shapes.AddBox(at, new(chance.Next(1, 4), 2, 0.5f), Quaternion.FromYaw(chance.Next(360)));
        }
        game.Open(() => Level(shapes, 150));
        // Boxes reach little beyond 140, so start and goal are both clear of them.
        Vector3 goal = new(148, 0, 100);
        var agent = new Entity("Walker") { Position = new(-145, 0, -145) }.Add(new PathAgent { Speed = 6, StoppingDistance = 3 });
        agent.Destination = goal;
        // The straight line is about 382 m, or 64 s at speed 6, which leaves some 16 s for
        // detours.
        game.Run(80);

        Assert.True(agent.HasArrived);
        Assert.Equal(3, agent.Entity.Position.DistanceTo(goal), 0.4f);
    }

    static void Level(ShapeSet shapes, int half)
    {
        var level = new Entity("Level");
        level.Add(new CompoundCollider(shapes));
        // Samples lie 2 m apart, so half + 1 of them span exactly -half to half.
        level.Add(new GroundCollider(new HeightField(new(-half, -half), 2, new float[half + 1, half + 1])));
        level.Add(new WalkableArea(new Extent(new(-half), new(half)), Physics.AllLayers));
    }
}
