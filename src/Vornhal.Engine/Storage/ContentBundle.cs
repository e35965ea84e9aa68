using System.Text.Json;

namespace Vornhal.Engine;

/// <summary>
/// Downloadable content, as JSON: a version, the paths of scenes that the game can build, and named assets. Never code.
/// </summary>
public sealed record ContentBundle(string Version, string[] Scenes, Dictionary<string, byte[]> Assets)
{
    public const string Extension = "bundle";

    static readonly JsonSerializerOptions Strict = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Null for bytes that are no bundle, or a bundle of another version.</summary>
    public static ContentBundle? Open(byte[] bytes, string version)
    {
        try
        {
            return JsonSerializer.Deserialize<ContentBundle>(bytes, Strict) is { } bundle && bundle.Version == version
                ? bundle : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, Strict);
}
