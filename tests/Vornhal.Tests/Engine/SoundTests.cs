/*
 * Renders clips and mixer output as plain sample arrays and checks loudness, panning, limiting,
 * fades and aliasing by number. The mixer tests await Prepare on their clips, call Open for a
 * fresh scene with a listener in it, then start sounds and pull audio with Listen or Hear. The
 * mixer carries on between pulls, so consecutive Listen calls hear consecutive stretches of sound,
 * and their order and lengths are part of the test. Tests about a clip itself leave the mixer out,
 * await Samples and measure the array directly.
 */
namespace Vornhal.Tests;

public sealed class SoundTests : GameTest
{
    /// <summary>
    /// Frames asked of the mixer at a time; a frame is one left and one right sample, so the
    /// buffers hold 1024 floats.
    /// </summary>
    const int Chunk = 512;

    /// <summary>
    /// A constant 0.5 has no waveform of its own, so any output sample read from it shows the
    /// mixer's gain at that moment.
    /// </summary>
    static readonly Sound Hum = new("Hum", 1, () => [.. Enumerable.Repeat(0.5f, Sound.SampleRate)]);
    static readonly Sound Drone = new("Drone", 4, () => [.. Enumerable.Repeat(0.5f, 4 * Sound.SampleRate)]);

    [Fact]
    public async Task Every_sound_is_audible_and_none_clips()
    {
        foreach (var sound in SoundBank.All())
        {
            float[] samples = await sound.Samples();
            // Max passes over NaN when there are ordinary numbers to compare, so finiteness needs
            // its own check; the lower bound rules out clips that are silent or nearly so.
            Assert.True(samples.All(float.IsFinite) && samples.Max(MathF.Abs) is > 0.03f and <= 1, sound.Name);
        }
    }

    [Fact]
    public async Task A_placed_sound_comes_from_its_side_and_fades_with_distance()
    {
        await Hum.Prepare();

        var (near, far) = (Hear(() => Hum.PlayAt(new(5, 0, 0))), Hear(() => Hum.PlayAt(new(50, 0, 0))));

        Assert.True(near.Right > 2 * near.Left);
        // Ten times the distance, 50 against 5, must give a tenth of the level.
        Assert.Equal(near.Right / 10, far.Right, 0.001f);
    }

    [Fact]
    public async Task Many_sounds_at_once_are_held_under_the_ceiling_without_flattening()
    {
        await Hum.Prepare();
        var tone = Synth.Make("Loud tone", 1, t => t.Tone(0, new Envelope(0.01f, 0.9f, 0.05f), 440), peak: 0.9f);
        await tone.Prepare();

        // Thirty copies of 0.5 would add up to 15 before any gain, yet the output has to stay
        // within 1.
        Assert.InRange(Hear(() => Array.ForEach(new int[30], _ => Hum.Play())).Left, 0.9f, 1);

        // Starts afresh so that the thirty hums are not mixed into what is measured next.
        Open(() => { });
        float[] left = Listen(0.5f, () => Array.ForEach(new int[6], _ => tone.Play()));
        float peak = left.Max(MathF.Abs);
        Assert.InRange(peak, 0.8f, 0.951f);
        // Shows that the limiter did step in; the peak alone could also be in range with a quieter
        // mix.
        Assert.True(Mixer.Current.Limited > 0);
        // A flattened crest would sit at the ceiling for several samples in a row.
        int longestAtTop = 0;
        // The run grows while samples stay within 0.1% of the peak and drops to 0 at the first one
        // below. At 44100 samples a second a 440 Hz sine moves 0.063 radians a sample and is that
        // close to its crest for about 0.089, so a round crest gives one or two.
        for (int i = 0, run = 0; i < left.Length; i++)
            longestAtTop = Math.Max(longestAtTop, run = MathF.Abs(left[i]) > peak * 0.999f ? run + 1 : 0);
        Assert.InRange(longestAtTop, 1, 2);
    }

