namespace Vornhal.Engine;

/// <summary>A live light without shadows, for flashes, explosions and flares. Only the few that matter most are drawn.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = new(1, 0.75f, 0.45f);

    /// <summary>About 3 lights its surroundings as the sun does; a muzzle flash is 8.</summary>
    public float Intensity { get; set; } = 3;

    public float Range { get; set; } = 8;
}
