/*
 * Draws the mine's props and lays its rails. A recipe builds visible shapes on a builder and adds
 * separate, simpler solids that stop bodies, so a change to a shape usually needs its solid
 * changed too. The portal and the tipple get both at once for their slanting timbers from
 * SolidBeam, and the headframe hands its footing to Weather for surface marks. LayRails is the
 * exception that acts on the map plan: it makes a prop from Rails for each stretch of a way.
 */
namespace Vornhal.Content;

/// <summary>The mine's workings, under ground and at its mouth.</summary>
public static partial class MineProps
{
    /// <summary>
    /// The rails are centred 0.5 m either side of the middle; the cart's wheels span 0.44 to 0.6 m,
    /// so they sit over them. Change both together.
    /// </summary>
    const float HalfGauge = 0.5f;

    static readonly Color Timber = Color.Hex(0x946C44), Rust = Color.Hex(0x94583C), Ore = Color.Hex(0x4C5C68);

    /// <summary>A full tub, chest high, that runs along Z.</summary>
    public static readonly Prop Cart = new(variants: 3, recipe: b =>
    {
        var paint = b.Form.Pick(Rust, Color.Hex(0x4C8084), Color.Hex(0xB08840));
        using (b.With(Finish.Metal))
        {
            b.Profile(1.1f, paint, [(-0.7f, 0.4f), (0.7f, 0.4f), (0.95f, 1.1f), (-0.95f, 1.1f)], bevel: 0.04f);
            b.Box(new(0, 1.1f, 0), new(1.2f, 0.1f, 2), paint * 0.7f);
            b.Box(new(0, 0.36f, 0), new(0.8f, 0.12f, 2.1f), Palette.Iron);
        }
        // One pass does a wheel, a rib and a lump of ore per corner: i = 0 to 3 gives sides -1, 1,
        // -1, 1 and z -0.5, -0.5, 0.5, 0.5. The last detail level has a count of 0 and drops them.
        for (int i = 0; i < b.ByDetail(4, 4, 0); i++)
        {
            float side = i % 2 * 2 - 1, z = i / 2 - 0.5f;
            b.Tube(new(side * 0.44f, 0.32f, z), new(side * 0.6f, 0.32f, z), 8, Palette.Iron, [0.25f, 0.2f]);
            b.Box(new(side * 0.56f, 0.78f, z * 0.8f), new(0.04f, 0.6f, 0.08f), paint * 0.7f);
            b.Sphere(new(side * 0.17f, 1.12f, z * 0.8f), new(0.36f, 0.2f, 0.48f), Ore * 0.6f, Ore * 1.3f, roughness: 0.25f);
        }
        // One box from the ground to 1.16 m closes the gap under the tub as well.
        b.Solid(new(0, 0.58f, 0), new(1.15f, 1.16f, 1.9f), Tags.Metal);
        b.ShadeGround(1.6f);
    });

    /// <summary>The heavy frame of the mine's mouth, with an opening 6 m wide.</summary>
    public static readonly Prop Portal = new(b =>
    {
        MeshBuilder.BothSides(side =>
        {
            // The post reaches from 0.3 m under ground to 4.3 m, so it ends inside the lintel,
            // whose underside is at 4.05 m.
            b.Block(new(side * 3.2f, 2, 0), new(0.6f, 4.6f, 0.7f), Timber, Tags.Wood);
            SolidBeam(b, new(side * 3.1f, 2.9f, 0), new(side * 1.9f, 4.1f, 0), 0.35f, Timber * 0.85f);
            SolidBeam(b, new(side * 4.4f, -0.2f, 1.6f), new(side * 3.4f, 3.6f, 0.2f), 0.35f, Timber * 0.85f);
            // Planks 0.45 m high at a pitch of 0.48 m leave 3 cm gaps; the single solid after the
            // loop closes them to bodies.
            for (int plank = 0; plank < 9; plank++)
                b.Box(new(side * 4.7f, 0.25f + plank * 0.48f, -0.2f), new(2.8f, 0.45f, 0.2f), Timber * b.Form.Range(0.55f, 0.8f));
            b.Solid(new(side * 4.7f, 2, -0.2f), new(2.8f, 4.6f, 0.2f), Tags.Wood);
            Props.Lantern(b, new(side * 2.6f, 3.3f, 0.7f));
            Props.Banner(b, new(side * 4.8f, 4, 0));
        });
        b.Block(new(0, 4.4f, 0), new(12.4f, 0.7f, 0.9f), Timber, Tags.Wood);
        b.Box(new(0, 5.4f, 0.4f), new(2.6f, 1.5f, 0.12f), Color.Hex(0x2C5860));
        MeshBuilder.BothSides(side =>
        {
            // Centred 2 cm in front of the board's face, so the crossed tools are not buried in
            // it. The roll ends with this call, so the second tool starts upright again.
            using var crossed = b.At(new(0, 5.35f, 0.48f), roll: side * 45);
            b.Box(default, new(0.09f, 1.3f, 0.04f), Palette.Cream);
            b.Box(new(0, 0.55f, 0), new(0.55f, 0.2f, 0.05f), Palette.Cream);
        });
    });

