namespace Vornhal.Game;

public sealed partial class SplashScreen
{
    /// <summary>Hidden, with the download's other read-outs, until one starts.</summary>
    public Slider progressSlider = null!;

    public Label downloadProgress = null!, debugText = null!;

    /// <summary>Fetches the expansion file and starts over. The normal start-up never does.</summary>
    public Routine DownloadObb()
    {
        Entity.Get<Animator>().Enabled = false;
        debugText.Entity.Parent!.Active = true;
        progressSlider.Max = 100;
        var download = Entity.Add<DownloadObbExample>();
        for (var steps = download.DownloadObb(); steps.MoveNext();)
        {
            progressSlider.Value = download.m_CurrentValue;
            downloadProgress.Text = $"{(int)download.m_CurrentValue}%";
            yield return steps.Current;
        }

        debugText.Text = download.error is null ? "Download Complete. Saving File..." : $"Error: {download.error}";
        if (download.error is null)
            Scene.Load(SceneNames.Splash);
    }
}
