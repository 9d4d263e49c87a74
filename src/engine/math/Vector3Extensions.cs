/*
 * Adds named directions, angles, projections and blends to Vector3 as members that keep no state.
 * Normalized underlies several of them: it turns a vector too short to have a direction into zero,
 * which ClampLength scales and Slerp tests for. Slerp takes its turn from the Quaternion
 * extensions, while clamping and damping are left to Scalar.
 */
namespace Plover.Engine;

/// <summary>Left-handed space: +x right, +y up, +z forward. Angles are in degrees.</summary>
public static class Vector3Extensions
{
    /// <summary>A vector no longer than this has no direction.</summary>
    internal const float ShortestDirection = 1e-5f;

    extension(Vector3 vector)
    {
        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized
        {
            get
            {
                float length = vector.Length();
                return length > ShortestDirection ? vector / length : Vector3.Zero;
            }
        }

        public bool AllFinite => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector3 WithX(float x) => new(x, vector.Y, vector.Z);

        public Vector3 WithY(float y) => new(vector.X, y, vector.Z);

        public Vector3 WithZ(float z) => new(vector.X, vector.Y, z);

        // Compares squares, so a vector within the limit comes back untouched: (3, 4, 0) with a
        // limit of 2 has 25 > 4 and becomes (1.2, 1.6, 0).
        public Vector3 ClampLength(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector.Normalized * maxLength : vector;
    }

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => new(-1f, 0f, 0f);

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => new(0f, -1f, 0f);

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => new(0f, 0f, -1f);

        /// <summary>0 to 180; 0 when either vector is zero.</summary>
        public static float Angle(Vector3 from, Vector3 to)
        {
            // Both Atan2 arguments carry the same factor, the product of the lengths, so neither
            // vector needs normalising; only a vanishing product is caught here.
            const float SmallestProduct = 1e-30f;
            return from.LengthSquared() * to.LengthSquared() < SmallestProduct
                ? 0f
                : MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Scalar.RadToDeg;
        }

        /// <summary>The full 3D angle, with the sign of the turn about <paramref name="axis"/>.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Scalar.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

        public static Vector3 Project(Vector3 vector, Vector3 onto)
        {
            float lengthSquared = onto.LengthSquared();
            // Dividing by the squared length lets onto have any length: (3, 4, 0) onto (2, 0, 0)
            // scales by 6 / 4 and gives (3, 0, 0). A zero onto gives zero, so ProjectOnPlane then
            // returns its vector unchanged.
            return lengthSquared > 0f ? onto * (Vector3.Dot(vector, onto) / lengthSquared) : Vector3.Zero;
        }

        public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 normal) => vector - Vector3.Project(vector, normal);

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
        {
            float distance = Vector3.Distance(current, target);
            // Returning the target itself prevents overshoot. The zero test matters for a negative
            // step, which would otherwise divide by a zero distance.
            return distance <= maxStep || distance == 0f ? target : current + (target - current) * (maxStep / distance);
        }

        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float amount) =>
            Vector3.Lerp(from, to, Scalar.Clamp01(amount));

        /// <summary>Turns the direction and blends the length; the amount is clamped.</summary>
        public static Vector3 Slerp(Vector3 from, Vector3 to, float amount)
        {
            // Without two directions there is no turn to take, so the blend is a straight line.
            if (from.Normalized == Vector3.Zero || to.Normalized == Vector3.Zero)
            {
                return Vector3.LerpClamped(from, to, amount);
            }

            var turn = Quaternion.SlerpClamped(Quaternion.Identity, Quaternion.FromTo(from, to), amount);
            // Evaluated left to right: the unit direction is turned first, then scaled. Halfway
            // from (2, 0, 0) to (0, 4, 0) is a turn of 45 degrees at length 3.
            return turn * from.Normalized * Scalar.Lerp(from.Length(), to.Length(), amount);
        }

        /// <inheritdoc cref="Scalar.SmoothDamp"/>
        public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime) =>
            new(
                Scalar.SmoothDamp(current.X, target.X, ref velocity.X, smoothTime, deltaTime),
                Scalar.SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime, deltaTime),
                Scalar.SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime, deltaTime));
    }
}
