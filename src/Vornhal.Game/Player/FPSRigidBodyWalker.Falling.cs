/*
 * Covers the vertical side of the body: jumps, falls, landings, the feel of the ground and
 * gravity. UpdateJump runs per frame while grounded. The physics step calls TrackFall, FeelGround
 * and ApplyGravity in that order, so TrackFall judges by the grounded flag of the step before. A
 * fall opens when that flag is lost and closes in Land, which stamps the time that holds back the
 * next jump.
 */
namespace Vornhal.Game;

public sealed partial class FPSRigidBodyWalker
{
    const float HardLandingDrop = 2;
    const float CameraFade = 0.35f;

    /// <summary>Despite the name, the height of a jump under <see cref="gravity"/> alone.</summary>
    public float jumpSpeed = 3;

    public int slopeLimit = 50;
    public float fallDamageThreshold = 5.5f, fallDamageMultiplier = 2;

    /// <summary>Seconds after a landing before the next jump.</summary>
    public float antiBunnyHopFactor = 0.35f;

    public bool grounded, jumping, falling, jumpBtn = true, rayTooSteep, capsuleTooSteep;
    /// <summary>
    /// airTime is the clock time at which the last fall began, not a duration.
    /// </summary>
    public float jumpTimer, landStartTime = -1, airTime, fallStartLevel, fallingDistance;

    /// <summary>
    /// Height of the body when it last had a footing outside a fall. Null until then and after
    /// StandAt, in which case a fall is measured from the present height.
    /// </summary>
    float? lastFooting;

    public void CalculateFallingDamage(float fallDistance)
    {
        if (fallDamageMultiplier > 0)
            FPSPlayerComponent.ApplyDamage(fallDistance * fallDamageMultiplier, fromFall: true);
    }

    void UpdateJump()
    {
        if (jumping)
        {
            // The ground probe reaches below the feet, so it still answers during the first part of the rise.
            if (Clock.Time > jumpTimer + 0.05f && Body.Velocity.Y <= 0)
                EndJump();
            return;
        }

        bool rested = Clock.Time > landStartTime + antiBunnyHopFactor;
        bool free = !FPSPlayerComponent.zoomed && !belowWater && canWaterJump && !climbing && (!rayTooSteep || inWater);
        if (Controls.jumpPress && jumpBtn && rested && free && !Body.IsKinematic)
        {
            jumping = true;
            jumpTimer = Clock.Time;
            View.Clips.Restart(CameraClips.Jump, CameraFade);
            // Take-off speed for a given height is the root of 2 * height * gravity: 3 high under
            // 15 needs about 9.5.
            Body.Velocity = Body.Velocity with { Y = MathF.Sqrt(2 * jumpSpeed * gravity) };
        }

        // EndJump clears jumpBtn, and it comes back here once the landing delay is over. As the
        // jump test has already run, the next jump comes a call later at the earliest.
        jumpBtn |= rested;
    }

    void EndJump()
    {
        View.Clips.Restart(CameraClips.Land, CameraFade);
        jumping = jumpBtn = false;
    }

    void TrackFall()
    {
        if (!grounded && !falling)
        {
            falling = true;
            airTime = Clock.Time;
            fallStartLevel = lastFooting ?? Entity.Position.Y;
        }

        if (!falling)
            return;

        fallingDistance = fallStartLevel - Entity.Position.Y;
        // Asks the body itself, because grounded also turns true when the probe merely finds
        // ground near the feet.
        if (Body.IsGrounded || climbing || swimming)
            Land();
    }

    void Land()
    {
        float drop = fallingDistance;
        falling = false;
        fallingDistance = 0;
        landStartTime = Clock.Time;
        if (drop > HardLandingDrop)
            View.Clips.Restart(CameraClips.Land, CameraFade);
        // Past the threshold the whole drop counts, not just the excess: 6 with a multiplier of 2
        // asks for 12 damage. Water spares him.
        if (drop > fallDamageThreshold && !inWater)
            CalculateFallingDamage(drop);
    }

    void FeelGround()
    {
        // A fall is measured from where the feet left the ground, not from where the probe lost it.
        if ((Body.IsGrounded || climbing || swimming) && !falling)
            lastFooting = Entity.Position.Y;

        grounded = climbing || swimming || Body.IsGrounded || Probe(Vector3.Down, BaseHeight * 0.375f, 0.9f, out _);
        if (!GroundBelow(Entity.Position, out var ground))
            return;

        footsteps.materialType = ground.Entity.Tag;
        // A steep slope counts only if the ground one radius ahead is no lower, so facing downhill
        // does not block a jump.
        rayTooSteep = ground.Normal.AngleTo(Vector3.Up) > slopeLimit && !inWater
            && GroundBelow(Entity.Position + Entity.Forward * capsule.Radius, out var ahead) && ahead.Point.Y >= ground.Point.Y;
    }

    bool GroundBelow(Vector3 point, out CastHit hit) => Physics.Ray(point, Vector3.Down, out hit, BaseHeight * 1.3f, clipMask);

    void ApplyGravity()
    {
        Body.UseGravity = !climbing && !swimming;
        if (Body.UseGravity)
            Body.AddForce(Vector3.Down * gravity * Body.Mass);
        else if (!jumping)
            Body.Velocity = Body.Velocity with { Y = swimming ? Buoyancy() : climbInput * climbSpeed };
    }
}
