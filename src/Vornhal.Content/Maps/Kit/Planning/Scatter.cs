namespace Vornhal.Content;

/// <summary>
/// Props strewn about <paramref name="Spacing"/> metres apart, clear of bare soil, water, placed props and views.
/// </summary>
public sealed record Scatter(float Spacing, params Prop[] Props)
{
    /// <summary>Between these distances from the edge of open ground; below zero is within it.</summary>
    public (float From, float To) Band { get; init; } = (float.MinValue, float.MaxValue);

    public Zone? Within { get; init; }

    public (float Min, float Max) Scale { get; init; } = (0.85f, 1.2f);

    /// <summary>The share of the ground, roughly, that is left empty between clumps.</summary>
    public float Gaps { get; init; }

    /// <summary>On bare soil only, in place of off it: pebbles, litter.</summary>
    public bool OnBareSoil { get; init; }
}
