namespace Vornhal.Game;

/// <summary>Passes a hit on one of a target's colliders to the target.</summary>
public sealed class TargetDamage : Component
{
    public void ApplyDamage() => Entity.FindAbove<TargetAI>()!.ApplyDamage();
}
