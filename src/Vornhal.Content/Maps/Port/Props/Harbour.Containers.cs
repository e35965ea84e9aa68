/*
 * Builds containers, and stacks of them described by a string of digits. Stack caches one Prop for
 * each string; its recipe runs StackUp, which goes through the columns and tells Container which
 * sides a neighbour covers. Container draws a core and, unless far away, hangs roof, ribbed sides
 * and doors on it through ContainerSide, ContainerEnd and Sheet. Perch reuses StackUp for its base
 * and adds stairs through Flight. The detail is handed down all the way, and near containers get
 * the most faces.
 */
using System.Collections.Concurrent;

namespace Vornhal.Content;

/// <summary>The props of the sea port.</summary>
public static partial class Harbour
{
    /// <summary>The height of one container.</summary>
    public const float Tier = 2.6f;

    const float BoxHalfWidth = 1.2f, BoxHalfLength = 3, BoxPitch = 2.5f, DoorFoot = 0.16f;

    /// <summary>
    /// Taken by place, so reordering Palette.Containers recolours whatever is painted with these
    /// names, and fewer than four entries would make the class fail to initialise.
    /// </summary>
    static readonly Color Rust = Palette.Containers[0], Blue = Palette.Containers[1], Teal = Palette.Containers[2],
        Ochre = Palette.Containers[3];
    /// <summary>
    /// The palette goes in twice, so each of its entries has two places in the draw against one for
    /// each of the two extras.
    /// </summary>
    static readonly Color[] Liveries = [.. Palette.Containers, .. Palette.Containers, Color.Hex(0xA8B0B4), Color.Hex(0x8C4448)];
    static readonly ConcurrentDictionary<string, Prop> Stacks = [];

    /// <summary>Containers side by side, lying along Z: each digit is the height of one column, from the left.</summary>
    public static Prop Stack(string heights) =>
        Stacks.GetOrAdd(heights, _ => new(b => StackUp(b, heights, b.Detail), variants: 7));

    /// <summary>A stack with a sandbagged top, and stairs up its back.</summary>
    public static Prop Perch(int tiers) => new(b =>
    {
        float top = tiers * Tier;
        // Works for one digit only: 2 tiers give "22", but 10 would give "1010", two single
        // containers with gaps.
        StackUp(b, $"{tiers}{tiers}", b.Detail);
        Flight(b, new(0, 0, -BoxHalfLength - top * 1.45f), new(0, top, -BoxHalfLength));
        MeshBuilder.BothSides(side =>
        {
            using var _ = b.At(new(side * 2.05f, top, 0.2f), side * 90);
            b.Add(Props.Sandbags.Model(0, b.Detail).Mesh);
            // Only the sandbags' mesh is added above, so what stops a body has to be laid here.
            b.Solid(new(0, 0.5f, -0.1f), new(2.9f, 1, 0.46f), Tags.Dirt);
        });
        b.Mark(MarkKind.Lookout, new(0, top, 2.3f));
    });

    static Color Livery(PropBuilder b) => b.Form.Pick<Color>(Liveries);

    static void Flight(PropBuilder b, Vector3 foot, Vector3 top)
    {
        if (b.IsFar)
            b.Beam(foot, top, 2.2f, Palette.Steel, depth: 0.2f);
        else
            b.Stairs(foot, top, 2.2f, Palette.Steel, Tags.Metal);
        MeshBuilder.BothSides(side =>
        {
            var aside = Vector3.Right * (side * 1.1f);
            b.Beam(foot + aside + Vector3.Up, top + aside + Vector3.Up, 0.07f, SafetyYellow);
            for (int post = 0; post < 4; post++)
            {
                var step = foot.LerpTo(top, post / 3f) + aside;
                // Two thirds up, the post goes down to the ground: with two tiers the step is at
                // 3.47 m, so the solid below is 4.47 m tall.
                b.Beam(post == 2 ? step.Flat : step, step + Vector3.Up, 0.08f, SafetyYellow);
                // The one that stands on the ground props the rail beside the flight, where a body walks past.
                if (post == 2)
                    b.SolidPost(step.Flat, 0.1f, step.Y + 1, Tags.Metal);
            }
        });
    }

