/*
 * Builds the stone landmarks and the waterfall of the jungle map as props, each from a recipe that
 * runs on a mesh builder. A recipe adds visible shapes, solids, ground shade and marks in the
 * prop's own space, with the ground at height 0 and the front towards positive z. The using
 * declarations hold a placement, finish or pattern until their scope ends, so where one is
 * declared decides which shapes it affects. The four stone props share OldStone and the Weathered
 * pattern, and the area methods place them all.
 */
namespace Vornhal.Content;

public static partial class JungleDayMap
{
    static readonly Color OldStone = Color.Hex(0xA09C84), Moss = Color.Hex(0x648444);

    static readonly Prop Waterfall = new(b =>
    {
        const float Lip = 6.6f;
        foreach (var (x, z, scale) in ((float, float, float)[])[(0, -2.4f, 1.1f), (-4, -0.6f, 1.25f), (4.1f, -0.4f, 1.35f),
            (-7, 2, 0.8f), (7.2f, 2.4f, 0.7f)])
        {
            // Disposed at the end of each pass, so one crag's placement does not carry over to the
            // next or to the water. The x value supplies both the yaw and, cut to a whole number,
            // the model: -4 and 4.1 share model 4 but are turned differently.
            using var _ = b.At(new(x, 0, z), yaw: x * 50, scale: scale);
            var crag = Props.Crag.Model((int)MathF.Abs(x), b.Detail);
            b.Add(crag.Mesh, crag.Detailed);
        }
        // Declared after the crags, so that only the water gets the two-sided glowing finish.
        using var sheen = b.With(new Finish { TwoSided = true, Glow = 0.7f });
        using var even = b.Shaded(null);
        // Six strips span the edges -3 to 3, each of five faces. Fall drops with the square of the
        // step: from 6.6 at step 0 to 5.54 at step 2 and 0 at step 5, while the sheet widens from
        // about 2.2 m to 2.9 m. Changing the number of steps means changing the 25 as well, or the
        // water will not end at the foot.
        for (int strand = -3; strand < 3; strand++)
        {
            var water = Color.Hex(0x78C4D4).LerpTo(Color.Hex(0xD8F4F8), b.Form.Range(0, 1));
            float bulge = b.Form.Range(0, 0.25f);
            for (int drop = 0; drop < 5; drop++)
                b.Face([Fall(strand, drop), Fall(strand + 1, drop), Fall(strand + 1, drop + 1), Fall(strand, drop + 1)], [water]);

            Vector3 Fall(int across, int down) =>
                new(across * (0.36f + down * 0.025f), Lip * (1 - down * down / 25f), MathF.Sqrt(down) * 0.95f - 0.6f + bulge);
        }
        b.Emit(new(0, Lip - 0.3f, 1.7f), Elements.FallingWater);
        b.Emit(new(0, 0.1f, 2), Elements.Spray);
    });

    /// <summary>Two terraces of dressed stone with steps up the front, and a shrine on top.</summary>
    public static readonly Prop Temple = new(b =>
    {
        const float Terrace = 2.4f;
        using var _ = b.Patterned(Weathered);
        // Blocks are given by centre and full size. This one spans -0.4 to 1.2 in height, so its
        // foot is sunk in the ground, and the next spans 1.2 to 2.4, which is Terrace.
        b.Block(new(0, 0.4f, 0), new(13, 1.6f, 10), OldStone, Tags.Stone);
        b.Block(new(0, 1.8f, -0.3f), new(10.6f, 1.2f, 8), OldStone, Tags.Stone);
        // The flight ends at z 3.7, the front of the upper terrace (-0.3 + 4), and its half width
        // of 1.7 meets the inner faces of the side walls at 2.05 - 0.35.
        b.Stairs(new(0, 0, 8.4f), new(0, Terrace, 3.7f), 3.4f, OldStone, Tags.Stone);
        b.Block(new(0, 0.3f, 5.6f), new(3.4f, 1.2f, 1.6f), OldStone, Tags.Stone);
        MeshBuilder.BothSides(side =>
        {
            b.Profile(0.7f, OldStone, [(3.7f, 0), (8.6f, -0.3f), (8.6f, 0.6f), (4.2f, 2.9f), (3.7f, 2.9f)], bevel: 0.08f,
                x: side * 2.05f);
            b.Solid(new(side * 2.05f, 0.6f, 6.1f), new(0.7f, 1.6f, 4.8f), Tags.Stone);
            b.Block(new(side * 1.9f, Terrace + 1.5f, -1.8f), new(1.8f, 3, 4), OldStone, Tags.Stone);
            b.Block(new(side * 3.9f, Terrace + 0.4f, 3.3f), new(2.6f, 0.8f, 0.6f), OldStone, Tags.Stone);
            b.Mark(MarkKind.Lookout, new(side * 3.9f, Terrace, 2.2f));
            b.ShadeGround(8, 0.5f, new(side * 3, 0, 0));
        });
        // The slab and box of a tier fit without a gap: the box ends at y + 0.85, where the next
        // slab begins. The widths run 6.4, 5.2, 4, 2.8 and 1.6; a sixth would be 0.4, and the box,
        // 1.1 narrower, would get a negative size.
        for (int tier = 0; tier < 5; tier++)
        {
            float width = 6.4f - tier * 1.2f, y = Terrace + 3.2f + tier * 1.05f;
            b.Block(new(0, y, -1.8f), new(width, 0.4f, width * 0.8f), OldStone, Tags.Stone);
            b.Box(new(0, y + 0.5f, -1.8f), new(width - 1.1f, 0.7f, width * 0.8f - 0.9f), OldStone);
        }
        // The shrine's doorway is a dark recess in its front; its back is walled with the same stone.
        b.Block(new(0, Terrace + 1.5f, -3.2f), new(2.1f, 3, 1.2f), OldStone, Tags.Stone);
        // The dark block's front is at z -1.1 and the side walls' at 0.2, which makes the recess
        // 1.3 m deep.
        using (b.Patterned(_ => Color.Hex(0x24281E)))
            b.Block(new(0, Terrace + 1.5f, -1.85f), new(2.1f, 3, 1.5f), default, Tags.Stone);
    })
    { CloseDetail = CloseDetail.Masonry };

