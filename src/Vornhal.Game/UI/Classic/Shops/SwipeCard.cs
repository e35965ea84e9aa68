namespace Vornhal.Game;

/// <summary>A card of the swipe shop. One of its three markers shows at a time.</summary>
public sealed record SwipeCard(Widget Root, Picture Picture, Entity Equipped, Entity Owned, Entity Lock, Label Price);
