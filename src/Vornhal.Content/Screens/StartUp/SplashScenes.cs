/*
 * Builds the emblem scene and the logo film that follows it, and lends Backdrop and Fade to other
 * scenes. In Splash, the animation drives the logic: one clip's event starts the loading, a
 * trigger from SplashScreen moves the graph on, and the next clip's event plays the video. Key
 * times in the clips are shares of their length.
 */
namespace Vornhal.Content;

/// <summary>The two scenes with which the game opens.</summary>
static class SplashScenes
{
    /// <summary>
    /// The logo is opaque by 0.18 s, starts to fade at about 2 s and is gone at 2.3 s. The name
    /// shrinks from 1.7 times its size as it appears.
    /// </summary>
    static readonly Clip Logo = new Clip("Vornhal_Logo_crossfade", 2.3f, Wrap.Hold)
        .Fade("", (0, 0), (0.08f, 1), (0.88f, 1), (1, 0))
        .Fade("Name", (0.05f, 0), (0.19f, 1))
        .Drive<Widget>("Name", "scale", (widget, scale) => widget.Scale = scale, (0.05f, 1.7f), (0.19f, 1))
        .Fade("Tagline", (0.25f, 0), (0.45f, 1))
        .Fade("Flare", (0.16f, 0), (0.2f, 1), (0.7f, 0.45f))
        .Event(0.01f, _ =>
        {
            // Read when the event fires, so the saved switch counts as it stands then.
            if (Save.GetInt(SaveKeys.SoundFx) != SavedSwitch.Off)
                InterfaceSounds.Logo.Play();
        });

    /// <summary>
    /// "In" holds its last frame until the trigger comes, however long the loading takes. "Out" is
    /// clear after 0.315 s and calls PlayVideo at about 0.33 s, so the emblem is gone before the
    /// video starts.
    /// </summary>
    static readonly StateGraph Emblem = new StateGraph()
        .State(new Clip("In", 0.7f, Wrap.Hold).Fade("", (0, 0), (0.6f, 1))
            .Event(0.95f, entity => entity.Get<SplashScreen>().StartVideoLoadingFromStreamingAssets()))
        .State(new Clip("Out", 0.35f, Wrap.Hold).Fade("", (0, 1), (0.9f, 0))
            .Event(0.95f, entity => entity.Get<SplashScreen>().PlayVideo()))
        .When("In", "Out", animator => animator.TakeTrigger(SplashScreen.FadeOutTrigger), fade: 0);

    /// <summary>
    /// Has a trigger of its own, so the glow can leave at another time than the emblem.
    /// </summary>
    static readonly StateGraph Background = new StateGraph()
        .State(new Clip("In", 0.7f, Wrap.Hold).Fade("", (0, 0), (1, 1)))
        .State(new Clip("Out", 0.35f, Wrap.Hold).Fade("", (0, 1), (0.9f, 0)))
        .When("In", "Out", animator => animator.TakeTrigger(SplashScreen.BackgroundTrigger), fade: 0);

    public static void Splash()
    {
        var canvas = Backdrop("Splash").With(new DefaultLanguageSelector());
        var glow = canvas.Mark(Icons.Glow, 760, Theme.Gold.WithAlpha(0.2f)).Entity;
        var emblem = canvas.Group("Emblem");
        emblem.Mark(Icons.Chevrons, Place.Centre(0, -24, 132, 132), Theme.Gold);
        emblem.Text("Vornhal: The Game", Theme.Kicker.Centred, Place.Centre(0, 86, 500, 20), Theme.Dim);
        // SplashScreen must sit on the same entity as the Emblem animator, because the clip events
        // look for it there.
        var splash = emblem.With(new Animator(Emblem)).Add(new SplashScreen { bgAnimator = glow.Add(new Animator(Background)) });
        // The two refer to each other, so this link is made once both exist.
        splash.loadVideoObject = canvas.Add(new LoadingScreenVideo { splashObject = splash });

        // A child of the canvas and not of the emblem, so the emblem's fade leaves it alone.
        var download = canvas.Group("Download", Place.Centre(0, 190, 500, 60)).Hidden();
        splash.debugText = download.Text("", Theme.Body, Place.BottomRow(0, 20), Theme.Dim);
        splash.downloadProgress = download.Text("", Theme.Figure.RightAligned, Place.Row(-14, 22), Theme.Gold);
        splash.progressSlider = download.Gauge(Place.Row(16, 10), Theme.Gold);
    }

    public static void Video()
    {
        var canvas = Backdrop("Video");
        var surface = canvas.Group("Surface");
        // The name must match the "Flare" track of the Logo clip, which finds its widgets by name.
        surface.Mark(Icons.Glow, Place.Sized(1500, 640), Color.Hex(0xE8551C, 0.55f)).Entity.Name = "Flare";
        surface.Logo(Place.Centre(0, -10, 0, 0));
        canvas.Add(new ShowVideo
        {
            Raw = surface,
            videoPlayer = surface.Add<ClipPlayer>(),
            video = Logo,
            loaderPanel = canvas.LoadingCover()
        });
    }

    /// <summary>A canvas that hides whatever is behind it, for a scene that is all screen.</summary>
    public static Entity Backdrop(string name)
    {
        // Comes first, so that the managers exist before any component of the scene is added.
        Managers.Ensure();
        return ScreenParts.NewCanvas(name).With(new Panel { Color = Theme.Night });
    }

    /// <summary>Drives the opacity of a widget.</summary>
    public static Clip Fade(this Clip clip, string widgetName, params (float At, float Alpha)[] keys) =>
        clip.Drive<Widget>(widgetName, "alpha", (widget, alpha) => widget.Alpha = alpha, keys);
}
