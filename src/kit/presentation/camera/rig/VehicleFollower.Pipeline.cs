/*
 * Turns the state left by the frame update into camera poses, once every frame update is done.
 * Orbit and Calculate write to the shared stats; UpdateCameras reads them and fills the target
 * arrays, from which ApplyTargets poses the rig and sets the fields of view. Shaking and the
 * clearance checks then work on snapshots of the cameras, and StayAboveGround finally writes the
 * local positions back. Each step needs the results of those before it, so the order is fixed.
 */
namespace Kestrel.Core;

// After every frame update: orbit, work out the targets, place the rig, then shake the cameras and keep them clear.
public sealed partial class VehicleFollower
{
    /// <summary>
    /// These buffers are kept between frames to spare allocations. The first two have one entry per
    /// camera component under the rig, not per entry of the camera list.
    /// </summary>
    [Transient] private Utility.TransformAccess[] cameraSnapshots = [];
    [Transient] private float[] camerasFieldOfView = [];
    /// <summary>
    /// Sized by DescribeObstacleHits to the hit capacity; entries from obstacleHitsCount on are
    /// left from earlier rays and mustn't be read.
    /// </summary>
    [Transient] private float[] obstacleDistances = [];
    [Transient] private bool[] obstacleIsChildOfTrailer = [];
    [Transient] private bool[] obstacleIsChildOfVehicle = [];

    protected override void OnAfterFrame()
    {
        // Reads the fields, not the properties OnFrame goes through, so that no restart or
        // rebuilding of the list can happen at this point.
        if (!Awaken || !IsRunning(vehicleInstance) || camerasAccess is not { Length: > 0 })
        {
            return;
        }

        Vehicle vehicle = vehicleInstance!;
        Orbit();
        ReadOnlySpan<VehicleFollowerPivotAccess> pivots = MakePivotRecords();
        // Without a trailer the modifier is converted from null, and hasTrailer tells the jobs
        // which case they have.
        VehicleTrailer.FollowerModifierAccess trailerModifier = ConnectedTrailer(vehicle)?.FollowerModifier;
        bool hasTrailer = ConnectedTrailer(vehicle) is not null;
        Calculate(vehicle, trailerModifier, hasTrailer);
        UpdateCameras(vehicle, pivots, trailerModifier, hasTrailer);
        ApplyTargets();
        // Taken once the rig is posed. From here on, changes stay in the snapshots until
        // StayAboveGround applies them.
        Span<Utility.TransformAccess> snapshots = ShakeCameras();
        LiftOverRoof(vehicle, snapshots);
        AvoidObstacles(vehicle, snapshots, hasTrailer);
        StayAboveGround(vehicle, snapshots);
    }

    private static VehicleTrailer? ConnectedTrailer(Vehicle vehicle) => vehicle.TrailerLink?.ConnectedTrailer;

    private void Orbit()
    {
        // Uses the inputs copied in OnFrame, and runs first so that the later jobs see this
        // frame's orbit angles.
        new OrbitJob(ref stats, inputsAccess)
        {
            MouseOrbitIntensity = mouseOrbitIntensity,
            RotationDamping = rotationDamping,
            HeightDamping = heightDamping,
            DeltaTime = Time.Delta,
            UsesNamedInputs = Settings.inputSystem == ToolkitSettings.InputSystem.NamedInputs,
        }.Execute();

        // A skipped turn would be heard as a jump of every sound around the listener.
        if (Listener is { } listener)
        {
            listener.Enabled = !stats.skippingDistantOrbit;
        }
    }

