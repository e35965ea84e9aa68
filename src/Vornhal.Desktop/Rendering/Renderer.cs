using Raylib_cs;

namespace Vornhal.Desktop;

/// <summary>Draws the current world's 3D view into the window.</summary>
sealed class Renderer : IDisposable
{
    const float MirrorScale = 0.4f;

    /// <summary>Farther off, a figure's reflection is a speck among the ripples, not worth its corners.</summary>
    const float FarthestReflected = 25;

    /// <summary>The gun in hand is drawn in depths -1 to this, the world in the rest up to 1.</summary>
    const float HandDepthsEnd = -0.98f;

    /// <summary>Window pixels drawn beyond the aperture, for its soft edge and for rounding.</summary>
    const float ApertureMargin = 4;
    const int CullFront = 0, CullBack = 1;

    readonly Lighting lighting = new();
    readonly MeshCache meshes = new();
    readonly ShadowMap shadows = new();
    readonly SpriteBatch sprites = new();
    readonly ScreenPass screen = new();
    readonly Sharpness sharpness = new();
    readonly RenderTarget picture = new(TextureSlot.View), mirror = new(TextureSlot.Mirror);
    readonly SceneryPass scenery;
    readonly ModelPass models;
    readonly SkyPass sky;
    readonly EffectsPass effects;

    public Renderer()
    {
        Stage.IsDrawn = true;
        scenery = new SceneryPass(lighting, meshes);
        models = new ModelPass(lighting, meshes);
        sky = new SkyPass(lighting, meshes);
        effects = new EffectsPass(lighting, sprites);
    }

    public int Triangles => meshes.Triangles;

    /// <summary>What the last picture hid of the points that canvases hang over.</summary>
    public DepthProbe Pins { get; } = new();

    /// <summary>Takes raylib in its 2D state and leaves it so.</summary>
    public void Draw(Vector2 size)
    {
        meshes.BeginPicture();
        LitShader.BeginPicture(newScenery: scenery.Refresh());
        if (Camera.Showing is not { } camera)
        {
            Pins.Clear();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            return;
        }

        var view = View.Of(camera, size.X / size.Y) with { Open = OpenShare(camera, size) };
        lighting.Gather(view, camera.NightVision);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthTest();
        shadows.Refresh(lighting, models, view);
        bool mirrored = DrawMirror(view, size);

        // Outward faces wind clockwise in a left-handed space, which OpenGL takes for their backs.
        Rlgl.SetCullFace(CullFront);
        var pictureSize = sharpness.ViewSize(size);
        Pins.Answer(picture.Framebuffer);
        picture.Begin(pictureSize, lighting.Background);
        ClipToOpen(view, pictureSize);
        // The gun in hand comes first, in depths of its own before the world's, so that what it hides is never shaded.
        var hand = Camera.ShowingWeapon is { } weaponCamera
            ? View.Of(weaponCamera, size.X / size.Y).InDepths(-1, HandDepthsEnd)
            : (View?)null;
        if (hand is { } held)
            models.DrawSolid(held, inHand: true);
        var world = view.InDepths(HandDepthsEnd, 1);
        DrawWorld(world, mirrored);
        Pins.Ask(world, Vector2.One / picture.PixelSize, nearestOfWorld: (HandDepthsEnd + 1) / 2);
        if (hand is { } inHand)
            DrawHeldSeeThrough(inHand);
        Rlgl.DisableScissorTest();
        picture.End();

        Rlgl.SetCullFace(CullBack);
        Rlgl.DisableDepthTest();
        Rlgl.Viewport(0, 0, (int)size.X, (int)size.Y);
        if (view.Open != Vector2.One)
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        ClipToOpen(view, size);
        screen.Draw(camera, picture.PixelSize);
        Rlgl.DisableScissorTest();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    public void Dispose()
    {
        foreach (var resource in (IDisposable[])[meshes, shadows, sprites, screen, picture, mirror, scenery, models, sky])
            resource.Dispose();
    }

    static Vector2 OpenShare(Camera camera, Vector2 window) =>
        camera.Aperture is { } aperture ? Vector2.Min(new Vector2(aperture + ApertureMargin) / window, Vector2.One) : Vector2.One;

    /// <summary>Draws no pixel that the interface will cover, such as those round a scope.</summary>
    static void ClipToOpen(in View view, Vector2 size)
    {
        if (view.Open == Vector2.One)
            return;
        var side = view.Open * size;
        int left = (int)((size.X - side.X) / 2), bottom = (int)((size.Y - side.Y) / 2);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(left, bottom, (int)size.X - 2 * left, (int)size.Y - 2 * bottom);
    }

    void DrawWorld(in View view, bool mirrored)
    {
        models.DrawSolid(view, inHand: false);
        Backlog.HandOver();
        scenery.DrawSolid(view, picture.PixelSize, mirrored);
        Backlog.HandOver();
        sky.Draw(view);
        scenery.DrawWater(view, picture.PixelSize, mirrored);
        models.DrawSeeThrough(view, inHand: false);
        sprites.Begin(view);
        sky.AddLights(sprites, view);
        effects.AddGlares(view, mirrored: false);
        effects.Add(view, inHand: false);
        sprites.Flush();
    }

    void DrawHeldSeeThrough(in View view)
    {
        models.DrawSeeThrough(view, inHand: true);
        sprites.Begin(view);
        effects.Add(view, inHand: true);
        sprites.Flush();
    }

    bool DrawMirror(in View upright, Vector2 size)
    {
        if (Stage.Quality == Quality.Low || Stage.Scenery?.MirrorHeight is not { } height || !scenery.Mirrors(upright))
            return false;
        var view = upright.MirroredAt(height);
        mirror.Begin(size * MirrorScale, lighting.Background);
        models.DrawSolid(view with { Zoom = 0.1f }, inHand: false, FarthestReflected);
        scenery.DrawReflection(view);
        sprites.Begin(view);
        sky.AddLights(sprites, view);
        effects.AddGlares(view, mirrored: true);
        sprites.Flush();
        mirror.End();
        return true;
    }
}
