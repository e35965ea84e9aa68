/*
 * Paints the port's ground and sets what lies around its working area. Draw in PortMap uses Tarmac
 * as the soil, which asks RoadPaint about a spot and falls back to stained slabs where that gives
 * null. Draw then calls LayOutskirts, which walls the port in and places buildings beyond, and
 * hands Skyline over as the landmark for the distant view. The road constants feed the paint
 * directly, while the wall's corners are written-out coordinates that do not follow them.
 */
using static Vornhal.Content.Compass;

namespace Vornhal.Content;

public static partial class PortMap
{
    static readonly Soil Slabs = Soil.Paving(Color.Hex(0x8E9090), slab: 4),
        Asphalt = Soil.Mottled(Color.Hex(0x585C64), Color.Hex(0x6C7076), 5);
    static readonly Soil Tarmac = new((spot, depth) => RoadPaint(spot) ?? Stained(Slabs.ColorAt(spot, depth), spot));

    static Color Stained(Color color, Spot spot) => color * (1 - 0.22f * Noise.Step(0.62f, 0.85f, spot.Blotch(2.7f)));

    /// <summary>Asphalt with yellow edges and a dashed middle line; null off the roads.</summary>
    static Color? RoadPaint(Spot spot)
    {
        const float HalfWidth = 4.2f, Bend = 9;
        var beyond = new Vector2(MathF.Abs(spot.X - (QuayRoad + EastRoad) / 2) - (EastRoad - QuayRoad) / 2 + Bend,
            MathF.Abs(spot.Z - GateRoad) - (NorthRoad - SouthRoad) / 2 + Bend);
        // Signed distance to the middle line of the ring road, a rectangle with corners rounded at
        // 9 m: negative inside, positive outside. At (8, 56) beyond is (9, -35), so ring is 9 + 0
        // - 9 = 0, right on the quay road.
        float ring = Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - Bend;
        // The avenue counts only inside the ring, while the gate road runs on past it to the east.
        // HalfWidth stands for "not on this road", since it fails the test below.
        float avenue = ring < 0 ? MathF.Abs(spot.X - Avenue) : HalfWidth,
            gate = spot.X > QuayRoad ? MathF.Abs(spot.Z - GateRoad) : HalfWidth;
        // The smallest distance joins the roads into one surface, so edge lines break off where
        // another road crosses.
        float fromMiddle = MathF.Min(MathF.Abs(ring), MathF.Min(avenue, gate));
        if (fromMiddle >= HalfWidth)
            return null;
        float edge = Noise.Step(0.16f, 0.06f, MathF.Abs(fromMiddle - HalfWidth + 0.35f));
        float dash = Maths.Repeat(spot.X + spot.Z, 5) < 2.2f ? Noise.Step(0.15f, 0.05f, fromMiddle) : 0;
        return Stained(Asphalt.ColorAt(spot, 0), spot).LerpTo(Color.Hex(0xD8B030, 0), edge).LerpTo(Color.Hex(0xE0E0D8, 0), dash);
    }

    static void LayOutskirts(Site port)
    {
        // Left open along the quay, the row bulges east between 93.1 and 106.9 to flank the road
        // outside the main gate.
        port.Row(Harbour.Wall, Harbour.WallLength, (0.5f, 2.6f), (121.7f, 2.6f), (121.7f, 93.1f), (154.4f, 93.1f),
            (154.4f, 106.9f),
            (121.7f, 106.9f), (121.7f, 197.4f), (0.5f, 197.4f));
        for (int i = 0; i < 4; i++)
        {
            port.Place(Harbour.Works, (38 + i * 25, -10 - i % 2 * 3), North);
            port.Place(Harbour.Works, (38 + i * 25, 210 + i % 2 * 3), South);
            port.Place(Harbour.Works, (134 + i % 2 * 3, 78 - i * 24), West);
            port.Place(Harbour.Works, (134 + i % 2 * 3, 122 + i * 24), West);
        }
        port.Place(Harbour.Works, (166, GateRoad), West);
        Along(port, Harbour.Stack("2332"), (9, -4), (20, -6), (9, 204), (20, 206));
    }

    /// <summary>
    /// The town and its hills behind the port, and across the water a breakwater, ships at anchor and the far shore.
    /// </summary>
    static void Skyline(MeshBuilder b)
    {
        var middle = new Vector3(60, 0, 100);
        for (int x = 0; x < 8; x++)
        {
            for (int z = -7; z < 9; z++)
            {
                var corner = new Vector3(x * 60 + 0.5f, -0.3f, z * 60 + 40);
                b.Quad(corner, corner + new Vector3(60, 0, 0), corner + new Vector3(60, 0, 60), corner + new Vector3(0, 0, 60),
                    Palette.Steel, Vector3.Up);
            }
        }
        for (float yaw = -14; yaw < 196; yaw += 4.2f)
            TownBlock(b, middle + Vector3.FromYaw(yaw) * b.Chance.Range(160, 230), yaw, b.Chance.Range(14, 42));
        for (float yaw = 284; yaw < 346; yaw += 2.2f)
            TownBlock(b, middle + Vector3.FromYaw(yaw) * 350, yaw, b.Chance.Range(5, 20));
        for (float yaw = -70; yaw < 200; yaw += 17)
        {
            Props.Mountain(b, middle + Vector3.FromYaw(yaw) * (yaw < -15 ? 430 : 350), 85, b.Chance.Range(40, 85),
                Color.Hex(0x2C5460),
                Color.Hex(0x54806C), clarity: 0.15f);
        }

        // The boulders curve towards the lighthouse: a seventeenth would lie at x -100, z 180.8.
        for (int i = 0; i < 16; i++)
            b.Sphere(new(-4 - i * 6, -0.5f, 232 - i * i * 0.2f), new(5.5f, 2.4f, 4), Palette.RockDark, Palette.RockLight);
        Harbour.Lighthouse(b, new(-100, 0, 180));
        foreach (var (at, yaw) in ((Vector3, float)[])[(new(-150, 0, 30), 20), (new(-240, 0, -70), 320)])
        {
            using var _ = b.At(at, yaw);
            Harbour.Hull(b, length: 70, beam: 12, deck: 4, Palette.Iron);
            b.Box(new(0, 8.5f, -24), new(9, 9, 8), Palette.Cream);
            Harbour.Windows(b, new(4.5f, 11, -24), East, count: 4, pitch: 1.8f, new(1.2f, 1));
        }
    }

    static void TownBlock(MeshBuilder b, Vector3 foot, float yaw, float height)
    {
        using var _ = b.At(foot, yaw + 180);
        b.Box(Vector3.Up * (height / 2 - 1), new(b.Chance.Range(12, 17), height, 12),
            Color.Hex(0x7C8894) * b.Chance.Range(0.7f, 1.25f));
        // Rows go down from the top in steps of 5.5 m and stop at 35% of the height: 42 m gives
        // five rows, 5 m none.
        for (float y = height - 3.5f; y > height * 0.35f; y -= 5.5f)
            Harbour.Windows(b, new(0, y, 6.2f), 0, count: 3, pitch: 3.6f, new(1.8f, 1.5f), lit: 0.4f);
    }
}
