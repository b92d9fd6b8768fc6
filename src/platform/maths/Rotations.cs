/*
 * Extends Quaternion with rotations built, measured and read back in degrees. Look builds axes
 * from a direction and falls back on FromTo when they collapse, and FromTo falls back on Around
 * for opposite directions. Angles undoes Euler, so the two must keep the same turning order.
 */
using static Chatterpaws.Platform.Maths;

namespace Chatterpaws.Platform;

/// <summary>Rotations in degrees. <c>a * b</c> applies b first; <c>rotation * vector</c> turns a vector.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * DegreesToRadians, x * DegreesToRadians, z * DegreesToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.Normalize(Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * DegreesToRadians));

        /// <summary>Points forward along a direction; a zero direction gives no rotation.</summary>
        public static Quaternion Look(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            // Forward is zero or parallel to up, so no sideways axis exists.
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);
            var axes = Matrix4x4.Create(new(x, 0), new(Vector3.Cross(z, x), 0), new(z, 0), Vector4.UnitW);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest rotation that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            // The cross product with 1 + cosine, normalized, is the half-angle quaternion: Forward
            // to Right gives (0, 1, 0, 1), a quarter turn about y.
            float alignment = 1 + Vector3.Dot(from, to);
            if (alignment > 1e-6f)
                return Quaternion.Normalize(new(Vector3.Cross(from, to), alignment));
            // Opposite directions have no usable cross product, so this makes a half turn about a
            // perpendicular axis. Right replaces Up when from is nearly vertical, where Up would
            // project to almost nothing.
            return Quaternion.Around(
                MathF.Abs(from.Y) < 0.9f ? Vector3.Up.ProjectOnPlane(from) : Vector3.Right.ProjectOnPlane(from),
                180
            );
        }

        public static float Angle(Quaternion from, Quaternion to)
        {
            var turn = Quaternion.Conjugate(from) * to;
            // A quaternion and its negative are the same rotation; dropping W's sign keeps the
            // result within 0 to 180.
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * RadiansToDegrees;
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>The Euler angles, each from 0 to 360.</summary>
        public Vector3 Angles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                // The cosine of the pitch. Near zero, yaw and roll turn about the same line, so
                // yaw takes the whole turn and roll is 0.
                float level = float.Hypot(m.M31, m.M33);
                float pitch = MathF.Atan2(-m.M32, level);
                var radians =
                    level > 1e-4f
                        ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                        : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
                var degrees = radians * RadiansToDegrees;
                // Pitch comes out between -90 and 90 before wrapping, so Euler(-30, 0, 0) reads as
                // 330 and Euler(120, 0, 0) as (60, 180, 180), the same rotation.
                return new(Positive(degrees.X), Positive(degrees.Y), Positive(degrees.Z));
            }
        }
    }

    // Rounding noise just below zero must not come out as 360.
    static float Positive(float degrees) => degrees < -1e-3f ? degrees + 360 : MathF.Max(degrees, 0);
}
