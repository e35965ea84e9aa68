/*
 * Fills the scroll view with one card per mission, in list order, then the filler entries, and
 * jumps to a card picked from the saved progress.
 */
namespace Vornhal.Game;

/// <summary>The older, single list of all missions.</summary>
public sealed class MissionScroller : Component
{
    const int Fillers = 3;

    public MissionScrollItem[] scrollItems = [];
    public ScrollView scroll = null!;
    public Func<Entity, MissionDetails.Mission, MissionScrollItem> ScrollItem = null!;

    /// <summary>The filler that follows the last card.</summary>
    public Template ScrollItem2 = null!;

    public void LoadMissions()
    {
        var content = scroll.Content.Entity;
        scrollItems =
            [.. MissionDetails.GetInstance.missionsList.Select(mission => ScrollItem(content, mission).AssignMission(mission))];
        for (int i = 0; i < Fillers; i++)
            ScrollItem2.Spawn(content);
        // The saved count is turned into an index: 4 gives 3, and with nothing saved the default
        // of 1 gives 0, the first card.
        ScrollToIndex(Save.GetInt(SaveKeys.MissionsCompleted, 1) - 1);
    }

    public void ScrollToIndex(int index)
    {
        // An empty list has no card to scroll to, so the call does nothing.
        if (scrollItems.Length > 0)
            scroll.ScrollToItem(index, atOnce: true);
    }
}
