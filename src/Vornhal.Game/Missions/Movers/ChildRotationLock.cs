namespace Vornhal.Game;

/// <summary>Stands level and faces against the heading of the entity tagged "grenadeCam".</summary>
public sealed class ChildRotationLock : Component
{
    Entity? target;

    protected override void OnCreate()
    {
        target = Scene.FindTagged("grenadeCam");
        Entity.SetParent(null);
    }

    protected override void OnFrame()
    {
        if (target.Exists())
            Entity.Rotation = Quaternion.FromYaw(target.Angles.Y + 180);
    }
}
