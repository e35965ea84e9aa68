/*
 * Gives the services one reading of a request, in which an absent path, query, header or form
 * value comes back as empty text.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.WebUtilities;

namespace Vornhal.LocalServices;

/// <summary>A request with its body read.</summary>
sealed class Call(HttpRequest request, string body)
{
    public string Path => request.Path.Value ?? "";

    public Json Json => Json.Parse(body);

    /// <summary>A member of the query.</summary>
    public string this[string key] => request.Query[key].ToString();

    /// <summary>
    /// Missing, malformed, negative or too large for an int all read as 0.
    /// </summary>
    public int Number(string key) => int.TryParse(this[key], out int number) ? Math.Max(number, 0) : 0;

    public string Form(string key) => QueryHelpers.ParseQuery(body).GetValueOrDefault(key).ToString();

    public string Header(string name) => request.Headers[name].ToString();

    /// <summary>
    /// For inputs of equal length, the time taken does not show where they differ.
    /// </summary>
    public static bool SameSecret(string? given, string expected) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given ?? ""), Encoding.UTF8.GetBytes(expected));
}
