/*
 * Builds the closing scene: a panel for each part of the story, then a card of thanks. Each panel
 * has an Animator whose clip fades it in and, close to its end, calls the panel's IntroTransition.
 * Those transitions share one IntroManager, which is made first and is then given the story panels
 * and the closing animator.
 */
namespace Vornhal.Content;

/// <summary>The closing story.</summary>
static class GameCompleteScene
{
    /// <summary>
    /// Picture is a mission number, so a missing file falls back as MissionPictures.Large does. The
    /// order here is the order of the panels.
    /// </summary>
    static readonly (int Picture, string Kicker, string Text)[] Story =
    [
        (36, "The last night", "The final truck burns on the ring road, and for the first time in a year the port is quiet."),
        (25, "Dawn", "With its ships seized and its leader gone, the militia lays down what guns it has left."),
        (11, "The weeks after", "The miners walk home. The market opens again inside the compound's walls."),
        (1, "The highlands", "The jungle is already closing over the camps. No report will ever name you."),
    ];

    /// <summary>
    /// Key times are shares of the clip's 5 seconds: the panel is opaque after 1 s, the words fade
    /// in from 0.75 s to 1.75 s, and the next panel is called for at 4.95 s. The picture grows from
    /// 1.02 to 1.08 meanwhile.
    /// </summary>
    static readonly StateGraph StoryPanel = new StateGraph().State(new Clip("Panel", 5, Wrap.Hold)
        .Fade("", (0, 0), (0.2f, 1))
        .Fade("Words", (0.15f, 0), (0.35f, 1))
        .Drive<Widget>("Picture", "scale", (widget, scale) => widget.Scale = scale, phase => 1.02f + 0.06f * phase)
        .Event(0.99f, panel => panel.Get<IntroTransition>().TransitionToNext()));

    /// <summary>
    /// Opaque after 1.25 s; the scene is ended at about 2.5 s.
    /// </summary>
    static readonly StateGraph ClosingPanel = new StateGraph().State(new Clip("Closing", 2.5f, Wrap.Hold)
        .Fade("", (0, 0), (0.5f, 1))
        .Event(0.99f, panel => panel.Get<IntroTransition>().EndScene()));

    public static void Build()
    {
        var canvas = SplashScenes.Backdrop("Game complete");
        var story = canvas.Add(new IntroManager
        {
            gameEndScene = true,
            voiceOverSource = canvas.Add<Speaker>(),
            musicSource = canvas.Add(new Speaker { Clip = Music.Menu, Loops = true, PlaysWhenEnabled = true }),
        });

        Entity Panel(StateGraph motion)
        {
            var panel = canvas.Group("Panel").With(new Animator(motion))
                .With(new IntroTransition { introManager = story, delay = 0.6f });
            // Starts as clear as the first key of its clip, so the panel is not seen before its
            // motion begins.
            panel.Get<Widget>().Alpha = 0;
            return panel;
        }
        story.animationObjects = [.. Story.Select((chapter, index) =>
        {
            var panel = Panel(StoryPanel);
            // The first panel alone is active; the rest wait in animationObjects.
            panel.Active = index == 0;
            panel.Photograph(MissionPictures.Large(chapter.Picture), Place.All);
            panel.Gradient(Place.BottomRow(0, 420), Theme.Night.WithAlpha(0), Theme.Night);
            var words = panel.Group("Words", Place.Bottom(0, 56, 900, 120));
            words.Text(chapter.Kicker, Theme.Kicker.Centred, Place.Row(0, 18), Theme.Gold);
            words.Text(chapter.Text, new TextStyle(26, FontWeight.Medium).Centred.Paragraph, Place.Row(40, 80));
            return panel;
        })];

        // Not one of the animationObjects. It stays active but unseen, since its alpha is 0 and
        // its animator is off until something enables it.
        var closing = Panel(ClosingPanel).With(new Panel { Color = Theme.Night });
        closing.Mark(Icons.Glow, Place.Sized(1500, 640), Theme.Gold.WithAlpha(0.22f));
        closing.Logo(Place.Centre(0, -70, 0, 0));
        closing.Text("Campaign complete", Theme.Heading.Centred, Place.Centre(0, 70, 800, 26), Theme.Gold);
        closing.Text("Thank you for playing.", Theme.Strong.Centred, Place.Centre(0, 110, 800, 22), Theme.Dim);
        story.panelAnimator = closing.Get<Animator>();
        story.panelAnimator.Enabled = false;
    }
}
