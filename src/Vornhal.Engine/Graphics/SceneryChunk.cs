namespace Vornhal.Engine;

/// <summary>
/// A square of scenery: its ground, its things at three distances, and grass and litter seen from close by only. The
/// nearest and the middle mesh end in their plaster, their moss and their rock, in pieces (<paramref name="NearDetailed"/>,
/// <paramref name="MiddleDetailed"/>), which close by are drawn with detail of their own.
/// </summary>
public sealed record SceneryChunk(Mesh Ground, Mesh Near, Mesh Middle, Mesh Far, Mesh Detail,
    DetailedPiece[] NearDetailed, DetailedPiece[] MiddleDetailed)
{
    public (Vector3 Min, Vector3 Max) Bounds { get; } = Around([Ground, Near, Middle, Far, Detail]);

    /// <summary>One mesh for every distance.</summary>
    public static SceneryChunk Of(Mesh mesh) => new(Mesh.Empty, mesh, mesh, mesh, Mesh.Empty, [], []);

    static (Vector3, Vector3) Around(Mesh[] meshes) => meshes.Where(mesh => mesh.TriangleCount > 0).Aggregate(
        (Min: new Vector3(float.MaxValue), Max: new Vector3(float.MinValue)),
        (box, mesh) => (Vector3.Min(box.Min, mesh.Min), Vector3.Max(box.Max, mesh.Max)));
}
