namespace Kestrel.Core;

// The other parts of VehicleFollower: VehicleFollower.Clearance.cs, VehicleFollower.Frame.cs,
// VehicleFollower.Pipeline.cs, VehicleFollower.Restart.cs, VehicleFollower.Settings.cs.

/// <summary>
/// The camera rig that follows the player's kit vehicle with every camera under it. It changes between the settings'
/// presets and the vehicle's pivots, blends between them, orbits, shakes and keeps its cameras out of the vehicle,
/// obstacles and the ground. The rig carries the blended pose; the cameras carry only their own offsets.
/// </summary>
[ExecutionOrder(100)]
public sealed partial class VehicleFollower : ToolkitBehaviour
{
    /// <summary>The shortest blend, in seconds: one step of single precision above 0.</summary>
    private const float ShortestChangeTime = 1.1920929e-7f;

    private static VehicleFollower? instance;

    [Transient] private StatsAccess stats;
    [Transient] private InputsAccess inputsAccess;
    [Transient] private InputsSheet? inputs;
    [Transient] private Vehicle? vehicleInstance;
    [Transient] private Camera[]? cameraInstances;
    [Transient] private VehicleCamera[]? cameras;
    [Transient] private VehicleCameraAccess[]? camerasAccess;

    /// <summary>Per entry of the camera list: its place among the pivot entries, or -1 for a follower.</summary>
    [Transient] private int[]? followerPivotsIndexes;
    [Transient] private Quaternion[]? currentRotations;
    [Transient] private Quaternion[]? targetRotations;
    [Transient] private Vector3[]? targetPositions;
    [Transient] private RayHit[]? obstacleHits;
    [Transient] private float userFieldOfView;
    [Transient] private bool setUserFieldOfView;

    static VehicleFollower() => Statics.OnReset(() => instance = null);

    public static VehicleFollower? Instance => instance.OrNull();

    /// <summary>The vehicle followed. A new player vehicle of the manager is taken at once, and restarts an awake rig.</summary>
    public Vehicle? VehicleInstance
    {
        get
        {
            if (Manager is { } manager && manager.PlayerVehicle.OrNull() != vehicleInstance.OrNull())
            {
                vehicleInstance = manager.PlayerVehicle;
                if (Awaken)
                {
                    Restart();
                }
            }

            return vehicleInstance.OrNull();
        }
    }

    /// <summary>The rig's view inputs, made on first use.</summary>
    public InputsSheet Inputs => inputs ??= new InputsSheet(this);

    /// <summary>The pivots of the vehicle's chassis; none without a vehicle or chassis.</summary>
    public VehicleFollowerPivot[]? Pivots => vehicleInstance.OrNull()?.Chassis?.FollowerPivots;

    /// <summary>-1 while the kit has internal errors. A write is kept within the camera list and changes the camera at once.</summary>
    public int CurrentCameraIndex
    {
        get => HasInternalErrors ? -1 : stats.currentCameraIndex;
        set
        {
            if (HasInternalErrors)
            {
                return;
            }

            int count = Cameras?.Length ?? 0;
            int index = Math.Max(0, Math.Min(value, count - 1));
            stats.currentCameraIndex = index;

            // A pivot entry brings its pivot with it, or the cabin test would read the pivot of the camera before.
            if (followerPivotsIndexes is { } pivotIndexes && index < pivotIndexes.Length && pivotIndexes[index] >= 0)
            {
                stats.currentPivotIndex = pivotIndexes[index];
            }

            RefreshCurrentCamera();
        }
    }

    /// <summary>-1 when the vehicle has no pivots.</summary>
    public int CurrentPivotIndex => Pivots is { Length: > 0 } ? stats.currentPivotIndex : -1;

    public bool Showcasing => stats.showcasing;

    /// <summary>Whether the view is from a pivot camera inside the cabin.</summary>
    public bool IsInsideVehicle =>
        cameras is not null && Pivots is { Length: > 0 } pivots && stats.currentCamera.isPivotCamera
        && stats.currentPivotIndex >= 0 && stats.currentPivotIndex < pivots.Length && pivots[stats.currentPivotIndex].IsInsideVehicle;

    /// <summary>Degrees about the vertical that the driver's head turns with the view.</summary>
    public float YOrbitAngle => stats.xOrbitAngle + stats.keysOrbitAngle;

    /// <summary>Degrees up and down that the driver's head turns with the view.</summary>
    public float ZOrbitAngle => stats.mouseYOrbitAngle;

    /// <summary>The point the current camera looks at, in the vehicle's space.</summary>
    public Vector3 VehiclePivotPoint => PivotPointOf(stats.currentCamera, 1f);

    /// <summary>The same for the camera blended from, whose step along the wheelbase runs the other way.</summary>
    public Vector3 VehicleLastPivotPoint => PivotPointOf(stats.lastCamera, -1f);

