namespace Vornhal.Engine;

/// <summary>Walks its entity, whose origin is at its feet, to a destination. Without one it leaves the entity alone.</summary>
public sealed class PathAgent : Component
{
    const float CornerReach = 0.3f;
    const float ReplanInterval = 0.4f;
    internal const float ElbowRoom = 1.1f;
    const float SidestepSpeed = 2.5f;

    /// <summary>How fast the feet follow a change in the ground's height, in metres a second.</summary>
    const float SettleSpeed = 6;

    readonly List<Vector3> corners = new(32);
    int nextCorner;
    Vector3? plannedFor;
    float nextPlanAt;
    bool strayed;
    readonly Action noteMove;

    public PathAgent() => noteMove = () => Crowd?.NoteMove(this);

    /// <summary>Where the crowd of the walkable area has this walker; it alone writes these.</summary>
    internal Crowd? Crowd { get; set; }

    internal int CrowdOrder { get; set; }

    internal (int X, int Z)? CrowdSquare { get; set; }

    internal bool HasMovedInCrowd { get; set; }

    /// <summary>Moves after the brains have spoken.</summary>
    public override int Order => 50;

    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 8;

    /// <summary>In degrees a second.</summary>
    public float TurnSpeed { get; set; } = 420;

    public float StoppingDistance { get; set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>May be set every frame: the path is planned again only when it has moved enough to matter.</summary>
    public Vector3? Destination { get; set; }

    /// <summary>Of the path being followed. Complete before there is one.</summary>
    public PathStatus Status { get; private set; } = PathStatus.Complete;

    public float RemainingDistance
    {
        get
        {
            var (total, from) = (0f, Entity.Position);
            for (int i = nextCorner; i < corners.Count; from = corners[i++])
                total += (corners[i] - from).Flat.Length();
            return total;
        }
    }

    /// <summary>It has no farther to go, whether or not it got to the destination.</summary>
    public bool HasArrived => IsPlanCurrent && RemainingDistance <= StoppingDistance + CornerReach;

    bool IsPlanCurrent => Destination is not { } destination
        || plannedFor?.DistanceTo(destination) <= MathF.Max(WalkGrid.Cell / 2, Entity.Position.DistanceTo(destination) * Slack);

    /// <summary>The share of its distance by which the destination may move before the path is planned again.</summary>
    float Slack => IsOnLastLeg ? 0.03f : 0.15f;

    bool IsOnLastLeg => nextCorner >= corners.Count - 1;

    protected override void OnCreate() => Entity.Moved += noteMove;

    protected override void OnDestroy() => Entity.Moved -= noteMove;

    protected override void OnDisable()
    {
        (Destination, plannedFor, Velocity) = (null, null, Vector3.Zero);
        corners.Clear();
    }

    protected override void OnFrame()
    {
        if (Destination is not { } destination || Clock.Delta == 0 || Navigation.Area is not { } area)
            return;
        if (Speed > 0)
            KeepPlanFor(destination, area);
        var wanted = Steer();
        Velocity = Velocity.Length() > wanted.Length() + 0.5f || Velocity == Vector3.Zero
            ? Velocity.MoveTowards(wanted, Acceleration * Clock.Delta)
            : wanted.Normalized * Maths.MoveTowards(Velocity.Length(), wanted.Length(), Acceleration * Clock.Delta);
        if (Velocity + Sidestep(area.Crowd) is var motion && motion != Vector3.Zero)
            Advance(area, motion * Clock.Delta);
    }

    void KeepPlanFor(Vector3 destination, WalkableArea area)
    {
        bool outdated = strayed || corners.Count == 0 || !IsPlanCurrent;
        if (!outdated || Clock.Time < nextPlanAt || area.LastPlannedFrame == Clock.Frame)
            return;
        area.LastPlannedFrame = Clock.Frame;
        Status = Navigation.FindPath(Entity.Position, destination, corners);
        (nextCorner, plannedFor, strayed) = (0, destination, false);

        // A straight path costs no search, so it may follow a moving target closely.
        nextPlanAt = Clock.Time + (IsOnLastLeg && Status == PathStatus.Complete ? ReplanInterval / 4 : ReplanInterval);
    }

    Vector3 Steer()
    {
        while (!IsOnLastLeg && (corners[nextCorner] - Entity.Position).Flat.Length() < CornerReach)
            nextCorner++;
        float left = RemainingDistance - StoppingDistance;
        if (Speed <= 0 || corners.Count == 0 || left < 0.05f)
            return Vector3.Zero;
        var heading = (corners[nextCorner] - Entity.Position).Flat.Normalized;
        Entity.Rotation = Entity.Rotation.TurnTowards(Quaternion.FromYaw(heading.Yaw), TurnSpeed * Clock.Delta);
        return heading * MathF.Min(Speed, MathF.Sqrt(2 * Acceleration * left));
    }

    Vector3 Sidestep(Crowd crowd)
    {
        var push = Vector3.Zero;
        var near = crowd.Near(this);
        for (int i = 0; i < near.Count; i++)
        {
            var other = near[i];
            var away = Entity.Position - other.Entity.Position;
            var direction = away.Flat.Normalized;
            if (direction == Vector3.Zero)
                direction = CrowdOrder < other.CrowdOrder ? Vector3.Right : -Vector3.Right;

            // Veering to one side gets a walker past someone who stands dead ahead.
            if (Vector3.Dot(direction, Velocity) < 0)
                direction += Vector3.Cross(direction, Vector3.Up);
            push += direction * (1 - away.Length() / ElbowRoom);
        }
        return push.LengthSquared() < 0.01f ? Vector3.Zero : push.ClampLength(1) * SidestepSpeed;
    }

    void Advance(WalkableArea area, Vector3 step)
    {
        var grid = area.Search.Grid;
        var position = Entity.Position;
        int node = grid.Nearest(position, Navigation.Reach);
        if (node == WalkGrid.None)
            return;
        var footing = grid.PointOn(node, position);
        var target = footing + step;
        if ((footing - position).Flat.Length() > 0.01f)
        {
            target = position.MoveTowards(footing, step.Length());
        }
        else if (grid.Trace(node, footing, target) == WalkGrid.None)
        {
            strayed = true;
            target = SlideAlongEdge(grid, node, footing, step);
        }

        float ground = Physics.Ray(target with { Y = footing.Y + 0.5f }, Vector3.Down, out var hit, 1, area.Mask)
            ? hit.Point.Y
            : footing.Y;
        Entity.Position = target with { Y = Maths.MoveTowards(position.Y, ground, SettleSpeed * Clock.Delta) };
    }

    static Vector3 SlideAlongEdge(WalkGrid grid, int node, Vector3 from, Vector3 step)
    {
        foreach (var part in (ReadOnlySpan<Vector3>)[step with { X = 0 }, step with { Z = 0 }])
        {
            var slid = from + part.Normalized * MathF.Max(part.Length(), step.Length() / 2);
            if (slid != from && grid.Trace(node, from, slid) != WalkGrid.None)
                return slid;
        }
        return from;
    }
}
