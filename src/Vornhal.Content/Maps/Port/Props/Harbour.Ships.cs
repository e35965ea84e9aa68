/*
 * Builds the port's vessels: a moored freighter with its cargo, deckhouse and mooring lines, and a
 * small tug. Both get their shell from Hull, which places its corners by a share of length and a
 * share of height, so one shape serves either size. The freighter then dresses that shell with
 * parts set at fixed positions, and HullPlates repeats Hull's formula for the straight middle, so
 * a change to the hull's shape or length has to be carried over to them.
 */
namespace Vornhal.Content;

public static partial class Harbour
{
    public const float ShipDeck = 4.6f;

    /// <summary>78 m long and 14 wide, with its origin amidships at the quay's height. A walkway runs down each side.</summary>
    public static readonly Prop Freighter = new(b =>
    {
        using var unshaded = b.Shaded(null);
        using var _ = b.With(new Finish { Clarity = 0.35f, Glow = 0.1f });
        Hull(b, length: 78, beam: 14, ShipDeck, Color.Hex(0x2A3648));
        if (b.IsNear)
            HullPlates(b, halfBeam: 7, Color.Hex(0x2A3648) * 0.7f);
        // The solid runs from the waterline at -1 up to the deck at 4.6, and from z -38 to 24,
        // which leaves the narrowing tip of the bow outside it.
        b.Solid(new(0, ShipDeck / 2 - 0.5f, -7), new(13.6f, ShipDeck + 1, 62), Tags.Metal);
        string[] bays = ["1211", "2232", "2322", "1221", "3232", "2123", "2332"];
        // Bays step aft from z 21 to -18.6. An eighth would centre on -25.2, up against the
        // deckhouse, whose front wall is at -25.5.
        for (int bay = 0; bay < bays.Length; bay++)
        {
            using var hold = b.At(new Vector3(0, ShipDeck, 21 - bay * 6.6f));
            StackUp(b, bays[bay], b.IsFar ? Detail.Far : Detail.Middle);
        }
        Deckhouse(b, new(0, ShipDeck, -29));
        b.Tube(new(0, ShipDeck, 31), new(0, 14.5f, 31), 5, Palette.Steel, [0.25f, 0.12f]);
        b.Beam(new(-1.4f, 12.6f, 31), new(1.4f, 12.6f, 31), 0.14f, Whitewash);
        b.Halo(new(0, 14.6f, 31), Color.Hex(0xFFF0D0), 1.4f);
        b.Shine(new Lamp(new(-2, 13, 31), new Vector3(1, 0.7f, 0.4f) * 5, 18));
        b.Shine(new Lamp(new(-9, 7, 40), new Vector3(1, 0.8f, 0.6f) * 4, 18));
        Railing(b, new(-6.8f, ShipDeck, -36), new(-6.8f, ShipDeck, 19), Whitewash);
        for (int lamp = 0; lamp < 6; lamp++)
        {
            b.Halo(new(-6.9f, ShipDeck + 1, 18 - lamp * 10), LampGlare, 0.8f);
            b.Shine(new Lamp(new(-8.5f, ShipDeck + 3, 18 - lamp * 10), Lamp.Warm * 3, 9));
        }
        // The forward lines start further inboard because the hull has narrowed by then: at z 30
        // its deck is about 5.3 wide each side, against 6.4 at z -36.
        foreach (var (from, to) in ((float, float)[])[(30, 49), (30, 41), (-36, -47)])
            Hawser(b, new(from > 0 ? -4.4f : -6.4f, ShipDeck + 0.3f, from), new(-9.8f, 0.6f, to));
    });

