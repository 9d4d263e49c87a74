/*
 * Moves the trailer's stands between an idle and a lifted pose. LiftStands sets the goal,
 * MoveStands brings two factors towards it over time, and PoseStands blends the transform by them.
 * Unlinking lowers the stands and waits for AreStandsDown before it removes the joint. In play the
 * idle pose is the recorded one, since the transform itself is then being moved.
 */
namespace Kestrel.Base;

// The legs that hold the nose up while the trailer is parked. Without stands every pose reads as zero.
public sealed partial class VehicleTrailer
{
    /// <summary>
    /// The dot of two equal unit rotations is 1. This limit treats rotations within about 0.16
    /// degrees of each other as the same.
    /// </summary>
    private const float SameRotationDot = 0.999999f;

    private Transform? stands;
    private Vector3 standsIdleLocalPosition;
    private Vector3 standsLiftedLocalPosition;
    private Quaternion standsIdleLocalRotation;
    private Quaternion standsLiftedLocalRotation;
    private float standsLiftTime = 2f;

    // 0 down, 1 up.
    private float standsLiftPositionFactor;
    private float standsLiftRotationFactor;

    /// <summary>Whether the stands should be up.</summary>
    public bool LiftStands { get; set; }

    /// <summary>Part of the chassis. Outside play, wherever they stand is their idle pose.</summary>
    public Transform? Stands
    {
        // Reading this outside play also records the idle pose. In play that must not happen, or a
        // lifted pose would be taken for the idle one.
        get
        {
            if (Chassis is null || !stands.IsAlive())
            {
                return null;
            }

            if (!App.IsPlaying)
            {
                RecordIdlePose(stands);
            }

            return stands;
        }

        // A value that is null, destroyed, already set or outside the chassis is ignored, so
        // assigning null does not clear the stands.
        set
        {
            if (Chassis is { } chassis && value.IsAlive() && value != stands && value.IsWithin(chassis.Transform))
            {
                RecordIdlePose(stands = value);
            }
        }
    }

    public Vector3 StandsIdleLocalPosition
    {
        get => Stands is null ? default : standsIdleLocalPosition;
        set
        {
            // The transform has to move along with the field: outside play, the next read of
            // Stands records the pose from the transform and would overwrite the new value with
            // the old one.
            Stands?.LocalPosition = value;
            standsIdleLocalPosition = value;
        }
    }

    public Quaternion StandsIdleLocalRotation
    {
        get => Stands is null ? default : standsIdleLocalRotation;
        set
        {
            Stands?.LocalRotation = value;
            standsIdleLocalRotation = value;
        }
    }

    /// <summary>Left at zero, the stands do not slide.</summary>
    public Vector3 StandsLiftedLocalPosition
    {
        get
        {
            if (Stands is not { } legs)
            {
                return default;
            }

            // Zero stands for unset unless the legs themselves sit at zero. Unset gives the idle
            // position, so the two poses match and StandsSlide is false.
            return KitMath.IsZero(standsLiftedLocalPosition) && !KitMath.IsZero(legs.LocalPosition) ? standsIdleLocalPosition : standsLiftedLocalPosition;
        }

        set => standsLiftedLocalPosition = value;
    }

    /// <summary>Left unset, the stands do not swing.</summary>
    public Quaternion StandsLiftedLocalRotation
    {
        // The default quaternion is all zeros and no rotation at all, so it can mark the value as
        // unset.
        get => Stands is null || standsLiftedLocalRotation == default ? StandsIdleLocalRotation : standsLiftedLocalRotation;
        set => standsLiftedLocalRotation = value;
    }

    /// <summary>Seconds for a full lift or drop.</summary>
    public float StandsLiftTime
    {
        get => Stands is null ? 0f : standsLiftTime;
        // Without stands the new time is dropped and the old one kept.
        set => standsLiftTime = Stands is null ? standsLiftTime : value;
    }

    private bool StandsSlide => !KitMath.IsZero(StandsLiftedLocalPosition - StandsIdleLocalPosition);

    /// <summary>
    /// The null check matters: without stands both rotations read as default, their dot is 0, and
    /// that alone would pass for a swing.
    /// </summary>
    private bool StandsSwing => Stands is not null && Quaternion.Dot(StandsLiftedLocalRotation, StandsIdleLocalRotation) <= SameRotationDot;

    /// <summary>
    /// Only a movement that the stands really make can hold this up. A trailer without stands is
    /// down at once, so unlinking does not wait.
    /// </summary>
    private bool AreStandsDown => !(StandsSlide && standsLiftPositionFactor > 0f) && !(StandsSwing && standsLiftRotationFactor > 0f);

    private void RecordIdlePose(Transform legs) => (standsIdleLocalPosition, standsIdleLocalRotation) = (legs.LocalPosition, legs.LocalRotation);

    private void MoveStands()
    {
        float goal = Utility.BoolToNumber(LiftStands);
        // With a lift time of 2 s, a frame of 0.02 s moves the factors by 0.01. A time of zero or
        // less makes the whole move in one call.
        float step = standsLiftTime > 0f ? Time.Delta / standsLiftTime : 1f;
        float positionFactor = StandsSlide ? Scalar.MoveTowards(standsLiftPositionFactor, goal, step) : standsLiftPositionFactor;
        float rotationFactor = StandsSwing ? Scalar.MoveTowards(standsLiftRotationFactor, goal, step) : standsLiftRotationFactor;
        // Stands at rest are not posed again, so their transform is written only while a factor
        // changes.
        if ((positionFactor, rotationFactor) != (standsLiftPositionFactor, standsLiftRotationFactor))
        {
            (standsLiftPositionFactor, standsLiftRotationFactor) = (positionFactor, rotationFactor);
            PoseStands();
        }
    }

    private void PoseStands()
    {
        Stands?.LocalPosition = Utility.Lerp(StandsIdleLocalPosition, StandsLiftedLocalPosition, standsLiftPositionFactor);
        Stands?.LocalRotation = Quaternion.LerpClamped(StandsIdleLocalRotation, StandsLiftedLocalRotation, standsLiftRotationFactor);
    }
}
