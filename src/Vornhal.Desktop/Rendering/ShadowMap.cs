using System.Runtime.InteropServices;
using Raylib_cs;
using Model = Vornhal.Engine.Model;

namespace Vornhal.Desktop;

/// <summary>
/// The sun's view of what stands still: once over the whole map, and again, finer, over the ground in front of the eye.
/// The first is redrawn only when what stands still or the sun changes; the second also when the eye has moved on.
/// </summary>
sealed partial class ShadowMap : IDisposable
{
    public const int Size = 2048, NearSize = 2048;

    const float CasterReach = 60;

    /// <summary>Half the side of the fine map's square around the eye. Steps show only on what is close by.</summary>
    const float NearReach = 22;

    /// <summary>
    /// Half the height of the band the fine map covers around the eye. The whole map's height would stretch the fine map's
    /// texels across every hill the sun looks past; what lies above or below the band near the fine map's rim falls back on
    /// the whole map.
    /// </summary>
    const float NearRise = 8;

    /// <summary>
    /// The fine map's middle follows the eye in steps this long, so that it is redrawn seldom (and never as the eye turns),
    /// and its edges do not crawl.
    /// </summary>
    const float NearStep = 6;

    readonly Layer whole = new(Size, TextureSlot.ShadowMap), near = new(NearSize, TextureSlot.NearShadowMap);
    readonly ShaderProgram still = new("lit.vert", "depth.frag", "SHADOWLESS");
    readonly Backlog backlog = new();
    readonly List<Model> casters = [];
    (Scenery? Scenery, Vector3 Sun, int Casters) drawn;
    (Scenery? Scenery, Vector3 Sun, int Casters, Vector3 Middle) drawnNear;

    public void Refresh(Lighting lighting, ModelPass models, in View view)
    {
        var wanted = (Stage.Scenery, Sun: lighting.Air.SunDirection, GatherCasters());
        if (wanted != drawn)
        {
            drawn = wanted;
            var (toClip, width) = Fit(wanted.Scenery?.Shadowed ?? AroundCasters(), wanted.Sun);
            lighting.Shadows = (ToMap(toClip), width / Size);
            Draw(whole, toClip, lighting, models, wanted.Scenery, fine: false);
        }

        var middle = NearMiddle(view);
        var wantedNear = (wanted.Scenery, wanted.Sun, wanted.Item3, middle);
        if (wantedNear == drawnNear || wanted.Scenery is not { } scenery)
            return;
        drawnNear = wantedNear;
        var floor = scenery.Shadowed;
        var box = (new Vector3(middle.X - NearReach, MathF.Max(floor.Min.Y, middle.Y - NearRise), middle.Z - NearReach),
            new Vector3(middle.X + NearReach, MathF.Min(floor.Max.Y, middle.Y + NearRise), middle.Z + NearReach));
        var (nearClip, _) = Fit(box, wanted.Sun, diagonal: true);
        lighting.NearShadows = ToMap(nearClip);
        Draw(near, nearClip, lighting, models, scenery, fine: true);
    }

    public void Dispose()
    {
        still.Dispose();
        whole.Dispose();
        near.Dispose();
    }

    static Matrix4x4 ToMap(Matrix4x4 toClip) =>
        toClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    static Vector3 NearMiddle(in View view) =>
        new(MathF.Round(view.Eye.X / NearStep) * NearStep, MathF.Round(view.Eye.Y / NearStep) * NearStep,
            MathF.Round(view.Eye.Z / NearStep) * NearStep);

