namespace Vornhal.Game;

/// <summary>
/// A chapter's film, shot in the level itself: a camera flies over the frozen level with words and music of its own, on
/// real time, until the film ends or a key or a click skips it. A video file of the same name in the data folder comes first.
/// </summary>
public sealed class IntroFilm : Component
{
    /// <summary>The mission catalogue's video name that this film stands for.</summary>
    public string videoName = "";

    /// <summary>Moves the camera and fades the words; its length is the film's.</summary>
    public Clip film = null!;

    public ClipPlayer director = null!;

    /// <summary>Disabled until the film starts; it outranks every camera of the level.</summary>
    public Camera camera = null!;

    /// <summary>The words, bars and hint over the picture: a canvas of its own, hidden until the film starts.</summary>
    public Entity titles = null!;

    public Speaker soundtrack = null!;

    readonly List<(Widget Canvas, float Alpha)> hiddenScreens = [];
    readonly List<Speaker> pausedSpeakers = [];
    float endsAt;

    public bool IsPlaying { get; private set; }

    public static IntroFilm? Named(string videoName) => Scene.All<IntroFilm>().FirstOrDefault(intro => intro.videoName == videoName);

    // Ahead of the player and the HUD, so that the key that skips the film does nothing else.
    public override int Order => -1000;

    public Routine Play()
    {
        // The level's first frame sets the clock going; the film holds it after that.
        yield return Wait.NextFrame;
        Begin();
        yield return Wait.Until(() => !IsPlaying);
    }

    protected override void OnCreate() => titles.Active = false;

    protected override void OnFrame()
    {
        if (IsPlaying && (Input.TakeAnyPress() || Clock.RealTime >= endsAt))
            End();
    }

    void Begin()
    {
        IsPlaying = true;
        endsAt = Clock.RealTime + film.Length;
        Clock.Scale = 0;
        foreach (var canvas in Scene.All<Canvas>())
        {
            if (canvas.Entity.Parent?.FindAbove<Canvas>() is null && !canvas.Entity.IsWithin(titles))
                hiddenScreens.Add((canvas, canvas.Alpha));
        }
        foreach (var (canvas, _) in hiddenScreens)
            canvas.Alpha = 0;
        pausedSpeakers.AddRange(Scene.All<Speaker>().Where(speaker => speaker.IsPlaying && speaker != soundtrack));
        pausedSpeakers.ForEach(speaker => speaker.Paused = true);

        titles.Active = true;
        camera.Enabled = true;
        if (Save.GetInt(SaveKeys.Music) == SavedSwitch.On)
            soundtrack.Play();
        director.UnscaledTime = true;
        director.Playing(film);
    }

    void End()
    {
        IsPlaying = false;
        director.Stop();
        soundtrack.Stop();
        camera.Enabled = false;
        titles.Active = false;
        foreach (var (canvas, alpha) in hiddenScreens)
            canvas.Alpha = alpha;
        hiddenScreens.Clear();
        pausedSpeakers.ForEach(speaker => speaker.Paused = false);
        pausedSpeakers.Clear();
        Clock.Scale = 1;
    }
}
