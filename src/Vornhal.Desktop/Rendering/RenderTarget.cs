using Raylib_cs;

namespace Vornhal.Desktop;

/// <summary>An off-screen picture with depth, remade when another size is asked for.</summary>
sealed class RenderTarget(TextureSlot slot) : IDisposable
{
    RenderTexture2D target;

    /// <summary>0 until the first picture.</summary>
    public uint Framebuffer => target.Id;

    public Vector2 PixelSize => Vector2.One / new Vector2(target.Texture.Width, target.Texture.Height);

    /// <summary>Clears it and draws into it from now on.</summary>
    public void Begin(Vector2 size, Vector3 background)
    {
        int width = Math.Max((int)size.X, 1), height = Math.Max((int)size.Y, 1);
        if (target.Texture.Width != width || target.Texture.Height != height)
        {
            Dispose();
            target = Raylib.LoadRenderTexture(width, height);
            GpuTexture.Smooth(target.Texture.Id, TextureWrap.Clamp);
        }
        GpuTexture.Bind(slot, 0);
        Rlgl.EnableFramebuffer(target.Id);
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.ClearColor(Vertex.Pack(background.X), Vertex.Pack(background.Y), Vertex.Pack(background.Z), 255);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>Hands what was drawn to the shaders.</summary>
    public void End()
    {
        Rlgl.DisableFramebuffer();
        GpuTexture.Bind(slot, target.Texture.Id);
    }

    public void Dispose() => Raylib.UnloadRenderTexture(target);
}
