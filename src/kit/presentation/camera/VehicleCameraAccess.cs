/*
 * Takes a snapshot of one VehicleCamera's settings into readonly fields, so a reader needs no
 * reference to the preset itself. The implicit conversion is the null-tolerant way in and hands
 * any real preset to the constructor, which fills every field once. The feature and axis tests
 * then work on the copied masks alone. A later edit to the preset's flags or numbers shows only
 * after converting again.
 */
namespace Kestrel.Core;

/// <summary>A value copy of a camera preset for the rig's jobs. That of a missing preset is an all-zero follower.</summary>
public readonly struct VehicleCameraAccess
{
    public readonly VehicleCamera.CameraType type;
    public readonly VehicleCamera.PivotPositionType pivotPosition;
    public readonly VehicleCamera.FollowerFeature followerFeatures;
    public readonly VehicleCamera.PivotFeature pivotFeatures;
    public readonly VehicleCamera.ShakingType impactShaking;
    public readonly VehicleCamera.ImpactAxis impactAxes;
    public readonly Int3 pivotPoint;
    public readonly Utility.Interval2 orbitInterval;
    public readonly bool skipDistantOrbit;
    public readonly bool invertXOrbit;
    public readonly bool invertYOrbit;
    public readonly bool orbitUsingMouseButton;
    public readonly float orbitSkipAngle;
    public readonly float orbitTimeout;
    public readonly int orbitMouseButton;
    public readonly Utility.Interval fieldOfViewInterval;
    public readonly Utility.Interval shakeSpeedInterval;
    public readonly float tiltAngle;
    public readonly bool invertTiltAngle;
    /// <summary>
    /// Derived from type. A default value agrees with it too, since false goes with Follower, the
    /// enum's zero member.
    /// </summary>
    public readonly bool isPivotCamera;

    public VehicleCameraAccess(VehicleCamera camera)
    {
        type = camera.Type;
        // Read through the property, as are impactAxes and pivotPoint, so a setting that does not
        // apply to the camera's kind arrives as Outside, None or zero.
        pivotPosition = camera.PivotPosition;
        followerFeatures = camera.followerFeatures;
        pivotFeatures = camera.pivotFeatures;
        impactShaking = camera.impactShaking;
        impactAxes = camera.ImpactAxes;
        pivotPoint = camera.PivotPoint;
        orbitInterval = camera.orbitInterval;
        skipDistantOrbit = camera.skipDistantOrbit;
        invertXOrbit = camera.invertXOrbit;
        invertYOrbit = camera.invertYOrbit;
        orbitUsingMouseButton = camera.orbitUsingMouseButton;
        orbitSkipAngle = camera.OrbitSkipAngle;
        orbitTimeout = camera.OrbitTimeout;
        orbitMouseButton = camera.orbitMouseButton;
        fieldOfViewInterval = camera.FieldOfViewInterval;
        shakeSpeedInterval = camera.ShakeSpeedInterval;
        tiltAngle = camera.TiltAngle;
        invertTiltAngle = camera.invertTiltAngle;
        isPivotCamera = camera.Type == VehicleCamera.CameraType.Pivot;
    }

    /// <summary>
    /// The default runs no initialisers, so orbitSkipAngle is 0 here, below the 1 that a preset's
    /// setter enforces.
    /// </summary>
    public static implicit operator VehicleCameraAccess(VehicleCamera? camera) => camera is null ? default : new VehicleCameraAccess(camera);

    /// <summary>
    /// Every requested bit must be set: with a mask of 5, asking for 4 succeeds but 6 fails, as 5
    /// &amp; 6 is 4.
    /// </summary>
    public bool HasFollowerFeature(VehicleCamera.FollowerFeature feature) => !isPivotCamera && (followerFeatures & feature) == feature;

    /// <summary>
    /// The kind is tested first because both masks are copied unfiltered, and equal bits differ in
    /// meaning: 4 is SpeedFieldOfView here but SpeedPulse for a follower.
    /// </summary>
    public bool HasPivotFeature(VehicleCamera.PivotFeature feature) => isPivotCamera && (pivotFeatures & feature) == feature;

    /// <summary>Always false for a non-empty axis of a pivot camera, whose copy holds none.</summary>
    public bool HasImpactAxis(VehicleCamera.ImpactAxis axis) => (impactAxes & axis) == axis;
}
