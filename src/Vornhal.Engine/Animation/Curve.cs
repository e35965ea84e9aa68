/*
 * Builds functions that capture a key array and look up the surrounding pair of keys on each call.
 * Locate gives the pair's first index and the share of the way to the next key, and the callers
 * blend the values. There must be at least one key, and outside the keys the nearest end value
 * holds.
 */
namespace Vornhal.Engine;

/// <summary>Turns keys, ordered by their place in a clip (0 to 1), into a function of that place.</summary>
public static class Curve
{
    /// <summary>Eases out of and into every key.</summary>
    public static Func<float, Vector3> Eased(params (float At, Vector3 Value)[] keys) => phase =>
    {
        var (index, t) = Locate(keys, phase);
        // A quarter of the way, t = 0.25, blends by 0.0625 * 2.5, about 0.16.
        return Vector3.Lerp(ValueOf(keys, index), ValueOf(keys, index + 1), t * t * (3 - 2 * t));
    };

    public static Func<float, float> Eased(params (float At, float Value)[] keys) => phase =>
    {
        var (index, t) = Locate(keys, phase);
        return float.Lerp(ValueOf(keys, index), ValueOf(keys, index + 1), t * t * (3 - 2 * t));
    };

    /// <summary>Passes through every key without stopping: for camera flights.</summary>
    public static Func<float, Vector3> Spline(params (float At, Vector3 Value)[] keys) => phase =>
    {
        var (index, t) = Locate(keys, phase);
        Vector3 from = ValueOf(keys, index), to = ValueOf(keys, index + 1);
        // The slope at a key is half the step between its neighbours, so both spans that meet
        // there agree on it.
        var leaving = (to - ValueOf(keys, index - 1)) / 2;
        var arriving = (ValueOf(keys, index + 2) - from) / 2;
        var span = to - from;
        return from + t * (leaving + t * (3 * span - 2 * leaving - arriving + t * (leaving + arriving - 2 * span)));
    };

    /// <summary>
    /// Clamping lets callers ask for one key before the first or beyond the last.
    /// </summary>
    static T ValueOf<T>((float At, T Value)[] keys, int index) => keys[Math.Clamp(index, 0, keys.Length - 1)].Value;

    static (int Index, float Between) Locate<T>((float At, T Value)[] keys, float phase)
    {
        if (phase <= keys[0].At)
            return (0, 0);

        for (var i = 0; i < keys.Length - 1; i++)
        {
            // Two keys at the same place make a jump, and the strict test keeps that empty span
            // from being divided by.
            if (phase < keys[i + 1].At)
                return (i, (phase - keys[i].At) / (keys[i + 1].At - keys[i].At));
        }

        return (keys.Length - 1, 0);
    }
}
