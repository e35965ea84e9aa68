/*
 * Splits a signal, sample by sample, into low, band and high parts; Tune sets the coefficients
 * before the first Next and again for a sweep, while the two states carry over between samples.
 */
namespace Vornhal.Content;

/// <summary>A resonant state-variable filter that stays stable while its frequency sweeps.</summary>
struct Filter
{
    float bandState, lowState, g, k;

    public void Tune(float hertz, float resonance)
    {
        // Held to 0.47 of the sample rate, since the tangent grows without bound towards half of
        // it.
        g = MathF.Tan(MathF.PI * Math.Clamp(hertz, 10, Sound.SampleRate * 0.47f) / Sound.SampleRate);
        k = 1 / resonance;
    }

    public (float Low, float Band, float High) Next(float input)
    {
        float band = (bandState + g * (input - lowState)) / (1 + g * (g + k));
        float low = lowState + g * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band * k, input - k * band - low);
    }
}
