/*
 * Turns paths relative to the repository into full ones, by climbing from the program's own folder
 * to the nearest that holds Vornhal.slnx.
 */
namespace Vornhal.Tools;

/// <summary>The source tree that the tools were built in.</summary>
static class Repository
{
    /// <summary>
    /// Searched for once, when the class is first used.
    /// </summary>
    static readonly string Root = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string PathOf(string relative) => Path.Combine(Root, relative);

    static string FindRoot(DirectoryInfo? folder) => folder is null
        ? throw new DirectoryNotFoundException("The tools run from within the repository.")
        : File.Exists(Path.Combine(folder.FullName, "Vornhal.slnx")) ? folder.FullName : FindRoot(folder.Parent);
}
