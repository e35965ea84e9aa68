namespace Vornhal.Game;

/// <summary>One chapter of the mission map: how far the player is in it, or from opening it.</summary>
public sealed class ChapterButton : Component
{
    public int chapterNumber;
    public Entity normalState = null!, lockedState = null!;
    public Label fractionText = null!;

    /// <summary>Stars, while the chapter is locked.</summary>
    public Image progressIMage = null!;

    /// <summary>Missions, once it is open.</summary>
    public Image progressIMage2 = null!;

    public void SetStateNew(bool locked)
    {
        var (earned, needed) = LevelManager.StarsFor(chapterNumber);
        int missions = MissionDetails.GetInstance.chaptersList[chapterNumber].Count;
        (lockedState.Active, normalState.Active) = (locked, !locked);
        fractionText.Text = $"{earned}/{needed}";
        progressIMage.Fill = (float)earned / needed;
        progressIMage2.Fill = (MissionScrollerMultiple.GetLevelForChapter(chapterNumber) + 1f) / missions;
    }
}
