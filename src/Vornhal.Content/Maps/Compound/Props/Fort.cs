namespace Vornhal.Content;

/// <summary>The compound's walls, gates and firing positions.</summary>
public static class Fort
{
    public const float WallLength = 8, TerraceHeight = 2.8f;

    public static readonly Color Tile = Color.Hex(0x2CA0A8);

    static readonly Color Ochre = Color.Hex(0xCC9458), MudBrick = Color.Hex(0x9C6438);

    /// <summary>Where on a gate tower's face, from its middle, the render has fallen.</summary>
    static readonly (float X, float Y)[] GateScars = [(-1.3f, 1.4f), (1.2f, 2.4f), (-1.4f, 5.4f), (1.4f, 6.3f), (0.3f, 9.1f)];

    /// <summary>Where on the side of a gate tower that lines the passage, across it and up, the render has fallen.</summary>
    static readonly (float X, float Y)[] PassageScars = [(-1.4f, 1.3f), (0.3f, 2.3f), (1.5f, 1.1f)];

    public static readonly Prop Wall = new(b =>
    {
        b.Block(new(0, 2.9f, 0), new(WallLength, 6.6f, 2), Ochre, Tags.Stone);
        b.Box(new(0, 5.3f, 0), new(WallLength, 0.25f, 2.2f), Ochre * 1.12f);
        b.Profile(1, Ochre * 0.92f, [(-1.6f, 0), (1.6f, 0), (1.05f, 4.6f), (-1.05f, 4.6f)]);
        b.Solid(new(0, 1, 0), new(1, 2, 3), Tags.Stone);
        MeshBuilder.BothSides(side => Merlons(b, new(0, 6.2f, side * 0.8f), WallLength, Ochre));
        if (b.IsNear)
            Weathered(b, WallLength, thickness: 2);
        b.ShadeGround(4.5f, 0.35f);
    })
    { CloseDetail = CloseDetail.Plaster };

    /// <summary>
    /// Close by, a wall of rendered earth shows its age: a foot darkened by splashed mud, and patches where the render has
    /// fallen away from the courses beneath.
    /// </summary>
    static void Weathered(PropBuilder b, float length, float thickness)
    {
        b.Box(new(0, 0.25f, 0), new(length, 0.7f, thickness + 0.04f), Ochre * 0.74f);
        MeshBuilder.BothSides(side =>
        {
            float face = side * (thickness / 2 + 0.01f);
            for (int scar = 0; scar < ScarsAFace; scar++)
            {
                // Clear of the buttress in the middle of the length.
                float x = (scar % 2 * 2 - 1) * b.Chance.Range(ButtressReach, length / 2 - 0.6f);
                var middle = new Vector2(x, b.Chance.Range(1.1f, 4.4f));
                Scar(b, middle, new(b.Chance.Range(0.3f, 0.6f), b.Chance.Range(0.2f, 0.35f)), face, Vector3.Forward * side);
            }
        });
    }

    /// <summary>
    /// A patch where the render has fallen away, on a face across X and Y: the mud brick beneath, shadowed under the broken
    /// edge above, with the bed joints of two courses across it.
    /// </summary>
    internal static void Scar(PropBuilder b, Vector2 middle, Vector2 half, float face, Vector3 outward, Color? render = null)
    {
        var bare = (render ?? Ochre).LerpTo(MudBrick, 0.3f) * b.Chance.Range(0.86f, 0.94f);
        using var unrendered = b.With(CloseDetail.None);
        var (low, high) = (middle.Y - half.Y, middle.Y + half.Y);
        b.Face([new(middle.X - half.X, low, face), new(middle.X + half.X * 0.8f, low, face),
            new(middle.X + half.X, middle.Y + half.Y * 0.6f, face), new(middle.X - half.X * 0.6f, high, face)],
            [bare, bare, bare * 0.82f, bare * 0.82f], outward);
        float reach = half.X * 0.75f, proud = MathF.Sign(Vector3.Dot(outward, Vector3.Forward)) * 0.002f;
        foreach (float course in (float[])[-0.4f, 0.3f])
        {
            float joint = middle.Y + half.Y * course;
            b.Quad(new(middle.X - reach, joint - BedJoint, face + proud), new(middle.X + reach, joint - BedJoint, face + proud),
                new(middle.X + reach, joint, face + proud), new(middle.X - reach, joint, face + proud), bare * 0.84f, outward);
        }
    }

