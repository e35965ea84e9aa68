namespace Vornhal.Game;

/// <summary>The end screen's button that opens the gift box, once, for an advert watched.</summary>
public sealed class GiftOffer : Component
{
    // The box brings its own reward, so the advert carries none.
    const GameState.AdRewardType Kind = GameState.AdRewardType.none;

    public void Watch() => AdsManager.instance.ShowRewardedAd(Kind, AdsManager.RewardedZone, 0);

    protected override void OnCreate() => AdsManager.instance.Watched += kind =>
    {
        if (kind != Kind)
            return;
        Entity.Get<Button>().Interactable = false;
        GUIManagerInGame.instance.TrigGift();
    };
}
