namespace Vornhal.Engine;

/// <summary>
/// A square of scenery: its ground, its things at three distances, and grass and litter seen from close by only. The
/// things, grass and litter are cut into pieces (<paramref name="NearPieces"/>, <paramref name="MiddlePieces"/>,
/// <paramref name="FarPieces"/>, <paramref name="DetailPieces"/>), so that those out of view are left out; each mesh of
/// things ends in its leaves, plaster, stone, moss and rock, which close by are drawn with detail of their own.
/// </summary>
public sealed record SceneryChunk(Mesh Ground, Mesh Near, Mesh Middle, Mesh Far, Mesh Detail,
    DetailedPiece[] NearPieces, DetailedPiece[] MiddlePieces, DetailedPiece[] FarPieces, DetailedPiece[] DetailPieces)
{
    public (Vector3 Min, Vector3 Max) Bounds { get; } = Around([Ground, Near, Middle, Far, Detail]);

    /// <summary>One mesh for every distance.</summary>
    public static SceneryChunk Of(Mesh mesh) => new(Mesh.Empty, mesh, mesh, mesh, Mesh.Empty, [], [], [], []);

    static (Vector3, Vector3) Around(Mesh[] meshes) => meshes.Where(mesh => mesh.TriangleCount > 0).Aggregate(
        (Min: new Vector3(float.MaxValue), Max: new Vector3(float.MinValue)),
        (box, mesh) => (Vector3.Min(box.Min, mesh.Min), Vector3.Max(box.Max, mesh.Max)));
}