    /// <summary>The winding tower over a shaft, 15 m high.</summary>
    public static readonly Prop Headframe = new(b =>
    {
        const float Top = 12;
        using var _ = b.With(new Finish { Clarity = 0.35f });
        // A quarter turn draws one corner leg but a whole face of braces; the leg at side -1 is
        // the one drawn by a neighbouring turn.
        for (int side = 0; side < 4; side++)
        {
            using var turn = b.Turned(side * 90);
            b.Beam(Leg(-0.5f, 1), Leg(Top, 1), 0.36f, Rust);
            for (float y = 0; y < Top; y += 3)
            {
                b.Beam(Leg(y + 3, 1), Leg(y + 3, -1), 0.2f, Rust);
                b.Beam(Leg(y, 1), Leg(y + 3, -1), 0.13f, Rust * 0.8f);
                b.Beam(Leg(y, -1), Leg(y + 3, 1), 0.13f, Rust * 0.8f);
            }
        }
        b.Box(Vector3.Up * Top, new(3.4f, 0.25f, 3.4f), Palette.Iron);
        var hub = Vector3.Up * (Top + 1.9f);
        // Twelve steps of 30 degrees; the last rim piece ends at Rim(12), a full turn round from
        // Rim(0), and closes the wheel.
        for (int spoke = 0; spoke < 12; spoke++)
        {
            b.Beam(Rim(spoke), Rim(spoke + 1), 0.2f, Palette.Iron);
            b.Beam(hub, Rim(spoke), 0.08f, Palette.Iron);
        }
        // Rim(3) is 90 degrees round, level with the hub, so the cable drops plumb and ends at 2
        // m, hidden in the footing that rises to 2.3 m.
        b.Beam(Rim(3), Rim(3) with { Y = 2 }, 0.06f, Palette.Rubber);
        // The footing takes in the legs, so that nobody stands among them.
        using (b.With(CloseDetail.Concrete))
        {
            b.Block(new(0, 1, 0), new(5.2f, 2.6f, 5.2f), Palette.Concrete * 0.85f, Tags.Stone);
            // Both measures repeat the block above: half of 5.2 m, and 1 + 2.6 / 2 = 2.3 m. If
            // they drift apart, the marks float or sink into the concrete.
            if (b.IsNear)
                Weather(b, halfWidth: 2.6f, top: 2.3f, Palette.Concrete * 0.85f);
        }
        b.ShadeGround(4.5f);

        // The legs lean in by 0.1 m per metre: 2.4 m from the axis at the ground, 1.2 m at the
        // top.
        static Vector3 Leg(float y, int side) => new(side * (2.4f - y * 0.1f), y, 2.4f - y * 0.1f);

        // The sine of the angle plus 90 degrees is its cosine, so spoke 0 points straight up.
        Vector3 Rim(int spoke) => hub + new Vector3(Maths.Sin(spoke * 30), Maths.Sin(spoke * 30 + 90), 0) * 1.7f;
    });

