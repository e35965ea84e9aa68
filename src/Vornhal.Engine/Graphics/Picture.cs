namespace Vornhal.Engine;

/// <summary>An image: RGBA bytes with straight alpha, row by row from the top, painted when first asked for.</summary>
public sealed class Picture(int width, int height, Func<byte[]> paint)
{
    Lazy<byte[]> pixels = new(paint);

    public Picture(int width, int height, byte[] pixels)
        : this(width, height, () => pixels)
    {
    }

    public int Width => width;

    public int Height => height;

    public byte[] Pixels => pixels.Value;

    /// <summary>Lets go of the pixels, which are painted again if asked for once more.</summary>
    public void Forget() => pixels = new(paint);

    /// <summary>The picture in an image file from outside; null if it is none, or absurdly large.</summary>
    public static Picture? TryDecode(byte[] file)
    {
        const int LongestSide = 4096;
        using var codec = SkiaSharp.SKCodec.Create(new MemoryStream(file));
        if (codec is not { Info: { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide } size })
            return null;
        var format =
            new SkiaSharp.SKImageInfo(size.Width, size.Height, SkiaSharp.SKColorType.Rgba8888, SkiaSharp.SKAlphaType.Unpremul);
        return codec.GetPixels(format, out byte[] decoded) == SkiaSharp.SKCodecResult.Success
            ? new Picture(size.Width, size.Height, decoded) : null;
    }

    /// <summary>A picture whose colours come from a function of (0..1, 0..1), called from several threads.</summary>
    public static Picture Paint(int width, int height, Func<float, float, Color> colorAt) => new(width, height, () =>
    {
        var bytes = new byte[width * height * 4];
        Parallel.For(0, height, y =>
        {
            for (int x = 0, at = y * width * 4; x < width; x++)
            {
                var color = colorAt((x + 0.5f) / width, (y + 0.5f) / height);
                bytes[at++] = Vertex.Pack(color.R);
                bytes[at++] = Vertex.Pack(color.G);
                bytes[at++] = Vertex.Pack(color.B);
                bytes[at++] = Vertex.Pack(color.A);
            }
        });
        return bytes;
    });

    /// <summary>The colour of the pixel at (0..1, 0..1), or of the nearest one.</summary>
    public Color At(float u, float v)
    {
        int x = Math.Clamp((int)(u * width), 0, width - 1);
        int y = Math.Clamp((int)(v * height), 0, height - 1);
        var pixel = Pixels.AsSpan((y * width + x) * 4);
        return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
    }
}
