/*
 * Fetches a bundle, checks it and saves it, telling listeners through static events. DownloadGame
 * starts a routine that waits for the web service, posts the request, raises downloadProgress each
 * frame, and then checks and writes the reply in a background task. The outcome is told by
 * downloadComplete or downloadFailed. The component's fields hold the state of a single download,
 * so run one at a time on each.
 */
namespace Vornhal.Game;

/// <summary>
/// Downloads one bundle into the data folder. The old file stays until the new one is whole and of the right version.
/// </summary>
public sealed class AssetBundleDownloader : Component
{
    public const string Address = "CONTENT_URL";

    const int MostBytes = 256 << 20;

    public static event Action<AssetBundleDownloader>? downloadComplete, downloadFailed, downloadProgress;

    public bool isScene;
    public float progress;

    /// <summary>Why the download failed.</summary>
    public string error = "";

    public void DownloadGame(string _fName, bool _isScene)
    {
        (isScene, progress) = (_isScene, 0);
        Run(loadAssetBundle(BundleFiles.Name(_fName, _isScene)));
    }

    Routine loadAssetBundle(string fileName)
    {
        var service = new WebService(Address);
        yield return service.Ready;
        string url = service.Url(Address, "/LeaderBoard/downloadFile");
        var wanted = ("fileName", (object)$"Android/{fileName}");
        Log.Info($"WWW is : {url}");
        Log.Info($"JSON QUERY PARAMETERS = {Json.Write(wanted)}");
        var request = WebRequest.PostJson(url, Json.Write(("token", service["CONTENT_TOKEN"]), wanted));
        var reply = (request with { MostBytes = MostBytes, TimeLimit = TimeSpan.FromMinutes(5) }).Send();
        // The loop's last clause runs after the body, so listeners see the progress just stored.
        for (; !reply.IsDone; downloadProgress?.Invoke(this))
        {
            yield return Wait.NextFrame;
            progress = reply.Progress;
        }

        string path = BundleFiles.Stored(fileName);
        // Yields null on success, else the first problem met: the reply's error, a bundle that
        // does not open at the wanted version, or a failed write. WriteWhole is reached when both
        // checks have passed.
        var storing = Task.Run(() => reply.Error
            ?? (ContentBundle.Open(reply.Bytes, BundleFiles.Version(isScene)) is null
                ? "The reply is not the bundle that was asked for."
                : Files.Try(() => Files.WriteWhole(path, reply.Bytes)) ? null : "The bundle could not be saved."));
        yield return Wait.For(storing);
        if (storing.Result is not { } problem)
        {
            downloadComplete?.Invoke(this);
            yield break;
        }
        // Also sets error, which handlers of downloadFailed may read, so this line must stay ahead
        // of the event.
        Log.Info($"WWW load has an error : {error = problem}");
        downloadFailed?.Invoke(this);
    }
}
