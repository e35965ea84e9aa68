namespace Vornhal.Content;

public partial class MeshBuilder
{
    const int CoarsestRound = 4;

    /// <summary>A coarse loft may stray from its rings by this share of their radius.</summary>
    const float StraightEnough = 0.12f;

    public void Box(Vector3 center, Vector3 size, Color color, float bevel = 0)
    {
        var half = size / 2;
        if (bevel > 0 && !brush.Coarse)
        {
            float y = half.Y, z = half.Z;
            using var _ = At(center);
            Profile(size.X, color, bevel: bevel * 0.8f, outline:
            [
                (-z, bevel - y), (bevel - z, -y), (z - bevel, -y), (z, bevel - y),
                (z, y - bevel), (z - bevel, y), (bevel - z, y), (-z, y - bevel),
            ]);
            return;
        }

        ReadOnlySpan<Vector3> axes = [new(half.X, 0, 0), new(0, half.Y, 0), new(0, 0, half.Z)];
        for (int face = 0; face < 6; face++)
        {
            Vector3 outward = axes[face % 3] * (face < 3 ? 1 : -1), u = axes[(face + 1) % 3], v = axes[(face + 2) % 3];
            var middle = center + outward;
            Quad(middle - u - v, middle + u - v, middle + u + v, middle - u + v, color, outward);
        }
    }

    /// <summary>A bar of rectangular section between two points.</summary>
    public void Beam(Vector3 from, Vector3 to, float width, Color color, float? depth = null)
    {
        float length = Vector3.Distance(from, to);
        using var _ = Along(from, to);
        Box(new(0, length / 2, 0), new(width, length, depth ?? width), color);
    }

