/*
 * Times a held breath and supplies the vertical speed that ApplyGravity gives a swimmer; both work
 * by comparing the clock with stored start times.
 */
namespace Vornhal.Game;

public sealed partial class FPSRigidBodyWalker
{
    const float DrownInterval = 1.75f;
    const float PlungeSpeed = -6, SinkSpeed = -0.2f;

    public float holdBreathDuration = 15, drownDamage = 7;
    public float verticalSpeedAmt = 4;

    public bool inWater, swimming, belowWater, holdingBreath, drowning, canWaterJump = true;
    public float swimStartTime, diveStartTime, drownStartTime;

    float sinking;

    void UpdateBreath()
    {
        drowning = holdingBreath && Clock.Time > diveStartTime + holdBreathDuration;
        if (!drowning || Clock.Time <= drownStartTime)
            return;

        // The first hit falls as soon as the breath runs out, after 15 seconds. drownStartTime
        // then holds the earliest time for the next.
        FPSPlayerComponent.ApplyDamage(drownDamage, fromFall: false);
        drownStartTime = Clock.Time + DrownInterval;
    }

    /// <summary>A swimmer's vertical speed: a plunge after a fall, then a slow sinking while below the surface.</summary>
    float Buoyancy()
    {
        if (Clock.Time < swimStartTime + 0.2f)
        {
            // Entering the water ends a fall and stamps landStartTime, so a recent stamp means he
            // dropped in. Ground close below prevents the plunge.
            bool fellIn = Clock.Time < landStartTime + 0.3f && !Probe(Vector3.Down, BaseHeight * 0.375f, 0.9f, out _);
            return fellIn ? PlungeSpeed : 0;
        }

        canWaterJump |= !belowWater;
        return sinking = belowWater ? Maths.MoveTowards(sinking, SinkSpeed, verticalSpeedAmt * Clock.Delta) : 0;
    }
}
