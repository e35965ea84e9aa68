namespace Vornhal.Content;

/// <summary>A rectangle of the plan, from its south-west corner to its north-east one.</summary>
public readonly record struct Plot(Spot Min, Spot Max)
{
    public Spot Size => Max - Min;

    public Spot Center => (Min + Max) * 0.5f;

    public static Plot Around(IEnumerable<Spot> spots) =>
        spots.Select(spot => new Plot(spot, spot)).Aggregate((a, b) => a.Joined(b));

    public Plot Joined(Plot other) =>
        new((MathF.Min(Min.X, other.Min.X), MathF.Min(Min.Z, other.Min.Z)),
            (MathF.Max(Max.X, other.Max.X), MathF.Max(Max.Z, other.Max.Z)));

    public Plot Grown(float margin) => new(Min - (margin, margin), Max + (margin, margin));

    public bool Holds(Spot spot) => spot.X >= Min.X && spot.X <= Max.X && spot.Z >= Min.Z && spot.Z <= Max.Z;

    /// <summary>The spot at shares of the way east and north.</summary>
    public Spot At(float east, float north) => new(Min.X + (Max.X - Min.X) * east, Min.Z + (Max.Z - Min.Z) * north);
}
