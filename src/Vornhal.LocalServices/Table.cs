using System.Text.Json;

namespace Vornhal.LocalServices;

/// <summary>Rows that are kept in a JSON file. A damaged file reads as empty.</summary>
sealed class Table<TRow>(string folder, string name) where TRow : class
{
    static readonly JsonSerializerOptions Strict =
        new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    readonly string path = Path.Combine(folder, $"{name}.json");

    public IReadOnlyList<TRow> Rows => Loaded;

    List<TRow> Loaded => field ??= Read();

    /// <summary>Adds a row, in place of an older one if that is given.</summary>
    public void Put(TRow row, TRow? old = null)
    {
        if (old is not null)
            Loaded.Remove(old);
        Loaded.Add(row);
        Files.Try(() => Files.WriteWhole(path, JsonSerializer.SerializeToUtf8Bytes(Loaded)));
    }

    List<TRow> Read()
    {
        try
        {
            return [.. (JsonSerializer.Deserialize<TRow?[]>(File.ReadAllBytes(path), Strict) ?? []).OfType<TRow>()];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }
}