    public static VehicleFollower? GetOrCreateInstance()
    {
        if (HasInternalErrors)
        {
            return null;
        }

        if (Instance is { } live)
        {
            return live;
        }

        if (World.Find<VehicleFollower>() is { } found)
        {
            return found;
        }

        var rig = new SceneObject(nameof(VehicleFollower));
        var eye = new SceneObject("Camera");
        eye.Add<Camera>();
        eye.Transform.SetParent(rig.Transform, keepWorldPose: false);
        VehicleFollower follower = rig.Add<VehicleFollower>();
        if (World.Find<SoundListener>() is null)
        {
            rig.Add<SoundListener>();
            return follower;
        }

        rig.SetActive(false);
        rig.Add<SoundListener>().Enabled = false;
        rig.SetActive(true);
        return follower;
    }

    /// <summary>Index - length past the end, index + length before the start.</summary>
    public static int LoopCameraIndex(int index, int length) => index >= length ? index - length : index < 0 ? index + length : index;

    public int LoopCameraIndex(int index) => LoopCameraIndex(index, camerasAccess?.Length ?? 0);

    /// <summary>Copies the current and the previous entry of the camera list into the state.</summary>
    public void RefreshCurrentCamera()
    {
        // Vehicles without pivots are allowed, so only a missing list stops this.
        if (Cameras is not { Length: > 0 } || camerasAccess is not { } records)
        {
            return;
        }

        stats.currentCameraIndex = Math.Max(0, Math.Min(stats.currentCameraIndex, records.Length - 1));
        stats.lastCameraIndex = LoopCameraIndex(stats.currentCameraIndex - 1);
        stats.currentCamera = records[stats.currentCameraIndex];
        stats.lastCamera = records[stats.lastCameraIndex];
        stats.lastPivotIndex = LoopCameraIndex(stats.currentPivotIndex - 1, Pivots?.Length ?? 0);
    }

    /// <summary>Shakes the cameras after a hit: x sideways, y vertical, in m/s. A weak hit, or one during a strong one, does nothing.</summary>
    public void ApplyCollisionShaking(Vector2 velocity)
    {
        const float LeastImpact = 1f;
        const float StrongImpact = 0.0625f;
        if (cameras is null || stats.currentCamera.impactAxes == VehicleCamera.ImpactAxis.None
            || velocity.LengthSquared() < LeastImpact || stats.impactVelocity.LengthSquared() > StrongImpact)
        {
            return;
        }

        stats.impactVelocity = new Vector2(
            stats.currentCamera.HasImpactAxis(VehicleCamera.ImpactAxis.HorizontalX) ? velocity.X : 0f,
            stats.currentCamera.HasImpactAxis(VehicleCamera.ImpactAxis.VerticalY) ? velocity.Y : 0f);
    }

    /// <summary>Forces a field of view in degrees, at least 0, while <paramref name="state"/> holds.</summary>
    public void SetFieldOfView(float angle, bool state)
    {
        userFieldOfView = Utility.ClampInfinity(angle);
        setUserFieldOfView = state;
    }

    public void SetFieldOfView(bool state) => setUserFieldOfView = state;

    public bool GetFieldOfView(out float angle)
    {
        angle = userFieldOfView;
        return setUserFieldOfView;
    }

    public bool GetFieldOfView() => setUserFieldOfView;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!Awaken)
        {
            Restart();
        }
    }

    protected override void OnEnable()
    {
        if (!Awaken)
        {
            Restart();
        }
    }

    protected override void OnDisable()
    {
        if (instance == this)
        {
            instance = null;
        }

        // Asleep, so that enabling it again restarts it and takes the instance back.
        Awaken = false;
    }

    protected override void OnDestroy()
    {
        OnDisable();
        FreeCameraArrays();
    }

    private static bool IsRunning(Vehicle? vehicle) => vehicle.IsAlive() && vehicle.ActiveAndEnabled;

    private Vector3 PivotPointOf(in VehicleCameraAccess camera, float zDirection)
    {
        Vehicle? vehicle = vehicleInstance.OrNull();
        if (vehicle is null)
        {
            return Vector3.Zero;
        }

        float along = Utility.Clamp(-1f + (2f * MathF.Abs(stats.xOrbitAngle) / 180f), -1f, 1f);
        return new Vector3(
            (vehicle.Bounds.Extents.X * camera.pivotPoint.X) + lookPointOffset.X,
            0f,
            lookPointOffset.Z + (zDirection * along * camera.pivotPoint.Z * vehicle.WheelBase * 0.5f));
    }

    private void FreeCameraArrays()
    {
        camerasAccess = null;
        followerPivotsIndexes = null;
        currentRotations = null;
        targetRotations = null;
        targetPositions = null;
    }
}
