namespace Vornhal.Engine;

/// <summary>A colour, or a gradient along one axis.</summary>
public readonly record struct Ink(Color From, Color To, Axis Axis)
{
    public static implicit operator Ink(Color color) => new(color, color, Axis.Vertical);

    /// <summary>The colour at a point of the inked area, 0..1 on each axis.</summary>
    public Color At(Vector2 point) => From.LerpTo(To, point[(int)Axis]);
}
