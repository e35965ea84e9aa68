namespace Vornhal.Engine;

/// <summary>
/// What a face shows close by that its corners cannot: within a few metres it is drawn by a variant of the lit shader that
/// adds it per pixel. Meshes that carry such faces hold them last, in this order.
/// </summary>
public enum CloseDetail
{
    None,

    /// <summary>Single leaves with their ribs, lighter at their edges and tips, dark gaps between, a few yellowed or bitten at
    /// the edge.</summary>
    Leaves,

    /// <summary>Render: a trowelled mottle, patches redone, hairline cracks, and damp and dirt at the foot.</summary>
    Plaster,

    /// <summary>Dressed stone: blocks laid in courses with mortar joints, each its own tone, worn at its edges, a few cracked
    /// or chipped, and damp and green at the foot.</summary>
    Masonry,

    /// <summary>A soft clumpy mottle in a few greens, lighter tufts, damp hollows and specks of dead brown.</summary>
    Moss,

    /// <summary>A single dressed block, weathered: pitted and tooled, its tone drifting, its arrises worn and chipped, a few
    /// cracks, lichen, dirt run down it, and damp and moss at the foot. Its corners know where they lie on their face's
    /// outline (<see cref="Vertex.PlaceOnStone"/>).</summary>
    Stone,

    /// <summary>A broad leaf's midrib and veins, a paler rim, and here and there a dry edge, a tear or a banana's splits.
    /// Its corners say where on their leaf they lie.</summary>
    BroadLeaf,

    /// <summary>Cast concrete: the shuttering's panel lines and tie holes, each pour its own tone, grit and blowholes, rust
    /// and rain streaks, dirt at the foot, and paint on it worn through in places.</summary>
    Concrete,

    /// <summary>Beds, their joints and the cracks down them.</summary>
    Rock,
}

/// <summary>How a kind of close detail is laid out in the meshes.</summary>
public static class CloseDetails
{
    /// <summary>Whether a face of this kind keeps each corner's height above the foot of what it belongs to.</summary>
    public static bool KeepsRise(this CloseDetail kind) =>
        kind is CloseDetail.Plaster or CloseDetail.Masonry or CloseDetail.Concrete;

    /// <summary>
    /// Whether a merged mesh cuts this kind into cells, as props do that stand in many places at once; the land's rock
    /// lies together, and is one piece.
    /// </summary>
    public static bool LiesInCells(this CloseDetail kind) => kind is not (CloseDetail.None or CloseDetail.Rock);
}

/// <summary>
/// How many of a mesh's last triangles have close detail, of each kind: they lie in the order of the kinds, the last
/// kind's at the very end.
/// </summary>
public readonly struct DetailedTriangles
{
    static readonly int KindCount = Enum.GetValues<CloseDetail>().Length;

    readonly int[]? byKind;

    /// <param name="count">How many triangles a kind has; <see cref="CloseDetail.None"/>'s is not asked.</param>
    public DetailedTriangles(Func<CloseDetail, int> count)
    {
        byKind = new int[KindCount];
        for (int kind = 1; kind < KindCount; kind++)
            byKind[kind] = count((CloseDetail)kind);
    }

    /// <summary>A mesh's last <paramref name="count"/> triangles, all of one kind.</summary>
    public static DetailedTriangles Only(CloseDetail kind, int count) =>
        new(other => other == kind ? count : 0);

    /// <summary>The triangles of a kind; none for <see cref="CloseDetail.None"/>, which are the rest.</summary>
    public int this[CloseDetail kind] => byKind?[(int)kind] ?? 0;

    public int Count => byKind?.Sum() ?? 0;

    /// <summary>Whether any of them keep their corners' height above the foot.</summary>
    public bool KeepRise
    {
        get
        {
            for (int kind = 1; kind < KindCount; kind++)
            {
                if (((CloseDetail)kind).KeepsRise() && this[(CloseDetail)kind] > 0)
                    return true;
            }
            return false;
        }
    }

    /// <summary>The triangles of a kind, the ones without close detail for <see cref="CloseDetail.None"/>.</summary>
    public Range Of(CloseDetail kind)
    {
        if (kind == CloseDetail.None)
            return ..^Count;
        int after = 0;
        for (int later = (int)kind + 1; later < KindCount; later++)
            after += this[(CloseDetail)later];
        return ^(after + this[kind])..^after;
    }
}

/// <summary>
/// Some of a merged mesh's triangles, next to each other in it, and the box they lie in: plain ones
/// (<see cref="CloseDetail.None"/>), so that those out of view are left out, or ones at its end that have close detail,
/// so that only those near the eye pay for it.
/// </summary>
public readonly record struct DetailedPiece(CloseDetail Kind, int Triangles, Vector3 Min, Vector3 Max);
