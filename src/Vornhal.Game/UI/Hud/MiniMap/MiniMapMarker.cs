namespace Vornhal.Game;

/// <summary>Puts its entity on the mini-map while it is enabled.</summary>
public sealed class MiniMapMarker : Component
{
    public MarkerKind Kind { get; init; } = MarkerKind.Goal;
}
