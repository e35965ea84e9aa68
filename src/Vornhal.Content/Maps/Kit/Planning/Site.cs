namespace Vornhal.Content;

/// <summary>A part of a plan in which spots are counted from its own origin, and yaws from its own heading.</summary>
public sealed class Site(MapPlan plan, Spot origin, float heading)
{
    /// <summary>
    /// Stands a prop on the ground, or <paramref name="lift"/> above it, or at the height <paramref name="y"/>.
    /// </summary>
    public void Place(Prop prop, Spot at, float yaw = 0, float scale = 1, float lift = 0, float? y = null) =>
        plan.Placed.Add(
            (new Placement(prop, plan.Placed.Count, ToMap(at).AtHeight(y ?? lift), heading + yaw, scale), OnGround: y is null));

    public void Place(Prop prop, params ReadOnlySpan<Spot> spots)
    {
        foreach (var spot in spots)
            Place(prop, spot, yaw: spot.Blotch(0.1f) * 720);
    }

    /// <summary>
    /// Repeats a prop that is <paramref name="length"/> long across X, end to end along a line; it faces left of the line.
    /// </summary>
    public void Row(Prop prop, float length, params ReadOnlySpan<Spot> corners)
    {
        for (int i = 1; i < corners.Length; i++)
        {
            var stretch = corners[i] - corners[i - 1];
            int count = Math.Max(1, (int)MathF.Ceiling(stretch.Length / length - 0.05f));
            for (int piece = 0; piece < count; piece++)
                Place(prop, corners[i - 1] + stretch * ((piece + 0.5f) / count), stretch.Yaw - 90);
        }
    }

    public void Paint(Soil soil, Spot at, float radius) => plan.Paint(Zone.Round(ToMap(at), radius), soil);

    Spot ToMap(Spot spot) => origin + spot.Turned(heading);
}
