namespace Vornhal.Content;

/// <summary>
/// A level designer's notes for one map under one light. Later paint covers earlier paint; no other order matters.
/// </summary>
public sealed class MapPlan(Land land, Atmosphere atmosphere)
{
    public Land Land => land;

    public Atmosphere Atmosphere => atmosphere;

    /// <summary>Whether the props' lamps shine.</summary>
    public bool LampsLit { get; init; }

    /// <summary>The height at which water and wet soil mirror the scene, in high quality. It costs a second pass.</summary>
    public float? MirrorHeight { get; init; }

    /// <summary>The height of a sea that runs from the map's border to the horizon.</summary>
    public float? SeaLevel { get; init; }

    internal List<Zone> OpenGround { get; } = [];
    internal List<(Zone Zone, Soil Soil)> Paints { get; } = [];
    internal List<(Zone Zone, float Depth, float Bank)> Waters { get; } = [];
    internal List<(Zone Zone, Func<Spot, float> Headroom)> Roofs { get; } = [];
    internal List<Way> Views { get; } = [];
    internal List<(Placement Placement, bool OnGround)> Placed { get; } = [];
    internal List<Scatter> Scatters { get; } = [];
    internal List<Action<MeshBuilder>> Landmarks { get; } = [];

    /// <summary>Levels a zone to its height and opens it for walking.</summary>
    public Site Open(Zone zone, Soil? soil = null)
    {
        OpenGround.Add(zone);
        if (soil is not null)
            Paint(zone, soil);
        return At(zone.Center);
    }

    /// <summary>Opens a way, with a track of the given soil and width down its middle.</summary>
    public void Path(Way way, Soil soil, float width)
    {
        Open(way);
        Paint(way.Widened(width), soil);
    }

    public void Paint(Zone zone, Soil soil) => Paints.Add((zone, soil));

    /// <summary>
    /// Digs a bed and fills it to the zone's height. Banks slope over <paramref name="bank"/> metres; open ground is waded.
    /// </summary>
    public void Water(Zone zone, float depth = 0.4f, float bank = 3.5f) => Waters.Add((zone, depth, bank));

    /// <summary>Vaults the ground within a zone with rock, which keeps the daylight out: a cave or a mine.</summary>
    public void Roof(Zone zone, Func<Spot, float> headroom) => Roofs.Add((zone, headroom));

    /// <summary>Keeps hills and scattered props under a line between points of (east, north, height).</summary>
    public void KeepView((float X, float Z, float Height) from, (float X, float Z, float Height) to, float width) =>
        Views.Add(new Way(width, from, to));

    public Site At(Spot origin, float yaw = 0) => new(this, origin, yaw);

    /// <summary>A place this far in from one edge of a way (side 1 is its right), facing along it.</summary>
    public Site AtEdgeOf(Way way, float share, int side, float inset) =>
        At(way.Along(share, right: side * (way.Width / 2 - inset)), way.YawAt(share));

    public void Scatter(Scatter scatter) => Scatters.Add(scatter);

    /// <summary>Adds shapes, in the map's space, that are seen from afar and never touched: mountains, a skyline.</summary>
    public void Landmark(Action<MeshBuilder> model) => Landmarks.Add(model);
}
