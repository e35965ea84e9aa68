namespace Vornhal.Engine;

/// <summary>A thing in the scene: a name, a pose, children and components.</summary>
public sealed partial class Entity
{
    readonly List<Entity> children = [];
    string name;
    string tag = "";
    bool activeSelf = true;

    public Entity(string name, Entity? parent = null)
    {
        this.name = name;
        World = World.Current;
        Parent = parent;
        Siblings.Add(this);
        Held = World.Hold(this);
        RefreshActive();
    }

    internal event Action? LayerChanged;

    public string Name
    {
        get => name;
        set => Rekey(ref name, value);
    }

    public string Tag
    {
        get => tag;
        set => Rekey(ref tag, value);
    }

    /// <summary>The physics layer, 0..31. Not inherited.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            LayerChanged?.Invoke();
        }
    }

    /// <summary>The entity's own switch; see <see cref="ActiveInScene"/> for the outcome.</summary>
    public bool Active
    {
        get => activeSelf;
        set
        {
            if (activeSelf == value)
                return;
            activeSelf = value;
            RefreshActive();
        }
    }

    public bool ActiveInScene { get; private set; }

    public bool IsGone { get; private set; }

    /// <summary>A root entity with this set outlives its scene.</summary>
    public bool KeptAcrossScenes { get; set; }

    public Entity? Parent { get; private set; }

    public Entity Root => Parent?.Root ?? this;

    public IReadOnlyList<Entity> Children => children;

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    internal World World { get; }

    /// <summary>Still being built: it stays inactive until its scene or template is complete.</summary>
    internal bool Held { get; set; }

    List<Entity> Siblings => Parent?.children ?? World.Roots;

    public Entity AddChild(string childName, Vector3 localPosition = default) =>
        new(childName, this) { LocalPosition = localPosition };

    public void SetParent(Entity? parent, bool keepWorldPose = true)
    {
        var (position, rotation) = (Position, Rotation);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        MarkPoseStale();
        if (keepWorldPose)
            SetPose(position, rotation);
        RefreshActive();
    }

    /// <summary>The direct child of that name, active or not.</summary>
    public Entity? Child(string childName)
    {
        foreach (var child in children)
        {
            if (child.name == childName)
                return child;
        }
        return null;
    }

    /// <summary>The first entity of that name at any depth below, active or not.</summary>
    public Entity? Descendant(string descendantName)
    {
        foreach (var child in children)
        {
            if ((child.name == descendantName ? child : child.Descendant(descendantName)) is { } found)
                return found;
        }
        return null;
    }

    public bool IsWithin(Entity ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Destroys the entity and all below it, at the end of the frame in which the delay runs out.</summary>
    public void Destroy(float delay = 0) => World.Graveyard.Add(this, delay);

    public override string ToString() => Parent is null ? name : $"{Parent}/{name}";

    void Rekey(ref string key, string value)
    {
        if (ActiveInScene)
            World.Index.Remove(this);
        key = value;
        if (ActiveInScene)
            World.Index.Add(this);
    }
}
