namespace Vornhal.Engine;

/// <summary>The running scene: searches, which see active entities only, and loading the next one.</summary>
public static class Scene
{
    public static string Name => World.Current.Loader.CurrentName;

    /// <summary>Every entity without a parent, active or not.</summary>
    public static IReadOnlyList<Entity> Roots => World.Current.Roots;

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static void Load(string name) => World.Current.Loader.Request(name, inBackground: false);

    /// <summary>Prepares the scene while this one runs on, and replaces it when ready.</summary>
    public static SceneLoad LoadInBackground(string name) => World.Current.Loader.Request(name, inBackground: true);

    public static Entity? FindNamed(string name) => World.Current.Index.Named(name) is [var first, ..] ? first : null;

    public static Entity? FindTagged(string tag) => World.Current.Index.Tagged(tag) is [var first, ..] ? first : null;

    public static T? Find<T>() where T : Component => All<T>() is [var first, ..] ? first : null;

    /// <summary>A live view: copy it before a loop that switches or spawns such entities.</summary>
    public static IReadOnlyList<Entity> AllTagged(string tag) => World.Current.Index.Tagged(tag);

    /// <summary>A live view of the components on active entities, enabled or not.</summary>
    public static IReadOnlyList<T> All<T>() where T : Component => World.Current.Index.OfType<T>();
}
