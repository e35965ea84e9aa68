using System.Runtime.InteropServices;

namespace Vornhal.Content;

/// <summary>Things with a reach, sorted into squares of the plan so that those near a spot are found at once.</summary>
sealed class Buckets<T>
{
    const float Size = 4;

    readonly Dictionary<int, List<T>> squares = [];

    public Buckets(IEnumerable<(T Item, Vector3 At, float Reach)> items)
    {
        foreach (var (item, at, reach) in items)
        {
            for (int x = Square(at.X - reach); x <= Square(at.X + reach); x++)
            {
                for (int z = Square(at.Z - reach); z <= Square(at.Z + reach); z++)
                    (CollectionsMarshal.GetValueRefOrAddDefault(squares, Key(x, z), out _) ??= []).Add(item);
            }
        }
    }

    public bool IsEmpty => squares.Count == 0;

    public ReadOnlySpan<T> Near(Spot spot) =>
        squares.TryGetValue(Key(Square(spot.X), Square(spot.Z)), out var items) ? CollectionsMarshal.AsSpan(items) : [];

    static int Square(float metres) => (int)MathF.Floor(metres / Size);

    static int Key(int x, int z) => x * 4096 + z;
}
