/*
 * Picks which of the HUD's advert buttons is visible. The Trigger and UnTrigger methods record the
 * player's needs and pick at once, while OnFrame picks again whenever timeFactor seconds have
 * passed. A pick sets activeIndex and hides the other buttons; OnFrame then makes the chosen one
 * visible, so adButtons must not be empty.
 */
using static Vornhal.Game.GameState.AdRewardType;

namespace Vornhal.Game;

/// <summary>Shows one of the HUD's offers at a time: the one that meets the player's need.</summary>
public sealed class AdButtonScheduling : Component
{
    public static AdButtonScheduling? instance;

    public List<AdButton> adButtons = [];
    public int activeIndex;
    public bool ammoLow, healthLow, timeLow;

    /// <summary>Seconds between two picks.</summary>
    public float timeFactor = 15;

    float timer;

    /// <summary>Null in a scene without offers.</summary>
    public static AdButtonScheduling? Instance => instance.IfExists();

    static bool TossWins => Dice.Range(0, 100) >= 50;

    public void TriggerLowHealth() => Trigger(ref healthLow, true);

    public void TriggerLowAmmo() => Trigger(ref ammoLow, true);

    public void TriggerLowTime() => Trigger(ref timeLow, GameState.GetInstance.TimerAvailable());

    public void UnTriggerLowHealth() => UnTrigger(ref healthLow);

    public void UnTriggerLowAmmo() => UnTrigger(ref ammoLow);

    public void UnTriggerLowTime() => UnTrigger(ref timeLow);

    /// <summary>
    /// Ammo and time come before health: with all three low, a toss decides between ammo and time,
    /// and health waits until neither is low. With no need, the toss is between grenades and armor.
    /// </summary>
    public void CalculateIndexForAdButtonChange() => ChangeAdButton(
        ammoLow ? (timeLow && TossWins ? timer_refill : ammo_refill)
        : timeLow ? timer_refill
        : healthLow ? hp_refill
        : TossWins ? grenade_buy : armor_buy);

    /// <summary>
    /// If no button has the wanted kind, activeIndex keeps its old value and OnFrame shows that
    /// earlier button again.
    /// </summary>
    public void ChangeAdButton(GameState.AdRewardType rewardType)
    {
        for (int i = 0; i < adButtons.Count; i++)
        {
            if (adButtons[i].rewardType == rewardType)
                activeIndex = i;
            else
                adButtons[i].Entity.Active = false;
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        if (!AdsManager.instance.RewardedAdAvailable(AdsManager.RewardedZone))
            return;
        timer += Clock.Delta;
        if (timer > timeFactor)
        {
            timer = 0;
            CalculateIndexForAdButtonChange();
        }

        adButtons[activeIndex].Entity.Active = true;
    }

    void Trigger(ref bool need, bool applies)
    {
        // Passing false leaves a need as it was, so TriggerLowTime in a mission without a timer
        // sets nothing, though a new pick still follows.
        need |= applies;
        CalculateIndexForAdButtonChange();
    }

    void UnTrigger(ref bool need)
    {
        if (!need)
            return;
        need = false;
        CalculateIndexForAdButtonChange();
    }
}
