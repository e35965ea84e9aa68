namespace Vornhal.Tests;

public sealed class SoundTests : GameTest
{
    static readonly Sound Hum = new("Hum", 1, () => [.. Enumerable.Repeat(0.5f, Sound.SampleRate)]);

    [Fact]
    public async Task Every_sound_is_audible_and_none_clips()
    {
        foreach (var sound in SoundBank.All())
        {
            float[] samples = await sound.Prepare();
            Assert.True(samples.All(float.IsFinite) && samples.Max(MathF.Abs) is > 0.03f and <= 1, sound.Name);
        }
    }

    [Fact]
    public async Task A_placed_sound_comes_from_its_side_and_fades_with_distance()
    {
        await Hum.Prepare();

        var (near, far) = (Hear(() => Hum.PlayAt(new(5, 0, 0))), Hear(() => Hum.PlayAt(new(50, 0, 0))));

        Assert.True(near.Right > 2 * near.Left);
        Assert.Equal(near.Right / 10, far.Right, 0.001f);
    }

    [Fact]
    public async Task Many_sounds_at_once_do_not_clip()
    {
        await Hum.Prepare();

        Assert.InRange(Hear(() => Array.ForEach(new int[30], _ => Hum.Play())).Left, 0.9f, 1);
    }

    (float Left, float Right) Hear(Action play)
    {
        game.Restart();
        game.Open(() => new Entity("Ears").Add<Listener>());
        play();
        var stereo = new float[64];
        Mixer.Current.Mix(stereo);
        return (stereo[0], stereo[1]);
    }
}
