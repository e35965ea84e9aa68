/*
 * Models the wrecked and the burnt lorry with one recipe. Truck first lays down level solids,
 * ground shade and a shed wheel, then leans everything drawn after that. The tilt colour is also a
 * switch: null leaves the hoops bare. Close by, SaggingCanvas bends the cloth between hoops;
 * farther off a flat quad takes its place.
 */
namespace Vornhal.Content;

public static partial class GorgeProps
{
    static readonly Color CabGlass = Color.Hex(0x4E6A76);

    /// <summary>An army lorry, 6.6 m long, down on one axle with its tilt in rags.</summary>
    public static readonly Prop WreckedTruck = new(variants: 3, recipe: b =>
        Truck(b, b.Form.Pick(Palette.Olive, Color.Hex(0x5C8490), Color.Hex(0x8C8C64)), Color.Hex(0xB0A078)));

    public static readonly Prop BurntTruck = new(b => Truck(b, Color.Hex(0x4C4440), tilt: null));

    static void Truck(PropBuilder b, Color paint, Color? tilt)
    {
        // The three solids cover the bed, the cab and the bonnet. They overlap slightly in Z
        // (-3.25 to 0.85, 0.8 to 2.2, 2.05 to 3.35), so there is no gap between them.
        b.Solid(new(0, 0.8f, -1.2f), new(2.4f, 1.7f, 4.1f), Tags.Metal);
        b.Solid(new(0, 1.1f, 1.5f), new(2.2f, 2.3f, 1.4f), Tags.Metal);
        b.Solid(new(0, 0.6f, 2.7f), new(2, 1.4f, 1.3f), Tags.Metal);
        b.ShadeGround(2.8f, 0.7f, new(0, 0, 1.6f));
        b.ShadeGround(2.8f, 0.7f, new(0, 0, -1.6f));
        if (!b.IsFar)
        {
            // This is the right front wheel, which the loop over the hubs leaves out. Its pose
            // ends with this block, before the slump begins.
            using var shed = b.At(new(2.1f, 0.12f, 3.2f), roll: 84);
            b.Add(Props.JeepWheel.Model(0, b.Detail).Mesh);
        }

        // Holds to the end of the method, so the body, wheels and hoops lean together while the
        // solids above stay level.
        using var slump = b.At(new(0, -0.12f, 0), pitch: 3.5f, roll: -5);
        b.Box(new(0, 0.7f, 0), new(1.3f, 0.3f, 6.2f), Palette.Rubber);
        b.Box(new(0, 0.72f, 3.35f), new(2.3f, 0.2f, 0.16f), Palette.Iron);
        b.Box(new(0, 1.25f, 3.22f), new(1, 0.66f, 0.08f), Palette.Rubber);
        // Dusty glass that holds a little of the sky, lighter towards its top: beside the cab, no black hole at the eye.
        using (b.Toned(point => float.Lerp(0.7f, 1.25f, Noise.Step(1.7f, 2.2f, point.Y))))
        {
            b.Box(new(0, 1.98f, 2.11f), new(1.8f, 0.5f, 0.16f), CabGlass);
            b.Box(new(0, 1.98f, 1.5f), new(2.14f, 0.5f, 0.8f), CabGlass);
        }
        // Noise up to 0.45 leaves the paint plain and from 0.85 gives full rust. X and Z are
        // summed so that the patches vary along the sides as well as across the front.
        using (b.Patterned(at => paint.LerpTo(Rust, Noise.Step(0.45f, 0.85f, Noise.At(at.X * 1.3f + at.Z, at.Y * 1.7f)))))
        {
            // Points are pairs of Z and height: the cab spans Z 0.9 to 2.45, and the bonnet below
            // runs on to 3.2.
            b.Profile(2.1f, paint, [(0.9f, 0.8f), (2.25f, 0.8f), (2.25f, 1.65f), (2.05f, 2.4f), (0.9f, 2.45f)], bevel: 0.08f);
            b.Profile(1.4f, paint, [(2.2f, 0.8f), (3.2f, 0.8f), (3.2f, 1.55f), (2.2f, 1.66f)], bevel: 0.08f);
            // The lid's box is centred half its length ahead of this origin, so it swings about
            // its rear edge, not its middle.
            using (b.At(new(0, 1.68f, 2.3f), pitch: -28))
                b.Box(new(0, 0, 0.5f), new(1.3f, 0.05f, 1), paint);
            b.Box(new(0, 1, -1.2f), new(2.3f, 0.16f, 4), paint);
            MeshBuilder.BothSides(side =>
            {
                b.Profile(0.45f, paint, [(1.9f, 0.8f), (2.2f, 1.25f), (3, 1.25f), (3.25f, 0.9f), (2.9f, 1.12f), (2.3f, 1.12f)],
                    x: side * 0.92f);
                // Boards 0.95 long at steps of 1 leave gaps of 5 cm, with centres from -2.7 to
                // 0.3.
                for (int panel = 0; panel < 4; panel++)
                    b.Box(new(side * 1.15f, 1.38f, panel - 2.7f), new(0.08f, 0.62f, 0.95f), paint);
            });
        }
        MeshBuilder.BothSides(side =>
        {
            b.Tube(new(side * 0.85f, 1.4f, 2.95f), new(side * 0.85f, 1.4f, 3.15f), 6, tilt ?? Palette.Rubber, [0.1f, 0.15f]);
            foreach (float z in side > 0 ? [-2.4f, -1.2f] : (float[])[-2.4f, -1.2f, 2.6f])
            {
                // The half turn on the left makes both sides show the same face of the wheel
                // outwards.
                using var hub = b.At(new(side * 0.98f, 0.5f, z), side > 0 ? 0 : 180, scale: 1.2f);
                b.Add(Props.JeepWheel.Model(0, b.IsNear ? Detail.Middle : Detail.Far).Mesh);
            }
            for (int hoop = 0; hoop < 4; hoop++)
            {
                b.Beam(Hoop(side, hoop, 0), Hoop(side, hoop, 1), 0.06f, Palette.Iron);
                b.Beam(Hoop(side, hoop, 1), Hoop(side, hoop, 2), 0.06f, Palette.Iron);
                // Cloth is left on the first span on the right and the first two on the left.
                // Going further than hoop 2 would ask for a hoop past the last.
                if (tilt is not { } canvas || hoop >= (side > 0 ? 1 : 2))
                    continue;
                using var cloth = b.With(Finish.Cloth);
                for (int bend = 0; bend < 2; bend++)
                {
                    // Mind the order of the corners: SaggingCanvas takes the next hoop's low point
                    // before its high one, while Quad goes round the edge and takes the high one
                    // first.
                    if (b.IsNear)
                        SaggingCanvas(b, Hoop(side, hoop, bend), Hoop(side, hoop, bend + 1), Hoop(side, hoop + 1, bend),
                            Hoop(side, hoop + 1, bend + 1), canvas, hem: bend == 0);
                    else
                        b.Quad(Hoop(side, hoop, bend), Hoop(side, hoop, bend + 1), Hoop(side, hoop + 1, bend + 1),
                            Hoop(side, hoop + 1, bend), canvas);
                }
            }
        });

        // Bend 0 is the foot at 1.7 m, bend 1 the shoulder at 2.6 and bend 2 the ridge at 2.9,
        // over the middle. Hoops go backwards from Z 0.7 in steps of 1.27.
        static Vector3 Hoop(int side, int hoop, int bend) =>
            new(bend < 2 ? side * 1.15f : 0, bend == 0 ? 1.7f : 2.3f + bend * 0.3f, 0.7f - hoop * 1.27f);
    }

