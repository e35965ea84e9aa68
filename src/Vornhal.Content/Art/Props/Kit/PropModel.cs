namespace Vornhal.Content;

/// <summary>What a prop's recipe made, in the prop's own space.</summary>
public sealed class PropModel
{
    public Mesh Mesh { get; internal set; } = Mesh.Empty;

    internal List<Solid> Solids { get; } = [];

    internal List<Lamp> Lamps { get; } = [];

    internal List<Glare> Glares { get; } = [];

    internal List<Mark> Marks { get; } = [];

    internal List<(Vector3 At, ParticleStyle Style)> Effects { get; } = [];

    /// <summary>Dark patches on the ground.</summary>
    internal List<(Vector3 At, float Radius, float Strength)> Shades { get; } = [];

    /// <summary>Boxes, each the placement of a unit cube, with the share of the sky's light that is left inside.</summary>
    internal List<(Matrix4x4 Box, float Openness)> Rooms { get; } = [];
}
