/*
 * Opens one stored bundle off the main flow and announces the outcome through static events that
 * pass the loader itself, so listeners can tell whose load ended.
 */
namespace Vornhal.Game;

/// <summary>Opens one stored bundle.</summary>
public sealed class AssetBundleLoader : Component
{
    public static event Action<AssetBundleLoader>? loadFromStorageComplete, loadFromStorageFailed;

    public ContentBundle? assetBundle;
    public string fileName = "";

    public void loadFileFromLocalStorage(string fName, bool _isScene) =>
        Run(loadAssetBundle(fileName = fName, BundleFiles.Version(_isScene)));

    Routine loadAssetBundle(string name, string hash)
    {
        string path = BundleFiles.Stored(name);
        // The worker hands its result over in assetBundle. A bundle that cannot be read or opened
        // leaves the field null, which the lines below take as failure.
        yield return Wait.For(Task.Run(() => Files.Try(() => assetBundle = ContentBundle.Open(File.ReadAllBytes(path), hash))));
        if (assetBundle is null)
            Log.Info($"WWW load has an error : {name} is missing, damaged or of another version.");
        (assetBundle is null ? loadFromStorageFailed : loadFromStorageComplete)?.Invoke(this);
    }
}
