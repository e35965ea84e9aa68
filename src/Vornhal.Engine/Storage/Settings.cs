/*
 * Loads config.json once, when the system is first asked for, and answers lookups from it and the
 * environment. An unreadable file leaves a notice, and a missing one is passed over in silence.
 */
using System.Text.Json;

namespace Vornhal.Engine;

/// <summary>Addresses and credentials: "config.json" in the data folder, overridden by VORNHAL_* variables.</summary>
public sealed class Settings : WorldSystem
{
    const string Prefix = "VORNHAL_";

    readonly Dictionary<string, string> fromFile = new(StringComparer.OrdinalIgnoreCase);

    public Settings()
    {
        string path = Path.Combine(Host.Current.DataFolder, "config.json");
        if (!File.Exists(path))
            return;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            // Numbers and booleans are kept as their text.
            foreach (var entry in document.RootElement.EnumerateObject())
                fromFile[entry.Name] = entry.Value.ToString();
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or IOException
            or UnauthorizedAccessException)
        {
            Host.Notices.Enqueue("config.json could not be read and is ignored.");
        }
    }

    /// <summary>The setting of a name such as "STORE_URL"; empty when not set.</summary>
    public static string Get(string name)
    {
        // For "STORE_URL" the variable VORNHAL_STORE_URL wins, then the file's STORE_URL, then its
        // VORNHAL_STORE_URL. Keys in the file match in any case.
        var file = World.Current.System<Settings>().fromFile;
        return Environment.GetEnvironmentVariable(Prefix + name) ?? file.GetValueOrDefault(name)
            ?? file.GetValueOrDefault(Prefix + name, "");
    }
}
