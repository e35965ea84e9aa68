namespace Vornhal.Engine;

/// <summary>
/// What a face shows close by that its corners cannot: within a few metres it is drawn by a variant of the lit shader that
/// adds it per pixel. Meshes that carry such faces hold them last, in this order.
/// </summary>
public enum CloseDetail
{
    None,

    /// <summary>Single leaves with their ribs, lighter at their edges and tips, dark gaps between, a few yellowed or holed.</summary>
    Leaves,

    /// <summary>Render: a trowelled mottle, patches redone, hairline cracks, and damp and dirt at the foot.</summary>
    Plaster,

    /// <summary>Dressed stone: blocks laid in courses with mortar joints, each its own tone, worn at its edges, a few cracked
    /// or chipped, and damp and green at the foot.</summary>
    Masonry,

    /// <summary>A soft clumpy mottle in a few greens, lighter tufts, damp hollows and specks of dead brown.</summary>
    Moss,

    /// <summary>Beds, their joints and the cracks down them.</summary>
    Rock,
}

/// <summary>How many of a mesh's last triangles have close detail: the last <paramref name="Rock"/>, the
/// <paramref name="Moss"/> before them, the <paramref name="Masonry"/> before those, then the <paramref name="Plaster"/>
/// and the <paramref name="Leaves"/> before all.</summary>
public readonly record struct DetailedTriangles(int Leaves, int Plaster, int Masonry, int Moss, int Rock)
{
    public int Count => Leaves + Plaster + Masonry + Moss + Rock;

    /// <summary>The triangles of a kind, the ones without close detail for <see cref="CloseDetail.None"/>.</summary>
    public Range Of(CloseDetail kind) => kind switch
    {
        CloseDetail.None => ..^Count,
        CloseDetail.Leaves => ^Count..^(Plaster + Masonry + Moss + Rock),
        CloseDetail.Plaster => ^(Plaster + Masonry + Moss + Rock)..^(Masonry + Moss + Rock),
        CloseDetail.Masonry => ^(Masonry + Moss + Rock)..^(Moss + Rock),
        CloseDetail.Moss => ^(Moss + Rock)..^Rock,
        _ => ^Rock..,
    };
}

/// <summary>
/// Some of a merged mesh's triangles, next to each other in it, and the box they lie in: plain ones
/// (<see cref="CloseDetail.None"/>), so that those out of view are left out, or ones at its end that have close detail,
/// so that only those near the eye pay for it.
/// </summary>
public readonly record struct DetailedPiece(CloseDetail Kind, int Triangles, Vector3 Min, Vector3 Max);
