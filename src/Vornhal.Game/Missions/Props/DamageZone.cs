namespace Vornhal.Game;

/// <summary>A zone that hurts whoever stands in it, one of them at each interval.</summary>
public sealed class DamageZone : Component, ITriggerListener
{
    public float damage = 1, delay = 1.75f;

    float damageTime;

    public void OnTriggerStay(Collider other)
    {
        if (Clock.Time <= damageTime)
            return;
        if (other.Entity.Tag == Tags.Player)
            other.Entity.FindAbove<FPSPlayer>()?.ApplyDamage(damage, false);
        else if (other.Entity.Layer == Layer.EnemyBody)
            other.Entity.FindAbove<CharacterDamage>()?.ApplyDamage(damage, Vector3.Zero, Entity.Position, false);
        else
            return;
        damageTime = Clock.Time + delay;
    }
}
