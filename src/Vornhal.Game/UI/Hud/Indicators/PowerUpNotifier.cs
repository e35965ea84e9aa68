/*
 * Shows one notice at a time for notifyTimer seconds, with popUp's active state as the record of
 * whether one is up. Picked shows its text at once if none is, or else ends the current notice and
 * lets a routine show the new text after a gap.
 */
namespace Vornhal.Game;

/// <summary>A notice that pops up for a moment.</summary>
public sealed class PowerUpNotifier : Component
{
    const float ReplacementGap = 0.4f;

    public float notifyTimer = 2;

    /// <summary>Active while a notice shows.</summary>
    public Entity popUp = null!;

    public Label label = null!;

    /// <summary>Seconds for which the notice has been showing.</summary>
    public float timer;

    public bool isPicked => popUp.Active;

    public void Picked(string notifyText)
    {
        string text = GameState.Localize(notifyText);
        if (!isPicked)
        {
            Show(text);
            return;
        }
        // The next OnFrame now closes the old notice and zeroes the timer, before the gap ends.
        timer = notifyTimer;
        Run(ShowAfterGap(text));
    }

    protected override void OnFrame()
    {
        if (!isPicked)
            return;
        timer += Clock.Delta;
        if (timer < notifyTimer)
            return;
        popUp.Active = false;
        timer = 0;
        label.Text = "";
    }

    Routine ShowAfterGap(string text)
    {
        yield return Wait.Seconds(ReplacementGap);
        Show(text);
    }

    void Show(string text)
    {
        label.Text = text;
        popUp.Active = true;
    }
}
