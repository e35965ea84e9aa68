/*
 * Describes masks for glyphs, icons and panels without painting them. Each Of works out the bounds
 * at once, so that the atlas can reserve room, and leaves the painting to a callback that runs
 * later on a canvas moved to fit those bounds. Whatever the callback paints outside the bounds is
 * lost, so the two must change together.
 */
using SkiaSharp;

namespace Vornhal.Desktop;

/// <summary>How to paint a mask, and the pixels about its origin that this covers.</summary>
readonly record struct MaskArt(SKRectI Bounds, Action<SKCanvas> Draw)
{
    const float PosterSlant = -0.14f;
    const float PosterStroke = 0.032f;

    // A blur has all but faded at this many standard deviations.
    const float BlurReach = 2.5f;

    /// <summary>The side of the square at each corner of a panel's mask; the two pixels between them are stretched.</summary>
    public static int CornerOf(PanelShape shape) =>
        (int)MathF.Ceiling(MathF.Max(MathF.Max(shape.Radius, shape.Chamfer), shape.Stroke) + shape.Blur) + 1;

    public static MaskArt Of(Glyph glyph, float phase)
    {
        string text = glyph.Character.ToString();
        float stroke = glyph.Poster ? glyph.Size * PosterStroke : 0;
        // Called twice, because the measuring font is disposed when Of returns, while the callback
        // makes its own.
        SKFont Font()
        {
            var font = Typeface.Font(glyph.Weight, glyph.Size);
            font.SkewX = glyph.Poster ? PosterSlant : 0;
            return font;
        }

        using var measuring = Font();
        measuring.MeasureText(text, out var bounds);
        // The extra pixel leaves room for the phase, which moves the glyph only after it was
        // measured.
        bounds.Inflate(1 + stroke, 1 + stroke);
        return new MaskArt(SKRectI.Ceiling(bounds, outwards: true), canvas =>
        {
            using var font = Font();
            using var paint = Paint(stroke, 0);
            // Replaces the style that Paint chose from the stroke, so that a poster glyph is
            // filled as well as outlined.
            paint.Style = glyph.Poster ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            paint.StrokeJoin = SKStrokeJoin.Miter;
            canvas.DrawText(text, phase, 0, SKTextAlign.Left, font, paint);
        });
    }

    public static MaskArt Of(IconPath icon, Vector2 pixels) => new(new SKRectI(0, 0, (int)pixels.X, (int)pixels.Y), canvas =>
    {
        // Bad path data throws when the icon is first painted, not when it is defined.
        using var path = SKPath.ParseSvgPathData(icon.Data) ?? throw new FormatException($"Not a path: {icon.Data}");
        using var paint = Paint(icon.Stroke, icon.Blur);
        path.FillType = SKPathFillType.EvenOdd;
        // The path is drawn in grid units, so the stroke's width grows with the icon.
        canvas.Scale(pixels.X / Icon.Grid, pixels.Y / Icon.Grid);
        canvas.DrawPath(path, paint);
    });

    public static MaskArt Of(PanelShape shape)
    {
        // A radius of 8 without stroke or blur gives corners of 9 and a side of 20, with two
        // pixels left in the middle to stretch.
        int side = 2 * CornerOf(shape) + 2;
        int spread = (int)MathF.Ceiling(shape.Blur);
        return new MaskArt(new SKRectI(-spread, -spread, side + spread, side + spread), canvas =>
        {
            using var paint = Paint(shape.Stroke, shape.Blur);
            // The line is centred half its width inside the edge, so its outer side touches the
            // panel's edge.
            var (near, far, cut) = (shape.Stroke / 2, side - shape.Stroke / 2, shape.Chamfer);
            if (cut == 0)
            {
                canvas.DrawRoundRect(new SKRect(near, near, far, far), shape.Radius, shape.Radius, paint);
                return;
            }
            // Cuts only the bottom right corner; the radius plays no part here.
            using var path = SKPath.ParseSvgPathData($"M{near} {near}H{far}V{far - cut}L{far - cut} {far}H{near}Z");
            canvas.DrawPath(path, paint);
        });
    }

    static SKPaint Paint(float stroke, float blur) => new()
    {
        Color = SKColors.White,
        IsAntialias = true,
        IsStroke = stroke > 0,
        StrokeWidth = stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / BlurReach) : null,
    };
}
