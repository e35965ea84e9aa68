namespace Vornhal.Content;

public static partial class Harbour
{
    /// <summary>The barred leaves of the main gate, 14 m across.</summary>
    public static readonly Prop Gate = new(b =>
    {
        b.Solid(Vector3.Up * 1.6f, new(14, 3.2f, 0.2f), Tags.Metal);
        b.Box(Vector3.Up * 0.9f, new(14, 1.6f, 0.1f), Blue);
        b.Box(Vector3.Up * 3.1f, new(14, 0.15f, 0.15f), SafetyYellow);
        for (float x = -7; x <= 7; x += 0.35f)
            b.Tube(new(x, 1.7f, 0), new(x, 3.1f, 0), 3, Palette.Iron, [0.04f], capped: false);
        if (b.IsNear)
            GateSheeting(b);
    });

    /// <summary>The sheeting of the gate's leaves: its foot and top, where rails run, and its panels between stiles.</summary>
    const float GateFoot = 0.1f, GateSheetTop = 1.7f;

    const int GatePanels = 8;

    static readonly Color RustScale = Color.Hex(0x7C4A2C);

    /// <summary>
    /// Close by, the leaves' sheeting is framed steel: rails and stiles standing proud with bevelled edges that catch the light
    /// by day and by night, the panels between grimed at the foot by the road, with rust weeping in thin runs from under the
    /// top rail and blooming from a corner of the foot, and the paint scuffed thin at hand height either side of the leaves'
    /// meeting stile, where the latch is.
    /// </summary>
    static void GateSheeting(PropBuilder b)
    {
        var frame = Blue * 0.86f;
        foreach (float y in (float[])[GateFoot + 0.06f, GateSheetTop - 0.06f])
            b.Box(new(0, y, 0), new(14, 0.12f, GateFrameDepth), frame, bevel: GateFrameBevel);
        const float Pitch = 14f / GatePanels;
        for (int stile = 0; stile <= GatePanels; stile++)
        {
            using var _ = b.At(new Vector3(stile * Pitch - 7, (GateFoot + GateSheetTop) / 2, 0), roll: 90);
            float width = stile == GatePanels / 2 ? 0.18f : 0.1f;
            b.Box(default, new(GateSheetTop - GateFoot - 0.24f, width, GateFrameDepth), frame, bevel: GateFrameBevel);
        }
        b.Box(new(0, LatchHeight, 0), new(0.3f, 0.22f, 0.26f), Palette.Iron, bevel: 0.02f);

        MeshBuilder.BothSides(side =>
        {
            float z = side * 0.051f, proud = z + side * 0.002f;
            var outward = Vector3.Forward * side;
            for (int panel = 0; panel < GatePanels; panel++)
            {
                float left = panel * Pitch - 7, right = left + Pitch, low = GateFoot + 0.12f, high = GateSheetTop - 0.12f;
                var paint = Blue * b.Form.Range(0.92f, 1.04f);
                var grime = paint.LerpTo(RustScale, 0.35f) * 0.72f;
                b.Face([new(left, low, z), new(right, low, z), new(right, high, z), new(left, high, z)],
                    [grime, grime, paint, paint * 0.94f], outward);
                RustRuns(b, b.Form.Range(left + 0.3f, right - 0.5f), high, proud, paint, outward);
                RustBloom(b, b.Form.Odds(0.5f) ? (left + 0.06f, 1) : (right - 0.06f, -1), low, proud, grime, outward);
                if (panel is GatePanels / 2 - 1 or GatePanels / 2)
                {
                    float hand = panel < GatePanels / 2 ? -1 : 1;
                    Scuffs(b, hand, proud, grime.LerpTo(paint, (LatchHeight - low) / (high - low)), outward);
                }
            }
        });
    }

    const float GateFrameDepth = 0.2f, GateFrameBevel = 0.03f, LatchHeight = 1.05f;

