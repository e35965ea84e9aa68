namespace Vornhal.Content;

/// <summary>Carries out a plan's scatters, each on a jittered grid.</summary>
static class Scatterer
{
    const int Variants = 64;

    public static IEnumerable<Placement> Strew(Survey survey, bool litter) => survey.Plan.Scatters.Index()
        .Where(entry => entry.Item.Props[0].IsLitter == litter)
        .AsParallel().AsOrdered()
        .SelectMany(entry => Strew(survey, entry.Item, new Chance(entry.Index)));

    static IEnumerable<Placement> Strew(Survey survey, Scatter scatter, Chance chance)
    {
        var terrain = survey.Terrain;
        var plot = scatter.Within?.Bounds ?? terrain.Open.Grown(Math.Clamp(scatter.Band.To, 0, survey.Plan.Land.Margin - 2));
        Spot clumps = (chance.Range(0, 500), chance.Range(0, 500));
        for (float z = plot.Min.Z; z < plot.Max.Z; z += scatter.Spacing)
        {
            for (float x = plot.Min.X; x < plot.Max.X; x += scatter.Spacing)
            {
                Spot spot = (x + chance.Spread(scatter.Spacing * 0.45f), z + chance.Spread(scatter.Spacing * 0.45f));
                float wildness = terrain.Wildness[spot];
                if (wildness < scatter.Band.From || wildness > scatter.Band.To || scatter.Within?.Measure(spot).Distance > 0
                    || (spot + clumps).Blotch(scatter.Spacing * 3.5f) < scatter.Gaps)
                    continue;
                var prop = new Placement(chance.Pick(scatter.Props), (int)chance.Range(0, Variants), terrain.At(spot),
                    chance.Angle(),
                    chance.Range(scatter.Scale.Min, scatter.Scale.Max));
                if (survey.Soils.IsBare(spot) == scatter.OnBareSoil && !terrain.IsUnderWater(spot) && HasRoom(survey, prop))
                    yield return prop;
            }
        }
    }

    /// <summary>
    /// A plant that stops no body keeps its leaves beyond the unseen wall at the height of the eye, so that a player who
    /// walks into the thicket is stopped by what they see, in place of standing among leaves.
    /// </summary>
    static bool IsClearOfTheEye(Survey survey, Placement prop) =>
        prop.Model.Solids.Count > 0
        || survey.Terrain.Wildness[Spot.Below(prop.Position)] - prop.Model.ReachAtEye(prop.Scale) >= survey.Plan.Land.Verge;

    static bool HasRoom(Survey survey, Placement prop)
    {
        var spot = Spot.Below(prop.Position);
        if (prop.Prop.IsLitter)
            return !survey.Footprints.Cover(spot);
        if (!IsClearOfTheEye(survey, prop))
            return false;
        var mesh = prop.Model.Mesh;
        float radius = mesh.Size.X * prop.Scale / 2, top = prop.Position.Y + mesh.Max.Y * prop.Scale;
        return !survey.Footprints.AreNear(spot, MathF.Min(radius * 0.6f, 1.2f))
            && !survey.Plan.Views.Exists(view =>
                view.Measure(spot) is var (distance, line) && distance < radius * 0.6f && top > line);
    }
}
