namespace Kestrel.Core;

// What a scene sets on the rig. Distances are metres, angles degrees, times seconds, speeds km/h.
public sealed partial class VehicleFollower
{
    /// <summary>Blends between cameras over <see cref="CameraChangeTime"/>.</summary>
    public bool useSmoothCameraChange = true;

    /// <summary>Changes at once when either camera of a change is a pivot camera.</summary>
    public bool ignorePivotsSmoothing;

    /// <summary>Takes the height and distance from the vehicle's bounds, times their multipliers.</summary>
    public bool autoSetDimensions;

    /// <summary>Simple shakes both axes by one multiplier; Advanced has a value per axis.</summary>
    public Utility.Precision shakePrecision = Utility.Precision.Simple;

    private float cameraChangeTime = 1f;
    private float distance = 4f;
    private float distanceMultiplier = 2f;
    private float height = 1.5f;
    private float heightMultiplier = 1.5f;
    private float idleHeightMultiplier = 0.75f;
    private float idleMaximumSpeed = 30f;
    private Vector3 lookPointOffset;
    private Vector2 shakeIntensity = Vector2.One;
    private Vector2 shakeSpeed = Vector2.One;
    private float shakeIntensityMultiplier = 1f;
    private float shakeSpeedMultiplier = 1f;
    private float mouseOrbitIntensity = 1f;
    private float rotationDamping = 3f;
    private float heightDamping = 2f;
    private LayerMask obstaclesMask = LayerMask.All;
    private float obstaclesOffset = 0.05f;
    private float showcaseTimeout = 30f;
    private float showcaseSpeed = 1f;
    private float showcaseDistanceMultiplier = 2f;
    private float showcaseHeightMultiplier = 1f;
    private float showcaseFieldOfView = 15f;
    private float showcaseHeightRandomization;

    /// <summary>Seconds a blend takes; 0 while smooth changes are off, when writes are ignored.</summary>
    public float CameraChangeTime
    {
        get => useSmoothCameraChange ? cameraChangeTime : 0f;
        set
        {
            if (useSmoothCameraChange)
            {
                cameraChangeTime = Utility.ClampInfinity(value, ShortestChangeTime);
            }
        }
    }

    public float Distance { get => distance; set => distance = Utility.ClampInfinity(value); }

    /// <summary>0.5 to 10, times the bounds' half-length, with <see cref="autoSetDimensions"/>.</summary>
    public float DistanceMultiplier { get => distanceMultiplier; set => distanceMultiplier = Utility.Clamp(value, 0.5f, 10f); }

    public float Height { get => height; set => height = Utility.ClampInfinity(value); }

    /// <summary>0.5 to 5, with <see cref="autoSetDimensions"/>.</summary>
    public float HeightMultiplier { get => heightMultiplier; set => heightMultiplier = Utility.Clamp(value, 0.5f, 5f); }

    /// <summary>0 to 1: the share of the height kept at a standstill.</summary>
    public float IdleHeightMultiplier { get => idleHeightMultiplier; set => idleHeightMultiplier = Utility.Clamp01(value); }

    /// <summary>km/h, at least 1: the speed at which the camera reaches its full height.</summary>
    public float IdleMaximumSpeed { get => idleMaximumSpeed; set => idleMaximumSpeed = Utility.ClampInfinity(value, 1f); }

    /// <summary>Added to the look point, in the vehicle's space.</summary>
    public Vector3 LookPointOffset { get => lookPointOffset; set => lookPointOffset = value; }

    /// <summary>Per axis under Advanced; (1, 1) under Simple, when writes are ignored.</summary>
    public Vector2 ShakeIntensity
    {
        get => IsAdvanced ? shakeIntensity : Vector2.One;
        set => shakeIntensity = IsAdvanced ? Utility.ClampInfinity(value) : shakeIntensity;
    }

    /// <inheritdoc cref="ShakeIntensity"/>
    public Vector2 ShakeSpeed
    {
        get => IsAdvanced ? shakeSpeed : Vector2.One;
        set => shakeSpeed = IsAdvanced ? Utility.ClampInfinity(value) : shakeSpeed;
    }

    /// <summary>Both axes under Simple; 1 under Advanced, when writes are ignored.</summary>
    public float ShakeIntensityMultiplier
    {
        get => IsAdvanced ? 1f : shakeIntensityMultiplier;
        set => shakeIntensityMultiplier = IsAdvanced ? shakeIntensityMultiplier : Utility.ClampInfinity(value);
    }

    /// <inheritdoc cref="ShakeIntensityMultiplier"/>
    public float ShakeSpeedMultiplier
    {
        get => IsAdvanced ? 1f : shakeSpeedMultiplier;
        set => shakeSpeedMultiplier = IsAdvanced ? shakeSpeedMultiplier : Utility.ClampInfinity(value);
    }

    public float MouseOrbitIntensity { get => mouseOrbitIntensity; set => mouseOrbitIntensity = Utility.ClampInfinity(value); }

    public float RotationDamping { get => rotationDamping; set => rotationDamping = Utility.ClampInfinity(value, 0.1f); }

    public float HeightDamping { get => heightDamping; set => heightDamping = Utility.ClampInfinity(value, 0.1f); }

    /// <summary>The layers that count as obstacles and as ground.</summary>
    public LayerMask ObstaclesMask { get => obstaclesMask; set => obstaclesMask = value; }

    /// <summary>Metres kept between a camera and what it was kept out of.</summary>
    public float ObstaclesOffset { get => obstaclesOffset; set => obstaclesOffset = Utility.ClampInfinity(value); }

    /// <summary>Seconds at a standstill without input before the showcase starts; at least 1.</summary>
    public float ShowcaseTimeout { get => showcaseTimeout; set => showcaseTimeout = Utility.ClampInfinity(value, 1f); }

    /// <summary>Degrees a second, 0.01 to 5.</summary>
    public float ShowcaseSpeed { get => showcaseSpeed; set => showcaseSpeed = Utility.Clamp(value, 0.01f, 5f); }

    public float ShowcaseDistanceMultiplier
    {
        get => showcaseDistanceMultiplier;
        set => showcaseDistanceMultiplier = Utility.Clamp(value, 0.5f, 10f);
    }

    public float ShowcaseHeightMultiplier { get => showcaseHeightMultiplier; set => showcaseHeightMultiplier = Utility.Clamp(value, 0.1f, 5f); }

    /// <summary>Degrees, 1 to 179.</summary>
    public float ShowcaseFieldOfView { get => showcaseFieldOfView; set => showcaseFieldOfView = Utility.Clamp(value, 1f, 179f); }

    /// <summary>0 to 10: how much the showcase view rises and falls.</summary>
    public float ShowcaseHeightRandomization
    {
        get => showcaseHeightRandomization;
        set => showcaseHeightRandomization = Utility.Clamp(value, 0f, 10f);
    }

    private bool IsAdvanced => shakePrecision == Utility.Precision.Advanced;

    private Vector2 EffectiveShakeIntensity => IsAdvanced ? ShakeIntensity : new Vector2(ShakeIntensityMultiplier);

    private Vector2 EffectiveShakeSpeed => IsAdvanced ? ShakeSpeed : new Vector2(ShakeSpeedMultiplier);
}
