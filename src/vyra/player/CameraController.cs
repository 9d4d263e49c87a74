namespace Vyra;

// The other parts of CameraController: CameraController.Follow.cs.

/// <summary>
/// The player's chase and cockpit camera: switchable views that scale with the vehicle, a manual orbit, obstacle avoidance, a
/// g-force offset, speed shake, a wider view while boosting and a wind sound. The rig is this object; under it sit a yaw pivot,
/// a pitch pivot, the camera's mount, a shake node and the camera.
/// </summary>
public sealed partial class CameraController : InitializePlayer
{
    private const string CameraIndexKey = "CameraIndex";
    private const float Reached = 1e-5f;
    private const float SameRotation = 0.999999f;

    /// <summary>How fast the follow speed changes, as a fraction a second.</summary>
    private const float FollowSpeedChange = 5f;

    public List<CameraPreset> CameraPresets = [];
    public Transform? HorizontalRotation;
    public Transform? VerticalRotation;
    public Transform? CameraViewTransform;
    public Transform? CameraShakeTransform;
    public Camera? MainCamera;

    /// <summary>How fast the camera moves to a new view, as a fraction a second.</summary>
    public float ChangeCameraSpeed = 5f;

    /// <summary>Metres the car must drive before a view turned by hand goes back to following.</summary>
    public float DistanceAfterMouseMove = 5f;
    public LayerMask ObstacleMask;

    /// <summary>Metres kept in front of an obstacle.</summary>
    public float DistanceToObstacle = 0.1f;
    public SoundSource? SpeedWindSource;

    /// <summary>m/s.</summary>
    public float WindSoundStartSpeed = 20f;
    public float WindSoundMaxSpeed = 100f;
    public float WindSoundStartPitch = 0.6f;
    public float WindSoundMaxPitch = 1.5f;

    /// <summary>The suffix of the stored choice of view.</summary>
    public int PlayerIndex;

    [Transient] private int ActivePresetIndex = -1;
    [Transient] private int CurrentFrame = -1;
    [Transient] private float CurrentDistanceAfterMouseMove;
    [Transient] private float SetCameraSpeed;
    [Transient] private float TargetHorizontalRotation;
    [Transient] private float TargetVerticalRotation;
    [Transient] private Routine? SoftMoveCameraCoroutine;
    [Transient] private UserInput? UserControl;
    [Transient] private float CarSpeedDelta;
    [Transient] private float PrevCarSpeed;
    [Transient] private Vector3 cachedTargetPoint;
    [Transient] private Vector3 PrevTargetPoint;
    [Transient] private Vector3 LocalCameraPos;
    [Transient] private Vector3 TargetShakeCameraPos;
    [Transient] private float RayDistance;
    [Transient] private bool ManualRotation;
    [Transient] private CarController? trailerCar;
    [Transient] private VehicleController? resetVehicle;
    [Transient] private bool listensToMobileButton;
    [Transient] private int presetsSkipped;

    /// <summary>True while the view turned by hand holds.</summary>
    public bool СameraRotatedManually => CurrentDistanceAfterMouseMove > 0f;

    [field: Transient]
    public CameraPreset ActivePreset { get; set; } = new();

    /// <summary>Where the rig aims: the car's middle, or its cockpit, led by its velocity. Worked out once a frame.</summary>
    public Vector3 TargetPoint
    {
        get
        {
            if (CurrentFrame == Time.Frame)
            {
                return cachedTargetPoint;
            }

            CurrentFrame = Time.Frame;
            if (Vehicle is not { } vehicle || !vehicle.IsAlive())
            {
                return cachedTargetPoint = Transform.Position;
            }

            Vector3 point = ActivePreset.IsFirstPerson && vehicle.FirstPersonCameraPos is { } cockpit
                ? cockpit.Position
                : vehicle.Transform.PointToWorld(vehicle.Bounds.Center);
            if (ActivePreset.EnableVelocityOffset)
            {
                point += vehicle.RB.Velocity * ActivePreset.VelocityMultiplier;
            }

            return cachedTargetPoint = point;
        }
    }

    /// <summary>The vehicle's size with a hitched trailer's; 0 before a vehicle is bound.</summary>
    private float FramedSize =>
        Vehicle.IsAlive() ? Vehicle.Size + (Car?.ConnectedTrailer is { } trailer && trailer.IsAlive() ? trailer.Size : 0f) : 0f;

    private bool IsBound => Vehicle.IsAlive();

    public override bool Initialize(VehicleController? vehicle)
    {
        trailerCar?.OnConnectTrailer -= SoftMoveCamera;
        trailerCar = null;
        bool initialized = base.Initialize(vehicle);
        if (initialized && Car is { } car)
        {
            trailerCar = car;
            car.OnConnectTrailer += SoftMoveCamera;
        }

        return IsInitialized;
    }

    /// <summary>Switches to the next view, and remembers it.</summary>
    public void SetNextCamera()
    {
        ActivePresetIndex = MathExtentions.Repeat(ActivePresetIndex + 1, 0, CameraPresets.Count - 1);
        Preferences.SetInt(CameraIndexKey + PlayerIndex, ActivePresetIndex);
        SoftMoveCamera();
    }

    /// <summary>Moves the camera smoothly to the active view, for the vehicle as it is now.</summary>
    public void SoftMoveCamera()
    {
        UpdateActiveCamera(false);
        StopRoutine(SoftMoveCameraCoroutine);
        SoftMoveCameraCoroutine = SceneObject.ActiveInTree ? StartRoutine(SoftMove()) : null;
    }

