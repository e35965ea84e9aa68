/*
 * Changes mission progress directly, for the video reward and the debug keys. Each change is saved
 * and flushed first, and then LevelManager is told to check the locks against it.
 */
namespace Vornhal.Game;

public sealed partial class GUIManager
{
    /// <summary>The reward of the mission-unlock video.</summary>
    public void ForceUnlockNextMission()
    {
        var map = LevelManager.instance;
        var chapters = MissionDetails.GetInstance.chaptersList;
        // A locked chapter ends the call before anything is written.
        if (map.ChapterCheckLockedWarning(map.selectedChapter))
            return;

        if (!GameState.GetInstance.IsHeroic)
        {
            Save.AddInt(SaveKeys.MissionsCompletedLegendary, 1);
        }
        else if (map.selectedChapter == 0)
        {
            Save.AddInt(SaveKeys.MissionsCompleted, 1);
        }
        else
        {
            // Positions run on from chapter 0: with 23 missions there and 10 in chapter 1, the
            // keys cover 24 to 33.
            var keys = Enumerable.Range(chapters[0].Count + 1, chapters[map.selectedChapter].Count)
                .Select(SaveKeys.MissionUnlocked);
            // Only the first mission still at 0 is opened; if none is left, the lookup gives null
            // and nothing changes.
            if (keys.FirstOrDefault(key => Save.GetInt(key) == 0) is { } firstLocked)
                Save.SetInt(firstLocked, 1);
        }
        Save.Flush();
        map.CheckMissionLocksCompletedRewards();
    }

    public void ForceLockAllMission() => SetMissionsCompleted(1);

    public void ForceUnlockAllMission()
    {
        SetMissionsCompleted(GameState.GetInstance.totalMissionsHeroic);
        // The scroller's index starts at zero, so 30 missions scroll to 29. Without a scroller in
        // the scene this step is skipped.
        Entity.Find<MissionScroller>()?.ScrollToIndex(GameState.GetInstance.totalMissionsHeroic - 1);
    }

    static void SetMissionsCompleted(int count)
    {
        Save.SetInt(SaveKeys.MissionsCompleted, count);
        Save.Flush();
        LevelManager.instance.CheckMissionLocksCompletedRewards();
    }
}
