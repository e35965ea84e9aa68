/*
 * Draws widgets as textured quads. Begin sets the scale, the transform and the clip that the Draw
 * methods rely on, so it has to come before them. Shapes, icons and glyphs are sized in pixels to
 * fetch a mask from the atlas, then placed in widget units, which the batch turns into screen
 * positions; pictures have textures of their own. Use a mask before fetching the next, because a
 * full atlas starts over and gives its place away.
 */
namespace Vornhal.Desktop;

/// <summary>Turns shapes, icons and glyphs into quads from the atlas, on whole pixels so that they stay sharp.</summary>
sealed class InterfacePainter(QuadBatch batch, MaskAtlas atlas, PictureTextures pictures, DepthProbe pins) : IPainter
{
    const int PenPhases = 3;
    const float LargestIcon = 1024;
    const float LargestBlurredIcon = 256;

    // Masks are painted for the window's scale: a widget that swells or shrinks stretches them.
    float scale;

    public void Begin(Matrix3x2 toScreen, Rect clip)
    {
        scale = Canvas.PixelsPerUnit;
        batch.ToScreen = toScreen;
        // A clip as large as the screen becomes null, which spares the batch a scissor change.
        batch.ClipTo(clip.Size == Host.Current.ScreenSize ? null : clip);
    }

    public bool Hides(Vector3 point) => pins.Hides(point);

    public void DrawShape(Rect area, PanelShape shape, Ink ink)
    {
        // An outline is a whole number of pixels and at least one, so a thin one does not vanish;
        // zero still means filled.
        float stroke = shape.Stroke > 0 ? MathF.Max(MathF.Round(shape.Stroke * scale), 1) : 0;
        var sized = new PanelShape(shape.Radius * scale, shape.Chamfer * scale, stroke, shape.Blur * scale);
        var mask = atlas.Of(sized);
        float spread = -mask.Pixels.Min.X;
        area = Snapped(area);
        var outer = area.Grown(spread / scale);

        // Nine slices: the corners keep their size, unless the panel is too small for them.
        float cornerPixels = spread + MaskArt.CornerOf(sized);
        // On a small panel the corners shrink to half its size and meet. The middle slices are
        // then empty, and the batch skips them.
        var corner = Vector2.Min(new Vector2(cornerPixels / scale), outer.Size / 2);
        var sourceCorner = mask.Source.Size * cornerPixels / mask.Pixels.Size;
        ReadOnlySpan<Vector2> cuts = [outer.Min, outer.Min + corner, outer.Max - corner, outer.Max];
        ReadOnlySpan<Vector2> sourceCuts =
            [mask.Source.Min, mask.Source.Min + sourceCorner, mask.Source.Max - sourceCorner, mask.Source.Max];
        for (int slice = 0; slice < 9; slice++)
        {
            var (column, row) = (slice % 3, slice / 3);
            // The middle of an outline is empty, so its slice is left out.
            if (stroke == 0 || (column, row) != (1, 1))
                batch.Quad(atlas.Texture, Cell(cuts, column, row), Cell(sourceCuts, column, row), ink, area);
        }
    }

    public void DrawPath(Rect area, IconPath path, Ink ink, Rect part, float sweep)
    {
        var largest = new Vector2(path.Blur > 0 ? LargestBlurredIcon : LargestIcon);
        var pixels = Vector2.Clamp(Vector2.Round(area.Size * scale), Vector2.One, largest);
        var source = atlas.Of(path, pixels).Source;
        area = Snapped(area);
        // An icon beyond the largest mask is stretched, and half a texel is trimmed from each side
        // so that filtering does not blend in the empty gutter. Any other icon takes exactly its
        // mask's size: edges at 0.3 and 10.7 pixels snap to 11 apart, but the mask is 10 wide, and
        // so is the quad.
        if (pixels != Vector2.Round(area.Size * scale) && (pixels.X == largest.X || pixels.Y == largest.Y))
            source = Rect.Around(source.Centre, source.Size * (pixels - Vector2.One) / pixels);
        else
            area = area with { Size = pixels / scale };

        if (sweep < 1)
            batch.Fan(atlas.Texture, area, source, ink.From, sweep);
        else
            batch.Quad(atlas.Texture, PartOf(area, part), PartOf(source, part), ink, area);
    }

    public void DrawGlyph(Vector2 pen, Glyph glyph, Ink ink)
    {
        var snapped = Snapped(pen);
        // The part of a pixel lost by snapping, in thirds: a pen at 10.4 pixels snaps to 10 and
        // takes the mask painted 1/3 to the right. Few phases keep the atlas small.
        float phase = MathF.Round((pen.X - snapped.X) * scale * PenPhases) / PenPhases;
        var mask = atlas.Of(glyph with { Size = glyph.Size * scale }, phase);
        var area = new Rect(snapped + mask.Pixels.Min / scale, mask.Pixels.Size / scale);
        batch.Quad(atlas.Texture, area, mask.Source, ink, area);
    }

    public void DrawPicture(Rect area, Picture picture, Rect part, Color tint) =>
        batch.Quad(pictures.Of(picture), Snapped(area), part, tint, area);

    public void DrawRoundPicture(Rect area, Picture picture, Rect part, Color tint) =>
        batch.Fan(pictures.Of(picture), area, part, tint, sweep: 1);

    static Rect PartOf(Rect whole, Rect part) => new(whole.Min + whole.Size * part.Min, whole.Size * part.Size);

    static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Rect.Between(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));

    /// <summary>
    /// Both edges may snap to the same pixel, as 2.6 and 3.4 do at scale 1. The area then keeps its
    /// own size, here 0.8, up to one pixel, so thin lines stay visible.
    /// </summary>
    Rect Snapped(Rect area) =>
        new(Snapped(area.Min),
            Vector2.Max(Snapped(area.Max) - Snapped(area.Min), Vector2.Min(area.Size, new Vector2(1 / scale))));

    Vector2 Snapped(Vector2 point)
    {
        if (batch.ToScreen.M11 != scale)
            return point;
        var origin = batch.ToScreen.Translation;
        // Rounds in screen pixels, hence the origin added and taken off again. Rounding halves to
        // even would send 0.5 to 0 and 1.5 to 2, making a one pixel gap two wide.
        return (Vector2.Round(point * scale + origin, MidpointRounding.AwayFromZero) - origin) / scale;
    }
}
