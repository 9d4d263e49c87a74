/*
 * Keeps one manager registered per scene, which lists vehicles and ground mappers, chooses the
 * player's vehicle and drives the Inputs Manager. OnCreate runs Restart, which registers the
 * manager, refreshes the lists and only then sets Awaken; OnFrame does nothing before that.
 * Vehicles have to be listed before the player is chosen, because RefreshPlayer picks from
 * ActiveVehicles. OnDisable gives up the registration and the Inputs Manager, and OnEnable takes
 * them back.
 */
using Utilities.Inputs;

namespace Kestrel;

// The other parts of VehicleManager: VehicleManager.AISurface.cs.

/// <summary>Keeps a scene's vehicles and ground mappers, picks the player's vehicle and runs the Inputs Manager.</summary>
[ExecutionOrder(-99)]
public sealed partial class VehicleManager : ToolkitBehaviour
{
    private const float OpenAirFrequency = 22000f;

    /// <summary>
    /// Set by Register and GetOrCreateInstance, and cleared by OnDisable only if it still points to
    /// the manager being disabled.
    /// </summary>
    private static VehicleManager? instance;

    public bool autoRefreshPlayer = true;
    public bool autoRefreshVehicles = true;
    public bool nightMode;

    /// <summary>Fog everywhere, as if inside a fog zone.</summary>
    public bool fogTime;

    private Vehicle? playerTarget;
    private sbyte playerGamepadIndex;
    private bool applyPlayerGamepadIndexToInputsManagerAtRuntime = true;

    [Transient]
    private VehicleGroundMapper[]? groundMappers;

    /// <summary>The listeners that the interior view muffles; nothing in the kit fills it.</summary>
    [Transient]
    private SoundListener[] listeners = [];

    [Transient]
    private LowPassFilter[] listenerLowPassFilters = [];

    /// <summary>
    /// The follower's state when the listeners were last tuned; OnFrame acts only when the two
    /// differ.
    /// </summary>
    [Transient]
    private bool followerIsInsideVehicle;

    /// <summary>
    /// True only while Restart is refreshing, when Awaken is still false.
    /// </summary>
    [Transient]
    private bool awaking;

    /// <summary>Whether this manager has started the Inputs Manager, and so is the one to dispose of it.</summary>
    [Transient]
    private bool ownsInputs;

    static VehicleManager()
    {
        // Static fields can outlive a scene, so the reference is dropped when the statics are
        // reset.
        Statics.OnReset(() => instance = null);
    }

    public static VehicleManager? Instance => instance.OrNull();

    /// <summary>The scene's vehicles, without trailers, as of the last refresh; some may be destroyed since.</summary>
    [field: Transient]
    public Vehicle[] ActiveVehicles { get; set; } = [];

    [field: Transient]
    public Vehicle[] AIVehicles { get; set; } = [];

    /// <summary>The vehicle without an AI driver; in a scene that has none, the first of the others.</summary>
    [field: Transient]
    public Vehicle? PlayerVehicle { get => field.OrNull(); private set; }

    /// <summary>The vehicle to prefer as <see cref="PlayerVehicle"/>.</summary>
    public Vehicle? PlayerTarget
    {
        get => playerTarget;
        set
        {
            playerTarget = value;
            if (autoRefreshPlayer)
            {
                // RefreshPlayer keeps a current vehicle that is still present and listed. Without
                // clearing it here, setting the target to null would leave the former target as
                // the player.
                PlayerVehicle = null;
            }

            AutoRefresh();
        }
    }

    public VehicleGroundMapper[] GroundMappers
    {
        get
        {
            if (groundMappers is null)
            {
                // During play this does nothing until the manager is starting or started. The
                // field then stays null, the caller gets an empty array, and the next read tries
                // again.
                RefreshGroundMappers();
            }

            return groundMappers ?? [];
        }
    }

