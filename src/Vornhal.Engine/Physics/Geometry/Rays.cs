/*
 * Solves ray hits exactly for each kind of shape. Cast moves the ray into the shape's frame, picks
 * the routine by kind, and accepts its distance only between zero and the current length. The
 * routines report a miss, or a start inside, as a negative distance, and their normals need not be
 * unit length because Cast normalizes them. Since Cast shortens the length, calling it for shape
 * after shape leaves the nearest hit.
 */
namespace Vornhal.Engine;

/// <summary>Where a ray enters a shape. A ray that starts inside a shape does not hit it.</summary>
static class Rays
{
    /// <summary>Shortens <paramref name="length"/> to the hit, when there is one within it.</summary>
    public static bool Cast(in Convex shape, in Probe ray, ref float length, ref Vector3 normal)
    {
        var origin = ray.Origin - shape.Center;
        var (distance, facing) = shape.Kind switch
        {
            ConvexKind.Box => Box(shape, origin, ray.Direction),
            ConvexKind.Triangle => Triangle(shape, origin, ray.Direction),
            _ => Capsule(shape, origin, ray.Direction),
        };
        if (distance < 0 || distance > length)
            return false;
        length = distance;
        normal = Vector3.Normalize(facing);
        return true;
    }

    /// <summary>The stretch of an endless line that lies inside a box.</summary>
    public static bool ThroughBox(in Convex box, Vector3 origin, Vector3 direction, out float enter, out float exit,
        out Vector3 normal)
    {
        enter = float.MinValue;
        exit = float.MaxValue;
        normal = default;
        foreach (var axis in (ReadOnlySpan<Vector3>)[box.X, box.Y, box.Z])
        {
            // The axis is not unit length, so all three values carry its length as a factor, which
            // the division cancels. For a half axis of 2 seen from 10 away, reach is 4, start 20
            // and speed -2, giving 8 and 12.
            float reach = axis.LengthSquared(), start = Vector3.Dot(origin, axis), speed = Vector3.Dot(direction, axis);
            if (MathF.Abs(speed) < 1e-9f)
            {
                // A line parallel to these faces either misses the box or is not limited by them
                // at all.
                if (MathF.Abs(start) > reach)
                    return false;
                continue;
            }

            float side = MathF.CopySign(reach, speed), near = (-side - start) / speed;
            // The pair of faces entered last is where the line enters the box, so its axis gives
            // the normal.
            if (near > enter)
            {
                enter = near;
                normal = speed > 0 ? -axis : axis;
            }

            exit = MathF.Min(exit, (side - start) / speed);
        }

        return enter <= exit;
    }

    static (float, Vector3) Box(in Convex box, Vector3 origin, Vector3 direction) =>
        ThroughBox(box, origin, direction, out float enter, out _, out var normal) ? (enter, normal) : (-1, default);

    static (float, Vector3) Triangle(in Convex triangle, Vector3 origin, Vector3 direction)
    {
        // Widens the edges slightly, so that rounding does not let a ray slip between two
        // adjoining triangles.
        const float Seam = 1e-4f;
        Vector3 first = triangle.Y - triangle.X, second = triangle.Z - triangle.X, start = origin - triangle.X;
        var normal = Vector3.Cross(first, second);
        float approach = -Vector3.Dot(direction, normal);
        if (MathF.Abs(approach) < 1e-10f)
            return (-1, default);
        var across = Vector3.Cross(start, direction);
        // The weights of the two edges at the crossing point, which lies inside when neither is
        // negative and their sum is at most 1.
        float u = Vector3.Dot(second, across) / approach, v = -Vector3.Dot(first, across) / approach;
        return u < -Seam || v < -Seam || u + v > 1 + Seam
            ? (-1, default)
            : (Vector3.Dot(start, normal) / approach, approach > 0 ? normal : -normal);
    }

    static (float, Vector3) Capsule(in Convex capsule, Vector3 origin, Vector3 direction)
    {
        float half = capsule.Y.Length();
        // A ball has no axis, and any unit vector serves in its place.
        var axis = half > 1e-6f ? capsule.Y / half : Vector3.UnitY;
        float height = Vector3.Dot(origin, axis), climb = Vector3.Dot(direction, axis);
        // Removing the part along the axis turns the endless cylinder into a circle test.
        Vector3 flatOrigin = origin - axis * height, flatDirection = direction - axis * climb;
        if (flatDirection.LengthSquared() > 1e-10f)
        {
            float side = Ball(flatOrigin, flatDirection, capsule.Radius);
            if (side >= 0 && MathF.Abs(height + climb * side) <= half)
                return (side, flatOrigin + flatDirection * side);
            // Takes the height where the ray enters the cylinder, or that of its origin, to choose
            // which round end to test.
            height += climb * MathF.Max(side, 0);
        }

        // Between the ends only the side could be hit, and that has been ruled out.
        if (MathF.Abs(height) < half)
            return (-1, default);
        var fromCap = origin - axis * MathF.CopySign(half, height);
        float cap = Ball(fromCap, direction, capsule.Radius);
        return (cap, fromCap + direction * cap);
    }

    /// <summary>
    /// The result counts in multiples of the direction, so a flattened direction still yields the
    /// distance along the full ray. From -5 with direction 2 and radius 1, it is 2.5 - 0.5 = 2.
    /// </summary>
    static float Ball(Vector3 origin, Vector3 direction, float radius)
    {
        float speed = direction.LengthSquared(), nearest = -Vector3.Dot(origin, direction) / speed;
        float spare = radius * radius - (origin + direction * nearest).LengthSquared();
        return spare < 0 ? -1 : nearest - MathF.Sqrt(spare / speed);
    }
}
