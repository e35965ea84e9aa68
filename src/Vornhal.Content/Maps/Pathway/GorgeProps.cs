/*
 * Builds the gorge's rock, timber and water props from recipes, lambdas that draw visible shapes
 * and separate collision solids into a builder. Each recipe works around its own origin, and a
 * using scope moves, turns or re-finishes the builder until its block ends, so where a line stands
 * decides what it affects. IsNear, IsFar and ByDetail thin out the visible parts while the solids
 * here stay the same. Log supplies the timbers of the stage, the cabin and the bridge gates, and
 * PlankDoor hangs the cabin's door.
 */
namespace Vornhal.Content;

/// <summary>What people have built in the gorge, and the rock that spans it.</summary>
public static partial class GorgeProps
{
    static readonly Color Rope = Color.Hex(0xC8B080), Tin = Color.Hex(0x5C8088), Rust = Color.Hex(0x8C5030);

    /// <summary>Spans 11 m across X, high over the road.</summary>
    public static readonly Prop RockArch = new(b =>
    {
        MeshBuilder.BothSides(side =>
        {
            // The move lasts for one side only, so the second pier is again measured from the
            // middle of the arch and not from the first pier.
            using var _ = b.At(new Vector3(side * 7.6f, 0, 0));
            Highlands.Beds(b, new(2.9f, 3), from: -2, to: 11, taper: 0.05f);
            b.SolidPost(default, 2.5f, 11, Tags.Stone);
        });
        // Seven boulders form the span. Their height drops with the square of the distance from
        // the crown: stone 0 sits at 12.6, stones 2 and -2 at 11.28, stones 3 and -3 at 9.63,
        // where they sink into the pier tops. The centres are 2.2 apart and each stone is 2.4 in
        // X, so neighbours overlap and leave no daylight between them.
        for (int stone = -3; stone <= 3; stone++)
        {
            var center = new Vector3(stone * 2.2f, 12.6f - stone * stone * 0.33f, 0);
            b.Sphere(center, new(2.4f, 1.4f + MathF.Abs(stone) * 0.35f, 2.3f), Highlands.RockDark, Highlands.RockLight,
                fine: b.IsNear, 0.12f);
        }
    })
    { CloseDetail = CloseDetail.Rock };

    /// <summary>A timber stage 2.4 m high, with sandbags in front and steps behind.</summary>
    public static readonly Prop GunStage = new(b =>
    {
        // Height of the walking surface. The posts, bags, stairs, lantern and lookout mark are all
        // measured from it, but the wall logs and wall solids below have heights of their own and
        // must be changed with it.
        const float Deck = 2.4f;
        b.Block(new(0, Deck - 0.1f, 0), new(4.2f, 0.2f, 4.2f), Palette.Wood, Tags.Wood);
        for (int side = 0; side < 4; side++)
        {
            // Each quarter turn adds one corner post and one wall, so four passes close the
            // square.
            using var _ = b.Turned(side * 90);
            b.Tube(new(1.9f, -0.4f, 1.9f), new(1.9f, Deck + 0.9f, 1.9f), 6, Palette.WoodDark, [0.17f]);
            // Reaches from -0.2 to 2.2, exactly the underside of the deck, so the wall blocks
            // nobody standing on top.
            b.Solid(new(0, 1, 1.85f), new(3.8f, 2.4f, 0.3f), Tags.Wood);
            // Logs 0.42 thick are stacked every 0.38, so they bite into each other and no gap
            // shows. The top one ends at 2.31, inside the thickness of the deck.
            for (int log = 0; log < 6; log++)
                Log(b, new(-2.1f, 0.2f + log * 0.38f, 1.8f), new(2.1f, 0.2f + log * 0.38f, 1.8f), 0.21f);
        }
        // Two rows of six: the remainder gives the column and the whole-number division the row.
        // Bag 7 is column 1 of row 1, at x = 0.58 - 1.55 + 0.2 = -0.77, and the 0.2 shift keeps
        // the joints of the rows from lining up.
        for (int bag = 0; bag < 12; bag++)
        {
            b.Box(new(bag % 6 * 0.58f - 1.55f + bag / 6 * 0.2f, Deck + 0.12f + bag / 6 * 0.23f, 1.85f), new(0.58f, 0.25f, 0.42f),
                Palette.Sandbag * b.Form.Range(0.85f, 1.05f), bevel: b.IsNear ? 0.07f : 0);
        }
        // One solid stands in for all twelve bags.
        b.Solid(new(0, Deck + 0.22f, 1.85f), new(3.6f, 0.45f, 0.4f), Tags.Dirt);
        // The top step ends at z = -2.1, the rear edge of the 4.2 m deck; a change of deck size
        // has to move it too.
        b.Stairs(new(0, 0, -6), new(0, Deck, -2.1f), 2, Palette.WoodLight, Tags.Wood);
        Props.Banner(b, new(-1.1f, Deck - 0.1f, 2.12f));
        Props.Lantern(b, new(1.9f, Deck + 1.05f, 1.9f));
        b.ShadeGround(3.8f);
        b.Mark(MarkKind.Lookout, new(0, Deck, 0.3f));
    });

