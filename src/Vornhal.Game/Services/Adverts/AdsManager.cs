/*
 * Starts rewarded adverts and holds what the payout needs afterwards. ShowRewardedAd stores the
 * amount through KeepAmount and the kind in lastIncentive, then hands over to RewardedAdWrapper;
 * when the advert has been watched, that wrapper calls RewardedAdCallbackhandler, which relies on
 * both. Since there is one set of these fields, a new request replaces the kind stored by the one
 * before.
 */
using static Vornhal.Game.GameState.AdRewardType;

namespace Vornhal.Game;

/// <summary>Takes every request for an advert, and remembers which reward it is to bring.</summary>
public sealed partial class AdsManager : Component
{
    public enum AdSettings { rewardedOnly, zoneOnly, allAds, noAds }

    public const string RewardedZone = "rewardedVideo", VideoZone = "video";

    public static AdsManager instance = null!;

    /// <summary>
    /// Defaults until a request overwrites them. For additional_cash, cashAmountReward starts as a
    /// percentage; hpAmountReward holds hit points once KeepAmount has set it.
    /// </summary>
    public int cashAmountReward = 50, medalAmountReward = 5, armorAmountReward = 2, grenadeAmountReward = 2;
    public int hpAmountReward = 25, ammoAmountReward = 25, timerAmountReward = 15;
    public AdSettings adSettings = AdSettings.allAds;
    public GameState.AdRewardType lastIncentive = none;
    public bool showMenu;

    public static AdsManager Instance => instance;

    public override int Order => -400;

    public bool RewardedAdAvailable(string zone) => true;

    /// <summary>There is no network of zone adverts or of banners, so these four do nothing.</summary>
    public bool ZoneAdAvailable(string zone) => false;

    public void ShowZoneAd(string zone) { }

    public void ShowBanner() { }

    public void HideBanner() { }

    public void ShowRewardedAd(GameState.AdRewardType incentive, string zone, int amountToAdd)
    {
        if (adSettings == AdSettings.noAds)
            return;
        // Counted before KeepAmount can turn the request down, so the event stands for a request
        // and not for an advert seen.
        if (incentive != none)
            AnalyticsManager.GetInstance.WatchAd(incentive);
        if (!KeepAmount(incentive, amountToAdd))
            return;
        Log.Info($"My ZONE = {zone}");
        lastIncentive = incentive;
        Scene.Find<RewardedAdWrapper>()!.ShowVideoAds(RewardedAdWrapper.WithReward);
    }

    public void ShowTestMenu() => Entity.FindBelow<Canvas>()?.Entity.Active = true;

    public void HideTestMenu() => Entity.FindBelow<Canvas>()?.Entity.Active = false;

    /// <summary>
    /// GiftOffer uses instance in its own OnCreate, so this must have run by then.
    /// </summary>
    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        if (showMenu)
            ShowTestMenu();
        else
            HideTestMenu();
    }

    /// <summary>False if the reward has no amount in this mission.</summary>
    bool KeepAmount(GameState.AdRewardType incentive, int amount)
    {
        // Kinds without a case, such as low_currency_cash and mission_unlock, store nothing and
        // still go ahead.
        switch (incentive)
        {
            case armor_buy or armor_equip: armorAmountReward = amount; break;
            case grenade_buy: grenadeAmountReward = amount; break;
            case ammo_refill: ammoAmountReward = amount; break;
            case timer_refill: timerAmountReward = amount; break;
            case IAP_cash or additional_cash: cashAmountReward = amount; break;
            case IAP_medals or low_currency_medals: medalAmountReward = amount; break;
            case hp_refill:
                if (MissionDetails.GetInstance.Find(GameState.Mission) is not { } mission)
                    return false;
                // Turns the percentage into hit points: 25 with a playerHealth of 150 gives 37.5,
                // cut to 37.
                hpAmountReward = (int)(amount / 100f * mission.playerHealth);
                break;
        }

        return true;
    }
}
