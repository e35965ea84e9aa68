/*
 * Shows a warning strip whose seconds count down to zero. Notify sets the text and time and has
 * Enable show the strip later; OnFrame counts only while the strip is active, then hides it.
 */
namespace Vornhal.Game;

/// <summary>A warning strip with a countdown.</summary>
public sealed class WarningNotify : Component
{
    public static WarningNotify instance = null!;

    public Entity stripImage = null!;
    public Label WarningText = null!, WarningTime = null!;

    float _timer;

    public static WarningNotify Instance => instance;

    public bool showWarning => stripImage.Active;

    /// <param name="invTime">Seconds until the strip shows.</param>
    public void Notify(string warning, int timer, float invTime)
    {
        WarningText.Text = GameState.Localize(warning);
        WarningTime.Text = $"{timer}";
        _timer = timer;
        // The wait does not use up the countdown: a timer of 5 with an invTime of 2 shows from
        // second 2 to about second 7.
        After(invTime, Enable);
    }

    public void Disable() => stripImage.Active = false;

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        if (!showWarning)
            return;
        _timer -= Clock.Delta;
        WarningTime.Write($"{Maths.RoundToInt(_timer)}");
        if (_timer <= 0)
            Disable();
    }

    void Enable() => stripImage.Active = true;
}
