/*
 * Builds the port's larger structures, from the shed and the oil tank to the perimeter wall and
 * the works beyond it. Each is a Prop whose recipe draws into a builder, and in several b.IsFar
 * and b.IsNear decide how much is drawn. Warehouse builds one half twice, half a turn apart,
 * through ShedWall, which calls Luminaire, Cladding and Girt, and furnishes it with Rack. The wall
 * gets its close faces from CastPanel, toned by Weathering. Many layers lie a centimetre or less
 * apart, so depths in one method depend on those in another.
 */
namespace Vornhal.Content;

public static partial class Harbour
{
    public const float WallLength = 8, ShedHalfLength = 14, ShedDoorWidth = 5.4f, ShedDoorHeight = 4.2f, ShedTop = Ridge + 0.15f;

    const float ShedHalfWidth = 10, Eaves = 6.5f, Ridge = 9.2f, WallThickness = 0.4f;

    /// <summary>20 by 28 m, with a wide door in each gable and in each side, and racks within.</summary>
    public static Prop Warehouse(Color paint) => new(b =>
    {
        // Each pass builds a gable wall, a long wall, one roof slope and half the fittings, one of
        // the two turned by 180 degrees. Whatever is added here therefore appears twice, the
        // second time at the opposite spot across the middle of the floor.
        MeshBuilder.BothSides(side =>
        {
            using var _ = b.Turned(side < 0 ? 180 : 0);
            ShedWall(b, ShedHalfWidth, ShedHalfLength, paint);
            using (b.Turned(90))
            {
                ShedWall(b, ShedHalfLength, ShedHalfWidth, paint);
                // Fills the triangle between eaves and ridge, 14 m along the turned X axis, which
                // is a gable end. The two passes together close both gables.
                b.Profile(WallThickness, paint * 0.85f, [(-ShedHalfWidth, Eaves), (ShedHalfWidth, Eaves), (0, Ridge)],
                    x: ShedHalfLength);
            }
            // The slope starts 0.7 m outside the wall, and the extra 1.4 m of width gives the same
            // overhang past each gable. Over the wall itself it has risen to about 6.64, clear of
            // the eaves at 6.5.
            b.Ramp(new(ShedHalfWidth + 0.7f, Eaves - 0.05f, 0), new(0, ShedTop, 0), ShedHalfLength * 2 + 1.4f, Palette.Steel,
                Tags.Metal);
            // No rack reaches between -3.9 and 3.9, which keeps the side door, 2.7 m to either
            // hand, clear.
            foreach (float z in (float[])[-10.5f, -6, 6, 10.5f])
                Rack(b, new(8.7f, 0, z));
            Props.CrateAt(b, new(3.6f, 0, 7), 1.2f, Palette.WoodLight);
            Props.CrateAt(b, new(4.9f, 0, 7.1f), 1.1f, Palette.Olive, yaw: 8);
            b.Mark(MarkKind.Cover, new(4.2f, 0, 5.8f));
            foreach (float z in (float[])[2.5f, 9])
            {
                b.Box(new(0, Eaves, z), new(ShedHalfWidth * 2, 0.3f, 0.2f), Palette.Iron);
                // With both passes the four lamps hang at (-2, -9), (4, -2.5), (-4, 2.5) and (2,
                // 9), so they alternate across the shed.
                Luminaire(b, new(z > 5 ? 2 : -4, Eaves - 0.3f, z), brightness: 4.5f, range: 12, aimed: false);
            }
        });
        // Placed once, outside the two passes, as it spans the whole shed. Its sides at 9.85 and
        // 13.85 end within the thickness of the walls.
        b.Indoors(Vector3.Up * Ridge / 2, new(ShedHalfWidth * 2 - 0.3f, Ridge, ShedHalfLength * 2 - 0.3f), openness: 0.95f);
    });

