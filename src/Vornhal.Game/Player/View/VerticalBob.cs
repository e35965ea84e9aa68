/*
 * Turns the step wave into the camera's nod, yaw, roll and height, and sounds the footsteps.
 * Advance moves the wave on and reports a step, while timerRoll drives a slower wave for yaw and
 * roll. Ironsights supplies the amounts and speeds through SetBob, and Breathing takes the wave's
 * place for the height when the player is not striding.
 */
using static Vornhal.Game.PlayerSurroundings;

namespace Vornhal.Game;

/// <summary>Lifts and nods the head with each step, times the footsteps, and breathes at rest.</summary>
public sealed class VerticalBob : HeadBob
{
    public float rollingAmount, yawingAmount, pitchingAmount;

    Footsteps footsteps = null!;
    Vector3 angleVelocity;
    float timerRoll;

    protected override void OnCreate() => footsteps = playerObj.Get<Footsteps>();

    protected override void OnFrame()
    {
        if (!TimeRuns)
            return;

        // Advance stands first in the condition so that the wave moves on even while the footsteps
        // are muted.
        if (Advance() && !Walker.noClimbingSfx)
            footsteps.FootstepSfx();
        // Half the step speed leans the head one way for each step. The remainder keeps the angle
        // within one turn, and standing still starts it afresh.
        timerRoll = Striding ? (timerRoll + bobbingSpeed / 2 * Effort * Clock.Delta) % MathF.Tau : 0;

        float roll = MathF.Sin(timerRoll);
        var angles = new Vector3(waveslice * pitchingAmount, roll * yawingAmount, roll * rollingAmount);
        angles *= Effort * 100 * Clock.Delta;
        View.bobAngles = View.bobAngles.SmoothDamp(angles, ref angleVelocity, 0.1f, Clock.Delta);
        View.dampOriginY = Walker.midPos + Damp(Striding ? translateChange : Breathing());
    }

    /// <summary>
    /// One breath takes about 3.8 seconds in water (Tau / 1.65) and 5 on land (Tau / 1.25).
    /// </summary>
    float Breathing()
    {
        if (Walker.swimming)
            return Sights.cameraSwimBob ? MathF.Sin(Clock.Time * 1.65f) * 0.08f : 0;
        return Sights.cameraIdleBob ? MathF.Sin(Clock.Time * 1.25f) * 0.015f : 0;
    }
}
