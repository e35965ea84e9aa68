/*
 * Covers the parts of drawing that can be checked by numbers: camera projection, the choice of
 * camera, hiding behind terrain, repainting of pictures and particle counts. Each test sets up its
 * own objects and compares results worked out by hand.
 */
namespace Vornhal.Tests;

public class GraphicsTests : GameTest
{
    [Fact]
    public void A_camera_maps_points_to_pixels_and_back()
    {
        var eye = new Entity("Camera") { Position = new(1, 2, 3), Angles = new(0, 90, 0) };
        var camera = eye.Add(new Camera { FieldOfView = 90 });
        var upAndRight = new Vector3(11, 7, -7);
        // Facing +x, the camera sees the point 10 ahead, 10 to the right and 5 up. At 90 degrees
        // the half height is also 10 there, so on a 1280 by 720 picture it falls at x = 640 + 360
        // and y = 360 - 180, with depth as z.
        Assert.Equal(0, camera.ToScreen(upAndRight).DistanceTo(new(1000, 180, 10)), tolerance: 0.01f);
        Assert.Equal(0, camera.DirectionThrough(new(1000, 180)).AngleTo(upAndRight - camera.Entity.Position), tolerance: 0.01f);
    }

    [Fact]
    public void The_weapon_is_not_drawn_over_a_fly_over()
    {
        var flyOver = new Entity("Fly-over").Add<Camera>();
        var main = new Entity("Eye") { Tag = Camera.MainTag }.Add<Camera>();
        var weapon = new Entity("Weapon").Add(new Camera { IsWeaponCamera = true });
        Assert.Equal((main, weapon), (Camera.Showing, Camera.ShowingWeapon));
        main.Enabled = false;
        Assert.Equal((flyOver, null), (Camera.Showing, Camera.ShowingWeapon));
    }

    // A ridge 5 m high runs east to west, 20 m north of the eye, and ends 30 m to the east.
    [Theory]
    [InlineData(0, 60, 6, true)]
    [InlineData(0, 60, 14, false)]
    [InlineData(0, 22, 2, false)]
    [InlineData(0, -60, 2, false)]
    [InlineData(80, 60, 2, false)]
    public void A_ridge_hides_only_what_is_wholly_behind_it(float east, float north, float top, bool hidden)
    {
        var skyline = new Skyline();
        skyline.LookFrom(new(0, 2, 0), (x, z) => z is > 18 and < 24 && x < 30 ? 5 : 0);
        // The sight line from height 2 over the ridge's near edge climbs 3 in 18, reaching 11 at
        // the box's near side, 54 m off. A top of 6 stays below that and 14 rises above it. The
        // box at 22 starts at 16, in front of the ridge.
        Assert.Equal(hidden, skyline.Hides((new(east - 6, 0, north - 6), new(east + 6, top, north + 6))));
    }

    [Fact]
    public void A_forgotten_picture_is_painted_again_alike()
    {
        var picture = Picture.Paint(4, 3, (u, v) => new Color(u, v, 0.5f));
        byte[] first = picture.Pixels;
        picture.Forget();
        Assert.NotSame(first, picture.Pixels);
        // Equal pixels need a paint function that depends on u and v alone.
        Assert.Equal(first, picture.Pixels);
    }

    [Fact]
    public void An_emitter_keeps_its_rate_and_forgets_dead_particles()
    {
        var emitter = new Entity("Smoke").Add(new ParticleEmitter(new() { Rate = 25, Life = (2, 2) }));
        game.Run(seconds: 10);
        // 25 a second, each living 2 s, keeps about 50 alive.
        Assert.InRange(emitter.ParticleCount, 49, 51);
        emitter.Emitting = false;
        game.Run(seconds: 2.1f);
        Assert.Equal(0, emitter.ParticleCount);
    }
}