    /// <summary>Two piers of single stones, stepping in towards a lintel.</summary>
    public static readonly Prop Arch = new(b =>
    {
        using var _ = b.Patterned(Weathered);
        MeshBuilder.BothSides(side =>
        {
            b.Solid(new(side * 3.4f, 2, 0), new(1.4f, 4.6f, 1.4f), Tags.Stone);
            b.ShadeGround(2, at: new(side * 3.4f, 0, 0));
            for (int course = 0; course < 7; course++)
            {
                // The first four courses stand straight, then the stones shift in by 0.55, 1.1 and
                // 1.65 and grow wider by as much, so they still rest on those below. The top one
                // reaches to about 0.23 m from the middle, under the lintel.
                float inward = MathF.Max(0, course - 3) * 0.55f;
                using var laid = b.At(new(side * (3.4f - inward), course * 0.85f + 0.2f, 0), b.Form.Spread(4));
                b.Box(default, new(1.4f + inward, 0.84f, 1.4f), OldStone, bevel: b.IsNear ? 0.08f : 0);
            }
        });
        b.Box(new(0, 6.05f, 0), new(4.4f, 0.7f, 1.7f), OldStone, bevel: 0.1f);
    })
    { CloseDetail = CloseDetail.Stone };

    /// <summary>A column of a few drums on a plinth, some still capped.</summary>
    public static readonly Prop Column = new(variants: 4, recipe: b =>
    {
        using var _ = b.Patterned(Weathered);
        int drums = b.Form.Pick(2, 3, 4, 5);
        b.Box(new(0, 0.1f, 0), new(1.3f, 0.6f, 1.3f), OldStone, bevel: 0.06f);
        for (int i = 0; i < drums; i++)
        {
            using var laid = b.At(new(b.Form.Spread(0.04f), 0.4f + i * 0.8f, b.Form.Spread(0.04f)), b.Form.Angle());
            b.Loft(b.ByDetail(8, 8, 5), OldStone, [(0, 0.52f), (0.72f, 0.5f), (0.8f, 0.44f)]);
        }
        // Only columns of four or five drums are capped. With four, the drums end at 0.4 + 3.2 =
        // 3.6, and the cap, centred at 3.8, rests on them.
        if (drums > 3)
            b.Box(new(0, 0.6f + drums * 0.8f, 0), new(1.35f, 0.4f, 1.35f), OldStone, bevel: 0.08f);
        b.SolidPost(default, 0.56f, 0.4f + drums * 0.8f, Tags.Stone);
        b.ShadeGround(1.6f);
    })
    { CloseDetail = CloseDetail.Stone };

    /// <summary>The last courses of a wall, chest high, its stones knocked askew.</summary>
    public static readonly Prop BrokenWall = new(variants: 3, recipe: b =>
    {
        using var _ = b.Patterned(Weathered);
        for (int course = 0; course < 4; course++)
        {
            // Gives 4, 4, 2 and 1 stones from the bottom up. Counting starts at negative x, so the
            // wall is tall there and two courses high at the other end, where the cover mark is.
            int stones = course < 2 ? 4 : 4 - course;
            for (int i = 0; i < stones; i++)
            {
                using var laid = b.At(new(i * 1.1f - 1.75f + course % 2 * 0.25f, course * 0.55f + 0.22f, 0), b.Form.Spread(5));
                b.Box(default, new(1.08f, 0.55f, 0.75f), OldStone, bevel: b.IsNear ? 0.06f : 0);
                // At 1.12 the solid is wider than the 1.1 spacing, so neighbours overlap and close
                // the narrow gaps seen between the 1.08 stones.
                b.Solid(default, new(1.12f, 0.56f, 0.75f), Tags.Stone);
            }
        }
        b.ShadeGround(2.8f, 0.5f);
        b.Mark(MarkKind.Cover, new(1.2f, 0, -1.2f));
    })
    { CloseDetail = CloseDetail.Stone };

    /// <summary>
    /// Fine noise varies the brightness of the stone, and a broader one, with smaller factors on
    /// the position, spreads moss in larger patches.
    /// </summary>
    static Color Weathered(Vector3 at) =>
        (OldStone * (0.85f + Noise.At(at.X * 3, at.Y * 3 + at.Z) * 0.2f))
            .LerpTo(Moss, Noise.Step(0.5f, 0.9f, Noise.At(at.X * 0.6f + at.Z, at.Y * 0.7f)));
}
