namespace Vornhal.Engine;

/// <summary>How far a path gets.</summary>
public enum PathStatus
{
    /// <summary>One of its ends is nowhere near walkable ground.</summary>
    Invalid,

    /// <summary>The destination is cut off: the path ends as near to it as it can.</summary>
    Partial,

    Complete,
}
