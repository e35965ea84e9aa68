namespace Vornhal.Engine;

/// <summary>Game time, in seconds. Only the host's steps move it.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    static Timeline Line => World.Current.Timeline;

    /// <summary>Scaled time since the program started.</summary>
    public static float Time => (float)Line.Time;

    public static float RealTime => (float)Line.RealTime;

    public static float SinceSceneLoad => (float)(Line.Time - Line.SceneLoadedAt);

    /// <summary>Scaled length of this frame, or of the physics step while one runs.</summary>
    public static float Delta => Line.InPhysicsStep ? PhysicsStep : Line.Delta;

    public static float RealDelta => Line.RealDelta;

    public static int Frame => Line.Frame;

    /// <summary>How far this frame lies between the last physics step and the next, 0..1.</summary>
    public static float StepProgress => (float)(Line.UnsteppedTime / PhysicsStep);

    /// <summary>1 is normal speed, 0 stands still. Survives scene loads.</summary>
    public static float Scale
    {
        get => Line.Scale;
        set => Line.Scale = MathF.Max(value, 0);
    }
}
