/*
 * Keeps the player's health from the start of a mission to death. StartHealth sets the maximum and
 * the read-outs; ApplyDamage sends a hit through the armour and takes what is left from hitPoints,
 * while HealPlayer serves both the recovery kit and the slow regeneration. These changes are
 * followed by ShowHealth, so that the read-outs keep up. At death, Die stops the walker and slows
 * the clock, and SetDeath gives the HUD its failed state after a delay.
 */
using static Vornhal.Game.PlayerSurroundings;

namespace Vornhal.Game;

public sealed partial class FPSPlayer
{
    const float TrainingHealth = 150;
    const float RecoveryKitHealth = 300;
    const float OfferHealthShare = 0.33f;

    public float hitPoints = 100, maximumHitPoints = 200, maxRegenHealth = 100;
    public bool regenerateHealth;
    public float healthRegenDelay = 7, healthRegenRate = 25;
    public float timeLastDamaged;
    public float lowHealthTriggerMultiplier = 0.5f;
    public Sound? die;
    public Entity? medalGained;

    List<HealthText> healthReadOuts = [];

    public bool IsAlive => hitPoints >= 1;

    /// <summary>The one way to hurt the player. Falling damage counts like any other.</summary>
    public void ApplyDamage(float damage, bool fromFall = false)
    {
        // The offer is judged on the full damage, before armour: with a maximum of 200 the mark is
        // 66, so a hit of 40 at 100 health brings it up.
        if (hitPoints > 1 && hitPoints - damage < OfferHealthShare * maximumHitPoints)
            AdButtonScheduling.Instance?.TriggerLowHealth();
        else
            AdButtonScheduling.Instance?.UnTriggerLowHealth();
        PulseLowHealth();
        // Hits on a dead player stop here, so that Die is not run again.
        if (!IsAlive)
        {
            Hud?.DisableInjection();
            return;
        }

        timeLastDamaged = Clock.Time;
        ShedSpentArmor();
        // With the setting off, the armour is spared as well, but the hit has already restarted
        // the wait for regeneration.
        if (Save.GetInt(SaveKeys.PlayerDamage, 1) == 1)
            hitPoints -= PassThroughArmor(damage);
        ShowHealth();
        if (IsAlive)
            return;

        TakeArmorOff();
        Die();
        AnalyticsManager.GetInstance.PlayerKilled();
    }

    public void HealPlayer(float healAmt)
    {
        if (!IsAlive)
            return;

        hitPoints = MathF.Min(maximumHitPoints, hitPoints + healAmt);
        ShowHealth();
        PulseLowHealth();
    }

    public void RecoveryKitCalled()
    {
        HealPlayer(RecoveryKitHealth);
        notifier?.Picked($"{Hud?.injectionPrice} {GameState.Localize("medals deducted")}");
        medalGained?.Active = true;
        After(1.5f, OffMedalAnim);
    }

    void OffMedalAnim() => Hud?.medalsGainedAnim.Active = false;

    void StartHealth()
    {
        // Regeneration stops at maxRegenHealth, which equals the maximum here, so it can refill
        // health completely.
        hitPoints = maximumHitPoints = maxRegenHealth = MissionDetails.GetInstance.Find(GameState.Mission)?.playerHealth
            ?? TrainingHealth;
        healthReadOuts = healthGuiObj?.Spawn().FindAllBelow<HealthText>() ?? [];
        ShowHealth();
    }

    void Regenerate()
    {
        if (regenerateHealth && hitPoints < maxRegenHealth && Clock.Time > timeLastDamaged + healthRegenDelay)
            HealPlayer(healthRegenRate * Clock.Delta);
    }

    void ShowHealth()
    {
        foreach (var readOut in healthReadOuts)
            readOut.healthGui = MathF.Round(hitPoints);
    }

    void PulseLowHealth()
    {
        if (IsAlive && hitPoints < lowHealthTriggerMultiplier * maximumHitPoints)
            Hud?.AnimateLowHealth();
        else
            Hud?.DeAnimateLowHealth();
    }

    void Die()
    {
        var walker = FPSWalkerComponent;
        // PlayerMovement does not shift a kinematic body, so this holds the player in place.
        walker.Body.IsKinematic = true;
        if (!walker.drowning)
            PlayEffect(die, mainCamTransform.Position);
        walker.inputX = walker.inputY = 0;
        walker.cancelSprint = true;
        Clock.Scale = 0.1f;

        var camera = mainCamTransform.Get<Camera>();
        (camera.Greyscale, camera.Blur) = (1, 0.5f);
        CameraKickComponent.dead = true;
        weaponCamera.Get<Camera>().Enabled = false;

        GUIManagerInGame.MarkFailed();
        After(1, SetDeath);
    }

    void SetDeath() => Hud?.stateGame = GUIManagerInGame.GamePlayState.FAILED;
}