    /// <summary>The harbour master's tower.</summary>
    public static readonly Prop ControlTower = new(b =>
    {
        b.Block(new(0, 1.8f, 0), new(9, 3.6f, 9), Palette.Cream, Tags.Stone);
        b.Block(new(0, 3.7f, 0), new(9.6f, 0.3f, 9.6f), Blue, Tags.Stone);
        b.Block(new(0, 9.5f, 0), new(4, 12, 4), Palette.Cream, Tags.Stone);
        b.Box(new(0, 16.8f, 0), new(7, 3, 7), Blue, bevel: 0.3f);
        b.Box(new(0, 18.4f, 0), new(8, 0.3f, 8), Whitewash);
        b.Tube(Vector3.Up * 18, Vector3.Up * 24, 4, Palette.Iron, [0.15f, 0.05f]);
        b.Box(new(0, 20, 0), new(3, 0.3f, 0.3f), Whitewash);
        b.Halo(Vector3.Up * 24, WarningGlare, 1.4f);
        // The square plan lets one side's windows and lamp serve all four. The windows stand 3.5,
        // 4.5 and 2 m out, half the width of cab, base and shaft, so a change to a block's width
        // must be carried over here.
        for (int side = 0; side < 4; side++)
        {
            using var _ = b.Turned(side * 90);
            Windows(b, new(0, 17, 3.5f), 0, count: 4, pitch: 1.5f, new(1.3f, 1.3f));
            Windows(b, new(0, 2, 4.5f), 0, count: 4, pitch: 2, new(1.2f, 1.1f), lit: 0.5f);
            Windows(b, new(0, 10, 2), 0, count: 1, pitch: 0, new(0.6f, 7), lit: 0);
            b.Shine(new Lamp(new(0, 5, 7), Lamp.Warm * 2.5f, 11));
        }
        b.ShadeGround(8, 0.5f);
    });

    public static readonly Prop Cabin = new(variants: 2, recipe: b =>
    {
        b.Block(new(0, 1.4f, 0), new(6, 2.8f, 3), b.Form.Pick(Whitewash, Palette.Cream), Tags.Metal);
        b.Box(new(0, 2.85f, 0), new(6.4f, 0.2f, 3.4f), Blue);
        b.Box(new(2, 1.05f, 1.5f), new(0.95f, 2.1f, 0.08f), Blue);
        Windows(b, new(-1, 1.7f, 1.5f), 0, count: 2, pitch: 1.7f, new(1.3f, 0.9f));
        Windows(b, new(0, 1.7f, -1.5f), 180, count: 3, pitch: 1.7f, new(1.3f, 0.9f), lit: 0.5f);
        Props.Lantern(b, new(2, 2.4f, 1.9f));
        b.ShadeGround(4, 0.45f);
    });

    /// <summary>9 m high and 13 across.</summary>
    public static readonly Prop OilTank = new(b =>
    {
        const float Radius = 6.5f, Height = 9;
        int sides = b.ByDetail(20, 20, 12);
        using (b.With(CloseDetail.Concrete))
            b.Loft(sides, Palette.Concrete, [(0, Radius + 0.3f), (0.5f, Radius + 0.3f)]);
        if (b.IsNear)
        {
            // Close by, the courses of plate it was welded from, each a little apart in tone, darker towards the foot, and the
            // seams between them.
            using var plates = b.Varied(0.05f);
            // Five courses of 1.1 m fill the 5.5 m from the foot ring to the teal band, starting
            // at 0.5, 1.6, 2.7, 3.8 and 4.9.
            for (float foot = 0.5f; foot < 6; foot += TankCourse)
            {
                float top = MathF.Min(foot + TankCourse, 6);
                b.Loft(sides, Whitewash * (b.Chance.Range(0.93f, 1) - (foot < 1 ? 0.06f : 0)), [(foot, Radius), (top, Radius)],
                    capped: false);
                b.Loft(sides, Whitewash * 0.78f, [(top - 0.03f, Radius + 0.02f), (top + 0.03f, Radius + 0.02f)], capped: false);
                // The parity test sits in the loop's condition, so for the courses at 0.5, 2.7 and
                // 4.9 the loop ends at once. For the other two foot / TankCourse gives 1.45 and
                // 3.45, and they draw upright seams.
                for (int plate = 0; (int)(foot / TankCourse) % 2 == 1 && plate < sides; plate++)
                {
                    // Every other course's plates meet halfway across the facets of the ones below and above.
                    var outward = Vector3.FromYaw(plate * 360f / sides);
                    // A facet's middle lies nearer the axis than its corners: 6.5 * cos(9°) is
                    // 6.42 with 20 sides. Without the cosine the seam would float 8 cm off the
                    // plate.
                    var middle = outward * (Radius * MathF.Cos(MathF.PI / sides) + 0.015f);
                    var across = new Vector3(outward.Z, 0, -outward.X) * 0.03f;
                    b.Quad(middle - across + Vector3.Up * foot, middle + across + Vector3.Up * foot,
                        middle + across + Vector3.Up * top, middle - across + Vector3.Up * top, Whitewash * 0.8f, outward);
                }
            }
        }
        else
        {
            b.Loft(sides, Whitewash, [(0.5f, Radius), (3, Radius), (6, Radius)], capped: false);
        }
        b.Loft(sides, Teal, [(6, Radius), (7.2f, Radius)], capped: false);
        b.Loft(sides, Whitewash, [(7.2f, Radius), (Height - 0.1f, Radius), (Height, Radius - 0.3f)]);
        // Six slabs through the axis, 30 degrees apart, give a solid of twelve sides that comes
        // close to the round tank. Each is 0.53 of the radius wide because a side of such a
        // polygon is 2 * tan(15°), or 0.536, of it.
        for (int slab = 0; slab < 6; slab++)
        {
            using var _ = b.Turned(slab * 30);
            b.Solid(Vector3.Up * Height / 2, new(Radius * 0.53f, Height, Radius * 1.97f), Tags.Metal);
        }
        b.Tube(new(0, 0, Radius + 0.3f), new(0, Height + 0.3f, Radius + 0.3f), 6, SafetyYellow, [0.2f]);
        b.SolidPost(new(0, 0, Radius + 0.3f), 0.2f, Height, Tags.Metal);
        b.ShadeGround(Radius + 3.5f, 0.7f);
    });

