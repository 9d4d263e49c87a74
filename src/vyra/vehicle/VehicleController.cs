namespace Vyra;

/// <summary>
/// A vehicle of the kit: its body, wheels, measured bounds, speed and slide angle, its collision events and its reset.
/// Speeds are in m/s and angles in degrees.
/// </summary>
public partial class VehicleController : Component
{
    /// <summary>How long the visibility answer is kept, in seconds of game time.</summary>
    private const float VisibilityCheckInterval = 0.5f;

    /// <summary>How far a reset lifts the vehicle, in metres.</summary>
    private const float ResetLift = 2f;

    public bool ShowBoundsGizmo;
    public string VehicleName = "";
    public Wheel[] Wheels = [];

    /// <summary>The centre-of-mass marker, a direct child.</summary>
    public Transform? COM;

    /// <summary>The body's renderers that tell whether the vehicle is in view.</summary>
    public Renderer[] BaseViews = [];

    /// <summary>Where a first-person camera sits.</summary>
    public Transform? FirstPersonCameraPos;

    [Transient] private float LastCheckVisibleTime = float.NegativeInfinity;
    [Transient] private bool vehicleIsVisible;

    public event Action<VehicleController, Contact>? CollisionAction;

    public event Action<VehicleController, Contact>? CollisionStayAction;

    public event Action? ResetVehicleAction;

    public Body RB { get; set; } = null!;

    /// <summary>Centre in the vehicle's own frame; extents as measured at creation.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>The largest of the bounds' three sizes, in metres.</summary>
    public float Size { get; private set; }

    public float CurrentSpeed { get; private set; }

    /// <summary>From the flat heading to the flat velocity, positive to the right.</summary>
    public float VelocityAngle { get; private set; }

    public bool VehicleIsGrounded
    {
        get
        {
            foreach (Wheel wheel in Wheels)
            {
                if (wheel.IsGrounded)
                {
                    return true;
                }
            }

            return false;
        }
    }

    public bool VehicleIsVisible
    {
        get
        {
            if (Time.Now - LastCheckVisibleTime >= VisibilityCheckInterval)
            {
                LastCheckVisibleTime = Time.Now;
                vehicleIsVisible = Array.Exists(BaseViews, view => view.IsAlive() && view.IsVisible);
            }

            return vehicleIsVisible;
        }
    }

    /// <summary>The speed in the units the kit's settings show.</summary>
    public float SpeedInHour => CurrentSpeed * (B.GameSettings.EnumMeasurementSystem == MeasurementSystem.Mile ? C.MPHMult : C.KPHMult);

    /// <summary>0 below 1 m/s, 1 rolling forwards and -1 backwards.</summary>
    public int VehicleDirection => CurrentSpeed < 1f ? 0 : MathF.Abs(VelocityAngle) < 90f ? 1 : -1;

    /// <summary>Lifts the vehicle, stands it upright on its heading and stops it.</summary>
    public virtual void ResetVehicle()
    {
        RB.Velocity = Vector3.Zero;
        RB.AngularVelocity = Vector3.Zero;
        Transform.Position += Vector3.UnitY * ResetLift;
        Transform.Rotation = Quaternion.Euler(0f, Transform.EulerAngles.Y, 0f);
        ResetVehicleAction.SafeInvoke();
    }

    protected override void OnCreate()
    {
        RB = Require<Body>();
        if (BaseViews.Length == 0 && GetInChildren<Renderer>() is { } view)
        {
            BaseViews = [view];
        }

        if (COM is not null)
        {
            RB.CenterOfMass = COM.LocalPosition;
        }

        MeasureBounds();
    }

    protected override void OnPhysicsStep()
    {
        Vector3 velocity = RB.Velocity;
        CurrentSpeed = velocity.Length();
        VelocityAngle = Vector3.SignedAngle(Transform.Forward.ZeroHeight(), velocity.ZeroHeight(), Vector3.UnitY);
    }

    protected override void OnContactBegin(Contact contact) => CollisionAction.SafeInvoke(this, contact);

    protected override void OnContactStay(Contact contact) => CollisionStayAction.SafeInvoke(this, contact);

    /// <summary>Measures the body's renderers as if the vehicle stood unturned.</summary>
    private void MeasureBounds()
    {
        Quaternion rotation = Transform.Rotation;
        Transform.Rotation = Quaternion.Identity;
        MeshRenderer[] renderers = GetAllInChildren<MeshRenderer>();
        if (renderers.Length > 0)
        {
            Bounds bounds = renderers[0].Bounds;
            foreach (MeshRenderer renderer in renderers)
            {
                bounds.Include(renderer.Bounds);
            }

            Bounds = bounds with { Center = Transform.PointToLocal(bounds.Center) };
            Vector3 size = bounds.Size;
            Size = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        }

        Transform.Rotation = rotation;
    }
}
