namespace Vornhal.Engine;

/// <summary>What a clip does when its time passes either end.</summary>
public enum Wrap
{
    /// <summary>Stops at the end and lets go of the pose.</summary>
    Once,
    /// <summary>Keeps the pose of the end it ran into.</summary>
    Hold,
    Loop,
    PingPong,
}
