namespace Vornhal.Content;

/// <summary>
/// The points and outward faces of a unit sphere made of triangles. A finer globe's points lie between two points of
/// the coarser one it was split from (its parents, the same point twice for the points they share).
/// </summary>
sealed record Globe(Vector3[] Points, (int A, int B, int C)[] Faces, (int A, int B)[] Parents)
{
    const float GoldenRatio = 1.618034f;

    public static readonly Globe Coarse = Join(
        [
            .. from near in new[] { -1f, 1f }
               from far in new[] { -GoldenRatio, GoldenRatio }
               from corner in new Vector3[] { new(0, near, far), new(near, far, 0), new(far, 0, near) }
               select Vector3.Normalize(corner),
        ],
        [],
        longestEdge: 1.1f);

    /// <summary>80 faces.</summary>
    public static readonly Globe Fine = Split(Coarse, edge: 1.1f);

    /// <summary>320 faces, each a quarter of a fine one.</summary>
    public static readonly Globe Rugged = Split(Fine, edge: 0.65f);

    /// <summary>The coarse globe's corner that <see cref="OnCorner"/> turns to the bottom.</summary>
    public const int Foot = 0;

    /// <summary>Turns the coarse globe to stand on its <see cref="Foot"/>.</summary>
    public static readonly Quaternion OnCorner = Turning(Coarse.Points[Foot], -Vector3.UnitY);

    /// <summary>The coarse globe's five corners next to its foot, in turn round it.</summary>
    public static readonly int[] AroundFoot =
    [
        .. Enumerable.Range(0, Coarse.Points.Length)
            .Where(i => i != Foot && Vector3.Distance(Coarse.Points[i], Coarse.Points[Foot]) < 1.1f)
            .OrderBy(i => Vector3.Transform(Coarse.Points[i], OnCorner) is var turned ? MathF.Atan2(turned.Z, turned.X) : 0),
    ];

    static Quaternion Turning(Vector3 from, Vector3 to) =>
        Quaternion.CreateFromAxisAngle(Vector3.Cross(from, to).Normalized, MathF.Acos(Vector3.Dot(from, to)));

    /// <summary>Splits every edge shorter than <paramref name="edge"/> at its middle, each face into four.</summary>
    static Globe Split(Globe coarser, float edge)
    {
        var points = coarser.Points;
        (int A, int B)[] parents =
        [
            .. from a in Enumerable.Range(0, points.Length)
               from b in Enumerable.Range(0, a + 1)
               where Vector3.Distance(points[a], points[b]) < edge
               select (a, b),
        ];
        return Join([.. parents.Select(pair => Vector3.Normalize(points[pair.A] + points[pair.B]))], parents, edge * 0.59f);
    }

    static Globe Join(Vector3[] points, (int, int)[] parents, float longestEdge)
    {
        var faces =
            from a in Enumerable.Range(0, points.Length)
            from b in Enumerable.Range(0, a)
            where Neighbours(a, b)
            from c in Enumerable.Range(0, b)
            where Neighbours(a, c) && Neighbours(b, c)
            select Vector3.Dot(Vector3.Cross(points[b], points[c]), points[a]) > 0 ? (a, b, c) : (a, c, b);
        return new Globe(points, [.. faces], parents);

        bool Neighbours(int a, int b) => Vector3.Distance(points[a], points[b]) < longestEdge;
    }
}
