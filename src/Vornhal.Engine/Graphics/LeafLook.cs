namespace Vornhal.Engine;

/// <summary>How a broad leaf looks close by: its veins, and what the weather has done to it.</summary>
public enum LeafLook
{
    /// <summary>Netted: a few side veins that sweep towards the tip.</summary>
    Whole,

    /// <summary>Netted, and dry and brown along stretches of its rim and at its tip.</summary>
    DryRimmed,

    /// <summary>Netted, torn along a vein or two from the rim in.</summary>
    Torn,

    /// <summary>A banana's: close veins nearly straight across, split between some of them from the rim in.</summary>
    Split,

    /// <summary>Split, and dry at its rim and tip.</summary>
    SplitAndDry,
}