    /// <summary>Takes the active view; with <paramref name="fast"/> the camera goes there at once.</summary>
    public void UpdateActiveCamera(bool fast)
    {
        if (CameraPresets.Count == 0 || CameraViewTransform is null)
        {
            return;
        }

        ActivePreset = CameraPresets[ActivePresetIndex];

        // A cockpit view on a car without a cockpit is passed over, but each view only once: some view has to be taken.
        if (ActivePreset.IsFirstPerson && Vehicle?.FirstPersonCameraPos is null && presetsSkipped < CameraPresets.Count - 1)
        {
            presetsSkipped++;
            SetNextCamera();
            presetsSkipped--;
            return;
        }

        if (!fast)
        {
            return;
        }

        if (ActivePreset.EnableRotation)
        {
            TargetHorizontalRotation = TargetVerticalRotation = 0f;
            HorizontalRotation?.LocalRotation = Quaternion.Identity;
            VerticalRotation?.LocalRotation = Quaternion.Identity;
        }

        if (ActivePreset.IsFirstPerson)
        {
            CameraViewTransform.LocalPosition = Vector3.Zero;
            CameraViewTransform.LocalRotation = Quaternion.Identity;
            RayDistance = 0f;
            LocalCameraPos = Vector3.Zero;
            return;
        }

        float size = FramedSize;
        CameraViewTransform.LocalPosition = LocalCameraPos = ActivePreset.GetLocalPosition(size);
        CameraViewTransform.LocalRotation = ActivePreset.GetLocalRotation(size);
        RayDistance = LocalCameraPos.Length();
    }

    protected override void OnCreate()
    {
        foreach (CameraPreset preset in CameraPresets)
        {
            preset.Init();
        }

        ActivePresetIndex = 0;
        UpdateActiveCamera(true);
    }

    protected override void OnStart() => StartRoutine(StartCamera());

    protected override void OnPhysicsStep()
    {
        if (!IsBound)
        {
            return;
        }

        float speed = Vehicle!.CurrentSpeed;
        CarSpeedDelta += (speed - PrevCarSpeed - CarSpeedDelta) * Scalar.Clamp01(ActivePreset.GForceLerp);
        PrevCarSpeed = speed;
    }

    protected override void OnDestroy()
    {
        UserControl?.OnChangeViewAction -= SetNextCamera;
        if (listensToMobileButton && MobileUI.Instance?.ChangeViewButton is { } button)
        {
            button.Clicked.RemoveListener(SetNextCamera);
        }

        trailerCar?.OnConnectTrailer -= SoftMoveCamera;
        resetVehicle?.ResetVehicleAction -= OnResetCar;
    }

    private IEnumerator StartCamera()
    {
        if (TargetVehicle is not null && !IsInitialized)
        {
            Initialize(TargetVehicle);
        }

        while (!IsBound)
        {
            yield return null;
        }

        PrevTargetPoint = TargetPoint;
        Transform.Position = TargetPoint;
        TargetHorizontalRotation = 0f;
        HorizontalRotation?.Rotation = Quaternion.Identity;
        VerticalRotation?.LocalRotation = Quaternion.Identity;
        Transform.Rotation = Vehicle!.Transform.Rotation;
        resetVehicle = Vehicle;
        resetVehicle.ResetVehicleAction += OnResetCar;

        while (Car?.CarControl is null)
        {
            yield return null;
        }

        UserControl = Car.CarControl as UserInput;
        UserControl?.OnChangeViewAction += SetNextCamera;
        if (MobileUI.Instance?.ChangeViewButton is { } button)
        {
            button.Clicked.AddListener(SetNextCamera);
            listensToMobileButton = true;
        }

        // A stored choice from a longer list of views falls back to the first.
        int stored = Preferences.GetInt(CameraIndexKey + PlayerIndex, 0);
        ActivePresetIndex = stored >= 0 && stored < CameraPresets.Count ? stored : 0;
        UpdateActiveCamera(true);
    }

    private IEnumerator SoftMove()
    {
        float size = FramedSize;
        Vector3 targetPosition = ActivePreset.GetLocalPosition(size);
        Quaternion targetRotation = ActivePreset.GetLocalRotation(size);
        while (CameraViewTransform is { } mount)
        {
            yield return Wait.EndOfFrame;
            if (Vector3.Distance(mount.LocalPosition, targetPosition) < Reached && Quaternion.Dot(mount.LocalRotation, targetRotation) > SameRotation)
            {
                SoftMoveCameraCoroutine = null;
                RayDistance = mount.LocalPosition.Length() + DistanceToObstacle;
                yield break;
            }

            float step = Scalar.Clamp01(Time.Delta * ChangeCameraSpeed);
            mount.LocalPosition = Vector3.LerpClamped(mount.LocalPosition, targetPosition, step);
            mount.LocalRotation = Quaternion.LerpClamped(mount.LocalRotation, targetRotation, step);
            LocalCameraPos = mount.LocalPosition;
            RayDistance = LocalCameraPos.Length() + DistanceToObstacle;
            if (!CheckObstacles())
            {
                ApplyGForce();
            }
        }
    }

    private void OnResetCar()
    {
        Transform.Position = TargetPoint;
        if (ActivePreset.EnableRotation)
        {
            UpdateActiveCamera(true);
        }
    }
}
