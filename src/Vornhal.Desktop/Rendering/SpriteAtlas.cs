/*
 * Computes one row of square cells, one for each sprite shape, from formulas instead of image
 * files. Paint finds the cell and the place in it for each pixel, and Shade answers with
 * brightness and cover there. SpriteBatch finds a shape by its enum value, so the values must run
 * from 0 without gaps.
 */
namespace Vornhal.Desktop;

/// <summary>Paints the sprite shapes side by side, premultiplied.</summary>
static class SpriteAtlas
{
    const int CellPixels = 128;

    public static readonly int Cells = Enum.GetValues<SpriteShape>().Length;

    public static Picture Paint() => Picture.Paint(CellPixels * Cells, CellPixels, (u, v) =>
    {
        // With 8 cells, u = 0.3 gives 2.4: cell 2, and x = -0.2 before the 1.03. That factor ends
        // a shape of radius 1 almost 2 pixels short of the cell's edge, clear of its neighbour.
        var (brightness, cover) = Shade((SpriteShape)(int)(u * Cells), (u * Cells % 1 * 2 - 1) * 1.03f, (v * 2 - 1) * 1.03f);
        return (Color.White * (brightness * cover)).WithAlpha(cover);
    });

    static (float Brightness, float Cover) Shade(SpriteShape shape, float x, float y)
    {
        float radius = MathF.Sqrt(x * x + y * y), angle = MathF.Atan2(y, x), inward = Maths.Clamp01(1 - radius);
        // A full turn spans 16 noise units, matching the last argument, so the ragged edge meets
        // itself where the angle wraps.
        float ragged = Noise.At(angle / MathF.Tau * 16, 0.5f, 16), blotch = Noise.At(x * 2.5f + 9, y * 2.5f + 4);
        return shape switch
        {
            SpriteShape.Glow => (1, inward * inward * (0.35f + 0.65f * inward * inward)),
            SpriteShape.Puff => (0.8f + blotch * 0.2f, Noise.Step(0.98f, 0.35f, radius + blotch * 0.3f)),
            SpriteShape.Disc => (1, Noise.Step(1, 0.88f, radius)),
            SpriteShape.Star => (1, Noise.Step(0, 0.12f, 0.3f + Spike(angle) * (0.4f + ragged * 0.3f) - radius)),
            SpriteShape.Ring => (1, Noise.Step(1, 0.9f, radius) * Noise.Step(0.6f, 0.9f, radius)),
            SpriteShape.Chip => (x + y > 0.1f ? 1 : 0.75f, Noise.Step(0.9f, 0.8f, MathF.Abs(x * 1.3f + y * 0.3f) + MathF.Abs(y))),
            SpriteShape.Hole =>
                (Noise.Step(0.3f, 0.55f, radius) * 0.8f + 0.08f, Noise.Step(0.98f, 0.4f, radius + ragged * 0.3f * radius)),
            _ => (0.2f + MathF.Abs(y) * 3, Noise.Step(0.2f, 0.08f, MathF.Abs(y) + x * x * 0.2f)),
        };
    }

    /// <summary>
    /// Peaks at 1 on each seventh of a turn and falls to 0 halfway between.
    /// </summary>
    static float Spike(float angle) => MathF.Pow(MathF.Abs(Maths.Repeat(angle / MathF.Tau * 7, 1) * 2 - 1), 2);
}
