/*
 * Finds a route between two grid nodes and reduces it to a few corners. Find first tries a
 * straight line; if that fails, Search spreads out from the goal until it meets the start, and
 * Straighten drops the nodes that can be skipped. Successive calls share the visits, the queue and
 * the node list, so an instance can run only one Find at a time.
 */
namespace Vornhal.Engine;

/// <summary>A* over a <see cref="WalkGrid"/>, with the result pulled straight. Reuses its memory between searches.</summary>
sealed class PathSearch(WalkGrid grid)
{
    /// <summary>Overrating the distance left gives slightly longer paths for far fewer visits.</summary>
    const float Haste = 1.35f;

    const float EdgeCost = 3, WideEdgeCost = 40;

    readonly Visit[] visits = new Visit[grid.Count];
    readonly PriorityQueue<int, float> open = new(4096);
    readonly List<int> nodes = new(1024);
    int search;

    public WalkGrid Grid => grid;

    /// <summary>Adds the corners after the start, up to the end. The two nodes must share a region.</summary>
    public void Find(int start, Vector3 from, int goal, Vector3 to, bool wide, List<Vector3> corners)
    {
        if (!IsClear(start, from, goal, to))
        {
            // Searching backwards leaves each From pointing a step nearer the goal, so the loop
            // below reads the path in walking order.
            Search(goal, start, wide ? WideEdgeCost : EdgeCost);
            nodes.Clear();
            for (int node = start; node != goal; node = visits[node].From)
                nodes.Add(node);
            nodes.Add(goal);
            Straighten(corners);
        }
        corners.Add(to);
    }

    /// <summary>A straight walk gets there, and hugs no wall except to leave or reach one.</summary>
    bool IsClear(int start, Vector3 from, int goal, Vector3 to) =>
        grid.Trace(start, from, to, (grid.IsEdge(start) ? 3 : 0) + (grid.IsEdge(goal) ? 3 : 0)) == goal;

    void Search(int origin, int target, float edgeCost)
    {
        var targetPosition = grid.Position(target);
        open.Clear();
        // A new number makes entries of earlier searches stale without clearing the array;
        // untouched entries hold 0, and the first search is 1.
        visits[origin] = new(++search, origin, 0);
        open.Enqueue(origin, 0);
        while (open.TryDequeue(out int node, out _) && node != target)
        {
            // A cheaper route queues a node again, so its costlier copies turn up here later.
            if (visits[node].Closed)
                continue;
            visits[node].Closed = true;
            for (int direction = 0; direction < 4; direction++)
            {
                int ahead = grid.Neighbour(node, direction), turn = (direction + 1) % 4;
                if (ahead == WalkGrid.None)
                    continue;
                Reach(node, ahead, WalkGrid.Cell);
                if (grid.Neighbour(node, turn) != WalkGrid.None
                    && grid.Neighbour(ahead, turn) is var diagonal and not WalkGrid.None)
                    Reach(node, diagonal, WalkGrid.Cell * MathF.Sqrt(2));
            }
        }

        void Reach(int from, int node, float distance)
        {
            float cost = visits[from].Cost + distance * (grid.IsEdge(node) ? edgeCost : 1);
            if (visits[node].Search == search && (visits[node].Closed || visits[node].Cost <= cost))
                return;
            visits[node] = new(search, from, cost);
            open.Enqueue(node, cost + grid.Position(node).DistanceTo(targetPosition) * Haste);
        }
    }

    void Straighten(List<Vector3> corners)
    {
        for (int anchor = 0; ;)
        {
            int seen = anchor + 1;
            // Strides halve to find a far visible node in few traces. If nodes up to 40 can be
            // seen from node 0, seen goes 1, 33, 37, 39, 40.
            for (int stride = 64; stride > 0; stride /= 2)
            {
                while (Math.Min(seen + stride, nodes.Count - 1) is var next && next > seen
                    && IsClear(nodes[anchor], grid.Position(nodes[anchor]), nodes[next], grid.Position(nodes[next])))
                    seen = next;
            }
            if (seen >= nodes.Count - 1)
                return;
            corners.Add(grid.Position(nodes[seen]));
            anchor = seen;
        }
    }

    record struct Visit(int Search, int From, float Cost, bool Closed = false);
}
