namespace Pennon.Engine.Maths;

/// <summary>
/// Vectors in the engine's space: left-handed, y up, z forward, degrees. A zero vector has no direction,
/// and gives zero where the standard library would give NaN.
/// </summary>
public static class Vectors
{
    internal const float TinyLength = 1e-6f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        public Vector3 Normalized => vector.Length() is > TinyLength and var length ? vector / length : Vector3.Zero;

        /// <summary>The vector laid on the ground plane.</summary>
        public Vector3 Flat => new(vector.X, 0f, vector.Z);

        public static Vector3 LerpClamped(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Scalar.Clamp01(t));

        // The arc cosine of a dot product cannot tell angles under 0.02 degrees from zero; this form can.
        public static float Angle(Vector3 from, Vector3 to) =>
            Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to));

        /// <summary>The angle, signed by the turn about the axis: from forward to right about up is 90.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * (Vector3.Dot(axis, Vector3.Cross(from, to)) < 0f ? -1f : 1f);
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.Length() is > TinyLength and var length ? vector / length : Vector2.Zero;

        /// <summary>Positive counter-clockwise; opposite vectors give 180.</summary>
        public static float SignedAngle(Vector2 from, Vector2 to) =>
            Vector3.SignedAngle(new(from, 0f), new(to, 0f), Vector3.UnitZ);
    }

    private static float Atan2(float sine, float cosine) =>
        sine == 0f && cosine == 0f ? 0f : MathF.Atan2(sine, cosine) * Scalar.RadToDeg;
}
