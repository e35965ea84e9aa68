using System.Runtime.InteropServices;

namespace Vornhal.Engine;

/// <summary>Holds the colliders and bodies, and runs the physics step.</summary>
sealed class PhysicsWorld : WorldSystem
{
    /// <summary>Bodies wake before their colliders, and both before any rule that may cast a ray.</summary>
    public const int BodyOrder = -20001, ColliderOrder = -20000;

    readonly int[] ignoredLayers = new int[32];
    readonly List<Collider> near = [];
    readonly List<Convex> pieces = [];
    readonly TouchTracker touches = new();
    int lastId;

    public PhysicsWorld()
    {
        Solver = new Solver(this, touches);
        WallSlider = new WallSlider(this);
    }

    public static PhysicsWorld Current => World.Current.System<PhysicsWorld>();

    public ColliderIndex Colliders { get; } = new();

    public Solver Solver { get; }

    public WallSlider WallSlider { get; }

    /// <summary>Moving bodies with frozen rotation.</summary>
    public List<Body> Walkers { get; } = [];

    public int NextId() => ++lastId;

    public void IgnoreLayers(int first, int second, bool ignore)
    {
        ignoredLayers[first] = ignore ? ignoredLayers[first] | 1 << second : ignoredLayers[first] & ~(1 << second);
        ignoredLayers[second] = ignore ? ignoredLayers[second] | 1 << first : ignoredLayers[second] & ~(1 << first);
    }

    /// <summary>The colliders whose extent touches a region. Valid until the next search.</summary>
    public ReadOnlySpan<Collider> Near(scoped in Extent region, int roles, int mask)
    {
        Colliders.Touching(region, roles, mask, near);
        return CollectionsMarshal.AsSpan(near);
    }

    /// <summary>The colliders in a region that the given one is allowed to touch. Valid until the next search.</summary>
    public ReadOnlySpan<Collider> Partners(Collider collider, scoped in Extent region, int roles)
    {
        Colliders.Touching(region, roles, ~ignoredLayers[collider.ListedLayer], near);
        var all = CollectionsMarshal.AsSpan(near);
        int kept = 0;
        foreach (var other in all)
        {
            bool related = other.Entity == collider.Entity || (other.Body is { } body && body.Family == collider.Body?.Family);
            if (!related && collider.Ignored?.Contains(other) != true)
                all[kept++] = other;
        }
        return all[..kept];
    }

    /// <summary>Valid until the next call.</summary>
    public ReadOnlySpan<Convex> PiecesOf(Collider collider, scoped in Extent region)
    {
        pieces.Clear();
        collider.Gather(region, pieces);
        return CollectionsMarshal.AsSpan(pieces);
    }

    public bool Overlaps(in Convex shape, Collider collider)
    {
        foreach (var piece in PiecesOf(collider, shape.Extent))
        {
            if (Gap.Between(shape, piece).Distance <= 0)
                return true;
        }
        return false;
    }

    protected internal override void OnPhysicsStep()
    {
        foreach (var walker in Walkers)
            walker.StepWalker(touches);
        Solver.Step();
        FindTriggerTouches();
        touches.Deliver();
    }

    // Walkers carry the camera, so they move with every frame rather than with every physics step.
    protected internal override void OnFrameSettle()
    {
        foreach (var walker in Walkers)
            walker.Walk(Clock.Delta);
    }

    protected internal override void OnShutDown() => Solver.Dispose();

    void FindTriggerTouches()
    {
        foreach (var mover in Colliders.Movers)
        {
            int roles = mover.IsTrigger ? ColliderIndex.Blocking : ColliderIndex.Triggers;
            foreach (var other in Partners(mover, mover.Extent, roles))
            {
                if (Overlaps(mover.Shape, other))
                    touches.Add(new Contact(mover, other, default, default, default, 0));
            }
        }
    }
}
