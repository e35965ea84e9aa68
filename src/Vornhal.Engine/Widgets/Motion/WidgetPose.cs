namespace Vornhal.Engine;

/// <summary>What motions may change about a widget once it is laid out.</summary>
public struct WidgetPose
{
    public Vector2 Shift;
    public float Scale;
    public float Rotation;
    public float Alpha;

    internal readonly Matrix3x2 Matrix(Rect area)
    {
        var move = Matrix3x2.CreateTranslation(area.Min + Shift);
        if (Scale == 1 && Rotation == 0)
            return move;
        var centre = area.Size / 2;
        return Matrix3x2.CreateScale(Scale, centre) * Matrix3x2.CreateRotation(Rotation * Maths.ToRadians, centre) * move;
    }
}
