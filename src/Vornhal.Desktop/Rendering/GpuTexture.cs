using Raylib_cs;

namespace Vornhal.Desktop;

/// <summary>A picture on the graphics card, smoothly filtered.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    readonly uint id;

    /// <param name="mipmapped">Also kept at halved sizes, so that from afar or aslant each pixel takes the mean of what
    /// it covers instead of flickering between its texels.</param>
    public GpuTexture(Picture picture, TextureWrap wrap = TextureWrap.Clamp, bool mipmapped = false)
    {
        fixed (byte* pixels = picture.Pixels)
            id = Rlgl.LoadTexture(pixels, picture.Width, picture.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        if (!mipmapped)
        {
            Smooth(id, wrap);
            return;
        }
        int levels = 1;
        Rlgl.GenTextureMipmaps(id, picture.Width, picture.Height, PixelFormat.UncompressedR8G8B8A8, &levels);
        var texture = new Texture2D { Id = id, Mipmaps = levels };
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, wrap);
    }

    public static void Smooth(uint id, TextureWrap wrap)
    {
        var texture = new Texture2D { Id = id, Mipmaps = 1 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, wrap);
    }

    public static void Bind(TextureSlot slot, uint id)
    {
        Rlgl.ActiveTextureSlot((int)slot);
        Rlgl.EnableTexture(id);
        Rlgl.ActiveTextureSlot(0);
    }

    public void Bind(TextureSlot slot) => Bind(slot, id);

    public void Dispose() => Rlgl.UnloadTexture(id);
}