    /// <summary>-1 for no gamepad. The engine's named inputs know only one, so they read 0.</summary>
    public sbyte PlayerGamepadIndex
    {
        get => UsesInputsManager ? playerGamepadIndex : (sbyte)0;
        set
        {
            if (!UsesInputsManager)
            {
                ToolkitDebug.Warning(
                    "Gamepads and joysticks cannot be set while the engine's legacy input manager is used. Consider using another input system.");
                return;
            }

            // Anything below -1 becomes -1: a value of -5 is stored as -1.
            playerGamepadIndex = Math.Max(value, (sbyte)-1);
            HandOverGamepadIndex();
        }
    }

    public bool ApplyPlayerGamepadIndexToInputsManagerAtRuntime
    {
        get => applyPlayerGamepadIndexToInputsManagerAtRuntime;
        set
        {
            applyPlayerGamepadIndexToInputsManagerAtRuntime = value;
            HandOverGamepadIndex();
        }
    }

    /// <summary>
    /// Internal errors are tested first so that Settings is not read then; the Inputs Manager
    /// counts as the one in use.
    /// </summary>
    private static bool UsesInputsManager => HasInternalErrors || Settings.inputSystem == ToolkitSettings.InputSystem.InputsManager;

    /// <summary>
    /// During play the lists may be refreshed only from Restart onwards; while editing, the absence
    /// of internal errors is enough. A refused refresh leaves the old list in place.
    /// </summary>
    private bool CanRefresh => App.IsPlaying ? Awaken || awaking : !HasInternalErrors;

    /// <summary>
    /// While another manager is registered this one stays out: Restart returns early, Awaken stays
    /// false, and OnFrame and OnEnable then do nothing.
    /// </summary>
    private bool CanRegister => !HasInternalErrors && (Instance is null || Instance == this);

    /// <summary>The manager on the game controller, added when missing; null while the kit has internal errors.</summary>
    public static VehicleManager? GetOrCreateInstance()
    {
        if (GetOrCreateGameController() is not { } controller)
        {
            return null;
        }

        return instance = controller.Get<VehicleManager>() ?? controller.Add<VehicleManager>();
    }

    public void Restart()
    {
        Awaken = false;
        Initialize();
        if (!CanRegister)
        {
            return;
        }

        // Has to come before the refreshes, which CanRefresh would otherwise turn away during
        // play, since Awaken is set last.
        awaking = true;
        Register();
        AutoRefresh();
        RefreshGroundMappers();
        ReportSceneContents();
        awaking = false;
        Awaken = true;
    }

    public void RefreshVehicles()
    {
        if (CanRefresh)
        {
            ActiveVehicles = [.. World.FindAll<Vehicle>().Where(vehicle => !vehicle.IsTrailer)];
            AIVehicles = [.. ActiveVehicles.Where(vehicle => vehicle.AI is not null)];
        }
    }

    /// <summary>
    /// A usable target wins, but it too must be in ActiveVehicles or it is replaced. With no target
    /// and A (AI), B and C (no AI) listed, B is chosen; if all three had an AI, it would be A.
    /// </summary>
    public void RefreshPlayer()
    {
        if (!CanRefresh)
        {
            return;
        }

        if (IsPresent(playerTarget) && !playerTarget!.IsTrailer)
        {
            PlayerVehicle = playerTarget;
        }

        if (!IsPresent(PlayerVehicle) || !ActiveVehicles.Contains(PlayerVehicle))
        {
            // A car destroyed since the lists were made counts as absent.
            PlayerVehicle = Array.Find(ActiveVehicles, vehicle => vehicle.IsAlive() && vehicle.AI is null) ?? Array.Find(ActiveVehicles, vehicle => vehicle.IsAlive());
        }
    }

    public void RefreshGroundMappers()
    {
        if (CanRefresh)
        {
            // A mapper has no type until its own Restart has run, so one that starts later is
            // missing here. It then calls ForgetGroundMappers, and the next read of GroundMappers
            // finds it.
            groundMappers = [.. World.FindAll<VehicleGroundMapper>().Where(mapper => mapper.Type != VehicleGroundMapper.GroundType.Invalid)];
        }
    }

