/*
 * Turns the survey and the baked light into pictures of the map seen from above. Paint makes two
 * over the same plot, colours and lighting, and MiniMap makes one of its own. All go through Over,
 * which sizes the picture and asks a callback for the colour at a spot. Alpha is not opacity in
 * the ground's pictures: it keeps wetness in the colours and what is left of the sky's light in
 * the lighting.
 */
namespace Vornhal.Content;

/// <summary>Paints a map from above: the ground's colours and light, and the mini-map.</summary>
static class GroundPainter
{
    const float ColorsPerMetre = 9, LightPerMetre = 4, MiniMapPerMetre = 4;
    const int LongestSide = 2048;
    const float PaintMargin = 14;

    /// <summary>Ground this deep in the wild is seen from afar, if at all.</summary>
    const float PlainWildness = 10;

    static readonly Color MapWild = Color.Hex(0x1C2A20), MapProp = Color.Hex(0xB4B8B0), MapWater = Color.Hex(0x2C607C);

    public static GroundPaint Paint(Survey survey, BakedLight light)
    {
        var terrain = survey.Terrain;
        var plot = terrain.Open.Grown(PaintMargin);
        var plain = survey.Plan.Land.Soil.ColorAt(plot.Center, float.MaxValue) * 0.8f;
        var colors = Over(plot, ColorsPerMetre, spot =>
        {
            // Soil keeps its own colour up to a wildness of 5 and has given way to the plain one
            // by 10.
            float wild = Noise.Step(PlainWildness / 2, PlainWildness, terrain.Wildness[spot]);
            return wild >= 1 ? plain : wild <= 0 ? survey.Soils.ColorAt(spot) : survey.Soils.ColorAt(spot).LerpTo(plain, wild);
        });
        var lighting = Over(plot, LightPerMetre, spot =>
        {
            var point = terrain.At(spot);
            float unshaded = float.Lerp(light.Unshaded(spot), 0.6f,
                Noise.Step(PlainWildness / 2, PlainWildness, terrain.Wildness[spot]));
            // The square root leaves more of a pixel's steps to dim light: a quarter of
            // BrightestLight is stored as 0.5, so whoever reads it has to square it.
            var lamps = Vector3.SquareRoot(light.Lamps(point, Vector3.Up) * unshaded / Vertex.BrightestLight);
            return new Color(lamps.X, lamps.Y, lamps.Z, unshaded * light.Openness(point + Vector3.Up * 0.5f));
        });
        Parallel.Invoke(() => _ = colors.Pixels, () => _ = lighting.Pixels);
        return new GroundPaint(new(plot.Min.X, plot.Min.Z), new(plot.Size.X, plot.Size.Z), colors, lighting)
        {
            IsWet = AnyWet(colors.Pixels),
        };
    }

    /// <summary>Whether any pixel of the colours is wet, which they keep in alpha.</summary>
    static bool AnyWet(byte[] pixels)
    {
        for (int alpha = 3; alpha < pixels.Length; alpha += 4)
        {
            if (pixels[alpha] != 0)
                return true;
        }
        return false;
    }

    /// <summary>North is at the top.</summary>
    public static Picture MiniMap(Survey survey, Plot plot) => Over(plot, MiniMapPerMetre, mirrored =>
    {
        // Z is flipped within the plot: with Z from 10 to 30, 12 becomes 28.
        var spot = mirrored with { Z = plot.Max.Z + plot.Min.Z - mirrored.Z };
        float open = Noise.Step(0.3f, -0.3f, survey.Terrain.Wildness[spot] - survey.Plan.Land.Verge);
        if (survey.Footprints.Cover(spot))
            return MapWild.LerpTo(MapProp, 0.3f + open);
        if (survey.Terrain.IsUnderWater(spot))
            return MapWild.LerpTo(MapWater, 0.6f + open);
        // The soil's alpha tells wetness, so it is set to 1 before the blend.
        return open <= 0 ? MapWild : MapWild.LerpTo(survey.Soils.ColorAt(spot).WithAlpha(1), open * 0.72f);
    });

    /// <summary>
    /// Each side is capped on its own: 300 metres at 9 a metre would take 2700 pixels and gets
    /// 2048, so only that side grows coarser.
    /// </summary>
    static Picture Over(Plot plot, float perMetre, Func<Spot, Color> colorAt) => Picture.Paint(
        Math.Min((int)(plot.Size.X * perMetre), LongestSide), Math.Min((int)(plot.Size.Z * perMetre), LongestSide),
        (east, north) => colorAt(plot.At(east, north)));
}