    /// <summary>Logs under a tin roof, 6.4 by 4.6 m.</summary>
    public static readonly Prop Cabin = new(variants: 2, recipe: b =>
    {
        // Picked once, so that every sheet of the roof and the door agree in colour.
        var roof = b.Form.Pick(Tin, Rust);
        b.Block(new(0, 1.2f, 0), new(6.2f, 3, 4.4f), Palette.WoodDark, Tags.Wood);
        MeshBuilder.BothSides(side =>
        {
            // The logs cross and run on at the corners, past the walls.
            MeshBuilder.BothSides(end => b.SolidPost(new(side * 3.1f, 0, end * 2.2f), 0.45f, 2.8f, Tags.Wood));
            // From afar the plain block above has to pass for the walls, so the logs are left out.
            for (int log = 0; !b.IsFar && log < 7; log++)
            {
                float y = 0.2f + log * 0.38f;
                Log(b, new(-3.5f, y, side * 2.15f), new(3.5f, y, side * 2.15f), 0.21f);
                // Raised by 0.19, half the 0.38 spacing, so the end logs lie between the side logs
                // where they cross at the corners.
                Log(b, new(side * 3.05f, y + 0.19f, -2.6f), new(side * 3.05f, y + 0.19f, 2.6f), 0.21f);
            }
            for (int sheet = 0; sheet < 8; sheet++)
            {
                float x = (sheet - 3.5f) * 0.92f;
                // Lays local Y up the slope from eave to ridge, which is about 3.59 long. The 3.65
                // sheet therefore covers it with a few centimetres to spare at both ends.
                using var _ = b.Along(new(x, 2.45f, side * 3.05f), new(x, 4.35f, 0), Vector3.Up);
                // Odd sheets stand 0.03 higher, which makes the seams visible although the sheets
                // are as wide as their spacing.
                b.Box(new(0, 1.8f, sheet % 2 * 0.03f), new(0.92f, 3.65f, 0.06f), roof * b.Form.Range(0.85f, 1.1f));
            }
            // Only x follows the side here: both windows are in the front wall, left and right of
            // the door.
            b.Box(new(side * 1.9f, 1.55f, 2.36f), new(1.1f, 0.95f, 0.1f), Palette.Cream);
            using var lit = b.With(Finish.Glowing(0.6f));
            for (int pane = 0; pane < 4; pane++)
                b.Box(new(side * 1.9f + pane % 2 * 0.48f - 0.24f, 1.35f + pane / 2 * 0.4f, 2.38f), new(0.42f, 0.34f, 0.1f), Rust);
        });
        // Fills the gables from the top of the walls at 2.7 to just under the ridge at 4.35.
        b.Profile(6.2f, Palette.Wood, [(-2.4f, 2.7f), (2.4f, 2.7f), (0, 4.25f)]);
        PlankDoor(b, new(0, 0, 2.3f), roof * 0.8f);
        // Ends at 4.95, so the smoke at 5 starts right above it.
        b.Box(new(2, 4, -0.8f), new(0.7f, 1.9f, 0.7f), Palette.RockDark);
        b.Emit(new(2, 5, -0.8f), Elements.WoodSmoke);
        Props.Lantern(b, new(0.85f, 2.35f, 2.5f));
        b.ShadeGround(5.2f);
    });

