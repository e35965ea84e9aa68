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
                if (survey.Soils.IsBare(spot) == scatter.OnBareSoil && !terrain.IsUnderWater(spot)
                    && Settled(survey, prop) is { } settled)
                    yield return settled;
            }
        }
    }

    /// <summary>
    /// The prop where it was drawn or, if its leaves would come down to the eye of one who stands below it, set a little
    /// back from the open ground or made a little smaller; null if it has no room.
    /// </summary>
    static Placement? Settled(Survey survey, Placement prop)
    {
        var spot = Spot.Below(prop.Position);
        if (prop.Prop.IsLitter)
            return survey.Footprints.Cover(spot) ? null : prop;
        if (!IsClearOfTheEye(survey, prop))
            return null;
        var back = IntoTheWild(survey.Terrain.Wildness, spot);
        foreach (float shift in (float[])[0, 0.4f, 0.8f])
        {
            foreach (float shrink in (float[])[1, 0.85f])
            {
                var moved = prop with { Position = survey.Terrain.At(spot + back * shift), Scale = prop.Scale * shrink };
                if (IsClearOfTheEye(survey, moved) && IsClearOfTheEyeBelow(survey, moved))
                    return HasRoom(survey, moved) ? moved : null;
            }
        }
        return null;
    }

    /// <summary>
    /// A plant that stops no body keeps its leaves beyond the unseen wall at the height of the eye, so that a player who
    /// walks into the thicket is stopped by what they see, in place of standing among leaves.
    /// </summary>
    static bool IsClearOfTheEye(Survey survey, Placement prop) =>
        prop.Model.Solids.Count > 0
        || survey.Terrain.Wildness[Spot.Below(prop.Position)] - prop.Model.ReachAtEye(prop.Scale) >= survey.Plan.Land.Verge;

    /// <summary>
    /// Nor does it hold a leaf at the height of the eye over the open ground, measured from the ground under the leaf: on
    /// a bank that rises from the verge, a plant low above its own foot still reaches the eye of one who stands below.
    /// </summary>
    static bool IsClearOfTheEyeBelow(Survey survey, Placement prop)
    {
        // The field of metres from open ground changes by less than this much a metre.
        const float WildnessSlope = 1.5f;
        var (terrain, verge, mesh) = (survey.Terrain, survey.Plan.Land.Verge, prop.Model.Mesh);
        float spread = new Vector2(MathF.Max(mesh.Max.X, -mesh.Min.X), MathF.Max(mesh.Max.Z, -mesh.Min.Z)).Length();
        if (prop.Model.Solids.Count > 0
            || terrain.Wildness[Spot.Below(prop.Position)] - spread * prop.Scale * WildnessSlope >= verge)
            return true;
        var matrix = prop.Matrix;
        foreach (ref readonly var vertex in mesh.Vertices)
        {
            var leaf = Vector3.Transform(vertex.Position, matrix);
            var below = Spot.Below(leaf);
            if (terrain.Wildness[below] < verge
                && leaf.Y - terrain.At(below).Y is >= PropModel.EyeLow and <= PropModel.EyeHigh)
                return false;
        }
        return true;
    }

    /// <summary>The way deeper into the wild, a metre long.</summary>
    static Spot IntoTheWild(Field wildness, Spot spot)
    {
        const float Step = 0.5f;
        Spot slope = (wildness[spot + (Step, 0)] - wildness[spot - (Step, 0)],
            wildness[spot + (0, Step)] - wildness[spot - (0, Step)]);
        return slope.Length > 0 ? slope * (1 / slope.Length) : default;
    }

    static bool HasRoom(Survey survey, Placement prop)
    {
        var spot = Spot.Below(prop.Position);
        var mesh = prop.Model.Mesh;
        float radius = mesh.Size.X * prop.Scale / 2, top = prop.Position.Y + mesh.Max.Y * prop.Scale;
        return !survey.Footprints.AreNear(spot, MathF.Min(radius * 0.6f, 1.2f))
            && !survey.Plan.Views.Exists(view =>
                view.Measure(spot) is var (distance, line) && distance < radius * 0.6f && top > line);
    }
}
