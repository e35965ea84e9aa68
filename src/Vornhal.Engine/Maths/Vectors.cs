/*
 * Adds named directions, headings and stepping to Vector3. Yaw and FromYaw are opposites for level
 * directions, and Normalized returns zero instead of NaN for tiny vectors, which ClampLength and
 * the callers in Rotations rely on. MoveTowards is built on ClampLength.
 */
namespace Vornhal.Engine;

/// <summary>Directions and vector arithmetic: Y is up, +Z forward, +X right.</summary>
public static class Vectors
{
    /// <summary>
    /// Compared with a squared length, so vectors up to about 0.00001 long count as having no
    /// direction.
    /// </summary>
    const float Tiny = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Right => Vector3.UnitX;

        /// <summary>Unit length, or zero for a vector with no direction.</summary>
        public Vector3 Normalized => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>Degrees clockwise from +Z, seen from above.</summary>
        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Maths.ToDegrees;

        /// <summary>Degrees below the horizon.</summary>
        public float Pitch => -MathF.Atan2(vector.Y, vector.Flat.Length()) * Maths.ToDegrees;

        // A yaw of 90 gives +X, within rounding.
        public static Vector3 FromYaw(float yaw) => new(Maths.Sin(yaw), 0, Maths.Cos(yaw));

        public float DistanceTo(Vector3 other) => Vector3.Distance(vector, other);

        // Atan2 needs no unit vectors and stays precise near 0 and 180 degrees; a zero vector
        // gives 0.
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Maths.ToDegrees;

        public Vector3 LerpTo(Vector3 other, float t) => Vector3.Lerp(vector, other, Maths.Clamp01(t));

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        // A target nearer than maxStep is reached without overshooting, because the difference is
        // then left unshortened.
        public Vector3 MoveTowards(Vector3 target, float maxStep) => vector + (target - vector).ClampLength(maxStep);

        // Each axis is its own spring, so the caller must pass the same velocity back on the next
        // call.
        public Vector3 SmoothDamp(Vector3 target, ref Vector3 velocity, float smoothTime, float delta) => new(
            Maths.SmoothDamp(vector.X, target.X, ref velocity.X, smoothTime, delta),
            Maths.SmoothDamp(vector.Y, target.Y, ref velocity.Y, smoothTime, delta),
            Maths.SmoothDamp(vector.Z, target.Z, ref velocity.Z, smoothTime, delta));
    }
}
