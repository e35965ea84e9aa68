/*
 * Wraps a parsed property list so that each node knows its own path. Parse makes the root, the
 * indexer, Find and Items step down to children, and Text, Int and Float read values. A node of
 * the wrong kind throws through Malformed, which puts the path before the problem.
 */
using Claunia.PropertyList;
using System.Globalization;

namespace Vornhal.Engine;

/// <summary>A node of an XML property list. Whatever is missing or malformed is reported with its file and key.</summary>
public readonly struct PropertyList
{
    readonly NSObject node;
    /// <summary>
    /// Grows with each step down: "a.plist:" becomes "a.plist:/levels" by key and
    /// "a.plist:/levels[2]" by index.
    /// </summary>
    readonly string place;

    PropertyList(NSObject node, string place) => (this.node, this.place) = (node, place);

    public static PropertyList Parse(string file, string xml)
    {
        try
        {
            return new PropertyList(XmlPropertyListParser.ParseString(xml), $"{file}:");
        }
        catch (Exception error)
        {
            throw new InvalidDataException($"{file}: not a property list. {error.Message}");
        }
    }

    public PropertyList this[string key] => Find(key) ?? throw Malformed($"has no key \"{key}\"");

    public IEnumerable<string> Keys => Dictionary.Keys;

    public List<PropertyList> Items
    {
        get
        {
            // A lambda in a struct cannot capture this, so the path is copied to a local.
            string parent = place;
            var array = node as NSArray ?? throw Malformed("is not an array");
            return [.. array.Select((item, index) => new PropertyList(item, $"{parent}[{index}]"))];
        }
    }

    public bool IsDictionary => node is NSDictionary;

    /// <summary>
    /// Numbers read as text too, so Int and Float accept a value written as either.
    /// </summary>
    public string Text => node switch
    {
        NSString text => text.Content,
        NSNumber number => number.ToString(),
        _ => throw Malformed("is not a text"),
    };

    public int Int =>
        int.TryParse(Text, CultureInfo.InvariantCulture, out int value) ? value : throw Malformed("is not a whole number");

    public float Float => float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
        ? value
        : throw Malformed("is not a number");

    NSDictionary Dictionary => node as NSDictionary ?? throw Malformed("is not a dictionary");

    /// <summary>
    /// Null only for a missing key; a node that is no dictionary throws.
    /// </summary>
    public PropertyList? Find(string key) =>
        Dictionary.TryGetValue(key, out var child) ? new PropertyList(child, $"{place}/{key}") : null;

    public InvalidDataException Malformed(string problem) => new($"{place} {problem}.");
}
