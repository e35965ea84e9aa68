/*
 * Looks at the host's queue on each frame and takes the next notice only when the current one has
 * had its seven seconds, so several arriving together wait their turn.
 */
namespace Vornhal.Game;

/// <summary>Shows the host's notices one after another, over any scene.</summary>
public sealed class NoticeToast : Component
{
    const float ShownSeconds = 7;

    public Entity toast = null!;
    public Label label = null!;

    float shownUntil;

    protected override void OnFrame()
    {
        if (Clock.RealTime < shownUntil)
            return;
        toast.Active = false;
        if (!Host.Notices.TryDequeue(out string? notice))
            return;
        label.Text = notice;
        toast.Active = true;
        shownUntil = Clock.RealTime + ShownSeconds;
    }
}
