/*
 * Starts the game from the parsed options: Play builds the host, log, window, world and sound in
 * that order, opens the first scene and runs the loop until it ends. It returns 0, or 1 after a
 * fault.
 */
namespace Vornhal.Desktop;

static class Program
{
    static int Main(string[] args) => LaunchOptions.Parse(args, Play, Console.Error);

    static int Play(LaunchOptions options)
    {
        var host = new DesktopHost
        {
            DataFolder = Path.GetFullPath(options.DataFolder),
            Seed = options.Seed,
            Debug = options.Debug,
            SaveFileName = options.KeepsOwnSave ? "save-classic.json" : "save.json",
        };
        // Opened outside the try, so the log is still there for the catch, by when the window and
        // the world are already disposed.
        using var log = new LineFile(Path.Combine(host.DataFolder, "vornhal.log"));
        Log.Sink = line => log.Append($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {line}");
        Log.Info($"Started with seed {options.Seed}.");
        try
        {
            using var window = new GameWindow(options.Size.Width, options.Size.Height);
            if (options.FullScreen)
                window.ToggleFullScreen();
            // Read after the switch to full screen, which may change the size.
            host.ScreenSize = window.Size;
            using var standIns = new StandIns(host);
            using var world = new World(host, SceneTable.Find);
            using var audio = new AudioOutput(Mixer.Current);
            world.Open(FirstScene(options));
            SoundBank.PrepareAll();
            GameLoop.Run(world, host, window);
            return 0;
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
            Console.Error.WriteLine($"Vornhal has to stop: {fault.GetBaseException().Message}");
            return 1;
        }
    }

    static string FirstScene(LaunchOptions options)
    {
        // A named scene wins over the mission's, yet Select runs whenever a mission is given.
        string? missionScene = options.Mission is { } mission ? MissionPlan.Select((GameState.AllMissions)mission) : null;
        return options.Scene ?? missionScene ?? SceneNames.Splash;
    }
}
