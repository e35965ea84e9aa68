/*
 * Supplies ready-made atmospheres for plans. A new one is made at each read, so a caller can vary
 * its own without touching another's. What a sky does not set keeps the Atmosphere's defaults, and
 * Day is those defaults alone.
 */
namespace Vornhal.Content;

/// <summary>The lights that maps are built under; vary one with <c>with</c>.</summary>
public static class Skies
{
    public static Atmosphere Day => new();

    public static Atmosphere Night => new()
    {
        SunDirection = Towards(yaw: 305, elevation: 32),
        SunLight = new(0.17f, 0.36f, 0.62f),
        SkyLight = new(0.08f, 0.16f, 0.3f),
        GroundLight = new(0.03f, 0.05f, 0.09f),
        FillLight = new(0.025f, 0.045f, 0.08f),
        RimLight = new(0.5f, 0.9f, 1.5f),
        Horizon = new(0.04f, 0.105f, 0.17f),
        Zenith = new(0.006f, 0.015f, 0.05f),
        SunGlow = new(0.04f, 0.085f, 0.14f),
        SunDisc = new(0.86f, 0.95f, 1),
        CloudLight = new(0.07f, 0.14f, 0.24f),
        Clouds = 0.3f,
        Stars = true,
        FogStart = 10,
        FogDensity = 0.009f,
        Exposure = 1,
    };

    /// <summary>
    /// Unlike Night, leaves cloud cover, stars, fog start and exposure at their defaults.
    /// </summary>
    public static Atmosphere Sunset => new()
    {
        SunDirection = Towards(yaw: 290, elevation: 17),
        SunLight = new(2.6f, 1.15f, 0.38f),
        SkyLight = new(0.3f, 0.29f, 0.48f),
        GroundLight = new(0.2f, 0.13f, 0.11f),
        FillLight = new(0.1f, 0.09f, 0.17f),
        RimLight = new(1.8f, 1, 0.6f),
        Horizon = new(0.95f, 0.42f, 0.2f),
        Zenith = new(0.07f, 0.1f, 0.3f),
        SunGlow = new(1.3f, 0.55f, 0.1f),
        SunDisc = new(1, 0.88f, 0.62f),
        CloudLight = new(2, 0.8f, 0.5f),
        FogDensity = 0.0045f,
    };

    /// <summary>
    /// Yaw is counted as in Compass, so 305 lies between west (270) and north-west (315). An
    /// elevation of 0 is level with the horizon.
    /// </summary>
    public static Vector3 Towards(float yaw, float elevation) => Quaternion.Euler(-elevation, yaw, 0) * Vector3.Forward;
}
