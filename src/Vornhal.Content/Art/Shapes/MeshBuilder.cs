using System.Runtime.InteropServices;

namespace Vornhal.Content;

/// <summary>
/// Builds a flat-shaded mesh from simple shapes. Placement, finish, close detail, bone and paint hold for a <c>using</c>
/// block. The faces with close detail come last in the mesh, in the order of their kinds.
/// </summary>
public partial class MeshBuilder(int seed = 1)
{
    readonly List<Vertex> vertices = [];
    /// <summary>The triangles of each kind of close detail.</summary>
    readonly List<int>[] indices = [.. Enum.GetValues<CloseDetail>().Select(_ => new List<int>())];
    Brush brush = new(Matrix4x4.Identity, Finish.Matt, CloseDetail.None, Bone: 0, Variation: 0.04f, Shade: null, Pattern: null,
        Coarse: false, StoneEdges: (true, true));

    public Chance Chance { get; } = new(seed);

    /// <summary>From the current placement to the mesh's own space.</summary>
    public Matrix4x4 Placement => brush.Placement;

    public static Mesh Build(Action<MeshBuilder> model, int seed = 1, Mesh? distant = null)
    {
        var builder = new MeshBuilder(seed);
        model(builder);
        return builder.ToMesh(distant);
    }

    /// <summary>Builds the model twice: as it is, and coarsely for when it is seen from afar.</summary>
    public static Mesh BuildWithDistant(Action<MeshBuilder> model, int seed = 1) =>
        Build(model, seed, distant: Build(b =>
        {
            using (b.Coarsely())
                model(b);
        }, seed));

    public Mesh ToMesh(Mesh? distant = null)
    {
        var all = new int[indices.Sum(kind => kind.Count)];
        int at = 0;
        foreach (var kind in indices)
        {
            kind.CopyTo(all, at);
            at += kind.Count;
        }
        return new([.. vertices], all, distant);
    }

    /// <summary>How many of the mesh's last triangles have close detail.</summary>
    public DetailedTriangles Detailed => new(kind => indices[(int)kind].Count / 3);

