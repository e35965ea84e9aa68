namespace Vornhal.Game;

/// <summary>Sets the speed of the entity's animator.</summary>
public sealed class StripAnimSpeed : Component
{
    public float speed = 1;

    protected override void OnStart() => Entity.Get<Animator>().Speed = speed;
}