    public static readonly Prop Tug = new(variants: 2, recipe: b =>
    {
        using var _ = b.Shaded(null);
        Hull(b, length: 17, beam: 5.4f, deck: 0.5f, b.Form.Pick(Teal, Blue));
        b.Box(new(0, 1.4f, 0.5f), new(3.4f, 1.9f, 6), Whitewash, bevel: 0.15f);
        b.Box(new(0, 3.2f, 1.6f), new(2.8f, 1.8f, 2.8f), Whitewash, bevel: 0.15f);
        // 1.4 is half the wheelhouse's width of 2.8, so each row of panes lands on its wall, and
        // Windows sets the panes 0.03 proud of it.
        for (int side = 0; side < 4; side++)
            Windows(b, new Vector3(0, 3.4f, 1.6f) + Vector3.FromYaw(side * 90) * 1.4f, side * 90, count: 3, pitch: 0.8f,
                new(0.65f, 0.6f));
        b.Tube(new(0, 2.3f, -1.4f), new(0, 4.4f, -1.7f), 8, CraneOrange, [0.6f, 0.5f]);
        b.Tube(new(0, 4, 1.2f), new(0, 7, 1), 4, Palette.Iron, [0.07f]);
        b.Halo(new(0, 7, 1), Color.Hex(0xFFF0D0), 0.8f);
        b.Shine(new Lamp(new(0, 5, 5), Lamp.Warm * 3, 9));
    });

    /// <summary>Red at the waterline, with a raked bow that rises towards +Z.</summary>
    public static void Hull(MeshBuilder b, float length, float beam, float deck, Color paint)
    {
        const float Waterline = -1;
        // Stations run from bow to stern as shares of the length, and widths pairs with them index
        // by index as shares of the half beam. Strakes are shares of the height from waterline to
        // deck. Each paint fills the band between two strakes, so there must be one paint fewer
        // than strakes.
        float[] stations = [0.5f, 0.46f, 0.41f, 0.34f, 0.25f, 0.12f, 0, -0.12f, -0.25f, -0.38f, -0.5f];
        float[] widths = [0.01f, 0.36f, 0.67f, 0.9f, 1, 1, 1, 1, 1, 1, 0.88f], strakes = [0, 0.22f, 0.28f, 0.6f, 0.88f, 1];
        Color[] paints = [Color.Hex(0xC84430), Whitewash, paint, paint, Whitewash];
        for (int strake = 0; strake < paints.Length; strake++)
        {
            int stern = stations.Length - 1;
            // This closes the flat stern. The bow needs no such face, as its width of 0.01 all but
            // joins the two sides.
            b.Quad(At(stern, strake, -1), At(stern, strake, 1), At(stern, strake + 1, 1), At(stern, strake + 1, -1),
                paints[strake], -Vector3.Forward);
            for (int i = 0; i < stern * 2; i++)
            {
                // One counter covers both sides of each station: i = 5 gives station 2 and side 1,
                // i = 4 the same station and side -1.
                int station = i / 2, side = i % 2 * 2 - 1;
                b.Quad(At(station, strake, side), At(station + 1, strake, side), At(station + 1, strake + 1, side),
                    At(station, strake + 1, side),
                    paints[strake], new(side, 0, 0.2f));
            }
        }
        // The deck is laid along strake 5, the topmost edge, so this index has to follow if
        // strakes gains or loses an entry.
        for (int station = 0; station + 1 < stations.Length; station++)
            b.Quad(At(station, 5, -1), At(station, 5, 1), At(station + 1, 5, 1), At(station + 1, 5, -1), Color.Hex(0x5C6C64),
                Vector3.Up);

        Vector3 At(int station, int strake, int side)
        {
            // The bow factor falls from 1 at station 0 to 0 at station 4, and from there aft only
            // the slight 8% tuck at the waterline remains. On the freighter's stem it lifts the
            // deck edge from 4.6 to -1 + 5.6 * 1.45 = 7.12, and draws the waterline back by 78 *
            // 0.06 = 4.68, which makes the rake.
            float rise = strakes[strake], bow = Maths.Clamp01(1 - station / 4f);
            return new(side * beam / 2 * widths[station] * (1 - (1 - rise) * (0.08f + bow * 0.45f)),
                Waterline + rise * (deck - Waterline) * (1 + bow * bow * 0.45f),
                    length * (stations[station] - (1 - rise) * bow * 0.06f));
        }
    }

