/*
 * Builds the loading screen for the mission in GameState, which must therefore be set before Build
 * is called. The picture, the shades and the empty labels are laid out first, then handed to a
 * MissionIntroManager along with the texts, the sounds and the typing speeds. A mission without
 * details gets the wording of the training range.
 */
namespace Vornhal.Content;

/// <summary>The loading screen: the mission's picture, with its caption and briefing.</summary>
static class MissionIntroScene
{
    /// <summary>
    /// Also the right margin of the skip button and the inset of the loading bar.
    /// </summary>
    const float Left = 72;

    public static void Build()
    {
        int number = (int)GameState.Mission;
        var mission = MissionDetails.GetInstance.Find(GameState.Mission);
        var location = Locations.Of(number);
        var canvas = SplashScenes.Backdrop("Mission intro");
        // Left empty here; the manager gets this widget and the picture to go with it separately.
        var picture = canvas.Photograph(null, Place.All);
        picture.Entity.Entering();
        // The two shades meet at a height of 240 with the same alpha of 0.7, so no edge shows
        // between them. Change both together.
        canvas.Gradient(Place.BottomRow(240, 200), Theme.Night.WithAlpha(0), Theme.Night.WithAlpha(0.7f));
        canvas.Gradient(Place.BottomRow(0, 240), Theme.Night.WithAlpha(0.7f), Theme.Night);

        // An empty label with a Typewriter beside it. The manager holds the label and the words
        // separately.
        Label Line(TextStyle style, float y, Color color) => canvas
            .Text("", style with { Shadowed = true }, Place.BottomLeft(Left, y, 1000, style.Size), color)
                .Entity.With(new Typewriter()).Get<Label>();
        canvas.Text(mission?.description ?? "Learn to move, aim and shoot before you go in",
            (Theme.Body with { Size = 18 }).Paragraph,
            Place.BottomLeft(Left, 92, 760, 48));

        var loading = canvas.Group("Loading", Place.BottomRow(40, 36, Left));
        // The place and the day share one line at 162, in the same box 1000 wide, and stay apart
        // by being aligned to opposite sides. The percentage and the bar are children of the
        // hidden loading group, so they appear only when the group is shown.
        var intro = canvas.Add(new MissionIntroManager
        {
            allLoadingScreens = [MissionPictures.Large(number)],
            loading = picture,
            currentText =
                new(mission?.title ?? "Training", location.Hour, mission is null ? "Before you go in" : $"Mission {number:00}",
                mission is null ? location.Name : $"{location.Name}  ·  {mission.latLong}"),
            date = Line(Theme.Kicker, 262, Theme.Gold),
            title = Line(Theme.Poster with { Size = 62 }, 190, Color.White),
            place = Line(Theme.Kicker with { Tracking = 2 }, 162, Theme.Dim),
            day = Line(Theme.Kicker.RightAligned, 162, Theme.Dim),
            pt = loading.Text("", Theme.Body, Place.Row(0, 18), Theme.Dim),
            progressBar = loading.Bar(Place.BottomRow(0, 6), Theme.Gold),
            loadingText = loading.Hidden(),
            audioSource = canvas.Add(new Speaker { Clip = InterfaceSounds.Typing, Loops = true }),
            musicSource = canvas.Add(new Speaker { Clip = Music.Infiltration, Loops = true, PlaysWhenEnabled = true }),
            typingSpeed = 0.015f,
            lineDelay = 0.03f,
        });
        // Set after the manager is made, because the button needs its SkipPressed.
        intro.skipButton = canvas.PushButton("Skip", Place.BottomRight(Left, 92, 160, 40), intro.SkipPressed, key: Key.Space)
            .OnKey(Key.Space).Entity;
    }
}
