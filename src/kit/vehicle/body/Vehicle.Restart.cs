/*
 * Brings a vehicle from asleep to ready to run, and holds the value copies its steps read. Restart
 * checks the kit, restarts lights and chassis, lets RestartAlone rebuild the vehicle's own state,
 * then restarts driver, trailer link, wheels and interior. RestartAlone clears old state, finds
 * parts again, builds sound, effects and statistics, and takes the copies last. Awaken is the
 * shared flag: it drops before work starts and rises only after the closing checks, so an early
 * return leaves the vehicle asleep. RefreshEngineAccess later renews the engine copy without a
 * restart.
 */
using SettingsGroup = Kestrel.ToolkitSettings.SettingsEditorFoldout;

namespace Kestrel.Core;

// Checking a vehicle and building everything that its steps rely on.
public partial class Vehicle
{
    [Transient]
    private VehicleGroundMapper.GroundAccess[] grounds = [];

    /// <summary>
    /// Runs parallel to wheels, as wheelStats does: index i in either array belongs to wheels[i].
    /// Both are sized in TakeValueCopies, so a changed wheels array needs another restart before
    /// indices can be trusted.
    /// </summary>
    [Transient]
    private VehicleWheel.WheelAccess[] wheelsAccess = [];

    [Transient]
    private VehicleWheel.WheelStatsAccess[] wheelStats = [];

    /// <summary>One counter per ground row, for the statistics to find the ground under most wheels.</summary>
    [Transient]
    private int[] groundsAppearance = [];

    /// <summary>
    /// Has one slot per wheel group, not per wheel. Its length is fixed, so TakeValueCopies does
    /// not rebuild it and a restart keeps the same array.
    /// </summary>
    [Transient]
    private readonly WheelTotals[] wheelTotals = new WheelTotals[WheelGroups.Count];

    /// <summary>
    /// Taken from Behaviour during a restart. A later change to the behaviour's settings has to go
    /// through TakeValueCopies to be sure of reaching this copy.
    /// </summary>
    [Transient]
    private BehaviourAccess behaviourAccess;

    [Transient]
    private TransmissionAccess transmissionAccess;

    /// <summary>Restarts the vehicle and all its parts. A problem switches them off and leaves the vehicle asleep.</summary>
    public void Restart()
    {
        Awaken = false;
        GetOrCreateRigidbody();
        if (!PassesKitChecks(SettingsGroup.General, SettingsGroup.PlayerInputs, SettingsGroup.VFX))
        {
            return;
        }

        Array.ForEach(Lights, light => light.Restart());
        Chassis!.Restart();
        RestartAlone();
        if (!Awaken)
        {
            // Its own check switched the vehicle off and said why; the restart stops there.
            return;
        }

        AI?.Restart();
        TrailerLink?.Restart();

        // RestartAlone has just raised the flag, but the wheels and interior are still to be
        // restarted. Lowering it again means a failure in the second round of checks also ends
        // asleep.
        Awaken = false;
        Array.ForEach(wheels, wheel => wheel?.Instance.OrNull()?.Restart());
        Array.ForEach(WheelSpins, spin => spin.Restart());
        Interior?.Restart();
        if (!PassesOwnChecks())
        {
            return;
        }

        Awaken = true;
        // These issues were not grave enough to switch the vehicle off, so it stays awake and only
        // logs a message.
        if (Problems.HasIssues)
        {
            ToolkitDebug.Log(
                $"The vehicle '{Name}' might have some issues that need to be fixed, for some features are currently unavailable unless they're fixed!",
                this);
        }
    }

    /// <summary>Restarts the vehicle itself, but not its lights, chassis, driver, link or wheels.</summary>
    public void RestartAlone()
    {
        // Callable by itself, so it repeats the kit checks even when Restart has just made them.
        // It leaves out the player input settings, which only the full restart asks for.
        Awaken = false;
        Initialize();
        if (!PassesKitChecks(SettingsGroup.General, SettingsGroup.VFX))
        {
            return;
        }

        // The scale is set before the wheels and bounds are refreshed, so that both are worked out
        // at unit scale.
        Transform.LocalScale = Vector3.One;
        RefreshWheels();
        RefreshBounds();
        // Must follow Initialize, which sets both fields to null, and precede the tagging and
        // engine start below, which depend on whether there is a driver.
        ai = Get<VehicleAI>();
        trailerLink = Get<VehicleTrailerLink>();
        if (this is VehicleTrailer trailer)
        {
            trailer.Restart();
        }
        else
        {
            RestartPowertrain();
        }

        // The value is discarded; the property is read only for what its getter does, ahead of
        // building the sound sheet.
        _ = AudioMixers;
        SFX = new SFXSheet(this);
        VFX = new VFXSheet(this);
        RestartStats();
        WeightDistribution();
        RefreshLayersAndTags();
        RefreshLampProperties();
        if (!PassesOwnChecks())
        {
            return;
        }

        TakeValueCopies();
        if (!IsTrailer)
        {
            RestartGearbox();
        }

        Awaken = true;
        Manager?.AutoRefresh();
        // A trailer's engine is never started here. Other vehicles start running if the settings
        // say Always or an AI drives them; otherwise the engine is left off.
        stats.IsEngineRunning = !IsTrailer && (Settings.engineStartMode == ToolkitSettings.EngineStartMode.Always || AI is not null);
    }

