namespace Vornhal.Game;

/// <summary>The virtual axes that the player's sticks and look read.</summary>
public static class Axes
{
    public const string Right = "Right";
    public const string Forward = "Forward";
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Jump = "Jump";
    public const string LookX = "Mouse X";
    public const string LookY = "Mouse Y";
}
