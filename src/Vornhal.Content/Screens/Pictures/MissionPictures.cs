/*
 * Finds a picture for a mission in three steps: its own packaged file, then the file of a mission
 * with an equal Location, then a landscape painted in the colours of that location. Large and Card
 * both go through Load; Card keeps its results by mission number, while Large loads afresh at each
 * call.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Vornhal.Content;

/// <summary>
/// The packaged picture of each mission. Where there is none, another of its map serves, or a painted landscape.
/// </summary>
public static class MissionPictures
{
    const float CardScale = 0.5f;

    static readonly Resources Packaged = new(typeof(MissionPictures).Assembly);
    static readonly ConcurrentDictionary<int, Picture> Cards = [];

    /// <summary>At full size. Not kept, since it is shown once.</summary>
    public static Picture Large(int mission) => Load(mission, 1);

    /// <summary>
    /// Threads that ask for the same new card at once may each load it, but one result is kept and
    /// given to them all.
    /// </summary>
    public static Picture Card(int mission) => Cards.GetOrAdd(mission, number => Load(number, CardScale));

    static Picture Load(int mission, float scale)
    {
        var sameMap = MissionDetails.GetInstance.missionsList.Select(other => (int)other.enumValue)
            .Where(other => Locations.Of(other) == Locations.Of(mission));
        // The mission's own number is tried first. The query is lazy, so the search stops at the
        // first file found. Mission 7 looks for "Pictures/mission-07".
        byte[]? file = sameMap.Prepend(mission).Select(number => Packaged.FindBytes($"Pictures/mission-{number:00}"))
            .FirstOrDefault(bytes => bytes is not null);
        // The scale matters to packaged files alone; a landscape is 640 by 360 for Large and Card
        // alike.
        return file is null ? Landscape(mission) : Decode(file, scale);
    }

    static Picture Decode(byte[] file, float scale)
    {
        using var header = SKCodec.Create(new MemoryStream(file));
        // A codec may not offer the exact scale, so the size is the one it answers with, and the
        // pixels are decoded to that same size.
        var size = header.GetScaledDimensions(scale);
        return new Picture(size.Width, size.Height, () =>
        {
            using var bitmap =
                SKBitmap.Decode(file, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            return bitmap.Bytes;
        });
    }

    static Picture Landscape(int mission)
    {
        const int Ridges = 4, Height = 360;
        var location = Locations.Of(mission);
        return Picture.Paint(Height * 16 / 9, Height, (u, v) =>
        {
            var color = (location.Sky * 0.45f).LerpTo(location.Sky, v * 2);
            for (int ridge = 1; ridge <= Ridges; ridge++)
            {
                // The mission number shifts each ridge by a different amount, which gives missions
                // on one map different skylines.
                float peaks =
                    Maths.PingPong(u * (ridge + 2) + mission * ridge * 0.37f, 1) + 0.4f * Maths.PingPong(u * 11 + ridge, 1);
                // The base line drops from 0.44 for ridge 1 to 0.86 for ridge 4, so later ridges
                // stand lower and cover those before.
                float crest = 0.3f + ridge * 0.14f - peaks * 0.13f;
                color = color.LerpTo(location.Sky.LerpTo(location.Ground, (float)ridge / Ridges), (v - crest) * Height);
            }
            return color;
        });
    }
}
