/*
 * Holds the tuning values for AI drivers, with many of the private numbers limited as they are
 * written through their properties. The avoidance curve works differently: its setter acts only
 * outside play, and its getter repairs the stored curve during play, using a transient flag to
 * avoid repeating the work. Ordered gives intervals common flags before they are stored, and
 * SpansUnitSquare serves both the curve's repair and the problems sheet.
 */
namespace Kestrel;

// How computer drivers follow paths, look for obstacles and chase.
public sealed partial class ToolkitSettings
{
    /// <summary>
    /// Shared by the path point interval, the single distance and the spacing, so a change here
    /// shifts the limit of all three.
    /// </summary>
    private const float ShortestPathDistance = 0.1f;
    /// <summary>
    /// Limits the single side sensor angle and both ends of its interval.
    /// </summary>
    private const float WidestSensorAngle = 90f;

    public int AIAgentType;
    public bool useSmoothAISteering = true;
    public float AISteeringIntensity = 2.5f;
    public bool useDynamicAIPathPointDistance = true;
    public float AIAgentDestinationRefreshTimeout = 5f;

    /// <summary>
    /// Medium is also the lowest level at which the problems sheet examines the dynamic sensors'
    /// intervals.
    /// </summary>
    [FormerKey("AIObstacleDetectionQuality")]
    public AvoidanceQuality AIObstacleDetection = AvoidanceQuality.Medium;
    public NavGeometry AIObstaclesDetectionGeometry = NavGeometry.Colliders;
    public bool useAIDynamicFrontSensors = true;
    public bool steerFrontAISensors = true;
    public bool clampAIDynamicFrontSensorsLength;
    public bool clampAIDynamicFrontSensorsAngle;
    public AIChasingDetectionMode AIChasingDetection = AIChasingDetectionMode.Visibility;
    /// <summary>
    /// The value 3 sets the two lowest bits. A mask of 0 is reported as an AI problem.
    /// </summary>
    public int AIChaseTargetLosingModeMask = 3;
    public bool useAIChasingVisionAngle = true;

    /// <summary>Drivable ground. It must leave out the vehicles' own layers.</summary>
    public LayerMask walkableLayers = LayerMask.All;

    /// <summary>Obstacles. It must share no layer with <see cref="walkableLayers"/>.</summary>
    public LayerMask nonWalkableLayers;

    private Utility.Interval aiPathPointDistanceInterval = new(5f, 20f, clampToZero: true);

    [FormerKey("AIPathPointDistance")]
    private float aiPathPointDistance = 20f;

    [FormerKey("AIPathPointSpacing")]
    private float aiPathPointSpacing = 1.618f;
    private Curve aiPathAvoidanceCurve = DefaultAvoidanceCurve();
    private float aiReverseTimeout = 1.5f;
    private float aiReverseTimeSpan = 1.5f;
    private float aiFrontSensorsSteeringMultiplier = 0.5f;
    private float aiFrontSensorsLength = 2f;
    private Utility.Interval aiFrontSensorsLengthInterval = new(1f, 26f, clampToZero: true);
    private float aiFrontSideSensorsAngle = 45f;
    private Utility.Interval aiFrontSideSensorsAngleInterval = new(22.5f, 45f, clampToZero: true);
    private float aiSideSensorsLength = 1f;
    private float aiChasingDistance = 50f;
    private float aiChasingVisibilityDistance = 500f;
    private float aiChasingVisionAngle = 180f;

    /// <summary>
    /// Set once the curve has been tested and, if needed, clamped, so that later reads during play
    /// skip the scan of its keys.
    /// </summary>
    [Transient]
    private bool aiPathAvoidanceCurveClamped;

    public bool CanAIDetectObstacles => AIObstacleDetection != AvoidanceQuality.None;

    /// <summary>How far ahead a driver aims, from slow to fast.</summary>
    public Utility.Interval AIPathPointDistanceInterval
    {
        get => aiPathPointDistanceInterval;
        set
        {
            // Only the near end is held to the shortest distance here, before Ordered sets the
            // interval's flags.
            value.Min = Utility.ClampInfinity(value.Min, ShortestPathDistance);
            aiPathPointDistanceInterval = Ordered(value);
        }
    }

    public float AIPathPointDistance
    {
        get => aiPathPointDistance;
        set => aiPathPointDistance = Utility.ClampInfinity(value, ShortestPathDistance);
    }

    public float AIPathPointSpacing
    {
        get => aiPathPointSpacing;
        set => aiPathPointSpacing = Utility.ClampInfinity(value, ShortestPathDistance);
    }

