/*
 * Runs bodies, triggers and casts against simple levels and checks where things end up. Level lays
 * a ground of chosen slope plus optional walls, and Walker puts an upright capsule on it. Tests
 * then set velocities or move entities, step the game and read positions, while Diary notes the
 * trigger and contact callbacks. Steps count as a sixtieth of a second, which the speeds and
 * distances rely on.
 */
namespace Vornhal.Tests;

public sealed class PhysicsTests : GameTest
{
    [Theory]
    [InlineData(9, false)]
    [InlineData(60, false)]
    [InlineData(9, true)]
    [InlineData(60, true)]
    public void A_walker_slides_along_a_thin_wall_and_never_passes_it(float speed, bool byMovingItsEntity)
    {
        game.Open(() => Level(0, new ShapeSet().AddBox(new(0, 2, 5), new(200, 4, 0.05f))));
        var walker = Walker(new(0, 1, 0));
        // At speed 60 the walker covers a metre a frame towards a wall only 0.05 thick, so testing
        // just the end position of each step would miss it.
        var velocity = new Vector3(0.5f, 0, 1) * speed;
        for (int frame = 0; frame < 60; frame++)
        {
            if (byMovingItsEntity)
                walker.Entity.Position += velocity / 60;
            else
                walker.Velocity = velocity with { Y = walker.Velocity.Y };
            game.Step();
        }

        // The wall's near face is at 4.975, and the capsule's radius of about half a metre keeps
        // the centre short of it. Sideways, one second at half the speed must remain almost whole.
        Assert.InRange(walker.Entity.Position.Z, 4.4f, 4.5f);
        Assert.InRange(walker.Entity.Position.X, speed * 0.45f, speed * 0.51f);
        // Teleport, unlike a changed position, may cross the wall, and the walker must then stay
        // on the far side.
        walker.Teleport(new(0, 1, 6));
        game.Run(0.1f);
        Assert.Equal(6, walker.Entity.Position.Z, 0.01f);
    }

    [Theory]
    [InlineData(0.7f, true)]
    [InlineData(2f, false)]
    public void A_walker_rests_on_a_slope_and_slips_off_a_cliff(float slope, bool rests)
    {
        game.Open(() => Level(slope));
        var walker = Walker(new(0, 1.8f, 0));
        game.Run(3);

        Assert.Equal(rests, walker.IsGrounded);
        // Slope is rise over run: 0.7 is about 35 degrees and 2 about 63.
        Assert.Equal(rests, walker.Entity.Position.Flat.Length() < 0.01f);
    }

    [Theory]
    [InlineData(0.25f, true)]
    [InlineData(0.7f, false)]
    public void A_walker_climbs_a_step_but_not_a_crate(float height, bool climbs)
    {
        game.Open(() => Level(0, new ShapeSet().AddBox(new(0, height / 2, 7), new(10, height, 10))));
        var walker = Walker(new(0, 1, 0));
        for (int frame = 0; frame < 90; frame++)
        {
            walker.Entity.Position += Vector3.Forward * 3 / 60;
            game.Step();
        }

        // The box begins at z = 2 and the walker is pushed 4.5 m, so it is either on top, with its
        // centre 1 above the surface, or still held at the front.
        Assert.Equal(climbs ? 1 + height : 1, walker.Entity.Position.Y, 0.02f);
    }

    [Fact]
    public void A_trigger_hears_who_passes_unless_their_layers_ignore_each_other()
    {
        game.Open(() => Level(0));
        var zone = new Entity("Zone") { Position = new(0, 1, 3), Layer = 4 };
        zone.Add(new BoxCollider { IsTrigger = true });
        var diary = zone.Add<Diary>();
        var walker = Walker(new(0, 1, 0));
        // Without friction the walker keeps its 6 m/s and gets clear of the zone at z = 3 within
        // the second.
        walker.Friction = 0;
        walker.Velocity = Vector3.Forward * 6;
        game.Run(1);
        // The walker is on layer 0 and the zone on 4, so the way back must add no second enter.
        Physics.IgnoreLayers(4, 0);
        walker.Velocity = -walker.Velocity;
        game.Run(1);

        Assert.Equal(["enter", "stay", "exit"], diary.Entries.Distinct());
        Assert.Single(diary.Entries, "enter");
    }

