namespace Vornhal.Game;

/// <summary>Removes its entity five seconds after it was switched on.</summary>
public sealed class RemoveRagdoll : Component
{
    const float StaySeconds = 5;

    public void destroyObj() => Entity.Destroy();

    protected override void OnEnable() => After(StaySeconds, destroyObj);
}