    void Draw(Layer layer, Matrix4x4 toClip, Lighting lighting, ModelPass models, Scenery? scenery, bool fine)
    {
        var view = new View(default, default, toClip, float.MaxValue, 1);
        layer.Begin();
        lighting.Use(still, view);
        foreach (var chunk in scenery?.Chunks.Where(chunk => view.Sees(chunk.Bounds)) ?? [])
        {
            MeshCache.DrawOnce(chunk.Ground);
            MeshCache.DrawOnce(fine ? chunk.Near : chunk.Middle);
            backlog.Add(chunk.Ground.TriangleCount + chunk.Near.TriangleCount);
        }
        models.DrawDepth([.. casters.Where(model => view.Sees(ModelPass.Bounds(model)))], view);
        layer.End();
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

    /// <summary>
    /// The sun's view of a box, rolled so that the box fills as much of the map as it can; or, <paramref name="diagonal"/>,
    /// so that what runs east or north crosses the map's texels as nearly corner to corner as it can. A soft shadow's edge
    /// along a texel row keeps its steps, a few texels apart, however it is blurred; across them the steps are a texel
    /// each, and the blur takes them away.
    /// </summary>
    static (Matrix4x4 ToClip, float Width) Fit((Vector3 Min, Vector3 Max) box, Vector3 sun, bool diagonal = false)
    {
        var half = (box.Max - box.Min) / 2;
        var fits = Enumerable.Range(0, diagonal ? 180 : 18)
            .Select(step => Matrix4x4.CreateFromQuaternion(
                Quaternion.Euler((-sun).Pitch, (-sun).Yaw, step * (diagonal ? 0.5f : 5)).Inverted))
            .Select(turn => (Look: turn,
                Reach: (Vector4.Abs(turn.X) * half.X + Vector4.Abs(turn.Y) * half.Y + Vector4.Abs(turn.Z) * half.Z)));
        var (look, reach) = diagonal
            ? fits.MaxBy(fit => MathF.Min(Slant(fit.Look.X), Slant(fit.Look.Z)))
            : fits.MinBy(fit => fit.Reach.X * fit.Reach.Y);
        var toClip = Matrix4x4.CreateTranslation(-(box.Min + half)) * look
            * Matrix4x4.CreateScale(1 / reach.X, 1 / reach.Y, 1 / (reach.Z + CasterReach));
        return (toClip, 2 * MathF.Max(reach.X, reach.Y));
    }

    /// <summary>How near a direction seen on the map lies to its texels' diagonals: 1 on one, 0 along a row or column.</summary>
    static float Slant(Vector4 direction) =>
        2 * MathF.Abs(direction.X * direction.Y) / (direction.X * direction.X + direction.Y * direction.Y + 1e-9f);

    /// <summary>One depth picture from the sun.</summary>
    sealed unsafe partial class Layer : IDisposable
    {
        const uint TextureTarget2D = 0x0DE1, DepthComponent = 0x1902, UnsignedShort = 0x1403;
        const int DepthComponent16 = 0x81A5;

        static readonly bool CanNarrow = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libGL.so.1", out _);

        readonly int size;
        readonly TextureSlot slot;
        readonly uint framebuffer = Rlgl.LoadFramebuffer();
        readonly uint depth;

        public Layer(int size, TextureSlot slot)
        {
            (this.size, this.slot) = (size, slot);
            depth = Rlgl.LoadTextureDepth(size, size, false);
            // Sixteen bits, half of what the library gives: over the whole map's depth a step is a centimetre or less, far
            // less than the offset that keeps a face out of its own shadow.
            if (CanNarrow)
            {
                Rlgl.EnableTexture(depth);
                glTexImage2D(TextureTarget2D, 0, DepthComponent16, size, size, 0, DepthComponent, UnsignedShort, null);
                Rlgl.DisableTexture();
            }
            Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
            Raylib.SetTextureWrap(new Texture2D { Id = depth }, TextureWrap.Clamp);
        }

        public void Begin()
        {
            GpuTexture.Bind(slot, 0);
            Rlgl.EnableFramebuffer(framebuffer);
            Rlgl.Viewport(0, 0, size, size);
            Rlgl.ClearScreenBuffers();
            // The rim stays clear, so that all beyond the map is in the sun.
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(1, 1, size - 2, size - 2);
            Rlgl.DisableBackfaceCulling();
        }

        public void End()
        {
            Rlgl.EnableBackfaceCulling();
            Rlgl.DisableScissorTest();
            Rlgl.DisableFramebuffer();
            GpuTexture.Bind(slot, depth);
        }

        public void Dispose() => Rlgl.UnloadFramebuffer(framebuffer);

        [LibraryImport("libGL.so.1")]
        private static partial void glTexImage2D(
            uint target, int level, int internalFormat, int width, int height, int border, uint format, uint type, void* pixels);
    }
}
