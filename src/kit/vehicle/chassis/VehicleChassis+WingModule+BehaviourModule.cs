namespace Kestrel.Core;

public sealed partial class VehicleChassis
{
    public sealed partial class WingModule
    {
        /// <summary>
        /// One pose of a moving wing. The "Alt" values hold above the speed range; for the steer pose, they are the pose
        /// for steering left.
        /// </summary>
        public sealed class BehaviourModule(WingModule owner) : ToolkitModule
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
            public VehicleChassis chassis = owner.chassis;

            /// <summary>The wing's place in the chassis' list; negative until the pose is first used.</summary>
            public int wingIndex = -1;

            /// <summary>The wing in the chassis' list at <see cref="wingIndex"/>, which is filled in on first use.</summary>
            private WingModule Wing
            {
                get
                {
                    if (wingIndex < 0)
                    {
                        wingIndex = Array.IndexOf(chassis.wings, owner);
                    }

                    return wingIndex >= 0 && wingIndex < chassis.wings.Length ? chassis.wings[wingIndex] : owner;
                }
            }

            private bool IsSteerPose => this == Wing.steer;

            public float InterpolationTime(float speed) => speed > speedRange.Max && !IsSteerPose ? interpolationTimeAlt : interpolationTime;

            public float Downforce(float speed) => speed > speedRange.Max ? downforceAlt : downforce;

            public float Drag(float speed) => speed > speedRange.Max ? dragAlt : drag;

            public Vector3 LocalPosition(float speed) => Choose(localPosition, localPositionAlt, speed);

            public Vector3 LocalRotation(float speed) => Choose(localRotation, localRotationAlt, speed);

            internal void Rebase(Transform from, Transform to)
            {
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

                float steerAngle = Wing.Vehicle.Stats.SteerAngle;
                float deflection = Utility.Clamp01(KitMath.Share(MathF.Abs(steerAngle) - activePoint, 1f - activePoint));
                return Utility.Lerp(alternative, plain, (deflection * Scalar.Sign(steerAngle) + 1f) * 0.5f);
            }
        }
    }
}
