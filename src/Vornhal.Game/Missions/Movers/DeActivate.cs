namespace Vornhal.Game;

/// <summary>Switches its entity off a while after each time it is switched on.</summary>
public sealed class DeActivate : Component
{
    public float time = 7;

    protected override void OnEnable() => After(time, Deactivate);

    protected override void OnDisable() => CancelAllCalls();

    void Deactivate() => Entity.Active = false;
}
