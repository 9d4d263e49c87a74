/*
 * Holds one wing pose's position, rotation, forces and blending time, and picks the value that
 * applies at a given speed. Passing the top of speedRange switches from the plain values to the
 * Alt ones. The wing's steer pose differs: its position and rotation are blended by the vehicle's
 * steer angle, while its downforce and drag still switch by speed.
 */
namespace Kestrel.Core;

public sealed partial class VehicleChassis
{
    public sealed partial class WingModule
    {
        /// <summary>
        /// One pose of a moving wing. The "Alt" values hold above the speed range; for the steer pose, they are the pose
        /// for steering left.
        /// </summary>
        public sealed class BehaviourModule(WingModule wing) : ToolkitModule
        {
            public Interpolation interpolation = Interpolation.Linear;
            public float interpolationTime = 1f;
            public float interpolationTimeAlt = 1f;

            /// <summary>The brake input, or the steer angle, beyond which the pose is taken.</summary>
            public float activePoint;
            public float downforce = 100f;
            public float downforceAlt = 100f;
            public float drag = 0.01f;
            public float dragAlt = 0.01f;
            public Vector3 localPosition;
            public Vector3 localPositionAlt;

            /// <summary>Euler angles.</summary>
            public Vector3 localRotation;
            public Vector3 localRotationAlt;

            /// <summary>km/h.</summary>
            public Utility.Interval speedRange = new(100f, float.PositiveInfinity);

            private bool IsSteerPose => this == wing.steer;

            /// <summary>
            /// The steer pose keeps the plain time at every speed. For other poses the default
            /// range has no upper end, so the Alt time needs a finite speedRange.Max.
            /// </summary>
            public float InterpolationTime(float speed) => speed > speedRange.Max && !IsSteerPose ? interpolationTimeAlt : interpolationTime;

            public float Downforce(float speed) => speed > speedRange.Max ? downforceAlt : downforce;

            public float Drag(float speed) => speed > speedRange.Max ? dragAlt : drag;

            public Vector3 LocalPosition(float speed) => Choose(localPosition, localPositionAlt, speed);

            public Vector3 LocalRotation(float speed) => Choose(localRotation, localRotationAlt, speed);

            internal void Rebase(Transform from, Transform to)
            {
                // A position of exactly zero stays zero instead of turning into the offset between
                // the two transforms.
                if (localPosition != Vector3.Zero)
                {
                    localPosition = to.PointToLocal(from.PointToWorld(localPosition));
                }

                localRotation = to.DirectionToLocal(from.DirectionToWorld(localRotation));
            }

            private Vector3 Choose(Vector3 plain, Vector3 alternative, float speed)
            {
                if (!IsSteerPose)
                {
                    return speed > speedRange.Max ? alternative : plain;
                }

                float steerAngle = wing.Vehicle.Stats.SteerAngle;
                // Up to activePoint the deflection is 0, which gives the midpoint of both poses.
                // With activePoint 0.2, an angle of 0.6 gives 0.4 / 0.8 = 0.5 and a blend of 0.75
                // towards plain; -0.6 gives 0.25.
                float deflection = Utility.Clamp01(KitMath.Share(MathF.Abs(steerAngle) - activePoint, 1f - activePoint));
                return Utility.Lerp(alternative, plain, (deflection * Scalar.Sign(steerAngle) + 1f) * 0.5f);
            }
        }
    }
}
