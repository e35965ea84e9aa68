/*
 * Synthesizes the enemies' weapons, cries and shouts, each once, when the class is first used. A
 * recipe lays noise, tones and vowels at their start times, then roughens the whole with Drive and
 * in some cases adds an echo. Cry, Grunt and Shout each hold one recipe and make voices from it by
 * pitch, the first and last also by vowel.
 */
namespace Vornhal.Content;

/// <summary>The militia's guns and voices. Their shots are duller than the player's, so that the two are told apart.</summary>
public static class EnemySounds
{
    /// <summary>
    /// Seconds between shots. Six of them make a loop of 0.84 s, at about seven shots a second.
    /// </summary>
    const float MachineGunPace = 0.14f;

    /// <summary>
    /// Three layers make the shot: a short crack, a thump falling from 190 to 60 Hz, and a longer
    /// tail of noise. Drive comes before Echo, so the echo repeats the roughened shot.
    /// </summary>
    public static readonly Sound Rifle = Synth.Make("Militia rifle", 0.7f, t => t
        .Noise(0, 0.03f, 2400, 0.8f).Tone(0, 0.11f, 190, toHertz: 60).Noise(0.005f, 0.4f, 750, 0.5f, toHertz: 180)
        .Drive(2.6f).Echo(0.13f, 0.22f, 1400), peak: 0.6f, reach: 14);

    /// <summary>
    /// The same layers as the rifle, but longer and deeper, with a later echo and by far the
    /// greatest reach here.
    /// </summary>
    public static readonly Sound SniperRifle = Synth.Make("Militia sniper", 1.9f, t => t
        .Noise(0, 0.05f, 3600).Tone(0, 0.25f, 140, toHertz: 40).Noise(0.01f, 0.9f, 650, 0.5f, toHertz: 120)
        .Drive(3).Echo(0.28f, 0.35f, 1200), reach: 50);

    public static readonly Sound MachineGun = Synth.Loop("Mounted gun", MachineGunPace * 6, t =>
    {
        for (int shot = 0; shot < 6; shot++)
        {
            float at = shot * MachineGunPace;
            // The crack's pitch is drawn anew for each shot, so the six differ. The tail lasts
            // 0.25 s and so runs on under the next shot.
            t.Noise(at, 0.03f, t.Chance(1700, 2100), 0.8f).Tone(at, 0.12f, 130, toHertz: 45)
                .Noise(at, 0.25f, 500, 0.45f, toHertz: 150);
        }
        // Applied once, after the loop. Inside it, the early shots would be roughened again with
        // each new one.
        t.Drive(2.8f);
    }, peak: 0.6f, reach: 20);

    /// <summary>
    /// A thump and a burst, then a rush that ends at 0.03 + 1.5 = 1.53 s, just within the 1.6 s.
    /// </summary>
    public static readonly Sound RocketLaunch = Synth.Make("Rocket launch", 1.6f, t => t
        .Tone(0, 0.2f, 110, toHertz: 40).Noise(0, 0.12f, 900).Noise(0.03f, new(0.1f, 0.5f, 0.9f), 2200, 0.6f, toHertz: 600)
            .Drive(2), reach: 12);

    public static readonly Sound BomberBeep = Synth.Make("Vest beep", 0.1f, t => t
        .Tone(0, new(0.004f, 0.06f, 0.03f), 1900, wave: Wave.Square, cutoff: 4000), peak: 0.3f, reach: 7);

    public static readonly Sound[] Deaths =
        [Cry("Death cry low", 135, 730, 1090), Cry("Death cry", 165, 600, 1000), Cry("Death cry high", 200, 660, 1500)];

    /// <summary>
    /// Much shorter than the other deaths, with a breath laid over the voice from 0.1 s on.
    /// </summary>
    public static readonly Sound KnifeDeath = Synth.Make("Stifled death", 0.6f, t => t
        .Vowel(0, new(0.01f, 0.06f, 0.25f), 125, 80, 350, 800).Noise(0.1f, new(0.05f, 0, 0.4f), 900, 0.15f), peak: 0.5f);

    /// <summary>
    /// Kept out of Deaths, so a pick from that array cannot give the hostage's voice.
    /// </summary>
    public static readonly Sound HostageDeath = Cry("Hostage cry", 260, 800, 1300);

    public static readonly Sound[] Grunts = [Grunt("Grunt low", 125), Grunt("Grunt", 150), Grunt("Grunt high", 175)];

    public static readonly Sound[] Shouts =
        [Shout("Shout low", 180, 530, 1840), Shout("Shout", 205, 730, 1090), Shout("Shout high", 230, 570, 900)];

    /// <summary>
    /// The voice rises, from 235 to 300 Hz, where the death cries fall.
    /// </summary>
    public static readonly Sound BomberScream = Synth.Make("Bomber scream", 1.5f, t => t
        .Vowel(0, new(0.08f, 0.9f, 0.45f), 235, 300, 780, 1200).Noise(0, new(0.1f, 0.8f, 0.5f), 1400, 0.08f).Drive(2.5f),
            peak: 0.6f, reach: 14);

    /// <summary>
    /// The voice falls from 1.25 to 0.6 times the pitch, so 135 goes from about 169 to 81 Hz. A low
    /// thud comes at 0.55 s, as the voice dies away.
    /// </summary>
    static Sound Cry(string name, float pitch, float first, float second) => Synth.Make(name, 0.9f, t => t
        .Vowel(0, new(0.02f, 0.14f, 0.42f), pitch * 1.25f, pitch * 0.6f, first, second)
            .Noise(0, new(0.02f, 0.1f, 0.4f), second, 0.08f)
        .Tone(0.55f, 0.18f, 85, 0.4f, toHertz: 45).Noise(0.55f, 0.16f, 350, 0.3f).Drive(1.6f), peak: 0.55f, reach: 10);

    /// <summary>
    /// A single short vowel, the same for each grunt, so pitch alone tells them apart: 150 falls
    /// from 172.5 to 120 Hz.
    /// </summary>
    static Sound Grunt(string name, float pitch) => Synth.Make(name, 0.25f, t => t
        .Vowel(0, new(0.008f, 0.04f, 0.15f), pitch * 1.15f, pitch * 0.8f, 600, 1000).Drive(1.8f), peak: 0.4f, reach: 8);

    /// <summary>
    /// Two syllables after a short hiss. The first rises and ends at 0.23 s, the second starts at
    /// 0.24 s and falls: for 180, 180 to 216 Hz and then 234 to 162 Hz. The vowel passed in shapes
    /// the first alone.
    /// </summary>
    static Sound Shout(string name, float pitch, float first, float second) => Synth.Make(name, 0.9f, t => t
        .Noise(0, new(0.02f, 0.02f, 0.05f), 1600, 0.2f).Vowel(0.05f, new(0.02f, 0.08f, 0.08f), pitch, pitch * 1.2f, first, second)
        .Vowel(0.24f, new(0.02f, 0.16f, 0.2f), pitch * 1.3f, pitch * 0.9f, 730, 1090).Drive(2.2f).Echo(0.16f, 0.18f), peak: 0.5f,
            reach: 14);
}
