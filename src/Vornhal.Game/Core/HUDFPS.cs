namespace Vornhal.Game;

/// <summary>A smoothed frame rate, by which enemy guns size their tracers.</summary>
public sealed class HUDFPS : Component
{
    const float Smoothing = 0.1f;

    public static HUDFPS instance = null!;

    public float fps;
    float deltaTime;

    public static HUDFPS Instance => instance;

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        deltaTime += (Clock.Delta - deltaTime) * Smoothing;
        fps = 1 / deltaTime;
    }
}