    /// <summary>How thick the mortar between mud bricks is.</summary>
    const float BedJoint = 0.02f;

    const int ScarsAFace = 3;

    const float ButtressReach = 2.2f;

    public static readonly Prop Tower = new(b =>
    {
        const float Radius = 3.4f, Height = 10.5f;
        b.Loft(10, Ochre, [(-1, Radius * 1.1f), (Height / 2, Radius), (Height - 1.6f, Radius * 0.9f),
            (Height - 1, Radius * 1.08f), (Height, Radius * 1.08f)]);
        if (b.IsNear)
        {
            // The mud-splashed foot, standing just proud of the battered base, which narrows as it rises to half height.
            float Base(float y) => Radius * (1.1f - 0.1f * (y + 1) / (Height / 2 + 1)) + 0.03f;
            b.Loft(10, Ochre * 0.74f, [(-0.05f, Base(-0.05f)), (0.7f, Base(0.7f))], capped: false);
        }
        for (int i = 0; i < 10; i++)
        {
            using var _ = b.Turned(i * 36);
            b.Box(new(0, Height + 0.4f, Radius * 0.95f), new(1.1f, 0.9f, 0.4f), Ochre);
        }
        b.SolidPost(default, Radius, Height, Tags.Stone);
    })
    { CloseDetail = CloseDetail.Plaster };

    public static readonly Prop Gatehouse = new(b =>
    {
        using (b.With(CloseDetail.Plaster))
            Arch(b, span: 6, spring: 3.2f, top: 9, depth: 3.4f, Ochre);
        b.Box(new(0, 7.4f, 0), new(6, 0.7f, 3.5f), Tile);
        using (b.With(CloseDetail.Plaster))
            Merlons(b, new(0, 9, 1.5f), 6, Ochre);
        MeshBuilder.BothSides(side =>
        {
            using var rendered = b.With(CloseDetail.Plaster);
            b.Block(new(side * 5.2f, 5.2f, 0), new(4.4f, 11, 4.6f), Ochre, Tags.Stone);
            b.Box(new(side * 5.2f, 9.6f, 0), new(4.7f, 0.4f, 4.9f), Ochre * 1.12f);
            foreach (int face in (int[])[0, 180])
            {
                using var _ = b.Turned(face);
                Merlons(b, new(side * 5.2f, 10.7f, 2.1f), 4.4f, Ochre);
                using (b.With(CloseDetail.None))
                {
                    using (b.With(Palette.RoomLight))
                        Panel(b, new(side * 5.2f, 7.4f, 2.32f), 0.6f, 1.5f, Palette.DimRoom);
                    b.Box(new(side * 5.2f, 5.2f, 2.35f), new(1.4f, 3, 0.05f), Palette.EnemyRed * 0.8f);
                    WallLamp(b, new(side * 3.6f, 3.2f, 2.3f));
                }
                if (b.IsNear)
                    RenderScars(b, new(side * 5.2f, 0, 2.31f), mirror: side * (face == 0 ? 1 : -1));
            }
            if (!b.IsNear)
                return;
            b.Box(new(side * 5.2f, 0.25f, 0), new(4.44f, 0.7f, 4.64f), Ochre * 0.74f);
            // The tower's side along the passage, where carts and shoulders have rubbed the render off.
            using var passage = b.At(new(side * 2.99f, 0, 0), yaw: side * -90);
            foreach (var (x, y) in PassageScars)
            {
                var middle = new Vector2(x + b.Chance.Spread(0.2f), y + b.Chance.Spread(0.2f));
                Scar(b, middle, new(b.Chance.Range(0.3f, 0.5f), b.Chance.Range(0.18f, 0.28f)), 0, Vector3.Forward);
            }
        });
    });

    /// <summary>
    /// Patches where the render has fallen from a gate tower's front or back, clear of the banner and the window: each in a
    /// place of its own on the face, nudged a little.
    /// </summary>
    static void RenderScars(PropBuilder b, Vector3 faceMiddle, float mirror)
    {
        foreach (var (x, y) in GateScars)
        {
            var middle = new Vector2(faceMiddle.X + mirror * x + b.Chance.Spread(0.2f), y + b.Chance.Spread(0.25f));
            Scar(b, middle, new(b.Chance.Range(0.3f, 0.55f), b.Chance.Range(0.2f, 0.32f)), faceMiddle.Z, Vector3.Forward);
        }
    }