    /// <summary>Null while the kit has internal errors. Also puts the body at rest.</summary>
    public Body? GetOrCreateRigidbody()
    {
        if (HasInternalErrors)
        {
            return null;
        }

        rigidbody = Get<Body>() ?? SceneObject.Add<Body>();
        rigidbody.UseGravity = true;
        rigidbody.IsKinematic = false;
        rigidbody.Mass = ChassisWeight;
        rigidbody.LinearDamping = 0f;
        rigidbody.AngularDamping = Stability.AngularDrag * Stability.DragScale;
        rigidbody.Velocity = Vector3.Zero;
        rigidbody.AngularVelocity = Vector3.Zero;
        rigidbody.EditorVisibility |= EditorVisibility.HiddenInInspector;
        return rigidbody;
    }

    /// <summary>Puts everything under the vehicle, but for its interface, on the kit's two layers.</summary>
    public void RefreshLayersAndTags()
    {
        if (HasInternalErrors)
        {
            return;
        }

        SceneObject.Layer = Settings.vehiclesLayer;
        // Only a vehicle without an AI gets the player tag; one with an AI keeps the tag it has.
        if (AI is null)
        {
            SceneObject.Tag = Settings.playerVehicleTag;
        }

        int interfaceLayer = Layers.IndexOf("UI");
        foreach (Transform part in GetAllInChildren<Transform>(includeInactive: true).Where(part => part.SceneObject.Layer != interfaceLayer))
        {
            part.SceneObject.Layer = Settings.vehiclesLayer;
        }

        // Has to come after the loop above, which would otherwise put wheel models under the
        // vehicle back on the vehicles layer.
        foreach (VehicleWheel.WheelModule wheel in wheels)
        {
            wheel.Model?.SceneObject.SetLayerInTree(Settings.vehicleWheelsLayer);
        }
    }

    /// <summary>Gives the chassis a holder for the driver's pivots, when the vehicle has any, and keeps both out of the editor's tree.</summary>
    public void RefreshIKPivots()
    {
        const string HolderName = "IKPivots";
        if (IsTrailer || Chassis is not { } shell || GetInChildren<VehicleIKPivot>(includeInactive: true) is null)
        {
            return;
        }

        Transform holder = shell.Transform.Find(HolderName) ?? shell.SceneObject.AddChild(HolderName).Transform;
        foreach (VehicleIKPivot pivot in GetAllInChildren<VehicleIKPivot>(includeInactive: true))
        {
            // Pivots already under the holder are hidden along with it. Those elsewhere stay where
            // they are, so each needs its own flag.
            if (pivot.Transform.Parent != holder)
            {
                pivot.SceneObject.EditorVisibility |= EditorVisibility.HiddenInHierarchy;
            }
        }

        holder.SceneObject.EditorVisibility |= EditorVisibility.HiddenInHierarchy;
    }

    private void RestartWhenAsleep()
    {
        if (!Awaken)
        {
            Restart();
        }
    }

    /// <summary>
    /// Clears what the previous run left behind. The sound sheet is disposed before its parent
    /// object is destroyed, and both parents go at once, so the old objects are gone before new
    /// sheets are built.
    /// </summary>
    private void Initialize()
    {
        GetOrCreateRigidbody();
        SFX?.Dispose();
        SFXParent.OrNull()?.SceneObject.DestroyNow();
        VFXParent.OrNull()?.SceneObject.DestroyNow();
        SFX = null;
        VFX = null;
        ai = null;
        trailerLink = null;
        exhaustJoint = null;
        exhaustHadJoint = false;
        inputs = default;
        stats = default;
        vehicleRenderers = [];
        darknessWeatherZones.Clear();
        fogWeatherZones.Clear();
        autoShutDownTimer = NOSRegenerateTimer = gearShiftRPMFactor = 0f;
        orgAverageMotorWheelsFrictionStiffnessSqr = burnoutIntensity = 0f;
        weightDistribution = float.NaN;
        velocityDirection = Quaternion.Identity;
        canShiftDown = true;
        isBodyVisible = true;
    }

