/*
 * Stores texts, integers and reals by key as one JSON object. Load tries the main file, then the
 * backup, and otherwise starts empty. TryWrite goes through Files.WriteWhole, which moves the
 * former file to the backup name before the new one takes its place.
 */
using System.Text.Json;

namespace Vornhal.Engine;

/// <summary>One flat JSON object on disk, with a backup. At every moment of a write, one of the two is whole.</summary>
public sealed class SaveFile(string path)
{
    string BackupPath => path + ".bak";

    public Dictionary<string, object> Load(Action<string> tellPlayer)
    {
        if (TryRead(path) is { } values)
            return values;

        var backup = TryRead(BackupPath);
        // An unreadable file is moved aside, or the next write would turn it into the backup. If
        // the file is merely absent, as after a crash between the two moves of a write, the backup
        // is used without a message.
        if (File.Exists(path))
        {
            Files.Try(() => File.Move(path, path + ".damaged", overwrite: true));
            tellPlayer(backup is null
                ? "The saved game was damaged and has been set aside. A new one was started."
                : "The saved game was damaged. Its backup was loaded instead.");
        }
        return backup ?? [];
    }

    public bool TryWrite(IEnumerable<KeyValuePair<string, object>> values) => Files.Try(() =>
    {
        var sorted = new SortedDictionary<string, object>(values.ToDictionary(), StringComparer.Ordinal);
        Files.WriteWhole(path, JsonSerializer.SerializeToUtf8Bytes(sorted, Indented), BackupPath);
    });

    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    static Dictionary<string, object>? TryRead(string file)
    {
        try
        {
            // A missing file raises an IOException and a root that is no object an
            // InvalidOperationException; both count as unreadable.
            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            Dictionary<string, object> values = [];
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (ToValue(entry.Value) is { } value)
                    values[entry.Name] = value;
            }
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or IOException
            or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// Integers are tried first: 3 gives an int, 2.5 and 3000000000 a float. Other kinds give null
    /// and are dropped by TryRead.
    /// </summary>
    static object? ToValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt32(out int whole) => whole,
        JsonValueKind.Number when element.TryGetSingle(out float real) && float.IsFinite(real) => real,
        _ => null,
    };
}
