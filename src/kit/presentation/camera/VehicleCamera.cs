namespace Kestrel.Core;

// The other parts of VehicleCamera: VehicleCamera.Kinds.cs.

/// <summary>
/// One camera of the settings' list: a follower that trails the vehicle, or a pivot camera that sits on an anchor of
/// it. Angles are degrees, times seconds, speeds km/h.
/// </summary>
public sealed partial class VehicleCamera : ToolkitComponent
{
    private const string DefaultName = "New Camera";

    public FollowerFeature followerFeatures;
    public PivotFeature pivotFeatures;
    public ShakingType impactShaking = ShakingType.Normal;

    /// <summary>Limits of the horizontal (x) and vertical (y) orbit targets, in degrees.</summary>
    public Utility.Interval2 orbitInterval = new(float.NegativeInfinity, float.PositiveInfinity, -90f, 90f);
    public bool invertXOrbit;
    public bool invertYOrbit = true;

    /// <summary>The pointer orbits only while <see cref="orbitMouseButton"/> is held, or a finger is down.</summary>
    public bool orbitUsingMouseButton = true;

    /// <summary>0 left, 1 right, 2 middle; with the kit's own inputs also 3 back and 4 forward.</summary>
    public int orbitMouseButton = 1;

    /// <summary>Turns at once instead of smoothly when the view keys ask for more than <see cref="OrbitSkipAngle"/>.</summary>
    public bool skipDistantOrbit;
    public bool invertTiltAngle;

    private string name = DefaultName;
    private CameraType type = CameraType.Follower;
    private PivotPositionType pivotPosition = PivotPositionType.Outside;
    private Int3 pivotPoint;
    private ImpactAxis impactAxes = (ImpactAxis)(-1);
    private float orbitSkipAngle = 150f;
    private float orbitTimeout = 10f;
    private Utility.Interval fieldOfViewInterval = new(50f, 60f, overrideBorders: true, clampToZero: true);
    private Utility.Interval shakeSpeedInterval = new(150f, 300f, overrideBorders: false, clampToZero: true);
    private float tiltAngle = 10f;

    public VehicleCamera()
        : this(DefaultName)
    {
    }

    public VehicleCamera(string name) => Name = name;

    /// <summary>A copy that keeps the source's kind, features, orbit and intervals; the rest starts as in a new preset.</summary>
    public VehicleCamera(VehicleCamera camera)
        : this(camera.name)
    {
        type = camera.type;
        followerFeatures = camera.followerFeatures;
        pivotFeatures = camera.pivotFeatures;
        impactShaking = camera.impactShaking;
        if (camera.type != CameraType.Pivot)
        {
            impactAxes = camera.impactAxes;
        }

        orbitInterval = camera.orbitInterval;
        skipDistantOrbit = camera.skipDistantOrbit;
        OrbitSkipAngle = camera.orbitSkipAngle;
        OrbitTimeout = camera.orbitTimeout;
        FieldOfViewInterval = camera.fieldOfViewInterval;
        ShakeSpeedInterval = camera.shakeSpeedInterval;
        TiltAngle = camera.tiltAngle;
    }

    /// <summary>Unique in the settings' list, whatever the letter case; a blank name becomes "New Camera".</summary>
    public string Name
    {
        get => name;
        set => name = UniqueName.Among(OtherNames(), value, DefaultName);
    }

    public CameraType Type
    {
        get => type;
        set => type = value;
    }

    /// <summary>Outside for a follower camera; written only for a pivot camera.</summary>
    public PivotPositionType PivotPosition
    {
        get => IsPivot ? pivotPosition : PivotPositionType.Outside;
        set
        {
            if (IsPivot)
            {
                pivotPosition = value;
            }
        }
    }

    /// <summary>
    /// The point a follower camera looks at, in steps of -1 to 1: x across the half-width, y from the top (1) to the
    /// bottom (-1) of the bounds, z along half the wheelbase. Zero for a pivot camera, and written only for a follower.
    /// </summary>
    public Int3 PivotPoint
    {
        get => IsPivot ? default : pivotPoint;
        set
        {
            if (!IsPivot)
            {
                pivotPoint = new Int3(Math.Clamp(value.X, -1, 1), Math.Clamp(value.Y, -1, 1), Math.Clamp(value.Z, -1, 1));
            }
        }
    }

    /// <summary>None for a pivot camera, and written only for a follower.</summary>
    public ImpactAxis ImpactAxes
    {
        get => IsPivot ? ImpactAxis.None : impactAxes;
        set
        {
            if (!IsPivot)
            {
                impactAxes = value;
            }
        }
    }

    /// <inheritdoc cref="ImpactAxes"/>
    public ImpactAxis ImpactAxesMask
    {
        get => ImpactAxes;
        set => ImpactAxes = value;
    }

    /// <summary>Degrees, 1 to 180.</summary>
    public float OrbitSkipAngle
    {
        get => orbitSkipAngle;
        set => orbitSkipAngle = Utility.Clamp(value, 1f, 180f);
    }

    /// <summary>Seconds after the last pointer orbit before the view returns to the centre.</summary>
    public float OrbitTimeout
    {
        get => orbitTimeout;
        set => orbitTimeout = Utility.ClampInfinity(value);
    }

    /// <summary>Degrees: the normal field of view, and the one reached at full nitrous or speed.</summary>
    public Utility.Interval FieldOfViewInterval
    {
        get => fieldOfViewInterval;
        set => SetInOrder(ref fieldOfViewInterval, value);
    }

    /// <summary>km/h over which speed shaking grows from nothing to full.</summary>
    public Utility.Interval ShakeSpeedInterval
    {
        get => shakeSpeedInterval;
        set => SetInOrder(ref shakeSpeedInterval, value);
    }

    /// <summary>Degrees, 1 to 360: the largest roll under steering.</summary>
    public float TiltAngle
    {
        get => tiltAngle;
        set => tiltAngle = Utility.Clamp(value, 1f, 360f);
    }

    private bool IsPivot => type == CameraType.Pivot;

    public bool HasFollowerFeature(FollowerFeature feature) => !IsPivot && (followerFeatures & feature) == feature;

    public bool HasPivotFeature(PivotFeature feature) => IsPivot && (pivotFeatures & feature) == feature;

    /// <summary>Reads the stored axes whatever the kind of camera.</summary>
    public bool HasImpactAxis(ImpactAxis axis) => (impactAxes & axis) == axis;

    /// <summary>Goes through the stored interval's own setters, so a stored order limits the new minimum.</summary>
    private static void SetInOrder(ref Utility.Interval interval, Utility.Interval value)
    {
        const float LeastBound = 1f;
        interval.Min = Utility.Max(value.Min, LeastBound);
        interval.Max = Utility.Max(interval.Min, value.Max);
        interval.OverrideBorders = false;
        interval.ClampToZero = true;
    }

    private List<string>? OtherNames()
    {
        if (ToolkitSettings.Instance is not { } settings || settings.CameraList.Length == 0)
        {
            return null;
        }

        List<string> names = [];
        foreach (VehicleCamera camera in settings.CameraList)
        {
            if (camera != this)
            {
                names.Add(camera.name);
            }
        }

        return names;
    }
}
