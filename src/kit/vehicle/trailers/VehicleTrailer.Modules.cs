namespace Kestrel.Base;

public sealed partial class VehicleTrailer
{
    /// <summary>The hitch: where it is, how far it bends and what breaks it.</summary>
    public sealed class JointModule : ToolkitModule
    {
        /// <summary>Degrees of pitch.</summary>
        public Utility.Interval angularMotionXLimit = new(-30f, 30f);

        [field: Transient]
        public VehicleTrailerLink? ConnectedLink { get => field.OrNull(); internal set; }

        public Vehicle? ConnectedVehicle => ConnectedLink?.VehicleInstance;

        /// <summary>In the chassis' space, on the centre line and ahead of the origin.</summary>
        public Vector3 Position { get; set => field = new Vector3(0f, value.Y, Utility.ClampInfinity(value.Z)); }

        /// <summary>Shown by the editing tools; the coupling always turns about the trailer's up axis.</summary>
        public Vector3 RotationAxis { get; set => field = value.Normalized == Vector3.Zero ? Vector3.Up : value.Normalized; } = Vector3.Up;

        /// <summary>Newtons.</summary>
        public float BreakForce { get; set => field = Utility.ClampInfinity(value); } = float.PositiveInfinity;

        /// <summary>N·m.</summary>
        public float BreakTorque { get; set => field = Utility.ClampInfinity(value); } = float.PositiveInfinity;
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
