/*
 * Sets up the menu's scene: dusk light, soldier, camera, land and embers. Prepare builds the two
 * meshes ahead of time; otherwise the first Build does so, and later calls share them. Land lays
 * out shapes, then Hazed paints each vertex with the colour it should have when seen from Eye,
 * using Sky for the glow. The land's colours are therefore baked for that one viewpoint, and a
 * camera moved far from Eye would no longer match them.
 */
namespace Vornhal.Content;

/// <summary>The scene behind the menu: the commando before a burning jungle at dusk.</summary>
static class MenuBackdrop
{
    /// <summary>
    /// Land stands the sky sheet at this Z, and Hazed gives full haze to whatever is as far or
    /// further, so nearer scenery must stay short of it.
    /// </summary>
    const float SkyDistance = 220, GroundLevel = -0.6f;

    static readonly Vector3 Eye = new(-0.51f, 1.16f, -2.24f);
    static readonly Vector3 ToFire = new Vector3(0.27f, 0.03f, 1).Normalized;

    /// <summary>
    /// As phase goes from 0 to 1, X swings once and Y twice, a flat figure of eight that ends where
    /// it began, so the loop has no jump.
    /// </summary>
    static readonly Clip Drift = new Clip("Drift", 14, Wrap.Loop)
        .Move("", phase => new Vector3(0.03f * Maths.Sin(phase * 360), 0.008f * Maths.Sin(phase * 720), 0));

    static readonly ParticleStyle Embers = new()
    {
        Shape = SpriteShape.Glow,
        Additive = true,
        Color = (Color.Hex(0xFFD070), Color.Hex(0xFF5A10, 0.25f)),
        FadeIn = 0.15f,
        Radius = (0.016f, 0.004f),
        Count = 160,
        Rate = 55,
        Life = (2, 5),
        Speed = (0.08f, 0.3f),
        Direction = new(-0.5f, 1, 0),
        Area = new(1.1f, 0.55f, 1.3f),
        Stretch = 0.09f,
    };

    /// <summary>
    /// The fixed seed makes the random choices in Land come out alike on each run.
    /// </summary>
    static readonly Lazy<(Mesh Hero, Mesh Land)> Meshes =
        new(() => (MeshBuilder.Build(Hero), Hazed(MeshBuilder.Build(Land, seed: 5))));

    /// <summary>
    /// Each read makes a new Atmosphere. Fog is off because Hazed has already put the distance into
    /// the land's colours.
    /// </summary>
    static Atmosphere Dusk => new()
    {
        SunDirection = new Vector3(-0.66f, 0.48f, -0.58f).Normalized,
        SunLight = new(1.15f),
        SkyLight = new(0.1f, 0.18f, 0.3f),
        GroundLight = new(0.07f, 0.05f, 0.045f),
        FillLight = new(0.7f, 0.2f, 0.04f),
        RimLight = new(15, 4.2f, 0.7f),
        RimDirection = new Vector3(0.85f, 0.25f, 0.4f).Normalized,
        Exposure = 1,
        Backdrop = Theme.Night,
        Fog = false,
    };

    public static void Prepare() => _ = Meshes.Value;

    public static (Entity Soldier, Entity Flames) Build()
    {
        Stage.Atmosphere = Dusk;
        var soldier = new Entity("Commando").With(new Model(Meshes.Value.Hero) { Rim = 1, CastsShadow = true });
        var camera = new Entity("Camera") { Tag = Tags.MainCamera, Position = Eye, LocalAngles = new(-5, 0, 0) };
        // Camera must be added before WideFraming, which looks it up on creation and keeps its
        // field of view as the base: at an aspect of 1.1, 32 opens to 48.
        camera.With(new Camera { FieldOfView = 32 }).With(new WideFraming(soldier)).With(new ClipPlayer().Playing(Drift));
        // Unlit, because the vertex colours are already final and light would change them.
        new Entity("Jungle").Add(new Model(Meshes.Value.Land) { Unlit = true });

        var flames = new Entity("Embers") { Position = new(0.75f, 0.85f, 1) };
        flames.Add(new ParticleEmitter(Embers) { BurstsAtOnce = true });
        return (soldier, flames);
    }

    static void Hero(MeshBuilder b)
    {
        // The commando is modelled facing +Z, away from the eye, so he is flipped in Z to face it.
        // Heights do not change, so his dusk shading still fits.
        using var facingUs = b.At(Matrix4x4.CreateScale(1, 1, -1));
        using var turned = b.Turned(-17);
        Commando.Model(b);
    }

