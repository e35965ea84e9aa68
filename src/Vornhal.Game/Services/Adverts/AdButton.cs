using static Vornhal.Game.GameState.AdRewardType;

namespace Vornhal.Game;

/// <summary>A button that offers a reward for watching an advert.</summary>
public sealed class AdButton : Component
{
    /// <summary>The offer of extra time has been used.</summary>
    public static bool timerAdWatched;

    public GameState.AdRewardType rewardType = armor_equip;

    /// <summary>A count; seconds for time; a percentage for health and for extra cash.</summary>
    public int quantity = 1;

    public Label? quantityText;
    public bool isHUDButton, isStoreButton;
    public Pulse? animator;

    bool adAvailed;

    Button Button => field ??= Entity.Get<Button>();

    bool GreysItself => !isHUDButton && !isStoreButton;

    public void WatchAd()
    {
        AdsManager.instance.ShowRewardedAd(rewardType, AdsManager.RewardedZone, quantity);
        if (GreysItself)
            DisableButton();
    }

    public void EnableButton() => SetUsable(true);

    public void DisableButton()
    {
        SetUsable(false);
        adAvailed |= rewardType == additional_cash;
    }

    protected override void OnStart()
    {
        timerAdWatched = false;
        animator ??= Entity.FindBelow<Pulse>();
        Offer(rewardType switch
        {
            IAP_cash or low_currency_cash => GameState.GetInstance.cashRewardAmount,
            IAP_medals or low_currency_medals => GameState.GetInstance.medalsRewardAmount,
            _ => quantity,
        });
    }

    protected override void OnFrame()
    {
        // A gun that runs low sets this reward to its own capacity, and the label follows.
        if (isHUDButton && rewardType == ammo_refill)
            Offer(AdsManager.instance.ammoAmountReward);
        if (!GreysItself)
            return;
        bool usable = AdsManager.instance.RewardedAdAvailable(AdsManager.RewardedZone)
            && (rewardType != timer_refill || (GameState.GetInstance.TimerAvailable() && !timerAdWatched));
        if (usable && !adAvailed)
            EnableButton();
        else
            DisableButton();
    }

    void Offer(int amount)
    {
        quantity = amount;
        string unit = rewardType switch { hp_refill or additional_cash => "%", timer_refill => "s", _ => "" };
        quantityText?.Write($"+{quantity}{unit}");
    }

    void SetUsable(bool usable)
    {
        Button.Interactable = usable;
        animator?.Enabled = usable;
    }
}
