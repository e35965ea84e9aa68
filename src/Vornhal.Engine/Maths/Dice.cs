namespace Vornhal.Engine;

/// <summary>The game's source of chance, seeded by the host.</summary>
public static class Dice
{
    static Random Source => World.Current.Random;

    /// <summary>A real in 0..1.</summary>
    public static float Value => Source.NextSingle();

    public static Vector3 InSphere
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1)
                    return point;
            }
        }
    }

    public static float Range(float from, float to) => from + (to - from) * Value;

    /// <summary>A whole number from <paramref name="from"/> up to, not including, <paramref name="end"/>.</summary>
    public static int Range(int from, int end) => end > from ? Source.Next(from, end) : from;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
