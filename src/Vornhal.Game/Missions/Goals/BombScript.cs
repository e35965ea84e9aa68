namespace Vornhal.Game;

/// <summary>One timed bomb.</summary>
public sealed class BombScript : TimedGoal
{
    /// <summary>
    /// The player defuses while the bomb lies this far off his forward direction: below him, as he stands before it.
    /// </summary>
    public const float LeastAngle = 30, MostAngle = 50;

    public Label timerText = null!;
    public Entity redLight = null!, greenLight = null!;
    public Entity mapMarker = null!;

    public override void SetTime(float seconds)
    {
        timerValue = seconds;
        timerText.Text = Countdown.Text(seconds);
    }

    /// <summary>A shot sets off a live bomb; a defused one is safe for good.</summary>
    public void ForceExplode()
    {
        if (!activated)
            return;
        activated = false;
        Entity.Get<Speaker>().Stop();
        Entity.Get<GrenadeScript>().ExplodeC4();
        BombManager.Instance.ExplodeBomb();
    }

    /// <summary>An enemy's shot: a live bomb goes off on its next frame.</summary>
    public void RunOut()
    {
        if (activated)
            timerValue = -1;
    }

    protected override void OnFrame()
    {
        if (!IsCountingDown)
            return;
        Countdown.WarnIfLow(timerValue);
        Countdown.OfferTimeIfLow(timerValue);
        if (timerValue > 0)
            SetTime(timerValue - Clock.Delta);
        else
            ForceExplode();
    }

    // The HUD follows the bomb whose time was last added to.
    protected override void OnTimeAdded() => BombManager.Instance.currentTimerText = timerText;

    protected override bool CanWorkOn(Entity player) =>
        player.Forward.AngleTo(Entity.Position - player.Position) is > LeastAngle and < MostAngle;

    protected override void Finish()
    {
        activated = redLight.Active = mapMarker.Active = slider.Entity.Active = false;
        greenLight.Active = true;
        timerText.Color = Color.Green;
        timerText.Text = GameState.Localize("Diffused");
        Entity.Get<Speaker>().Stop();
        BombManager.Instance.BombDiffused();
    }
}
