namespace Vornhal.Content;

/// <summary>Turns a recipe of layers into a <see cref="Sound"/>.</summary>
public static class Synth
{
    /// <summary>A one-shot, scaled so that its loudest sample is <paramref name="peak"/>. Its name seeds its noise.</summary>
    public static Sound Make(string name, float seconds, Action<Track> recipe, float peak = 0.8f, float reach = 5) =>
        new(name, seconds, () => Render(name, seconds, loops: false, recipe, peak)) { Reach = reach };

    /// <summary>A seamless loop: whatever rings past the end comes round to the start.</summary>
    public static Sound Loop(string name, float seconds, Action<Track> recipe, float peak = 0.5f, float reach = 5) =>
        new(name, seconds, () => Render(name, seconds, loops: true, recipe, peak)) { Reach = reach };

    /// <summary>The frequency of a note number; 69 is the A at 440 Hz.</summary>
    public static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    static float[] Render(string name, float seconds, bool loops, Action<Track> recipe, float peak)
    {
        var track = new Track(seconds, loops, seed: name.Aggregate(17, (hash, letter) => hash * 31 + letter));
        recipe(track);
        return track.Finish(peak);
    }
}
