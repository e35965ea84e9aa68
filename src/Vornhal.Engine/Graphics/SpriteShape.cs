namespace Vornhal.Engine;

/// <summary>The small white pictures that particles, halos and marks are made of.</summary>
public enum SpriteShape
{
    Glow,
    Puff,
    Disc,
    Star,
    Ring,
    Chip,
    Hole,
    Scratch,
}
