/*
 * Moves the player with simulated keys and mouse and checks speed, collision, turning, falling and
 * drowning. Each test calls Start to build its scene, then advances simulated time and measures
 * from the settled state. SpeedOver itself runs the game, so the order of the measurements is part
 * of each scenario.
 */
namespace Vornhal.Tests;

public class MovementTests : PlayerTest
{
    [Fact]
    public void Shift_sprints_until_it_is_let_go_or_the_breath_runs_out()
    {
        Start();
        Press(Key.W);
        game.Run(0.5f);
        float walk = SpeedOver(1);
        Assert.InRange(walk, 4, 5.5f);

        Press(Key.Shift);
        game.Run(0.5f);
        Assert.True(SpeedOver(1) > walk * 1.5f);

        Release(Key.Shift);
        game.Run(0.5f);
        Assert.Equal(walk, SpeedOver(1), 0.05f);

        Press(Key.Shift);
        // Shift stays down from here on: the speed falls back to a walk for at least 2.5 seconds
        // after the breath is gone, and the sprint returns without a new press by 4 seconds.
        game.RunUntil(() => Player.FPSWalkerComponent.staminaDepleted, within: 10);
        game.Run(0.5f);
        Assert.Equal(walk, SpeedOver(2), 0.05f);
        game.Run(1.5f);
        Assert.True(SpeedOver(1) > walk * 1.5f);

        Release(Key.W, Key.Shift);
        game.Run(0.4f);
        Assert.Equal(0, SpeedOver(1), 0.01f);
    }

    [Theory]
    [InlineData(1 / 50f)]
    [InlineData(1 / 240f)]
    public void Sprinting_and_jumping_never_pass_a_thin_wall(float frame)
    {
        // At over 6 units a second, a step of 1/50 s covers more than 0.12, which is over twice
        // the wall's 0.05. The width of 300 keeps the slide along X from reaching an end.
        Start(() => Block(new(0, 1.5f, 10), new(300, 3, 0.05f)));
        Press(Key.W, Key.Shift);
        for (float time = 0; time < 8; time += frame)
        {
            if (time > 3)
                Press(Key.Space, Key.D);
            game.Step(frame);
            Assert.True(Position.Z < 10);
        }

        Assert.True(Position is { Z: > 9, X: > 5 }, "The player slides along the wall.");
    }

    [Theory]
    [InlineData(1 / 50f, 3.21f)]
    [InlineData(1 / 240f, 3.21f)]
    [InlineData(1 / 60f, 9)]
    public void A_hand_movement_turns_the_same_angle_at_any_frame_rate(float frame, float sensitivity)
    {
        Save.SetFloat(SaveKeys.Sensitivity, sensitivity);
        Start();
        int frames = Maths.RoundToInt(0.5f / frame);
        for (int i = 0; i < frames; i++)
        {
            // The whole movement is split evenly over half a second, 25 frames at 1/50 or 120 at
            // 1/240, so the sum is the same.
            game.World.Input.MoveMouse(new Vector2(4000, 100) / frames);
            game.Step(frame);
        }

        var look = Player.mainCamTransform.Forward;
        // Compared as an angle because the turn can pass a full circle: 120 * 3.21 is 385.2
        // degrees, which is a heading of 25.2.
        Assert.Equal(0, Maths.DeltaAngle(look.Yaw, 120 * sensitivity), 0.05f);
        Assert.Equal(3 * sensitivity, look.Pitch, 0.05f);
    }

    [Theory]
    [InlineData(5.3f, 0)]
    [InlineData(6, 12)]
    public void Only_a_long_drop_hurts(float height, float damage)
    {
        Start(() => Block(new(0, height / 2, 0), new(2, height, 2)), feet: Vector3.Up * height);
        game.Hold(Key.W, 1);
        game.Run(0.5f);
        Assert.Equal(damage, Player.maximumHitPoints - Player.hitPoints, 0.5f);
    }

    [Fact]
    public void A_diver_drowns_in_murk_and_gets_the_day_back_on_leaving()
    {
        Start(() =>
        {
            var pool = Block(new(0, 2, 0), new(6, 4, 6), Layer.Water);
            pool.Get<Collider>().IsTrigger = true;
            pool.Add<WaterZone>();
        });
        Assert.NotNull(Stage.Atmosphere.Backdrop);
        // With the 2.1 seconds spent in Start, the diver is unhurt after about 14 seconds under
        // water and hurt by 16.
        game.Run(12);
        Assert.Equal(Player.maximumHitPoints, Player.hitPoints);
        game.Run(2);
        Assert.True(Player.hitPoints < Player.maximumHitPoints);

        game.Hold(Key.W, 2);
        Assert.Null(Stage.Atmosphere.Backdrop);
        Assert.False(Player.FPSWalkerComponent.drowning);
    }
}