    [Fact]
    public async Task The_loudest_moment_of_play_passes_under_the_limiter()
    {
        Sound[] heard = [Music.Assault, Ambience.JungleDay, PlayerSounds.Explosion, GunSounds.WoodenRifle];
        await Task.WhenAll(heard.Select(sound => sound.Prepare()));
        Speaker music = null!;
        Open(() =>
        {
            music = new Entity("Music").Add(new Speaker { Clip = Music.Assault, Loops = true, Volume = 0.5f });
            new Entity("Background").Add(new Speaker { Clip = Ambience.JungleDay, Loops = true, PlaysWhenEnabled = true });
        });
        music.Play();
        // The result is thrown away: this lets both loops get past any fade-in before the measured
        // stretch begins.
        Listen(1.5f);

        // A grenade goes off beside the player in the middle of a long burst.
        float[] left = Listen(2, chunk =>
        {
            if (chunk == 8)
                PlayerSounds.Explosion.PlayAt(new(1, 0, 1));
            // Shots fall on chunks 0, 9, 18, 27 and 36, about a tenth of a second apart, and the
            // explosion on chunk 8 comes just ahead of the second.
            if (chunk % 9 == 0 && chunk < 40)
                GunSounds.WoodenRifle.Play();
        });

        Assert.Equal(0, Mixer.Current.Limited);
        Assert.InRange(left.Max(MathF.Abs), 0.4f, 0.95f);
    }

    [Fact]
    public async Task Steps_on_every_surface_sit_between_the_background_and_the_guns()
    {
        Sound[] places = [Ambience.JungleDay, Ambience.Night, Ambience.Town, Ambience.Tunnel, Ambience.Gorge, Ambience.Port,
            Ambience.Rain];
        Sound[] shots = [GunSounds.Pistol, GunSounds.SubmachineGun, GunSounds.MachinePistol, GunSounds.Bullpup, GunSounds.Carbine];
        Sound[][] surfaces = [SurfaceSounds.GrassSteps, SurfaceSounds.DirtSteps, SurfaceSounds.WoodSteps, SurfaceSounds.MetalSteps,
            SurfaceSounds.StoneSteps, SurfaceSounds.WaterSteps];
        // Backgrounds are steady, so their average over the whole clip counts, while shots and
        // steps are short and are judged by their loudest moment.
        float loudestPlace = (await Task.WhenAll(places.Select(async place => Level(await place.Samples())))).Max();
        float quietestShot = (await Task.WhenAll(shots.Select(async shot => Burst(await shot.Samples())))).Min();

        foreach (var step in surfaces.SelectMany(steps => steps))
            Assert.InRange(Burst(await step.Samples()), loudestPlace + 6, quietestShot - 2);
    }

    [Fact]
    public async Task A_loop_fades_in_and_out_and_a_pause_fades_too()
    {
        await Drone.Prepare();
        Speaker loop = null!;
        Open(() => loop = new Entity("Loop").Add(new Speaker { Clip = Drone, Loops = true }));
        // Hides the class's own Level inside this test: it moves the mixer on by this much time
        // and returns the last left sample, not decibels.
        float Level(float seconds) => Listen(seconds)[^1];

        loop.Play();
        Assert.InRange(Listen(0.02f).Max(MathF.Abs), 0, 0.01f);
        float steady = Level(1.5f);
        Assert.True(steady > 0.2f);

        loop.Paused = true;
        // The first sample after pausing is still near full level, so the sound fades and does not
        // cut; 0.8 seconds later it must be exactly 0.
        Assert.True(Listen(0.02f)[0] > steady * 0.9f);
        Assert.Equal(0, Level(0.8f));
        loop.Paused = false;
        Assert.True(Level(0.1f) is > 0 and < 0.1f);

        // Brings the loop back to its steady level, so that stopping is tested from there and not
        // from the middle of a fade.
        Level(1.5f);
        loop.Stop();
        // The fade-out has to outlast a step of the game, not just further mixing.
        game.Step();
        Assert.True(Listen(0.02f)[0] > steady * 0.9f);
        Assert.Equal(0, Level(0.8f));
    }