    /// <summary>How high one course of a tank's plates is.</summary>
    const float TankCourse = 1.1f;

    /// <summary>The perimeter: concrete panels under wire.</summary>
    public static readonly Prop Wall = new(b =>
    {
        b.Block(new(0, 1.6f, 0), new(WallLength, 3.2f, 0.4f), Palette.Concrete, Tags.Stone);
        // One post, at the left end: in a row the next section brings the post for the right end.
        b.Box(new(-WallLength / 2, 1.75f, 0), new(0.6f, 3.5f, 0.7f), Palette.Concrete * 0.8f);
        b.Box(new(0, 0.9f, 0), new(WallLength, 0.5f, 0.44f), Blue);
        if (b.IsFar)
            return;
        using (b.With(CloseDetail.None))
            Railing(b, new(-WallLength / 2, 3.1f, 0), new(WallLength / 2, 3.1f, 0), Palette.Iron);
        b.Box(new(0, 3.24f, 0), new(WallLength, 0.12f, 0.5f), Palette.Concrete * 1.1f);
        b.Box(new(0, 0.12f, 0), new(WallLength, 0.24f, 0.48f), Palette.Concrete * 0.7f);
        const float Panel = WallLength / WallPanels;
        for (int panel = 0; panel < WallPanels; panel++)
        {
            float x = (panel + 0.5f) * Panel - WallLength / 2;
            // The first panel draws no joint, since its left edge is where the post stands. The
            // others put theirs at -1.33 and 1.33.
            if (panel > 0)
                b.Box(new(x - Panel / 2, 1.6f, 0), new(0.08f, 3.2f, 0.43f), Palette.Concrete * 0.68f);
            if (!b.IsNear)
                continue;
            // Each panel was cast on its own day, and the rain has run down it since.
            CastPanel(b, new(x, 1.92f), new(Panel - 0.2f, 2.3f), Palette.Concrete * b.Form.Range(0.88f, 1.05f));
            for (int streak = 0; streak < 2; streak++)
            {
                float length = b.Form.Range(0.6f, 1.8f);
                // Depths are stacked: wall face at 0.2, cast panel 0.21, tie holes 0.212, streaks
                // and joints 0.215, blue band 0.22. Keep them apart and in this order, or one
                // layer hides or flickers through another.
                b.Box(new(x + b.Form.Spread(Panel * 0.35f), 3.07f - length / 2, 0), new(b.Form.Range(0.15f, 0.4f), length, 0.43f),
                    Palette.Concrete * 0.8f);
            }
        }
    })
    { CloseDetail = CloseDetail.Concrete };

