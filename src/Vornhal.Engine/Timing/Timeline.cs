/*
 * Advance moves the clocks on by one frame, and TakePhysicsStep spends the scaled time it gathers
 * in fixed steps.
 */
namespace Vornhal.Engine;

/// <summary>The state behind <see cref="Clock"/>.</summary>
sealed class Timeline
{
    public double Time, RealTime, SceneLoadedAt, UnsteppedTime;
    public float Delta, RealDelta;
    public float Scale = 1;
    public int Frame;
    public bool InPhysicsStep;

    public void Advance(float seconds, bool isHeld = false)
    {
        Frame++;
        RealDelta = seconds;
        Delta = isHeld ? 0 : seconds * Scale;
        RealTime += RealDelta;
        Time += Delta;
        UnsteppedTime += Delta;
    }

    /// <summary>
    /// Called until false: with 0.05 unstepped and a step of 0.02, it returns true twice and keeps
    /// 0.01 for later frames.
    /// </summary>
    public bool TakePhysicsStep()
    {
        InPhysicsStep = UnsteppedTime >= Clock.PhysicsStep;
        if (InPhysicsStep)
            UnsteppedTime -= Clock.PhysicsStep;
        return InPhysicsStep;
    }
}
