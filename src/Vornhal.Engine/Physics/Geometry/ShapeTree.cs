/*
 * Narrows a search over many shapes to the few whose boxes matter. The constructor halves the
 * shapes recursively, then stores them in the sorted order, so that each leaf is a range of both
 * arrays. Gather and Cast walk the node list from front to back without a stack: a step of one
 * goes into a branch, and a jump to Next skips it. Nodes are added only during construction.
 */
using System.Runtime.InteropServices;

namespace Vornhal.Engine;

/// <summary>An unchanging hierarchy of boxes over many shapes.</summary>
sealed class ShapeTree
{
    const int LeafSize = 4;

    readonly Convex[] shapes;
    readonly Extent[] extents;
    readonly List<Node> nodes = [];

    public ShapeTree(List<Convex> source)
    {
        var unsorted = source.ConvertAll(shape => shape.Extent).ToArray();
        int[] order = [.. Enumerable.Range(0, source.Count)];
        Split(unsorted, order, new float[order.Length], 0, order.Length);
        shapes = Array.ConvertAll(order, index => source[index]);
        extents = Array.ConvertAll(order, index => unsorted[index]);
    }

    /// <summary>
    /// An empty source still yields a root, whose extent is empty and touches nothing.
    /// </summary>
    public Extent Extent => nodes[0].Extent;

    /// <summary>
    /// Adds to the list without clearing it. Inner nodes have an empty shape range, so only leaves
    /// contribute.
    /// </summary>
    public void Gather(in Extent region, List<Convex> found)
    {
        var all = CollectionsMarshal.AsSpan(nodes);
        for (int index = 0; index < all.Length;)
        {
            ref var node = ref all[index];
            if (!node.Extent.Touches(region))
            {
                index = node.Next;
                continue;
            }

            for (int shape = node.First; shape < node.End; shape++)
            {
                if (extents[shape].Touches(region))
                    found.Add(shapes[shape]);
            }

            index++;
        }
    }

    public bool Cast(in Probe ray, ref float length, ref Vector3 normal)
    {
        bool hit = false;
        var all = CollectionsMarshal.AsSpan(nodes);
        for (int index = 0; index < all.Length;)
        {
            ref var node = ref all[index];
            if (!node.Extent.Meets(ray, length))
            {
                index = node.Next;
                continue;
            }

            // Each hit shortens the length, so shapes and branches beyond it fail their box test
            // from then on.
            for (int shape = node.First; shape < node.End; shape++)
                hit |= extents[shape].Meets(ray, length) && Rays.Cast(shapes[shape], ray, ref length, ref normal);
            index++;
        }

        return hit;
    }

    void Split(Extent[] source, int[] order, float[] keys, int first, int end)
    {
        Extent whole = Extent.Empty, centers = Extent.Empty;
        for (int i = first; i < end; i++)
        {
            var extent = source[order[i]];
            whole = whole.Joined(extent);
            centers = centers.Joined(new Extent(extent.Center, extent.Center));
        }

        int index = nodes.Count;
        // Entered as a leaf before its branches, which keeps the parent in front of them.
        nodes.Add(new Node(whole.Grown(0.001f), index + 1, first, end));
        if (end - first <= LeafSize)
            return;
        var size = centers.Size;
        // Splits along the axis on which the centres spread widest.
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        for (int i = first; i < end; i++)
            keys[i] = source[order[i]].Center[axis];
        Array.Sort(keys, order, first, end - first);
        // Halving by count, not by position, ends the recursion even when all centres coincide.
        Split(source, order, keys, first, (first + end) / 2);
        Split(source, order, keys, (first + end) / 2, end);
        // Only now is the end of the branch known. Ten shapes give nodes 0 to 6, where node 1
        // holds leaves 2 and 3 and its Next is 4.
        nodes[index] = new Node(nodes[index].Extent, nodes.Count, 0, 0);
    }

    /// <summary>Nodes lie in depth-first order; Next is the first node past this one's branch.</summary>
    readonly record struct Node(Extent Extent, int Next, int First, int End);
}