    static void StackUp(PropBuilder b, string heights, Detail detail)
    {
        // Columns past either end count as empty, so the outer sides show. Each character must be
        // a digit.
        int Height(int column) => column >= 0 && column < heights.Length ? heights[column] - '0' : 0;

        for (int column = 0; column < heights.Length; column++)
        {
            float x = (column - (heights.Length - 1) / 2f) * BoxPitch, height = Height(column) * Tier;
            if (height == 0)
                continue;
            // One solid per column, as wide as the pitch, so no slit is left between neighbours.
            b.Solid(new(x, height / 2, 0), new(BoxPitch, height, BoxHalfLength * 2), Tags.Metal);
            for (int z = -2; z <= 2; z += 2)
                b.ShadeGround(2.3f, 0.35f, new(x, 0, z));
            for (int tier = 0; tier < Height(column); tier++)
            {
                using var _ = b.At(new Vector3(x, tier * Tier, b.Form.Spread(0.1f)));
                // A side shows from the tier where the neighbour ends. In "2332" the second column
                // shows its left side only on its third container.
                Container(b, Livery(b), detail, tier >= Height(column - 1), tier >= Height(column + 1));
            }
        }
    }

    /// <summary>Sides that a neighbour hides are left plain.</summary>
    static void Container(PropBuilder b, Color paint, Detail detail, bool showsLeft = true, bool showsRight = true)
    {
        using var finish = b.With(Finish.Metal);
        using var even = b.Varied(0.015f);
        // Drawn before the far return, so a container takes the same draws from b.Form at each
        // detail.
        bool marked = b.Form.Odds(0.55f), far = detail == Detail.Far;
        // The core keeps inside the sheets, 1.1 against troughs at 1.11 and 2.92 against doors at
        // 2.94, and shows on sides left plain and in the gaps. Far away nothing covers it, so it
        // takes the full width and length and a lighter tone.
        b.Box(Vector3.Up * Tier / 2, far ? new(2.4f, Tier - 0.06f, 6) : new(2.2f, Tier - 0.02f, 5.84f),
            far ? paint * 0.9f : paint * 0.62f);
        if (far)
            return;

        Sheet(b, new(-BoxHalfWidth, Tier, -BoxHalfLength), Vector3.Right * 2.4f, Vector3.Forward * 6, paint, Vector3.Up);
        MeshBuilder.BothSides(side =>
        {
            using var _ = b.Turned(side < 0 ? 180 : 0);
            if (side < 0 ? showsLeft : showsRight)
                ContainerSide(b, paint, detail, marked);
            ContainerEnd(b, paint, detail);
        });
    }

    static void ContainerSide(PropBuilder b, Color paint, Detail detail, bool marked)
    {
        const float Crest = 1.18f, Trough = 1.11f;
        int ribs = detail == Detail.Near ? 15 : 8;
        float pitch = 5.8f / ribs;
        // Near, a crest takes half the 0.387 m pitch and the groove's two slopes a quarter each.
        // At middle detail the crest takes 0.72 and the dark core shows through the rest.
        Vector3 height = Vector3.Up * 2.4f, crest = Vector3.Forward * (pitch * (detail == Detail.Near ? 0.5f : 0.72f));
        for (int rib = 0; rib < ribs; rib++)
        {
            var start = new Vector3(Crest, 0.1f, -2.9f + rib * pitch);
            var rusty = (paint * 0.88f).LerpTo(Color.Hex(0x4A3020), b.Chance.Range(0, 0.35f));
            b.Face([start, start + crest, start + crest + height, start + height], [rusty, rusty, paint, paint], Vector3.Right);
            if (detail != Detail.Near)
                continue;
            var groove = new Vector3(Trough - Crest, 0, pitch / 4);
            Sheet(b, start + crest, groove, height, paint * 0.74f, Vector3.Right);
            Sheet(b, start + crest + groove, groove with { X = -groove.X }, height, paint * 0.86f, Vector3.Right);
        }
        foreach (float y in (float[])[0, Tier - 0.16f])
            Sheet(b, new(BoxHalfWidth, y, -BoxHalfLength), Vector3.Forward * 6, Vector3.Up * 0.16f, paint * 0.72f, Vector3.Right);
        for (int i = 0; marked && i < 6; i++)
        {
            // Pairs of strokes meet at 1.75 m to form three chevrons pointing to +Z; i / 2 is
            // whole, so it steps 0, 0, 1, 1, 2, 2.
            var slant = new Vector3(0, i % 2 == 0 ? 0.4f : -0.4f, -0.28f);
            Sheet(b, new(1.19f, 1.75f, 1.3f + i / 2 * 0.42f), Vector3.Forward * 0.22f, slant, paint.LerpTo(Whitewash, 0.7f),
                Vector3.Right);
        }
    }

