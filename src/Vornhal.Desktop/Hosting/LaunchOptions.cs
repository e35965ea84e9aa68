/*
 * Reads the command line into a LaunchOptions and passes it to the play callback, whose result
 * becomes the exit code. Bad input is caught in two stages: the parser and ParseSize reject
 * malformed values, then Objection checks values against each other and against the known scenes.
 * Both stages end in Refuse, which writes one line and returns BadOption.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Vornhal.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(
    string DataFolder, (int Width, int Height) Size, bool FullScreen, int Seed, bool Debug, string? Scene, int? Mission)
{
    const int LastMission = 40;
    const int BadOption = 2;
    const string OlderScenes = "Classic";

    /// <summary>The older scenes overwrite saved keys, and so are kept from the player's progress.</summary>
    public bool KeepsOwnSave { get; init; }

    /// <summary>Plays with the options given, or prints the help, or names a bad option in one line.</summary>
    public static int Parse(string[] args, Func<LaunchOptions, int> play, TextWriter errors)
    {
        Option<string> folder = new("--data-dir") { Description = "Folder for saves and the log.", HelpName = "DIR" };
        // Nullable, so that a missing option can be told from a given one and receive its default
        // below.
        Option<(int, int)?> size = new("--size") { Description = "Window size.", HelpName = "WxH", CustomParser = ParseSize };
        Option<bool> fullScreen = new("--fullscreen") { Description = "Start in full screen; Alt+Enter switches." };
        Option<int?> seed = new("--seed") { Description = "Seed for the game's chance.", HelpName = "N" };
        Option<bool> debug = new("--debug") { Description = "Allow the developer keys, --scene and --mission." };
        Option<string> scene = new("--scene") { Description = "Start in this scene.", HelpName = "NAME" };
        Option<int?> mission = new("--mission") { Description = $"Start in this mission, 0 to {LastMission}.", HelpName = "N" };
        RootCommand command = new("Vornhal, a first-person shooter.") { folder, size, fullScreen, seed, debug, scene, mission };
        command.SetAction(given =>
        {
            // Fills in what was not given: the usual folder, 1280 by 720 and a random seed.
            // KeepsOwnSave needs both an older scene and no explicit folder, so naming a folder
            // turns it off.
            var options = new LaunchOptions(
                given.GetValue(folder) ?? UsualDataFolder(), given.GetValue(size) ?? (1280, 720), given.GetValue(fullScreen),
                given.GetValue(seed) ?? Random.Shared.Next(), given.GetValue(debug), given.GetValue(scene),
                given.GetValue(mission))
            { KeepsOwnSave = given.GetValue(folder) is null && given.GetValue(scene)?.StartsWith(OlderScenes) == true };
            return options.Objection() is { } objection ? Refuse(objection) : play(options);
        });

        var parsed = command.Parse(args);
        // Only the first parse error is reported. Invoke runs the action set above, or the
        // library's own help.
        return parsed.Errors is [var error, ..] ? Refuse(error.Message) : parsed.Invoke();

        int Refuse(string reason)
        {
            errors.WriteLine($"{reason} See --help.");
            return BadOption;
        }
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet; otherwise the result
    /// would be empty and the data folder relative to the working directory.
    /// </summary>
    static string UsualDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "vornhal");

    /// <summary>
    /// Takes exactly two numbers around a small x: 1280x720 gives (1280, 720), while 1280,
    /// 1280x720x2 and 300x200 are refused. The null after AddError is not used, since the error
    /// stops Parse before the action runs.
    /// </summary>
    static (int, int)? ParseSize(ArgumentResult given)
    {
        if (given.Tokens[0].Value.Split('x') is [var across, var down]
            && int.TryParse(across, out int width) && width is >= 320 and <= 8192
            && int.TryParse(down, out int height) && height is >= 180 and <= 8192)
            return (width, height);
        given.AddError("--size takes a width and a height from 320x180 to 8192x8192.");
        return null;
    }

    /// <summary>
    /// Returns the first objection that applies, or null if there is none. The order matters:
    /// --mission 50 without --debug is told about --debug, not about the range.
    /// </summary>
    string? Objection() => this switch
    {
        { DataFolder: "" } => "--data-dir needs a folder.",
        { Debug: false } and ({ Scene: not null } or { Mission: not null }) => "--scene and --mission need --debug.",
        { Mission: < 0 or > LastMission } => $"--mission takes a number from 0 to {LastMission}.",
        { Scene: { } name } when !SceneTable.Names.Contains(name) => $"There is no scene \"{name}\".",
        _ => null,
    };
}
