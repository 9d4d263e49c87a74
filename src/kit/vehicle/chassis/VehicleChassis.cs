namespace Kestrel.Core;

// The other parts of VehicleChassis: VehicleChassis.Wings.cs.

/// <summary>
/// A vehicle's body shell: where its engine and camera pivots sit, its shaking exhaust, its wings and its lights.
/// On a trailer only the lights are run.
/// </summary>
[ExecutionOrder(-70)]
public sealed partial class VehicleChassis : ToolkitBehaviour
{
    private const string PivotsName = "FollowerPivots";
    private const string FormerPivotsName = "CameraPivots";

    /// <summary>Metres that the exhaust shakes at full power.</summary>
    private const float ExhaustShake = 0.001f * KitMath.GoldenRatio;

    /// <summary>Colliders of the shell that pass through mapped ground.</summary>
    public Collider?[] ignoredColliders = [];

    /// <summary>Simple uses the x of the shake intensity for every axis.</summary>
    public Utility.Precision exhaustShakingPrecision;

    [Transient]
    private Vehicle? vehicleInstance;
    private Vector3 engineCenterPosition;
    private VehicleEngine.EnginePosition enginePosition;
    private float enginePositionOffset;
    private Transform? exhaustModel;
    private Vector3 exhaustShakeIntensity = Vector3.One;
    private Vector3? orgExhaustModelPosition;

    [Transient]
    private VehicleFollowerPivot[]? followerPivots;

    /// <summary>The vehicle above this chassis. An awake chassis always has one.</summary>
    public Vehicle VehicleInstance => (vehicleInstance.IsAlive() ? vehicleInstance : vehicleInstance = GetInParents<Vehicle>(includeInactive: true))!;

    /// <summary>In the chassis' space.</summary>
    public Vector3 EngineCenterPosition
    {
        get
        {
            if (engineCenterPosition == Vector3.Zero)
            {
                RecalculateEnginePosition();
            }

            return engineCenterPosition;
        }
    }

    public VehicleEngine.EnginePosition EnginePosition
    {
        get => IsTrailer ? VehicleEngine.EnginePosition.Front : enginePosition;
        set
        {
            if (!IsTrailer && value != enginePosition)
            {
                enginePosition = value;
                EnginePositionOffset = value == VehicleEngine.EnginePosition.MidRear ? 0.5f : 0f;
            }
        }
    }

    /// <summary>0 at the shell's end, 1 at its centre.</summary>
    public float EnginePositionOffset
    {
        get => IsTrailer ? 0f : enginePositionOffset;
        set
        {
            enginePositionOffset = value;
            RecalculateEnginePosition();
        }
    }

    /// <summary>It must lie inside the chassis.</summary>
    public Transform? ExhaustModel
    {
        get => IsTrailer ? null : exhaustModel.OrNull();
        set => exhaustModel = value is null || value.IsWithin(Transform) ? value : exhaustModel;
    }

    public Vector3 ExhaustShakeIntensity
    {
        get => IsTrailer ? Vector3.Zero : exhaustShakeIntensity;
        set
        {
            if (!IsTrailer)
            {
                exhaustShakeIntensity = Utility.ClampInfinity(exhaustShakingPrecision == Utility.Precision.Advanced ? value : new Vector3(value.X));
            }
        }
    }

    /// <summary>Null for a trailer.</summary>
    public VehicleFollowerPivot[]? FollowerPivots
    {
        get
        {
            if (followerPivots is null)
            {
                RefreshFollowerPivots();
            }

            return followerPivots;
        }
    }

    /// <summary>The former name of <see cref="FollowerPivots"/>.</summary>
    public VehicleFollowerPivot[]? CameraPivots => FollowerPivots;

    private bool IsTrailer => VehicleInstance is VehicleTrailer;

    public void Restart()
    {
        Awaken = false;
        Initialize();
        if (HasInternalErrors || VehicleInstance is null)
        {
            return;
        }

        RestartWings();
        IgnoreColliders(true);
        orgExhaustModelPosition = ExhaustModel?.LocalPosition;
        Awaken = true;
    }

    /// <summary>Finds the camera pivots, and in a scene gathers them under one child.</summary>
    public void RefreshFollowerPivots()
    {
        followerPivots = IsTrailer ? null : GetAllInChildren<VehicleFollowerPivot>(includeInactive: true);
        if (followerPivots is not { Length: > 0 } || VehicleInstance is not { IsTemplate: false })
        {
            return;
        }

        Transform.Find(FormerPivotsName)?.Name = PivotsName;
        Transform holder = Transform.Find(PivotsName) ?? SceneObject.AddChild(PivotsName).Transform;
        Array.ForEach(followerPivots, pivot => pivot.Transform.SetParent(holder));
    }

    public void IgnoreColliders(bool ignore) => Array.ForEach(ignoredColliders, collider => IgnoreCollider(collider, ignore));

    /// <summary>Lets one of the shell's colliders pass through all mapped ground, or stops it doing so.</summary>
    public void IgnoreCollider(Collider? collider, bool ignore)
    {
        if (!collider.IsAlive())
        {
            return;
        }

        if (!collider.Transform.IsWithin(Transform))
        {
            ToolkitDebug.Error("The requested collider to ignore is not a part of the Chassis colliders.", this);
            return;
        }

        foreach (VehicleGroundMapper mapper in Manager?.GroundMappers ?? [])
        {
            if (mapper.ColliderInstance.IsAlive())
            {
                PhysicsWorld.IgnoreCollision(collider, mapper.ColliderInstance, ignore);
            }
        }
    }

    /// <summary>Marks the engine in an editing tool.</summary>
    public void DrawSelected() => Vehicle.DrawMarker(Transform.PointToWorld(EngineCenterPosition), Settings.engineGizmoColor);

    protected override void OnCreate()
    {
        if (!Awaken)
        {
            Restart();
        }
    }

    protected override void OnFrame()
    {
        if (Awaken && !IsTrailer)
        {
            MoveWings();
            ShakeExhaust();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (Awaken && !IsTrailer)
        {
            ApplyWings();
        }
    }

    protected override void OnAfterFrame()
    {
        if (!Awaken || HasInternalErrors || !Settings.useLights)
        {
            return;
        }

        foreach (VehicleLight light in VehicleInstance.Lights)
        {
            light.Update();
        }
    }

    /// <summary>Puts the moving parts back, so that their rest poses are never taken while they are displaced.</summary>
    private void Initialize()
    {
        Array.ForEach(wings, wing => wing.ReturnToRest());
        if (orgExhaustModelPosition is { } rest)
        {
            ExhaustModel?.LocalPosition = rest;
        }

        orgExhaustModelPosition = null;
    }

    private void RecalculateEnginePosition()
    {
        if (VehicleInstance is { IsTrailer: false, ChassisBounds: var shell })
        {
            float end = enginePosition == VehicleEngine.EnginePosition.Front ? shell.Max.Z : shell.Min.Z;
            engineCenterPosition = new Vector3(0f, shell.Center.Y, Utility.Lerp(end, shell.Center.Z, enginePositionOffset));
        }
    }

    private void ShakeExhaust()
    {
        Vehicle vehicle = VehicleInstance;
        if (ExhaustModel is { } model && orgExhaustModelPosition is { } rest && !vehicle.IsElectric)
        {
            float effort = vehicle.Stats.IsEngineStarting ? 1f : KitMath.Share(vehicle.Stats.RawEnginePower, vehicle.engineAccess.power);
            model.LocalPosition = rest + Rng.InsideSphere * exhaustShakeIntensity * (effort * ExhaustShake);
        }
    }
}