    public static readonly Prop Stump = new(variants: 3, recipe: b =>
    {
        b.Loft(7, Palette.Bark, [(-0.1f, 0.5f), (0.12f, 0.34f), (0.3f, 0.31f)], capped: false, roughness: 0.08f);
        // Closes the open top of the bark, ending 0.01 above its rim so that the cut wood shows.
        b.Loft(7, Palette.Thatch, [(0.26f, 0.3f), (0.31f, 0.29f)]);
        b.ShadeGround(0.9f, 0.4f);
    });

    public static readonly Prop MineWarning = new(b =>
    {
        b.Beam(Vector3.Down * 0.2f, Vector3.Up * 1.5f, 0.09f, Palette.Wood);
        using var _ = b.At(new(0, 1.4f, 0.06f), roll: 5);
        using var cloth = b.With(Finish.Cloth);
        b.Triangle(new(-0.55f, -0.3f, 0), new(0.55f, -0.3f, 0), new(0, 0.65f, 0), Palette.ExplosiveRed);
        // Cream, bar and dot each lie about a centimetre in front of the last layer, so that no
        // two faces share a plane and flicker.
        b.Triangle(new(-0.38f, -0.2f, 0.01f), new(0.38f, -0.2f, 0.01f), new(0, 0.46f, 0.01f), Palette.Cream);
        b.Box(new(0, 0.12f, 0.02f), new(0.07f, 0.26f, 0.01f), Palette.Rubber);
        b.Box(new(0, -0.1f, 0.02f), new(0.07f, 0.07f, 0.01f), Palette.Rubber);
    });

    /// <summary>Falls 30 m to its origin, from a lip behind it.</summary>
    public static readonly Prop Cascade = new(b =>
    {
        // Each entry is x, z and the height to build up to. The lowest column stands in the
        // middle, behind the lip of the water, and the others rise around it.
        foreach (var (x, z, top) in ((float, float, float)[])[(0, -15, 29), (-9, -11, 34), (9, -11, 36), (-17, -7, 30),
            (17, -7, 31)])
        {
            using var _ = b.At(new Vector3(x, 0, z));
            using var rock = b.With(CloseDetail.Rock);
            Highlands.Beds(b, new(7.5f, 7), from: -1, top, taper: 0.15f);
        }
        // Opened after the rock loop, so the rock keeps its own finish.
        using var sheen = b.With(new Finish { TwoSided = true, Glow = 0.8f, Clarity = 0.3f });
        for (int strand = -4; strand < 4; strand++)
        {
            // One colour for each strand, so the streaks run unbroken from lip to foot.
            var water = Color.Hex(0x88C8DC).LerpTo(Color.White, b.Form.Range(0, 1));
            for (int drop = 0; drop < 6; drop++)
                b.Face([Fall(strand, drop), Fall(strand + 1, drop), Fall(strand + 1, drop + 1), Fall(strand, drop + 1)], [water]);
        }
        b.Emit(Fall(0, 1), Elements.FallingWater with { Life = (2.3f, 2.4f), Area = new(1.5f, 0, 1.5f), Radius = (0.4f, 0.8f) });
        b.Emit(Fall(0, 6), Elements.Spray with { Radius = (1.5f, 4), Area = new(2.5f, 0, 2.5f), Speed = (2, 4) });

        // Height falls with the square of the step while the sheet moves forward and widens from
        // 3.6 to 6. Step 0 is y 30, z -9.8; step 3 is y 22.5, z -2.9; step 6 is the origin. The 36
        // is six squared and the 9.8 is four times the root of six, so both must change if the
        // number of drops does.
        static Vector3 Fall(int across, int down) =>
            new(across * (0.45f + down * 0.05f), 30 * (1 - down * down / 36f), MathF.Sqrt(down) * 4 - 9.8f);
    });