    static void ContainerEnd(PropBuilder b, Color paint, Detail detail)
    {
        bool near = detail == Detail.Near;
        int leaves = near ? 4 : 1;
        MeshBuilder.BothSides(side =>
        {
            for (int i = 0; i < leaves; i++)
            {
                // 0.57 is 2.28 / 4 and fits only four leaves. With one leaf or four, the door ends
                // at 2.4, where the header begins.
                var corner = new Vector3(side * 0.03f, DoorFoot + i * 0.57f, 2.94f);
                var (across, up) = (Vector3.Right * (side * 1.03f), Vector3.Up * (2.28f / leaves - 0.04f));
                // Close by, each pressed ridge of the door catches the light along its top and falls dark beneath.
                Color lit = near ? paint * 1.05f : paint, shaded = near ? paint * 0.84f : paint;
                b.Face([corner, corner + across, corner + across + up, corner + up], [shaded, shaded, lit, lit], Vector3.Forward);
                if (near)
                    Sheet(b, corner + up * 0.45f + Vector3.Forward * 0.004f, across, Vector3.Up * 0.05f, paint * 1.12f,
                        Vector3.Forward);
            }
            if (near)
                b.Box(new(side * 1.13f, Tier / 2, 2.93f), new(0.16f, Tier, 0.16f), paint * 0.8f);
            foreach (float x in (float[])[0.25f, 0.8f])
            {
                var steel = paint.LerpTo(Color.Hex(0xB8BCC0), 0.5f);
                Sheet(b, new(side * x - 0.025f, 0.1f, 2.99f), Vector3.Right * 0.05f, Vector3.Up * 2.4f, steel, Vector3.Forward);
                if (!near)
                    continue;
                Sheet(b, new(side * x, 0.9f + x * 0.2f, 2.99f), Vector3.Right * 0.22f, Vector3.Up * 0.04f, steel,
                    Vector3.Forward);
                // The guide that holds the locking rod to the door at its head, where the eye falls.
                Sheet(b, new(side * x - 0.06f, 2.2f, 2.995f), Vector3.Right * 0.12f, Vector3.Up * 0.09f, steel * 0.7f,
                    Vector3.Forward);
            }
        });
        if (near)
        {
            // The door's header and sill, which the leaves close against.
            var bar = paint * 0.76f;
            Sheet(b, new(-BoxHalfWidth, DoorFoot + 2.24f, 2.945f), Vector3.Right * 2.4f, Vector3.Up * 0.16f, bar, Vector3.Forward);
            Sheet(b, new(-BoxHalfWidth, 0.02f, 2.945f), Vector3.Right * 2.4f, Vector3.Up * (DoorFoot - 0.02f), bar, Vector3.Forward);
        }
        // Lies between the rods at 0.25 and 0.8, on the right-hand door only; its depth of 2.96 is
        // in front of the door and behind the rods.
        Sheet(b, new(0.35f, 1.8f, 2.96f), Vector3.Right * 0.36f, Vector3.Up * 0.28f, Palette.Concrete, Vector3.Forward);
    }

    /// <summary>One face, from a corner along two edges.</summary>
    static void Sheet(MeshBuilder b, Vector3 corner, Vector3 across, Vector3 up, Color color, Vector3 outward) =>
        b.Quad(corner, corner + across, corner + across + up, corner + up, color, outward);
}
