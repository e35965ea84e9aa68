/*
 * Types four caption lines one after another while the mission loads in the background. OnStart
 * sets off both: LoadMission after a short delay, and a chain in which each line's typewriter
 * calls the next line's method when done. The chain ends in LastCallBack, which SkipPressed
 * reaches at once by stopping the typewriters and filling in the texts.
 */
namespace Vornhal.Game;

/// <summary>The scene between the menus and a mission: it types a caption while the mission loads.</summary>
public sealed class MissionIntroManager : LoadingScreenManager
{
    const float LoadDelay = 0.25f;

    public Texts currentText = new("", "", "", "");

    /// <summary>Each carries a <see cref="Typewriter"/>.</summary>
    public Label title = null!, day = null!, date = null!, place = null!;

    /// <summary>The percentage loaded.</summary>
    public Label pt = null!;

    public Entity loadingText = null!, skipButton = null!;
    public Image progressBar = null!;
    public Speaker audioSource = null!, musicSource = null!;
    public float typingSpeed = 0.1f, lineDelay = 1.5f;

    /// <summary>
    /// Null until LoadMission has run; this lets that method start a single load however often it
    /// is called.
    /// </summary>
    SceneLoad? load;

    /// <summary>Does nothing while the load is under way.</summary>
    public void LoadMission()
    {
        if (load is not null)
            return;
        Log.Info("LOADING MISSION");
        loadingText.Active = true;
        load = Scene.LoadInBackground(GameState.MissionScene);
    }

    /// <summary>Types the whole caption: title, day, date and place.</summary>
    public void TitleAnimation() => TypeLine(title, currentText.titleText, DayAnimation);

    public void DayAnimation() => TypeLine(day, currentText.dayText, DateAnimation);

    public void DateAnimation() => TypeLine(date, currentText.dateText, PlaceAnimation);

    public void PlaceAnimation() => TypeLine(place, currentText.placeText, LastCallBack);

    public void LastCallBack()
    {
        // Drops a line still waiting out its lineDelay, which would otherwise start typing after a
        // skip. A LoadMission still pending goes with it, hence the direct call below.
        CancelAllCalls();
        skipButton.Active = false;
        audioSource.Stop();
        LoadMission();
    }

    public string GetVideoNameForMission() => currentText.videoName;

    public void SkipPressed()
    {
        foreach (var label in (Label[])[title, day, date, place])
            label.Entity.Get<Typewriter>().Stop();
        (title.Text, day.Text, date.Text, place.Text) =
            (currentText.titleText, currentText.dayText, currentText.dateText, currentText.placeText);
        LastCallBack();
    }

    protected override void OnStart()
    {
        musicSource.Volume = Save.GetInt(SaveKeys.Music) == SavedSwitch.Off ? 0 : 1;
        audioSource.Muted = !SoundSettings.EffectsOn;
        After(LoadDelay, LoadMission);
        TitleAnimation();
    }

    protected override void OnFrame()
    {
        progressBar.Fill = load?.Progress ?? 0;
        // The cast cuts the fraction off: a fill of 0.456 shows as 45%.
        pt.Write($"Loading...........{(int)(progressBar.Fill * 100)}%");
    }

    /// <summary>
    /// Keeps the typing sound silent during the pause before a line, and hands the next step to the
    /// typewriter as done.
    /// </summary>
    void TypeLine(Label label, string text, Action done)
    {
        audioSource.Stop();
        After(lineDelay, () =>
        {
            audioSource.Play();
            label.Entity.Get<Typewriter>().Type(text, typingSpeed, done);
        });
    }

    /// <summary>The lines of a caption.</summary>
    public sealed record Texts(string titleText, string dayText, string dateText, string placeText, string videoName = "");
}
