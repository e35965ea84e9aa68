/*
 * Builds, compares and blends quaternions through extension members, taking and returning degrees.
 * Looking and Angles convert between directions and rotations by the Yaw and Pitch of Vectors, so
 * both files must keep the same axes and signs. TurnTowards measures with AngleTo and then moves
 * by SlerpTo.
 */
namespace Vornhal.Engine;

/// <summary>Rotations in degrees: yaw turns clockwise seen from above, positive pitch looks down.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        // Roll is applied first, then pitch, then yaw.
        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.ToRadians, pitch * Maths.ToRadians, roll * Maths.ToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion FromYaw(float yaw) => Quaternion.Around(Vector3.UnitY, yaw);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.ToRadians);

        /// <summary>Turns +Z to the direction, without roll.</summary>
        public static Quaternion Looking(Vector3 direction) => Quaternion.Euler(direction.Pitch, direction.Yaw, 0);

        public static Quaternion Looking(Vector3 direction, Vector3 up)
        {
            // A direction that is zero or parallel to up leaves no sideways axis to build the
            // matrix from, so up is ignored.
            if (Vector3.Cross(direction, up).Normalized == Vector3.Zero)
                return Quaternion.Looking(direction);
            // CreateWorld points -Z along its forward argument; negating the direction brings +Z
            // onto it.
            return Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -direction, up));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            // The cross product vanishes for parallel directions. Opposite ones still need a
            // perpendicular axis for their half turn, so one is made from X, or from Y when the
            // direction lies too close to X.
            var axis = Vector3.Cross(from, to).Normalized;
            if (axis == Vector3.Zero)
                axis = Vector3.Cross(from, MathF.Abs(from.Normalized.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
            return Quaternion.Around(axis, from.AngleTo(to));
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        // The conjugate equals the inverse only for a unit quaternion.
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll, each 0..360.</summary>
        public Vector3 Angles
        {
            get
            {
                var forward = Vector3.Transform(Vector3.UnitZ, rotation);
                var right = Vector3.Transform(Vector3.UnitX, rotation);
                var up = Vector3.Transform(Vector3.UnitY, rotation);
                // Looking straight up or down, forward has no usable yaw. It is read from the
                // right vector instead, which lies 90 degrees further on, and roll counts as 0.
                bool vertical = MathF.Abs(forward.Y) > 0.999999f;
                float yaw = vertical ? right.Yaw - 90 : forward.Yaw;
                float roll = vertical ? 0 : MathF.Atan2(right.Y, up.Y) * Maths.ToDegrees;
                return new(Wrap(forward.Pitch), Wrap(yaw), Wrap(roll));
            }
        }

        // A quaternion and its negation are the same turn, hence Abs; Min stops rounding above 1
        // from making Acos return NaN.
        public float AngleTo(Quaternion other) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(rotation, other)), 1)) * Maths.ToDegrees;

        public Quaternion SlerpTo(Quaternion other, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(rotation, other, Maths.Clamp01(t)));

        public Quaternion TurnTowards(Quaternion other, float maxDegrees)
        {
            float angle = rotation.AngleTo(other);
            // Returning other within reach lands exactly on it and avoids dividing by a zero
            // angle.
            return angle <= maxDegrees ? other : rotation.SlerpTo(other, maxDegrees / angle);
        }
    }

    // Rounding noise just below zero must read 0, not 360.
    static float Wrap(float degrees) => MathF.Abs(degrees) < 1e-4f ? 0 : Maths.Repeat(degrees, 360);
}
