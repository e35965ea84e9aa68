namespace Vornhal.Engine;

/// <summary>How a face takes light. The default is matt, solid and still.</summary>
public readonly record struct Finish
{
    public static readonly Finish Matt = default;
    public static readonly Finish Metal = new() { Gloss = 0.45f };
    public static readonly Finish Cloth = new() { TwoSided = true };
    public static readonly Finish Foliage = new() { TwoSided = true, Translucency = 0.4f };

    /// <summary>Strength of the sun's highlight, 0..1.</summary>
    public float Gloss { get; init; }

    /// <summary>Light of its own: about 1 for a screen, 8 for a bulb.</summary>
    public float Glow { get; init; }

    /// <summary>Sunlight that shines through from behind, 0..1. Only for two-sided faces.</summary>
    public float Translucency { get; init; }

    /// <summary>The share of fog that is left off, so that a landmark stands out.</summary>
    public float Clarity { get; init; }

    /// <summary>How far the wind moves it, 0..1.</summary>
    public float Sway { get; init; }

    public bool TwoSided { get; init; }

    public static Finish Glowing(float glow) => new() { Glow = glow };
}
