namespace Vornhal.Engine;

/// <summary>
/// A shape that follows its entity, on that entity's layer. It belongs to the nearest <see cref="Body"/> above it.
/// </summary>
public abstract class Collider : Component
{
    readonly Action markStale, changeLayer;
    Extent extent;
    bool stale = true;
    ColliderRole role;
    bool listed;

    private protected Collider()
    {
        markStale = MarkStale;
        changeLayer = () => Role = role;
    }

    public override int Order => PhysicsWorld.ColliderOrder;

    public ColliderRole Role
    {
        get => role;
        set
        {
            bool wasListed = listed;
            SetListed(false);
            role = value;
            SetListed(wasListed);
        }
    }

    public bool IsTrigger
    {
        get => role == ColliderRole.Trigger;
        set => Role = value ? ColliderRole.Trigger : ColliderRole.Solid;
    }

    public Body? Body { get; internal set; }

    /// <summary>The box around the shape, in the world.</summary>
    public Extent Extent
    {
        get
        {
            if (stale)
            {
                stale = false;
                extent = Place();
            }
            return extent;
        }
    }

    /// <summary>Numbers colliders in the order they appeared, so that contacts are solved alike in every run.</summary>
    internal int Id { get; private set; }

    internal int ListedLayer { get; private set; }

    internal HashSet<Collider>? Ignored { get; set; }

    /// <summary>Adds the pieces near a region, in world space. Valid after <see cref="Extent"/> has been read.</summary>
    internal abstract void Gather(in Extent region, List<Convex> found);

    /// <summary>Shortens the length to a nearer hit. Valid after <see cref="Extent"/> has been read.</summary>
    internal abstract bool Cast(in Probe ray, ref float length, ref Vector3 normal);

    private protected abstract Extent Place();

    private protected void MarkStale() => stale = true;

    protected override void OnEnable()
    {
        if (Id == 0)
            Id = PhysicsWorld.Current.NextId();
        Body = Entity.FindAbove<Body>();
        Entity.Moved += markStale;
        Entity.LayerChanged += changeLayer;
        stale = true;
        SetListed(true);
    }

    protected override void OnDisable()
    {
        SetListed(false);
        Entity.Moved -= markStale;
        Entity.LayerChanged -= changeLayer;
    }

    void SetListed(bool value)
    {
        if (listed == value)
            return;
        listed = value;
        if (listed)
        {
            ListedLayer = Entity.Layer;
            PhysicsWorld.Current.Colliders.Add(this);
            Body?.Attach(this);
        }
        else
        {
            PhysicsWorld.Current.Colliders.Remove(this);
            Body?.Detach(this);
        }
    }
}
