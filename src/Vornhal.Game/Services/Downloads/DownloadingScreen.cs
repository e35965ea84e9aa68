/*
 * Fetches the scene bundle and then the resources bundle, with one AssetBundleDownloader at a
 * time. DownloadScene starts the first; the downloader's static completion event leads either to
 * the second or to closing the panel. A failure or a cancel clears the current mission and drops
 * the downloader. The events are heard only while this component is enabled.
 */
namespace Vornhal.Game;

/// <summary>Downloads a scene's two bundles in turn, for the mission map's download panel.</summary>
public sealed class DownloadingScreen : Component
{
    AssetBundleDownloader? downloader;
    string fileName = "";
    /// <summary>
    /// Last progress of the scene's bundle, sent again unchanged while the resources bundle
    /// downloads.
    /// </summary>
    float downloadBarScaleX;

    public void DownloadScene(string file)
    {
        (fileName, downloadBarScaleX) = (file, 0);
        Begin(isScene: true);
    }

    /// <summary>Gives the download up.</summary>
    public void DownloadFailed()
    {
        GameState.GetInstance.currentMission = k_None;
        Drop();
    }

    protected override void OnEnable()
    {
        AssetBundleDownloader.downloadComplete += DownloadSuccessful;
        AssetBundleDownloader.downloadFailed += DownloadFailed;
        AssetBundleDownloader.downloadProgress += Progress;
    }

    protected override void OnDisable()
    {
        AssetBundleDownloader.downloadComplete -= DownloadSuccessful;
        AssetBundleDownloader.downloadFailed -= DownloadFailed;
        AssetBundleDownloader.downloadProgress -= Progress;
    }

    void Begin(bool isScene)
    {
        Drop();
        downloader = new Entity(isScene ? "scene" : "resource").Add<AssetBundleDownloader>();
        downloader.DownloadGame(fileName, isScene);
    }

    /// <summary>
    /// Does nothing when no downloader is held, so every way out of a download can call it.
    /// </summary>
    void Drop()
    {
        downloader?.StopAllRoutines();
        downloader?.Entity.Destroy();
        downloader = null;
    }

    // The bar follows the scene's bundle only.
    void Progress(AssetBundleDownloader download) =>
        LevelManager.instance.UpdateDownloadPanel(downloadBarScaleX = download.isScene ? download.progress : downloadBarScaleX);

    void DownloadSuccessful(AssetBundleDownloader download)
    {
        // The end of the scene bundle is only half the work. The second download reuses fileName,
        // and its end closes the panel.
        if (download.isScene)
        {
            Begin(isScene: false);
            return;
        }
        Drop();
        LevelManager.instance.CheckMissionLocksCompletedRewards();
        LevelManager.instance.CloseDownloadPanel();
    }

    void DownloadFailed(AssetBundleDownloader download)
    {
        DownloadFailed();
        LevelManager.instance.ShowDownloadError(download.error);
    }
}
