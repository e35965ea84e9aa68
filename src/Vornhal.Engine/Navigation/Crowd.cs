namespace Vornhal.Engine;

/// <summary>
/// The scene's walkers on squares as wide as the reach they keep from each other, so that each finds those at his elbow
/// without measuring the way to everyone. A walker is put on his square again when he has moved, and all are put anew when
/// the scene gains or loses a walker.
/// </summary>
sealed class Crowd(float reach)
{
    /// <summary>Farther out than this, or not a number, a walker stands on a square that every question looks at.</summary>
    const float Farthest = 1e6f;

    static readonly (int X, int Z) Astray = (int.MinValue, int.MinValue);

    readonly Dictionary<(int X, int Z), List<PathAgent>> squares = [];
    readonly Stack<List<PathAgent>> spareLists = [];
    readonly List<PathAgent> walkers = [], moved = [], near = [];
    int walkersChanges = -1;

    /// <summary>The others within reach of the walker, or not a number away, in the scene's order.</summary>
    public IReadOnlyList<PathAgent> Near(PathAgent walker)
    {
        var index = walker.Entity.World.Index;
        if (index.ChangesOf<PathAgent>() != walkersChanges)
            PlaceAll(index);
        foreach (var mover in moved)
        {
            mover.HasMovedInCrowd = false;
            Place(mover);
        }
        moved.Clear();

        near.Clear();
        var at = walker.Entity.Position;
        var square = SquareOf(at);
        if (square == Astray)
            Consider(walker, at, walkers);
        else
        {
            for (int x = square.X - 1; x <= square.X + 1; x++)
            {
                for (int z = square.Z - 1; z <= square.Z + 1; z++)
                    Consider(walker, at, squares.GetValueOrDefault((x, z)));
            }
            Consider(walker, at, squares.GetValueOrDefault(Astray));
        }
        InSceneOrder(near);
        return near;
    }

    /// <summary>Called as the walker's pose changes; he is put on his square by the next question.</summary>
    public void NoteMove(PathAgent walker)
    {
        if (walker.Crowd != this || walker.HasMovedInCrowd)
            return;
        walker.HasMovedInCrowd = true;
        moved.Add(walker);
    }

    void Consider(PathAgent walker, Vector3 at, List<PathAgent>? others)
    {
        if (others is null)
            return;
        foreach (var other in others)
        {
            // Written so that one whose position is not a number is found rather than passed over.
            if (other != walker && !((at - other.Entity.Position).LengthSquared() > reach * reach))
                near.Add(other);
        }
    }

    void PlaceAll(SceneIndex index)
    {
        foreach (var walker in walkers)
            (walker.Crowd, walker.CrowdSquare, walker.HasMovedInCrowd) = (null, null, false);
        foreach (var list in squares.Values)
        {
            list.Clear();
            spareLists.Push(list);
        }
        squares.Clear();
        walkers.Clear();
        moved.Clear();

        var all = index.OfType<PathAgent>();
        for (int i = 0; i < all.Count; i++)
        {
            (all[i].Crowd, all[i].CrowdOrder) = (this, i);
            walkers.Add(all[i]);
            Place(all[i]);
        }
        walkersChanges = index.ChangesOf<PathAgent>();
    }

    void Place(PathAgent walker)
    {
        var square = SquareOf(walker.Entity.Position);
        if (walker.CrowdSquare == square)
            return;
        if (walker.CrowdSquare is { } left && squares.TryGetValue(left, out var leftList))
        {
            leftList.Remove(walker);
            if (leftList.Count == 0)
            {
                squares.Remove(left);
                spareLists.Push(leftList);
            }
        }
        if (!squares.TryGetValue(square, out var list))
            squares[square] = list = spareLists.Count > 0 ? spareLists.Pop() : [];
        list.Add(walker);
        walker.CrowdSquare = square;
    }

    (int X, int Z) SquareOf(Vector3 at) => MathF.Abs(at.X) < Farthest && MathF.Abs(at.Z) < Farthest
        ? ((int)MathF.Floor(at.X / reach), (int)MathF.Floor(at.Z / reach))
        : Astray;

    static void InSceneOrder(List<PathAgent> found)
    {
        for (int i = 1; i < found.Count; i++)
        {
            var walker = found[i];
            int j = i;
            for (; j > 0 && found[j - 1].CrowdOrder > walker.CrowdOrder; j--)
                found[j] = found[j - 1];
            found[j] = walker;
        }
    }
}
