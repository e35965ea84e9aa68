namespace Vornhal.Game;

/// <summary>Removes a separate dead body after a while, leaving its weapon behind.</summary>
public sealed class RemoveBody : Component
{
    public float bodyStayTime = 15;
    public Entity? GunPickup;

    float startTime;

    protected override void OnStart() => startTime = Clock.Time;

    protected override void OnPhysicsStep()
    {
        if (Clock.Time <= startTime + bodyStayTime)
            return;
        if (GunPickup.Exists())
            GunPickup.SetParent(null);
        Entity.Destroy();
    }
}
