namespace Vornhal.Content;

/// <summary>The points and outward faces of a unit sphere made of triangles.</summary>
sealed record Globe(Vector3[] Points, (int A, int B, int C)[] Faces)
{
    const float GoldenRatio = 1.618034f;

    public static readonly Globe Coarse = Join(
        [
            .. from near in new[] { -1f, 1f }
               from far in new[] { -GoldenRatio, GoldenRatio }
               from corner in new Vector3[] { new(0, near, far), new(near, far, 0), new(far, 0, near) }
               select Vector3.Normalize(corner),
        ],
        longestEdge: 1.1f);

    public static readonly Globe Fine = Join(
        [
            .. from a in Enumerable.Range(0, Coarse.Points.Length)
               from b in Enumerable.Range(0, a + 1)
               where Vector3.Distance(Coarse.Points[a], Coarse.Points[b]) < 1.1f
               select Vector3.Normalize(Coarse.Points[a] + Coarse.Points[b]),
        ],
        longestEdge: 0.65f);

    static Globe Join(Vector3[] points, float longestEdge)
    {
        var faces =
            from a in Enumerable.Range(0, points.Length)
            from b in Enumerable.Range(0, a)
            where Neighbours(a, b)
            from c in Enumerable.Range(0, b)
            where Neighbours(a, c) && Neighbours(b, c)
            select Vector3.Dot(Vector3.Cross(points[b], points[c]), points[a]) > 0 ? (a, b, c) : (a, c, b);
        return new Globe(points, [.. faces]);

        bool Neighbours(int a, int b) => Vector3.Distance(points[a], points[b]) < longestEdge;
    }
}
