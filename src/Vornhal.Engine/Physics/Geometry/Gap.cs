using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vornhal.Engine;

/// <summary>
/// How far a shape is from an obstacle (negative: inside it), with the obstacle's nearest point and its normal.
/// </summary>
readonly record struct Gap(float Distance, Vector3 Point, Vector3 Normal)
{
    const float Touching = 0.001f;
    const int SweepSteps = 24;

    public static Gap Between(in Convex shape, in Convex obstacle)
    {
        // Working near the origin keeps the precision of floats on large maps.
        var origin = shape.Center;
        Convex near = shape.Moved(-origin), far = obstacle.Moved(-origin);
        if (NarrowPhase.Distance(near.Core, far.Core, JQuaternion.Identity, JVector.Zero,
            out _, out var point, out var inward, out float distance) && distance > Touching)
        {
            Vector3 normal = -inward;
            return new(distance - shape.Radius - obstacle.Radius, origin + (Vector3)point + normal * obstacle.Radius, normal);
        }

        if (obstacle.Kind == ConvexKind.Triangle)
            return AcrossFace(near, far, origin);
        return NarrowPhase.MprEpa(near, far, JQuaternion.Identity, JVector.Zero, out _, out point, out inward, out float depth)
            && inward.LengthSquared() > 0.5f
            ? new(-depth, origin + (Vector3)point, -inward)
            : new(0, origin, Vector3.UnitY);
    }

    /// <summary>
    /// Moves a shape along a unit direction until it meets the obstacle. One that starts inside never meets it.
    /// </summary>
    public static bool Sweep(in Convex shape, Vector3 direction, float length, in Convex obstacle, out Gap hit)
    {
        float travelled = 0;
        for (int step = 0; step < SweepSteps; step++)
        {
            hit = Between(shape.Moved(direction * travelled), obstacle);
            float approach = -Vector3.Dot(direction, hit.Normal);
            if (step == 0 ? hit.Distance < 0 : hit.Distance < 2 * Touching)
            {
                hit = hit with { Distance = travelled };
                return step > 0;
            }

            travelled += MathF.Max(hit.Distance - Touching, 0) / approach;
            if (approach < 1e-5f || travelled > length)
                return false;
        }

        hit = default;
        return false;
    }

    // A triangle has no inside, so what pierces it leaves on the side where its centre is.
    static Gap AcrossFace(in Convex shape, in Convex triangle, Vector3 origin)
    {
        var normal = triangle.FaceNormal;
        float height = -Vector3.Dot(triangle.Center, normal);
        if (MathF.Abs(height) < 10 * Touching ? normal.Y < 0 : height < 0)
            normal = -normal;
        shape.SupportMap(-normal, out var deepest);
        float distance = Vector3.Dot((Vector3)deepest - triangle.Center, normal);
        return new(distance, origin + (Vector3)deepest - normal * distance, normal);
    }
}
