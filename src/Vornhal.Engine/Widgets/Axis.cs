namespace Vornhal.Engine;

/// <summary>A screen direction; the value indexes a <see cref="Vector2"/>.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
