/*
 * Covers fetching mission bundles and the expansion file and what the game does with them
 * afterwards. The tests put content into the data folder's "served" directory through Serve, start
 * the download from the menu or the splash screen, and wait for the scene or message that follows.
 * Content must be served before its download starts.
 */
namespace Vornhal.Tests;

public sealed class DownloadTests : GameTest
{
    [Fact]
    public void A_missions_bundles_are_downloaded_and_then_loaded()
    {
        game.OpenMenu();
        Serve(BundleFiles.Name(SceneNames.JungleDay, true),
            new ContentBundle(GameState.SceneHash, [SceneNames.JungleDay], []).ToBytes());
        Serve(BundleFiles.Name(SceneNames.JungleDay, false),
            new ContentBundle(GameState.ResourcesHash, [], new() { ["map"] = [7] }).ToBytes());
        game.ClickThrough("Missions");
        LevelManager.instance.DownloadScene(1);
        game.RunUntilScene(SceneNames.MissionIntro);

        // The loading screen is told not to use the built-in scene, so reaching the jungle depends
        // on the downloaded bundle.
        game.Open(() => new Entity("Loading").Add(new LoadingScreen { loadsBuiltInScene = false }));
        game.RunUntilScene(SceneNames.JungleDay);
        // The resource was packed as "map" but is asked for by its longer path, so this also
        // checks how the name is matched.
        Assert.Equal([7], LoadLocalGame.getAssetAccordingToAvailableResource("Maps/map"));
    }

    [Fact]
    public void A_bundle_of_another_version_fails_and_a_failed_load_is_reported_once()
    {
        game.OpenMenu();
        // The bundle is well formed and differs in its version text, which has to be enough to
        // reject it.
        Serve(BundleFiles.Name(SceneNames.JungleDay, true), new ContentBundle("older", [], []).ToBytes());
        game.ClickThrough("Missions");
        LevelManager.instance.DownloadScene(1);
        game.RunUntil(() => game.Shows("Download Error"));

        int failures = 0;
        LoadLocalGame.loadLocalFailed += () => failures++;
        LoadLocalGame.LoadGame();
        // The second call must not raise the event again.
        LoadLocalGame.LoadGame();
        game.Run(1);
        Assert.Equal(1, failures);
    }

    [Fact]
    public void The_expansion_file_is_downloaded_and_the_game_starts_over()
    {
        Serve(DownloadObbExample.FileName, [1, 2, 3]);
        game.Open(SceneNames.Splash);
        var splash = Scene.Find<SplashScreen>()!;
        splash.Run(splash.DownloadObb());
        // The scene has the same name before and after, so the old splash object's disappearance
        // is what proves the restart.
        game.RunUntil(() => splash.IsGone);
        Assert.Equal(SceneNames.Splash, Scene.Name);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Path.Combine(game.DataFolder, "obb", DownloadObbExample.FileName)));
    }

    void Serve(string name, byte[] content) => Files.WriteWhole(Path.Combine(game.DataFolder, "served", name), content);
}
