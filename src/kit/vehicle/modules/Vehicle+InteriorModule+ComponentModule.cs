namespace Kestrel.Core;

public partial class Vehicle
{
    public sealed partial class InteriorModule
    {
        /// <summary>A part that turns with a value: the steering wheel or a needle. Angles in degrees.</summary>
        public sealed class ComponentModule : ToolkitModule
        {
            public Transform? transform;
            public Utility.Axis3 rotationAxis = Utility.Axis3.Z;

            /// <summary>Scale by <see cref="Target"/> instead of the vehicle's own limit.</summary>
            public bool overrideTarget;

            private Vector3? orgEulerAngles;
            private float startAngle;
            private float targetAngle = 180f;
            private float target = 1f;
            private bool awaken;

            public float StartAngle
            {
                get => startAngle;
                set => startAngle = Scalar.Clamp(value, -360f, 360f);
            }

            public float TargetAngle
            {
                get => targetAngle;
                set => targetAngle = Scalar.Clamp(value, -360f, 360f);
            }

            /// <summary>The value at which the part reaches <see cref="TargetAngle"/>.</summary>
            public float Target
            {
                get => target;
                set => target = Utility.ClampInfinity(value, 1f);
            }

            public void Restart()
            {
                awaken = false;
                if (!transform.IsAlive())
                {
                    return;
                }

                if (orgEulerAngles is { } rest)
                {
                    transform.LocalEulerAngles = rest;
                }

                orgEulerAngles = transform.LocalEulerAngles;
                awaken = true;
            }

            /// <summary>Turns the part by an angle from its rest pose.</summary>
            public void SetRotation(float angle)
            {
                if (awaken && transform.IsAlive() && orgEulerAngles is { } angles)
                {
                    angles[(int)rotationAxis] += angle;
                    transform.LocalEulerAngles = angles;
                }
            }

            /// <summary>Points at a value. On a scale that ends at 0 the part rests at its start.</summary>
            internal void Show(float value, float limit) =>
                SetRotation(Utility.LerpUnclamped(StartAngle, TargetAngle, KitMath.Share(value, overrideTarget ? Target : limit)));
        }
    }
}
