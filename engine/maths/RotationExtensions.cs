/*
 * Builds, measures and blends rotations held as quaternions, taking and giving degrees. Facing
 * builds one from three perpendicular axes and falls back on Between where up gives no sideways
 * axis. Angles goes back to Euler angles by way of a matrix, and TurnedTowards steps by the angle
 * that AngleTo measures. Inverted is the conjugate, so rotations must have length 1.
 */
namespace Tolvane.Engine;

/// <summary>
/// Rotations in degrees. Euler angles apply z, then x, then y: +x pitches down and +y turns right.
/// <c>a * b</c> applies b within a's frame, and <c>rotation * vector</c> turns the vector.
/// </summary>
public static class RotationExtensions
{
    extension(Quaternion)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) => axis.Normalized is var unit && unit != Vector3.Zero
            ? Quaternion.CreateFromAxisAngle(unit, degrees * Maths.ToRadians)
            : Quaternion.Identity;

        /// <summary>Turns +z to <paramref name="forward"/> without rolling; a zero vector gives no rotation.</summary>
        public static Quaternion Facing(Vector3 forward) => Quaternion.Facing(forward, Vector3.Up);

        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up.Normalized, z).Normalized;
            // The sideways axis vanishes when forward is zero or lies along up; Between then gives
            // no rotation or the shortest turn.
            return x == Vector3.Zero ? Quaternion.Between(Vector3.Forward, z) : FromAxes(x, Vector3.Cross(z, x), z);
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(a, b);
            // Normalizing halves the angle: at 90 degrees the cross product and w are both 1,
            // giving 0.71 each, a half angle of 45.
            if (cosine > -0.999999f) return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1f + cosine));
            // Opposite directions leave no cross product to turn about, so any perpendicular axis
            // serves; right replaces up when the direction is nearly vertical.
            return Quaternion.Around(MathF.Abs(a.Y) < 0.9f ? Vector3.Up.OnPlane(a) : Vector3.Right.OnPlane(a), 180f);
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    extension(Quaternion rotation)
    {
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>The Euler angles, each in [0, 360).</summary>
        public Vector3 Angles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = Maths.Atan2(-m.M32, level);
                // Looking straight up or down, yaw and roll turn about the same line, so roll is
                // set to 0 and yaw is read from the x axis.
                return WrapAngles(level > 1e-4f
                    ? new Vector3(pitch, Maths.Atan2(m.M31, m.M33), Maths.Atan2(m.M12, m.M22))
                    : new Vector3(pitch, Maths.Atan2(-m.M13, m.M11), 0f));
            }
        }

        public float AngleTo(Quaternion other)
        {
            var turn = rotation.Inverted * other;
            // A quaternion and its negative are the same rotation, so the absolute w keeps the
            // result within 0..180: a 270 degree turn measures 90.
            return 2f * Maths.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W));
        }

        // With 90 degrees to go and a step of 30, this blends by a third; a target within the step
        // is returned exactly, without overshoot.
        public Quaternion TurnedTowards(Quaternion target, float degrees) =>
            rotation.AngleTo(target) is var angle && angle > degrees ? Maths.Slerp(rotation, target, degrees / angle) : target;
    }

    internal static Vector3 WrapAngles(Vector3 angles) =>
        new(Maths.Wrap(angles.X, 360f), Maths.Wrap(angles.Y, 360f), Maths.Wrap(angles.Z, 360f));

    private static Quaternion FromAxes(Vector3 x, Vector3 y, Vector3 z) => Quaternion.Normalize(
        Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)));
}
