namespace Vornhal.Content;

/// <summary>Every scene of the game, by name.</summary>
public static class SceneTable
{
    static readonly Dictionary<string, Func<SceneBuilder>> Scenes = new()
    {
    };

    public static IEnumerable<string> Names => Scenes.Keys;

    public static SceneBuilder? Find(string name) => Scenes.GetValueOrDefault(name)?.Invoke();
}
