namespace Vornhal.Engine;

/// <summary>A vector drawing. Paths without a colour are white, and take the tint of whatever shows them.</summary>
public sealed record Icon(params IconPath[] Paths)
{
    public const float Grid = 24;

    public Icon(string data) : this(new IconPath(data)) { }
}
