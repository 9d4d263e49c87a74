namespace Kestrel.UI;

/// <summary>
/// The on-screen dashboard of the player's kit vehicle: its dials and lamps, and its layouts of on-screen controls.
/// Of two or more dashboards, or layouts, only the active one is shown.
/// </summary>
[ExecutionOrder(200)]
public sealed partial class VehicleUIController : ToolkitBehaviour
{
    private static VehicleUIController? instance;

    private SpeedMeter[]? speedMeters = [];
    private MobileInputPreset[]? mobilePresets = [];
    private int activeSpeedMeter;
    private int activeMobilePreset;

    static VehicleUIController() => Statics.OnReset(() => instance = null);

    internal static VehicleUIController? Instance => instance.OrNull();

    /// <summary>The dashboards, in scene order; never null.</summary>
    public SpeedMeter[] SpeedMeters
    {
        get => speedMeters ??= [];
        set => speedMeters = value;
    }

    /// <summary>The layouts of on-screen controls; never null.</summary>
    public MobileInputPreset[] MobilePresets
    {
        get => mobilePresets ??= [];
        set => mobilePresets = value;
    }

    /// <summary>The dashboard shown. It may equal the count, which with two or more dashboards shows none.</summary>
    public int ActiveSpeedMeter
    {
        get => SpeedMeters.Length == 0 ? 0 : Math.Clamp(activeSpeedMeter, 0, SpeedMeters.Length);
        set
        {
            if (SpeedMeters.Length > 0)
            {
                activeSpeedMeter = Math.Clamp(value, 0, SpeedMeters.Length);
            }
        }
    }

    /// <summary>The layout in use, which the vehicle's inputs and the camera rig read.</summary>
    public int ActiveMobilePreset
    {
        get => MobilePresets.Length == 0 ? 0 : Math.Clamp(activeMobilePreset, 0, MobilePresets.Length - 1);
        set
        {
            if (MobilePresets.Length > 0)
            {
                activeMobilePreset = Math.Clamp(value, 0, MobilePresets.Length - 1);
            }
        }
    }

    /// <summary>The controller on the kit's game-controller object, added there when missing; none while the kit has internal errors.</summary>
    public static VehicleUIController? GetOrCreateInstance()
    {
        if (HasInternalErrors || GetOrCreateGameController() is not { } controller)
        {
            return null;
        }

        instance = controller.Get<VehicleUIController>() ?? controller.Add<VehicleUIController>();
        return instance;
    }

    public void Restart()
    {
        Awaken = false;
        foreach (SpeedMeter meter in SpeedMeters)
        {
            meter.RPMOverRevNeedle?.Needle?.FillAmount = 0f;
        }

        if (HasInternalErrors || !IsSetupDone || (instance.IsAlive() && instance != this))
        {
            return;
        }

        instance = this;
        if (Manager is null)
        {
            VehicleManager.GetOrCreateInstance();
        }

        Awaken = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!Awaken)
        {
            Restart();
        }
    }

    protected override void OnEnable()
    {
        if (!Awaken)
        {
            Restart();
        }
    }

    protected override void OnFrame()
    {
        if (!Awaken || Manager?.PlayerVehicle is not { Engine: not null })
        {
            return;
        }

        foreach (SpeedMeter meter in SpeedMeters)
        {
            meter.Update();
        }

        foreach (MobileInputPreset preset in MobilePresets)
        {
            preset.Update();
        }
    }

    protected override void OnDisable()
    {
        if (instance == this)
        {
            instance = null;
        }

        // Asleep, so that enabling it again restarts it and takes the instance back.
        Awaken = false;
    }

    protected override void OnDestroy() => OnDisable();
}
