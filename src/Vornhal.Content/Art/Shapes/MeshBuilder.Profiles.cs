/*
 * Extrudes a side outline across X into walls, optional bevels and two flat ends. Profile first
 * makes the outline anticlockwise, because EdgeNormal, the inset and the ear test in Triangulate
 * rely on that winding. The ends are triangulated on the outer outline, and the same indices then
 * pick the inset points.
 */
namespace Vornhal.Content;

public partial class MeshBuilder
{
    const float BevelBrightness = 1.2f;

    /// <summary>A side outline of (z, y) points, convex or not, given a width across X around <paramref name="x"/>.</summary>
    public void Profile(float width, Color color, ReadOnlySpan<(float Z, float Y)> outline, float bevel = 0, float x = 0)
    {
        bevel = brush.Coarse ? 0 : bevel;
        var outer = Anticlockwise(outline);
        int count = outer.Length;
        var inner = new Vector2[count];
        for (int i = 0; i < count; i++)
        {
            Vector2 before = EdgeNormal(i + count - 1), after = EdgeNormal(i);
            // Moves both adjoining edges in by the bevel: at a right angle the dot is 0 and the
            // corner shifts by one bevel along each axis. The floor of 0.5 holds the shift to
            // twice the bevel at sharp corners and avoids dividing by zero where the outline folds
            // back.
            inner[i] = outer[i] - (before + after) * bevel / MathF.Max(0.5f, 1 + Vector2.Dot(before, after));
        }

        float half = width / 2, rim = half - bevel;
        for (int i = 0; i < count; i++)
        {
            int j = (i + 1) % count;
            var outward = new Vector3(0, EdgeNormal(i).Y, EdgeNormal(i).X);
            Quad(Point(outer[i], -rim), Point(outer[j], -rim), Point(outer[j], rim), Point(outer[i], rim), color, outward);
            for (int side = -1; bevel > 0 && side <= 1; side += 2)
            {
                Quad(Point(outer[i], side * rim), Point(outer[j], side * rim), Point(inner[j], side * half),
                    Point(inner[i], side * half),
                    color * BevelBrightness, outward + Vector3.UnitX * side);
            }
        }

        // Face varies brightness on each call, which would show the triangles of one flat end as
        // patches.
        using var _ = Varied(0);
        foreach (var (a, b, c) in Triangulate(outer))
        {
            Triangle(Point(inner[a], half), Point(inner[b], half), Point(inner[c], half), color, Vector3.UnitX);
            Triangle(Point(inner[a], -half), Point(inner[b], -half), Point(inner[c], -half), color, -Vector3.UnitX);
        }

        Vector3 Point(Vector2 point, float across) => new(x + across, point.Y, point.X);

        Vector2 EdgeNormal(int edge)
        {
            var along = Vector2.Normalize(outer[(edge + 1) % count] - outer[edge % count]);
            return new Vector2(along.Y, -along.X);
        }
    }

    /// <summary>
    /// Twice the signed area of the triangle, positive when a, b, c run anticlockwise.
    /// </summary>
    static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    static Vector2[] Anticlockwise(ReadOnlySpan<(float Z, float Y)> outline)
    {
        var points = Array.ConvertAll(outline.ToArray(), point => new Vector2(point.Z, point.Y));
        // Signed areas of a fan from the first point add up to the outline's own, even where it is
        // hollow, so a negative sum means clockwise.
        if (points.Select((point, i) => Turn(points[0], point, points[(i + 1) % points.Length])).Sum() < 0)
        {
            Array.Reverse(points);
        }

        return points;
    }

    /// <summary>Cuts off one ear after another, until a whole round finds none.</summary>
    static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        // An ear sets misses back to 0 after the increment; a full round without one ends the
        // loop, so an outline that crosses itself cannot hang it.
        for (int i = 0, misses = 0; left.Count > 2 && misses < left.Count; i++, misses++)
        {
            int a = left[i % left.Count], b = left[(i + 1) % left.Count], c = left[(i + 2) % left.Count];
            if (Turn(points[a], points[b], points[c]) >= 0 && !left.Exists(other => Inside(points[other])))
            {
                yield return (a, b, c);
                left.Remove(b);
                misses = -1;
            }

            // A point on the cut from c to a blocks the ear, while one on the two outline edges
            // does not.
            bool Inside(Vector2 point) => point != points[a] && point != points[c]
                && Turn(points[a], points[b], point) > 0 && Turn(points[b], points[c], point) > 0
                && Turn(points[c], points[a], point) >= 0;
        }
    }
}
