namespace Plover.Driving;

// Steering, and the help that makes the car an arcade one. Full lock always asks for the tightest bend that the tyres can hold at
// the present speed, and an unseen hand turns the car to match.
public sealed partial class PlayerCar
{
    /// <summary>In degrees.</summary>
    private const float FullLock = 36f;

    /// <summary>Degrees added at full lock to make up for the front tyres' greater slip.</summary>
    private const float UndersteerAllowance = 0.6f;

    /// <summary>
    /// The grip that full lock asks for: all that the tyres hold sideways in a slow bend, as a hairpin needs the car's tightest
    /// line, and at speed this share of it, which leaves the tyres some grip in hand for the throttle; between these m/s.
    /// </summary>
    private const float CorneringGripShare = 0.93f;
    private const float SlowCorneringBelow = 32f;
    private const float CorneringAbove = 40f;

    /// <summary>In locks a second: at a standstill, on the way back to straight, and for the autopilot.</summary>
    private const float QuickSteeringRate = 7f;

    /// <summary>The m/s from which the steering counts as being at speed.</summary>
    private const float CruisingSpeed = 30f;

    /// <summary>An autopilot steers by the angle to its target and knows nothing of how the lock narrows, so at speed it is amplified.</summary>
    private const float AutopilotGain = 3f;

    /// <summary>As a share of the car's weight for each (m/s)², and at most.</summary>
    private const float DownforcePerSpeedSquared = 1.2e-4f;
    private const float MostDownforce = 0.7f;

    /// <summary>As a share of the car's weight. It keeps jumps short.</summary>
    private const float AirborneDownforce = 0.35f;

    /// <summary>The share of a wrong rate of turn that is put right in a second.</summary>
    private const float YawHelp = 9f;

    /// <summary>In rad/s² for each radian that the car slides beyond what is allowed.</summary>
    private const float SlideHelp = 48f;

    /// <summary>Degrees between nose and travel that are left alone: while gripping, and in a handbrake slide.</summary>
    private const float GrippingAngle = 5f;
    private const float SlidingAngle = 16f;

    /// <summary>How much faster the car is helped to turn in a slide.</summary>
    private const float SlidingTurnRate = 1.5f;

    /// <summary>The m/s² with which a full slide bends the car's path after its nose, so that sliding is the tighter way round.</summary>
    private const float SlidePull = 11f;
    private const float SlideInSeconds = 0.15f;
    private const float SlideOutSeconds = 0.8f;

    /// <summary>The share of the slide angle by which the front wheels turn into a slide by themselves.</summary>
    private const float Countersteer = 0.55f;

    /// <summary>The m/s between which the help fades in. Slower than that the tyres need none.</summary>
    private const float HelpFrom = 3f;
    private const float FullHelpFrom = 10f;

    /// <summary>In rad/s² for each radian of tilt, and per second.</summary>
    private const float Levelling = 5f;
    private const float TumbleDamping = 3.5f;

    /// <summary>In rad/s²: enough to tip a car off its side.</summary>
    private const float Righting = 30f;

    /// <summary>0 while the car grips and 1 in a handbrake slide.</summary>
    [Transient]
    private float slide;

    /// <summary>The bend that the steering asks for: one over its radius, positive to the right.</summary>
    [Transient]
    private float curvature;

    /// <summary>Degrees from the nose to the direction of travel, positive to the right; 0 while the car is slow or reversing.</summary>
    public float SlideAngle
    {
        get
        {
            Vector3 local = Body.Rotation.Inverted * Body.Velocity;
            bool counts = local.XZ.Length() > HelpFrom && Gear != Drivetrain.ReverseGear;
            return counts ? MathF.Atan2(local.X, MathF.Abs(local.Z)) * Scalar.RadToDeg : 0f;
        }
    }

    private static float Downforce(float speed) => MathF.Min(speed * speed * DownforcePerSpeedSquared, MostDownforce);

    /// <summary>What is left of a value outside a band around zero.</summary>
    private static float Beyond(float value, float band) => value - Scalar.Clamp(value, -band, band);

