namespace Vornhal.Content;

/// <summary>
/// Withdraws a notice that names an objective once the tick for that objective pops up beneath it, so that the same words
/// never stand twice on the screen: the tick says it better.
/// </summary>
sealed class EchoedNotice(PowerUpNotifier tick, PowerUpNotifier notice) : Component
{
    protected override void OnAfterFrame()
    {
        if (tick.isPicked && notice.isPicked && notice.label.Text == tick.label.Text)
        {
            notice.popUp.Active = false;
            notice.label.Text = "";
        }
    }
}
