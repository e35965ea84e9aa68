/*
 * Holds an answer to a call as body bytes, content type and HTTP status, with shared instances for
 * the fixed answers and Json for those built from a value.
 */
using System.Text.Json;

namespace Vornhal.LocalServices;

sealed record Reply(byte[] Body, string ContentType, int Status = StatusCodes.Status200OK)
{
    public static readonly Reply Done = Json(new { status = true });
    /// <summary>
    /// An empty body leaves the status alone to say what went wrong.
    /// </summary>
    public static readonly Reply NotFound = new([], "text/plain", StatusCodes.Status404NotFound);
    public static readonly Reply Refused = new([], "text/plain", StatusCodes.Status401Unauthorized);
    public static readonly Reply Forbidden = new([], "text/plain", StatusCodes.Status403Forbidden);
    public static readonly Reply Malformed = new([], "text/plain", StatusCodes.Status400BadRequest);

    public static Reply Json(object value) => new(JsonSerializer.SerializeToUtf8Bytes(value), "application/json");
}