    /// <summary>Rust weeps from a seam under the top rail: a stain along it, and a few thin runs of different lengths.</summary>
    static void RustRuns(PropBuilder b, float seam, float top, float z, Color paint, Vector3 outward)
    {
        var rust = paint.LerpTo(RustScale, 0.85f);
        float spread = b.Form.Range(0.12f, 0.3f);
        b.Face([new(seam - 0.05f, top - 0.05f, z), new(seam + spread + 0.05f, top - 0.05f, z), new(seam + spread, top, z),
            new(seam, top, z)], [paint, paint, rust, rust], outward);
        int runs = b.Form.Pick(2, 3, 4);
        for (int run = 0; run < runs; run++)
        {
            float x = seam + spread * (run + b.Form.Range(0.2f, 0.8f)) / runs, width = b.Form.Range(0.012f, 0.03f);
            float length = b.Form.Range(0.15f, 0.8f), waist = top - length * 0.8f;
            var faded = rust.LerpTo(paint, 0.55f);
            b.Face([new(x, top, z), new(x + width, top, z), new(x + width * 0.85f, waist, z), new(x + width * 0.15f, waist, z)],
                [rust, rust, faded, faded], outward);
            b.Face([new(x + width * 0.15f, waist, z), new(x + width * 0.85f, waist, z), new(x + width * 0.5f, top - length, z)],
                [faded, faded, paint], outward);
        }
    }

    /// <summary>Rust that blooms from a foot corner, where the road's wet lies longest, and fades out into the grime.</summary>
    static void RustBloom(PropBuilder b, (float X, int Inward) corner, float foot, float z, Color grime, Vector3 outward)
    {
        var rust = grime.LerpTo(RustScale, 0.7f);
        var centre = new Vector3(corner.X, foot, z);
        const int Points = 5;
        float size = b.Form.Range(0.16f, 0.3f);
        Span<Vector3> rim = stackalloc Vector3[Points];
        for (int i = 0; i < Points; i++)
        {
            float angle = i * 90f / (Points - 1), reach = size * b.Form.Range(0.8f, 1.1f);
            rim[i] = centre + new Vector3(Maths.Cos(angle) * reach * corner.Inward, Maths.Sin(angle) * reach * 0.8f, 0);
        }
        for (int i = 0; i < Points - 1; i++)
            b.Face([centre, rim[i], rim[i + 1]], [rust, grime, grime], outward);
    }

    /// <summary>
    /// Hands at the latch rub the paint beside it thin: a ragged patch paler and greyer towards its heart, with a few bright
    /// scratches to the steel.
    /// </summary>
    static void Scuffs(PropBuilder b, float hand, float z, Color panel, Vector3 outward)
    {
        var heart = new Vector3(hand * b.Form.Range(0.3f, 0.36f), LatchHeight + b.Form.Spread(0.04f), z);
        var steel = Palette.Steel * 1.3f;
        Color worn = panel.LerpTo(steel, 0.4f), rubbed = panel.LerpTo(steel, 0.16f);
        const int Points = 8;
        Span<Vector3> rim = stackalloc Vector3[Points];
        for (int i = 0; i < Points; i++)
        {
            float angle = i * 360f / Points, reach = b.Form.Range(0.7f, 1.25f);
            rim[i] = heart + new Vector3(Maths.Cos(angle) * 0.15f, Maths.Sin(angle) * 0.1f, 0) * reach;
        }
        for (int i = 0; i < Points; i++)
            b.Face([heart, rim[i], rim[(i + 1) % Points]], [worn, rubbed, rubbed], outward);
        for (int scratch = 0; scratch < 3; scratch++)
        {
            var from = heart + new Vector3(b.Form.Spread(0.07f), b.Form.Spread(0.04f), 0.001f * MathF.Sign(z));
            var along = new Vector3(hand * b.Form.Range(0.05f, 0.1f), b.Form.Spread(0.02f), 0);
            b.Face([from, from + along, from + along + Vector3.Up * 0.008f, from + Vector3.Up * 0.012f],
                [steel * 1.1f, steel, steel, steel * 1.1f], outward);
        }
    }
}