    /// <summary>What must hold before any part is touched: usable settings, a manager and a chassis.</summary>
    private bool PassesKitChecks(params ReadOnlySpan<SettingsGroup> groups)
    {
        if (Problems.DisableVehicleOnInternalErrors())
        {
            return false;
        }

        foreach (SettingsGroup group in groups)
        {
            if (Settings.Problems.DisableToolkitBehaviourOnProblems(group, this))
            {
                return false;
            }
        }

        // The order matters: without a working manager the chassis is not looked at, and
        // DisableVehicleOnErrors, which can switch the vehicle off, is called only when the
        // chassis is missing.
        return TryRestart() && !(Problems.IsMissingChassis && Problems.DisableVehicleOnErrors());
    }

    private bool PassesOwnChecks() => !Problems.DisableVehicleOnWarnings() && !Problems.DisableVehicleOnErrors();

    /// <summary>False when the manager is off or had to be made; the restart on enabling then finds the new one.</summary>
    private static bool TryRestart()
    {
        if (Manager is { } manager)
        {
            if (!manager.Enabled)
            {
                ToolkitDebug.Warning("The Vehicle Manager seems to be disabled! Therefore some features aren't going to work as expected.", manager);
            }

            return manager.Enabled;
        }

        if (VehicleManager.GetOrCreateInstance() is { } created)
        {
            ToolkitDebug.Log("The Vehicle Manager couldn't be found! The Vehicle behaviour created a new one.", created);
        }

        // Returns false even when creation succeeded, so the current restart stops here.
        return false;
    }

    private void RestartPowertrain()
    {
        frontDifferential = Transmission.FrontDifferential;
        centerDifferential = Transmission.CenterDifferential;
        rearDifferential = Transmission.RearDifferential;
        frontDifferential?.Initialize();
        centerDifferential?.Initialize();
        rearDifferential?.Initialize();

        // Asking for a gear makes the tables when they are missing.
        Transmission.GetGearShiftOverrideSpeed(0, out _);

        exhaustJoint = IsElectric ? null : Chassis?.ExhaustModel?.Get<HingeJoint>();
        exhaustHadJoint = exhaustJoint is not null;
    }

    /// <summary>
    /// Fills the new statistics, so it must run before anything reads them. With a NOS capacity of
    /// 5 and 3 bottles, BottleNOS starts at 5 and NOS at 15. The friction figure sums forward times
    /// sideways stiffness over the living motor wheels and shares it over their number: two wheels
    /// with 1.5 and 2 give 6 over 2, so 3.
    /// </summary>
    private void RestartStats()
    {
        stats = new StatsAccess(this);
        if (Behaviour is { useNOS: true })
        {
            stats.BottleNOS = Behaviour.NOSCapacity;
            stats.NOS = Behaviour.NOSCapacity * Behaviour.NOSBottlesCount;
        }

        RefillFuelTank();

        // From the configured curves: the wheels have no colliders yet.
        orgAverageMotorWheelsFrictionStiffnessSqr = KitMath.Share(
            MotorWheels.Select(wheel => wheel.Instance).Where(wheel => wheel.IsAlive())
                .Sum(wheel => wheel.forwardFrictionCurve.stiffness * wheel.sidewaysFrictionCurve.stiffness),
            MotorWheels.Length);
    }

    private void RefreshLampProperties()
    {
        if (Interior is { } cockpit && Settings.useInterior)
        {
            cockpit.IndicatorLeft.RefreshMaterialEmissionColorPropertyName();
            cockpit.IndicatorRight.RefreshMaterialEmissionColorPropertyName();
            cockpit.Handbrake.RefreshMaterialEmissionColorPropertyName();
        }
    }

    /// <summary>
    /// Runs after the closing checks have passed. The wheel statistics and ground counters are new
    /// arrays, so they start at their default values.
    /// </summary>
    private void TakeValueCopies()
    {
        grounds = Array.ConvertAll(Settings.Grounds, ground => new VehicleGroundMapper.GroundAccess(ground));
        wheelsAccess = Array.ConvertAll(wheels, wheel => new VehicleWheel.WheelAccess(wheel));
        wheelStats = new VehicleWheel.WheelStatsAccess[wheels.Length];
        groundsAppearance = new int[grounds.Length];
        behaviourAccess = Behaviour;
        transmissionAccess = Transmission;
        engineAccess = Engine;
    }

    /// <summary>
    /// Not for trailers. A manual gearbox is put in neutral at once, without the delay of a normal
    /// change, before the shift factor and target speeds are worked out.
    /// </summary>
    private void RestartGearbox()
    {
        if (Settings.ManualTransmission)
        {
            StartRoutine(ChangeGear(NeutralGear, immediate: true));
        }

        RefreshGearShiftRPMFactor();
        RefreshTargetSpeeds();
    }

    private void RefreshEngineAccess()
    {
        VehicleEngineAccess current = Engine;
        // Compared before the copy is overwritten, or the two values would always match. A maximum
        // going from 6000 to 7000 refreshes the shift factor; other engine changes only update the
        // copy.
        if (current.maximumRPM != engineAccess.maximumRPM)
        {
            RefreshGearShiftRPMFactor();
        }

        engineAccess = current;
    }
}