    /// <summary>
    /// The lines that the shuttering boards left round a square footing, grime splashed up its foot and chips off its edge.
    /// </summary>
    static void Weather(PropBuilder b, float halfWidth, float top, Color concrete)
    {
        // Lifts the marks off the concrete; in the same plane the two surfaces would flicker.
        const float Proud = 0.012f;
        Color line = concrete * 0.82f, grime = concrete * 0.62f, clean = concrete * 0.97f, chip = concrete * 0.72f;
        for (int side = 0; side < 4; side++)
        {
            using var _ = b.Turned(side * 90);
            float z = halfWidth + Proud;
            // For a top of 2.3 m this gives lines at 0.62, 1.2 and 1.78 m, above the grime and
            // clear of the edge.
            for (float y = 0.62f; y < top - 0.2f; y += 0.58f)
                b.Quad(new(-halfWidth, y, z), new(halfWidth, y, z), new(halfWidth, y + 0.035f, z), new(-halfWidth, y + 0.035f, z),
                    line, Vector3.UnitZ);
            b.Face([new(-halfWidth, 0, z), new(halfWidth, 0, z), new(halfWidth, 0.55f, z), new(-halfWidth, 0.55f, z)],
                [grime, grime, clean, clean], Vector3.UnitZ);
            // The chip reaches up to 0.35 m past this point, so halfWidth must be at least 1.95 m
            // to keep it on the face.
            float at = b.Form.Range(-1.6f, 1.6f);
            b.Triangle(new(at - 0.3f, top, z), new(at + 0.35f, top, z), new(at + 0.05f, top - 0.22f, z), chip, Vector3.UnitZ);
        }
    }

    public static readonly Prop OreHeap = new(variants: 3, recipe: b =>
    {
        b.Sphere(default, new(1.9f, 1.3f, 1.6f), Ore * 0.7f, Ore * 1.35f, fine: !b.IsFar, 0.14f, floor: -0.1f);
        for (int i = 0; i < b.ByDetail(5, 0, 0); i++)
            b.Sphere(Vector3.FromYaw(b.Chance.Angle()) * 2, new(0.25f), Ore * 0.7f, Ore * 1.35f, roughness: 0.3f);
        // The loose lumps lie 2 m out, beyond this box, and do not block anyone.
        b.Solid(new(0, 0.55f, 0), new(2.4f, 1.1f, 2), Tags.Stone);
        b.ShadeGround(2.8f);
        b.Mark(MarkKind.Cover, new(0, 0, -1.9f));
    })
    { CloseDetail = CloseDetail.Rock };

    /// <summary>Lays a track along a level way.</summary>
    public static void LayRails(MapPlan plan, Way way)
    {
        // Pairs each point with the next, so n points give n - 1 stretches. A stretch is turned by
        // yaw only and would not follow a slope.
        foreach (var (from, to) in way.Line.Zip(way.Line.Skip(1)))
            plan.At(default).Place(Rails(from.DistanceTo(to)), Spot.Below(from), (to - from).Yaw);
    }

    /// <summary>
    /// Runs from the origin along Z. It has four sleepers whatever the length, so long stretches
    /// space them wider: 4 m puts them at 0.5, 1.5, 2.5 and 3.5 m. The rails overrun by 5 cm at
    /// both ends to cover the joints, and there is no solid to trip on.
    /// </summary>
    static Prop Rails(float length) => new(b =>
    {
        using var _ = b.Shaded(null);
        for (int sleeper = 0; sleeper < b.ByDetail(4, 4, 0); sleeper++)
        {
            using var laid = b.At(new(0, 0.02f, length * (sleeper + 0.5f) / 4), b.Chance.Spread(4));
            b.Box(default, new(1.55f, 0.08f, 0.22f), Palette.WoodDark * b.Chance.Range(0.9f, 1.3f));
        }
        using var metal = b.With(Finish.Metal);
        MeshBuilder.BothSides(side =>
            b.Box(new(side * HalfGauge, 0.09f, length / 2), new(0.07f, 0.09f, length + 0.1f), Color.Hex(0x8C949C)));
    });

    /// <summary>
    /// A timber that stops bodies and sight as it is drawn: a strut, or a brace that a countdown could otherwise be read through.
    /// </summary>
    static void SolidBeam(PropBuilder b, Vector3 from, Vector3 to, float width, Color color)
    {
        b.Beam(from, to, width, color);
        // Within Along the timber runs up Y from its start, so the solid is centred at half its
        // length.
        float length = from.DistanceTo(to);
        using (b.Along(from, to))
            b.Solid(new(0, length / 2, 0), new(width, length, width), Tags.Wood);
    }
}
