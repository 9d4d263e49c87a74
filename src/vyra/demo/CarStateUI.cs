/*
 * Shows the state of one vehicle on screen, refreshed every frame once Initialize has accepted it.
 * Initialize drops the former plan and its subscriptions, shows or hides the turbo and boost
 * gauges, and draws the new plan. OnFrame then updates speed for any vehicle, but gear, revs and
 * charge only for a car. The gear and rev state last shown are remembered, so labels are rewritten
 * and colour fades started only on a change.
 */
namespace Vyra;

// The other parts of CarStateUI: CarStateUI.Plan.cs.

/// <summary>
/// The dashboard of the player's car: speed, gear, a tachometer whose colour warns of the limiter, turbo and boost gauges, and
/// a plan of the wheels and engine coloured by their health.
/// </summary>
public sealed partial class CarStateUI : InitializePlayer
{
    private const string NeutralText = "N";
    private const string ReverseText = "R";

    /// <summary>Below the cut-off by less than this, in rpm, the tachometer shows high revs; by less than the second, medium.</summary>
    private const float HighRpmMargin = 300f;
    private const float MediumRpmMargin = 1500f;

    /// <summary>Seconds between speed read-outs.</summary>
    public float UpdateSpeedTime;
    public Label? CurrentSpeedText;
    public Label? CurrentGearText;
    public Label? MeasurementUnits;
    public Image? GearCircleImage;
    public Image? ArrowImage;
    public Transform? ArrowRotateTransform;

    /// <summary>Needle angles, in degrees, at 0 and at the engine's top rpm.</summary>
    public float ZeroRpmArrowAngle;
    public float MaxRpmArrowAnle;
    public Image? FillTachometrImage;
    public float ZeroRpmFill;
    public float MaxRpmFill;
    public Color LowRpmColor;
    public Color MediumRpmColor;
    public Color HighRpmColor;
    public float ChangeColorSpeed = 10f;
    public SceneObject? TurboStateGO;
    public Transform? TurboArrowTransform;
    public float ZeroTurboAngle;
    public float MaxTurboAngle = -90f;
    public SceneObject? BoostStateGO;
    public Image? BoostFillImage;
    public float ZeroBoostFillAmount;
    public float MaxBoostFillAmount = 1f;
    public Color FullHPPartColor;
    public Color HightHPPartColor;
    public Color LowHPPartColor;
    public Color DeadPartColor;

    /// <summary>Canvas units from the plan's middle to its farthest wheel.</summary>
    public float MaxLocalDistanceBetweenWheels = 20f;
    public Image? WheelImageRef;
    public Image? EngineImage;

    /// <summary>
    /// The gear last written to the label; 0 also stands for a gear change in progress.
    /// </summary>
    [Transient] private int CurrentGear;
    [Transient] private float UpdateSpeedTimer;
    [Transient] private RpmState CurrentRpmState = RpmState.Low;
    /// <summary>
    /// The fade in progress, or null once it has run to its end.
    /// </summary>
    [Transient] private Routine? SetColorCoroutine;
    [Transient] private List<Image> WheelImages = [];
    /// <summary>
    /// The callback subscribed for each watched part, kept because unsubscribing needs the same
    /// delegate.
    /// </summary>
    [Transient] private Dictionary<DamageableObject, Action<float>> ActionsDict = [];

    public enum RpmState
    {
        Low = 0,
        Medium = 1,
        High = 2,
    }

    public override bool Initialize(VehicleController? vehicle)
    {
        // If the base refuses the vehicle, the old plan and its subscriptions are left as they
        // are.
        if (!base.Initialize(vehicle))
        {
            return false;
        }

        // Binding again starts from a clean plan: no second copy of the wheel images, and no part watched twice.
        Unsubscribe();
        foreach (Image image in WheelImages)
        {
            image.SceneObject.Destroy();
        }

        WheelImages.Clear();
        TurboStateGO?.SetActive(Car is { Engine.EnableTurbo: true });
        BoostStateGO?.SetActive(Car is { Engine.EnableBoost: true });
        DrawPlan(vehicle!);
        return true;
    }

    protected override void OnCreate()
    {
        MeasurementUnits?.Text = B.GameSettings.EnumMeasurementSystem == MeasurementSystem.Mile ? "mph" : "kmh";
    }

    /// <summary>
    /// The parts can outlive the dashboard, and would otherwise go on calling into its images.
    /// </summary>
    protected override void OnDestroy() => Unsubscribe();

