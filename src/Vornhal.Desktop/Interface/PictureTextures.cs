/*
 * Uploads a picture when it is first asked for and stamps its texture with the current frame on
 * every use. DropUnused ends the frame: it unloads textures by their stamp, then moves the counter
 * on, so it must run once after all painting.
 */
using Raylib_cs;

namespace Vornhal.Desktop;

/// <summary>The textures of the pictures on the screens, kept while they are in use.</summary>
sealed class PictureTextures : IDisposable
{
    const int IdleFramesKept = 600;

    readonly Dictionary<Picture, (Texture2D Texture, int LastUsed)> textures = [];
    string scene = "";
    int frame;

    public uint Of(Picture picture)
    {
        var texture = textures.TryGetValue(picture, out var known) ? known.Texture : Upload(picture);
        textures[picture] = (texture, frame);
        return texture.Id;
    }

    /// <summary>What only the last scene showed goes at once.</summary>
    public void DropUnused()
    {
        // In the same scene, frame 700 drops what was last used before frame 100. After a change
        // of scene only textures stamped in this very frame survive.
        DropOlderThan(scene == Scene.Name ? frame - IdleFramesKept : frame);
        scene = Scene.Name;
        frame++;
    }

    public void Dispose() => DropOlderThan(int.MaxValue);

    static unsafe Texture2D Upload(Picture picture)
    {
        fixed (byte* pixels = picture.Pixels)
        {
            var texture = Raylib.LoadTextureFromImage(new Raylib_cs.Image
            {
                Data = pixels,
                Width = picture.Width,
                Height = picture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
            // Must precede the filter, which raylib chooses by the texture's number of mipmaps.
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
    }

    void DropOlderThan(int oldest)
    {
        foreach (var (picture, (texture, lastUsed)) in textures)
        {
            if (lastUsed >= oldest)
                continue;
            Raylib.UnloadTexture(texture);
            // A Dictionary allows removal while it is being enumerated.
            textures.Remove(picture);
        }
    }
}
