namespace Vornhal.Engine;

/// <summary>Repeatable patterns, all between 0 and 1.</summary>
public static class Noise
{
    public static float Hash(int x, int y)
    {
        uint mixed = (uint)(x * 374761393 + y * 668265263);
        mixed = (mixed ^ (mixed >> 13)) * 1274126177;
        return ((mixed ^ (mixed >> 16)) & 0xFFFF) / 65535f;
    }

    /// <summary>
    /// Smooth blotches about one unit wide, which repeat after <paramref name="period"/> (a power of two) units.
    /// </summary>
    public static float At(float x, float y, int period = 0)
    {
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y), wrap = period - 1;
        float across = Step(0, 1, x - column);
        float near = float.Lerp(Hash(column & wrap, row & wrap), Hash((column + 1) & wrap, row & wrap), across);
        float far = float.Lerp(Hash(column & wrap, (row + 1) & wrap), Hash((column + 1) & wrap, (row + 1) & wrap), across);
        return float.Lerp(near, far, Step(0, 1, y - row));
    }

    /// <summary>Eases from 0 to 1 as the value goes from one edge to the other, upwards or downwards.</summary>
    public static float Step(float from, float to, float value)
    {
        float t = float.ClampNative((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }
}
