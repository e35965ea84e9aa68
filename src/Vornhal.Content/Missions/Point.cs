namespace Vornhal.Content;

/// <summary>A place in a mission: a spot on the terrain, or (east, north, height) on something built.</summary>
public readonly record struct Point(Spot Spot, float? Height = null)
{
    public static implicit operator Point(Spot spot) => new(spot);

    public static implicit operator Point((float X, float Z) spot) => new(spot);

    public static implicit operator Point((float X, float Z, float Height) point) => new((point.X, point.Z), point.Height);

    public static implicit operator Point(Vector3 position) => new(Spot.Below(position), position.Y);

    public static implicit operator Point(Mark mark) => mark.Position;

    public Vector3 On(Map map) => Height is { } height ? Spot.AtHeight(height) : map.Ground(Spot);
}