    /// <summary>
    /// A precast panel's two faces, just proud of the wall, in patches a little apart in tone where the shuttering's boards
    /// left their mark.
    /// </summary>
    static void CastPanel(PropBuilder b, Vector2 middle, Vector2 size, Color tone)
    {
        var patch = size / CastPatches;
        MeshBuilder.BothSides(face =>
        {
            float z = face * 0.21f;
            for (int i = 0; i < CastPatches * CastPatches; i++)
            {
                var corner = middle - size / 2 + patch * new Vector2(i % CastPatches, i / CastPatches);
                float low = corner.Y - middle.Y, high = low + patch.Y;
                // Each patch runs between two tones. Across the 2.3 m panel Weathering gives 0.8
                // at the foot, 1 in the middle and 0.92 at the head, before the random 3% either
                // way.
                var foot = tone * (b.Chance.Range(0.97f, 1.03f) * Weathering(low, size.Y));
                var head = tone * (b.Chance.Range(0.97f, 1.03f) * Weathering(high, size.Y));
                b.Face([new(corner.X, corner.Y, z), new(corner.X + patch.X, corner.Y, z),
                    new(corner.X + patch.X, corner.Y + patch.Y, z), new(corner.X, corner.Y + patch.Y, z)],
                    [foot, foot, head, head], Vector3.Forward * face);
            }
            // The holes left by the shuttering's ties, in rows across the panel, filled darker than the face.
            for (int i = 0; i < TieColumns * TieRows; i++)
            {
                var across = new Vector2((i % TieColumns + 0.5f) / TieColumns, (i / TieColumns + 0.5f) / TieRows);
                var hole = middle + size * (across - new Vector2(0.5f));
                float proud = z + face * 0.002f, half = 0.03f;
                b.Quad(new(hole.X - half, hole.Y - half, proud), new(hole.X + half, hole.Y - half, proud),
                    new(hole.X + half, hole.Y + half, proud), new(hole.X - half, hole.Y + half, proud), tone * 0.55f,
                    Vector3.Forward * face);
            }
        });
    }

    /// <summary>
    /// A panel's tone at a height from its middle: splashed darker from the road at its foot, and a little darker at its
    /// head, where the rain runs off the coping.
    /// </summary>
    static float Weathering(float height, float panelHeight) =>
        height < 0 ? 1 - 0.2f * Maths.Clamp01(-2 * height / panelHeight) : 1 - 0.08f * Maths.Clamp01(2 * height / panelHeight);

    /// <summary>How the tie holes are set out across and up a precast panel.</summary>
    const int TieColumns = 3, TieRows = 2;

    /// <summary>Patches across and up a precast panel.</summary>
    const int CastPatches = 3;

    /// <summary>The precast panels that make up a length of the perimeter wall.</summary>
    const int WallPanels = 3;

    /// <summary>A deck over a road that runs along Z, 6 m up.</summary>
    public static readonly Prop Gantry = new(b =>
    {
        // The legs stand 12.6 m apart inside, which spans the 8.4 m roadway. The deck's top is at
        // 6 exactly, where the lookout mark is set, and the signs hang down to 4.7.
        const float Deck = 6, Reach = 6.6f;
        b.Block(new(0, Deck - 0.15f, 0), new(Reach * 2 + 1, 0.3f, 1.5f), Palette.Steel, Tags.Metal);
        MeshBuilder.BothSides(side =>
        {
            b.Block(new(side * Reach, Deck / 2 - 0.1f, 0), new(0.6f, Deck - 0.2f, 0.9f), Blue, Tags.Metal);
            b.Beam(new(side * Reach, Deck - 2, 0), new(side * (Reach - 2), Deck - 0.2f, 0), 0.25f, Blue);
            b.Box(new(side * 2.6f, Deck - 0.8f, 0), new(3.2f, 1, 0.2f), Color.Hex(0x2C7454));
            b.Box(new(side * 2.6f, Deck - 0.8f, 0), new(2.2f, 0.18f, 0.24f), Whitewash);
            // Here side picks front and back, where the lines above use it for left and right.
            Railing(b, new(-Reach, Deck - 0.3f, side * 0.75f), new(Reach, Deck - 0.3f, side * 0.75f), SafetyYellow);
            Luminaire(b, new(side * 4.8f, Deck - 0.5f, 0), brightness: 6, range: 10);
        });
        b.Mark(MarkKind.Lookout, Vector3.Up * Deck);
    });

