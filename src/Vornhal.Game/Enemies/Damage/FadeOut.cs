namespace Vornhal.Game;

/// <summary>Fades the model of a dead gunner, sniper or hostage, and then removes the entity above it.</summary>
public sealed class FadeOut : Component
{
    const float LyingSeconds = 5;

    public bool startFading;
    public float bodyFadeTime = 5;

    Model smRenderer = null!;
    float fadeFactor;

    public void EnableFading() => After(LyingSeconds, StartFading);

    public void StartFading() => startFading = true;

    protected override void OnStart()
    {
        smRenderer = Entity.Get<Model>();
        fadeFactor = 1 / bodyFadeTime;
    }

    protected override void OnFrame()
    {
        if (!startFading)
            return;
        bodyFadeTime = MathF.Max(bodyFadeTime - Clock.Delta, 0);
        smRenderer.Alpha = fadeFactor * bodyFadeTime;
        if (bodyFadeTime == 0)
            Entity.Parent?.Destroy();
    }
}
