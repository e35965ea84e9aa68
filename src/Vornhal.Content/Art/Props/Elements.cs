/*
 * Holds the settings of five particle effects as shared styles for emitters to use. Color and
 * Radius pairs are a start and an end, as flames shrink from 0.36 to 0.08, while Life and Speed
 * pairs are ranges. Speed, life and gravity together decide how far a particle gets: rain at 13
 * m/s for 0.8 s covers 10.4 m, enough for a drop from 9 m.
 */
namespace Vornhal.Content;

/// <summary>Fire, smoke and water: the particles that belong to places.</summary>
public static class Elements
{
    /// <summary>
    /// Gravity below zero lifts, so a flame gains speed as it rises.
    /// </summary>
    public static readonly ParticleStyle Flames = new()
    {
        Additive = true,
        Color = (Color.Hex(0xFFC048), Color.Hex(0xE03808, 0.2f)),
        Radius = (0.36f, 0.08f),
        Rate = 22,
        Life = (0.45f, 0.8f),
        Speed = (0.5f, 1.1f),
        Spread = 14,
        Area = new(0.16f, 0, 0.16f),
        Gravity = -1,
        FadeIn = 0.15f,
    };

    /// <summary>
    /// The end colour has alpha 0, so a puff has faded out by the time its life ends.
    /// </summary>
    public static readonly ParticleStyle WoodSmoke = new()
    {
        Color = (Color.Hex(0xB8B4B0, 0.32f), Color.Hex(0xE0E0E0, 0)),
        Radius = (0.25f, 1.2f),
        Rate = 2.5f,
        Life = (4, 5.5f),
        Speed = (1, 1.4f),
        Direction = new(0.15f, 1, 0),
        Spread = 8,
        Spin = 25,
        FadeIn = 0.15f,
    };

    public static readonly ParticleStyle Spray = new()
    {
        Color = (Color.Hex(0xFFFFFF, 0.7f), Color.Hex(0xE8F8FF, 0)),
        Radius = (0.4f, 1.2f),
        Rate = 9,
        Life = (1, 1.7f),
        Spread = 60,
        Area = new(0.9f, 0, 0.9f),
        FadeIn = 0.15f,
    };

    /// <summary>
    /// Gravity does most of the work: the shortest drop falls 0.2 * 1.1 + 9.81 * 1.1 * 1.1 / 2,
    /// about 6.2 m, and the longest about 7.8 m. A higher fall needs a longer Life.
    /// </summary>
    public static readonly ParticleStyle FallingWater = new()
    {
        Shape = SpriteShape.Glow,
        Color = (Color.White, Color.White),
        Radius = (0.25f, 0.4f),
        Rate = 45,
        Life = (1.1f, 1.2f),
        Speed = (0.2f, 0.6f),
        Direction = Vector3.Down,
        Area = new(0.5f, 0, 1.1f),
        Gravity = 9.81f,
        Stretch = 0.25f,
    };

    /// <summary>For an emitter that follows the player some 9 m overhead.</summary>
    public static readonly ParticleStyle Rain = new()
    {
        Shape = SpriteShape.Disc,
        Additive = true,
        Color = (Color.Hex(0x90B8E8, 0.3f), Color.Hex(0x90B8E8, 0.3f)),
        Radius = (0.008f, 0.008f),
        Rate = 1100,
        Life = (0.8f, 0.9f),
        Speed = (13, 15),
        Direction = new(-0.15f, -1, 0),
        Spread = 2,
        Area = new(12, 1, 12),
        Stretch = 0.04f,
    };
}