    static readonly Color Dust = Color.Hex(0x5C5040);

    /// <summary>
    /// Close by, a panel of the tilt hangs slack between its two hoops, its hollow in shade and its crests over the hoops
    /// lighter, water-stained in blotches and grimed with road dust along the hem.
    /// </summary>
    static void SaggingCanvas(PropBuilder b, Vector3 low, Vector3 high, Vector3 nextLow, Vector3 nextHigh, Color canvas, bool hem)
    {
        const int Along = 4, Up = 2;
        const float Slack = 0.14f;
        var inward = Vector3.Normalize(Vector3.Cross(high - low, nextLow - low));
        // The cross product's direction depends on the side of the lorry, so it is flipped where
        // needed to point at the middle, 2 m up. Otherwise one side would bulge outwards.
        if (Vector3.Dot(inward, new Vector3(0, 2, low.Z) - low) < 0)
            inward = -inward;
        // Reserved once and refilled for each face, since stack space taken inside the loops would
        // not be freed until the method returns.
        Span<Vector3> corners = stackalloc Vector3[4];
        Span<Color> colors = stackalloc Color[4];
        for (int u = 0; u < Along; u++)
        {
            for (int v = 0; v < Up; v++)
            {
                for (int corner = 0; corner < 4; corner++)
                {
                    // Corners 0 to 3 go round the face: low, high, next high, next low.
                    float along = (u + (corner is 2 or 3 ? 1 : 0)) / (float)Along, up = (v + (corner is 1 or 2 ? 1 : 0)) / (float)Up;
                    // Zero at both hoops, so the cloth stays on them. Midway it is 0.6 at the
                    // lower and upper edges and 1 at the centre, which is the full 0.14 m.
                    float sag = MathF.Sin(MathF.PI * along) * (0.6f + 0.4f * MathF.Sin(MathF.PI * up));
                    var point = Vector3.Lerp(Vector3.Lerp(low, high, up), Vector3.Lerp(nextLow, nextHigh, up), along)
                        + inward * (Slack * sag);
                    float stain = Noise.Step(0.55f, 0.85f, Noise.At(point.Z * 1.6f + point.X, point.Y * 2.2f));
                    // The shade falls from 1.1 at a hoop to 0.74 in the deepest hollow, and a full
                    // stain takes off another 24%.
                    var cloth = canvas * (1.1f - 0.36f * sag) * (1 - 0.24f * stain);
                    // Dust is 65% at the very hem, about 16% halfway up and nothing at the top.
                    colors[corner] = hem ? cloth.LerpTo(Dust, 0.65f * (1 - up) * (1 - up)) : cloth;
                    corners[corner] = point;
                }
                b.Face(corners, colors);
            }
        }
    }
}
