/*
 * Builds the mission cards and what surrounds them: a scrolling list for each chapter, two lines
 * about the chosen mission, and the notice of a locked chapter. AddMissionLists stores the
 * controls in the LevelManager's fields and gives the scroller MissionCard as the way to make a
 * card. MissionCard takes the bare card from CardFace and connects its button to the page's map.
 * CardFace itself uses no page state, so it can make a card for any list.
 */
namespace Vornhal.Content;

sealed partial class MapPage
{
    const float CardWidth = 272, CardHeight = 424, PictureHeight = 236, CardPadding = 20;

    /// <summary>
    /// Needs map and Root, so the constructor calls it after setting both.
    /// </summary>
    void AddMissionLists()
    {
        var view = map.missionsCanvas = Root.Group("Mission lists").Entering(x: 60);
        var band = new Place(new(0.5f), new(0, 4), new(0, CardHeight + 52), Vector2.UnitX);
        // The lists follow the order of Chapters and share one band, so they lie over each other
        // and should be shown one at a time.
        map.Entity.Add(new MissionScrollerMultiple
        {
            scroll = [.. Chapters.Select(chapter => view.ScrollList(chapter.Name, band, Axis.Horizontal, 16, Theme.PageMargin))],
            ScrollItem = MissionCard,
        });

        map.missionMainText =
            view.Text("", Theme.Heading with { Size = 19 }, Place.BottomLeft(Theme.PageMargin, 64, 700, 24), Theme.Gold);
        map.missionSecText = view.Text("", Theme.Body, Place.BottomLeft(Theme.PageMargin, 36, 700, 20), Theme.Dim);
        map.missionSecText.Entity.Add<Typewriter>();

        var notice = map.chapterLockDialogue =
            view.Pill("Chapter lock", Place.BottomRight(Theme.PageMargin, 36, 0, 52), 14, 20, Theme.Raised);
        notice.Mark(Icons.Lock, 20, Theme.Gold);
        notice.Words("Stars to unlock", Theme.Action with { Size = 14 });
        map.chapterLockProgress = notice.Bar(Place.Sized(120, 10), Theme.Gold);
        map.chapterLockText = notice.Words("", Theme.Figure);
    }

    /// <summary>
    /// Leaves the title and description empty and the badges hidden; the returned item holds
    /// references to them, so that they can be filled in for the mission's state.
    /// </summary>
    public static MissionScrollItem CardFace(Entity list, MissionDetails.Mission mission)
    {
        int number = (int)mission.enumValue;
        var card = list.Card($"Mission {number}", Place.Sized(CardWidth, CardHeight)).Entity;
        var photo = card.Photograph(MissionPictures.Card(number), Place.Row(3, PictureHeight, margin: 3));
        photo.Entity.Gradient(Place.BottomRow(0, 110), Theme.Night.WithAlpha(0), Theme.Night.WithAlpha(0.85f));
        photo.Entity.Text($"{number:00}", Theme.Poster with { Size = 40 }, Place.BottomLeft(16, 14, 80, 36));
        photo.Entity.Text(Locations.Of(number).Name, Theme.Caption.RightAligned, Place.BottomRight(16, 16, 150, 14), Theme.Gold);

        var lockImage = card.Group("Lock");
        var padlock = lockImage.Mark(Icons.Lock, Place.Top(0, 78, 52, 52)).Entity;
        // The last chapter, and the first mission after chapter one, open with stars; the rest
        // name the mission before. missionIndex counts from 0, so with 20 missions in chapter one,
        // index 20 is the first beyond it.
        string demand =
            mission.chapter == Chapters.Length || mission.missionIndex == MissionDetails.GetInstance.chaptersList[0].Count
            ? "Earn more stars to unlock"
            : $"Win mission {number - 1} to unlock";
        // The lock's message and the description share this place, so they must not be shown
        // together.
        var text = Place.Row(PictureHeight + 58, 76, CardPadding);
        lockImage.Text(demand, Theme.Body.Paragraph, text, Theme.Dim.WithAlpha(0.45f));

        var footer = Place.BottomLeft(CardPadding - 2, 20, 84, 28);
        // Badges use the corner of the stars, in a wider box, and start hidden so that the two do
        // not overlap.
        Entity Badge(string name, Icon icon)
        {
            var badge = card.Row(footer with { Size = new(150, 28) }, 8).Hidden();
            badge.Mark(icon, 20, Theme.Gold);
            badge.Words(name, Theme.Caption, Theme.Gold);
            return badge;
        }
        // redLock is a red copy laid over the padlock as its child, so it moves with it and shows
        // only while the lock does.
        var item = card.Add(new MissionScrollItem
        {
            missionImage = photo,
            missionTitle =
                card.Text("", Theme.Heading with { Size = 19, Tracking = 1 }, Place.Row(PictureHeight + 22, 22, CardPadding)),
            missionDescription = card.Text("", (Theme.Body with { Size = 14 }).Paragraph, text, Theme.Dim),
            starsImage = card.Stars(footer),
            progressBar = card.Bar(Place.Row(PictureHeight + 3, 6, margin: 3), Theme.Gold),
            lockImage = lockImage,
            redLock = padlock.Mark(Icons.Lock, Place.All, Theme.Red).Entity.With(new Pulse { Alpha = 0, Period = 0.7f }).Hidden(),
            endlessBadge = Badge("Endless", Icons.Flag),
            tournamentBadge = Badge("Tournament", Icons.Trophy),
        });
        // Hides the parent of the bar's entity, and with it whatever else the parent holds; to
        // bring the bar back, the parent must be shown.
        item.progressBar.Entity.Parent!.Hidden();
        // As a child of the description, the play mark appears and disappears with it.
        var play = item.missionDescription.Entity.Mark(Icons.Play, Place.BottomRight(0, -31, 22, 22));
        play.States = new StateColors(Theme.Track, Theme.BrightGold);
        return item;
    }

    MissionScrollItem MissionCard(Entity list, MissionDetails.Mission mission)
    {
        int number = (int)mission.enumValue;
        var item = CardFace(list, mission);
        // Relies on the card's button being on the same entity as the item.
        var button = item.Entity.Get<Button>();
        button.GotFocus += () => map.SetMissionStatement(number);
        button.Clicked += item.PlayMission;
        // Handlers run in the order they were added, so this follows PlayMission. It reads locked
        // at the click, not when the card is made, so a mission unlocked later needs no new card.
        button.Clicked += () =>
        {
            if (item.locked)
                map.LockedClicked(number);
        };
        return item;
    }
}
