namespace Vornhal.Engine;

/// <summary>Draws what the widgets describe, in their own units. The host supplies it.</summary>
public interface IPainter
{
    /// <summary>Sets the transform to window pixels, and the pixels that may change, for the calls that follow.</summary>
    void Begin(Matrix3x2 toScreen, Rect clip);

    /// <summary>Whether the world's picture has something drawn in front of a point in the world.</summary>
    bool Hides(Vector3 point);

    void DrawShape(Rect area, PanelShape shape, Ink ink);

    /// <param name="part">The part of the area that shows, 0..1 on each axis.</param>
    /// <param name="sweep">The share of a full clockwise turn from the top that shows.</param>
    void DrawPath(Rect area, IconPath path, Ink ink, Rect part, float sweep);

    /// <param name="pen">The start of the glyph on its baseline.</param>
    void DrawGlyph(Vector2 pen, Glyph glyph, Ink ink);

    /// <param name="part">The part of the picture to show, 0..1 on each axis.</param>
    void DrawPicture(Rect area, Picture picture, Rect part, Color tint);

    /// <summary>As <see cref="DrawPicture"/>, cut to the ellipse within the area.</summary>
    void DrawRoundPicture(Rect area, Picture picture, Rect part, Color tint);
}
