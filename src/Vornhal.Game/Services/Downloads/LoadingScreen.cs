namespace Vornhal.Game;

/// <summary>Leads into the current mission: at once, or by way of its stored bundles.</summary>
public sealed class LoadingScreen : Component
{
    const float Pause = 0.5f;

    /// <summary>Every mission is built in, so nothing in the game clears this.</summary>
    public bool loadsBuiltInScene = true;

    /// <summary>
    /// Copies those of the mission's bundles that came with the game and are not stored yet, and then loads both.
    /// </summary>
    public void CopyAssetBundles()
    {
        foreach (bool isScene in (bool[])[true, false])
        {
            string name = BundleFiles.Name(GameState.MissionScene, isScene);
            string packaged = Path.Combine(AppContext.BaseDirectory, name), stored = BundleFiles.Stored(name);
            if (!File.Exists(stored) && Files.Try(() => Files.WriteWhole(stored, File.ReadAllBytes(packaged))))
                Log.Info($"Copied = {name}");
        }
        After(Pause, LoadLocalGame.LoadGame);
    }

    protected override void OnEnable()
    {
        LoadLocalGame.loadLocalComplete += OnLoadGameComplete;
        LoadLocalGame.loadLocalFailed += OnLoadGameFailed;
    }

    protected override void OnDisable()
    {
        LoadLocalGame.loadLocalComplete -= OnLoadGameComplete;
        LoadLocalGame.loadLocalFailed -= OnLoadGameFailed;
    }

    protected override void OnStart()
    {
        if (loadsBuiltInScene)
            Scene.Load(GameState.MissionScene);
        else
            CopyAssetBundles();
    }

    static void OnLoadGameFailed()
    {
        Log.Info("Game Load Failed");
        Scene.Load(SceneNames.Menu);
    }

    void OnLoadGameComplete() => After(Pause, LoadFullGame);

    static void LoadFullGame()
    {
        Log.Info("Game Load Complete");
        string? name =
            Path.GetFileNameWithoutExtension(LoadLocalGame.CurrentLoadedGame?.sceneLoadFile.assetBundle?.Scenes.FirstOrDefault());
        Log.Info($"Scene Name = {name}");
        if (name == GameState.MissionScene)
            Scene.Load(name);
        else
            OnLoadGameFailed();
    }
}
