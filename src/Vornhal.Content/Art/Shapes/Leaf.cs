namespace Vornhal.Content;

/// <summary>A leaf folded along an arching rib. Rise and droop are shares of its length.</summary>
public readonly record struct Leaf(float Length, float Width, float Rise, float Droop, int Segments, Color Stem, Color Tip)
{
    /// <summary>Cut into leaflets, as a palm's or a fern's.</summary>
    public bool Feathered { get; init; }

    /// <summary>Its veins and wear close by, where it has broad-leaf detail.</summary>
    public LeafLook Look { get; init; }
}