    private void Steer(float input, float speed)
    {
        float pace = Scalar.Clamp01(speed / CruisingSpeed);
        float wanted = Scalar.Clamp(AutopilotHasControl ? input * Scalar.Lerp(1f, AutopilotGain, pace) : input, -1f, 1f);
        bool isQuick = AutopilotHasControl || (wanted - Steering) * Steering < 0f;
        float rate = isQuick ? QuickSteeringRate : Scalar.Lerp(QuickSteeringRate, Tuning.SteeringRate, pace);
        Steering = Scalar.MoveTowards(Steering, wanted, rate * Time.Delta);
        slide = Scalar.MoveTowards(slide, Handbrake, Time.Delta / (Handbrake > slide ? SlideInSeconds : SlideOutSeconds));

        float wheelbase = Wheels[0].Transform.LocalPosition.Z - Wheels[^1].Transform.LocalPosition.Z;
        float cornering = Tuning.CorneringGrip * Scalar.Lerp(1f, CorneringGripShare, Scalar.InverseLerp(SlowCorneringBelow, CorneringAbove, speed));
        float mostCornering = cornering * Speeds.Gravity * (1f + Downforce(speed));
        float tightest = MathF.Min(MathF.Tan(FullLock * Scalar.DegToRad) / wheelbase, mostCornering / MathF.Max(speed * speed, 1f));
        curvature = Steering * tightest;

        float angle = MathF.Atan(curvature * wheelbase) * Scalar.RadToDeg + Steering * UndersteerAllowance;
        float intoSlide = speed > FullHelpFrom ? Beyond(SlideAngle, GrippingAngle) * Countersteer : 0f;
        Wheels[0].Ray.SteerAngle = Wheels[1].Ray.SteerAngle = Scalar.Clamp(angle + intoSlide, -FullLock, FullLock);
    }

    private void PushAir()
    {
        float speed = Body.Velocity.Length();
        Vector3 down = IsGrounded ? Body.Rotation * Vector3.Down * Downforce(speed) : Vector3.Down * AirborneDownforce;
        Body.AddForce(down * Speeds.Gravity - Body.Velocity.Normalized * Drivetrain.Drag(speed), ForceMode.Acceleration);
    }

    private void KeepInLine(float speed)
    {
        Vector3 up = Body.Rotation * Vector3.Up;
        float wantedYaw = (IsGrounded ? curvature * speed * Scalar.Lerp(1f, SlidingTurnRate, slide) : 0f) + barrierYaw;
        float yawError = wantedYaw - Vector3.Dot(Body.AngularVelocity, up);
        float excessSlide = Beyond(SlideAngle, Scalar.Lerp(GrippingAngle, SlidingAngle, slide)) * Scalar.DegToRad;
        float strength = Scalar.InverseLerp(HelpFrom, FullHelpFrom, Body.Velocity.Length());
        float help = yawError * YawHelp + (speed > 0f ? excessSlide * SlideHelp * GroundedShare : 0f);
        Body.AddTorque(up * (help * strength), ForceMode.Acceleration);

        float pull = Scalar.Clamp(-SlideAngle / SlidingAngle, -1f, 1f) * slide * SlidePull * GroundedShare;
        Body.AddForce(Vector3.Cross(up, Body.Velocity.Normalized) * (speed > 0f ? pull * strength : 0f), ForceMode.Acceleration);
    }

    /// <summary>Levels a flying car and tips one off its side. A car on its roof is left for the game to put back.</summary>
    private void KeepUpright()
    {
        const float OnRoof = -0.5f;
        const float OnSide = 0.6f;
        Vector3 up = Body.Rotation * Vector3.Up;
        float lifted = 1f - GroundedShare;
        if (lifted < 0.5f || up.Y < OnRoof)
        {
            return;
        }

        Vector3 levelling = Vector3.Cross(up, Vector3.Up) * (up.Y < OnSide ? Righting : Levelling);
        Vector3 tumble = Vector3.ProjectOnPlane(Body.AngularVelocity, up);
        Body.AddTorque(levelling - tumble * TumbleDamping, ForceMode.Acceleration);
    }
}
