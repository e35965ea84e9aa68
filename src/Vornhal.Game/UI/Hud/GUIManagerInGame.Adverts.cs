/*
 * Connects the in-game screen to adverts, the rating pop-up and the Facebook panel. Most members
 * pass the call on, while the choice of advert depends on the game state.
 */
namespace Vornhal.Game;

public sealed partial class GUIManagerInGame
{
    /// <summary>The reward pop-up's panel.</summary>
    public Entity adRewardPanel = null!;

    public Entity watchVideoGiftBox = null!, fbPanel = null!;
    public RatePopUpScript rpScript = null!;

    static AdsManager Ads => AdsManager.instance;

    static bool RewardedAdAvailable => Ads.RewardedAdAvailable(AdsManager.RewardedZone);

    public bool CheckRateCriteria() => rpScript.RatePopupCriteria();

    public bool CheckAndShowRatePopup() => rpScript.CheckAndShowPopup();

    public void FacebookButton() => fbPanel.Active = !fbPanel.Active;

    static void ShowZoneAd()
    {
        // Shows nothing if no advert is ready for the zone.
        if (Ads.ZoneAdAvailable(AdsManager.VideoZone))
            Ads.ShowZoneAd(AdsManager.VideoZone);
    }

    void ShowLeavingAdvert()
    {
        // Leaving from the pause menu shows an interstitial; any other state shows a video that
        // gives no reward.
        if (stateGame == GamePlayState.PAUSE)
            Scene.Find<InterstitialWrapper>()!.ShowInst();
        else
            Scene.Find<RewardedAdWrapper>()!.ShowVideoAds(RewardedAdWrapper.WithoutReward);
    }

    /// <summary>The back key closes the reward pop-up before anything else, whatever the state.</summary>
    void ReadRewardKey()
    {
        if (!adRewardPanel.Active || !Input.Released(Key.Escape))
            return;
        // The key is consumed so that the release that closes the pop-up does not also act
        // elsewhere.
        Input.Consume(Key.Escape);
        ButtonClick();
        AdRewardPopup.instance!.HidePopup();
    }
}
