/*
 * Adds leaves and grass to the builder's shared vertex list. Leaf follows a curved rib and sends
 * one face per side and segment through Face; PlaceOnLeaf and Sway then rewrite the vertices at
 * the end of the list, so they must run before anything else is added. Blade adds its vertices
 * itself and calls Fan, so the brush's variation, shade, pattern and bone do not reach it.
 */
using System.Runtime.InteropServices;

namespace Vornhal.Content;

public partial class MeshBuilder
{
    public void Leaf(Vector3 root, float yaw, Leaf leaf)
    {
        var across = Vector3.Normalize(Vector3.FromYaw(yaw + 90) + Vector3.UnitY * Chance.Spread(0.25f));
        float step = 1f / leaf.Segments;
        for (int i = 0; i < leaf.Segments * 2; i++)
        {
            // The integer division pairs the faces: with 4 segments, i = 5 gives segment 2, from
            // 0.5 to 0.75, on the -across side.
            float from = i / 2 * step, to = from + step;
            var side = i % 2 == 0 ? across : -across;
            Color inner = leaf.Stem.LerpTo(leaf.Tip, from), outer = leaf.Stem.LerpTo(leaf.Tip, to);
            using var _ = With(Finish.Foliage);
            if (leaf.Feathered)
            {
                var tip = Rib(to + 0.08f) + (side - Vector3.UnitY * 0.45f) * leaf.Width
                    * MathF.Sin(MathF.PI * (0.16f + from * 0.8f));
                // Reaching a quarter step past its segment makes each leaflet overlap the next
                // along the rib.
                Face([Rib(from), Rib(to + step / 4), tip], [inner * 0.9f, outer * 0.9f, outer * 1.12f]);
            }
            else
            {
                var edge = side + Vector3.UnitY * 0.3f;
                Face([Rib(from), Rib(to), Rib(to) + edge * Blade(to), Rib(from) + edge * Blade(from)],
                    [inner * 0.9f, outer * 0.9f, outer, inner]);
                if (brush.CloseDetail == CloseDetail.BroadLeaf)
                    PlaceOnLeaf(from, to, i % 2 == 0 ? 1 : -1, leaf.Look);
            }

            Sway(leaf.Feathered ? 3 : 4, root);
        }

        Vector3 Rib(float t) =>
            root + (Vector3.FromYaw(yaw) * t + Vector3.UnitY * (leaf.Rise - leaf.Droop * t) * t) * leaf.Length;

        // Width of one side at t, widest near 0.575. Below 0.15 the sine is negative, and Pow
        // would turn it into NaN without the Max; only the thin stalk of 0.04 * (1 - t) is left
        // there.
        float Blade(float t) =>
            leaf.Width * (MathF.Pow(MathF.Max(0, MathF.Sin(MathF.PI * (t - 0.15f) / 0.85f)), 0.7f) + 0.04f * (1 - t));
    }

    /// <summary>Tells the last quad's corners where on their leaf they lie: rib, rib, rim, rim.</summary>
    void PlaceOnLeaf(float from, float to, int side, LeafLook look)
    {
        var corners = CollectionsMarshal.AsSpan(vertices)[^4..];
        corners[0].OnLeaf = (from, 0, look);
        corners[1].OnLeaf = (to, 0, look);
        corners[2].OnLeaf = (to, side, look);
        corners[3].OnLeaf = (from, side, look);
    }

    /// <summary>A blade of grass, lit as the ground it grows from so that a meadow does not flicker.</summary>
    public void Blade(Vector3 root, Vector3 tip, float width, Color below, Color above)
    {
        var across = Vector3.FromYaw(Chance.Range(0, 360)) * width;
        var normal = Vector3.Normalize(Vector3.UnitY + (tip - root) with { Y = 0 });
        vertices.Add(new Vertex(Vector3.Transform(root - across, Placement), normal, below, Finish.Matt));
        vertices.Add(new Vertex(Vector3.Transform(root + across, Placement), normal, below, Finish.Matt));
        vertices.Add(new Vertex(Vector3.Transform(tip, Placement), normal, above, new Finish { Sway = 0.25f }));
        // Both windings share these three vertices; Fan adds just one winding unless the brush's
        // finish is two-sided.
        Fan(3, reversed: false);
        Fan(3, reversed: true);
    }

    /// <summary>Lets the wind move the last corners added, the more the further they are from their root.</summary>
    void Sway(int corners, Vector3 root)
    {
        const float FullSwayReach = 3.5f;
        var placedRoot = Vector3.Transform(root, Placement);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices)[^corners..])
        {
            // Both points are in mesh space, so the placement's scale counts: a corner 1.75 from
            // the placed root gets 0.5.
            var finish = Finish.Foliage with { Sway = Vector3.Distance(vertex.Position, placedRoot) / FullSwayReach };
            vertex = new Vertex(vertex.Position, vertex.Normal, vertex.Color, finish, vertex.Bone);
        }
    }
}
