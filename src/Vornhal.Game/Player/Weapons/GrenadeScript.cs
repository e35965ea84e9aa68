/*
 * Carries an explosive from its throw or trigger to the end of its blast. A contact or one of the
 * Explode methods lights the fuse, OnPhysicsStep counts it down, and Detonate fixes the centre,
 * spawns the effect and gathers what is in range. ContinueBlast then repeats the damage until
 * forceTimer runs out and removes the effect. The flags isTrigger and broken mark the stage
 * reached, and broken is not reset, so it goes off once.
 */
using static Vornhal.Game.PlayerSurroundings;

namespace Vornhal.Game;

/// <summary>The one explosive: a grenade, a charge, a mine, a car bomb, a rocket or a vest, by its flags.</summary>
public sealed partial class GrenadeScript : Component, IContactListener
{
    public bool isSuicideBomber, isC4, isLandmine, isCar, isBazooka, isEnemyGrenade;

    /// <summary>The thrower's throw point; the grenade flies along its forward direction.</summary>
    public Entity? player;

    /// <summary>A throw is pending.</summary>
    public bool grenade;

    public float force = 200;

    /// <summary>The fuse is burning.</summary>
    public bool isTrigger;

    /// <summary>
    /// Seconds left on the fuse; they run down while isTrigger is set.
    /// </summary>
    public float explodeTimer;

    /// <summary>It has gone off.</summary>
    public bool broken;

    /// <summary>Seconds for which the blast goes on hurting.</summary>
    public float forceTimer = 3;

    public float power = 50, radius = 15;
    public Template explosion = null!;
    public Sound? explosionSound, collideThudSound;

    /// <summary>The explosive's own marker, removed when it goes off.</summary>
    public Entity? indicatorCanvas;

    /// <summary>
    /// Filled once by Detonate, so things that come into range later are not hurt.
    /// </summary>
    readonly List<Collider> objectsInRange = [];
    Entity? explosionInstance, target;
    bool thudPlayed;

    /// <summary>
    /// An enemy's grenade counts as thrown too, as isEnemyGrenade is not among these flags.
    /// </summary>
    bool IsThrown => !(isSuicideBomber || isC4 || isLandmine || isCar || isBazooka);

    public void ExplodeBomber()
    {
        if (!isSuicideBomber)
            return;

        if (Entity.Find<PathAgent>() is { } agent)
            (agent.Acceleration, agent.Speed) = (60, 0);
        Ignite();
        Entity.Find<EnemyAI>()?.Enabled = false;
        Entity.Find<NPCAttack>()?.Enabled = false;
        Entity.Find<CharacterController>()?.Enabled = false;
        Entity.Get<CharacterDamage>().Die();
    }

    public void ExplodeC4()
    {
        Ignite();
        HideModels();
    }

    public void ExplodeLandMine() => ExplodeC4();

    /// <summary>
    /// The car's body is handed to the physics, so that it can be thrown about and fall.
    /// </summary>
    public void ExplodeCar()
    {
        Ignite();
        if (Entity.FindBelow<Body>() is { } car)
            (car.IsKinematic, car.UseGravity) = (false, true);
    }

    public void ExplodeBazooka() => Ignite();

    public void OnContactBegin(Contact contact)
    {
        if (broken)
            return;

        // The first touch lights the fuse, except for a vest or a charge, which wait for their own
        // Explode method.
        isTrigger |= !isSuicideBomber && !isC4;
        if (isEnemyGrenade && !thudPlayed && contact.Other.Entity.Layer == Layer.World)
        {
            thudPlayed = true;
            PlayEffect(collideThudSound, Entity.Position);
        }
    }

    protected override void OnStart() => target = Scene.FindTagged(Tags.Player);

    protected override void OnPhysicsStep()
    {
        if (grenade)
        {
            // Cleared before the impulse, so one request gives one throw.
            grenade = false;
            Entity.Get<Body>().AddImpulse((player ?? Entity).Forward * force * Clock.Delta);
        }

        // The timer is reduced inside the condition, so it stands still until the fuse is lit and
        // after the blast.
        if (isTrigger && !broken && (explodeTimer -= Clock.Delta) <= 0)
            Detonate();

        // Detonate has just set explosionInstance if it ran above, so the first pass of damage
        // falls in the same step.
        if (explosionInstance.Exists())
            ContinueBlast(explosionInstance);
        else if (!broken && IsThrown)
            WarnPlayer();
    }

    /// <summary>
    /// A timer already below zero makes the next physics step detonate.
    /// </summary>
    void Ignite()
    {
        (isTrigger, explodeTimer) = (true, -1);
        indicatorCanvas?.Active = false;
    }

    void HideModels() => Entity.FindAllBelow<Visual>().ForEach(visual => visual.Enabled = false);

    void Detonate()
    {
        (broken, isTrigger) = (true, false);
        // Fixed here, so that the effect and all later passes share one centre even if the body
        // moves.
        blastCenter = Entity.Position;
        explosionInstance = explosion.Spawn(blastCenter);
        indicatorCanvas?.Destroy();
        // A car gathers no victims, so its passes hurt nothing, and ContinueBlast leaves the wreck
        // in the scene.
        if (isCar)
            return;

        PlayEffect(explosionSound, blastCenter);
        // The mask takes in all layers but the world's.
        Physics.OverlapSphere(blastCenter, radius, objectsInRange, ~(1 << Layer.World));
        if (!isSuicideBomber)
            HideModels();
    }

    void ContinueBlast(Entity effect)
    {
        forceTimer -= Clock.Delta;
        if (forceTimer >= 0)
        {
            DamageAllInRange();
            return;
        }

        effect.Destroy();
        if (!isCar)
            Entity.Destroy();
    }

    void WarnPlayer()
    {
        // The warning reaches twice as far as the blast: 30 units for a radius of 15.
        if (target is null || InTraining || target.Position.DistanceTo(Entity.Position) > 2 * radius)
            return;

        // The turn from the player's facing to the grenade, taken the short way round: facing 350
        // with the grenade at 10 gives 20, not -340.
        float bearing = Maths.DeltaAngle(target.Forward.Yaw, (Entity.Position - target.Position).Yaw);
        CanvasGrenadeEffects.instance.IfExists()?.EnableIndicator(bearing);
    }
}
