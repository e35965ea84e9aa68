/*
 * Sets the stage's shared atmosphere for each state of the mine's lights. Show works out the
 * steady levels, and OnFrame overwrites the lamp level while they flicker.
 */
namespace Vornhal.Content;

/// <summary>Shows the mine's lights failing, and dims them for the goggles, which they would blind.</summary>
/// <param name="infrared">The goggles' own lamp.</param>
sealed class MinePower(Entity infrared) : Component
{
    const float LevelThroughGoggles = 0.3f, AmbientWithoutPower = 0.3f, RimThroughGoggles = 9, FlickersPerSecond = 14;

    /// <summary>
    /// A copy taken at the start. Show scales from it, so repeated calls don't darken the air
    /// further and further.
    /// </summary>
    readonly Atmosphere powered = Stage.Atmosphere with { };
    bool isFlickering, hasFailed;

    public void Show(TunnelLight light)
    {
        bool goggles = infrared.Active = light == TunnelLight.ThroughGoggles;
        // Reads the old flicker state, so it must come before the next line. The first call after
        // a flicker marks the power as failed, for good.
        hasFailed |= isFlickering;
        isFlickering = light == TunnelLight.Flickering;

        var air = Stage.Atmosphere;
        float ambient = hasFailed ? AmbientWithoutPower : 1;
        air.LampLevel = hasFailed ? 0 : goggles ? LevelThroughGoggles : 1;
        (air.SkyLight, air.GroundLight) = (powered.SkyLight * ambient, powered.GroundLight * ambient);
        air.RimLight = powered.RimLight * (goggles ? RimThroughGoggles : ambient);
    }

    protected override void OnFrame()
    {
        // The hash changes 14 times a second, not with each frame, so the flicker looks alike at
        // any frame rate.
        if (isFlickering)
            Stage.Atmosphere.LampLevel = Noise.Hash((int)(Clock.Time * FlickersPerSecond), 1) < 0.5f ? 0.12f : 1.1f;
    }
}
