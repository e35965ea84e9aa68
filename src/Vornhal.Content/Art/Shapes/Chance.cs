namespace Vornhal.Content;

/// <summary>Seeded randomness for art: the same seed always draws the same thing.</summary>
public sealed class Chance(int seed)
{
    readonly Random random = new(seed);

    public float Range(float min, float max) => min + (max - min) * random.NextSingle();

    /// <summary>Between minus and plus <paramref name="reach"/>.</summary>
    public float Spread(float reach) => Range(-reach, reach);

    public float Angle() => Range(0, 360);

    public bool Odds(float share) => random.NextSingle() < share;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];
}
