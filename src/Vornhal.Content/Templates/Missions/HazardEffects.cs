/*
 * Holds the base particle styles that level templates use as they stand or vary with a
 * with-expression, so a change here also reaches vehicles and flares wherever they do not override
 * the value.
 */
namespace Vornhal.Content;

/// <summary>The fire, soot and sparks of damaged things.</summary>
public static class HazardEffects
{
    public static readonly ParticleStyle Fire = new()
    {
        Additive = true,
        Color = (new(1, 0.7f, 0.2f, 0.9f), new(1, 0.2f, 0.03f, 0)),
        Radius = (0.3f, 0.14f),
        Rate = 36,
        Life = (0.35f, 0.65f),
        Speed = (1.2f, 2.2f),
        Spread = 12,
        Area = new(0.16f, 0, 0.16f),
    };

    /// <summary>
    /// Puffs widen from 0.22 to 0.9 as they fade. At 6 a second, some 8 to 13 hang in the air
    /// together.
    /// </summary>
    public static readonly ParticleStyle Soot = new()
    {
        Color = (new(0.12f, 0.11f, 0.1f, 0.6f), new(0.3f, 0.3f, 0.3f, 0)),
        FadeIn = 0.2f,
        Radius = (0.22f, 0.9f),
        Rate = 6,
        Life = (1.4f, 2.2f),
        Speed = (0.9f, 1.5f),
        Spread = 14,
    };

    public static readonly ParticleStyle Sparks = new()
    {
        Additive = true,
        Color = (new(0.8f, 0.9f, 1), new(1, 0.6f, 0.2f, 0)),
        Radius = (0.025f, 0.012f),
        Count = 40,
        Rate = 7,
        Life = (0.4f, 0.9f),
        Speed = (2, 6),
        Spread = 100,
        Gravity = 9,
        Stretch = 0.04f,
    };
}
