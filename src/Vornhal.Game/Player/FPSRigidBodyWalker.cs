/*
 * Holds the state that the walker's parts share and sets the order in which they run. OnCreate
 * sizes the body from playerHeightMod, OnFrame handles jumps, and OnPhysicsStep does the rest. Its
 * order matters: Drive needs the canRun and grounded values of the same step, and gravity comes
 * last so that it has the final say on vertical speed when climbing or swimming. Contact callbacks
 * attach the player to platforms and report ground that is too steep.
 */
using static Vornhal.Game.PlayerSurroundings;

namespace Vornhal.Game;

/// <summary>The player's body: it stays on the ground, jumps, lands, sprints, swims and rides platforms.</summary>
public sealed partial class FPSRigidBodyWalker : RigPart, IContactListener
{
    const float InputDeadZone = 0.15f;

    public int clipMask;
    public float playerHeightMod;
    public int gravity = 15;
    public bool lowerGunForClimb = true, lowerGunForSwim = true;

    public bool moving, climbing, noClimbingSfx, hideWeapon;

    /// <summary>The camera's height above the body's centre.</summary>
    public float midPos = 0.9f;

    public CapsuleCollider capsule = null!;

    Footsteps footsteps = null!;
    Entity? platform;

    /// <summary>What the player belonged to before he boarded the platform.</summary>
    Entity? home;

    public Body Body => field ??= Entity.Get<Body>();

    public override int Order => RigOrder.Walker;

    public bool RidesPlatform => platform is not null;

    float BaseHeight => 2 + playerHeightMod;
    float StandingHeight => 2.2f + playerHeightMod;

    public void OnContactStay(Contact contact)
    {
        // Only a surface tilted less than 70 degrees from level counts as boarding, so brushing a
        // platform's side does not attach him. He rides one platform at a time.
        if (platform is null && contact.Other.Entity.Layer == Layer.MovingPlatform && contact.Normal.AngleTo(Vector3.Up) < 70)
        {
            home = Entity.Parent;
            Entity.SetParent(platform = contact.Other.Entity);
        }
        // Touching ground too steep to walk, low on the body.
        capsuleTooSteep |= contact.Point.Y < capsule.Extent.Min.Y + capsule.Radius && !inWater
            && contact.Normal.AngleTo(Vector3.Up) > slopeLimit;
    }

    public void OnContactEnd(Contact contact)
    {
        if (contact.Other.Entity == platform)
        {
            platform = null;
            Entity.SetParent(home);
        }
        // A water volume says so again in its next step.
        inWater = capsuleTooSteep = false;
    }

    internal void StandAt(Vector3 feet)
    {
        // The position is the body's centre: a standing height of 2.2 puts it 1.12 above the feet,
        // which leaves a gap of 0.02 to the floor.
        Body.Teleport(feet + Vector3.Up * (StandingHeight / 2 + 0.02f));
        Body.Velocity = Vector3.Zero;
        // Forgets any fall in progress and the old footing, so that being moved to a lower place
        // does not count as a drop.
        falling = false;
        lastFooting = null;
    }

    protected override void OnCreate()
    {
        footsteps = Entity.Get<Footsteps>();
        capsule = Entity.Get<CapsuleCollider>();
        capsule.Height = StandingHeight;
        capsule.Radius = BaseHeight / 4;
        midPos = StandingHeight * 0.42f;
        Body.FreezeRotation = true;
        // Scales the jump with the body. The divisor equals 2 / BaseHeight, so a playerHeightMod
        // of 0.5 raises 3 to 3.75.
        jumpSpeed /= 1 - playerHeightMod / BaseHeight;
        staminaForSprintAmt = staminaForSprint;
    }

    protected override void OnFrame()
    {
        if (MovementFrozen)
            return;

        moving = MathF.Abs(inputY) > InputDeadZone || MathF.Abs(inputX) > InputDeadZone;
        if (grounded)
            UpdateJump();
    }

    protected override void OnPhysicsStep()
    {
        if (!MissionBegun)
            return;

        if (FPSPlayerComponent.IsAlive)
            ReadInput();
        hideWeapon = (holdingBreath && lowerGunForSwim) || (climbing && lowerGunForClimb);
        // A kinematic body is being carried, so its changes in height are not falls.
        if (!Body.IsKinematic)
            TrackFall();
        UpdateSprint();
        UpdateBreath();
        FeelGround();
        if (FPSPlayerComponent.IsAlive)
            Drive();
        ApplyGravity();
    }

    /// <summary>Sweeps the middle of the body, thinned to a share of its radius.</summary>
    bool Probe(Vector3 direction, float distance, float girth, out CastHit hit)
    {
        // The sweep ends well above the feet. At a height of 2.2 and a radius of 0.5, ReadInput's
        // forward probe reaches 0.58 below the centre while the feet are at 1.1, so low obstacles
        // pass beneath it.
        var low = Entity.Position + Vector3.Down * capsule.Radius * 0.66f;
        var high = Entity.Position + Vector3.Up * (capsule.Height * 0.66f - capsule.Radius);
        return Physics.CapsuleCast(low, high, capsule.Radius * girth, direction, out hit, distance, clipMask);
    }
}
