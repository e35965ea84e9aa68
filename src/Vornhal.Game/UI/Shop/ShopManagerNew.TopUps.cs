/*
 * Offers a rewarded advert in the currency of the last offer. MakeOffer sets the buttons through
 * CheckAndSetAdButtonState after it has stored currencyType, which also decides the kind and
 * amount of the reward.
 */
namespace Vornhal.Game;

public sealed partial class ShopManagerNew
{
    /// <summary>The pop-ups' offers of money for an advert watched.</summary>
    public List<AdButton> cashButtonsInPopup = [], medalButtonsInPopup = [];

    bool CanTopUp => IsOpenForTrade && AdsManager.instance.RewardedAdAvailable(AdsManager.RewardedZone);

    bool IsShortOfCash => currencyType == WeaponProperties.Cash;

    public void ShowRewardedAdIfAvailable()
    {
        if (!CanTopUp)
            return;
        var (kind, amount) = IsShortOfCash
            ? (GameState.AdRewardType.low_currency_cash, GameState.GetInstance.cashRewardAmount)
            : (GameState.AdRewardType.low_currency_medals, GameState.GetInstance.medalsRewardAmount);
        AdsManager.instance.ShowRewardedAd(kind, AdsManager.RewardedZone, amount);
        confirmPurchase.Active = confirmUpgrade.Active = false;
        // This also drops the pending offer, so the player has to ask again after the advert.
        vanishNotEnough();
    }

    void CheckAndSetAdButtonState()
    {
        foreach (var offer in cashButtonsInPopup.Concat(medalButtonsInPopup))
        {
            // Two falses match as well, which is how a medal button shows when the offer is not in
            // cash.
            offer.Entity.Active = cashButtonsInPopup.Contains(offer) == IsShortOfCash;
            offer.Entity.Get<Button>().Interactable = CanTopUp;
        }
    }
}
