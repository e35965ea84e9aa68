namespace Vornhal.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad : IProgress<float>
{
    /// <summary>Where the progress stands once the scene is prepared and only the switch remains.</summary>
    public const float Prepared = 0.9f;

    volatile float progress;

    internal SceneLoad(string name, SceneBuilder builder) => (Name, Builder) = (name, builder);

    public float Progress => IsDone ? 1 : progress;

    /// <summary>While false, the prepared scene waits.</summary>
    public bool MaySwitch { get; set; } = true;

    public bool IsDone { get; internal set; }

    internal string Name { get; }
    internal SceneBuilder Builder { get; }
    internal Task Preparation { get; private set; } = Task.CompletedTask;

    void IProgress<float>.Report(float value) => progress = MathF.Max(progress, Maths.Clamp01(value) * Prepared);

    internal void BeginPreparing(bool onAnotherThread)
    {
        Preparation = new Task(() =>
        {
            Builder.Prepare(this);
            progress = Prepared;
        });
        if (onAnotherThread)
            Preparation.Start();
        else
            Preparation.RunSynchronously();
    }
}