    /// <summary>
    /// The random draws come from one sequence, so adding or moving a plant changes those that
    /// follow it. Colours given here do not show, as Hazed sets them afterwards.
    /// </summary>
    static void Land(MeshBuilder b)
    {
        void Plant(Prop prop, float x, float z, float height, Detail detail = Detail.Near, float y = GroundLevel)
        {
            var mesh = prop.Model(b.Chance.Pick(0, 1, 2, 3), detail).Mesh;
            // Scales the prop so that its highest vertex comes to the wanted height: a model 2
            // high, asked for 9, is scaled by 4.5. The height counts from y, not from 0.
            using var _ = b.At(new Vector3(x, y, z), b.Chance.Angle(),
                scale: height / mesh.Vertices.ToArray().Max(vertex => vertex.Position.Y));
            b.Add(mesh);
        }

        Plant(Props.Watchtower, 24, 54, 9);
        foreach (var (x, z, height) in new (float, float, float)[] { (12.4f, 26, 9.6f), (-0.9f, 44, 11), (3.4f, 80, 12),
            (-7, 56, 10), (-15, 44, 10) })
            Plant(Props.Palm, x, z, height);
        // Each step sets a far treetop, a nearer bush drawn in to 0.42 of its X, and one time in
        // four a distant palm.
        for (float x = -90; x < 90; x += 3)
        {
            float size = b.Chance.Range(2, 4.5f);
            b.Sphere(new(x, size / 2, b.Chance.Range(110, 125)), new(size * 1.3f, size, size), Color.Black);
            b.Sphere(new(x * 0.42f, GroundLevel, b.Chance.Range(44, 52)), new Vector3(size * 0.3f + 0.4f), Color.Black);
            if (b.Chance.Odds(0.25f))
                Plant(Props.Palm, x, 120, b.Chance.Range(9, 14), Detail.Far);
        }
        for (float x = -16; x < 16; x += 0.8f)
        {
            Plant(Props.Fern, x * 1.8f, b.Chance.Range(36, 44), b.Chance.Range(1.8f, 2.8f), Detail.Middle);
            Plant(Props.Fern, x, b.Chance.Range(17, 25), b.Chance.Range(0.8f, 1.5f), Detail.Middle);
        }
        for (float x = -6; x < 6; x += 0.7f)
            Plant(Props.Fern, x, b.Chance.Range(6, 8), b.Chance.Range(0.6f, 0.95f));
        for (int peak = 0; peak < 5; peak++)
        {
            // Peaks stand 34 apart, and the odd ones are taller, 34 against 23.
            using var _ = b.At(new Vector3(-130 + peak * 34, 0, 170));
            b.Loft(9, Color.Black, [(0, 36, 18), (8, 20, 12), (17 + peak % 2 * 9, 8, 6), (23 + peak % 2 * 11, 1)], false,
                roughness: 0.2f);
        }
        Sheet(b, new(-60, GroundLevel, 0), Vector3.Right * 10, Vector3.Forward * 10, columns: 12, rows: 12);
        Sheet(b, new(-240, -12, SkyDistance), Vector3.Right * 8, Vector3.Up * 4, columns: 60, rows: 34);
    }

    /// <summary>
    /// Lays a grid of quads. Hazed colours by vertex, so the cells must be small enough for the
    /// glow to blend smoothly over them.
    /// </summary>
    static void Sheet(MeshBuilder b, Vector3 corner, Vector3 across, Vector3 up, int columns, int rows)
    {
        using var _ = b.With(Finish.Cloth);
        for (int cell = 0; cell < columns * rows; cell++)
        {
            var from = corner + across * (cell % columns) + up * (cell / columns);
            b.Quad(from, from + across, from + across + up, from + up, Color.Black);
        }
    }

    /// <summary>Turns everything into silhouettes that melt into the glow of the sky with distance.</summary>
    static Mesh Hazed(Mesh land)
    {
        var dusk = Dusk;
        var vertices = land.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
        {
            var ray = vertex.Position - Eye;
            // There is no haze within 7 of the eye; at 107 it is 1 - e^-0.75, about 0.53.
            float haze = vertex.Position.Z >= SkyDistance ? 1 : 1 - MathF.Exp(-MathF.Max(ray.Length() - 7, 0) * 0.0075f);
            var direction = ray.Normalized;
            // Blends from near black to the sky behind the point. Directions below the horizon are
            // raised to it, and nearer points look up a lower, warmer part of the sky.
            var shown = dusk.Expose(Vector3.Lerp(new(0.002f, 0.004f, 0.004f),
                Sky(direction with { Y = MathF.Max(direction.Y, 0) * (0.55f + 0.45f * haze) }), haze));
            vertex.Color = new Color(shown.X, shown.Y, shown.Z);
        }
        return new Mesh(vertices, land.Indices.ToArray());
    }

    /// <summary>
    /// Expects Y between 0 and 1, and returns light before exposure, so values may exceed 1.
    /// </summary>
    static Vector3 Sky(Vector3 direction)
    {
        // The high power keeps the glow tight: 30 degrees from the fire it has dropped to about
        // 0.1.
        float nearFire = MathF.Pow(MathF.Max(Vector3.Dot(direction.Normalized, ToFire), 0), 16);
        // Is 1 up to Y 0.03 and falls to 0 at about 0.41; its fourth power below holds the fire's
        // colour close to the horizon.
        float low = 1 - Maths.Clamp01((direction.Y - 0.03f) * 2.6f);
        var night = Vector3.Lerp(new(0.003f, 0.012f, 0.026f), new(0.02f, 0.04f, 0.055f), low * low);
        return night + new Vector3(1.25f, 0.26f, 0.03f) * nearFire * MathF.Pow(low, 4) * (0.2f + 0.8f * nearFire);
    }
}
