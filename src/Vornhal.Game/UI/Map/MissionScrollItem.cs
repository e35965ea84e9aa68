/*
 * Shows a mission's title, description, stars and lock, and passes taps on to the LevelManager.
 * AssignMission must come first, as the other steps read the mission it stores. The card starts
 * locked, and LevelManager then locks or unlocks it as the stars and the save allow.
 */
namespace Vornhal.Game;

/// <summary>One card of the mission map.</summary>
public sealed class MissionScrollItem : Component
{
    /// <summary>
    /// Compared with the mission's own chapter number; LevelManager's constant of the same name is
    /// 2 and indexes its lists.
    /// </summary>
    const int EndlessChapter = 3;

    static readonly Color LockedTint = new(0.5f, 0.5f, 0.5f);

    public Image missionImage = null!, starsImage = null!;

    /// <summary>Its parent is the frame, hidden until the mission starts.</summary>
    public Image progressBar = null!;

    public Label missionTitle = null!, missionDescription = null!;
    public Entity lockImage = null!, redLock = null!, endlessBadge = null!, tournamentBadge = null!;
    public MissionDetails.Mission mission = null!;

    /// <summary>
    /// The lock picture is itself the state, so hiding it opens the card.
    /// </summary>
    public bool locked => lockImage.Active;

    bool IsEndless => mission.chapter == EndlessChapter;

    public MissionScrollItem AssignMission(MissionDetails.Mission m)
    {
        mission = m;
        missionTitle.Text = m.TranslateName(m.title);
        missionDescription.Text = m.Translate(m.description);
        (endlessBadge.Active, starsImage.Entity.Parent!.Active) = (IsEndless, !IsEndless);
        LockMission();
        return this;
    }

    public void LockMission() => ShowLock(true);

    public void UnlockMission() => ShowLock(false);

    public void AssignStars(float fill) => starsImage.Fill = fill;

    public void PlayMission()
    {
        var map = LevelManager.instance;
        // Counts taps on locked cards as well.
        Save.AddInt(SaveKeys.FirstPlay, 1);
        // A locked card opens the stars window only if its chapter lacks stars; in an open chapter
        // the tap goes no further here.
        if (!locked)
            map.OpenMissionStatement((int)mission.enumValue);
        else if (map.ChapterCheckLockedWarning(map.selectedChapter))
            map.ShowWarningChapterWarning();
    }

    void ShowLock(bool shown)
    {
        (lockImage.Active, missionDescription.Entity.Active) = (shown, !shown);
        missionImage.Color = shown ? LockedTint : Color.White;

        // The last default of a screen takes the focus, which here is the newest open mission.
        Entity.Get<Button>().IsDefault = !shown && !IsEndless;
    }
}
