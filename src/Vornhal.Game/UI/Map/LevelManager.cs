/*
 * Works out which chapters and missions are open and takes a tapped card through to the loading of
 * its mission. OnStart makes the cards and selects the saved chapter; SelectChapter ends in
 * ShowView, which switches canvases and calls RefreshLocks to bring buttons, cards and the lock
 * dialogue into line with the stars. A tap arrives at OpenMissionStatement, and PlayLevel records
 * the mission and runs LoadRoutine. selectedChapter and chapterSelected carry the view's state
 * between these steps.
 */
namespace Vornhal.Game;

/// <summary>The mission map: which chapters and missions are open, their stars, and starting one.</summary>
public sealed partial class LevelManager : Component
{
    const string LastChapterKey = "lastSelectedChapter";
    /// <summary>
    /// EndlessChapter is an index into the chapter lists, counted from 0.
    /// </summary>
    const int EndlessChapter = 2, ProgressSteps = 20;
    /// <summary>
    /// Three stars fill the picture to 0.99.
    /// </summary>
    const float FillPerStar = 0.33f, ProgressStepSeconds = 0.05f;

    public static LevelManager instance = null!;

    public ChapterButton[] chapterButtons = [];
    public Entity missionsCanvas = null!, chaptersCanvas = null!, chapterLockDialogue = null!, chapterLockedWindow = null!;
    public Label titleText = null!, chapterLockText = null!, percentageText = null!, fractionText = null!;
    public Image chapterLockProgress = null!, progressIMage = null!;
    public int selectedChapter;

    /// <summary>A chapter's missions are showing, rather than the list of chapters.</summary>
    public bool chapterSelected;

    /// <summary>
    /// Set when loading begins, after which taps on cards are ignored.
    /// </summary>
    bool startingLevel;

    public static LevelManager Instance => instance;

    // The cards exist before the menu asks for their stars.
    public override int Order => -10;

    static MissionDetails Catalogue => MissionDetails.GetInstance;

    /// <summary>
    /// Looked up at first use and kept, so it does not depend on OnCreate having run.
    /// </summary>
    MissionScrollerMultiple missionScrollerMultiple => field ??= Entity.Get<MissionScrollerMultiple>();

    /// <summary>The stars earned in the mode in force, and those that the chapter asks for.</summary>
    public static (int Earned, int Needed) StarsFor(int ch) =>
        (GameState.GetInstance.GetTotalStarsForCurrentMode(), Catalogue.starsQualificationsList[ch]);

    /// <summary>Whether the chapter is locked for want of stars.</summary>
    public bool ChapterCheckLockedWarning(int ch) => StarsFor(ch) is var (earned, needed) && earned < needed;

    public void SelectChapter(int ch)
    {
        // The number may come from the save, so it is brought into the range of the chapters
        // before it is used as an index.
        selectedChapter = Math.Clamp(ch, 0, Catalogue.totalChapters - 1);
        foreach (var (index, list) in missionScrollerMultiple.scroll.Index())
            list.Entity.Active = index == selectedChapter;
        ClearStatement();
        Save.SetInt(LastChapterKey, selectedChapter);
        Save.Flush();
        // Comes after selectedChapter is set, because the redraw it leads to reads it.
        OpenMissionSelection();
    }

    public void OpenMissionSelection() => ShowView(missions: true, GameState.Localize("Select Mission"));

    public void OpenChapterSelection() => ShowView(missions: false, GameState.Localize("Select Chapter"));

    /// <summary>Redraws all that depends on the stars of the mode in force.</summary>
    public void RefreshLocks()
    {
        CheckAndUpdateChapterLockState();
        CheckMissionLocksCompletedRewards();
        // The lock dialogue belongs to the missions view, so it is hidden while the list of
        // chapters shows, even if the selected chapter is locked.
        if (chapterSelected && ChapterCheckLockedWarning(selectedChapter))
            EnableChapterLock();
        else
            DisableChapterLock();
    }

    public void CheckAndUpdateChapterLockState()
    {
        foreach (var button in chapterButtons)
            button.SetStateNew(locked: ChapterCheckLockedWarning(button.chapterNumber));
    }

