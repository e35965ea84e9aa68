/*
 * Describes the particle effects and gives WeaponEffects its surfaces. Wire is the way in: it
 * makes the tracer and bubble emitters, then fills a table from surface tag to hit sounds, debris
 * emitters and the marks for holes and scratches. Dust, Chips and Mark build the coloured pieces,
 * so a new surface is mainly a choice of sounds and colours.
 */
namespace Vornhal.Content;

/// <summary>What the player's bullets and blade do to each surface.</summary>
static class Impacts
{
    static readonly ParticleStyle Sparks = new()
    {
        Shape = SpriteShape.Glow,
        Additive = true,
        Color = (Color.Hex(0xFFF0B0), Color.Hex(0xFF7020, 0)),
        Radius = (0.04f, 0.02f),
        Count = 9,
        Life = (0.12f, 0.35f),
        Speed = (2.5f, 7),
        Spread = 70,
        Gravity = 9,
        Stretch = 0.03f,
    };

    /// <summary>
    /// One particle flies straight along Z. At 70 to 90 units a second for 0.4 s it covers 28 to 36
    /// units.
    /// </summary>
    static readonly ParticleStyle Tracer = new()
    {
        Shape = SpriteShape.Disc,
        Additive = true,
        Color = (Color.Hex(0xFFE8A8), Color.Hex(0xFFB050, 0.6f)),
        Radius = (0.008f, 0.07f),
        Count = 1,
        Life = (0.4f, 0.4f),
        Speed = (70, 90),
        Direction = Vector3.UnitZ,
        Spread = 0,
        Stretch = 0.045f,
    };

    /// <summary>
    /// Copies Tracer, so direction, additive drawing and zero spread come from there and change
    /// with it.
    /// </summary>
    static readonly ParticleStyle Bubbles = Tracer with
    {
        Shape = SpriteShape.Ring,
        Color = (Color.White.WithAlpha(0.5f), Color.Clear),
        Radius = (0.02f, 0.04f),
        Count = 12,
        Life = (0.6f, 1.2f),
        Speed = (1, 20),
        Drag = 5,
        Gravity = -1,
        Stretch = 0,
    };

    /// <summary>
    /// Reads effects.playerObj, so that must be set first.
    /// </summary>
    public static void Wire(WeaponEffects effects)
    {
        // The emitters hang from the root and not from the player's own entity, so the body's
        // movement does not drag them along.
        var emitters = new Entity("Impacts", effects.playerObj.Root);
        // Makes a new entity and emitter at each call, so no two surfaces share one.
        ParticleEmitter Emitter(ParticleStyle style) => emitters.AddChild("Emitter").Add(new ParticleEmitter(style));
        Surface Of(Sound[] shots, uint? mark, params ParticleStyle[] debris) => new(shots, shots, [.. debris.Select(Emitter)],
            Mark(SpriteShape.Hole, mark, radius: 0.06f), Mark(SpriteShape.Scratch, mark, radius: 0.16f));

        effects.tracerParticles = Emitter(Tracer);
        effects.bubbleParticles = Emitter(Bubbles);
        effects.surfaces = new()
        {
            [Tags.Dirt] = Of(SurfaceSounds.DirtHits, 0x33261A, Dust(0x9A7A52), Chips(0x6A4E2E)),
            [Tags.Wood] = Of(SurfaceSounds.WoodHits, 0x24170C, Dust(0xB89868), Chips(0xD8B078)),
            [Tags.Stone] = Of(SurfaceSounds.StoneHits, 0x26262A, Dust(0xC8C4B8), Chips(0x8A8A84), Sparks with { Count = 3 }),
            [Tags.Metal] = Of(SurfaceSounds.MetalHits, 0x16181C, Sparks, Dust(0x909498) with { Count = 2 }),
            [Tags.Glass] = Of(SurfaceSounds.GlassHits, 0xDDEEF2, Chips(0xD0F0F8)),
            [Tags.Water] = Of(SurfaceSounds.WaterHits, null, Dust(0xE8F8FF) with { Speed = (2, 5), Spread = 10, Gravity = 8 },
                Chips(0xD8F4FF)),
            [Tags.Flesh] = Of(SurfaceSounds.FleshHits, null, Dust(0xF0E6D8) with { Life = (0.2f, 0.4f), Spread = 80 })
                with
            { Cuts = SurfaceSounds.Cuts },
        };
    }

    static ParticleStyle Dust(uint color) => new()
    {
        Color = (Color.Hex(color, 0.9f), Color.Hex(color, 0)),
        Radius = (0.12f, 0.45f),
        Count = 5,
        Life = (0.35f, 0.75f),
        Speed = (0.6f, 2.8f),
        Spread = 24,
        Drag = 4,
        Spin = 90,
    };

    /// <summary>
    /// Chips keep their colour to the end and shrink to half size, where dust fades out and grows.
    /// </summary>
    static ParticleStyle Chips(uint color) => new()
    {
        Shape = SpriteShape.Chip,
        Color = (Color.Hex(color), Color.Hex(color)),
        Radius = (0.04f, 0.02f),
        Count = 6,
        Life = (0.35f, 0.7f),
        Speed = (2, 4.5f),
        Spread = 42,
        Gravity = 11,
        Spin = 700,
    };

    /// <summary>
    /// Only null means no mark, as for water and flesh; 0x000000 would still give a black decal.
    /// </summary>
    static Template? Mark(SpriteShape shape, uint? color, float radius) =>
        color is { } rgb ? new("Mark", mark =>
            mark.Add(new Decal { Shape = shape, Radius = radius, Tint = Color.Hex(rgb, 0.9f) })) : null;
}
