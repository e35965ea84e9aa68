namespace Vornhal.Content;

/// <summary>A prop's collider: the placement of a unit cube, or of the capsule within it.</summary>
readonly record struct Solid(Matrix4x4 Box, string Surface, bool Round)
{
    public void AddTo(ShapeSet shapes, Matrix4x4 placement)
    {
        Matrix4x4.Decompose(Box * placement, out var size, out var rotation, out var center);
        size = Vector3.Abs(size);
        var toEnd = rotation * Vector3.Up * MathF.Max(size.Y - size.X, 0.01f) / 2;
        if (Round)
            shapes.AddCapsule(center - toEnd, center + toEnd, size.X / 2);
        else
            shapes.AddBox(center, size, rotation);
    }
}