    [Fact]
    public void A_fast_small_ball_bounces_off_a_thin_wall_and_falls_when_its_floor_goes()
    {
        game.Open(() => Level(0, new ShapeSet().AddBox(new(0, 2, 5), new(20, 40, 0.02f))));
        var ball = new Entity("Ball") { Position = new(0, 2, 0) };
        ball.Add(new SphereCollider { Radius = 0.06f });
        var diary = ball.Add<Diary>();
        var body = ball.Add(new Body { Bounce = 0.1f, AngularDrag = 8, Velocity = Vector3.Forward * 40 });
        game.Run(6);

        // At 40 m/s the ball moves 0.67 m a frame, against a wall 0.02 thick. Its centre can come
        // no nearer than about 4.93.
        Assert.InRange(ball.Position.Z, -20, 4.9f);
        Assert.Equal(0.06f, ball.Position.Y, 0.03f);
        Assert.True(body.Velocity.Length() < 0.1f);
        Assert.Contains("hit Walls", diary.Entries);
        Scene.FindNamed("Ground")!.Destroy();
        // The ball has come to rest by now, so it must start moving again once the ground is gone.
        game.Run(1.5f);
        Assert.True(ball.Position.Y < -3);
    }

    [Fact]
    public void Casts_find_the_nearest_surface_on_their_layers_and_follow_moved_entities()
    {
        game.Open(() => Level(0.5f));
        var figure = new Entity("Figure") { Position = new(0, 10, 10) };
        var head = figure.AddChild("Head", Vector3.Up);
        head.Add(new CapsuleCollider { Radius = 0.2f, Height = 1, Role = ColliderRole.HitBox });
        head.Layer = 26;
        Vector3 eye = new(0, 11, 0);

        Assert.True(Physics.Ray(eye, Vector3.Forward, out var hit, 100));
        // The head is 10 away and its capsule has a radius of 0.2.
        Assert.Equal((head, 9.8f), (hit.Entity, MathF.Round(hit.Distance, 2)));
        Assert.True(Physics.Ray(eye, Vector3.Forward, out hit, 100, mask: 1));
        // Mask 1 leaves only layer 0, so the ray passes the head and meets the ground, where 0.5 ×
        // 22 equals the eye's height of 11.
        Assert.Equal(22, hit.Distance, 0.01f);
        figure.Position += Vector3.Right * 0.5f;
        // Now 0.5 to the side, the head is missed, and the line ends 2 m before the ground.
        Assert.False(Physics.Line(eye, eye + Vector3.Forward * 20));
        Assert.True(Physics.SphereCast(eye, 0.4f, Vector3.Forward, out hit, 100));
        // The centres touch at 0.4 + 0.2 = 0.6 apart; with 0.5 of that sideways, 0.33 remains
        // along the path, giving 9.67.
        Assert.Equal(10 - MathF.Sqrt(0.6f * 0.6f - 0.25f), hit.Distance, 0.01f);
        // The capsule's height of 1 includes its round ends, so its top is 0.5 below this point.
        Assert.True(Physics.AnyInSphere(head.Position + Vector3.Up, 0.6f));
        Assert.False(Physics.AnyInSphere(head.Position + Vector3.Up, 0.4f));
    }

    [Fact]
    public void Tumbling_crates_settle_alike_in_every_run()
    {
        Vector3[] Drop()
        {
            // Each run must start from a fresh game, as the final positions are compared exactly.
            game.Restart();
            game.Open(() => Level(0));
            var crates = Enumerable.Range(1, 6).Select(i =>
                new Entity("Crate") { Position = new(i * 0.2f, i * 1.8f, 0) }).ToList();
            foreach (var crate in crates)
            {
                crate.Turn(20, crate.Position.Y * 9, 10);
                crate.Add<Body>();
                crate.Add<BoxCollider>();
            }
            game.Run(8);
            Assert.All(crates, crate => Assert.True(crate.Position.Y > 0.45f && crate.Get<Body>().Velocity.Length() < 0.1f));
            return [.. crates.Select(crate => crate.Position)];
        }

        Assert.Equal(Drop(), Drop());
    }

    static void Level(float slope, ShapeSet? walls = null)
    {
        float[,] heights = new float[101, 101];
        for (int i = 0; i < heights.Length; i++)
            heights[i / 101, i % 101] = (i % 101 - 50) * 2 * slope;
        new Entity("Ground").Add(new GroundCollider(new HeightField(new(-100, -100), 2, heights)));
        new Entity("Walls").Add(new CompoundCollider(walls ?? new ShapeSet()));
    }

    static Body Walker(Vector3 position)
    {
        var walker = new Entity("Walker") { Position = position };
        walker.Add<CapsuleCollider>();
        return walker.Add(new Body { FreezeRotation = true });
    }

    sealed class Diary : Component, ITriggerListener, IContactListener
    {
        public List<string> Entries { get; } = [];

        public void OnTriggerEnter(Collider other) => Entries.Add("enter");

        public void OnTriggerStay(Collider other) => Entries.Add("stay");

        public void OnTriggerExit(Collider other) => Entries.Add("exit");

        public void OnContactBegin(Contact contact) => Entries.Add($"hit {contact.Other.Entity.Name}");
    }
}
