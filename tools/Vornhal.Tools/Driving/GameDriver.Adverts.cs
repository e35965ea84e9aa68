namespace Vornhal.Tools;

public sealed partial class GameDriver
{
    public bool ShowsAdvert => AdvertAgent.Current.Showing is not null;

    /// <summary>Sits through the rewarded advert that is showing, until what it brings has arrived.</summary>
    public void WatchAdvert()
    {
        if (AdvertAgent.Current.Showing != AdvertUnit.RewardedVideo)
            throw new InvalidOperationException("No rewarded advert is showing.");
        RunUntil(() => !ShowsAdvert);
        Run(0.1f);
    }

    /// <summary>Leaves the advert that is showing, if one is, as an impatient player would.</summary>
    public void SkipAdvert()
    {
        if (ShowsAdvert)
            Tap(Key.Escape);
    }
}
