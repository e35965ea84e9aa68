namespace Vornhal.Content;

/// <summary>Shows the mine's lights failing, and dims them for the goggles, which they would blind.</summary>
sealed class MinePower : Component
{
    const float LevelThroughGoggles = 0.3f, AmbientWithoutPower = 0.35f, FlickersPerSecond = 14;

    TunnelLight shown;

    public void Show(TunnelLight light)
    {
        bool hasFailed = shown is TunnelLight.Flickering or TunnelLight.PowerCut;
        if (hasFailed && shown == TunnelLight.PowerCut)
            return;
        shown = hasFailed ? TunnelLight.PowerCut : light;

        var air = Stage.Atmosphere;
        air.LampLevel = shown switch
        {
            TunnelLight.PowerCut => 0,
            TunnelLight.ThroughGoggles => LevelThroughGoggles,
            _ => 1,
        };
        if (shown == TunnelLight.PowerCut)
            (air.SkyLight, air.GroundLight) = (air.SkyLight * AmbientWithoutPower, air.GroundLight * AmbientWithoutPower);
    }

    protected override void OnFrame()
    {
        if (shown == TunnelLight.Flickering)
            Stage.Atmosphere.LampLevel = Noise.Hash((int)(Clock.Time * FlickersPerSecond), 1) < 0.5f ? 0.12f : 1.1f;
    }
}
