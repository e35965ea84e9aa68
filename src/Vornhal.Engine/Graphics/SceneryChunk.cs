namespace Vornhal.Engine;

/// <summary>
/// A square of scenery: its ground, its things at three distances, and grass and litter seen from close by only. The last
/// <paramref name="NearRock"/> triangles of the nearest, and <paramref name="MiddleRock"/> of the middle one, are the land's
/// rock, which close by is drawn with detail of its own.
/// </summary>
public sealed record SceneryChunk(Mesh Ground, Mesh Near, Mesh Middle, Mesh Far, Mesh Detail, int NearRock = 0,
    int MiddleRock = 0)
{
    public (Vector3 Min, Vector3 Max) Bounds { get; } = Around([Ground, Near, Middle, Far, Detail]);

    /// <summary>One mesh for every distance.</summary>
    public static SceneryChunk Of(Mesh mesh) => new(Mesh.Empty, mesh, mesh, mesh, Mesh.Empty);

    static (Vector3, Vector3) Around(Mesh[] meshes) => meshes.Where(mesh => mesh.TriangleCount > 0).Aggregate(
        (Min: new Vector3(float.MaxValue), Max: new Vector3(float.MinValue)),
        (box, mesh) => (Vector3.Min(box.Min, mesh.Min), Vector3.Max(box.Max, mesh.Max)));
}
