namespace Vornhal.Tests;

/// <summary>A timber post 0.4 m square between the eye and a countdown 5 m behind it, and a wall beside one eye.</summary>
public sealed class LabelSightTests : GameTest
{
    static readonly Vector3 Countdown = new(0, 1.9f, 5);

    [Theory]
    [InlineData(0, -3, false)]      // the post stands in the line
    [InlineData(0.05f, 0.05f, false)] // the eye is pressed into the post
    [InlineData(0.5f, -3, false)]   // the line grazes the post a hand's breadth off its face
    [InlineData(1.5f, -3, true)]    // in plain sight
    [InlineData(3, -3, true)]       // in plain sight, with the shoulder to a wall
    public void A_countdown_shows_only_where_nothing_stands_before_it(float east, float north, bool shown)
    {
        game.Open(() =>
        {
            Solid(new(0, 1.5f, 0), new(0.4f, 3, 0.4f));
            Solid(new(3.3f, 1.5f, -3), new(0.3f, 3, 2));
        });

        Assert.Equal(shown, LabelSight.Clear(new(east, 1.6f, north), Countdown));
    }

    static void Solid(Vector3 center, Vector3 size) =>
        new Entity("Solid") { Position = center, Layer = Layer.World }.Add(new BoxCollider { Size = size });
}
