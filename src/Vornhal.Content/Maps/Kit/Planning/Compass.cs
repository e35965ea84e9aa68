namespace Vornhal.Content;

/// <summary>Yaws by name. North is +Z, and the top of the mini-map.</summary>
public static class Compass
{
    public const float North = 0, NorthEast = 45, East = 90, SouthEast = 135, South = 180, SouthWest = 225, West = 270,
        NorthWest = 315;
}
