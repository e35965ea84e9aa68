namespace Vornhal.Engine;

/// <summary>A soft ribbon through points in the world: a tracer, a laser sight.</summary>
public class Line : Visual
{
    public List<Vector3> Points { get; } = [];

    /// <summary>At the first point and at the last.</summary>
    public (float First, float Last) Width { get; set; } = (0.05f, 0.05f);

    /// <summary>It fades away towards its first point.</summary>
    public bool Fades { get; set; }
}
