namespace Vornhal.Content;

/// <summary>The country that a map is cut into: all that is not opened for walking is wild.</summary>
public sealed record Land
{
    public Soil Soil { get; init; } = Soil.Grass;

    /// <summary>The ground's surface tag.</summary>
    public string Surface { get; init; } = Tags.Dirt;

    /// <summary>
    /// What is added to the floor's height at a spot, given the metres from open ground (below zero within it).
    /// </summary>
    public Func<Spot, float, float> Relief { get; init; } = (_, _) => 0;

    /// <summary>
    /// How high the growth is too dense to see through, given the metres from open ground. What it hides is not drawn.
    /// </summary>
    public Func<float, float> Thicket { get; init; } = _ => 0;

    /// <summary>The colours of ground too steep to stand on.</summary>
    public (Color Dark, Color Light) Cliff { get; init; } = (Palette.RockDark, Palette.RockLight);

    /// <summary>A colour that runs down the rock in streaks where a player walks up to it, such as rust; none if plain.</summary>
    public Color? Stain { get; init; }

    /// <summary>The thickness of the level beds that cliffs are banded with.</summary>
    public float? Strata { get; init; } = 0.9f;

    /// <summary>Metres from open ground to the unseen wall. Line it with thicket, rock, fence or water.</summary>
    public float Verge { get; init; } = 2;

    /// <summary>Metres of wild country around the open ground.</summary>
    public float Margin { get; init; } = 40;

    /// <summary>Metres between the ground's heights.</summary>
    public float Cell { get; init; } = 2;

    public (Color Shallow, Color Deep) Water { get; init; } = (Color.Hex(0x4C9C8C), Color.Hex(0x14606C));
}
