/*
 * Runs an endless routine that counts the frames passed during each wait and writes the rate to
 * the label.
 */
namespace Vornhal.Game;

/// <summary>Shows the frame rate in the entity's label.</summary>
public sealed class FPSCounter : Component
{
    /// <summary>Seconds between measurements.</summary>
    public float frequency = 0.5f;

    public int FramesPerSec { get; private set; }

    protected override void OnStart() => Run(FPS());

    Routine FPS()
    {
        while (true)
        {
            var (frame, time) = (Clock.Frame, Clock.RealTime);
            yield return Wait.Seconds(frequency);
            // Divides by the real time that passed, not by the frequency, so a late wake-up does
            // not skew the rate: 33 frames in 0.55 seconds give 60.
            FramesPerSec = Maths.RoundToInt((Clock.Frame - frame) / (Clock.RealTime - time));
            Entity.Get<Label>().Text = $"{FramesPerSec} fps";
        }
    }
}