    /// <summary>A works building beyond the wall, 24 m wide.</summary>
    public static readonly Prop Works = new(variants: 6, recipe: b =>
    {
        int storeys = b.Form.Pick(2, 3, 3, 4, 5);
        float height = storeys * 3.2f + 1;
        var brick = b.Form.Pick(Color.Hex(0x9C6450), Color.Hex(0xB8A888), Color.Hex(0x788894), Color.Hex(0x8C7868));
        b.Box(Vector3.Up * height / 2, new(22, height, 12), brick);
        b.Box(Vector3.Up * height, new(22.6f, 0.5f, 12.6f), Palette.Iron);
        b.Box(new(b.Form.Spread(7), height + 1.2f, 0), new(4, 2.4f, 4), brick * 0.8f);
        // Starts at one, so the ground floor has no windows. Three storeys give a height of 10.6
        // and rows at 5.2 and 8.4.
        for (int storey = 1; storey < storeys; storey++)
            Windows(b, new(0, storey * 3.2f + 2, 6), 0, count: 7, pitch: 2.9f, new(1.7f, 1.4f), lit: 0.25f);
        if (b.Form.Odds(0.4f))
            b.Loft(6, Rust, [(height, 1.2f, 1.2f, -3), (height + 13, 0.8f, 0.8f, -3)]);
    });

    /// <summary>
    /// Builds one wall with its outside towards +Z, around a door in the middle; Warehouse turns
    /// the frame for the others. halfWidth is half of the wall's own length, so the long walls pass
    /// 14 and stand at z 10.
    /// </summary>
    static void ShedWall(PropBuilder b, float halfWidth, float z, Color paint)
    {
        const float Jamb = ShedDoorWidth / 2;
        b.Block(new(0, (Eaves + ShedDoorHeight) / 2, z), new(ShedDoorWidth, Eaves - ShedDoorHeight, WallThickness), paint,
            Tags.Metal);
        b.Box(new(0, ShedDoorHeight + 0.2f, z), new(ShedDoorWidth + 0.6f, 0.5f, 0.8f), Palette.Iron);
        Luminaire(b, new(0, Eaves - 0.8f, z + 1), brightness: 6, range: 10);
        MeshBuilder.BothSides(side =>
        {
            float middle = side * (halfWidth + Jamb) / 2, width = halfWidth - Jamb;
            b.Block(new(middle, Eaves / 2, z), new(width, Eaves, WallThickness), paint, Tags.Metal);
            using (b.With(CloseDetail.Concrete))
                b.Box(new(middle, 0.5f, z), new(width + 0.1f, 1, WallThickness + 0.2f), Palette.Concrete);
            b.Box(new(side * Jamb, ShedDoorHeight / 2, z), new(0.3f, ShedDoorHeight, 0.7f), SafetyYellow);
            // The cast rounds down: a gable's panel, 7.3 m wide, gets three windows and a long
            // wall's, 11.3 m wide, gets five.
            Windows(b, new(middle, 5.4f, z + WallThickness / 2), 0, (int)(width / 2), pitch: 1.8f, new(1.3f, 0.7f), lit: 0.85f);
            // Ribs start 0.7 m past the jamb, 0.9 m apart. Cladding repeats both numbers to leave
            // out its troughs there, and RibProud is half of the 0.14 added here, so change them
            // together. From 1 to 4.8 m high, they fill the space between plinth and windows.
            for (float x = Jamb + 0.7f; !b.IsFar && x < halfWidth; x += 0.9f)
                b.Box(new(side * x, 2.9f, z), new(0.14f, 3.8f, WallThickness + 0.14f), paint * 0.78f);
            if (!b.IsNear)
                return;
            Cladding(b, side, Jamb, halfWidth, z + WallThickness / 2 + 0.01f, Vector3.Forward, paint);
            Cladding(b, side, Jamb, halfWidth, z - WallThickness / 2 - 0.01f, -Vector3.Forward, paint * 0.92f);
            foreach (float y in (float[])[GirtLow, GirtHigh])
                Girt(b, side * (Jamb + 0.2f), side * (halfWidth - 0.1f), y, z - WallThickness / 2 - RibProud);
        });
    }

