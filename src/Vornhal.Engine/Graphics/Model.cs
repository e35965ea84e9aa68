namespace Vornhal.Engine;

/// <summary>Draws a mesh at its entity.</summary>
public class Model(Mesh mesh) : Visual
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>How many of the mesh's last triangles are bare rock, drawn close by with the detail of the land's rock.</summary>
    public int RockTriangles { get; set; }

    /// <summary>Shows the mesh's colours as they are, without light or fog.</summary>
    public bool Unlit { get; set; }

    /// <summary>Light of its own, added to every face: 1 is clearly lit in the dark.</summary>
    public float Glow { get; set; }

    /// <summary>Strength of the bright outline: 1 on figures, 0.25 on a held gun.</summary>
    public float Rim { get; set; }

    /// <summary>
    /// Nearer the eye than this many metres it fades out, until it is gone at the eye, so that what fills the view
    /// point-blank, such as a ball of flame, is not a wall of flat faces. 0 keeps it whole.
    /// </summary>
    public float FadesWithin { get; set; }

    /// <summary>It stands still and is part of the shadow map, which is redrawn when it appears or goes.</summary>
    public bool CastsShadow { get; set; }
}