    /// <summary>A room over a passage that runs along Z, 6 m wide and 8 m long.</summary>
    public static readonly Prop Archway = new(b =>
    {
        var stone = Color.Hex(0xE0BC88);
        using (b.With(CloseDetail.Plaster))
            Arch(b, span: 5.4f, spring: 2.4f, top: 6.4f, depth: 7.6f, stone);
        b.Box(new(0, 5.7f, 0), new(6, 0.45f, 7.7f), Tile);
        MeshBuilder.BothSides(side =>
        {
            using (b.With(CloseDetail.Plaster))
            {
                b.Block(new(side * 2.87f, 3.2f, 0), new(0.34f, 6.4f, 7.6f), stone, Tags.Stone);
                Merlons(b, new(0, 6.4f, side * 3.6f), 6, stone);
            }
            Props.Lantern(b, new(0, 4.3f, side * 3));
        });
    });

    /// <summary>Shuts an archway.</summary>
    public static readonly Prop Gate = new(b =>
    {
        for (int plank = 0; plank < 12; plank++)
            b.Box(new(plank * 0.45f - 2.475f, 1.9f, 0), new(0.43f, 3.8f, 0.14f), Palette.Wood * b.Form.Range(0.9f, 1.2f));
        foreach (float y in (float[])[0.6f, 1.9f, 3.2f])
            b.Box(new(0, y, 0), new(5.4f, 0.18f, 0.22f), Palette.Iron);
        b.Solid(new(0, 2.5f, 0), new(5.6f, 5, 0.3f), Tags.Wood);
    });

    /// <summary>A shut gate in the outer wall.</summary>
    public static readonly Prop Postern = new(b =>
    {
        using (b.With(CloseDetail.Plaster))
            b.Block(new(0, 3, 0.3f), new(6, 6, 1), Ochre * 1.1f, Tags.Stone);
        Door(b, new(0, 0, 0.82f), 4.2f, 5, Palette.WoodDark);
        b.Box(new(0, 2.3f, 0.85f), new(0.1f, 4.6f, 0.06f), Palette.Iron);
        b.Box(new(0, 1.8f, 0.88f), new(4.4f, 0.22f, 0.12f), Palette.Iron);
        WallLamp(b, new(2.6f, 3.4f, 0.8f));
    });

    /// <summary>
    /// A low blockhouse, 6 by 5 m, with sandbags on its roof, stairs up its right side and a ladder up its left.
    /// </summary>
    public static readonly Prop Terrace = new(b =>
    {
        var plaster = Color.Hex(0xDCB884);
        using (b.With(CloseDetail.Plaster))
        {
            b.Block(new(0, TerraceHeight / 2, 0), new(6, TerraceHeight, 5), plaster, Tags.Stone);
            b.Box(new(0, 0.3f, 0), new(6.1f, 1, 5.1f), plaster * 0.8f);
            b.Stairs(new(3.9f, 0, 3.8f), new(3.9f, TerraceHeight, -0.7f), 1.8f, plaster * 0.9f, Tags.Stone);
            // The flight is built up on brick, so that nobody crawls into the dark under its steps.
            b.Profile(1.8f, plaster * 0.84f, [(3.3f, 0), (-0.7f, 0), (-0.7f, TerraceHeight - 0.3f)], x: 3.9f);
        }
        b.Solid(new(3.9f, 0.8f, 0.15f), new(1.8f, 1.6f, 1.7f), Tags.Stone);
        MeshBuilder.BothSides(side =>
        {
            if (!b.IsNear)
                return;
            using var _ = b.At(new Vector3(3.9f + side * 0.9f, 0, 0), yaw: side * 90);
            Scar(b, new(b.Chance.Spread(0.1f), b.Chance.Range(0.7f, 0.9f)), new(0.3f, 0.18f), 0.01f, Vector3.Forward, plaster);
        });
        using (b.With(CloseDetail.Plaster))
            b.Block(new(3.9f, TerraceHeight / 2, -1.6f), new(1.8f, TerraceHeight, 1.8f), plaster, Tags.Stone);
        using (b.Turned(-90))
            Props.WallLadder(b, new(-1, 0, 3), TerraceHeight);
        MeshBuilder.BothSides(side =>
        {
            using (b.At(new Vector3(side * 1.5f, TerraceHeight, 2.1f), scale: 0.72f))
                b.Add(Props.Sandbags.Model(0, b.Detail).Mesh);
            using (b.With(Palette.RoomLight))
                b.Box(new(side * 1.7f, 1.8f, 2.5f), new(1, 0.35f, 0.06f), Palette.DimRoom);
            // The awning's poles stop the body, and its struts and cloth hang above the eye of one who stands under it.
            b.Beam(new(side * 2.6f, TerraceHeight, -2.2f), new(side * 2.6f, TerraceHeight + 3.3f, -2.2f), 0.1f, Palette.WoodDark);
            b.SolidPost(new(side * 2.6f, TerraceHeight, -2.2f), 0.1f, 3.3f, Tags.Wood);
            b.Beam(new(side * 2.6f, TerraceHeight + 2.35f, -2.2f), new(side * 2.6f, TerraceHeight + 2.8f, 0), 0.07f,
                Palette.WoodDark);
        });
        b.Solid(new(0, TerraceHeight + 0.3f, 2.1f), new(5.4f, 0.6f, 0.5f), Tags.Dirt);
        Bazaar.Awning(b, new(0, TerraceHeight + 3.3f, -2.3f), 5.4f, 2.4f, Palette.Olive);
        // A door in a pale surround, with a lamp beside it as on the houses, so that by night it is not a hole in the wall; the
        // lamp hangs from the top of the wall, above the head of one who walks past the door.
        Panel(b, new(0, -0.12f, 2.53f), 1.5f, 2.47f, Color.Hex(0xF4E8D0));
        Door(b, new(0, 0, 2.57f), 1.2f, 2.2f, Palette.Wood);
        WallLamp(b, new(1.1f, TerraceHeight - 0.45f, 2.5f));
        Props.Lantern(b, new(-1.6f, TerraceHeight + 2.4f, -0.6f));
        b.Mark(MarkKind.Lookout, new(0, TerraceHeight, 1.1f));
        b.ShadeGround(5, 0.45f);
    });

