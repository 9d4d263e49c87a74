namespace Kestrel.Core;

// The frame and physics steps: inputs, camera changes and the showcase; hard landings.
public sealed partial class VehicleFollower
{
    /// <summary>Made anew for each step that needs them; the buffer is kept to spare the allocation.</summary>
    [Transient] private VehicleFollowerPivotAccess[] pivotsAccess = [];

    protected override void OnFrame()
    {
        if (!IsFollowing())
        {
            return;
        }

        Inputs.Update();
        ReadOnlySpan<VehicleFollowerPivotAccess> pivots = MakePivotRecords();
        inputsAccess = inputs;
        Vehicle vehicle = vehicleInstance!;
        new UpdateJob(ref stats, pivots, camerasAccess, in vehicle.Stats, inputsAccess, vehicle.Transform, vehicle.Bounds.Extents)
        {
            ShowcaseDistanceMultiplier = showcaseDistanceMultiplier,
            ShowcaseHeightMultiplier = showcaseHeightMultiplier,
            ShowcaseHeightRandomization = showcaseHeightRandomization,
            CameraChangeTime = cameraChangeTime,
            ShowcaseTimeout = showcaseTimeout,
            ShowcaseSpeed = showcaseSpeed,
            DeltaTime = Time.Delta,
            Time = Time.Now,
            UseSmoothCameraChange = useSmoothCameraChange,
            IgnorePivotsSmoothing = ignorePivotsSmoothing,
        }.Execute();
    }

    /// <summary>Watches for a hard landing, which shakes the view and sounds like a hit.</summary>
    protected override void OnPhysicsStep()
    {
        if (!IsFollowing())
        {
            return;
        }

        const float LandingShakeScale = 0.125f;
        const float LargestLandingShake = 2f;
        Vehicle vehicle = vehicleInstance!;
        stats.lastVehicleLocalVelocity = stats.vehicleLocalVelocity;
        stats.vehicleLocalVelocity = vehicle.Stats.LocalVelocity;

        float drop = MathF.Abs(stats.lastVehicleLocalVelocity.Y - stats.vehicleLocalVelocity.Y);
        if (drop > Utility.Average(Settings.damageLowVelocity, Settings.damageMediumVelocity))
        {
            float shake = Utility.ClampInfinity(Utility.Min(vehicle.Stats.LastAirTime, LargestLandingShake, drop * LandingShakeScale));
            ApplyCollisionShaking(new Vector2(0f, shake));
            vehicle.SFX?.WallImpact(drop * drop * LandingShakeScale, vehicle.Transform.Position);
        }
    }

    /// <summary>
    /// Whether the rig is awake with a running vehicle and cameras to show. Asking for the vehicle may restart the rig,
    /// which can leave it asleep; with no entry in the camera list it idles until there is one.
    /// </summary>
    private bool IsFollowing() => Awaken && IsRunning(VehicleInstance) && Awaken && Cameras is { Length: > 0 };

    private ReadOnlySpan<VehicleFollowerPivotAccess> MakePivotRecords()
    {
        VehicleFollowerPivot[] pivots = Pivots ?? [];
        if (pivotsAccess.Length != pivots.Length)
        {
            pivotsAccess = new VehicleFollowerPivotAccess[pivots.Length];
        }

        for (int i = 0; i < pivots.Length; i++)
        {
            pivotsAccess[i] = pivots[i];
        }

        return pivotsAccess;
    }
}
