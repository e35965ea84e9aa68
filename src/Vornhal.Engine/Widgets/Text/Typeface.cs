using System.Collections.Concurrent;
using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Vornhal.Engine;

/// <summary>Inter (SIL Open Font License), read out of the resource section of the assembly that it is published in.</summary>
public static class Typeface
{
    /// <summary>The height of a capital, as a share of the size.</summary>
    public const float CapHeight = 0.727f;

    const float MeasuringSize = 256;

    static readonly Dictionary<FontWeight, SKTypeface> Faces = Load();
    static readonly ConcurrentDictionary<(char, FontWeight), float> Advances = [];

    public static SKFont Font(FontWeight weight, float size) =>
        new(Faces[weight], size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    internal static float Advance(char character, FontWeight weight) => Advances.GetOrAdd((character, weight), static key =>
    {
        using var font = Font(key.Item2, MeasuringSize);
        return font.MeasureText(key.Item1.ToString()) / MeasuringSize;
    });

    static Dictionary<FontWeight, SKTypeface> Load()
    {
        using var assembly = new PEReader(typeof(Typeface).Assembly.GetManifestResourceStream("Inter")!);
        byte[] section =
            [.. assembly.GetSectionData(assembly.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress).GetContent()];

        // The section's length, the index's length, a version, and then the index: a path, an offset and a size for each file.
        using var index = new BinaryReader(new MemoryStream(section));
        index.ReadInt32();
        int filesStart = 2 * sizeof(int) + index.ReadInt32();
        index.ReadInt32();
        Dictionary<FontWeight, SKTypeface> faces = [];
        for (int remaining = index.ReadInt32(); remaining > 0; remaining--)
        {
            var (path, offset, size) = (index.ReadString(), index.ReadInt32(), index.ReadInt32());
            if (Enum.TryParse(Path.GetFileNameWithoutExtension(path).Split('-')[^1], out FontWeight weight))
                faces[weight] = SKTypeface.FromData(SKData.CreateCopy(section.AsSpan(filesStart + offset, size)));
        }
        return faces;
    }
}
