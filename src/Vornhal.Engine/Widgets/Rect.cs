/*
 * Holds a corner and a size, with the arithmetic that layout, clipping and hit tests share.
 */
namespace Vornhal.Engine;

/// <summary>A rectangle on the screen; +Y is down.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height) : this(new(x, y), new(width, height)) { }

    public Vector2 Max => Min + Size;

    public Vector2 Centre => Min + Size / 2;

    /// <summary>
    /// Crossed corners give a zero size, never a negative one; Within and Overlaps rely on it.
    /// </summary>
    public static Rect Between(Vector2 min, Vector2 max) => new(min, Vector2.Max(max - min, Vector2.Zero));

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    /// <summary>
    /// Right and bottom edges are outside, so rectangles side by side never share a point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public bool Overlaps(Rect other) => Within(other).Size is { X: > 0, Y: > 0 };

    public Rect Within(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grown(float margin) => Around(Centre, Size + new Vector2(2 * margin));
}
