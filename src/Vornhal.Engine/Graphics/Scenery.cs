namespace Vornhal.Engine;

/// <summary>All that stands still in a scene, merged and lit beforehand.</summary>
public sealed class Scenery
{
    public required IReadOnlyList<SceneryChunk> Chunks { get; init; }

    /// <summary>The corners of the box within which shadows fall.</summary>
    public required (Vector3 Min, Vector3 Max) Shadowed { get; init; }

    /// <summary>The height, at an x and a z, up to which hills and thickets hide the scenery behind them.</summary>
    public Func<float, float, float>? Screen { get; init; }

    public GroundPaint? Ground { get; init; }

    /// <summary>Mountains and the like: always drawn, and without shadows.</summary>
    public Mesh Landmarks { get; init; } = Mesh.Empty;

    /// <summary>The surfaces of streams and seas.</summary>
    public Mesh Water { get; init; } = Mesh.Empty;

    public IReadOnlyList<Glare> Glares { get; init; } = [];

    /// <summary>The height at which water and wet ground mirror the scene; without it they mirror only the sky.</summary>
    public float? MirrorHeight { get; init; }
}
