namespace Vornhal.Content;

/// <summary>A point on a map's plan: metres east and north.</summary>
public readonly record struct Spot(float X, float Z)
{
    public static implicit operator Spot((float X, float Z) spot) => new(spot.X, spot.Z);

    public static Spot operator +(Spot a, Spot b) => new(a.X + b.X, a.Z + b.Z);

    public static Spot operator -(Spot a, Spot b) => new(a.X - b.X, a.Z - b.Z);

    public static Spot operator *(Spot spot, float factor) => new(spot.X * factor, spot.Z * factor);

    public static Spot Below(Vector3 point) => new(point.X, point.Z);

    public float Length => MathF.Sqrt(X * X + Z * Z);

    public float Yaw => AtHeight(0).Yaw;

    public Vector3 AtHeight(float y) => new(X, y, Z);

    public Spot Turned(float yaw) => Below(Quaternion.FromYaw(yaw) * AtHeight(0));

    /// <summary>Smooth noise, 0..1, in blotches of about that many metres.</summary>
    public float Blotch(float size) => Noise.At(X / size + 31, Z / size + 17);
}
