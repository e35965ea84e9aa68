namespace Vornhal.Content;

/// <summary>What a prop's recipe made, in the prop's own space.</summary>
public sealed class PropModel
{
    /// <summary>The band of heights above the ground in which a standing or crouching player's eye moves.</summary>
    public const float EyeLow = 1.7f, EyeHigh = 2.3f;

    public Mesh Mesh { get; internal set; } = Mesh.Empty;

    /// <summary>How many of the mesh's last triangles have close detail.</summary>
    public DetailedTriangles Detailed { get; internal set; }

    /// <summary>
    /// How far from its foot the prop reaches at the height of the eye, when scaled by one; zero if it stands lower.
    /// </summary>
    public float ReachAtEye(float scale)
    {
        float reach = 0;
        foreach (ref readonly var vertex in Mesh.Vertices)
        {
            if (vertex.Position.Y * scale is >= EyeLow and <= EyeHigh)
                reach = MathF.Max(reach, vertex.Position.Flat.Length());
        }
        return reach * scale;
    }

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