    public Scope At(Matrix4x4 placement) => Use(brush with { Placement = placement * brush.Placement });

    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        At(Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pitch, yaw, roll))
            * Matrix4x4.CreateTranslation(position));

    public Scope Turned(float yaw) => At(Vector3.Zero, yaw);

    /// <summary>
    /// Puts the origin at <paramref name="from"/>, with +Y towards <paramref name="to"/> and +Z near <paramref name="front"/>.
    /// </summary>
    public Scope Along(Vector3 from, Vector3 to, Vector3? front = null)
    {
        var y = Vector3.Normalize(to - from);
        var z = Vector3.Normalize(front ?? Vector3.UnitZ);
        if (MathF.Abs(Vector3.Dot(y, z)) > 0.98f)
        {
            z = MathF.Abs(y.Y) > 0.7f ? Vector3.UnitX : Vector3.UnitY;
        }

        var x = Vector3.Normalize(Vector3.Cross(y, z));
        return At(Matrix4x4.CreateWorld(from, -Vector3.Cross(x, y), y));
    }

    public Scope With(Finish finish) => Use(brush with { Finish = finish });

    /// <summary>Gives the faces close detail of this kind. Plaster's corners keep their height, for the damp at its foot.</summary>
    public Scope With(CloseDetail detail) => Use(brush with { CloseDetail = detail });

    /// <summary>
    /// Which sides of a four-cornered face of stone are its block's own edges, worn and chipped: across (the first corner to
    /// the second) and up (the second to the third). A face of any other number of corners has none.
    /// </summary>
    Scope WithStoneEdges(bool across, bool up) => Use(brush with { StoneEdges = (across, up) });

    public Scope OnBone(int bone) => Use(brush with { Bone = bone });

    /// <summary>
    /// Rounds with fewer sides and boxes without bevels: the same outline for a model that is only ever a few pixels across.
    /// </summary>
    public Scope Coarsely() => Use(brush with { Coarse = true });

    /// <summary>Varies the brightness of each face by up to this share (4% otherwise).</summary>
    public Scope Varied(float variation) => Use(brush with { Variation = variation });

    /// <summary>Multiplies each corner's colour by a function of its position in the mesh.</summary>
    public Scope Shaded(Func<Vector3, float>? shade) => Use(brush with { Shade = shade });

    /// <summary>Multiplies each corner's colour by a function of its position in the mesh, on top of the shade that holds.</summary>
    public Scope Toned(Func<Vector3, float> tone)
    {
        var shade = brush.Shade;
        return Use(brush with { Shade = point => (shade?.Invoke(point) ?? 1) * tone(point) });
    }

    /// <summary>Colours each face by a function of its position in the mesh, whatever colour its shape was given.</summary>
    public Scope Patterned(Func<Vector3, Color> pattern) => Use(brush with { Pattern = pattern });

    /// <summary>Calls <paramref name="half"/> with -1 and with 1.</summary>
    public static void BothSides(Action<int> half)
    {
        half(-1);
        half(1);
    }

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color, Vector3? outward = null) =>
        Face([a, b, c], [color], outward);

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color, Vector3? outward = null) =>
        Face([a, b, c, d], [color], outward);

    /// <summary>
    /// A convex face with one colour, or one for each corner. It looks <paramref name="outward"/>, else along (b - a) x (c - a).
    /// </summary>
    public void Face(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Color> colors, Vector3? outward = null)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        Vector3 normal = default, center = default;
        for (int i = 0; i < corners.Length; i++)
        {
            placed[i] = Vector3.Transform(corners[i], brush.Placement);
            center += placed[i] / corners.Length;
            normal += i < 2 ? default : Vector3.Cross(placed[i - 1] - placed[0], placed[i] - placed[0]);
        }

        if (normal.LengthSquared() < 1e-18f)
        {
            return;
        }

        bool reversed = outward is { } way
            ? Vector3.Dot(normal, Vector3.TransformNormal(way, brush.Placement)) < 0
            : brush.Placement.GetDeterminant() < 0;
        normal = Vector3.Normalize(reversed ? -normal : normal);
        float brightness = 1 + Chance.Spread(brush.Variation);
        var pattern = brush.Pattern?.Invoke(center);
        for (int i = 0; i < corners.Length; i++)
        {
            var color = (pattern ?? colors[i % colors.Length]) * (brightness * (brush.Shade?.Invoke(placed[i]) ?? 1));
            var vertex = new Vertex(placed[i], normal, color, brush.Finish, brush.Bone);
            if (brush.CloseDetail.KeepsRise())
                vertex.Rise = placed[i].Y;
            else if (brush.CloseDetail == CloseDetail.Stone)
                vertex.PlaceOnStone(i, corners.Length == 4 && brush.StoneEdges.Across,
                    corners.Length == 4 && brush.StoneEdges.Up, placed[i].Y);
            vertices.Add(vertex);
        }

        Fan(corners.Length, reversed);
    }

    /// <summary>
    /// Adds a finished mesh at the current placement; on the current bone unless that is 0. Its last triangles keep the
    /// close detail they were given, and the rest take the current one.
    /// </summary>
    public void Add(Mesh mesh, DetailedTriangles detailed = default)
    {
        int first = vertices.Count;
        vertices.AddRange(mesh.Vertices);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices)[first..])
        {
            vertex.Position = Vector3.Transform(vertex.Position, brush.Placement);
            vertex.Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, brush.Placement));
            vertex.Bone = brush.Bone == 0 ? vertex.Bone : (byte)brush.Bone;
        }

        bool mirrored = brush.Placement.GetDeterminant() < 0;
        foreach (var kind in Enum.GetValues<CloseDetail>())
        {
            var (start, count) = detailed.Of(kind).GetOffsetAndLength(mesh.TriangleCount);
            var added = mesh.Indices.Slice(start * 3, count * 3);
            var to = kind == CloseDetail.None ? Indices : indices[(int)kind];
            for (int i = 0; i < added.Length; i++)
            {
                to.Add(first + added[mirrored ? added.Length - 1 - i : i]);
            }
        }
    }

    /// <summary>Joins the last corners added into triangles.</summary>
    void Fan(int corners, bool reversed)
    {
        int first = vertices.Count - corners;
        for (int i = first + 2; i < vertices.Count; i++)
        {
            if (!reversed || brush.Finish.TwoSided)
            {
                Indices.AddRange(first, i - 1, i);
            }

            if (reversed || brush.Finish.TwoSided)
            {
                Indices.AddRange(first, i, i - 1);
            }
        }
    }

    List<int> Indices => indices[(int)brush.CloseDetail];

    Scope Use(Brush next)
    {
        var scope = new Scope(this, brush);
        brush = next;
        return scope;
    }

    /// <summary>Restores the builder's placement and paint when disposed.</summary>
    public readonly struct Scope : IDisposable
    {
        readonly MeshBuilder builder;
        readonly Brush previous;

        internal Scope(MeshBuilder builder, Brush previous) => (this.builder, this.previous) = (builder, previous);

        public void Dispose() => builder.brush = previous;
    }

    internal sealed record Brush(
        Matrix4x4 Placement, Finish Finish, CloseDetail CloseDetail, int Bone, float Variation, Func<Vector3, float>? Shade,
        Func<Vector3, Color>? Pattern, bool Coarse, (bool Across, bool Up) StoneEdges);
}
