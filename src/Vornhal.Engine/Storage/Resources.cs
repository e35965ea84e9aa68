/*
 * Reads an assembly's embedded resources whole: FindBytes returns null for an unknown path, while
 * Text, and PropertyList through it, throw with the path named.
 */
using System.Reflection;

namespace Vornhal.Engine;

/// <summary>Files packaged in an assembly, by path without extension.</summary>
public sealed class Resources(Assembly assembly)
{
    public byte[]? FindBytes(string path)
    {
        using var stream = assembly.GetManifestResourceStream(path);
        if (stream is null)
            return null;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    public string Text(string path) =>
        System.Text.Encoding.UTF8.GetString(FindBytes(path) ?? throw new InvalidDataException($"{path}: no such resource."));

    /// <summary>
    /// Qualified with Engine because this method's name hides the type's.
    /// </summary>
    public PropertyList PropertyList(string path) => Engine.PropertyList.Parse(path, Text(path));
}
