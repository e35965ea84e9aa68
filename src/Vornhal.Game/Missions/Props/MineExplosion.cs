/*
 * Goes off through SetOff, either when its Sensor is entered or when it is damaged. Entered, it
 * beeps, waits damageDelay, and then explodes and hurts together; damaged, it explodes at once and
 * hurts after the same delay.
 */
namespace Vornhal.Game;

/// <summary>A proximity mine. A child with a trigger sphere and a <see cref="Sensor"/> marks its radius.</summary>
public sealed class MineExplosion : BlastingProp
{
    const float GroundSearch = 2, EffectHeight = 0.1f, BlastReach = 1.5f;

    public Sound? beepFx;
    public int initPosMask = 1 << Layer.World;

    SphereCollider trigger = null!;

    public override void ApplyDamage(float damage) => SetOff(triggered: false);

    protected override void OnStart()
    {
        trigger = Entity.FindBelow<Sensor>()!.Entity.Get<SphereCollider>();
        radius = trigger.Radius;
        AlignToGround();
    }

    void AlignToGround()
    {
        // With no ground within 2 units below, the mine keeps its pose.
        if (Physics.Ray(Entity.Position, -Entity.Up, out var ground, GroundSearch, initPosMask))
            Entity.SetPose(ground.Point, Quaternion.Between(Vector3.Up, ground.Normal));
    }

    void SetOff(bool triggered)
    {
        // Being shot during the beep must not start a second explosion.
        if (detonated)
            return;
        (detonated, trigger.Enabled) = (true, false);
        Run(Detonate(triggered));
    }

    Routine Detonate(bool triggered)
    {
        if (triggered)
            beepFx?.PlayAt(Entity.Position);
        else
            ShowExplosion(EffectHeight);
        yield return Wait.Seconds(damageDelay);
        if (triggered)
            ShowExplosion(EffectHeight);
        // Reaches half as far again as the trigger, so a radius of 2 hurts up to 3, with full
        // damage at any distance.
        Blast(radius * BlastReach, _ => explosionDamage);
    }

    public sealed class Sensor : Component, ITriggerListener
    {
        public void OnTriggerEnter(Collider other)
        {
            if (other.Entity.Layer is Layer.Player or Layer.EnemyBody or Layer.Breakable or Layer.FallingProp)
                Entity.FindAbove<MineExplosion>()!.SetOff(triggered: true);
        }
    }
}
