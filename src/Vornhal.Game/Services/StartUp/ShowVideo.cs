/*
 * Runs the video as a timed sequence: OnStart hides the panels and starts a routine that plays the
 * clip, waits and then calls LoadMenuScene. That hides the video's surface and brings the panels
 * up while the menu loads in the background.
 */
namespace Vornhal.Game;

/// <summary>Plays the logo video and goes on to the menu.</summary>
public sealed class ShowVideo : Component
{
    const string AlreadySeenKey = "AlreadySeen";

    public Entity? logoPanel, loaderPanel;

    /// <summary>The surface that shows the video.</summary>
    public Entity Raw = null!;

    public ClipPlayer videoPlayer = null!;
    public Clip video = null!;

    public void LoadMenuScene()
    {
        Raw.Active = false;
        ShowPanels(true);
        Scene.LoadInBackground(SceneNames.Menu);
    }

    protected override void OnStart()
    {
        ShowPanels(false);
        Run(PlayVideoFromStorage());
    }

    Routine PlayVideoFromStorage()
    {
        if (Save.GetInt(AlreadySeenKey) == 0)
        {
            Save.SetInt(AlreadySeenKey, 1);
            Save.Flush();
        }
        videoPlayer.Playing(video);
        // The wait goes by the clip's own length, not by a signal from the player.
        yield return Wait.Seconds(video.Length);
        LoadMenuScene();
    }

    void ShowPanels(bool shown)
    {
        logoPanel?.Active = shown;
        loaderPanel?.Active = shown;
    }
}
