namespace Vornhal.Engine;

/// <summary>
/// Makes a scene walkable. As the scene starts it bakes, off the main thread, the solid colliders on the given layers.
/// Colliders with a <see cref="Body"/> are left out, so a barrier that may go should have a kinematic one.
/// </summary>
public sealed class WalkableArea(Extent area, int mask) : Component
{
    Task<PathSearch>? baking;

    /// <summary>Starts last, when the level has put up and hidden its props.</summary>
    public override int Order => 20000;

    public int Mask => mask;

    /// <summary>Agents plan one in a frame, so that a whole wave setting off causes no hitch.</summary>
    internal int LastPlannedFrame { get; set; }

    internal Crowd Crowd { get; } = new(PathAgent.ElbowRoom);

    internal PathSearch Search => (baking ??= BeginBaking()).Result;

    /// <summary>Bakes again, after the level's walls have changed.</summary>
    public void Rebake() => baking = BeginBaking();

    protected override void OnStart() => baking ??= BeginBaking();

    Task<PathSearch> BeginBaking()
    {
        List<Convex> shapes = [];
        List<HeightField> grounds = [];
        foreach (var collider in PhysicsWorld.Current.Near(area, 1 << (int)ColliderRole.Solid, mask))
        {
            if (collider is GroundCollider terrain)
                grounds.Add(terrain.Ground);
            else if (collider is { Body: null } and not CharacterController)
                collider.Gather(area, shapes);
        }
        return Task.Run(() => new PathSearch(new WalkGridBaker(area, shapes, grounds).Bake()));
    }
}
