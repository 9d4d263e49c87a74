/*
 * Builds curves by nesting: a cubic blends two quadratics, a quadratic blends two lines, and the
 * limit on t comes from Utility.Lerp at the bottom. PointTransform turns a position and a heading
 * into a rotation and its axes.
 */
namespace Utilities;

/// <summary>Bezier curves by repeated blending. Every <c>t</c> is limited to 0..1.</summary>
public static partial class Bezier
{
    public static Vector3 EvaluateLinear(Vector3 a, Vector3 b, float t) => Utility.Lerp(a, b, t);

    public static Vector3 EvaluateQuadratic(Vector3 a, Vector3 b, Vector3 c, float t) =>
        EvaluateLinear(EvaluateLinear(a, b, t), EvaluateLinear(b, c, t), t);

    /// <summary>
    /// At t = 0.5 this comes to (a + 3b + 3c + d) / 8.
    /// </summary>
    public static Vector3 EvaluateCubic(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        EvaluateLinear(EvaluateQuadratic(a, b, c, t), EvaluateQuadratic(b, c, d, t), t);

    /// <summary>An upright frame at a point of a path.</summary>
    public readonly struct PointTransform
    {
        public readonly Vector3 position;
        public readonly Quaternion rotation;
        public readonly Vector3 forward;
        public readonly Vector3 normal;
        public readonly Vector3 right;

        public PointTransform(Vector3 position, Vector3 forward)
        {
            this.position = position;
            rotation = Quaternion.LookRotation(forward, Vector3.Up);
            // Read back from the rotation, not copied from the argument, so the three axes belong
            // to one frame.
            this.forward = rotation * Vector3.Forward;
            normal = rotation * Vector3.Up;
            right = rotation * Vector3.Right;
        }
    }
}
