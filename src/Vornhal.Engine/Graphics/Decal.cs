namespace Vornhal.Engine;

/// <summary>A mark that lies in its entity's XZ plane and scales with it: a bullet hole, a scorch.</summary>
public sealed class Decal : Visual
{
    public SpriteShape Shape { get; set; } = SpriteShape.Hole;

    public float Radius { get; set; } = 0.06f;
}
