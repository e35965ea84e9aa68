namespace Vornhal.Game;

/// <summary>Passes a hit on one of the player's other colliders on to the player.</summary>
public sealed class LeanColliderDamage : RigPart
{
    public void ApplyDamage(float damage) => FPSPlayerComponent.ApplyDamage(damage, fromFall: false);
}
