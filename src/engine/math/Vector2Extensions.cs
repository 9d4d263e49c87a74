/*
 * Gives Vector2 the helpers that Vector3 has. Normalized, ClampLength and MoveTowards lift the
 * vector to z = 0, call the Vector3 version and drop z again; a zero z changes no length, so the
 * thresholds and edge cases are the ones defined there.
 */
namespace Plover.Engine;

public static class Vector2Extensions
{
    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.WithZ(0f).Normalized.XY;

        public Vector2 WithX(float x) => new(x, vector.Y);

        public Vector2 WithY(float y) => new(vector.X, y);

        public Vector3 WithZ(float z) => new(vector, z);

        public Vector2 ClampLength(float maxLength) => vector.WithZ(0f).ClampLength(maxLength).XY;
    }

    extension(Vector2)
    {
        public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxStep) =>
            Vector3.MoveTowards(current.WithZ(0f), target.WithZ(0f), maxStep).XY;

        public static Vector2 LerpClamped(Vector2 from, Vector2 to, float amount) =>
            Vector2.Lerp(from, to, Scalar.Clamp01(amount));
    }
}
