/*
 * Builds quaternions from angles, axes and directions, reads angles back, and measures or limits
 * the turn between two rotations. Angles read back are wrapped, so a pitch of -10 comes out as
 * 350. RotateTowards rests on Angle for the distance and on SlerpClamped for the step.
 */
namespace Pennon.Engine.Maths;

/// <summary>
/// Rotations in degrees. Euler angles are (pitch about x, yaw about y, roll about z) and apply roll, then pitch,
/// then yaw. A positive yaw turns right and a positive pitch looks down.
/// </summary>
public static class Rotations
{
    private const float StraightUpSine = 0.999999f;

    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion left, Vector3 right) => Vector3.Transform(right, left);

        /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (x, y, z, w) = ((double)rotation.X, (double)rotation.Y, (double)rotation.Z, (double)rotation.W);
                // Dividing by the squared length lets a quaternion that is not quite of unit
                // length give the right sine.
                var sine = 2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);
                // Within about 0.08 degrees of vertical, yaw and roll turn about nearly the same
                // axis, so the whole turn goes into yaw: pitch 90, yaw 30, roll 10 reads back as
                // 90, 20, 0.
                if (Math.Abs(sine) > StraightUpSine)
                    return new(sine > 0 ? 90f : 270f, Degrees(2 * Math.Atan2(y, w)), 0f);

                return new(
                    Degrees(Math.Asin(sine)),
                    Degrees(Math.Atan2(2 * (x * z + w * y), w * w - x * x - y * y + z * z)),
                    Degrees(Math.Atan2(2 * (x * y + w * z), w * w - x * x + y * y - z * z))
                );
            }
        }

        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Scalar.DegToRad, pitch * Scalar.DegToRad, roll * Scalar.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.DegToRad);

        /// <summary>Looks along the direction without roll. Looking along zero is no rotation.</summary>
        public static Quaternion LookRotation(Vector3 direction)
        {
            if (direction.Length() <= Vectors.TinyLength)
                return Quaternion.Identity;

            var yaw = MathF.Atan2(direction.X, direction.Z);
            var pitch = MathF.Atan2(-direction.Y, direction.Flat.Length());
            return Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0f);
        }

        public static float Angle(Quaternion a, Quaternion b)
        {
            var turn = Quaternion.Conjugate(a) * b;
            // A quaternion and its negative are the same rotation, hence the absolute value: a
            // turn of 350 degrees measures 10, and no result exceeds 180.
            return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Scalar.RadToDeg;
        }

        public static Quaternion SlerpClamped(Quaternion a, Quaternion b, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(a, b, Scalar.Clamp01(t)));

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            var angle = Quaternion.Angle(from, to);
            // With 90 degrees to go and a maximum of 30, the blend is a third. A negative maximum
            // clamps to zero and stays at the start.
            return angle <= maxDegrees ? to : Quaternion.SlerpClamped(from, to, maxDegrees / angle);
        }
    }

    private static float Degrees(double radians) => Scalar.Repeat((float)(radians * 180 / Math.PI), 360f);
}
