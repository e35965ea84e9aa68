namespace Vornhal.Engine;

/// <summary>Where a widget sits in its parent. Offsets from an edge run inwards; from the centre, right and down.</summary>
/// <param name="Anchor">The point, 0..1, that the widget and its parent share before the offset.</param>
/// <param name="Stretch">The share of the parent's size that is added to <paramref name="Size"/>.</param>
public readonly record struct Place(Vector2 Anchor, Vector2 Offset, Vector2 Size, Vector2 Stretch = default)
{
    public static readonly Place All = Inset(0, 0, 0, 0);

    public static Place TopLeft(float x, float y, float width, float height) => new(new(0, 0), new(x, y), new(width, height));

    public static Place Top(float x, float y, float width, float height) => new(new(0.5f, 0), new(x, y), new(width, height));

    public static Place TopRight(float x, float y, float width, float height) => new(new(1, 0), new(-x, y), new(width, height));

    public static Place Left(float x, float y, float width, float height) => new(new(0, 0.5f), new(x, y), new(width, height));

    public static Place Centre(float x, float y, float width, float height) => new(new(0.5f), new(x, y), new(width, height));

    public static Place Right(float x, float y, float width, float height) => new(new(1, 0.5f), new(-x, y), new(width, height));

    public static Place BottomLeft(float x, float y, float width, float height) => new(new(0, 1), new(x, -y), new(width, height));

    public static Place Bottom(float x, float y, float width, float height) => new(new(0.5f, 1), new(x, -y), new(width, height));

    public static Place BottomRight(float x, float y, float width, float height) => new(new(1), new(-x, -y), new(width, height));

    /// <summary>A size alone, centred: for the items of a <see cref="Layout"/>.</summary>
    public static Place Sized(float width, float height) => Centre(0, 0, width, height);

    public static Place Inset(float margin) => Inset(margin, margin, margin, margin);

    public static Place Inset(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, new(left, top), new(-left - right, -top - bottom), Vector2.One);

    /// <summary>A strip across the parent, measured from its top.</summary>
    public static Place Row(float y, float height, float margin = 0) =>
        new(new(0.5f, 0), new(0, y), new(-2 * margin, height), Vector2.UnitX);

    public static Place BottomRow(float y, float height, float margin = 0) =>
        new(new(0.5f, 1), new(0, -y), new(-2 * margin, height), Vector2.UnitX);

    /// <summary>A strip down the parent, measured from its left.</summary>
    public static Place Column(float x, float width, float margin = 0) =>
        new(new(0, 0.5f), new(x, 0), new(width, -2 * margin), Vector2.UnitY);

    internal Vector2 CornerFor(Vector2 size, Vector2 room) => (room - size) * Anchor + Offset;
}