    /// <summary>Has the mappers listed again when they are next asked for.</summary>
    internal void ForgetGroundMappers() => groundMappers = null;

    /// <summary>Runs the refreshes that are switched on.</summary>
    internal void AutoRefresh()
    {
        if (autoRefreshVehicles)
        {
            RefreshVehicles();
        }

        if (autoRefreshPlayer)
        {
            RefreshPlayer();
        }
    }

    protected override void OnCreate()
    {
        if (!Awaken)
        {
            Restart();
        }
    }

    protected override void OnEnable()
    {
        // Meant for enabling again after OnDisable, as Awaken survives that. The ownsInputs test
        // keeps the Inputs Manager from being started twice.
        if (Awaken && !ownsInputs && CanRegister)
        {
            Register();
        }
    }

    protected override void OnFrame()
    {
        // Without a player vehicle the Inputs Manager is not updated either.
        if (!Awaken || PlayerVehicle is not { } player)
        {
            return;
        }

        if (ownsInputs && UsesInputsManager && InputsManager.Started)
        {
            InputsManager.Update();
        }

        if (Follower is { } follower && follower.IsInsideVehicle != followerIsInsideVehicle)
        {
            followerIsInsideVehicle = follower.IsInsideVehicle;
            // The player's cutoff is read at the moment of entering, so a change made while inside
            // is heard only after leaving and entering again.
            TuneListeners(followerIsInsideVehicle ? player.AudioMixers.InteriorLowPassFreq : OpenAirFrequency);
        }
    }

    protected override void OnDisable()
    {
        if (instance == this)
        {
            instance = null;
        }

        if (ownsInputs)
        {
            ownsInputs = false;
            InputsManager.Dispose();
        }
    }

    protected override void OnDestroy()
    {
        DestroyAISurface();
        // Harmless if the manager was disabled before: the instance no longer points here and
        // ownsInputs is false, so nothing is disposed of twice.
        OnDisable();
    }

    private static bool IsPresent(Vehicle? vehicle) => vehicle.IsAlive() && vehicle.SceneObject.ActiveInTree;

    private static void ReportSceneContents()
    {
        if (World.Find<VehicleAI>() is not null || World.Find<VehicleAIPath>() is not null || World.Find<VehicleAIZone>() is not null)
        {
            ToolkitDebug.Log(
                "You're currently using Experimental features that might impact performance at Runtime as they're not production-ready. "
                + "Consider removing any AI component present in this scene.");
        }

        if (World.FindAll<VehicleUIController>().Length > 1)
        {
            ToolkitDebug.Warning(
                "There seem to be 2 active UI Controllers available on the same scene, this is unnecessary as only both have the same "
                + "purpose and may decrease performance!");
        }
    }

    /// <summary>
    /// Clears what an earlier start left behind, so that Restart can be called repeatedly. Filters
    /// are destroyed before the array that holds them is dropped.
    /// </summary>
    private void Initialize()
    {
        foreach (LowPassFilter filter in listenerLowPassFilters)
        {
            filter.OrNull()?.DestroyNow();
        }

        listeners = [];
        listenerLowPassFilters = [];
        groundMappers = null;
        awaking = false;
    }

    private void Register()
    {
        instance = this;
        ownsInputs = true;
        InputsManager.Start();
        // An index set before play began has not reached the Inputs Manager yet, so it is passed
        // on here.
        HandOverGamepadIndex();
    }

    private void HandOverGamepadIndex()
    {
        // The index must not be negative, as an unchecked cast would turn -1 into 255. Choosing -1
        // therefore leaves the Inputs Manager's previous default in place.
        if (App.IsPlaying && applyPlayerGamepadIndexToInputsManagerAtRuntime && playerGamepadIndex >= 0 && UsesInputsManager)
        {
            InputsManager.DefaultGamepadIndex = (byte)playerGamepadIndex;
        }
    }

    private void TuneListeners(float cutoff)
    {
        foreach (LowPassFilter filter in listenerLowPassFilters)
        {
            filter.Cutoff = cutoff;
        }
    }
}