    private void Calculate(Vehicle vehicle, VehicleTrailer.FollowerModifierAccess trailerModifier, bool hasTrailer)
    {
        // Stats go in by reference and carry the results out; the vehicle's own stats and inputs
        // are read-only here.
        new CalculationsJob(ref stats, in vehicle.Stats, in vehicle.Inputs)
        {
            VehicleSteering = vehicle.Steering,
            VehicleEngine = vehicle.Engine,
            TrailerFollowerModifier = trailerModifier,
            VehicleTransform = vehicle.Transform,
            VehicleLastPivotPoint = VehicleLastPivotPoint,
            VehiclePivotPoint = VehiclePivotPoint,
            LookPointOffset = lookPointOffset,
            VehicleExtents = vehicle.Bounds.Extents,
            RandomInsideUnitSphere = Rng.InsideSphere,
            ShakingSpeed = EffectiveShakeSpeed,
            DistanceMultiplier = distanceMultiplier,
            Distance = distance,
            IdleHeightMultiplier = idleHeightMultiplier,
            HeightMultiplier = heightMultiplier,
            Height = height,
            HeightDamping = heightDamping,
            IdleMaximumSpeed = idleMaximumSpeed,
            DeltaTime = Time.Delta,
            Time = Time.Now,
            VehicleTrailerLinkConnected = hasTrailer,
            AutoSetDimensions = autoSetDimensions,
            VehicleWheelsCount = vehicle.Wheels.Length,
            VehicleMotorWheelsCount = vehicle.MotorWheels.Length,
        }.Execute();
    }

    private void UpdateCameras(Vehicle vehicle, ReadOnlySpan<VehicleFollowerPivotAccess> pivots, VehicleTrailer.FollowerModifierAccess trailerModifier, bool hasTrailer)
    {
        // Stats are read-only for this job, so its results leave through the three arrays, which
        // run parallel to the camera list.
        new UpdateCameraJob(in stats, currentRotations, targetRotations, targetPositions)
        {
            TrailerFollowerModifier = trailerModifier,
            Pivots = pivots,
            Cameras = camerasAccess,
            FollowerPivotsIndexes = followerPivotsIndexes,
            VehicleTransform = vehicle.Transform,
            RotationDamping = rotationDamping,
            DeltaTime = Time.Delta,
            VehicleTrailerLinkConnected = hasTrailer,
        }.ExecuteAll();
    }

    private void ApplyTargets()
    {
        Camera[] eyes = cameraInstances!;
        if (camerasFieldOfView.Length != eyes.Length)
        {
            camerasFieldOfView = new float[eyes.Length];
        }

        // The job changes this record, not the rig itself; SetPose below carries the result over.
        Utility.TransformAccess rig = Transform;
        new ApplyTargetsJob(in stats, ref rig, camerasFieldOfView)
        {
            CurrentRotations = currentRotations,
            TargetPositions = targetPositions,
            ShowcaseFieldOfView = showcaseFieldOfView,
            UserFieldOfView = userFieldOfView,
            SetUserFieldOfView = setUserFieldOfView,
        }.Execute();

        for (int i = 0; i < eyes.Length; i++)
        {
            eyes[i].FieldOfView = camerasFieldOfView[i];
        }

        Transform.SetPose(rig.position, rig.rotation);
        // Orbit may have switched the listener off for a skipped turn. It comes back on only after
        // SetPose, when the jump is over; a listener switched off elsewhere is switched on here
        // too.
        if (Listener is { Enabled: false } listener)
        {
            listener.Enabled = true;
        }
    }

    private Span<Utility.TransformAccess> ShakeCameras()
    {
        Camera[] eyes = cameraInstances!;
        if (cameraSnapshots.Length != eyes.Length)
        {
            cameraSnapshots = new Utility.TransformAccess[eyes.Length];
        }

        for (int i = 0; i < eyes.Length; i++)
        {
            // Refreshed from the cameras each frame, after their rig has moved, which replaces
            // whatever the last frame left in the buffer.
            cameraSnapshots[i] = eyes[i].Transform;
        }

        new ShakingJob(in stats, cameraSnapshots, EffectiveShakeIntensity).ExecuteAll();
        return cameraSnapshots;
    }
}
