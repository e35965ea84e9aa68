namespace Vornhal.Engine;

/// <summary>
/// Questions about the scene's <see cref="WalkableArea"/>. Points may be at the feet or the middle of a person.
/// </summary>
public static class Navigation
{
    /// <summary>How far from walkable ground the ends of a path may lie.</summary>
    internal const float Reach = 2.5f;

    /// <summary>How far from a cut-off destination a partial path may end.</summary>
    const float PartialReach = 150;

    internal static WalkableArea? Area => Scene.Find<WalkableArea>();

    public static bool NearestWalkable(Vector3 point, float within, out Vector3 nearest) =>
        NearestIn(WalkGrid.None, point, within, out nearest);

    /// <summary>The point nearest to <paramref name="point"/> that can be walked to from <paramref name="from"/>.</summary>
    public static bool NearestReachable(Vector3 from, Vector3 point, float within, out Vector3 nearest)
    {
        nearest = point;
        return RegionAt(from) is var region and not WalkGrid.None && NearestIn(region, point, within, out nearest);
    }

    /// <summary>What a path would come to. It needs no search, so it may be asked every frame.</summary>
    public static PathStatus Status(Vector3 from, Vector3 to) => (RegionAt(from), RegionAt(to)) switch
    {
        (WalkGrid.None, _) or (_, WalkGrid.None) => PathStatus.Invalid,
        var (start, end) => start == end ? PathStatus.Complete : PathStatus.Partial,
    };

    /// <summary>Fills in the corners to walk through, on the ground; the start is not among them.</summary>
    /// <param name="wide">For a body as wide as the player's: keeps out of narrow gaps where there is another way.</param>
    public static PathStatus FindPath(Vector3 from, Vector3 to, List<Vector3> corners, bool wide = false)
    {
        corners.Clear();
        if (Area?.Search is not { Grid: var grid } search || grid.Nearest(from, Reach) is not (>= 0 and var start))
            return PathStatus.Invalid;
        int goal = grid.Nearest(to, Reach);
        bool complete = goal != WalkGrid.None && grid.Region(goal) == grid.Region(start);
        if (!complete)
            goal = grid.Nearest(to, PartialReach, grid.Region(start));
        if (goal == WalkGrid.None)
            return PathStatus.Invalid;
        search.Find(start, grid.PointOn(start, from), goal, grid.PointOn(goal, to), wide, corners);
        return complete ? PathStatus.Complete : PathStatus.Partial;
    }

    static int RegionAt(Vector3 point) =>
        Area?.Search.Grid is { } grid && grid.Nearest(point, Reach) is >= 0 and var node ? grid.Region(node) : WalkGrid.None;

    static bool NearestIn(int region, Vector3 point, float within, out Vector3 nearest)
    {
        nearest = point;
        if (Area?.Search.Grid is not { } grid || grid.Nearest(point, within, region) is not (>= 0 and var node))
            return false;
        nearest = grid.PointOn(node, point);
        return true;
    }
}
