namespace Vornhal.Content;

public enum MarkKind
{
    /// <summary>Behind chest-high cover, facing over it.</summary>
    Cover,

    /// <summary>On a tower or a roof, for a guard or a sniper.</summary>
    Lookout,

    /// <summary>Where a ladder from the ground meets the edge that it leads to.</summary>
    LadderTop,
}