    /// <summary>Spans the unit square during play, and can only be set outside it.</summary>
    public Curve AIPathAvoidanceCurve
    {
        get
        {
            // Outside play the curve is returned as stored, which lets the problems sheet report
            // one that does not span the square.
            if (App.IsPlaying)
            {
                NormaliseAvoidanceCurve();
            }

            return aiPathAvoidanceCurve;
        }

        set
        {
            // Null, an equal curve and any write during play are ignored without a message.
            if (!App.IsPlaying && value is not null && value != aiPathAvoidanceCurve)
            {
                aiPathAvoidanceCurve = value.Clamp01();
            }
        }
    }

    public float AIReverseTimeout
    {
        get => aiReverseTimeout;
        set => aiReverseTimeout = Utility.ClampInfinity(value);
    }

    public float AIReverseTimeSpan
    {
        get => aiReverseTimeSpan;
        set => aiReverseTimeSpan = Utility.ClampInfinity(value);
    }

    public float AIFrontSensorsSteeringMultiplier
    {
        get => aiFrontSensorsSteeringMultiplier;
        set => aiFrontSensorsSteeringMultiplier = Scalar.Clamp(value, 0f, 2f);
    }

    public float AIFrontSensorsLength
    {
        get => aiFrontSensorsLength;
        set => aiFrontSensorsLength = Utility.ClampInfinity(value);
    }

    public Utility.Interval AIFrontSensorsLengthInterval
    {
        get => aiFrontSensorsLengthInterval;
        set => aiFrontSensorsLengthInterval = value;
    }

    public float AIFrontSideSensorsAngle
    {
        get => aiFrontSideSensorsAngle;
        set => aiFrontSideSensorsAngle = Scalar.Clamp(value, 0f, WidestSensorAngle);
    }

    public Utility.Interval AIFrontSideSensorsAngleInterval
    {
        get => aiFrontSideSensorsAngleInterval;
        set
        {
            // Both ends are limited before the interval is stored: 30 to 120 becomes 30 to 90.
            value.Min = Scalar.Clamp(value.Min, 0f, WidestSensorAngle);
            value.Max = Scalar.Clamp(value.Max, 0f, WidestSensorAngle);
            aiFrontSideSensorsAngleInterval = Ordered(value);
        }
    }

    public float AISideSensorsLength
    {
        get => aiSideSensorsLength;
        set => aiSideSensorsLength = Utility.ClampInfinity(value);
    }

    public float AIChasingDistance
    {
        get => aiChasingDistance;
        set => aiChasingDistance = Utility.ClampInfinity(value);
    }

    public float AIChasingVisibilityDistance
    {
        get => aiChasingVisibilityDistance;
        set => aiChasingVisibilityDistance = Utility.ClampInfinity(value);
    }

    public float AIChasingVisionAngle
    {
        get => aiChasingVisionAngle;
        set => aiChasingVisionAngle = Scalar.Clamp(value, 0f, 360f);
    }

    /// <summary>
    /// Builds a new curve at each call, so settings objects do not share one. The straight line it
    /// returns passes SpansUnitSquare.
    /// </summary>
    private static Curve DefaultAvoidanceCurve() => new(new CurveKey(0f, 0f), new CurveKey(1f, 1f));

    /// <summary>
    /// The count comes first because Min and Max throw on an empty sequence. The extremes may lie
    /// on different keys: (0, 0), (0.5, 1), (1, 0.2) passes. The comparisons are exact, so a last
    /// key at time 0.99 fails.
    /// </summary>
    private static bool SpansUnitSquare(Curve curve) =>
        curve.Count > 0
        && curve.Keys.Min(key => key.Time) == 0f && curve.Keys.Min(key => key.Value) == 0f
        && curve.Keys.Max(key => key.Time) == 1f && curve.Keys.Max(key => key.Value) == 1f;

    /// <summary>
    /// Overwrites both flags, so a stored interval follows the same rules whatever flags the
    /// caller's value carried.
    /// </summary>
    private static Utility.Interval Ordered(Utility.Interval interval)
    {
        interval.OverrideBorders = false;
        interval.ClampToZero = true;
        return interval;
    }

    private void NormaliseAvoidanceCurve()
    {
        // A curve with fewer than two keys is replaced by the straight line. The flag stays unset,
        // so the next read tests that line, keeps it and then sets the flag.
        if (aiPathAvoidanceCurve.Count < 2)
        {
            aiPathAvoidanceCurve = DefaultAvoidanceCurve();
        }
        else if (!aiPathAvoidanceCurveClamped)
        {
            // A curve that already fits keeps its object, and only another one is replaced by the
            // result of Clamp01. The flag is set in both cases.
            aiPathAvoidanceCurve = SpansUnitSquare(aiPathAvoidanceCurve) ? aiPathAvoidanceCurve : aiPathAvoidanceCurve.Clamp01();
            aiPathAvoidanceCurveClamped = true;
        }
    }
}
