/*
 * Blends, wraps and steps single numbers without keeping state. Clamp01 bounds the interpolation
 * factors, and Repeat does the wrapping beneath PingPong and DeltaAngle, on which the angle
 * helpers rest. SmoothDamp needs memory between calls, which its caller holds in velocity.
 */
namespace Vornhal.Engine;

/// <summary>Scalar arithmetic. Angles are degrees and interpolation factors clamp to 0..1.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>
    /// Equal ends would divide by zero. The ends may run downwards, since both differences then
    /// change sign.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return Lerp(from, to, t * t * (3 - 2 * t));
    }

    /// <summary>
    /// A negative maxStep makes Math.Clamp throw.
    /// </summary>
    public static float MoveTowards(float from, float to, float maxStep) => from + Math.Clamp(to - from, -maxStep, maxStep);

    /// <summary>Wraps into 0..length.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>
    /// With length 10, a value of 13 gives 10 - |13 - 10| = 7.
    /// </summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest turn from one angle to another, -180..180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    /// <summary>
    /// From 350 to 10 the turn is 20, so halfway is 360: the result is not wrapped.
    /// </summary>
    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float TurnTowards(float from, float to, float maxTurn) =>
        from + Math.Clamp(DeltaAngle(from, to), -maxTurn, maxTurn);

    public static float Sin(float degrees) => MathF.Sin(degrees * ToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * ToRadians);

    /// <summary>Rounds half to even.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>A critically damped spring that reaches the target in about <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float delta)
    {
        float omega = 2 / MathF.Max(smoothTime, 0.0001f);
        float decay = MathF.Exp(-omega * delta);
        float change = current - target;
        // Uses the old velocity, so it must come before the next line overwrites it.
        float push = (velocity + omega * change) * delta;
        velocity = (velocity - omega * push) * decay;
        return target + (change + push) * decay;
    }
}
