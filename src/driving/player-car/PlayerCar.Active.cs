namespace Plover.Driving;

// Which car is the player's, and who is driving it.
public sealed partial class PlayerCar
{
    private static readonly CarInput NoInput = new();
    private static PlayerCar? active;
    private static DeviceControls devices;

    /// <summary>The car that was active before this one took over by being enabled. It gets its place back if this one never drives.</summary>
    [Transient]
    private PlayerCar? displaced;

    [Transient]
    private bool isOnProbation;

    static PlayerCar() => Statics.OnReset(() =>
    {
        active = null;
        GearChangeStarted = null;
        AutopilotHasControl = false;
        ClearInput();
    });

    /// <summary>Raised as the active car begins a gear change.</summary>
    public static event Action? GearChangeStarted;

    /// <summary>The player's car; none once it is destroyed. A car takes this place when it is enabled, unless it is disabled again at once.</summary>
    public static PlayerCar? Active
    {
        get => active.OrNull();
        set
        {
            value?.isOnProbation = false;
            if (active != value)
            {
                active = value;
                ClearInput();
            }
        }
    }

    /// <summary>What the active car is asked to do. A value stays until someone writes another; idle devices write nothing.</summary>
    public static CarInput Input { get; } = new();

    /// <summary>While true, devices leave <see cref="Input"/> alone. Any change of it clears the input.</summary>
    public static bool AutopilotHasControl
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ClearInput();
            }
        }
    }

    protected override void OnEnable()
    {
        displaced = Active;
        Active = this;
        isOnProbation = displaced != this;
    }

    protected override void OnFrame() => isOnProbation = false;

    protected override void OnDisable()
    {
        if (isOnProbation && active == this)
        {
            Active = displaced;
        }

        Park();
    }

    private static void ClearInput()
    {
        Input.Clear();
        devices = default;
    }

    private static CarInput ReadInput(float forwardSpeed)
    {
        if (!AutopilotHasControl)
        {
            devices.WriteTo(Input, forwardSpeed);
        }

        return Input;
    }
}
