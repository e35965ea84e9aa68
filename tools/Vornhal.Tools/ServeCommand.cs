/*
 * Starts the services on a data folder, writes the settings that lead a game to them into
 * served-config.json, and waits to be cancelled. The server has to start first, since Start
 * returns those settings. On the way out the file is deleted, then the server disposed.
 */
using System.CommandLine;
using System.Text.Json;

namespace Vornhal.Tools;

/// <summary>Runs the local services alone, until Ctrl+C.</summary>
static class ServeCommand
{
    public static Command Create()
    {
        var data = new Option<string>("--data-dir") { Description = "Where the services keep their data.", Required = true };
        var files = new Option<string>("--files") { Description = "A folder of bundles and expansion files to serve." };
        var port = new Option<int>("--port") { Description = "On 127.0.0.1; any free one otherwise." };
        var command = new Command("serve", "Runs the tournament, ranking, content and ticket services.") { data, files, port };
        command.SetAction(async (options, stopped) =>
        {
            string folder = Directory.CreateDirectory(options.GetValue(data)!).FullName;
            // Without --files, the folder "served" inside the data folder is used.
            using var server =
                StandIns.For(folder, options.GetValue(files) ?? Path.Combine(folder, "served"), () => DateTime.UtcNow);
            var settings = await server.Start(options.GetValue(port));
            string path = Path.Combine(folder, "served-config.json");
            WritePrivately(path, settings);
            Console.WriteLine(
                $"Serving at {settings[TournamentServices.Address]}. Copy {path} to a game's data folder as config.json.");
            // Cancelling ends this endless wait. Were the exception not suppressed, it would leave
            // the action here and the settings file would stay behind.
            await Task.Delay(Timeout.Infinite, stopped).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            File.Delete(path);
        });
        return command;
    }

    static void WritePrivately(string path, IReadOnlyDictionary<string, string> settings)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        // Gives a newly created file to its owner alone to read and write. The check is needed
        // because setting this property throws on Windows.
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var file = new FileStream(path, options);
        JsonSerializer.Serialize(file, settings, new JsonSerializerOptions { WriteIndented = true });
    }
}
