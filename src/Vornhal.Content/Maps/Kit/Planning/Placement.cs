/*
 * Poses one variant of a prop and carries points from its own space into the map's.
 */
namespace Vornhal.Content;

/// <summary>One prop on the map.</summary>
readonly record struct Placement(Prop Prop, int Variant, Vector3 Position, float Yaw, float Scale)
{
    /// <summary>
    /// Scales, then turns, then moves, so that Position is itself neither scaled nor turned.
    /// </summary>
    public Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateRotationY(Yaw * Maths.ToRadians) * Matrix4x4.CreateTranslation(Position);

    public PropModel Model => Prop.Model(Variant);

    public Vector3 ToMap(Vector3 point) => Vector3.Transform(point, Matrix);
}
