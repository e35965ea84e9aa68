/*
 * Describes every collision shape with one centre, three vectors and a radius, so that a single
 * SupportMap can serve the narrow phase for them all. The factories fill these fields in, and Kind
 * says whether the vectors are axes to add up or corners to choose from. Values are fixed once
 * built: Moved, Placed and WithAxes return changed copies.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vornhal.Engine;

/// <summary>The one shape that all collision works on: a point, segment, box or triangle, padded by a radius.</summary>
readonly struct Convex : ISupportMappable
{
    public readonly ConvexKind Kind;
    public readonly Vector3 Center;

    /// <summary>A box's half axes, or a triangle's corners seen from its centre. A capsule uses only Y.</summary>
    public readonly Vector3 X, Y, Z;

    public readonly float Radius;

    Convex(ConvexKind kind, Vector3 center, Vector3 x, Vector3 y, Vector3 z, float radius)
    {
        Kind = kind;
        Center = center;
        X = x;
        Y = y;
        Z = z;
        Radius = radius;
    }

    /// <summary>
    /// A capsule whose ends coincide, so Y is zero and only the radius gives it size.
    /// </summary>
    public static Convex Sphere(Vector3 center, float radius) => Capsule(center, center, radius);

    public static Convex Capsule(Vector3 from, Vector3 to, float radius) =>
        new(ConvexKind.Capsule, (from + to) / 2, default, (to - from) / 2, default, radius);

    public static Convex Box(Vector3 center, Vector3 size, Quaternion rotation)
    {
        // Negative sizes count as positive, and a flat side keeps a tiny thickness, because a zero
        // axis would no longer tell which way its faces look.
        var half = Vector3.Max(Vector3.Abs(size) / 2, new Vector3(0.001f));
        // Built at the origin first, since Placed turns the centre along with the axes and would
        // swing an offset box around the origin.
        var box = new Convex(ConvexKind.Box, default, half * Vector3.UnitX, half * Vector3.UnitY, half * Vector3.UnitZ, 0);
        return box.Placed(center, rotation);
    }

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var center = (a + b + c) / 3;
        return new(ConvexKind.Triangle, center, a - center, b - center, c - center, 0);
    }

    /// <summary>The shape without its padding.</summary>
    public Convex Core => new(Kind, Center, X, Y, Z, 0);

    /// <summary>The radius of the largest ball that fits inside.</summary>
    public float InnerRadius => Kind == ConvexKind.Box ? MathF.Min(X.Length(), MathF.Min(Y.Length(), Z.Length())) : Radius;

    public Vector3 FaceNormal => Vector3.Normalize(Vector3.Cross(Y - X, Z - X));

    public Extent Extent
    {
        get
        {
            if (Kind == ConvexKind.Triangle)
                return new(Center + Vector3.Min(X, Vector3.Min(Y, Z)), Center + Vector3.Max(X, Vector3.Max(Y, Z)));
            // Adds up how far the axes reach along each world axis. A box with half sizes of 1,
            // turned 45 degrees about Y, reaches 0.707 + 0.707 = 1.414 along X.
            var reach = Vector3.Abs(X) + Vector3.Abs(Y) + Vector3.Abs(Z) + new Vector3(Radius);
            return new(Center - reach, Center + reach);
        }
    }

    public Convex WithAxes(Vector3 x, Vector3 y, Vector3 z) => new(Kind, Center, x, y, z, Radius);

    public Convex Moved(Vector3 offset) => new(Kind, Center + offset, X, Y, Z, Radius);

    public Convex Placed(Vector3 position, Quaternion rotation) => new(
        Kind, position + rotation * Center,
        rotation * X, rotation * Y, rotation * Z, Radius);

    /// <summary>
    /// Finds the farthest point along a direction by flipping each axis to agree with it. Half axes
    /// 1, 2 and 3 with direction (1, -1, 0) give the corner (1, -2, 3), as a tie keeps the axis
    /// unflipped.
    /// </summary>
    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 along = direction;
        float x = Vector3.Dot(X, along), y = Vector3.Dot(Y, along), z = Vector3.Dot(Z, along);
        var corner = Kind == ConvexKind.Triangle
            ? x >= y && x >= z ? X : y >= z ? Y : Z
            : (x < 0 ? -X : X) + (y < 0 ? -Y : Y) + (z < 0 ? -Z : Z);
        // Normalizing a direction of almost no length would yield NaN, so the padding is left out
        // then.
        if (Radius > 0 && along.LengthSquared() > 1e-20f)
            corner += Vector3.Normalize(along) * Radius;
        result = Center + corner;
    }

    public void GetCenter(out JVector point) => point = Center;
}
