/*
 * Connects the menu to the achievements screen, rewarded videos and banners. OnFrame copies
 * OffersMissionUnlock to the video button on every frame, so the button comes and goes with the
 * ad, the open map and the player's progress.
 */
namespace Vornhal.Game;

public sealed partial class GUIManager
{
    const int LastStoryChapter = 1, TestCashShare = 50;

    public Entity achievementsObj = null!, adRewardPopup = null!, ratePopup = null!, watchVideoMission = null!;

    static AdsManager Ads => AdsManager.instance;

    StarterPackManager StarterPack => field ??= Entity.Get<StarterPackManager>();

    /// <summary>
    /// The pattern admits chapters 0 and 1, and only after one has been opened. The cheap test of
    /// the map comes first, so the others are skipped while it is closed.
    /// </summary>
    bool OffersMissionUnlock => mapGui.Active && Ads.RewardedAdAvailable(AdsManager.RewardedZone)
        && Save.GetInt(SaveKeys.MissionsCompleted) < GameState.GetInstance.totalMissionsHeroic
        && LevelManager.instance is { chapterSelected: true, selectedChapter: <= LastStoryChapter } map
        && !map.chapterLockDialogue.Active;

    public void ShowAchievements() => ShowMenu(achievementsObj);

    public void WatchVideoForMission() => Ads.ShowRewardedAd(GameState.AdRewardType.mission_unlock, AdsManager.RewardedZone, 0);

    public void TestShowInterstial() =>
        Ads.ShowRewardedAd(GameState.AdRewardType.additional_cash, AdsManager.RewardedZone, TestCashShare);

    public void TestShowBanner() => Ads.ShowBanner();
}
