/*
 * Draws the pictures row by row in the order given, each stretched to a cell of 640 by 360, and
 * saves the sheet as PNG.
 */
using SkiaSharp;

namespace Vornhal.Tools;

/// <summary>Several pictures on one, to be looked over at a glance.</summary>
static class ContactSheet
{
    const int Width = 640, Height = 360;

    public static void Save(IReadOnlyList<string> files, string path)
    {
        int columns = files.Count > 4 ? 3 : 2;
        // Rows are rounded up: 7 files in 3 columns give (7 + 2) / 3 = 3 rows.
        using var sheet = new SKBitmap(Width * columns, Height * ((files.Count + columns - 1) / columns));
        using var canvas = new SKCanvas(sheet);
        foreach (var (i, file) in files.Index())
        {
            using var image = SKImage.FromEncodedData(file);
            canvas.DrawImage(image, SKRect.Create(i % columns * Width, i / columns * Height, Width, Height),
                new SKSamplingOptions(SKFilterMode.Linear));
        }
        using var output = File.Create(path);
        sheet.Encode(output, SKEncodedImageFormat.Png, 100);
    }
}
