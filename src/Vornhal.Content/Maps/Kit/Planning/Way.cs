/*
 * Makes a band of even width around a middle line that is smoothed once, at construction. Curve
 * turns the given points into short straight pieces, and the queries work on those and the width.
 * Widened shares the same array with the new way, so its points must not be changed afterwards.
 */
namespace Vornhal.Content;

/// <summary>A band that curves through points of (east, north, height): a path, a road, a stream, a gallery.</summary>
public sealed class Way : Zone
{
    const float PieceLength = 3;

    readonly Vector3[] line;

    public Way(float width, params (float X, float Z, float Height)[] through)
        : this(width, Curve([.. through.Select(point => new Vector3(point.X, point.Height, point.Z))]))
    {
    }

    Way(float width, Vector3[] line) => (Width, this.line) = (width, line);

    public float Width { get; }

    /// <summary>The middle line, as points a few metres apart.</summary>
    public IReadOnlyList<Vector3> Line => line;

    public override Plot Bounds => Plot.Around(line.Select(Spot.Below)).Grown(Width / 2);

    public override Spot Center => Along(0.5f);

    /// <summary>The same course at another width.</summary>
    public Way Widened(float width) => new(width, line);

    /// <summary>The spot at about a share of the way from the start, so many metres to the right of the middle.</summary>
    public Spot Along(float share, float right = 0)
    {
        // Shares count points of the line, not metres. With 5 points, 0.6 gives place 2.4, which
        // is 0.4 along piece 2; share 1 ends the last piece. The line needs at least two points.
        float place = Maths.Clamp01(share) * (line.Length - 1);
        int piece = Math.Min((int)place, line.Length - 2);
        var across = Vector3.Cross(Vector3.Up, line[piece + 1] - line[piece]).Normalized;
        return Spot.Below(line[piece].LerpTo(line[piece + 1], place - piece) + across * right);
    }

    /// <summary>
    /// Clamping in Along makes this a one-sided difference at either end.
    /// </summary>
    public float YawAt(float share) => (Along(share + 0.01f) - Along(share - 0.01f)).Yaw;

    /// <summary>
    /// Finds the nearest piece on the plan, whatever its height, and compares squares so that one
    /// root is enough. At width 4, a spot 5 m from the middle gives 3 and one on it gives -2.
    /// </summary>
    public override (float Distance, float Height) Measure(Spot spot)
    {
        float nearest = float.MaxValue, height = 0;
        for (int i = 1; i < line.Length; i++)
        {
            Vector3 from = line[i - 1], to = line[i];
            float alongX = to.X - from.X, alongZ = to.Z - from.Z, x = spot.X - from.X, z = spot.Z - from.Z;
            float share = float.ClampNative((x * alongX + z * alongZ) / (alongX * alongX + alongZ * alongZ), 0, 1);
            (x, z) = (x - alongX * share, z - alongZ * share);
            if (x * x + z * z < nearest)
                (nearest, height) = (x * x + z * z, from.Y + (to.Y - from.Y) * share);
        }
        return (MathF.Sqrt(nearest) - Width / 2, height);
    }

    static Vector3[] Curve(Vector3[] points)
    {
        List<Vector3> curve = [];
        for (int i = 0; i + 1 < points.Length; i++)
        {
            Vector3 from = points[i], to = points[i + 1];
            float length = from.DistanceTo(to);
            // Neighbouring stretches share the heading at their common point, so the course has no
            // kink there.
            Vector3 leaving = Heading(i) * length / 3, arriving = Heading(i + 1) * length / 3;
            // A 10 m stretch gets 4 pieces; a repeated point gets none.
            int pieces = (int)MathF.Ceiling(length / PieceLength);
            for (int piece = 0; piece < pieces; piece++)
            {
                float t = (float)piece / pieces, s = 1 - t;
                var point = from * (s * s * s) + (from + leaving) * (3 * s * s * t) + (to - arriving) * (3 * s * t * t)
                    + to * (t * t * t);
                // Height runs straight between the given points, so it cannot overshoot them as
                // the curve might.
                curve.Add(point with { Y = float.Lerp(from.Y, to.Y, t) });
            }
        }
        // Stretches leave out their end point because the next one starts with it, so the last is
        // added here.
        return [.. curve, points[^1]];

        Vector3 Heading(int i) => (points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]).Normalized;
    }
}
