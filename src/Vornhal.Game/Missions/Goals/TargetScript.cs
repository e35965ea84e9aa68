/*
 * Takes one point per hit, whatever the damage, and shows what is left on the slider. When health
 * drops below zero the loss is recorded once, and the mission fails after a short delay.
 */
namespace Vornhal.Game;

/// <summary>What the player covers with his rifle. Every enemy hit counts one, whatever the gun.</summary>
public sealed class TargetScript : Component
{
    const float WideView = 75, Lost = -999;

    static readonly Color Yellow = new(1, 0.92f, 0.016f);

    public Slider healthSlider = null!;
    public float maxHealth = 1000, health;

    public void ApplyDamage()
    {
        // Health equals the maximum only before the first hit, so the camera changes once.
        if (GameState.Mission == k_JungleNight_Sniper && health == maxHealth)
            GameController.Instance.startCam!.Entity.Get<StartCamScript>().AssignStartCamZoom(WideView);

        // With 1000 health the 1001st hit gives -1 and starts the failure. Setting health to -999
        // puts later hits outside this range, so no second failure is scheduled.
        if (--health is < 0 and > Lost)
        {
            healthSlider.Entity.Active = false;
            health = Lost;
            After(Countdown.FailureDelay, FailMission);
        }
        // With 1000 health the bar turns yellow below 500 and red below 250.
        healthSlider.Bar!.Color = health < maxHealth / 4 ? Color.Red : health < maxHealth / 2 ? Yellow : Color.Green;
        healthSlider.Value = health;
    }

    protected override void OnStart() => healthSlider.Value = healthSlider.Max = health = maxHealth;

    void FailMission()
    {
        if (GameState.Mission == k_SeaPortSniper)
        {
            GUIManagerInGame.Instance.killedBySniper = true;
            if (SoundSettings.EffectsOn)
                Entity.FindBelow<Speaker>()?.Play();
            GameController.Instance.player1.Get<FPSPlayer>().ApplyDamage(999, false);
        }
        Entity.FindAbove<GrenadeScript>()?.ExplodeCar();
        GUIManagerInGame.Instance.FailMission();
        Enabled = false;
    }
}