    /// <summary>A rail inside the wall that the sheets are fixed to, bolted across the ribs.</summary>
    static void Girt(PropBuilder b, float from, float to, float y, float back)
    {
        // back is the front of the ribs, and the rail reaches 0.1 m further into the shed. Front,
        // top and underside are drawn; the back lies against the ribs.
        const float Depth = 0.1f, Half = 0.08f;
        float front = back - Depth;
        var steel = Palette.Steel * 0.8f;
        b.Quad(new(from, y - Half, front), new(to, y - Half, front), new(to, y + Half, front), new(from, y + Half, front), steel,
            -Vector3.Forward);
        b.Quad(new(from, y + Half, front), new(to, y + Half, front), new(to, y + Half, back), new(from, y + Half, back), steel * 1.15f,
            Vector3.Up);
        b.Quad(new(from, y - Half, front), new(to, y - Half, front), new(to, y - Half, back), new(from, y - Half, back), steel * 0.6f,
            Vector3.Down);
    }

    /// <summary>How high the girts run inside a shed wall, and how far the ribs stand proud of the sheets.</summary>
    const float GirtLow = 2.5f, GirtHigh = 4.6f, RibProud = 0.07f;

    /// <summary>
    /// A face of a shed wall, close by: the troughs of the profiled sheets between the ribs, and the grime splashed up above the
    /// plinth, by the rain outside and by wheels and brooms within.
    /// </summary>
    static void Cladding(PropBuilder b, int side, float from, float to, float face, Vector3 outward, Color paint)
    {
        const float Plinth = 1, Grime = 0.5f, Trough = 0.12f;
        for (float x = from + 0.4f; x < to - 0.1f; x += CladdingPitch)
        {
            // Leaves out the troughs that fall on a rib. With from at 2.7, x 3.1 gives -0.33 and
            // is drawn, 3.4 gives 0 and is skipped, 3.7 and 4.0 are drawn. The margin of 0.1 also
            // absorbs rounding as x is summed up.
            if (MathF.Abs((x - from - 0.7f) / 0.9f - MathF.Round((x - from - 0.7f) / 0.9f)) < 0.1f)
                continue;
            float left = side * (x - Trough / 2), right = side * (x + Trough / 2);
            b.Quad(new(left, Plinth, face), new(right, Plinth, face), new(right, Eaves - 0.05f, face),
                new(left, Eaves - 0.05f, face), paint * b.Chance.Range(0.84f, 0.9f), outward);
        }
        float near = side * from, far = side * to;
        b.Face([new(near, Plinth, face), new(far, Plinth, face), new(far, Plinth + Grime, face), new(near, Plinth + Grime, face)],
            [paint * 0.72f, paint * 0.72f, paint * 0.95f, paint * 0.95f], outward);
    }

    /// <summary>Between one trough of the sheets and the next; every third falls on a rib.</summary>
    const float CladdingPitch = 0.3f;

    static void Rack(PropBuilder b, Vector3 foot)
    {
        using var _ = b.At(foot);
        // One solid for the whole rack; the loads have none of their own.
        b.Solid(Vector3.Up * 2, new(1.4f, 4, 4.2f), Tags.Wood);
        for (int shelf = 0; shelf < 3; shelf++)
        {
            float y = 0.2f + shelf * 1.35f;
            b.Box(Vector3.Up * y, new(1.4f, 0.12f, 4.2f), CraneOrange);
            for (int i = -1; !b.IsFar && i <= 1; i++)
            {
                // At most 1.15, so loads pass under the next shelf, 1.29 above, and stay apart at
                // a spacing of 1.3.
                float size = b.Chance.Range(0.7f, 1.15f);
                b.Box(new(0, y + size / 2, i * 1.3f), new(1.1f, size, size),
                    b.Chance.Pick(Palette.Sandbag, Palette.WoodLight, Palette.Olive));
            }
        }
        MeshBuilder.BothSides(end => b.Box(new(-0.68f, 2, end * 2.05f), new(0.12f, 4, 0.12f), Blue));
    }

    static void Luminaire(PropBuilder b, Vector3 at, float brightness, float range, bool aimed = true)
    {
        b.Box(at + Vector3.Up * 0.1f, new(0.6f, 0.14f, 1.7f), Palette.Iron);
        using (b.With(Finish.Glowing(8)))
            b.Box(at, new(0.4f, 0.08f, 0.6f), Palette.Bulb);
        b.Shine(new Lamp(at + Vector3.Down * 0.25f, Lamp.Warm.LerpTo(Vector3.One, 0.12f) * brightness,
            range)
        { Aim = aimed ? Vector3.Down : default });
        b.Halo(at, LampGlare, 1.3f);
    }
}
