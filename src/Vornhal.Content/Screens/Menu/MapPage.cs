/*
 * Builds the mission map's page and connects it to a LevelManager, which is handed the controls
 * through its fields and receives the clicks. The constructor's order matters: the manager comes
 * first, then the page root, then the chapter row, the mission lists and the dialogs that are put
 * on them. Chapter cards call SelectChapter, and the cards in the lists report to the same
 * manager. The money, medal and star counts belong to the main menu and are only echoed here.
 */
namespace Vornhal.Content;

/// <summary>The mission map: the chapters, and each chapter's cards.</summary>
sealed partial class MapPage
{
    /// <summary>
    /// A chapter's place here is also its index in MissionDetails.chaptersList, so the two must
    /// keep the same order, and a new entry needs a list there. CardFace also takes the length as
    /// the number of the last chapter.
    /// </summary>
    static readonly (string Name, string Blurb, int Picture)[] Chapters =
    [
        ("The highlands", "Break the militia's hold on the jungle, the gorge and the mine.", 1),
        ("The sea port", "Follow the weapons to the coast and shut the port for good.", 33),
        ("Endless", "The waves never stop. Hold out for as long as you can.", 38),
    ];

    readonly LevelManager map;

    public MapPage(Entity canvas, GUIManager menu)
    {
        var missions = MissionDetails.GetInstance.missionsList;
        // Both arrays open with one extra entry, which puts the first mission at index 1; they
        // must keep it to stay in step with each other.
        map = new Entity("Mission map").Add(new LevelManager
        {
            missionMainStatements =
                ["", .. missions.Select(mission => $"Mission {mission.missionIndex + 1:00}  ·  {mission.title}")],
            missionSecStatements = ["", .. missions.Select(Statement)],
            secondsPerCharacter = 0.012f,
        });
        map.sceneAssetDownloader = map.Entity.Add<DownloadingScreen>();
        Root = canvas.Page("Map", veil: 0.62f);
        map.titleText = Root.Header("", menu.BackFromMapGui).Title;
        var wallet = Root.Wallet();
        // The names can mislead: starsText feeds the cash counter, and starsTextReal the stars.
        // The labels are read from the menu here, so it must have made them before this page is
        // built.
        Root.Add(new Echo((menu.starsText, wallet.Counter(Icons.Cash)), (menu.MainMenuMedals, wallet.Counter(Icons.Medal)),
            (menu.starsTextReal, wallet.Counter(Icons.Star, Theme.Gold))));

        map.chaptersCanvas = Root.Row(Place.Centre(0, 40, 1184, 520), 20, gather: 0.5f);
        // The collection is filled at once, so the cards join the row in chapter order, and
        // chaptersCanvas must already be set.
        map.chapterButtons = [.. Enumerable.Range(0, Chapters.Length).Select(ChapterCard)];
        AddMissionLists();
        // The button is kept in the menu's field, not the map's, and starts hidden.
        menu.watchVideoMission =
            Root.PushButton("Watch to unlock the next mission", Place.BottomRight(Theme.PageMargin, 40, 390, 44),
            menu.WatchVideoForMission, Icons.Film).Entity.Hidden();
        AddDialogs();
    }

    public Entity Root { get; }

    static string Statement(MissionDetails.Mission mission)
    {
        var location = Locations.Of((int)mission.enumValue);
        return $"{location.Name}  ·  {location.Hour}  ·  {mission.latLong}";
    }

