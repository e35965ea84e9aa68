/*
 * Makes the weather of a level, partly as templates to be placed and partly as methods that set up
 * a scene. Rain and mist hang on entities that follow the player across the ground at a fixed
 * height, so a small area of particles serves a whole level. Storm pairs a hidden SkyFlash with
 * the Lightning component that is given it. Flock and Flare stay where they are spawned.
 */
namespace Vornhal.Content;

/// <summary>What fills the air: rain, lightning, mist, gulls and flares.</summary>
public static class Weather
{
    const float CloudBase = 9;

    static readonly Color FlareLight = Color.Hex(0xFFB488);

    /// <summary>
    /// With 1.6 a second living 11 to 14 seconds, about 18 to 22 banks drift at a time. The slow
    /// fade-in keeps them from popping into view.
    /// </summary>
    static readonly ParticleStyle Mist = new()
    {
        Shape = SpriteShape.Glow,
        Color = (Color.Hex(0xD0E4DC, 0.3f), Color.Hex(0xD0E4DC, 0)),
        Radius = (8, 12),
        Rate = 1.6f,
        Life = (11, 14),
        Speed = (0.8f, 1.4f),
        Direction = Vector3.Right,
        Spread = 8,
        Area = new(50, 2, 50),
        FadeIn = 0.4f,
    };

    static readonly Mesh Gulls = MeshBuilder.Build(b =>
    {
        using var _ = b.With(new Finish { TwoSided = true, Glow = 0.5f, Clarity = 0.4f });
        for (int gull = 0; gull < 9; gull++)
        {
            float yaw = b.Chance.Angle();
            // A gull placed at some yaw faces 90 degrees further, along its circle and in the
            // direction that Circling turns, so it flies forwards; the roll banks it.
            using var flying =
                b.At(Vector3.FromYaw(yaw) * b.Chance.Range(8, 24) + Vector3.Up * b.Chance.Spread(5), yaw + 90, roll: -18);
            MeshBuilder.BothSides(side =>
            {
                b.Triangle(new(0, 0, 0.25f), new(0, 0, -0.25f), new(side * 0.4f, 0.2f, 0.1f), Color.White);
                b.Triangle(new(side * 0.4f, 0.2f, 0.12f), new(side * 0.25f, 0.12f, -0.1f), new(side * 0.9f, 0.08f, -0.12f),
                    Palette.Concrete);
            });
        }
    });

    /// <summary>
    /// All the gulls turn as one mesh in 22 seconds, so one at 8 from the middle moves about 2.3 a
    /// second and one at 24 about 6.9.
    /// </summary>
    static readonly Clip Circling = new Clip("Circling", 22, Wrap.Loop).Turn("", phase => Vector3.Up * (360 * phase));

    public static readonly Template Flock = new("Gulls", root =>
    {
        // The clip turns this child, which leaves the root's own pose to whoever places the flock.
        var birds = root.AddChild("Birds");
        birds.Add(new Model(Gulls));
        birds.Add(new ClipPlayer().Playing(Circling));
    });

    public static readonly Template Flare = new("Flare", root =>
    {
        root.Add(new Halo { Radius = 3.2f, Tint = Color.Hex(0xFF7848) });
        root.AddChild("Core").Add(new Halo { Radius = 0.8f, Tint = Color.White });
        root.Add(new ParticleEmitter(HazardEffects.Sparks with { Rate = 30, Radius = (0.07f, 0.03f), Speed = (0.5f, 2) }));
        root.Add(new ParticleEmitter(HazardEffects.Fire with
        {
            Color = (FlareLight.WithAlpha(0.25f), FlareLight.WithAlpha(0)),
            Life = (1.5f, 2),
            Speed = (0, 0.2f),
            Rate = 14
        }));
        root.Add(new Speaker { Clip = MissionSounds.FlareLaunch, Placed = true, PlaysWhenEnabled = SoundSettings.EffectsOn });
        // The member called halo receives the Light, not either of the Halo sprites above.
        root.Add(new TorchFlare
        {
            halo = root.Add(new Light { Color = FlareLight, Intensity = 3.2f, Range = 38 }),
            frequency = 7
        });
    });

    /// <summary>Rain around the player, which gusts and stops under roofs. A strength of 1 is a downpour.</summary>
    public static Entity Rain(Entity player, float floor, float strength)
    {
        // Only the height is set here; XZFollow supplies the rest.
        var cloud = new Entity("Rain") { Position = Vector3.Up * (floor + CloudBase) };
        cloud.Add(new XZFollow(player));
        var drops = cloud.AddChild("Drops");
        // Strength scales both the amount of rain and the gusts: 0.5 halves the rate and gives
        // forces from -6 to 4.
        drops.Add(new ParticleEmitter(Elements.Rain with { Rate = Elements.Rain.Rate * strength }));
        drops.Add(new ParticleSystemRandomForce { xMin = -12 * strength, xMax = 8 * strength, delay = 3 });
        // The detector sits on the player but is handed the drops, the same entity that is
        // returned to the caller.
        player.Add(new ChattDetector(drops));
        return drops;
    }

    public static void Storm()
    {
        // Hidden before SkyFlash is added, so that it does not strike while the scene is being
        // built, when a camera may not be showing yet.
        var flash = new Entity("Lightning").Hidden();
        flash.Add<SkyFlash>();
        new Entity("Storm").Add(new Lightning(flash, MissionSounds.Thunder) { offMin = 4, offMax = 13 });
    }

    /// <summary>Banks of mist that drift past the player.</summary>
    public static void SeaMist(Entity player)
    {
        var banks = new Entity("Mist") { Position = Vector3.Up * 4 };
        banks.Add(new XZFollow(player));
        banks.Add(new ParticleEmitter(Mist) { BurstsAtOnce = true });
    }
}
