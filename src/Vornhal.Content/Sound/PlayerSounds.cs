/*
 * Makes the sounds of the player's death, his pickups and explosions as static fields, from
 * recipes that lay layers on a track at times in seconds; SoundBank collects them by reflection.
 */
namespace Vornhal.Content;

/// <summary>The player's own voice, what he picks up, and what blows up.</summary>
public static class PlayerSounds
{
    public static readonly Sound Death = Synth.Make("Player's death", 1.6f, peak: 0.7f, recipe: t => t
        .Vowel(0, new Envelope(0.02f, 0.15f, 0.45f), 135, 80, 640, 1050)
        .Tone(0.5f, 0.25f, 60, 1.2f, toHertz: 40)
        .Tone(1.1f, 0.35f, 52, 0.8f, toHertz: 34));

    /// <summary>
    /// The notes C, E and G of a major chord, 0.08 s apart, with the last held longest.
    /// </summary>
    public static readonly Sound Heal = Synth.Make("Health taken", 0.6f, peak: 0.4f, recipe: t =>
        t.Tone(0, 0.2f, 523, wave: Wave.Triangle).Tone(0.08f, 0.2f, 659, wave: Wave.Triangle)
            .Tone(0.16f, 0.4f, 784, wave: Wave.Triangle));

    public static readonly Sound Ammo = Synth.Make("Ammunition taken", 0.4f, peak: 0.45f, recipe: t =>
        t.Noise(0, 0.05f, 1500).Ring(0.02f, 0.1f, 1700, 0.5f).Ring(0.09f, 0.1f, 2300, 0.4f).Noise(0.18f, 0.04f, 2600)
            .Tone(0.18f, 0.08f, 190));

    public static readonly Sound Refused = Synth.Make("Refused", 0.25f, peak: 0.25f, recipe: t =>
        t.Tone(0, 0.09f, 260, wave: Wave.Triangle).Tone(0.1f, 0.12f, 196, wave: Wave.Triangle));

    public static readonly Sound GrenadeThud = Synth.Make("Grenade lands", 0.35f, peak: 0.6f, reach: 8, recipe: t =>
        t.Tone(0, 0.08f, 170, toHertz: 90).Ring(0, 0.12f, 900, 0.5f).Ring(0.17f, 0.1f, 980, 0.25f));

    public static readonly Sound Explosion = Synth.Make("Explosion", 2.6f, peak: 0.95f, reach: 30, recipe: t =>
    {
        // Drive distorts the blast laid down so far; the long low tail joins after it and stays
        // smooth.
        t.Noise(0, 0.08f, 2200).Tone(0, 0.7f, 85, 1.4f, toHertz: 26).Noise(0, 0.9f, 600, 1.2f, toHertz: 90).Drive(3);
        t.Noise(0.05f, 2.3f, 220, 0.6f, toHertz: 50).Echo(0.23f, 0.25f, 700);
        // Debris is added after Echo, so that its short bits stay crisp; they start between 0.4
        // and 1.6 s, over the tail.
        for (int i = 0; i < 14; i++)
            t.Noise(t.Chance(0.4f, 1.6f), 0.04f, t.Chance(900, 3200), 0.06f);
    });
}
