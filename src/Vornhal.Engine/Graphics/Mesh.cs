namespace Vornhal.Engine;

/// <summary>Coloured triangles; a face looks along (b - a) x (c - a). Never changed once made, so it can be shared.</summary>
public sealed class Mesh
{
    public static readonly Mesh Empty = new([], []);

    readonly Vertex[] vertices;
    readonly int[] indices;

    /// <param name="distant">A lighter mesh of the same outline, drawn in its place where it is small on the screen.</param>
    public Mesh(Vertex[] vertices, int[] indices, Mesh? distant = null)
    {
        this.vertices = vertices;
        this.indices = indices;
        Distant = distant;
        Min = Max = vertices.Length > 0 ? vertices[0].Position : default;
        foreach (ref readonly var vertex in Vertices)
        {
            Min = Vector3.MinNative(Min, vertex.Position);
            Max = Vector3.MaxNative(Max, vertex.Position);
        }
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Mesh? Distant { get; }

    public Vector3 Min { get; }

    public Vector3 Max { get; }

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;
}
