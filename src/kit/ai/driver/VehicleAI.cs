using Plover.Driving;

namespace Kestrel.AI;

// The other parts of VehicleAI: VehicleAI.Chase.cs, VehicleAI.Contacts.cs, VehicleAI.Estimates.cs, VehicleAI.Layer.cs,
// VehicleAI.Pedals.cs, VehicleAI.Race.cs, VehicleAI.Recovery.cs, VehicleAI.Route.cs, VehicleAI.Steering.cs.

/// <summary>
/// The computer driver of the <see cref="Vehicle"/> on its object or above it. In each physics step it picks a point to drive
/// at and fills <see cref="Inputs"/>, which the vehicle copies later in the same step.
/// </summary>
[ExecutionOrder(-60)]
public sealed partial class VehicleAI : ToolkitBehaviourExtension<Vehicle>
{
    public AIType type = AIType.ChaseVehicle;

    /// <summary>What the driver does, in neutral, once its path is finished or while its target is lost.</summary>
    public AIType alternativeType = AIType.RandomDesignator;
    public ChaseBehaviourType chaseBehaviourType = ChaseBehaviourType.Pursuit;
    public bool autoChaseTarget = true;

    /// <summary>A street race replaces it with its own at every restart.</summary>
    public VehicleAIPath? path;

    /// <summary>Bits 1 to 6 switch on the obstacle sensors, in the order of <see cref="SensorsNames"/>.</summary>
    public LayerMask sensorsMask = LayerMask.All;
    public SensorsType sensorsType = SensorsType.UseDefaultSettings;

    [Transient]
    private AIType currentAIType;

    [Transient]
    private bool useAlternativeType;

    public enum AIType
    {
        ChaseVehicle,
        FollowPath,

        /// <summary>Holds the vehicle still.</summary>
        Parking,

        /// <summary>Holds the vehicle still.</summary>
        RandomDesignator,
    }

    public enum ChaseBehaviourType
    {
        /// <summary>Drives into the target.</summary>
        Demolition,

        /// <summary>Matches the target's speed when close.</summary>
        Pursuit,
    }

    /// <summary>Whether the front sensors change their length and angle with speed.</summary>
    public enum SensorsType
    {
        UseDefaultSettings,
        Dynamic,
        Fixed,
    }

    public Vehicle? VehicleInstance => Base;

    [field: Transient]
    public InputsSheet Inputs { get; private set; } = new();

    /// <summary>Only for use while awake, which the driver is not without a vehicle.</summary>
    private Vehicle Car => Base!;

    private Body CarBody => Car.Rigidbody!;

    /// <summary>km/h.</summary>
    private float Speed => Car.Stats.CurrentSpeed;

    private bool IsWaitingForCorners => usingAgentCorners && !isAgentReady;

    /// <summary>Called by the vehicle's restart: the driver has no start-up of its own.</summary>
    public void Restart()
    {
        Awaken = false;
        Initialize();

        // The vehicle restarts its driver while it is being created, before it counts as active and enabled.
        if (Base is not { Enabled: true, SceneObject.ActiveInTree: true }
            || HasInternalErrors
            || Settings.Problems.DisableToolkitBehaviourOnProblems(ToolkitSettings.SettingsEditorFoldout.AI, this))
        {
            return;
        }

        CreateAgent();
        if (type == AIType.FollowPath && path.IsAlive())
        {
            StartOnPath(path);
        }
        else if (type == AIType.ChaseVehicle && chaseTarget.IsAlive())
        {
            ChaseVehicleStats();
            RefreshCorners();
        }

        Awaken = true;
    }

    /// <summary>Shows an editing tool what the driver aims at and what its sensors see.</summary>
    public void DrawSelected()
    {
        if (Awaken)
        {
            Gizmos.DrawWireSphere(cursor.currentPoint, Settings.gizmosSize);
            DrawSensors();
        }
    }

    protected override void OnFrame()
    {
        if (Awaken && !IsWaitingForCorners)
        {
            RefreshZonesInTouch();
            RefreshAgentDestination();
            UpdateRacePosition();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!Awaken)
        {
            return;
        }

        RefreshStats();
        ChaseVehicleStats();
        if (IsWaitingForCorners)
        {
            return;
        }

        FollowRoute();
        UpdateInputs();
        ObstaclesSensors();
        Navigation();
        CheckRaceSpeedAndStuck();
    }

    // Destroying an enabled driver disables it first.
    protected override void OnDisable() => AbortRecovery();

    private void Initialize()
    {
        ForgetContactsAndZones();
        JoinRace(RaceContext.Current);
        meshRenderer = GetInChildren<MeshCollider>()?.Get<MeshRenderer>();
        DestroyAgent();
        Inputs = new InputsSheet();
        cursor = default;
        CurrentLap = sensorHitsCount = 0;
        pathProgress = lapsProgress = obstaclesSensorSteeringInput = 0f;
    }

    private void RefreshStats()
    {
        useAlternativeType = type == AIType.ChaseVehicle ? isChaseTargetLost : type == AIType.FollowPath && FinishedPath;
        currentAIType = useAlternativeType ? alternativeType : type;
        if (currentAIType == AIType.FollowPath)
        {
            usingAgentCorners = IsFarFromPath() && isAgentReady && currentAgentCornerIndex < agentCorners.Count;
            return;
        }

        usingAgentCorners = true;
        if (!isAgentReady)
        {
            RefreshCorners();
        }
    }

    private void FollowRoute()
    {
        if (currentAIType == AIType.FollowPath)
        {
            FollowPath();
        }

        if (currentAIType is AIType.FollowPath or AIType.ChaseVehicle)
        {
            FollowAgentCorners();
        }
    }
}