    /// <summary>The clock tower, seen from every court.</summary>
    public static readonly Prop Spire = new(b =>
    {
        var stone = Color.Hex(0xE4C494);
        using (b.With(CloseDetail.Plaster))
            b.Block(new(0, 10, 0), new(4.6f, 20, 4.6f), stone, Tags.Stone);
        foreach (float y in (float[])[8, 14.5f, 20])
            b.Box(new(0, y, 0), new(5.1f, 0.6f, 5.1f), y < 20 ? Tile : stone * 1.1f);
        for (int side = 0; side < 4; side++)
        {
            using var _ = b.Turned(side * 90);
            b.Box(new(1.7f, 21.8f, 1.7f), new(0.6f, 3, 0.6f), stone);
            using (b.With(Palette.RoomLight))
                Panel(b, new(0, 10, 2.32f), 0.9f, 2.6f, Palette.DimRoom);
            b.Beam(new(0, 17.3f, 2.42f), new(0, 18.3f, 2.42f), 0.12f, Palette.Rubber);
            b.Beam(new(0, 17.3f, 2.42f), new(0.7f, 17, 2.42f), 0.12f, Palette.Rubber);
            using (b.With(Finish.Glowing(0.9f)))
                b.Tube(new(0, 17.3f, 2.2f), new(0, 17.3f, 2.38f), 14, Palette.Cream, [1.35f]);
        }
        b.Box(new(0, 23.4f, 0), new(4.6f, 0.4f, 4.6f), stone);
        TiledRoof(b, Vector3.Up * 23.6f, new(5.6f, 2.6f, 5.6f));
        Props.Lantern(b, Vector3.Up * 22);
    });

    public static readonly Prop FuelTank = new(b =>
    {
        using (b.With(Finish.Metal))
            b.Tube(new(-3.4f, 2, 0), new(3.4f, 2, 0), b.ByDetail(12, 10, 6), Color.Hex(0xC8CCC4),
                [1, 1.4f, 1.4f, 1.4f, 1.4f, 1.4f, 1.4f, 1]);
        using (b.With(CloseDetail.Concrete))
            MeshBuilder.BothSides(side => b.Box(new(side * 2, 0.6f, 0), new(0.5f, 1.2f, 2.4f), Palette.Concrete));
        b.Solid(new(0, 1.6f, 0), new(6.6f, 3.2f, 2.6f), Tags.Metal);
        b.ShadeGround(4);
    });