    [Fact]
    public async Task A_short_looping_figure_such_as_an_alarm_comes_in_at_once()
    {
        await Hum.Prepare();
        Speaker alarm = null!;
        Open(() => alarm = new Entity("Alarm").Add(new Speaker { Clip = Hum, Loops = true }));

        alarm.Play();
        float[] first = Listen(0.05f);
        Assert.InRange(first[0], 0, 0.1f);
        // The one-second clip is past 0.2 within about 0.06 seconds, where the four-second one in
        // the test above is still under 0.01 after 0.02.
        Assert.True(first[^1] > 0.2f);
    }

    [Fact]
    public async Task A_bright_tone_keeps_its_partials_from_folding_back()
    {
        // A saw at 3 kHz has partials above half the sample rate; folded back, the fourteenth would sound at 2.1 kHz.
        const float Hertz = 3000, Folded = Sound.SampleRate - 14 * Hertz;
        var saw = Synth.Make("Bright saw", 0.5f, t => t.Tone(0, new Envelope(0.01f, 0.45f, 0.04f), Hertz, wave: Wave.Saw,
            cutoff: 20000));
        float[] samples = await saw.Samples();

        // 2.1 kHz is no multiple of 3 kHz, so strength found there is not a partial of the tone. A
        // factor of 300 is about 50 decibels.
        Assert.True(Strength(samples, Folded) < Strength(samples, Hertz) / 300);
    }

    /// <summary>Decibels of the loudest twentieth of a second.</summary>
    static float Burst(float[] samples)
    {
        int window = Sound.SampleRate / 20;
        double sum = 0, loudest = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            // Keeps a running sum of squares over the last 2205 samples by adding the newest and
            // taking off the one that drops out. A steady 0.5 gives 0.25 on average, about -6
            // decibels; silence gives minus infinity.
            sum += samples[i] * samples[i] - (i >= window ? samples[i - window] * samples[i - window] : 0);
            loudest = Math.Max(loudest, sum);
        }
        return (float)(10 * Math.Log10(loudest / window));
    }

    /// <summary>Decibels of the whole, on average.</summary>
    static float Level(float[] samples) => (float)(10 * Math.Log10(samples.Average(sample => (double)sample * sample)));

    /// <summary>
    /// Correlates the samples with a cosine and a sine of one frequency, so the phase of the tone
    /// does not matter. The sum is not divided by the length, so compare only results from arrays
    /// of equal length.
    /// </summary>
    static float Strength(float[] samples, float hertz)
    {
        double real = 0, imaginary = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double angle = 2 * Math.PI * hertz * i / Sound.SampleRate;
            (real, imaginary) = (real + samples[i] * Math.Cos(angle), imaginary + samples[i] * Math.Sin(angle));
        }
        return (float)Math.Sqrt(real * real + imaginary * imaginary);
    }

    /// <summary>
    /// Restarts the game before building, so sounds and entities of an earlier scene are gone;
    /// clips must be prepared by the caller.
    /// </summary>
    void Open(Action build)
    {
        game.Restart();
        game.Open(() =>
        {
            new Entity("Ears").Add<Listener>();
            build();
        });
    }

    /// <summary>The left side of what the mixer gives for so long, with something done before each chunk of it.</summary>
    static float[] Listen(float seconds, Action<int>? beforeChunk = null)
    {
        var left = new List<float>();
        var stereo = new float[2 * Chunk];
        // Rounds up to whole chunks: 0.02 seconds is 882 frames, so two chunks, or 1024 frames,
        // are mixed. Chunk numbers start at 0 again in each call.
        for (int chunk = 0; chunk * Chunk < seconds * Sound.SampleRate; chunk++)
        {
            beforeChunk?.Invoke(chunk);
            Mixer.Current.Mix(stereo);
            for (int i = 0; i < stereo.Length; i += 2)
                left.Add(stereo[i]);
        }
        return [.. left];
    }

    static float[] Listen(float seconds, Action once)
    {
        once();
        return Listen(seconds);
    }

    (float Left, float Right) Hear(Action play)
    {
        // Opening an empty scene here means that two calls in a row can be compared without the
        // first sound leaking into the second.
        Open(() => { });
        play();
        var stereo = new float[2 * Chunk];
        Mixer.Current.Mix(stereo);
        // Reads the last frame, so a short ramp at the start of the sound has had 511 frames to
        // settle.
        return (stereo[^2], stereo[^1]);
    }
}
