namespace Vornhal.Engine;

/// <summary>
/// Moves its entity under gravity, forces and contacts, with the box, sphere and capsule colliders at and below it.
/// Moving the entity moves the body, and stops at walls; <see cref="Teleport"/> does not.
/// </summary>
public sealed partial class Body : Component
{
    /// <summary>No walking covers this in a frame: a longer move is a placement.</summary>
    const float PlacementDistance = 8;

    readonly List<ConvexCollider> colliders = [];
    Vector3 velocity, spin;

    public override int Order => PhysicsWorld.BodyOrder;

    public float Mass { get; set => Change(ref field, value); } = 1;

    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public float Friction { get; set; } = 0.6f;

    /// <summary>0 lands dead, 1 bounces back at full speed.</summary>
    public float Bounce { get; set; }

    public bool UseGravity { get; set; } = true;

    /// <summary>Moved only by its entity, through anything; forces do nothing.</summary>
    public bool IsKinematic { get; set => Change(ref field, value); }

    /// <summary>Stays upright and moves as a person does: it rests on slopes, climbs low steps and slides along walls.</summary>
    public bool FreezeRotation { get; set => Change(ref field, value); }

    public Vector3 Velocity
    {
        get => velocity;
        set
        {
            if (!IsKinematic)
                velocity = value;
        }
    }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => spin;
        set
        {
            if (!IsKinematic && !FreezeRotation)
                spin = value;
        }
    }

    /// <summary>In the entity's own space. Without it the centre of mass is that of the colliders.</summary>
    public Vector3? LocalCenterOfMass { get; set => Change(ref field, value); }

    public Vector3 CenterOfMass =>
        LocalCenterOfMass is { } local ? Entity.ToWorld(local) : colliders.Count == 0 ? Entity.Position : Extent.Center;

    /// <summary>The first of the bodies that this one is jointed to. A family's colliders pass through each other.</summary>
    internal Body Family => JointedTo?.Family ?? this;

    /// <summary>Where the body last left its entity, to notice moves made by others.</summary>
    internal Vector3? SettledAt { get; private set; }

    internal Body? JointedTo { get; set; }

    internal List<ConvexCollider> Colliders => colliders;

    Extent Extent
    {
        get
        {
            var extent = Extent.Empty;
            foreach (var collider in colliders)
                extent = extent.Joined(collider.Extent);
            return extent;
        }
    }

    // Every body turns like a ball of its size, which keeps jointed chains steady.
    float Inertia => Mass * (colliders.Count == 0 ? 1 : MathF.Max(Extent.Size.LengthSquared() / 16, 0.002f));

    /// <summary>Pushes for the length of one physics step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Clock.PhysicsStep);

    public void AddForceAt(Vector3 force, Vector3 point) => AddImpulseAt(force * Clock.PhysicsStep, point);

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    public void AddImpulseAt(Vector3 impulse, Vector3 point)
    {
        AddImpulse(impulse);
        AddAngularImpulse(Vector3.Cross(point - CenterOfMass, impulse));
    }

    public void AddAngularImpulse(Vector3 impulse) => AngularVelocity += impulse / Inertia;

    /// <summary>Pushes away from a blast, fading to nothing at the radius. The lift lowers the point pushed from.</summary>
    public void AddExplosionImpulse(float impulse, Vector3 center, float radius, float lift = 0)
    {
        var offset = CenterOfMass - center;
        float share = radius > 0 ? Maths.Clamp01(1 - offset.Length() / radius) : 1;
        AddImpulse((offset + Vector3.Up * lift).Normalized * impulse * share);
    }

    public void Teleport(Vector3 position)
    {
        Entity.Position = position;
        SettledAt = null;
    }

    internal void Attach(Collider collider)
    {
        if (collider is ConvexCollider convex)
            colliders.Add(convex);
    }

    internal void Detach(Collider collider)
    {
        if (collider is ConvexCollider convex)
            colliders.Remove(convex);
    }

    protected override void OnCreate()
    {
        // Added to an entity that is already in play: take over its colliders.
        foreach (var collider in Entity.FindAllBelow<Collider>())
        {
            if (!collider.IsRunning)
                continue;
            collider.Enabled = false;
            collider.Enabled = true;
        }
    }

    protected override void OnEnable() => Enlist();

    protected override void OnDisable() => Enlist();

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        if (IsRunning)
            Enlist();
    }

    void Enlist()
    {
        var world = PhysicsWorld.Current;
        world.Walkers.Remove(this);
        world.Solver.Remove(this);
        SettledAt = null;
        if (!IsRunning || IsKinematic)
            velocity = spin = Vector3.Zero;
        else if (FreezeRotation)
            world.Walkers.Add(this);
        else
            world.Solver.Add(this);
    }

    /// <summary>How far others have moved the entity since the body left it. A placement counts as no move.</summary>
    Vector3 OutsideMove() =>
        Entity.Position - SettledAt is { } move && move.Length() < PlacementDistance ? move : Vector3.Zero;
}
