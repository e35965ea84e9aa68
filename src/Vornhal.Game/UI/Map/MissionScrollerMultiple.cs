namespace Vornhal.Game;

/// <summary>The mission map's cards, in one scrolling list for each chapter.</summary>
public sealed class MissionScrollerMultiple : Component
{
    const int UnscrolledChapter = 2;

    public readonly List<List<MissionScrollItem>> scrollItems = [];

    /// <summary>By chapter.</summary>
    public ScrollView[] scroll = [];

    /// <summary>Makes a card for a mission under a parent.</summary>
    public Func<Entity, MissionDetails.Mission, MissionScrollItem> ScrollItem = null!;

    public IEnumerable<MissionScrollItem> Cards => scrollItems.SelectMany(cards => cards);

    static List<List<MissionDetails.Mission>> Chapters => MissionDetails.GetInstance.chaptersList;

    /// <summary>The index of the card up to which the player has come.</summary>
    public static int GetLevelForChapter(int ch)
    {
        int count = Chapters[ch].Count;
        int won = ch == 0
            ? Save.GetInt(SaveKeys.MissionsCompleted, 1)
            : Enumerable.Range(Chapters[0].Count + 1, count)
                .Count(position => Save.GetInt(SaveKeys.MissionUnlocked(position)) != 0);
        return Math.Clamp(won, 0, count - 1);
    }

    public void LoadMissions()
    {
        foreach (var (ch, missions) in Chapters.Index())
        {
            scrollItems.Add([.. missions.Select(mission =>
                ScrollItem(scroll[ch].Content.Entity, mission).AssignMission(mission))]);
            ScrollToIndex(GetLevelForChapter(ch), ch);
        }
    }

    /// <summary>Brings the card to the second place in view.</summary>
    public void ScrollToIndex(int index, int ch)
    {
        if (ch != UnscrolledChapter)
            scroll[ch].ScrollToItem(Math.Min(index, scrollItems[ch].Count - 1) - 1, atOnce: true);
    }
}
