using Raylib_cs;
using SkiaSharp;

namespace Vornhal.Desktop;

/// <summary>
/// Glyphs, icons and panel corners, each painted once at the size at which it is seen. When full, it starts over.
/// </summary>
sealed class MaskAtlas : IDisposable
{
    const int Side = 2048;
    const int Gutter = 1;

    readonly Texture2D texture;
    readonly Dictionary<(Glyph, float), Mask> glyphs = [];
    readonly Dictionary<(IconPath, Vector2), Mask> paths = [];
    readonly Dictionary<PanelShape, Mask> shapes = [];
    readonly List<(int Top, int Height, int Used)> shelves = [];

    public MaskAtlas()
    {
        // Grey and alpha, which the shader reads as white with the mask in alpha: half the memory of full colour.
        var blank = Raylib.GenImageColor(Side, Side, Raylib_cs.Color.Blank);
        Raylib.ImageFormat(ref blank, PixelFormat.UncompressedGrayAlpha);
        texture = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
    }

    public uint Texture => texture.Id;

    /// <param name="glyph">Sized in pixels.</param>
    /// <param name="phase">The fraction of a pixel by which the pen stands to the right.</param>
    public Mask Of(Glyph glyph, float phase) =>
        glyphs.TryGetValue((glyph, phase), out var known) ? known : glyphs[(glyph, phase)] = Add(MaskArt.Of(glyph, phase));

    public Mask Of(IconPath path, Vector2 pixels) =>
        paths.TryGetValue((path, pixels), out var known) ? known : paths[(path, pixels)] = Add(MaskArt.Of(path, pixels));

    /// <param name="shape">Sized in pixels.</param>
    public Mask Of(PanelShape shape) => shapes.TryGetValue(shape, out var known) ? known : shapes[shape] = Add(MaskArt.Of(shape));

    public void Dispose() => Raylib.UnloadTexture(texture);

    Mask Add(MaskArt art)
    {
        var (width, height) = (art.Bounds.Width + 2 * Gutter, art.Bounds.Height + 2 * Gutter);
        var (x, y) = Reserve(width, height);
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(Gutter - art.Bounds.Left, Gutter - art.Bounds.Top);
            art.Draw(canvas);
        }

        // White even where it is transparent, so that filtering leaves no dark fringe.
        byte[] painted = bitmap.Bytes;
        var pixels = new byte[painted.Length / 2];
        for (int i = 0; i < pixels.Length; i += 2)
            (pixels[i], pixels[i + 1]) = (byte.MaxValue, painted[2 * i + 3]);
        Raylib.UpdateTextureRec(texture, new Rectangle(x, y, width, height), pixels);

        var size = new Vector2(art.Bounds.Width, art.Bounds.Height);
        return new Mask(new Rect(new Vector2(x + Gutter, y + Gutter) / Side, size / Side),
            new Rect(new(art.Bounds.Left, art.Bounds.Top), size));
    }

    (int X, int Y) Reserve(int width, int height)
    {
        int index = shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height <= 2 * height && shelf.Used + width <= Side);
        if (index < 0)
        {
            int top = shelves is [.., var last] ? last.Top + last.Height : 0;
            if (top + height > Side)
            {
                StartOver();
                top = 0;
            }
            index = shelves.Count;
            shelves.Add((top, height, 0));
        }
        var found = shelves[index];
        shelves[index] = found with { Used = found.Used + width };
        return (found.Used, found.Top);
    }

    void StartOver()
    {
        Rlgl.DrawRenderBatchActive();
        shelves.Clear();
        glyphs.Clear();
        paths.Clear();
        shapes.Clear();
    }
}
