namespace Plover.Driving;

/// <summary>
/// The engine, its automatic gearbox and the air that holds them back. It works in accelerations, so that a tuning means the same on
/// a car of any weight, and it finds for itself the power that gives the tuning's time to 100 km/h. Speeds are in m/s.
/// </summary>
internal sealed class Drivetrain
{
    public const int ReverseGear = -1;

    private const float ShiftSeconds = 0.16f;

    /// <summary>The share of the drive that goes on through a gear change.</summary>
    private const float DriveWhileShifting = 0.4f;

    // Shares of the speed at which a gear reaches the engine's limit.
    private const float ShiftUpAt = 0.96f;
    private const float ShiftDownAt = 0.8f;
    private const float TopSpeedRevs = 0.95f;

    /// <summary>First gear's share of top gear's speed.</summary>
    private const float FirstGearSpeed = 0.27f;
    private const float ReverseSpeed = 14f;

    /// <summary>In m/s²; more would only spin the wheels.</summary>
    private const float HardestLaunch = 11.5f;

    /// <summary>The share of the engine's pull at top speed that drag takes. The rest is cut by the limiter, so that top speed comes soon.</summary>
    private const float DragShare = 0.45f;

    /// <summary>The m/s over which the limiter fades the drive out.</summary>
    private const float LimiterBand = 1.5f;

    /// <summary>The share of any speed over the top that is lost in a second, which keeps nitro and boost pads in bounds.</summary>
    private const float OverspeedDrag = 0.45f;

    /// <summary>The share of the top speed that a car can reach with all four wheels off the road, and how much faster it loses what is over it.</summary>
    private const float OffRoadTopSpeed = 0.55f;
    private const float OffRoadOverspeedDrag = 1.4f;

    /// <summary>How fast the engine's speed follows the wheels', per second.</summary>
    private const float RevResponse = 14f;

    /// <summary>In rpm/s: how fast an engine that drives nothing gains speed at full throttle, and loses it with none.</summary>
    private const float FreeRevRise = 9000f;
    private const float FreeRevFall = 5000f;

    /// <summary>The rpm that the limiter takes off an engine that reaches its highest speed while it drives nothing.</summary>
    private const float LimiterCut = 450f;

    /// <summary>The share of its range to which the engine revs against the clutch when pulling away.</summary>
    private const float LaunchRevs = 0.4f;

    /// <summary>The share of the peak torque by the share of the highest engine speed.</summary>
    private static readonly Curve TorqueCurve = Curve.Smooth((0f, 0.78f), (0.35f, 0.9f), (0.7f, 1f), (1f, 0.88f));

    private readonly CarTuning tuning;
    private readonly float topSpeed;

    /// <summary>In W/kg.</summary>
    private float power;
    private float shiftTimeLeft;

    public Drivetrain(CarTuning tuning)
    {
        this.tuning = tuning;
        topSpeed = Speeds.FromKmh(MathF.Max(tuning.TopSpeed, 20f));
        FindPower();
    }

    /// <summary>From 1 up, or <see cref="ReverseGear"/>.</summary>
    public int Gear { get; private set; } = 1;

    public float EngineRpm { get; private set; }

    /// <summary>0 to 1: the share of the wheels that stand off the road.</summary>
    public float OffRoad { get; set; }

    /// <summary>In m/s: the top speed on the ground that the car is on.</summary>
    private float ReachableSpeed => topSpeed * Scalar.Lerp(1f, OffRoadTopSpeed, OffRoad);

    private int TopGear => Math.Max(tuning.GearCount, 2);

    /// <summary>Picks the gear for a forward speed and a throttle that is negative for reverse. True when a change begins.</summary>
    public bool Shift(float speed, float throttle, float seconds)
    {
        shiftTimeLeft -= seconds;
        int wanted = shiftTimeLeft > 0f ? Gear : ChooseGear(speed, throttle);
        if (wanted == Gear)
        {
            return false;
        }

        Gear = wanted;
        shiftTimeLeft = ShiftSeconds;
        return true;
    }

