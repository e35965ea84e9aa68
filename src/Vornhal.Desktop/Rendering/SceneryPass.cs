using Raylib_cs;

namespace Vornhal.Desktop;

/// <summary>Draws the scenery's chunks from near to far, each as finely as its distance deserves.</summary>
sealed class SceneryPass(Lighting lighting, MeshCache meshes) : IDisposable
{
    const float LitterRange = 20;

    /// <summary>In low quality, hidden scenery is judged from this far under the eye, which leaves out more of it.</summary>
    const float LowQualityStoop = 1.1f;

    static readonly (float Near, float Middle) HighRanges = (13, 38), LowRanges = (-1, 10);

    readonly ShaderProgram shadowed = new("lit.vert", "lit.frag");
    readonly ShaderProgram litter = new("lit.vert", "lit.frag", "LITTER");
    readonly ShaderProgram shadowless = new("lit.vert", "lit.frag", "SHADOWLESS");
    readonly ShaderProgram dryGround = new("lit.vert", "ground.frag", "GROUND");
    readonly ShaderProgram wetGround = new("lit.vert", "ground.frag", "GROUND", "MIRRORED");
    readonly ShaderProgram plainWater = new("lit.vert", "water.frag", "WATER");
    readonly ShaderProgram mirrorWater = new("lit.vert", "water.frag", "WATER", "MIRRORED");
    readonly GpuTexture noise = new(Picture.Paint(256, 256, Grain), TextureWrap.Repeat);
    readonly List<(float Distance, SceneryChunk Chunk)> inView = [];
    readonly Skyline skyline = new();
    GpuTexture? groundColors, groundLighting;
    Scenery? scenery;

    /// <summary>Follows the stage: what the last scene had on the graphics card goes with it.</summary>
    public void Refresh()
    {
        if (scenery == Stage.Scenery)
            return;
        scenery = Stage.Scenery;
        inView.Clear();
        meshes.Clear();
        FreeGround();
        // The last map is a hundred megabytes, and this is the one moment at which a pause goes unnoticed.
        GC.Collect();
        if (scenery?.Ground is not { } paint)
            return;
        (groundColors, groundLighting) = (new GpuTexture(paint.Colors), new GpuTexture(paint.Light));
        groundColors.Bind(TextureSlot.GroundColors);
        groundLighting.Bind(TextureSlot.GroundLighting);
    }

    public void DrawSolid(in View view, Vector2 pixelSize, bool mirrored)
    {
        if (scenery is null)
            return;
        Cull(scenery, view, view.Eye + Vector3.Down * (Stage.Quality == Quality.Low ? LowQualityStoop : 0));
        noise.Bind(TextureSlot.Noise);
        var ranges = Stage.Quality == Quality.High ? HighRanges : LowRanges;
        lighting.Use(shadowed, view);
        foreach (var (distance, chunk) in inView)
            meshes.Draw(distance <= ranges.Near ? chunk.Near : distance <= ranges.Middle ? chunk.Middle : chunk.Far);
        if (Stage.Quality == Quality.High)
            DrawLitter(view);

        if (scenery.Ground is { } paint)
        {
            var ground = lighting.Use(mirrored ? wetGround : dryGround, view);
            ground.Set("groundFrame", new Vector4(paint.Corner, 1 / paint.Size.X, 1 / paint.Size.Y));
            ground.Set("pixelSize", pixelSize);
            foreach (var (_, chunk) in inView)
                meshes.Draw(chunk.Ground);
        }
        lighting.Use(shadowless, view);
        meshes.Draw(scenery.Landmarks);
    }

    public void DrawWater(in View view, Vector2 pixelSize, bool mirrored)
    {
        if (scenery is not { Water: { TriangleCount: > 0 } water } || !view.Sees((water.Min, water.Max)))
            return;
        lighting.Use(mirrored ? mirrorWater : plainWater, view).Set("pixelSize", pixelSize);
        Rlgl.EnableColorBlend();
        meshes.Draw(water);
        Rlgl.DisableColorBlend();
    }

    public void DrawReflection(in View view)
    {
        if (scenery is null)
            return;
        Cull(scenery, view, view.Eye with { Y = scenery.MirrorHeight!.Value });
        lighting.Use(shadowless, view);
        foreach (var (_, chunk) in inView)
            meshes.Draw(chunk.Far);
        meshes.Draw(scenery.Landmarks);
    }

    public void Dispose()
    {
        FreeGround();
        foreach (var resource in (IDisposable[])[shadowed, litter, shadowless, dryGround, wetGround, plainWater, mirrorWater,
            noise])
            resource.Dispose();
    }

    void DrawLitter(in View view)
    {
        lighting.Use(litter, view).Set("litterRange", LitterRange);
        foreach (var (_, chunk) in inView)
        {
            if (view.DistanceTo((chunk.Detail.Min, chunk.Detail.Max)) < LitterRange)
                meshes.Draw(chunk.Detail);
        }
    }

    void Cull(Scenery shown, in View view, Vector3 eye)
    {
        inView.Clear();
        skyline.LookFrom(eye, shown.Screen);
        for (int i = 0; i < shown.Chunks.Count; i++)
        {
            var chunk = shown.Chunks[i];
            if (view.Sees(chunk.Bounds) && !skyline.Hides(chunk.Bounds))
                inView.Add((view.DistanceTo(chunk.Bounds) / view.Zoom, chunk));
        }
        inView.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    void FreeGround()
    {
        groundColors?.Dispose();
        groundLighting?.Dispose();
        (groundColors, groundLighting) = (null, null);
    }

    /// <summary>Tiling noise: the ground's grain in red, ripples in green and blue.</summary>
    static Engine.Color Grain(float u, float v) => new(
        Noise.At(u * 16, v * 16, 16) * 0.35f + Noise.At(u * 64, v * 64, 64) * 0.35f + Noise.At(u * 128, v * 128, 128) * 0.3f,
        Noise.At(u * 32 + 5, v * 32, 32),
        Noise.At(u * 32, v * 64 + 7, 32));
}
