/*
 * Stores the pose relative to the parent and works out the world pose when it is first read.
 * Setting a local value marks this entity and those below it stale; a later read through Posed
 * computes the pose, bringing the ancestors up to date first. World setters convert to local
 * values and go the same way. Code here that reads the world fields directly must first read a
 * property that goes through Posed.
 */
namespace Vornhal.Engine;

public sealed partial class Entity
{
    Vector3 localPosition, worldPosition;
    Quaternion localRotation = Quaternion.Identity, worldRotation;
    Vector3 localScale = Vector3.One, worldScale;
    bool poseStale = true;

    /// <summary>The world pose changed. Not raised again until that pose has been read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkPoseStale();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            MarkPoseStale();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkPoseStale();
        }
    }

    public Vector3 Position
    {
        get => Posed.worldPosition;
        // A root has no parent space, so its world position is its local one.
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Posed.worldRotation;
        // Takes the parent's rotation off the front, the reverse of the product in
        // ComputeWorldPose. Normalizing stops rounding errors from building up.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    public Vector3 Scale => Posed.worldScale;

    /// <summary>World pitch, yaw and roll in degrees; each reads 0..360.</summary>
    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalAngles
    {
        get => localRotation.Angles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Forward => Rotation * Vector3.UnitZ;
    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;

    /// <summary>
    /// Scale is evaluated first and refreshes the pose, which makes the two fields read after it
    /// current.
    /// </summary>
    public Matrix4x4 WorldMatrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(worldRotation) with { Translation = worldPosition };

    Entity Posed
    {
        get
        {
            if (poseStale)
                ComputeWorldPose();
            return this;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>
    /// Reading Position refreshes the other two fields, so it has to come first. With position (10,
    /// 0, 0), scale 2 and no rotation, the local point (1, 0, 0) becomes (12, 0, 0).
    /// </summary>
    public Vector3 ToWorld(Vector3 localPoint) => Position + worldRotation * (localPoint * worldScale);

    /// <summary>
    /// Undoes ToWorld in reverse order: (12, 0, 0) less (10, 0, 0), divided by 2, gives (1, 0, 0)
    /// again. Needs a scale that is not zero on any axis.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) => Rotation.Inverted * (worldPoint - worldPosition) / worldScale;

    public void LookAt(Vector3 point) => Rotation = Quaternion.Looking(point - Position);

    /// <summary>Turns about the entity's own axes.</summary>
    public void Turn(float pitch, float yaw, float roll) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(pitch, yaw, roll));

    void ComputeWorldPose()
    {
        poseStale = false;
        if (Parent is null)
        {
            (worldPosition, worldRotation, worldScale) = (localPosition, localRotation, localScale);
            return;
        }
        // ToWorld brings the parent's pose up to date, and through it those above, so the parent's
        // fields can be read directly in the next two lines.
        worldPosition = Parent.ToWorld(localPosition);
        worldRotation = Parent.worldRotation * localRotation;
        worldScale = Parent.worldScale * localScale;
    }

    void MarkPoseStale()
    {
        // A child's pose is computed only after its parent's, so below a stale entity everything
        // is stale already. Stopping here makes repeated moves cheap and holds Moved back until
        // the pose is read.
        if (poseStale)
            return;
        poseStale = true;
        foreach (var child in children)
            child.MarkPoseStale();
        Moved?.Invoke();
    }
}
