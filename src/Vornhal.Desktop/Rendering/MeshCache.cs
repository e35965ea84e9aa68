namespace Vornhal.Desktop;

/// <summary>Draws meshes, uploading each when first seen and freeing those long out of use.</summary>
sealed class MeshCache : IDisposable
{
    const int PicturesKept = 300;

    readonly Dictionary<Mesh, GpuMesh> uploaded = [];
    int picture;

    /// <summary>Drawn since the picture began, with a two-sided face counted twice.</summary>
    public int Triangles { get; private set; }

    public void BeginPicture()
    {
        Triangles = 0;
        if (++picture % PicturesKept == 0)
            Free(drawnBefore: picture - PicturesKept);
    }

    public void Draw(Mesh mesh) => Draw(mesh, ..);

    /// <summary>Draws some of a mesh's triangles, in the order of its indices.</summary>
    public void Draw(Mesh mesh, Range triangles)
    {
        var (first, count) = triangles.GetOffsetAndLength(mesh.TriangleCount);
        if (count == 0)
            return;
        if (!uploaded.TryGetValue(mesh, out var onCard))
            uploaded[mesh] = onCard = new GpuMesh(mesh);
        onCard.LastDrawn = picture;
        onCard.Draw(first * 3, (first + count) * 3);
        Triangles += count;
    }

    /// <summary>Draws a mesh that is not worth the memory of keeping.</summary>
    public static void DrawOnce(Mesh mesh)
    {
        using var onCard = new GpuMesh(mesh);
        onCard.Draw();
    }

    public void Clear() => Free(drawnBefore: int.MaxValue);

    public void Dispose() => Clear();

    void Free(int drawnBefore)
    {
        foreach (var (mesh, onCard) in uploaded)
        {
            if (onCard.LastDrawn >= drawnBefore)
                continue;
            onCard.Dispose();
            uploaded.Remove(mesh);
        }
    }
}
