/*
 * Turns a scene's name into a builder for it. Fixed scenes have a factory in a dictionary, while
 * gameplay scenes take their names from the missions of the plan and share MissionScene. Names
 * lists both groups, and Find searches them in the same order.
 */
namespace Vornhal.Content;

/// <summary>Every scene of the game, by name.</summary>
public static class SceneTable
{
    static readonly Dictionary<string, Func<SceneBuilder>> Scenes = new()
    {
        [SceneNames.Splash] = () => SceneBuilder.From(SplashScenes.Splash),
        [SceneNames.Video] = () => SceneBuilder.From(SplashScenes.Video),
        [SceneNames.Menu] = () => new MenuScene(),
        [SceneNames.MissionIntro] = () => SceneBuilder.From(MissionIntroScene.Build),
        [SceneNames.GameComplete] = () => SceneBuilder.From(GameCompleteScene.Build),
        [TemplateMenuScene.SceneName] = () => new TemplateMenuScene(),
        [ProvingGround.SceneName] = () => SceneBuilder.From(ProvingGround.Open),
        [CardShopScene.SceneName] = () => SceneBuilder.From(CardShopScene.Build),
        [SwipeShopScene.SceneName] = () => SceneBuilder.From(SwipeShopScene.Build),
        [MissionListScene.SceneName] = () => SceneBuilder.From(MissionListScene.Build),
        [RifleRange.SceneName] = () => new RifleRange(),
        [ReadOutRange.SceneName] = () => SceneBuilder.From(ReadOutRange.Open),
    };

    /// <summary>
    /// Several missions can be played in one scene, so repeated names are dropped.
    /// </summary>
    static IEnumerable<string> GameplayScenes => MissionPlan.Numbers.Select(GameState.SceneOf).Distinct();

    public static IEnumerable<string> Names => Scenes.Keys.Concat(GameplayScenes);

    /// <summary>
    /// A name in the dictionary wins over a gameplay scene of the same name, and a name in neither
    /// gives null.
    /// </summary>
    public static SceneBuilder? Find(string name) =>
        Scenes.GetValueOrDefault(name)?.Invoke() ?? (GameplayScenes.Contains(name) ? new MissionScene(name) : null);
}