    /// <summary>The welded seams between the plates of a freighter's straight sides, as seen from the quay.</summary>
    static void HullPlates(PropBuilder b, float halfBeam, Color seam)
    {
        // Low, Middle and High match strake edges in Hull. Aft and Fore keep within the full-width
        // stretch of a 78 m hull, z -29.64 to 19.5; beyond it the sides curve in and straight
        // seams would leave the plating. Upright seams fall at -28, -22 and so on up to 14, as the
        // next step passes Fore.
        const float Low = 0.28f, High = 0.88f, Middle = 0.6f, Aft = -28, Fore = 18, Plate = 6, Proud = 0.04f;
        MeshBuilder.BothSides(side =>
        {
            for (float z = Aft; z <= Fore; z += Plate)
                b.Beam(Side(Low, z), Side(High, z), 0.06f, seam);
            b.Beam(Side(Middle, Aft), Side(Middle, Fore), 0.06f, seam);

            // Where the hull stands at a share of its height from the waterline to the deck, as Hull shapes it amidships.
            Vector3 Side(float rise, float z) =>
                new(side * (halfBeam * (1 - (1 - rise) * 0.08f) + Proud), -1 + rise * (ShipDeck + 1), z);
        });
    }

    static void Deckhouse(PropBuilder b, Vector3 foot)
    {
        const int Bridge = 4;
        using var _ = b.At(foot);
        for (int storey = 0; storey <= Bridge; storey++)
        {
            // A storey is 2.5 high: 2.35 of wall and a 0.15 slab that exactly fills the gap to the
            // next. The last one is the bridge, wider and with every pane lit, while below it each
            // pane has an even chance.
            float y = 1.25f + storey * 2.5f, width = storey == Bridge ? 14 : 10;
            b.Block(new(0, y, 0), new(width, 2.35f, 7), Whitewash, Tags.Metal);
            b.Box(new(0, y + 1.25f, 0), new(width + 0.7f, 0.15f, 7.7f), Palette.Steel);
            var (pane, lit) = storey == Bridge ? (new Vector2(1.2f, 0.8f), 1) : (new Vector2(0.5f, 0.6f), 0.5f);
            MeshBuilder.BothSides(side =>
            {
                // Dividing the width by 9.4 spreads nine panes over either width with a margin at
                // the ends: on the bridge they span about 13.1 of 14.
                Windows(b, new(0, y + 0.3f, side * 3.5f), side * 90 - 90, count: 9, width / 9.4f, pane, lit);
                Windows(b, new(side * width / 2, y + 0.3f, 0), side * 90, count: 4, pitch: 1.5f, pane, lit);
            });
        }
        b.Loft(8, Blue, [(0, 1.7f, 2, -6), (13, 1.4f, 1.7f, -6.4f)]);
        b.Loft(8, Palette.Rubber, [(13, 1.45f, 1.75f, -6.4f), (14.2f, 1.3f, 1.6f, -6.5f)]);
        b.Tube(Vector3.Up * 12.5f, Vector3.Up * 18, 4, Whitewash, [0.3f, 0.12f]);
        b.Halo(Vector3.Up * 18.2f, WarningGlare, 1.6f);
        b.Shine(new Lamp(new(-9, 13, 9), Lamp.Warm * 3, 20));
    }

    static void Hawser(MeshBuilder b, Vector3 from, Vector3 to)
    {
        const int Pieces = 6;
        // The sine runs over half a turn in degrees, so the rope meets both ends exactly and hangs
        // 1 m low in the middle, whatever its length; one piece in, it has dropped 0.5.
        Vector3 At(int i) => from.LerpTo(to, (float)i / Pieces) + Vector3.Down * Maths.Sin(180f * i / Pieces);
        for (int i = 0; i < Pieces; i++)
            b.Tube(At(i), At(i + 1), 3, Color.Hex(0x908870), [0.05f], capped: false);
    }
}
