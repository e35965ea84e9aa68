namespace Vornhal.Content;

/// <summary>Turns the picture green while its entity is active.</summary>
sealed class NightVisionView(Camera camera) : Component
{
    protected override void OnEnable() => camera.NightVision = true;

    protected override void OnDisable() => camera.NightVision = false;
}
