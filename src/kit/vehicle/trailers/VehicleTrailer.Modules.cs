namespace Kestrel.Base;

public sealed partial class VehicleTrailer
{
    /// <summary>The hitch: where it is, how far it bends and what breaks it.</summary>
    public sealed class JointModule : ToolkitModule
    {
        /// <summary>Degrees of pitch.</summary>
        public Utility.Interval angularMotionXLimit = new(-30f, 30f);

        [Transient]
        private Vehicle? connectedVehicle;
        private Vector3 position;
        private Vector3 jointRotationAxis = Vector3.Up;
        private float breakForce = float.PositiveInfinity;
        private float breakTorque = float.PositiveInfinity;

        [field: Transient]
        public VehicleTrailerLink? ConnectedLink { get => field.OrNull(); internal set; }

        /// <summary>The vehicle that carries <see cref="ConnectedLink"/>; none while the trailer is free.</summary>
        public Vehicle? ConnectedVehicle
        {
            get
            {
                if (ConnectedLink is not { } link)
                {
                    return connectedVehicle = null;
                }

                return connectedVehicle.IsAlive() && connectedVehicle.SceneObject == link.SceneObject ? connectedVehicle : connectedVehicle = link.VehicleInstance;
            }
        }

        /// <summary>In the chassis' space, on the centre line and ahead of the origin.</summary>
        public Vector3 Position
        {
            get => position;
            set => position = new Vector3(0f, value.Y, Utility.ClampInfinity(value.Z));
        }

        /// <summary>Shown by the editing tools; the coupling always turns about the trailer's up axis.</summary>
        public Vector3 RotationAxis
        {
            get => jointRotationAxis == Vector3.Zero ? jointRotationAxis = Vector3.Up : jointRotationAxis;
            set => jointRotationAxis = value.Normalized == Vector3.Zero ? Vector3.Up : value.Normalized;
        }

        /// <summary>Newtons.</summary>
        public float BreakForce
        {
            get => breakForce;
            set => breakForce = Utility.ClampInfinity(value);
        }

        /// <summary>N·m.</summary>
        public float BreakTorque
        {
            get => breakTorque;
            set => breakTorque = Utility.ClampInfinity(value);
        }
    }

    public new sealed class BehaviourModule : ToolkitModule
    {
        /// <summary>Kilograms.</summary>
        public float CurbWeight { get; set => field = Utility.ClampInfinity(value, 10f); } = 1500f;
    }

    /// <summary>Scales the chase camera's place while this trailer is towed.</summary>
    public sealed class FollowerModifierModule : ToolkitModule
    {
        public float Distance { get; set => field = Scalar.Clamp(value, 0f, 3f); } = 1f;

        public float Height { get; set => field = Scalar.Clamp(value, 0f, 2f); } = 1f;
    }

    public sealed class ComponentsModule(Vehicle vehicle) : ToolkitModule
    {
        public bool IsValid => vehicle.IsAlive();
    }
}
