/*
 * Turns a request to sprint into horizontal movement and keeps the stamina. In the physics step
 * ReadInput sets inputY, UpdateSprint derives canRun from it and from whatever interrupts a
 * sprint, and Drive picks its target speed by canRun. A dead player skips ReadInput and Drive, but
 * his stamina is still updated.
 */
namespace Vornhal.Game;

public sealed partial class FPSRigidBodyWalker
{
    const float AirControlSeconds = 0.3f, SteepSlide = 2;

    /// <summary>These speeds come on top of what the stick moves the player.</summary>
    public float walkSpeed = 4, sprintSpeed = 9, swimSpeed = 4;

    public int maxVelocityChange = 5;
    public float InputLerpSpeed = 3;
    public float zoomSpeedPercentage = 0.6f;
    public bool limitedSprint = true, sprintRegenWait = true;
    public float staminaForSprint = 5, sprintRegenTime = 3;

    public float inputX, inputY, inputYSmoothed, speed;

    /// <summary>The stick asks for a sprint.</summary>
    public bool sprintActive;

    /// <summary>The player is sprinting in this step.</summary>
    public bool canRun;

    public bool cancelSprint, staminaDepleted;
    public float staminaForSprintAmt, sprintStopTime;

    /// <summary>Aiming slows the player, by <see cref="zoomSpeedAmt"/>.</summary>
    public bool zoomSpeed;

    public float zoomSpeedAmt = 1;

    void ReadInput()
    {
        // A fixed obstacle blocks him on the ground. In the first half second after a fall begins,
        // anything the probe hits does, loose bodies included.
        bool blocked = !climbing && Probe(Entity.Forward, 0.2f * playerHeightMod + 0.4f, 0.5f, out var obstacle)
            && ((obstacle.Body is null && grounded) || Clock.Time < airTime + 0.5f);
        inputY = sprintActive && !blocked ? 1 : 0;
        float easing = Clock.Delta * (swimming ? 3 : InputLerpSpeed);
        inputYSmoothed = sprintActive || blocked ? inputY : Maths.Lerp(inputYSmoothed, 0, easing);
    }

    void UpdateSprint()
    {
        if (FPSPlayerComponent.autofireTargetLocked)
            staminaForSprintAmt = 0;
        // Stays set once stamina runs out, until CatchBreath clears it after the full wait.
        staminaDepleted |= limitedSprint && staminaForSprintAmt <= 0;

        if (SprintIsInterrupted())
            (cancelSprint, sprintActive) = (true, false);
        // An interruption has just dropped sprintActive, so cancelSprint outlasts this step only
        // while the aim is held.
        if (!sprintActive && !Controls.zoomHold)
            cancelSprint = false;

        if (inputY > 0 && sprintActive && !cancelSprint)
        {
            sprintStopTime = Clock.Time;
            // In the air canRun keeps its last value and no stamina is spent.
            if (grounded)
                Sprint();
        }
        else
        {
            canRun = false;
            CatchBreath();
        }
    }

    bool SprintIsInterrupted()
    {
        bool busy = Controls.fireHold || Controls.reloadPress || (Controls.zoomHold && Drawn.canZoom);
        return (sprintActive && busy) || (FPSPlayerComponent.zoomed && Controls.fireHold) || jumping || swimming || climbing
            || FPSPlayerComponent.autofireTargetLocked || (limitedSprint && staminaForSprintAmt <= 0);
    }

    void Sprint()
    {
        canRun = true;
        FPSPlayerComponent.zoomed = false;
        if (limitedSprint)
            staminaForSprintAmt -= Clock.Delta;
    }

    void CatchBreath()
    {
        // Stamina that has not run out refills by 1 per second, so from 2 to 5 takes 3 seconds.
        // Once depleted, with sprintRegenWait on, it stays put until sprintRegenTime has passed
        // since the last sprinting step, then returns in full.
        if (!staminaDepleted || !sprintRegenWait)
            staminaForSprintAmt = MathF.Min(staminaForSprint, staminaForSprintAmt + Clock.Delta);
        else if (Clock.Time > sprintStopTime + sprintRegenTime)
            (staminaForSprintAmt, staminaDepleted) = (staminaForSprint, false);
    }

    void Drive()
    {
        // Going from 4 to 9 takes about 0.42 seconds, and slowing back about 0.31.
        speed = canRun
            ? Maths.MoveTowards(speed, sprintSpeed, 12 * Clock.Delta)
            : Maths.MoveTowards(speed, swimming ? swimSpeed : walkSpeed, 16 * Clock.Delta);
        zoomSpeedAmt = Maths.MoveTowards(zoomSpeedAmt, zoomSpeed ? zoomSpeedPercentage : 1, Clock.Delta);
        // Shortly after leaving the ground he can no longer steer, and his momentum carries him.
        if (!grounded && Clock.Time > airTime + AirControlSeconds)
            return;
        if (capsuleTooSteep && !climbing && !swimming)
        {
            // No driving up ground too steep to walk: it slides him down instead.
            Body.Velocity += Vector3.Down * SteepSlide;
            return;
        }

        // The gap between wanted and present velocity, limited per axis. A gap of 9 along one axis
        // closes by 5 in this step and by 4 in the next.
        var change = (Entity.Forward * inputYSmoothed * speed * zoomSpeedAmt - Body.Velocity).Flat;
        Body.Velocity += Vector3.Clamp(change, new Vector3(-maxVelocityChange), new Vector3(maxVelocityChange));
    }
}
