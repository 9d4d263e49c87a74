namespace Kestrel.Core;

// The other parts of VehicleWheel: VehicleWheel.Contact.cs, VehicleWheel.Drive.cs, VehicleWheel.Heat.cs,
// VehicleWheel.Renderers.cs, VehicleWheel.Sizes.cs, VehicleWheel.Tire.cs.

/// <summary>
/// One wheel of a kit vehicle, on an unrotated object at the resting hub. It runs the physics wheel below it from what
/// the vehicle asks of it, and poses the separate model that is seen.
/// </summary>
[ExecutionOrder(-40)]
public sealed partial class VehicleWheel : ToolkitBehaviour
{
    private const string ColliderName = "WheelCollider";

    /// <summary>Kilograms, at least 1.</summary>
    public float mass = 40f;

    /// <summary>Centimetres by which the tyre sinks as it wears out.</summary>
    public float tireThickness = 3f;
    public FrictionModule forwardFrictionCurve = new(0.2f, 1f, 0.8f, 0.75f, 1.5f);
    public FrictionModule sidewaysFrictionCurve = new(0.25f, 1f, 0.5f, 0.75f, 1.5f);

    // What the vehicle asks of this step, in N·m and degrees.
    public float motorTorque;
    public float brakeTorque;
    public float steerAngle;

    [Transient]
    private Vehicle? vehicleInstance;

    [Transient]
    private int moduleIndex = -1;

    /// <summary>-1 on the left, 0 in the middle, 1 on the right.</summary>
    private int side;

    public enum Side
    {
        Left = -1,
        Middle = 0,
        Right = 1,
    }

    public enum DriveTrain
    {
        Rear = -1,
        Front = 1,
    }

    /// <summary>The vehicle above this wheel. An awake wheel always has one, and a module in it.</summary>
    public Vehicle VehicleInstance => (vehicleInstance.IsAlive() ? vehicleInstance : vehicleInstance = GetInParents<Vehicle>(includeInactive: true))!;

    public VehicleTrailer? TrailerInstance => VehicleInstance as VehicleTrailer;

    /// <summary>This wheel's place in the vehicle's list, or -1. It is looked up again only when it falls outside the list.</summary>
    public int ModuleIndex
    {
        get
        {
            WheelModule[] modules = VehicleInstance?.Wheels ?? [];
            if (moduleIndex < 0 || moduleIndex >= modules.Length)
            {
                moduleIndex = Array.FindIndex(modules, IsOwnModule);
            }

            return moduleIndex;
        }
    }

    public WheelModule Module
    {
        get => HasModule ? VehicleInstance.Wheels[moduleIndex] : null!;
        set
        {
            if (HasModule)
            {
                VehicleInstance.Wheels[moduleIndex] = value;
            }
        }
    }

    public SuspensionModule Suspension => !HasModule ? null! : Module.IsFrontWheel ? VehicleInstance.FrontSuspension : VehicleInstance.RearSuspension;

    internal RayWheel? WheelCollider { get => field.OrNull(); private set; }

    [field: Transient]
    internal SFXSheet? SFX { get; private set; }

    [field: Transient]
    internal VFXSheet? VFX { get; private set; }

    /// <summary>The holders of the two sheets' objects, which the sheets set.</summary>
    internal Transform? SFXParent { get; set; }

    /// <inheritdoc cref="SFXParent"/>
    internal Transform? VFXParent { get; set; }

    private bool HasModule => ModuleIndex >= 0;

    /// <summary>None on a trailer without brakes.</summary>
    private Vehicle.BrakeModule? Brakes => TrailerInstance is { } trailer
        ? trailer.Brakes
        : Module.IsFrontWheel ? VehicleInstance.Behaviour.FrontBrakes : VehicleInstance.Behaviour.RearBrakes;

    /// <exception cref="InvalidOperationException">The wheel is not part of a vehicle.</exception>
    public void Restart()
    {
        Awaken = false;
        Initialize();
        if (HasInternalErrors)
        {
            return;
        }

        if (!HasModule)
        {
            string reason = VehicleInstance is null ? "No Vehicle Component found in parent!" : "No wheel module could be found in the Vehicle wheels list!";
            throw new InvalidOperationException($"{reason} Vehicle Wheel instance \"{Name}\" cannot be executed.");
        }

        side = (int)Module.side;
        TireHealth = 1f;
        CreateCollider();
        Calculate();
        FitParts();
        SFX = new SFXSheet(this);
        VFX = new VFXSheet(this);
        TakeMaterials();
        Awaken = true;
    }

    protected override void OnPhysicsStep()
    {
        if (!Awaken)
        {
            return;
        }

        Calculate();
        ApplyTorque();
        Align();
        Donuts();
    }

    protected override void OnAfterFrame()
    {
        if (!Awaken)
        {
            return;
        }

        CalculateLate();
        PlaceRenderers();
        HeatBrake();
        HeatRim();
        SFX?.Update();
        VFX?.Update();
    }

    protected override void OnDestroy() => SceneObject.Destroy();

    private bool IsOwnModule(WheelModule module) => module.Instance == this;

    private void Initialize()
    {
        SFX = null;
        VFX = null;
        vehicleInstance = null;
        WheelCollider?.SceneObject.DestroyNow();
        damageZones.Clear();
        TireHealth = 0f;
        ClearMotion();
        ClearGround();
        CamberAngle = CasterAngle = ToeAngle = 0f;
        TireTemperature = RimTemperature = BrakeTemperature = BrakeTorqueLoss = 0f;
        totalSlip = totalSlipFactor = donutIntensity = donutDirection = 0f;
        forwardMultiplier = sidewaysMultiplier = 1f;
        isHeldAfterReset = false;
        ResetParts();
    }

    private void CreateCollider()
    {
        WheelCollider = GetInChildren<RayWheel>(includeInactive: true) ?? SceneObject.AddChild(ColliderName).Add<RayWheel>();

        // The wheels' layer decides what the ray may stand on.
        WheelCollider!.SceneObject.Layer = Settings.vehicleWheelsLayer;
        WheelCollider.Radius = Radius;
        WheelCollider.ForceDistance = 0f;
        MountSuspension(WheelCollider, Suspension);
    }

    /// <summary>One friction curve: the slip and grip at its peak, those at which it levels out, and a scale over both.</summary>
    public record struct FrictionModule(float extremumSlip, float extremumValue, float asymptoteSlip, float asymptoteValue, float stiffness)
    {
        internal readonly FrictionCurve Scaled(float multiplier) => new(extremumSlip, extremumValue, asymptoteSlip, asymptoteValue, stiffness * multiplier);
    }
}
