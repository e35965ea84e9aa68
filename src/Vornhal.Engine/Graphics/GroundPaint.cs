namespace Vornhal.Engine;

/// <summary>Two pictures laid over the ground, with u along X and v along Z from <paramref name="Corner"/>.</summary>
/// <param name="Colors">The ground's colour, with its wetness in alpha.</param>
/// <param name="Light">Lamp light packed as a vertex packs it, with the share of the sky's light in alpha.</param>
public sealed record GroundPaint(Vector2 Corner, Vector2 Size, Picture Colors, Picture Light)
{
    /// <summary>Whether any of the ground is wet, and so mirrors the scene where the map has a mirror.</summary>
    public bool IsWet { get; init; }

    /// <summary>The lamp light (XYZ) and the share of the sky's light (W) on whatever stands at a point.</summary>
    public Vector4 LightAt(Vector3 point)
    {
        var packed = Light.At((point.X - Corner.X) / Size.X, (point.Z - Corner.Y) / Size.Y);
        var lamps = new Vector3(packed.R, packed.G, packed.B);
        return new Vector4(lamps * lamps * Vertex.BrightestLight, packed.A);
    }
}
