namespace Vornhal.Content;

/// <summary>
/// Loudness over time: a rise, a hold, then a decay to silence. A plain number is a struck sound of that length.
/// </summary>
public readonly record struct Envelope(float Attack, float Hold, float Decay)
{
    public float Seconds => Attack + Hold + Decay;

    public static implicit operator Envelope(float decay) => new(0.001f, 0, decay);

    public float At(float time)
    {
        // The rise is squared, so that a slow one swells in rather than switching on.
        if (time < Attack)
            return time * time / (Attack * Attack);
        float left = 1 - Maths.Clamp01((time - Attack - Hold) / Decay);
        return left * left * left;
    }
}
