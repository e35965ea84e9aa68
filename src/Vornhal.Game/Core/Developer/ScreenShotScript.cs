/*
 * Polls key releases each frame and sends single shots and recorded frames alike through
 * TakeScreenShot, which numbers both from one saved counter.
 */
namespace Vornhal.Game;

/// <summary>
/// A developer aid: F saves a numbered screenshot, I and O start and stop recording frames, P freezes the game.
/// </summary>
public sealed class ScreenShotScript : Component
{
    const string CounterKey = "ImageName";

    public string ImagePrefix = "Image ";
    public int resolutionX = 2;
    public float VideoRecordingFPS = 12;

    float CurrentTime;
    bool TakingScreenShots, paused;

    protected override void OnStart() => Enabled = Input.Debug;

    protected override void OnFrame()
    {
        TakingScreenShots = (TakingScreenShots || Input.Released(Key.I)) && !Input.Released(Key.O);
        if (Input.Released(Key.F))
            TakeScreenShot();
        if (Input.Released(Key.P))
        {
            paused = !paused;
            Clock.Scale = paused ? 0 : 1;
        }
        // At 12 frames a second, a shot follows once more than 1/12 s has built up; the excess is
        // dropped, so the real rate can be lower.
        if (TakingScreenShots && (CurrentTime += Clock.Delta) > 1 / VideoRecordingFPS)
        {
            CurrentTime = 0;
            TakeScreenShot();
        }
    }

    void TakeScreenShot()
    {
        int imageName = Save.AddInt(CounterKey, 1);
        Host.Current.CaptureScreen(Path.Combine(Host.Current.DataFolder, $"{ImagePrefix}{imageName}.png"), resolutionX);
    }
}
