/*
 * Draws the clouds and then the dome, and queues the stars and the sun as sprites in a batch that
 * is flushed elsewhere. Both steps stop early when the air has a backdrop. Distances are shares of
 * the far clip: clouds at 0.8, sprites at 0.95 and the dome at 0.99, so the layers keep their
 * order at any range.
 */
namespace Vornhal.Desktop;

/// <summary>Draws the sky's dome and clouds, and lays out its sun or moon and stars.</summary>
sealed class SkyPass(Lighting lighting, MeshCache meshes) : IDisposable
{
    const int StarCount = 420;

    readonly ShaderProgram dome = new("sky.vert", "sky.frag");
    readonly ShaderProgram clouds = new("sky.vert", "sky.frag", "CLOUDS");

    public void Draw(in View view)
    {
        var air = lighting.Air;
        if (air.Backdrop is not null)
            return;
        lighting.Use(clouds, view).Set("cloudLight", air.CloudLight);
        clouds.Set("radius", view.FarClip * 0.8f);
        // The bound is fractional and rounds up: 10 clouds at a share of 0.25 give 2.5, so clouds
        // 0, 1 and 2 are drawn.
        for (int i = 0; i < SkyArt.Clouds.Count * Maths.Clamp01(air.Clouds); i++)
        {
            var cloud = SkyArt.Clouds[i];
            // The radius is half the cloud's diagonal at the same 0.8 scale as its centre.
            if (view.Sees(view.Eye + cloud.Center * view.FarClip * 0.8f, cloud.Size.Length() * view.FarClip * 0.4f))
                meshes.Draw(cloud);
        }
        lighting.Use(dome, view).Set("radius", view.FarClip * 0.99f);
        meshes.Draw(SkyArt.Dome);
    }

    public void AddLights(SpriteBatch sprites, in View view)
    {
        var air = lighting.Air;
        if (air.Backdrop is not null)
            return;
        float distance = view.FarClip * 0.95f;
        for (int i = 0; air.Stars && i < StarCount; i++)
        {
            var direction = (Vector3.FromYaw(Noise.Hash(i, 1) * 360) * Noise.Hash(i, 2) * 4 + Vector3.Up).Normalized;
            float brightness = 0.2f + Noise.Hash(i, 3) * Noise.Hash(i, 4);
            var tint = SpriteBatch.Light(new Color(0.8f, 0.88f, 1, brightness));
            // Dividing by the zoom keeps stars from swelling when the field of view narrows.
            sprites.Facing(SpriteShape.Disc, view.Eye + direction * distance, distance * 0.0014f / view.Zoom, tint);
        }

        var sun = view.Eye + air.SunDirection * distance;
        // The glow is queued first so that the disc covers its middle.
        sprites.Facing(SpriteShape.Glow, sun, distance * 0.2f, SpriteBatch.Light(air.SunDisc * new Color(1, 0.8f, 0.6f, 0.55f)));
        sprites.Facing(SpriteShape.Disc, sun, distance * 0.032f, SpriteBatch.Paint(air.SunDisc));
    }

    public void Dispose()
    {
        dome.Dispose();
        clouds.Dispose();
    }
}
