using Raylib_cs;
using Model = Vornhal.Engine.Model;

namespace Vornhal.Desktop;

/// <summary>The sun's view of what stands still, redrawn only when that or the sun changes.</summary>
sealed class ShadowMap : IDisposable
{
    public const int Size = 3072;

    const float CasterReach = 60;

    readonly uint framebuffer = Rlgl.LoadFramebuffer();
    readonly uint depth = Rlgl.LoadTextureDepth(Size, Size, false);
    readonly ShaderProgram still = new("lit.vert", "depth.frag", "SHADOWLESS");
    readonly Backlog backlog = new();
    readonly List<Model> casters = [];
    (Scenery? Scenery, Vector3 Sun, int Casters) drawn;

    public ShadowMap()
    {
        Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Raylib.SetTextureWrap(new Texture2D { Id = depth }, TextureWrap.Clamp);
    }

    public void Refresh(Lighting lighting, ModelPass models)
    {
        var wanted = (Stage.Scenery, Sun: lighting.Air.SunDirection, GatherCasters());
        if (wanted == drawn)
            return;
        drawn = wanted;

        var (toClip, width) = Fit(wanted.Scenery?.Shadowed ?? AroundCasters(), wanted.Sun);
        var view = new View(default, default, toClip, float.MaxValue, 1);
        lighting.Shadows = (toClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f)), width / Size);

        GpuTexture.Bind(TextureSlot.ShadowMap, 0);
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
        Rlgl.ClearScreenBuffers();

        // The rim stays clear, so that all beyond the map is in the sun.
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(1, 1, Size - 2, Size - 2);
        Rlgl.DisableBackfaceCulling();
        lighting.Use(still, view);
        foreach (var chunk in wanted.Scenery?.Chunks.Where(chunk => view.Sees(chunk.Bounds)) ?? [])
        {
            MeshCache.DrawOnce(chunk.Ground);
            MeshCache.DrawOnce(chunk.Near);
            backlog.Add(chunk.Ground.TriangleCount + chunk.Near.TriangleCount);
        }
        models.DrawDepth(casters, view);
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableScissorTest();
        Rlgl.DisableFramebuffer();
        GpuTexture.Bind(TextureSlot.ShadowMap, depth);
    }

    public void Dispose()
    {
        still.Dispose();
        Rlgl.UnloadFramebuffer(framebuffer);
    }

    /// <summary>Lists the models that cast shadows, and gives a number that changes when the list does.</summary>
    int GatherCasters()
    {
        casters.Clear();
        var identity = new HashCode();
        var models = Scene.All<Model>();
        for (int i = 0; i < models.Count; i++)
        {
            if (models[i] is not { CastsShadow: true, IsRunning: true })
                continue;
            casters.Add(models[i]);
            identity.Add(models[i]);
        }
        return identity.ToHashCode();
    }

    (Vector3, Vector3) AroundCasters() => casters.Count == 0
        ? (Vector3.Zero, Vector3.One)
        : casters.Select(ModelPass.Bounds).Aggregate((a, b) => (Vector3.Min(a.Min, b.Min), Vector3.Max(a.Max, b.Max)));

    /// <summary>The sun's view of a box, rolled so that the box fills as much of the map as it can.</summary>
    static (Matrix4x4 ToClip, float Width) Fit((Vector3 Min, Vector3 Max) box, Vector3 sun)
    {
        var half = (box.Max - box.Min) / 2;
        var (look, reach) = Enumerable.Range(0, 18)
            .Select(step => Matrix4x4.CreateFromQuaternion(Quaternion.Euler((-sun).Pitch, (-sun).Yaw, step * 5).Inverted))
            .Select(turn => (Look: turn,
                Reach: (Vector4.Abs(turn.X) * half.X + Vector4.Abs(turn.Y) * half.Y + Vector4.Abs(turn.Z) * half.Z)))
            .MinBy(fit => fit.Reach.X * fit.Reach.Y);
        var toClip = Matrix4x4.CreateTranslation(-(box.Min + half)) * look
            * Matrix4x4.CreateScale(1 / reach.X, 1 / reach.Y, 1 / (reach.Z + CasterReach));
        return (toClip, 2 * MathF.Max(reach.X, reach.Y));
    }
}
