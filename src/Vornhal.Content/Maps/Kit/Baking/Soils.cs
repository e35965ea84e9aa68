/*
 * Answers what soil lies at a spot by walking the plan's paints from last to first, so that later
 * ones lie on top and the land's own soil shows where none covers.
 */
namespace Vornhal.Content;

/// <summary>The plan's coats of paint, ready to be asked about millions of spots.</summary>
sealed class Soils(MapPlan plan)
{
    const float Cell = 0.5f;

    readonly (Field Distance, Soil Soil)[] coats =
    [
        .. plan.Paints.Select(paint =>
            (new Field(paint.Zone.Bounds.Grown(1), Cell, spot => paint.Zone.Measure(spot).Distance), paint.Soil)),
    ];

    public bool IsBare(Spot spot)
    {
        for (int i = coats.Length - 1; i >= 0; i--)
        {
            if (Cover(i, spot, out _) > 0.5f)
                return coats[i].Soil.IsBare;
        }
        return plan.Land.Soil.IsBare;
    }

    public Color ColorAt(Spot spot) => ColorUnder(coats.Length, spot);

    Color ColorUnder(int above, Spot spot)
    {
        for (int i = above - 1; i >= 0; i--)
        {
            float cover = Cover(i, spot, out float depth);
            if (cover <= 0)
                continue;
            var color = coats[i].Soil.ColorAt(spot, depth);
            // A cover of 0.3 takes three tenths of this coat's color and the rest from the coats
            // below it; full cover ends the descent.
            return cover >= 1 ? color : ColorUnder(i, spot).LerpTo(color, cover);
        }
        return plan.Land.Soil.ColorAt(spot, float.MaxValue);
    }

    float Cover(int coat, Spot spot, out float depth)
    {
        var (distance, soil) = coats[coat];
        depth = distance.Plot.Holds(spot) ? -distance[spot] : -1;
        // Only the rim needs noise: with Ragged 1 and Blend 0.5, cover is full beyond a depth of
        // 1.5.
        if (depth <= 0 || depth > soil.Ragged + soil.Blend)
            return depth > 0 ? 1 : 0;
        return Noise.Step(0, soil.Blend, depth - soil.Ragged * (spot.Blotch(1.4f) * 0.7f + spot.Blotch(0.4f) * 0.3f));
    }
}
