namespace Vornhal.Desktop;

/// <summary>The texture unit of each sampler in the shaders, clear of those that the 2D drawing uses.</summary>
enum TextureSlot
{
    ShadowMap = 8,
    GroundColors,
    GroundLighting,
    Noise,
    Mirror,
    Atlas,
    View,
    NearShadowMap,
}
