/*
 * Adds to an angle kept since OnStart and writes it back each frame, a full turn every 3.6
 * seconds.
 */
namespace Vornhal.Game;

/// <summary>Spins about the vertical.</summary>
public sealed class Rotate : Component
{
    const float DegreesPerSecond = 100;

    Vector3 angle;

    protected override void OnStart() => angle = Entity.Angles;

    protected override void OnFrame()
    {
        angle.Y += DegreesPerSecond * Clock.Delta;
        Entity.Angles = angle;
    }
}
