/*
 * Moves its entity forward by Clock.Delta but counts its life in Clock.RealTime, so the distance
 * covered can vary while the lifetime does not.
 */
namespace Vornhal.Game;

/// <summary>Drifts straight ahead for two real seconds.</summary>
public sealed class Bullet : Component
{
    const float Speed = 0.8f, LifeSeconds = 2;

    float startTime;

    protected override void OnStart() => startTime = Clock.RealTime;

    protected override void OnFrame()
    {
        if (Clock.RealTime >= startTime + LifeSeconds)
            Entity.Destroy();
        else
            Entity.Position += Entity.Forward * Speed * Clock.Delta;
    }
}
