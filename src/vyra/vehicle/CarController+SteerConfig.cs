namespace Vyra;

public partial class CarController
{
    /// <summary>Steering tuning. Angles in degrees and speeds in m/s.</summary>
    public sealed class SteerConfig
    {
        public float MaxSteerAngle = 25f;
        public bool EnableSteerLimit = true;

        /// <summary>The share of full lock allowed at a speed; never 0.</summary>
        public Curve SteerLimitCurve = new();

        /// <summary>Degrees a second over the gap to the slide angle, while steering into it and while steering out.</summary>
        public Curve SteerChangeSpeedToVelocity = new();
        public Curve SteerChangeSpeedFromVelocity = new();

        public float MaxVelocityAngleForHelp = 120f;
        public float MinSpeedForHelp = 1.5f;
        public float HelpDriftIntensity = 0.8f;

        /// <summary>Yaw help over the yaw rate, read at positive and negative rates.</summary>
        public Curve HandBrakeAngularHelpCurve = new();

        /// <summary>Yaw help over the slide angle.</summary>
        public Curve AngularHelperCurve = new();

        /// <summary>Scales the help over the yaw rate, when steering with the spin and against it.</summary>
        public Curve PositiveChangeIntensity = new();
        public Curve OppositeChangeIntensity = new();
    }
}
