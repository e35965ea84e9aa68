/*
 * Drives the older player rig in its two scenes, the rifle range and the read-out range, by key
 * and pointer input alone. OpenRange loads the first and returns the gun in hand; the tests then
 * send input, let the game run, and read the gun, the bodies and the spent cases lying in the
 * scene. The radar test opens the other scene itself.
 */
namespace Vornhal.Tests;

public sealed class ClassicRigTests : GameTest
{
    [Fact]
    public void The_rifle_fires_cycles_and_reloads()
    {
        var gun = OpenRange();
        // Several crates share the name, so the one nearest the line of fire is picked, and its
        // place is noted before the shot.
        var crate = Scene.Roots.Where(root => root.Name == "Crate").MinBy(root => root.Position.DistanceTo(new(0, 1.6f, 16)))!;
        var stood = crate.Position;
        game.Tap(Key.MouseLeft);
        game.RunUntil(() => gun.gunState == Gun.State.Bolt);
        // The first tap fires and leaves the gun waiting on its bolt; this one works the bolt,
        // which moves a round from the clip to the chamber.
        game.Tap(Key.MouseLeft);
        game.RunUntil(() => gun.gunState == Gun.State.Ready);
        Assert.Equal((1, 4), (gun.AmmoIn, gun.Clip));
        Assert.Single(Scene.Roots, root => root.Name == "Spent case");
        Assert.True(crate.Position.DistanceTo(stood) > 0.2f, "The round knocks the crate off its stack.");

        game.Tap(Key.R);
        game.Run(3);
        // The clip goes from 4 to 5, so the reload draws a single round from the pack instead of
        // throwing the old clip away.
        Assert.Equal((5, 89), (gun.Clip, gun.AmmoPack));

        gun.AmmoPack = 2;
        game.Tap(Key.MouseRight);
        // Held long enough to fire what is loaded and the two spare rounds as well; running dry
        // must also end the zoom.
        game.Hold(Key.MouseLeft, 20);
        Assert.Equal((Gun.State.Empty, 0, 0, 0, false), (gun.gunState, gun.AmmoIn, gun.Clip, gun.AmmoPack, gun.Zooming));
    }

    [Fact]
    public void The_self_loader_keeps_to_its_rate()
    {
        OpenRange();
        game.Tap(Key.Q);
        game.Hold(Key.MouseLeft, 0.95f);
        // Five cases in 0.95 fit a shot about every 0.2 with the first at once: 0, 0.2, 0.4, 0.6
        // and 0.8.
        Assert.Equal(5, Scene.Roots.Count(root => root.Name == "Spent case"));
    }

    [Fact]
    public void The_motor_walks_jumps_and_lands()
    {
        var body = OpenRange().Entity.Root;
        var start = body.Position;
        game.Hold(Key.W, 1);
        Assert.InRange(body.Position.Z - start.Z, 3.5f, 4.6f);
        game.Hold(Key.Space, 0.3f);
        // Checked while the body is still in the air; landing is checked after a further run.
        Assert.True(body.Position.Y > start.Y + 0.5f);
        game.Run(1);
        Assert.True(body.Get<CharacterController>().IsGrounded);
    }

    [Fact]
    public void A_touch_reaches_the_thing_under_the_pointer()
    {
        OpenRange();
        var crate = Scene.Roots.Where(root => root.Name == "Crate").MinBy(root => root.Position.DistanceTo(new(5, 3, 20)))!;
        game.Tap(Key.Escape);
        // The crate's place in the world is projected through the main camera to find where the
        // pointer must be.
        game.World.Input.PointerPosition = Camera.Main!.ToScreen(crate.Position).AsVector2();
        game.Hold(Key.MouseLeft, 0.1f);
        Assert.True(crate.Get<Body>().Velocity.Y > 1);
    }

    [Fact]
    public void The_radar_pins_far_bodies_to_its_rim_and_the_older_health_fails_the_mission()
    {
        game.Open(ReadOutRange.SceneName);
        game.Run(4);
        var radar = Scene.Find<Radar>()!;
        Assert.Equal(2, radar.radarobjects.Count(marker => marker.Layer == Layer.Radar));
        // Far bodies are drawn at the rim, 20 from the radar's centre, whatever their real
        // distance; rounding absorbs small errors.
        Assert.Equal([20, 20], radar.borderobjects.Where(marker => marker.Layer == Layer.Radar)
            .Select(marker => Maths.RoundToInt(marker.Position.DistanceTo(radar.Entity.Position))));

        game.Hold(Key.Up, 0.5f);
        Assert.True(radar.Entity.Position.Z > 2.5f, "The older stick starts a sprint.");
        for (int wound = 0; wound < 4; wound++)
            game.Hold(Key.K, 0.1f);
        game.Run(1);
        Assert.Equal(GUIManagerInGame.GamePlayState.FAILED, GUIManagerInGame.instance.stateGame);
    }

    /// <summary>
    /// Lets the scene run for a while before asking for the gun. The result is the gun held at that
    /// moment, so it is not the one in hand after a switch with Q.
    /// </summary>
    Gun OpenRange()
    {
        game.Open(RifleRange.SceneName);
        game.Run(2);
        return Scene.Find<GunHanddle>()!.CurrentGun!;
    }
}