    /// <summary>Planks on ropes along Z, sagging between two timber gates.</summary>
    public static Prop RopeBridge(float length) => new(b =>
    {
        // Bays lie between posts 0 and 14, so Deck and Cable are also asked for the post after the
        // last bay.
        const int Bays = 14;
        const float HalfWidth = 1.4f, Sag = 0.9f, Gate = 4.2f;
        using var even = b.Shaded(null);
        for (int bay = 0; bay < Bays; bay++)
        {
            float span = Deck(bay).DistanceTo(Deck(bay + 1));
            // Ends before the ropes are drawn, because their points are given in the bridge's own
            // space and not along the bay.
            using (b.Along(Deck(bay), Deck(bay + 1), Vector3.Up))
            {
                // Its top lies on the deck line, flush with the planks, so feet meet the boards
                // that are seen. The extra 0.04 in length overlaps the next bay and closes the
                // crack where the slope changes.
                b.Solid(new(0, span / 2, -0.1f), new(HalfWidth * 2 + 0.8f, span + 0.04f, 0.2f), Tags.Wood);
                int planks = b.ByDetail(5, 5, 1);
                for (int i = 0; i < planks; i++)
                {
                    b.Box(new(b.Chance.Spread(0.1f), span * (i + 0.5f) / planks, -0.03f),
                        new(HalfWidth * 2 + 0.2f, span / planks - 0.06f, 0.06f), Palette.WoodLight * b.Chance.Range(0.7f, 1.1f));
                }
            }
            MeshBuilder.BothSides(side =>
            {
                Vector3 edge = Vector3.Right * side * HalfWidth, hand = edge + Vector3.Up;
                Cord(Cable(bay) + edge, Cable(bay + 1) + edge, 0.055f);
                Cord(Deck(bay) + hand, Deck(bay + 1) + hand, 0.035f);
                Cord(Deck(bay) + edge, Cable(bay) + edge, 0.025f);
                b.SolidPost(Deck(bay) + edge, 0.05f, Cable(bay).Y - Deck(bay).Y, Tags.Wood);
                // Even bays rise from the deck edge to the hand rope and odd bays come down again,
                // so the lacing is one zigzag: bay 0 ends at the hand rope of post 1, where bay 1
                // begins.
                if (!b.IsFar)
                    Cord(Deck(bay) + (bay % 2 == 0 ? edge : hand), Deck(bay + 1) + (bay % 2 == 0 ? hand : edge), 0.02f);
            });
        }
        MeshBuilder.BothSides(end =>
        {
            float z = end * length / 2;
            Log(b, new(-2.3f, Gate - 0.3f, z), new(2.3f, Gate - 0.3f, z), 0.18f);
            Props.Lantern(b, new(0, Gate - 0.9f, z));
            MeshBuilder.BothSides(side =>
            {
                Log(b, new(side * 1.65f, -1, z), new(side * 1.5f, Gate + 0.5f, z), 0.24f);
                b.SolidPost(new(side * 1.65f, 0, z), 0.24f, Gate, Tags.Wood);
                // The stay starts where the main cable arrives, at Gate height, and lands 3.5 m
                // beyond the gate. That ground has to be kept free at both ends, as the stay is
                // solid too.
                Vector3 stayTop = new(side * HalfWidth, Gate, z), stayFoot = new(side * 2.6f, -0.1f, z + end * 3.5f);
                Cord(stayTop, stayFoot, 0.055f);
                float stay = stayFoot.DistanceTo(stayTop);
                using (b.Along(stayFoot, stayTop))
                    b.Solid(new(0, stay / 2, 0), new(0.12f, stay, 0.12f), Tags.Wood);
            });
        });

        // The squared sine makes the deck level at both gates, at 0.04, and lowest at post 7, at
        // -0.86. Maths.Sin takes degrees. Without the cast, post / Bays would be a whole-number
        // division and put every post but the last at one end.
        Vector3 Deck(int post) => new(0, 0.04f - Sag * MathF.Pow(Maths.Sin(180f * post / Bays), 2),
            length * ((float)post / Bays - 0.5f));

        // A parabola from Gate at the ends to 0.4 in the middle; post 3 gets about 1.64. X and Z
        // stay those of the deck, so the hangers are vertical.
        Vector3 Cable(int post) => Deck(post) with { Y = float.Lerp(0.4f, Gate, MathF.Pow(2f * post / Bays - 1, 2)) };

        void Cord(Vector3 from, Vector3 to, float radius) => b.Tube(from, to, b.ByDetail(4, 3, 3), Rope, [radius], capped: false);
    });