    /// <summary>
    /// Makes one card with two groups, Locked and Open, that hold different read-outs in the same
    /// places. The ChapterButton receives both groups, to show the one that fits.
    /// </summary>
    ChapterButton ChapterCard(int chapter)
    {
        var (name, blurb, picture) = Chapters[chapter];
        // The call passes the index from 0, while the card's label adds 1: index 0 reads "Chapter
        // 1".
        var button = map.chaptersCanvas.Card(name, Place.Sized(381, 520), () => map.SelectChapter(chapter)).Clicking();
        button.IsDefault = chapter == 0;
        // Each card comes in 0.06 after the one before, so the third waits 0.12.
        var card = button.Entity.Entering(y: 30, delay: 0.06f * chapter);
        var photo = card.Photograph(MissionPictures.Card(picture), Place.Row(3, 320, margin: 3)).Entity;
        photo.Gradient(Place.BottomRow(0, 210), Theme.Night.WithAlpha(0), Theme.Night);
        var lockedState = card.Group("Locked");
        // Covers exactly the photo's place, so a change to the photo's size must be made here too.
        lockedState.Block(Place.Row(3, 320, margin: 3), Theme.Night.WithAlpha(0.6f))
            .Entity.Mark(Icons.Lock, Place.Centre(0, -30, 64, 64));

        card.Text($"Chapter {chapter + 1}", Theme.Kicker with { Shadowed = true }, Place.Row(246, 16, margin: 26), Theme.Gold);
        card.Text(name, Theme.Poster with { Size = 34 }, Place.Row(270, 36, margin: 26));
        card.Text(blurb, (Theme.Body with { Size = 16 }).Paragraph, Place.Row(348, 66, margin: 26), Theme.Dim);

        // Both groups use these two places, so the caption and bar do not shift when a chapter
        // unlocks.
        var (caption, bar) = (Place.BottomRow(52, 22, margin: 26), Place.BottomRow(30, 10, margin: 26));
        var normalState = card.Group("Open");
        // Also sets the segments of the green bar, giving one to each mission.
        int count = MissionDetails.GetInstance.chaptersList[chapter].Count;
        normalState.Text($"{count} missions", Theme.Action with { Size = 14 }, caption);
        lockedState.Text("Stars to unlock", Theme.Action with { Size = 14 }, caption);
        return card.Add(new ChapterButton
        {
            chapterNumber = chapter,
            normalState = normalState,
            lockedState = lockedState,
            fractionText = lockedState.Text("", Theme.Figure.RightAligned, caption, Theme.Gold),
            progressIMage = lockedState.Bar(bar, Theme.Gold),
            progressIMage2 = normalState.Bar(bar, Theme.Green, segments: count),
        });
    }

    /// <summary>
    /// Builds the three dialogs on Root and leaves their changing texts empty for the manager to
    /// fill.
    /// </summary>
    void AddDialogs()
    {
        // Dismissing goes through HideChapterLockWindow, so the manager learns that the window has
        // closed.
        var locked = new Dialog(Root, "Chapter locked", Icons.Lock, height: 310)
            .Saying("Earn more stars in the earlier missions.").Dismissable(map.HideChapterLockWindow);
        map.chapterLockedWindow = locked.Root;
        // Percentage and fraction share a row, one at the left and one at the right, so both must
        // stay short.
        map.percentageText = locked.Body.Text("", Theme.Figure, Place.BottomRow(32, 22), Theme.Gold);
        map.fractionText = locked.Body.Text("", Theme.Figure.RightAligned, Place.BottomRow(32, 22));
        map.progressIMage = locked.Body.Bar(Place.BottomRow(10, 12), Theme.Gold);

        var wrongGun = new Dialog(Root, "Wrong weapon", Icons.Warning).Choice("Shop", map.TakeToShop).Dismissable();
        map.missionErrorNotification = wrongGun.Root;
        map.missionErrorText = wrongGun.Body.Text("", Theme.Strong.Paragraph);

        // Cancel is the one way out set up here, so that leaving the dialog runs the manager's own
        // closing call.
        var download = new Dialog(Root, "Download", Icons.Down, height: 280).Choice("Cancel", map.CloseDownloadPanelButton);
        map.downloadPanel = download.Root;
        map.downloadTextHeading = download.Body.Text("Fetching the mission", Theme.Strong, Place.Row(0, 24));
        map.downloadText = download.Body.Text("", Theme.Strong.RightAligned, Place.Row(0, 24), Theme.Gold);
        // Starts at the same height as the heading and the progress text, so an error should not
        // be shown together with them.
        map.errorText = download.Body.Text("", Theme.Body.Paragraph, Place.Row(0, 44), Theme.Red);
        map.downloadBar = download.Body.Bar(Place.BottomRow(20, 12), Theme.Gold);
    }
}
