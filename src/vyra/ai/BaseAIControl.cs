using Vyra.GameBalance;

namespace Vyra;

/// <summary>
/// A computer driver on the car's own object. It fills the six control values each physics step; this base holds them, the
/// tuning and the boost zones.
/// </summary>
public partial class BaseAIControl : AIConfigReader, ICarControl
{
    /// <summary>Speeds below this many m/s, that hardly change, count towards being stuck.</summary>
    private const float StuckSpeed = 10f;
    private const float StuckSpeedChange = 1f;
    private const float StuckPedals = 0.1f;

    public BaseAIConfigAsset? AIConfigAsset;

    [Transient] private float ReverseTimer;
    [Transient] private float LastReverceTime;

    [field: Transient]
    public BaseAIConfig BaseAIConfig { get; protected set; } = new();

    public virtual float Acceleration { get; set; }

    public virtual float BrakeReverse { get; set; }

    public virtual float Horizontal { get; set; }

    public virtual float Pitch { get; set; }

    public virtual bool HandBrake { get; set; }

    public virtual bool Boost { get; set; }

    [field: Transient]
    public CarController Car { get; protected set; } = null!;

    [field: Transient]
    public AITrigger? ActiveTrigger { get; private set; }

    /// <summary>Both pedals as one: reading gives their sum, writing splits a signed value between them.</summary>
    public float Vertical
    {
        get => Acceleration + BrakeReverse;
        set
        {
            Acceleration = MathF.Max(value, 0f);
            BrakeReverse = MathF.Max(-value, 0f);
        }
    }

    /// <summary>Currently backing out of being stuck.</summary>
    public bool Reverse { get; protected set; }

    /// <summary>The reference speed of the stuck check. No step changes it.</summary>
    public float PrevSpeed { get; protected set; }

    protected override BaseAIConfig Tuning => BaseAIConfig;

    /// <summary>Ties the driver to its car. Without an asset the driver keeps going on the default tuning.</summary>
    protected virtual void StartDriver()
    {
        Car = Require<CarController>();
        Car.CarControl = this;
        if (AIConfigAsset is not null)
        {
            BaseAIConfig = AIConfigAsset.AIConfig;
        }
        else
        {
            Log.Error("AIConfig not found");
            BaseAIConfig = new BaseAIConfig();
        }
    }

    protected virtual void StepDriver()
    {
    }

    protected sealed override void OnStart() => StartDriver();

    protected sealed override void OnPhysicsStep() => StepDriver();

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Get<AITrigger>() is { } trigger && trigger != ActiveTrigger)
        {
            SetActiveTrigger(trigger);
        }
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (ActiveTrigger.IsAlive() && other.SceneObject == ActiveTrigger.SceneObject)
        {
            SetActiveTrigger(null);
        }
    }

    /// <summary>The signed angle, in degrees, from the car's heading to a point, about its up axis; positive to the right.</summary>
    protected float BearingOf(Vector3 point)
    {
        Vector3 local = Car.Transform.PointToLocal(point).ZeroHeight();
        return Vector3.SignedAngle(Vector3.UnitZ, local, Vector3.UnitY);
    }

    /// <summary>1 straight ahead, 0 at the look angle, and back up to 1 at twice it.</summary>
    protected float TurnFactor(float bearing) => MathF.Min(MathF.Abs(1f - MathF.Abs(bearing) / LookAngleSppedFactor), 1f);

    /// <summary>A wanted speed over the current one; 0 for a car that is to stand and stands.</summary>
    protected static float SpeedRatio(float wanted, float speed) => wanted == 0f && speed == 0f ? 0f : wanted / speed;

    /// <summary>Counts how long the car has been stuck, and then backs it out, or resets it when it was backed out not long ago.</summary>
    protected void HandleStuck(bool fullReverse)
    {
        float speed = Car.CurrentSpeed;
        if (speed < StuckSpeed && MathF.Abs(speed - PrevSpeed) < StuckSpeedChange && Acceleration + BrakeReverse > StuckPedals)
        {
            if (ReverseTimer < ReverceWaitTime)
            {
                ReverseTimer += Time.PhysicsStep;
            }
            else if (Time.Now - LastReverceTime > BetweenReverceTimeForReset)
            {
                ReverseTimer = 0f;
                Horizontal = -Horizontal;
                Reverse = true;
                (Acceleration, BrakeReverse) = fullReverse ? (0f, 1f) : (0f, Acceleration + BrakeReverse);
            }
            else
            {
                Horizontal = 0f;
                Vertical = 0f;
                Car.ResetVehicle();
                ReverseTimer = 0f;
            }
        }
        else
        {
            ReverseTimer = 0f;
        }
    }

    /// <summary>Keeps the pedals of the reversal until its time is up.</summary>
    protected void StepReverse()
    {
        if (ReverseTimer < ReverceTime)
        {
            ReverseTimer += Time.PhysicsStep;
            return;
        }

        LastReverceTime = Time.Now;
        ReverseTimer = 0f;
        Reverse = false;
    }

    private void SetActiveTrigger(AITrigger? trigger)
    {
        if (ActiveTrigger.IsAlive() && ActiveTrigger.BoostProbability > 0f && Boost)
        {
            Boost = false;
        }

        ActiveTrigger = trigger;
        if (trigger is { BoostProbability: > 0f } && Rng.Value < trigger.BoostProbability)
        {
            Boost = true;
        }
    }
}