    /// <summary>
    /// A door 1.1 by 2.1 m facing +Z. Close by, it is boards with dark seams between them, held by two ledges and a brace,
    /// and grimed at the foot.
    /// </summary>
    static void PlankDoor(PropBuilder b, Vector3 sill, Color color)
    {
        const float Width = 1.1f, Height = 2.1f, Depth = 0.12f;
        // The sill is the middle of the door's bottom edge at the back. Boards, ledges and brace
        // are centred on local x = 0, so pass a sill with X = 0, as Cabin does.
        var middle = sill + new Vector3(0, Height / 2, Depth / 2);
        if (!b.IsNear)
        {
            b.Box(middle, new(Width, Height, Depth), color);
            return;
        }
        // This dark slab is what shows through the seams; the boards stand 0.015 in front of it.
        b.Box(middle, new(Width, Height, Depth), color * 0.45f);
        // The toning function compares heights after placement, so the foot is put through the
        // placement as well. The grime then stays at the sill wherever the cabin stands.
        float foot = Vector3.Transform(sill, b.Placement).Y, front = sill.Z + Depth;
        using var grime = b.Toned(point => float.Lerp(0.7f, 1.03f, Noise.Step(foot, foot + 0.8f, point.Y)));
        const int Boards = 5;
        for (int board = 0; board < Boards; board++)
        {
            // Centres run from -0.44 to 0.44 in steps of 0.22; each board is 0.195 wide, which
            // leaves seams of 0.025.
            float x = (board + 0.5f) * Width / Boards - Width / 2;
            b.Box(new(x, middle.Y, middle.Z + 0.015f), new(Width / Boards - 0.025f, Height - 0.02f, Depth),
                color * b.Chance.Range(0.86f, 1.1f));
        }
        var ledge = color * 0.92f;
        foreach (float y in (float[])[0.45f, 1.7f])
            b.Box(new(0, sill.Y + y, front + 0.035f), new(Width - 0.12f, 0.14f, 0.04f), ledge);
        // Runs from the top edge of the lower ledge, 0.45 + 0.07, to the bottom edge of the upper
        // one, 1.7 - 0.07.
        b.Beam(new(0.38f, sill.Y + 0.52f, front + 0.035f), new(-0.38f, sill.Y + 1.63f, front + 0.035f), 0.12f, ledge, depth: 0.04f);
    }

    static void Log(PropBuilder b, Vector3 from, Vector3 to, float radius) =>
        b.Tube(from, to, b.ByDetail(6, 5, 4), Palette.Wood * b.Form.Range(0.8f, 1.15f), [radius]);
}
