/*
 * Plays a rewarded video and passes its reward on. ShowVideoAds stores the caller's tag before
 * showing, and when the agent reports Rewarded, RewerdNew pays through AdsManager if that tag is
 * WithReward.
 */
namespace Vornhal.Game;

/// <summary>Shows rewarded adverts, or an interstitial when there is none.</summary>
public sealed class RewardedAdWrapper() : AdWrapper(AdvertUnit.RewardedVideo)
{
    public const string WithReward = "1", WithoutReward = "";

    /// <summary>The tag of the last request.</summary>
    public string RewardType = WithoutReward;

    public void ShowVideoAds(string rt)
    {
        RewardType = rt;
        ShowVideoAd();
    }

    public void ShowVideoAd()
    {
        // The interstitial used instead brings no reward by this route, as Hear drops events of
        // other units.
        if (Agent.IsReady(AdvertUnit.RewardedVideo))
            Agent.Show(AdvertUnit.RewardedVideo);
        else
            Scene.Find<InterstitialWrapper>()!.ShowInst();
    }

    public void RewerdNew()
    {
        if (RewardType == WithReward)
            Scene.Find<AdsManager>()!.RewardedAdCallbackhandler();
    }

    protected override void OnStart() => Connect();

    protected override void OnAdvert(AdvertEvent what)
    {
        if (what == AdvertEvent.Rewarded)
            RewerdNew();
    }
}
