namespace Vornhal.Game;

/// <summary>How a tunnel's surfaces are shown.</summary>
public enum TunnelLight
{
    Normal,
    Flickering,
    PowerCut,
    ThroughGoggles,
}
