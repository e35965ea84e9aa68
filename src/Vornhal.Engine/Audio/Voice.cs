namespace Vornhal.Engine;

/// <summary>One playing sound. The game thread sets its gains; the audio thread moves its cursor and its fade.</summary>
sealed class Voice(Sound sound)
{
    const float LoopFadeInSeconds = 0.5f, LoopFadeOutSeconds = 0.6f, ShotFadeOutSeconds = 0.03f;

    // A loop this short repeats a figure, such as an alarm's beeps or a gun's rounds, whose first beat must be heard.
    const float FigureLoopSeconds = 2, FigureFadeInSeconds = 0.01f;

    public double Cursor;
    public float Left, Right;
    public float MixedLeft = -1, MixedRight;
    public float Fade;
    public volatile bool Stopped;

    public Sound Sound => sound;
    public Speaker? Speaker { get; init; }
    public Vector3? Position { get; init; }
    public float Volume { get; init; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loops { get; set; }

    /// <summary>
    /// A loop, such as music or a place's background, comes in and goes out gently; a short figure that loops comes in
    /// at once, without a click; a one-shot starts at once, since its own attack is part of it, and fades only when it
    /// is cut short.
    /// </summary>
    public float FadeInPerSample => !Loops ? 1
        : 1 / ((sound.Seconds <= FigureLoopSeconds ? FigureFadeInSeconds : LoopFadeInSeconds) * Sound.SampleRate);

    public float FadeOutPerSample => 1 / ((Loops ? LoopFadeOutSeconds : ShotFadeOutSeconds) * Sound.SampleRate);
    public bool Paused { get; set; }

    /// <summary>Seconds played by the game's clock, which the rules go by with or without a sound card.</summary>
    public float Elapsed { get; set; }

    public bool Finished => Stopped || (!Loops && Elapsed >= sound.Seconds);

    /// <summary>Nothing more to mix: played out, or stopped and faded.</summary>
    public bool Silent { get; set; }
}
