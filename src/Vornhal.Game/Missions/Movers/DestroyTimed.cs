namespace Vornhal.Game;

/// <summary>Removes its entity a while after its first frame.</summary>
public sealed class DestroyTimed : Component
{
    public float DestroyTime = 10;

    protected override void OnStart() => Entity.Destroy(DestroyTime);
}
