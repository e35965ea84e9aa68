namespace Vornhal.Engine;

/// <summary>
/// Plays one of its sounds now and then, after a chance wait, at a chance pitch and from a chance side of the listener,
/// so that a place's drips, birds and creaks never fall into step. Silent while the speaker it goes with is muted.
/// </summary>
public sealed class ScatteredSounds : Component
{
    Random chance = new(0);
    float wait;

    public Sound[] Sounds { get; init; } = [];

    /// <summary>Seconds between two sounds, from the least to the most.</summary>
    public (float Least, float Most) Gap { get; init; } = (2, 6);

    public (float Low, float High) Pitch { get; init; } = (0.85f, 1.15f);

    public (float Quiet, float Loud) Volume { get; init; } = (0.5f, 1);

    /// <summary>How far from the listener, at most, the sounds are heard to come from.</summary>
    public float Distance { get; init; } = 8;

    /// <summary>The place's background, whose muting these follow.</summary>
    public Speaker? Beside { get; init; }

    // Its own chance, seeded by its name, so that the game's chance and with it every seeded run stay as they were.
    protected override void OnStart()
    {
        chance = new Random(Entity.Name.Aggregate(23, static (hash, letter) => hash * 31 + letter));
        wait = Between(Gap);
    }

    protected override void OnFrame()
    {
        wait -= Clock.RealDelta;
        if (wait > 0 || Sounds.Length == 0)
            return;
        wait = Between(Gap);
        if (Beside is { Muted: true } || Mixer.FindListener() is not { } ears)
            return;

        float bearing = Between((0, MathF.Tau)), distance = Distance * Between((0.3f, 1));
        var offset = new Vector3(MathF.Cos(bearing), Between((0, 0.5f)), MathF.Sin(bearing)) * distance;
        Sounds[chance.Next(Sounds.Length)].PlayAt(ears.Position + offset, Between(Volume), Between(Pitch));
    }

    float Between((float From, float To) range) => range.From + (range.To - range.From) * chance.NextSingle();
}
