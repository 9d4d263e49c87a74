namespace Plover.Engine;

/// <summary>Rotations in degrees: positive yaw turns right, positive pitch is nose down. <c>a * b</c> applies b first.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion rotation)
    {
        /// <summary>The opposite of a unit rotation.</summary>
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>The unit rotation; the identity for a zero or non-finite quaternion.</summary>
        public Quaternion Normalized
        {
            get
            {
                float length = rotation.Length();
                return length > 0f && float.IsFinite(length) ? rotation * (1f / length) : Quaternion.Identity;
            }
        }

        /// <summary>Pitch, yaw and roll, each in 0..360; pitch only in 0..90 or 270..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                const float GimbalLock = 1e-4f;
                var m = Matrix4x4.CreateFromQuaternion(rotation.Normalized);
                float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                float pitch = MathF.Atan2(-m.M32, level);
                float yaw = level > GimbalLock ? MathF.Atan2(m.M31, m.M33) : MathF.Atan2(-m.M13, m.M11);
                float roll = level > GimbalLock ? MathF.Atan2(m.M12, m.M22) : 0f;
                return new Vector3(ToPositiveDegrees(pitch), ToPositiveDegrees(yaw), ToPositiveDegrees(roll));
            }
        }
    }

    extension(Quaternion)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Scalar.DegToRad, x * Scalar.DegToRad, z * Scalar.DegToRad);

        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        /// <summary>The axis may have any length; a zero one gives the identity.</summary>
        public static Quaternion AngleAxis(float degrees, Vector3 axis)
        {
            var unit = axis.Normalized;
            return unit == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(unit, degrees * Scalar.DegToRad);
        }

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.Up);

        /// <summary>Points +z along a direction; a zero direction gives the identity.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
            {
                return Quaternion.FromTo(Vector3.Forward, z);
            }

            var y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
            return Quaternion.CreateFromRotationMatrix(axes).Normalized;
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            const float Opposite = -0.999999f;
            var start = from.Normalized;
            var end = to.Normalized;
            float cosine = Vector3.Dot(start, end);
            if (cosine > Opposite)
            {
                return new Quaternion(Vector3.Cross(start, end), 1f + cosine).Normalized;
            }

            var anyOther = MathF.Abs(start.X) < MathF.Abs(start.Z) ? Vector3.Right : Vector3.Forward;
            return Quaternion.AngleAxis(180f, Vector3.Cross(start, anyOther));
        }

        /// <summary>The turn between two rotations, 0 to 180.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            var turn = a.Inverted * b;
            return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Scalar.RadToDeg;
        }

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            float angle = Quaternion.Angle(from, to);
            return angle <= maxDegrees || angle == 0f ? to : Quaternion.Slerp(from, to, maxDegrees / angle).Normalized;
        }

        /// <summary>A normalised linear blend.</summary>
        public static Quaternion LerpClamped(Quaternion from, Quaternion to, float amount) =>
            Quaternion.Lerp(from, to, Scalar.Clamp01(amount));

        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float amount) =>
            Quaternion.Slerp(from, to, Scalar.Clamp01(amount)).Normalized;
    }

    private static float ToPositiveDegrees(float radians)
    {
        // Rounding noise just below zero must read as 0, not as 360.
        const float Noise = 1e-4f;
        float degrees = radians * Scalar.RadToDeg;
        return degrees < -Noise ? degrees + 360f : MathF.Max(degrees, 0f);
    }
}
