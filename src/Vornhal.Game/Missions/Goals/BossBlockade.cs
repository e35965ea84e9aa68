/*
 * Shows a notice on the first contact, then ignores further contacts for five seconds, so that
 * pushing against the barrier does not repeat the message.
 */
namespace Vornhal.Game;

/// <summary>A barrier that explains itself to whoever walks into it.</summary>
public sealed class BossBlockade : Component, IContactListener
{
    const float QuietSeconds = 5;

    bool notificationShown;

    public void OnContactBegin(Contact contact)
    {
        if (notificationShown)
            return;
        notificationShown = true;
        After(QuietSeconds, ResetNotification);
        ObjectivesManager.Instance.ShowNotificiationAlert("Area locked. Clear the other location first.", 0);
    }

    void ResetNotification() => notificationShown = false;
}