    public void CheckMissionLocksCompletedRewards()
    {
        foreach (var (ch, cards) in missionScrollerMultiple.scrollItems.Index())
        {
            bool last = ch == Catalogue.totalChapters - 1;
            // The last chapter opens on the stars asked for by the chapter at index 2, not on its
            // own entry.
            bool starLocked = ChapterCheckLockedWarning(last ? EndlessChapter : ch);
            foreach (var (i, card) in cards.Index())
            {
                // The first chapter goes by the count of completed missions: with 3 completed,
                // cards 0 to 3 are open. Later chapters first need their stars; then card 0 is
                // open and the others need their own unlock entry in the save. The last chapter
                // opens all its cards at once.
                bool open = ch == 0
                    ? i == 0 || i <= Save.GetInt(SaveKeys.MissionsCompleted)
                    : !starLocked
                        && (last || i == 0 || Save.GetInt(SaveKeys.MissionUnlocked(Catalogue.GetSequenceNumber(ch, i))) == 1);
                if (open)
                    card.UnlockMission();
                else
                    card.LockMission();
            }
        }
    }

    public void CalculateAndShowStars()
    {
        // The save keys count missions from one above missionIndex. Two stars give a fill of 0.66.
        foreach (var card in missionScrollerMultiple.Cards)
            card.AssignStars(Save.GetInt(SaveKeys.Stars(GameState.GetInstance.currentGameMode,
                card.mission.missionIndex + 1)) * FillPerStar);
    }

    public void EnableChapterLock()
    {
        var (earned, needed) = StarsFor(selectedChapter);
        chapterLockDialogue.Active = true;
        chapterLockText.Text = $"{earned} / {needed}";
        chapterLockProgress.Fill = (float)earned / needed;
    }

    public void DisableChapterLock() => chapterLockDialogue.Active = false;

    public void ShowWarningChapterWarning()
    {
        var (earned, needed) = StarsFor(selectedChapter);
        // Whole-number division rounds down, so 5 stars of 12 read 41%. The Max avoids dividing by
        // zero for a chapter that asks for no stars.
        percentageText.Text = $"{earned * 100 / Math.Max(needed, 1)}%";
        fractionText.Text = $"{earned}/{needed}";
        progressIMage.Fill = (float)earned / needed;
        chapterLockedWindow.Active = true;
    }

    public void HideChapterLockWindow() => chapterLockedWindow.Active = false;

    /// <summary>A tap on an open card. Only the first one counts.</summary>
    public void OpenMissionStatement(int num)
    {
        if (!startingLevel)
            PlayLevel(num);
    }

    /// <summary>
    /// Called both by a tap and by the end of a download, so it does not look at startingLevel
    /// itself.
    /// </summary>
    public void PlayLevel(int missionNum)
    {
        GUIManager.instance.MissionSelect();
        // Returns before startingLevel is set, so the map keeps taking taps while the mission is
        // not there to play.
        if (!GameState.GetInstance.CheckIsGameDownloaded(missionNum))
            return;
        startingLevel = true;
        TimeEvents.instance.IfExists()?.AddMissionNum(missionNum);
        var card = CardOf(missionNum);
        GameState.GetInstance.SelectMission(card.mission);
        Log.Info($"Current Mission = {card.mission.enumValue}");
        Run(LoadRoutine(card.progressBar));
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        LoadLocalGame.UnLoadCurrentGame();
        // The cards must exist before SelectChapter, whose redraw locks and unlocks them.
        missionScrollerMultiple.LoadMissions();
        SelectChapter(Save.GetInt(LastChapterKey));
    }

    /// <summary>
    /// The bar runs on a fixed clock, 20 steps of 0.05 seconds or about one second in all. It does
    /// not measure the load, which is only asked for once the bar is full.
    /// </summary>
    static Routine LoadRoutine(Image progressBar)
    {
        progressBar.Entity.Parent!.Active = true;
        for (int step = 1; step <= ProgressSteps; step++)
        {
            progressBar.Fill = (float)step / ProgressSteps;
            yield return Wait.Seconds(ProgressStepSeconds);
        }
        Scene.Load(SceneNames.MissionIntro);
    }

    /// <summary>
    /// Matches on the mission's enum value, not on the card's place in its list. First throws if no
    /// card has that number.
    /// </summary>
    MissionScrollItem CardOf(int missionNum) =>
        missionScrollerMultiple.Cards.First(card => (int)card.mission.enumValue == missionNum);

    /// <summary>
    /// chapterSelected has to be set before RefreshLocks, which decides by it whether the lock
    /// dialogue may show.
    /// </summary>
    void ShowView(bool missions, string title)
    {
        (chapterSelected, missionsCanvas.Active, chaptersCanvas.Active) = (missions, missions, !missions);
        titleText.Text = title.ToUpperInvariant();
        RefreshLocks();
    }
}
