namespace Vornhal.Engine;

/// <summary>One playing sound. The game thread sets its gains; the audio thread moves its cursor.</summary>
sealed class Voice(Sound sound)
{
    public double Cursor;
    public float Left, Right;
    public float MixedLeft = -1, MixedRight;
    public volatile bool Stopped;

    public Sound Sound => sound;
    public Speaker? Speaker { get; init; }
    public Vector3? Position { get; init; }
    public float Volume { get; init; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loops { get; set; }
    public bool Paused { get; set; }

    /// <summary>Seconds played by the game's clock, which the rules go by with or without a sound card.</summary>
    public float Elapsed { get; set; }

    public bool Finished => Stopped || (!Loops && Elapsed >= sound.Seconds);

    /// <summary>Nothing more to mix: played out, or stopped and faded.</summary>
    public bool Silent { get; set; }
}