    protected override void OnFrame()
    {
        // The vehicle can be destroyed while the dashboard remains, for example when the car is
        // reset.
        if (!IsInitialized || !Vehicle.IsAlive())
        {
            return;
        }

        ShowSpeed();
        if (Car is { } car)
        {
            ShowGear(car);
            ShowRevs(car);
            ShowCharge(car);
        }
    }

    private void ShowSpeed()
    {
        // The timer starts at 0, so the first frame writes the speed at once. After that it counts
        // down from UpdateSpeedTime, and an interval of 0 writes every frame.
        if (UpdateSpeedTimer <= 0f)
        {
            CurrentSpeedText?.Text = Vehicle!.SpeedInHour.ToInt().ToString(System.Globalization.CultureInfo.InvariantCulture);
            UpdateSpeedTimer = UpdateSpeedTime;
        }
        else
        {
            UpdateSpeedTimer -= Time.Delta;
        }
    }

    private void ShowGear(CarController car)
    {
        if (car.InChangeGear)
        {
            // Recording 0 here makes the real gear differ once the change ends, so it is written
            // again: a shift from 2 to 3 reads 2, N, 3.
            if (CurrentGear != 0)
            {
                CurrentGear = 0;
                CurrentGearText?.Text = NeutralText;
            }

            return;
        }

        if (car.CurrentGear != CurrentGear)
        {
            CurrentGear = car.CurrentGear;
            CurrentGearText?.Text = CurrentGear < 0 ? ReverseText : CurrentGear == 0 ? NeutralText : CurrentGear.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    private void ShowRevs(CarController car)
    {
        float share = Scalar.Clamp01(car.EngineRPM / car.MaxRPM);
        // The share runs linearly between the two angles, whichever is larger: from 120 to -120
        // degrees, a share of 0.75 gives -60.
        ArrowRotateTransform?.LocalRotation = Quaternion.AngleAxis(ZeroRpmArrowAngle + (MaxRpmArrowAnle - ZeroRpmArrowAngle) * share, Vector3.UnitZ);
        FillTachometrImage?.FillAmount = ZeroRpmFill + share * (MaxRpmFill - ZeroRpmFill);

        float cutOff = car.Engine.CutOffRPM;
        // With a cut-off of 7000 rpm, revs above 6700 are high, those above 5500 up to 6700 are
        // medium, and the rest are low.
        RpmState state = car.EngineRPM > cutOff - HighRpmMargin ? RpmState.High : car.EngineRPM > cutOff - MediumRpmMargin ? RpmState.Medium : RpmState.Low;
        if (state != CurrentRpmState)
        {
            CurrentRpmState = state;
            // A fade still running is stopped first, or two routines would write different colours
            // to the same images.
            StopRoutine(SetColorCoroutine);
            Color target = state switch { RpmState.High => HighRpmColor, RpmState.Medium => MediumRpmColor, _ => LowRpmColor };
            SetColorCoroutine = StartRoutine(FadeColour(target));
        }
    }

    private void ShowCharge(CarController car)
    {
        if (car.Engine.EnableTurbo)
        {
            // With the default angles of 0 and -90 degrees, a turbo value of 0.5 turns the arrow
            // to -45.
            TurboArrowTransform?.LocalRotation = Quaternion.AngleAxis(ZeroTurboAngle + (MaxTurboAngle - ZeroTurboAngle) * Scalar.Clamp01(car.CurrentTurbo), Vector3.UnitZ);
        }

        if (car.Engine.EnableBoost)
        {
            // The share of the engine's full boost that is left: 25 out of 100 fills a quarter of
            // the image at the default fill amounts.
            float left = Scalar.Clamp01(car.BoostAmount / car.Engine.BoostAmount);
            BoostFillImage?.FillAmount = ZeroBoostFillAmount + left * (MaxBoostFillAmount - ZeroBoostFillAmount);
        }
    }

    private IEnumerator FadeColour(Color target)
    {
        // Starting from the colour now shown lets an interrupted fade carry on without a jump.
        // With no gear label to read, the target is applied from the first step. At a speed of 10
        // the fade takes about 0.1 seconds.
        Color start = CurrentGearText?.Color ?? target;
        for (float share = 0f; share < 1f; share += Time.Delta * ChangeColorSpeed)
        {
            Tint(Color.Lerp(start, target, share));
            yield return null;
        }

        // The loop ends without drawing a share of 1, so the exact target is set here.
        Tint(target);
        SetColorCoroutine = null;
    }

    private void Tint(Color colour)
    {
        CurrentGearText?.Color = colour;
        GearCircleImage?.Color = colour;
        ArrowImage?.Color = colour;
    }
}
