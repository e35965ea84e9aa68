namespace Vornhal.Engine;

/// <summary>A glow that faces the camera: a flare, a blinking light, a far muzzle flash.</summary>
public sealed class Halo : Visual
{
    public Halo() => Additive = true;

    public SpriteShape Shape { get; set; }

    public float Radius { get; set; } = 0.5f;
}
