using System.Text.Json;

namespace Vornhal.Engine;

/// <summary>
/// A value in a server's reply. Reading never throws: what is absent or of another kind reads as null or empty.
/// </summary>
public readonly struct Json
{
    readonly JsonElement element;

    Json(JsonElement element) => this.element = element;

    public bool IsObject => element.ValueKind == JsonValueKind.Object;

    public bool IsArray => element.ValueKind == JsonValueKind.Array;

    /// <summary>Present, and not null.</summary>
    public bool HasValue => element.ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);

    public bool IsTrue => element.ValueKind == JsonValueKind.True;

    /// <summary>A string, or a number as it was written.</summary>
    public string? Text => element.ValueKind is JsonValueKind.String or JsonValueKind.Number ? element.ToString() : null;

    public int? Int => int.TryParse(Text, out int value) ? value : null;

    public IEnumerable<Json> Items => IsArray ? element.EnumerateArray().Select(item => new Json(item)) : [];

    public IEnumerable<(string Key, Json Value)> Members =>
        IsObject ? element.EnumerateObject().Select(member => (member.Name, new Json(member.Value))) : [];

    public Json this[string key] => IsObject && element.TryGetProperty(key, out var member) ? new Json(member) : default;

    public static Json Parse(string text)
    {
        try
        {
            var root = JsonElement.Parse(text);
            // Writing it out again meets every broken escape now, and not in the middle of a reader.
            JsonSerializer.Serialize(root);
            return new Json(root);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return default;
        }
    }

    /// <summary>The text of a flat object, with its members in order and its letters unescaped.</summary>
    public static string Write(params (string Key, object Value)[] members) =>
        JsonSerializer.Serialize(members.ToDictionary(), Unescaped);

    static readonly JsonSerializerOptions Unescaped =
        new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
}