    /// <summary>The m/s² that full throttle gives in the present gear, in that gear's direction.</summary>
    public float Pull(float speed)
    {
        float limit = Gear == ReverseGear ? ReverseSpeed : ReachableSpeed + LimiterBand * DragShare;
        float limiter = Scalar.Clamp01((limit - MathF.Abs(speed)) / LimiterBand);
        float pull = MathF.Min(HardestLaunch, power / SpeedAtLimit(Gear) * TorqueCurve.Evaluate(Revs(speed)));
        return pull * limiter * (shiftTimeLeft > 0f ? DriveWhileShifting : 1f);
    }

    /// <summary>In m/s².</summary>
    public float Drag(float speed)
    {
        float share = speed / topSpeed;
        float overspeed = MathF.Max(0f, speed - ReachableSpeed) * Scalar.Lerp(OverspeedDrag, OffRoadOverspeedDrag, OffRoad);
        return power / SpeedAtLimit(TopGear) * DragShare * share * share + overspeed;
    }

    /// <summary>
    /// Follows the wheels, or, when <paramref name="isFree"/> (no wheel on the ground, or the car held where it stands), the
    /// throttle alone: then the engine sweeps up and, at its highest speed, the limiter cuts it back.
    /// </summary>
    public void TurnEngine(float speed, float throttle, bool isFree, float seconds)
    {
        float rpm = MathF.Max(EngineRpm, tuning.MinEngineRpm);
        if (isFree)
        {
            EngineRpm = RevFreely(rpm, MathF.Abs(throttle), seconds);
            return;
        }

        float revs = MathF.Max(Revs(speed), MathF.Abs(throttle) * LaunchRevs);
        float wanted = Scalar.Clamp(revs * tuning.MaxEngineRpm, tuning.MinEngineRpm, tuning.MaxEngineRpm);
        EngineRpm = Scalar.Lerp(rpm, wanted, RevResponse * seconds);
    }

    private float RevFreely(float rpm, float throttle, float seconds)
    {
        float wanted = Scalar.Lerp(tuning.MinEngineRpm, tuning.MaxEngineRpm, throttle);
        float next = rpm < wanted
            ? MathF.Min(wanted, rpm + FreeRevRise * throttle * seconds)
            : MathF.Max(wanted, rpm - FreeRevFall * seconds);
        return next >= tuning.MaxEngineRpm ? tuning.MaxEngineRpm - LimiterCut : next;
    }

    private float Revs(float speed) => MathF.Abs(speed) / SpeedAtLimit(Gear);

    private float SpeedAtLimit(int gear) => topSpeed / TopSpeedRevs * Scalar.Lerp(FirstGearSpeed, 1f, (gear - 1f) / (TopGear - 1f));

    private int ChooseGear(float speed, float throttle)
    {
        const float Walking = 1f;
        if (Gear == ReverseGear)
        {
            return speed > Walking || (throttle > 0f && speed > -Walking) ? 1 : Gear;
        }

        if (throttle < 0f && speed < Walking)
        {
            return ReverseGear;
        }

        int gear = Gear;
        while (gear < TopGear && speed > SpeedAtLimit(gear) * ShiftUpAt)
        {
            gear++;
        }

        while (gear > 1 && speed < SpeedAtLimit(gear - 1) * ShiftDownAt)
        {
            gear--;
        }

        return gear;
    }

    private void FindPower()
    {
        const int Halvings = 14;
        (float low, float high) = (5f, 1500f);
        for (int i = 0; i < Halvings; i++)
        {
            power = MathF.Sqrt(low * high);
            (low, high) = MakesItsTime() ? (low, power) : (power, high);
        }

        (Gear, shiftTimeLeft) = (1, 0f);
    }

    /// <summary>Runs the sprint to 100 km/h, or to near the top speed of a car too slow for that.</summary>
    private bool MakesItsTime()
    {
        const float Step = 0.02f;
        (Gear, shiftTimeLeft) = (1, 0f);
        float speed = 0f;
        for (float time = 0f; time < tuning.Acceleration; time += Step)
        {
            Shift(speed, 1f, Step);
            speed += (Pull(speed) - Drag(speed)) * Step;
        }

        return speed >= MathF.Min(Speeds.FromKmh(100f), topSpeed * 0.9f);
    }
}
