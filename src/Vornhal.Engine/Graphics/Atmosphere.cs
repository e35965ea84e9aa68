namespace Vornhal.Engine;

/// <summary>A scene's sky, light and fog, in linear RGB; a clear day unless set otherwise. May be changed during play.</summary>
public sealed record Atmosphere
{
    /// <summary>Towards the sun or moon. Changing it redraws the shadows.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new(-0.76f, 0.62f, 0.16f));

    public Vector3 SunLight { get; set; } = new(1.75f, 1.38f, 0.86f);

    /// <summary>Ambient light from above.</summary>
    public Vector3 SkyLight { get; set; } = new(0.3f, 0.47f, 0.68f);

    /// <summary>Ambient light from below.</summary>
    public Vector3 GroundLight { get; set; } = new(0.26f, 0.27f, 0.18f);

    /// <summary>A weak light from the side opposite the sun.</summary>
    public Vector3 FillLight { get; set; } = new(0.17f, 0.15f, 0.1f);

    /// <summary>The bright outline of figures.</summary>
    public Vector3 RimLight { get; set; } = new(1.3f, 1.2f, 1);

    /// <summary>The rim shines from here only; zero for all round.</summary>
    public Vector3 RimDirection { get; set; }

    /// <summary>Scales the scenery's lamps, their light and their halos: 0 is a power cut.</summary>
    public float LampLevel { get; set; } = 1;

    public float Exposure { get; set; } = 0.8f;

    public Vector3 Horizon { get; set; } = new(0.58f, 0.84f, 0.86f);

    public Vector3 Zenith { get; set; } = new(0.035f, 0.24f, 0.75f);

    /// <summary>The brightening of the sky around the sun or moon.</summary>
    public Vector3 SunGlow { get; set; } = new(0.36f, 0.38f, 0.2f);

    /// <summary>The sun's or moon's disc as it is shown; transparent for none.</summary>
    public Color SunDisc { get; set; } = new(1, 0.97f, 0.88f);

    public bool Stars { get; set; }

    /// <summary>Dry air: the stone weathers bleached and sandy, with a crust of salt, instead of damp and green.</summary>
    public bool Dry { get; set; }

    /// <summary>How much of the sky has clouds, 0..1.</summary>
    public float Clouds { get; set; } = 0.5f;

    public Vector3 CloudLight { get; set; } = new(3.2f, 3.1f, 3);

    /// <summary>One flat colour in place of the sky, which the fog takes too.</summary>
    public Color? Backdrop { get; set; }

    public bool Fog { get; set; } = true;

    public float FogStart { get; set; } = 16;

    /// <summary>The share of light that a metre of fog hides.</summary>
    public float FogDensity { get; set; } = 0.0034f;

    /// <summary>The filmic curve from linear light to the colour shown.</summary>
    public Vector3 Expose(Vector3 light)
    {
        var x = light * Exposure;
        return Vector3.SquareRoot(
            x * (2.51f * x + new Vector3(0.03f)) / (x * (2.43f * x + new Vector3(0.59f)) + new Vector3(0.14f)));
    }

    /// <summary>The share of a thing that fog hides at a distance.</summary>
    public float FogAt(float distance) => Fog ? 1 - MathF.Exp(-MathF.Max(distance - FogStart, 0) * FogDensity) : 0;

    /// <summary>
    /// Turns on a fog that begins at <paramref name="start"/> and hides most of what stands at <paramref name="end"/>.
    /// </summary>
    public void SetFog(float start, float end) => (Fog, FogStart, FogDensity) = (true, start, 1.5f / (end - start));

    public Vector3 SkyTowards(Vector3 direction)
    {
        float low = 1 - Math.Clamp(direction.Y * 1.7f, 0, 1);
        float sun = MathF.Pow(MathF.Max(Vector3.Dot(direction, SunDirection), 0), 8);
        return Vector3.Lerp(Zenith, Horizon, low * low * low) + SunGlow * (sun * 0.25f + MathF.Pow(sun, 4) * 0.5f);
    }
}
