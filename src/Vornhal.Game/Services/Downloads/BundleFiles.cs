/*
 * Gives the names, expected hashes and storage paths of bundles in one place, so that the code
 * that stores a bundle and the code that opens it agree.
 */
namespace Vornhal.Game;

/// <summary>The names and versions of a scene's two bundles.</summary>
public static class BundleFiles
{
    public static string Name(string scene, bool isScene) =>
        $"{scene.ToLowerInvariant()}{(isScene ? "scene" : "resources")}.{ContentBundle.Extension}";

    public static string Version(bool isScene) => isScene ? GameState.SceneHash : GameState.ResourcesHash;

    /// <summary>
    /// Drops any folder part of the name, so the path lies directly in the data folder.
    /// </summary>
    public static string Stored(string fileName) => Path.Combine(Host.Current.DataFolder, Path.GetFileName(fileName));
}