    /// <summary>The masonry over a round arch that is walked through along Z.</summary>
    public static void Arch(PropBuilder b, float span, float spring, float top, float depth, Color color)
    {
        int steps = b.ByDetail(10, 8, 4);
        float radius = span / 2, crown = spring + radius;
        b.Solid(new(0, (crown + top) / 2, 0), new(span, top - crown, depth), Tags.Stone);
        using var _ = b.Turned(90);
        b.Profile(depth, color,
        [
            .. Enumerable.Range(0, steps + 1)
                .Select(i => (radius * Maths.Sin(i * 180f / steps - 90), spring + radius * Maths.Sin(i * 180f / steps))),
            (radius + 0.01f, top), (-radius - 0.01f, top),
        ]);
    }

    /// <summary>A flat, round-headed shape that faces +Z.</summary>
    /// <summary>A round-headed panel facing +Z; given a strip across it, only the part of it between those two sides.</summary>
    public static void Panel(PropBuilder b, Vector3 sill, float width, float height, Color color,
        (float Left, float Right)? strip = null)
    {
        float half = width / 2;
        using var _ = b.At(sill);
        Vector3[] outline =
        [
            new(-half, 0, 0), new(half, 0, 0), new(half, height - half, 0), new(half * 0.6f, height - half * 0.2f, 0),
            new(0, height, 0),
            new(half * -0.6f, height - half * 0.2f, 0), new(-half, height - half, 0),
        ];
        if (strip is var (left, right))
            outline = Beside(Beside(outline, left, keep: 1), right, keep: -1);
        if (outline.Length >= 3)
            b.Face(outline, [color], Vector3.Forward);
    }

    /// <summary>
    /// A round-headed door facing +Z. Close by, it is boards, each a little lighter or darker, with dark seams between them
    /// and grime at the foot.
    /// </summary>
    public static void Door(PropBuilder b, Vector3 sill, float width, float height, Color color)
    {
        if (!b.IsNear)
        {
            Panel(b, sill, width, height, color);
            return;
        }
        Panel(b, sill, width, height, color * 0.45f);
        int boards = (int)MathF.Round(width / 0.3f);
        float foot = Vector3.Transform(sill, b.Placement).Y;
        using var grime = b.Toned(point => float.Lerp(0.72f, 1.04f, Noise.Step(foot, foot + 0.9f, point.Y)));
        for (int board = 0; board < boards; board++)
        {
            float left = width * board / boards - width / 2, right = left + width / boards;
            Panel(b, sill + Vector3.Forward * 0.02f, width, height, color * b.Chance.Range(0.88f, 1.08f),
                (left + 0.012f, right - 0.012f));
        }
    }

    /// <summary>The part of a convex outline east of a line across X (1) or west of it (-1).</summary>
    static Vector3[] Beside(Vector3[] outline, float x, int keep)
    {
        List<Vector3> kept = [];
        for (int i = 0; i < outline.Length; i++)
        {
            Vector3 from = outline[i], to = outline[(i + 1) % outline.Length];
            bool fromIn = (from.X - x) * keep >= 0, toIn = (to.X - x) * keep >= 0;
            if (fromIn)
                kept.Add(from);
            if (fromIn != toIn)
                kept.Add(Vector3.Lerp(from, to, (x - from.X) / (to.X - from.X)));
        }
        return [.. kept];
    }

    public static void Merlons(PropBuilder b, Vector3 middle, float length, Color color)
    {
        int count = (int)MathF.Round(length / 1.5f);
        for (int i = 0; i < count; i++)
            b.Box(middle + new Vector3((i + 0.5f) * length / count - length / 2, 0.4f, 0), new(0.84f, 0.8f, 0.4f), color);
    }

    public static void TiledRoof(PropBuilder b, Vector3 eaves, Vector3 size)
    {
        using var place =
            b.At(Matrix4x4.CreateRotationY(MathF.PI / 4) * Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(eaves));
        b.Loft(4, Color.Hex(0xB85C38), [(0, 0.71f), (0.35f, 0.42f), (1, 0.01f)]);
    }

    public static void WallLamp(PropBuilder b, Vector3 bracket)
    {
        b.Beam(bracket + Vector3.Up * 0.45f, bracket + new Vector3(0, 0.45f, 0.8f), 0.05f, Palette.Iron);
        Props.Lantern(b, bracket + Vector3.Forward * 0.75f);
    }
}
