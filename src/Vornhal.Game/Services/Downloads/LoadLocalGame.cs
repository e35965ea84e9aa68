/*
 * Holds the scene and resources bundles of the current mission on an entity that survives scene
 * changes. LoadGame replaces any earlier holder and gives the new one two loaders; OnStart sets
 * both reading, and their static events come back here. The second success raises
 * loadLocalComplete, a failure loadLocalFailed. Once a holder exists, asset lookups go to its
 * resources bundle and give null until that is open.
 */
namespace Vornhal.Game;

/// <summary>The two loaded bundles of one mission. Kept across scenes, until the mission map opens again.</summary>
public sealed class LoadLocalGame : Component
{
    public static LoadLocalGame? CurrentLoadedGame;

    public static event Action? loadLocalComplete, loadLocalFailed;

    public AssetBundleLoader sceneLoadFile = null!, resourceLoadFile = null!;

    int loaded;

    public static void LoadGame()
    {
        UnLoadCurrentGame();
        var holder = new Entity($"LocalLoader-{GameState.MissionScene}") { KeptAcrossScenes = true };
        CurrentLoadedGame = holder.Add(new LoadLocalGame
        {
            resourceLoadFile = holder.Add<AssetBundleLoader>(),
            sceneLoadFile = holder.Add<AssetBundleLoader>()
        });
    }

    public static void UnLoadCurrentGame()
    {
        CurrentLoadedGame?.Entity.Destroy();
        CurrentLoadedGame = null;
    }

    public static ContentBundle? GetCurrentlyLoadedGameBundle() => CurrentLoadedGame?.resourceLoadFile.assetBundle;

    /// <summary>The loaded mission's asset of that name, or without a loaded mission the packaged one.</summary>
    public static byte[]? getAssetAccordingToAvailableResource(string _path) => CurrentLoadedGame is null
        ? GameState.Resources.FindBytes(_path)
        : GetCurrentlyLoadedGameBundle()?.Assets.GetValueOrDefault(_path.Split('/')[^1]);

    protected override void OnEnable()
    {
        AssetBundleLoader.loadFromStorageComplete += OnLoadFromStorageComplete;
        AssetBundleLoader.loadFromStorageFailed += OnLoadFromStorageFailed;
    }

    protected override void OnDisable()
    {
        AssetBundleLoader.loadFromStorageComplete -= OnLoadFromStorageComplete;
        AssetBundleLoader.loadFromStorageFailed -= OnLoadFromStorageFailed;
    }

    protected override void OnStart()
    {
        // Needs both loader fields set, which LoadGame does before it adds the component.
        sceneLoadFile.loadFileFromLocalStorage(BundleFiles.Name(GameState.MissionScene, isScene: true), true);
        resourceLoadFile.loadFileFromLocalStorage(BundleFiles.Name(GameState.MissionScene, isScene: false), false);
    }

    void OnLoadFromStorageComplete(AssetBundleLoader loader)
    {
        Log.Info($"Success:{loader.fileName}");
        // The loader events are static and reach every subscriber, so only loaders on this entity
        // count. The first bundle brings loaded to 1, the second to 2, which raises the event.
        if (loader.Entity == Entity && ++loaded == 2)
            loadLocalComplete?.Invoke();
    }

    void OnLoadFromStorageFailed(AssetBundleLoader loader)
    {
        Log.Info($"Fail:{loader.fileName}");
        if (loader.Entity != Entity)
            return;
        // Disabling unsubscribes from the loader events, so a second failing bundle does not raise
        // loadLocalFailed again.
        Enabled = false;
        loadLocalFailed?.Invoke();
    }
}
