/*
 * Builds two explosion templates with one builder, Blast, which takes only a name and a size.
 * Blast works out five particle styles up front, then hands the template a lambda that puts them
 * with a light, a halo and seven balls of flame on a "Heart" child. Two kinds of clip drive the
 * fade: Flare dims the light and halo, while Swell moves, scales and darkens a ball. The static
 * fields initialise from top to bottom, so the clip, mesh and layout are ready before the
 * templates that use them.
 */
namespace Vornhal.Content;

/// <summary>Explosions. They make no sound and do no harm, and stay until whoever spawned them clears them away.</summary>
public static class Effects
{
    /// <summary>
    /// Key times are shares of the 0.6 s length: the halo is gone at 0.4, or 0.24 s, while the
    /// light fades to the end. Comparing the level with zero switches the light off there instead
    /// of leaving it on at no intensity.
    /// </summary>
    static readonly Clip Flare = new Clip("Flare", 0.6f, Wrap.Hold)
        .Drive<Light>("", "light", (light, level) => (light.Intensity, light.Enabled) = (22 * level, level > 0), (0, 1), (1, 0))
        .Drive<Halo>("", "halo", (halo, level) => halo.Alpha = level, (0, 1), (0.4f, 0));

    /// <summary>
    /// One unit sphere serves all the balls; the size of a ball comes from its entity's scale, so
    /// changing this mesh changes both explosions.
    /// </summary>
    static readonly Mesh Billow = MeshBuilder.Build(b =>
        b.Sphere(Vector3.Zero, Vector3.One, Color.Hex(0xFFE070), Color.Hex(0xF06018), fine: true, roughness: 0.14f));

    /// <summary>Where each ball of flame ends up, in blast sizes, and its radius.</summary>
    static readonly (Vector3 At, float Radius)[] Billows =
    [
        (new(0, 0.9f, 0), 1.15f), (new(1.1f, 0.3f, 0.3f), 0.75f), (new(-1, 0.4f, -0.4f), 0.85f), (new(-0.3f, 0.3f, 1.1f), 0.7f),
        (new(0.4f, 0.4f, -1.1f), 0.8f), (new(0.5f, 1.9f, 0.1f), 0.7f), (new(-0.5f, 1.6f, -0.2f), 0.6f),
    ];

    /// <summary>Nearer than this a ball of flame gives way to the flash and the smoke, which fill the view as fire does.</summary>
    const float NearFlame = 1.5f;

    /// <summary>A grenade, a mine or a rocket.</summary>
    public static readonly Template Explosion = Blast("Explosion", size: 1.5f);

    /// <summary>A charge, a fuel tank or a vehicle.</summary>
    public static readonly Template BigExplosion = Blast("Big explosion", size: 2.3f);

    static Template Blast(string name, float size)
    {
        // Worked out outside the lambda, so explosions from one template share these styles and
        // none may be altered per blast.
        ParticleStyle[] layers = [Smoke(size), GroundDust(size), Flash(size), Embers(size), Clods(size)];
        return new(name, blast =>
        {
            var heart = blast.AddChild("Heart", Vector3.Up * 0.5f);
            foreach (var layer in layers)
                heart.Add(new ParticleEmitter(layer) { BurstsAtOnce = true });
            heart.Add(new Light { Range = 10 * size, Color = Palette.Flame });
            heart.Add(new Halo { Radius = 3.5f * size, Tint = Color.Hex(0xFFC070) });
            heart.Add<ClipPlayer>().Playing(Flare);
            foreach (var (at, radius) in Billows)
            {
                // The scale carries the ball's full radius: the first is 1.15 * 1.5 = 1.725 in a
                // small blast and 2.645 in a big one.
                var ball = new Entity("Flame", heart) { LocalScale = new(radius * size) };
                ball.Add(new Model(Billow) { Unlit = true, FadesWithin = NearFlame });
                // A new clip for each ball draws its own length, which keeps the seven from
                // swelling in step.
                ball.Add<ClipPlayer>().Playing(Swell(at * size));
            }
        });
    }

    /// <summary>
    /// For the first ball of a small blast, whose target is 1.35 up, the keys put it at 0.405, then
    /// 1.35 after a quarter of the clip, then 2.62: a fast burst followed by a slow rise.
    /// </summary>
    static Clip Swell(Vector3 to) => new Clip("Swell", Dice.Range(0.7f, 1), Wrap.Hold)
        .Move("", (0, to * 0.3f), (0.25f, to), (1, to * 1.2f + Vector3.Up))
        .Scale("", (0, 0.4f), (0.22f, 1), (0.5f, 0.95f), (1, 0.001f))
        .Drive<Model>("", "heat", (flame, heat) =>
            flame.Tint = Color.Hex(0x40484C).LerpTo(Color.White, heat), (0.35f, 1), (0.8f, 0));

    static ParticleStyle Smoke(float size) => new()
    {
        Color = (Color.Hex(0x2C2824, 0.9f), Color.Hex(0x77726C, 0)),
        FadeIn = 0.08f,
        Radius = (0.8f * size, 2.2f * size),
        Count = 13,
        Life = (1.5f, 2.8f),
        Speed = (3 * size, 9 * size),
        Spread = 50,
        Drag = 2.4f,
        Gravity = -0.7f,
        Spin = 40,
    };

    /// <summary>
    /// Keeps the fade-in, spread, drag, gravity and spin of Smoke, so a change there reaches the
    /// dust too. Its area has no height, which holds the start of the dust to a flat patch.
    /// </summary>
    static ParticleStyle GroundDust(float size) => Smoke(size) with
    {
        Color = (Color.Hex(0xB89C74, 0.55f), Color.Hex(0xB89C74, 0)),
        Radius = (0.5f * size, 1.5f * size),
        Count = 9,
        Life = (0.8f, 1.5f),
        Area = new Vector3(2.4f, 0, 2.4f) * size,
        Speed = (0.3f, 1.5f),
    };

    static ParticleStyle Flash(float size) => new()
    {
        Additive = true,
        Color = (Color.Hex(0xFFC060, 0.8f), Color.Hex(0xE05010, 0)),
        Radius = (0.7f * size, 1.5f * size),
        Count = 8,
        Life = (0.15f, 0.35f),
        Speed = (4 * size, 12 * size),
        Spread = 80,
        Drag = 4.5f,
    };

    /// <summary>
    /// The count is cut to a whole number: 33 embers for size 1.5, and 50 for 2.3, from 50.6.
    /// </summary>
    static ParticleStyle Embers(float size) => new()
    {
        Shape = SpriteShape.Glow,
        Additive = true,
        Color = (Color.Hex(0xFFE090), Color.Hex(0xFF5010, 0)),
        Radius = (0.13f, 0.06f),
        Count = (int)(22 * size),
        Life = (0.5f, 1.3f),
        Speed = (7, 18),
        Spread = 80,
        Gravity = 11,
        Drag = 1,
        Stretch = 0.04f,
    };

    /// <summary>
    /// Inherits life, speed, gravity and drag from Embers, so clods fly with the sparks, but are
    /// drawn as solid chips.
    /// </summary>
    static ParticleStyle Clods(float size) => Embers(size) with
    {
        Shape = SpriteShape.Chip,
        Additive = false,
        Color = (Color.Hex(0x30281E), Color.Hex(0x40352A)),
        Radius = (0.13f, 0.07f),
        Count = (int)(16 * size),
        Spread = 50,
        Stretch = 0,
        Spin = 500,
    };
}