    /// <summary>
    /// A skin over rings that follow each other up the Y axis: <c>[(y, radius), (y, radiusX, radiusZ, z)]</c>. With
    /// <paramref name="ridges"/>, the middle of each side stands out by that share of the radius beyond its corners, as
    /// bark does in ridges between its furrows; not when coarse.
    /// </summary>
    public void Loft(int sides, Color color, ReadOnlySpan<Ring> rings, bool capped = true, float roughness = 0, float ridges = 0)
    {
        // A stone's sides are its block's edges only at the rings: round them it is round.
        using var round = WithStoneEdges(false, true);
        float girth = 1;
        if (brush.Coarse)
        {
            // As wide on the whole as the fine round, seen from any side.
            int fine = sides;
            sides = CoarseSides(sides);
            girth = fine * MathF.Sin(MathF.PI / fine) / (sides * MathF.Sin(MathF.PI / sides));
            rings = Straightened(rings);
            ridges = 0;
        }
        var points = new Vector3[rings.Length * sides];
        var crests = ridges > 0 ? new Vector3[points.Length] : null;
        for (int i = 0; i < points.Length; i++)
        {
            var ring = rings[i / sides];
            // Ridges stand out as far as furrows sink in, so that the outline is as wide on the whole as without them.
            var spoke = Vector3.FromYaw((i % sides + 0.5f) * 360 / sides)
                * (girth * (1 + Chance.Spread(roughness)) * (1 - ridges / 2));
            float y = ring.Y + Chance.Spread(roughness) * ring.RadiusX * 0.6f;
            points[i] = new(spoke.X * ring.RadiusX, y, spoke.Z * ring.RadiusZ + ring.Z);
            if (crests is not null)
            {
                var crest = Vector3.FromYaw((i % sides + 1) * 360 / sides) * (1 + ridges / 2);
                crests[i] = new(crest.X * ring.RadiusX, y, crest.Z * ring.RadiusZ + ring.Z);
            }
        }

        for (int i = 0; i < points.Length - sides; i++)
        {
            int next = i / sides * sides + (i + 1) % sides;
            if (crests is not null)
            {
                Side(points[i], crests[i], crests[i + sides], points[i + sides]);
                Side(crests[i], points[next], points[next + sides], crests[i + sides]);
            }
            else
            {
                Side(points[i], points[next], points[next + sides], points[i + sides]);
            }
        }

        if (capped)
        {
            Face(points.AsSpan(0, sides), [color], -Vector3.UnitY);
            Face(points.AsSpan(points.Length - sides), [color], Vector3.UnitY);
            for (int i = 0; crests is not null && i < sides; i++)
            {
                int top = points.Length - sides + i, next = (i + 1) % sides;
                Triangle(points[i], crests[i], points[next], color, -Vector3.UnitY);
                Triangle(points[top], crests[top], points[points.Length - sides + next], color, Vector3.UnitY);
            }
        }

        void Side(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
        {
            if (roughness > 0 || brush.Pattern is not null && brush.CloseDetail != CloseDetail.Stone)
            {
                Triangle(a, b, c, color);
                Triangle(a, c, d, color);
            }
            else
            {
                Quad(a, b, c, d, color);
            }
        }
    }

    /// <summary>Eight sides become five, six and five become four; fewer are kept.</summary>
    static int CoarseSides(int sides) => sides <= CoarsestRound ? sides : Math.Max(CoarsestRound, sides * 5 / 8);

    /// <summary>Leaves out the rings that lie almost on the straight line between their neighbours.</summary>
    static Ring[] Straightened(ReadOnlySpan<Ring> rings)
    {
        List<Ring> kept = [];
        for (int i = 0; i < rings.Length; i++)
        {
            if (i == 0 || i == rings.Length - 1 || !OnTheWay(kept[^1], rings[i], rings[i + 1]))
                kept.Add(rings[i]);
        }
        return [.. kept];

        static bool OnTheWay(Ring from, Ring ring, Ring to)
        {
            float along = (ring.Y - from.Y) / (to.Y - from.Y);
            float Off(float a, float b, float here) => MathF.Abs(a + (b - a) * along - here);
            float allowed = StraightEnough * MathF.Max(ring.RadiusX, ring.RadiusZ);
            return along is > 0 and < 1 && Off(from.RadiusX, to.RadiusX, ring.RadiusX) < allowed
                && Off(from.RadiusZ, to.RadiusZ, ring.RadiusZ) < allowed && Off(from.Z, to.Z, ring.Z) < allowed;
        }
    }

    /// <summary>A round loft between two points, with one radius or several evenly spaced along it.</summary>
    public void Tube(Vector3 from, Vector3 to, int sides, Color color, ReadOnlySpan<float> radii, bool capped = true,
        float roughness = 0, float ridges = 0)
    {
        Span<Ring> rings = stackalloc Ring[Math.Max(radii.Length, 2)];
        for (int i = 0; i < rings.Length; i++)
        {
            rings[i] = (Vector3.Distance(from, to) * i / (rings.Length - 1), radii[i % radii.Length]);
        }

        using var _ = Along(from, to);
        Loft(sides, color, rings, capped, roughness, ridges);
    }

    /// <summary>
    /// A jittered sphere of 20 faces, or 80 when fine, shaded from below to above and cut flat at <paramref name="floor"/>
    /// (-1..1). A rugged sphere is the fine one with every face split in four about nudged middles; a bedded one is also
    /// banded in beds, as rock is: both for what a player stands against.
    /// </summary>
    /// <remarks>
    /// Cut as high as the corners next to its lowest one, the plain sphere of 20 faces stands on that corner and ends
    /// below in one flat face on the five round it: three triangles where the five faces under them took five.
    /// </remarks>
    public void Sphere(Vector3 center, Vector3 radii, Color below, Color? above = null, bool fine = false,
        float roughness = 0.15f, float floor = -2, bool rugged = false, bool bedded = false)
    {
        rugged &= fine && !brush.Coarse;
        bedded &= rugged;
        var globe = rugged ? Globe.Rugged : fine && !brush.Coarse ? Globe.Fine : Globe.Coarse;
        bool standing = globe == Globe.Coarse && floor >= SoleHeight;
        var spin = standing
            ? Quaternion.Concatenate(Globe.OnCorner, Quaternion.CreateFromAxisAngle(Vector3.UnitY, Chance.Range(0, MathF.Tau)))
            : Quaternion.CreateFromYawPitchRoll(Chance.Range(0, MathF.Tau), Chance.Range(0, MathF.Tau), 0);
        Span<Vector3> points = stackalloc Vector3[globe.Points.Length];
        if (rugged)
        {
            Span<Vector3> corners = stackalloc Vector3[Globe.Fine.Points.Length];
            for (int i = 0; i < corners.Length; i++)
                corners[i] = Vector3.Transform(Globe.Fine.Points[i], spin) * (1 + Chance.Spread(roughness));
            for (int i = 0; i < points.Length; i++)
            {
                var (a, b) = globe.Parents[i];
                float nudge = a == b ? 1 : 1 + Chance.Spread(roughness * MiddleNudge);
                points[i] = Vector3.Transform(globe.Points[i], spin) * (corners[a].Length() + corners[b].Length()) / 2 * nudge;
            }
        }
        else
        {
            for (int i = 0; i < points.Length; i++)
                points[i] = Vector3.Transform(globe.Points[i], spin) * (1 + Chance.Spread(roughness));
        }

        for (int i = 0; i < points.Length; i++)
            points[i].Y = MathF.Max(points[i].Y, floor);
        if (standing)
        {
            foreach (int i in Globe.AroundFoot)
                points[i].Y = floor;
        }

        // The beds lean a little, each rock its own way, and each is a shade apart from the ones above and below.
        var (lean, beds) = bedded ? (Chance.Spread(BedLean), Chance.Range(0, 1000)) : default;
        if (standing)
        {
            Span<Vector3> sole = stackalloc Vector3[Globe.AroundFoot.Length];
            Span<Color> tones = stackalloc Color[sole.Length];
            for (int i = 0; i < sole.Length; i++)
            {
                var point = points[Globe.AroundFoot[i]];
                (sole[i], tones[i]) = (center + point * radii, below.LerpTo(above ?? below, point.Y * 0.66f + 0.45f));
            }
            Face(sole, tones, -Vector3.UnitY);
        }
        foreach (var face in globe.Faces)
        {
            if (standing && (face.A == Globe.Foot || face.B == Globe.Foot || face.C == Globe.Foot))
                continue;
            Vector3 a = points[face.A], b = points[face.B], c = points[face.C];
            float middle = (a.Y + b.Y + c.Y) / 3;
            var at = (a + b + c) / 3 * radii;
            float bed = bedded ? Bed(at.Y + at.X * lean) : 1;
            Face([center + a * radii, center + b * radii, center + c * radii], [Tone(a) * bed, Tone(b) * bed, Tone(c) * bed]);

            Color Tone(Vector3 point) => below.LerpTo(above ?? below, (point.Y + middle) * 0.33f + 0.45f);
        }

        float Bed(float height) => 1 + BedContrast * (Noise.Hash((int)MathF.Floor(height / BedHeight + beds), 17) * 2 - 1);
    }

    /// <summary>
    /// The lowest cut that passes near enough the corners round the plain sphere's lowest one for them to be moved onto it.
    /// </summary>
    const float SoleHeight = -0.45f;

    /// <summary>How far the middles of a rugged sphere's edges stray, as a share of its roughness.</summary>
    const float MiddleNudge = 0.45f;

    /// <summary>A rugged sphere's beds: how high, how far apart in tone, how steeply they may lean.</summary>
    const float BedHeight = 0.42f, BedContrast = 0.07f, BedLean = 0.3f;
}
