/*
 * Tests the way from the command line to running frames. LaunchOptions.Parse either hands its
 * parsed options to a callback or reports an error and returns a nonzero code. FramePacing.Advance
 * then cuts the time of one picture into game frames, which a probe component records.
 */
using Vornhal.Desktop;

namespace Vornhal.Tests;

public class HostingTests : GameTest
{
    [Theory]
    [InlineData("--size 1280")]
    [InlineData("--size 0x0")]
    [InlineData("--seed many")]
    [InlineData("--mission 1")]
    [InlineData("--scene GamePlay1")]
    [InlineData("--debug --mission 41")]
    [InlineData("--debug --scene Nowhere")]
    [InlineData("--colour")]
    public void A_bad_option_gives_one_line_and_no_game(string commandLine)
    {
        var errors = new StringWriter();
        // The callback returns 0, so a nonzero result cannot have come from it.
        Assert.NotEqual(0, LaunchOptions.Parse(commandLine.Split(' '), _ => 0, errors));
        Assert.Single(errors.ToString().TrimEnd().Split('\n'));
    }

    [Fact]
    public void Options_reach_the_game()
    {
        // Stays null if the callback is never called, which fails the comparison below.
        LaunchOptions? given = null;
        LaunchOptions.Parse("--data-dir saves --size 800x600 --fullscreen --seed 7 --debug --mission 0".Split(' '), Play,
            TextWriter.Null);
        Assert.Equal(new LaunchOptions("saves", (800, 600), FullScreen: true, Seed: 7, Debug: true, Scene: null, Mission: 0),
            given);

        int Play(LaunchOptions options)
        {
            given = options;
            return 0;
        }
    }

    [Theory]
    [InlineData(0.016f, 1, 0.016f)]
    [InlineData(0.05f, 3, 0.05f)]
    [InlineData(9, 10, 0.2f)]
    public void A_picture_is_shared_among_equal_short_frames(float seconds, int frames, float played)
    {
        var probe = new Entity("Probe").Add<FrameProbe>();
        FramePacing.Advance(game.World, seconds, new Vector2(30, 0));
        // 0.05 s becomes 3 frames of 0.0167 s with 10 units of mouse movement each. A stall of 9 s
        // plays only 0.2 s, as 10 frames of 0.02 s, yet the whole movement of 30 is still shared
        // out.
        Assert.Equal(Enumerable.Repeat((played / frames, 30f / frames), frames), probe.Frames);
    }

    sealed class FrameProbe : Component
    {
        public List<(float Seconds, float MouseX)> Frames { get; } = [];

        protected override void OnFrame() => Frames.Add((Clock.Delta, Input.MouseMovement.X));
    }
}
