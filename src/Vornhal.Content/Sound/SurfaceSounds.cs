namespace Vornhal.Content;

/// <summary>Bullets, blades and boots on each kind of surface.</summary>
public static class SurfaceSounds
{
    public static readonly Sound[] DirtHits = Hits("Dirt", (t, pitch) =>
        t.Noise(0, 0.12f, 520 * pitch, toHertz: 200).Noise(0.03f, 0.2f, 2600, 0.15f));
    public static readonly Sound[] WoodHits = Hits("Wood", (t, pitch) =>
        t.Tone(0, 0.08f, 330 * pitch, toHertz: 210).Noise(0, 0.05f, 1500 * pitch));
    public static readonly Sound[] MetalHits = Hits("Metal", (t, pitch) => t.Ring(0, 0.3f, 1250 * pitch).Noise(0, 0.02f, 4500));
    public static readonly Sound[] FleshHits = Hits("Cloth", (t, pitch) =>
        t.Tone(0, 0.09f, 150 * pitch, toHertz: 70).Noise(0, 0.06f, 750 * pitch));
    public static readonly Sound[] WaterHits = Hits("Water", (t, pitch) =>
        t.Tone(0, 0.07f, 380 * pitch, 0.5f, toHertz: 900).Noise(0, 0.3f, 2400));

    public static readonly Sound[] StoneHits = Hits("Stone", (t, pitch) =>
        t.Noise(0, 0.05f, 2400 * pitch).Noise(0, 0.1f, 600, 0.5f).Tone(0.02f, 0.25f, 3000 * pitch, 0.07f, toHertz: 1300));

    public static readonly Sound[] GlassHits = Hits("Glass", (t, pitch) =>
        t.Noise(0, 0.06f, 5500).Ring(0, 0.2f, 3100 * pitch, 0.6f).Ring(0.08f, 0.2f, 4400 * pitch, 0.3f));

    public static readonly Sound[] Cuts = Hits("Cut", (t, pitch) =>
        t.Noise(0, 0.14f, 3200 * pitch, toHertz: 1100, resonance: 2).Tone(0, 0.08f, 130));

    // A step is a heel and then a toe, with what the surface gives under them: it has to stand out of a place's
    // background in the middle of the band, where the music's drums and bass leave room.
    public static readonly Sound[] GrassSteps = Steps("Grass", 0.5f, (t, pitch) =>
        Grit(t.Noise(0.01f, new Envelope(0.01f, 0.02f, 0.1f), 2300 * pitch, 0.7f), 0.02f, 5, 3600 * pitch, 0.3f));
    public static readonly Sound[] DirtSteps = Steps("Dirt", 0.6f, (t, pitch) =>
        Grit(t.Noise(0, 0.13f, 800 * pitch, 0.9f), 0.01f, 9, 2400 * pitch, 0.45f));
    public static readonly Sound[] WoodSteps = Steps("Wood", 0.55f, (t, pitch) =>
        t.Tone(0, 0.1f, 210 * pitch, 0.8f, toHertz: 180).Ring(0, 0.12f, 620 * pitch, 0.5f).Noise(0.06f, 0.04f, 1200 * pitch, 0.5f));
    public static readonly Sound[] MetalSteps = Steps("Metal", 0.55f, (t, pitch) =>
        t.Ring(0, 0.28f, 470 * pitch, 0.8f).Noise(0, 0.02f, 3000, 0.6f).Ring(0.07f, 0.15f, 610 * pitch, 0.35f));
    public static readonly Sound[] StoneSteps = Steps("Stone", 0.7f, (t, pitch) =>
        Grit(t.Noise(0, 0.08f, 1700 * pitch, 0.9f).Noise(0.05f, 0.08f, 2600 * pitch, 0.7f), 0.01f, 8, 4200 * pitch, 0.45f));
    public static readonly Sound[] WaterSteps = Steps("Water", 0.45f, (t, pitch) =>
        t.Noise(0, new Envelope(0.03f, 0.03f, 0.2f), 1100 * pitch, 1.5f, toHertz: 2600)
            .Noise(0.08f, new Envelope(0.02f, 0, 0.15f), 700 * pitch, 0.6f, toHertz: 1800));

    public static readonly Sound Splash = Synth.Make("Splash", 0.8f, peak: 0.5f, recipe: t =>
        t.Noise(0, 0.2f, 500).Noise(0.03f, new Envelope(0.05f, 0.05f, 0.6f), 1800, 0.7f, toHertz: 3500));

    static Sound[] Hits(string surface, Action<Track, float> recipe) => Variants($"{surface} hit", recipe, peak: 0.42f, reach: 9);

    /// <summary>Each surface's loudest sample is set so that its steps come out about as loud as the others'.</summary>
    static Sound[] Steps(string surface, float peak, Action<Track, float> recipe) =>
        Variants($"{surface} step", (t, pitch) =>
        {
            float toe = t.Chance(0.06f, 0.09f);
            t.Tone(0, 0.06f, 120 * pitch, 0.5f, toHertz: 70).Noise(0, 0.04f, 450 * pitch, 0.5f)
                .Noise(toe, 0.03f, 600 * pitch, 0.25f);
            recipe(t, pitch);
        }, peak, reach: 5);

    /// <summary>Small grains crushed under a foot, scattered through the first tenth of a second.</summary>
    static Track Grit(Track t, float at, int grains, float hertz, float gain)
    {
        for (int grain = 0; grain < grains; grain++)
            t.Noise(at + t.Chance(0, 0.1f), 0.012f, hertz * t.Chance(0.7f, 1.4f), gain * t.Chance(0.5f, 1), resonance: 1.5f);
        return t;
    }

    static Sound[] Variants(string name, Action<Track, float> recipe, float peak, float reach) =>
        [.. Enumerable.Range(0, 3).Select(i => Synth.Make($"{name} {i}", 0.35f, t => recipe(t, 0.86f + i * 0.14f), peak, reach))];
}
