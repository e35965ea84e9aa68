/*
 * Splits a mesh into runs of triangles whose corners 16-bit indices can reach, and uploads each
 * run with a vertex array and buffers of its own. The constructor cuts the runs and Upload adds
 * each to the list of parts, onto which Draw later maps a range of the mesh's own indices. The
 * graphics memory is held until Dispose.
 */
using Raylib_cs;
using Mesh = Vornhal.Engine.Mesh;

namespace Vornhal.Desktop;

/// <summary>A mesh on the graphics card, in as many parts as 16-bit indices need.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    const int SignedByte = 0x1400;

    readonly List<(uint Array, uint Vertices, uint Indices, int First, int Count)> parts = [];

    public GpuMesh(Mesh mesh)
    {
        for (var rest = mesh.Indices; rest.Length > 0;)
        {
            int count = 0, lowest = int.MaxValue, highest = 0;
            for (; count < rest.Length; count += 3)
            {
                int low = Math.Min(Math.Min(lowest, rest[count]), Math.Min(rest[count + 1], rest[count + 2]));
                int high = Math.Max(Math.Max(highest, rest[count]), Math.Max(rest[count + 1], rest[count + 2]));
                // The bounds grow only after this test, so the triangle that would overstretch a
                // part begins the next one. The check on count lets the first triangle in whatever
                // its span, as an empty part would keep the outer loop from ever advancing.
                if (high - low >= ushort.MaxValue && count > 0)
                    break;
                (lowest, highest) = (low, high);
            }
            Upload(mesh.Vertices[lowest..(highest + 1)], rest[..count], lowest, mesh.Indices.Length - rest.Length);
            rest = rest[count..];
        }
    }

    /// <summary>
    /// MeshCache stamps its picture number here and frees the meshes whose number has fallen too
    /// far behind.
    /// </summary>
    public int LastDrawn { get; set; }

    public void Draw() => Draw(0, int.MaxValue);

    /// <summary>Draws the triangles of the mesh's indices from one to another.</summary>
    public void Draw(int fromIndex, int toIndex)
    {
        foreach (var part in parts)
        {
            // With parts of indices 0 to 300 and 300 to 390, drawing 270 to 330 takes 30 from
            // offset 270 of the first and 30 from offset 0 of the second.
            int from = Math.Max(fromIndex, part.First), to = Math.Min(toIndex, part.First + part.Count);
            if (from >= to)
                continue;
            Rlgl.EnableVertexArray(part.Array);
            Rlgl.DrawVertexArrayElements(from - part.First, to - from, null);
        }
    }

    public void Dispose()
    {
        foreach (var part in parts)
        {
            Rlgl.UnloadVertexArray(part.Array);
            Rlgl.UnloadVertexBuffer(part.Vertices);
            Rlgl.UnloadVertexBuffer(part.Indices);
        }
    }

    public static void Attribute(uint location, int size, int type, int stride, int offset)
    {
        // Unsigned bytes are normalized, so 255 reaches the shader as 1; signed bytes arrive as
        // whole numbers.
        Rlgl.SetVertexAttribute(location, size, type, type == Rlgl.UNSIGNED_BYTE, stride, offset);
        Rlgl.EnableVertexAttribute(location);
    }

    void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, int first, int firstIndex)
    {
        var shortIndices = new ushort[indices.Length];
        for (int i = 0; i < indices.Length; i++)
            shortIndices[i] = (ushort)(indices[i] - first);

        uint array = Rlgl.LoadVertexArray();
        // Bound before the buffers are loaded, because the vertex array records the index buffer
        // and the attributes set while it is bound.
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* vertexData = vertices)
        fixed (ushort* indexData = shortIndices)
        {
            uint vertexBuffer = Rlgl.LoadVertexBuffer(vertexData, vertices.Length * sizeof(Vertex), false);
            uint indexBuffer = Rlgl.LoadVertexBufferElement(indexData, indices.Length * sizeof(ushort), false);
            parts.Add((array, vertexBuffer, indexBuffer, firstIndex, indices.Length));
        }
        Attribute(0, 3, Rlgl.FLOAT, sizeof(Vertex), 0);
        // Four groups of four bytes follow the position, at offsets 12, 16, 20 and 24, so Vertex
        // must keep this layout.
        for (int group = 1; group <= 4; group++)
            Attribute((uint)group, 4, group == 1 ? SignedByte : Rlgl.UNSIGNED_BYTE, sizeof(Vertex),
                sizeof(Vector3) + (group - 1) * 4);
    }
}
