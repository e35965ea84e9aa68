namespace Vornhal.Engine;

/// <summary>A motion in real time that starts over whenever it is enabled or its entity is shown.</summary>
public abstract class WidgetMotion : Component, IPosesWidget
{
    float startedAt;

    protected float Age => Clock.RealTime - startedAt;

    public void Restart() => startedAt = Clock.RealTime;

    public abstract void Apply(ref WidgetPose pose);

    protected override void OnEnable() => Restart();
}
