namespace Vyra;

public partial class CarController
{
    /// <summary>Engine tuning. Torques in N·m, engine speeds in rpm, times in seconds.</summary>
    public sealed class EngineConfig
    {
        /// <summary>For all drive wheels together; the car shares it out when its engine starts.</summary>
        public float MaxMotorTorque = 150f;

        /// <summary>Torque factor over thousands of rpm.</summary>
        public Curve MotorTorqueFromRpmCurve = new();

        public float MaxRPM = 7000f;
        public float MinRPM = 700f;

        /// <summary>How fast the engine follows its target while pulling up, and otherwise, as a fraction a second.</summary>
        public float RPMEngineToRPMWheelsFast = 15f;
        public float RPMEngineToRPMWheelsSlow = 4f;

        public float CutOffRPM = 6800f;
        public float TargetCutOffRPM = 6400f;
        public float CutOffTime = 0.1f;

        public bool EnableTurbo;
        public float TurboIncreaseSpeed = 3f;
        public float TurboDecreaseSpeed = 10f;

        /// <summary>Extra torque at full boost pressure, as a fraction.</summary>
        public float TurboAdditionalTorque = 0.2f;

        public bool EnableBoost;

        /// <summary>Seconds of boost in a full tank.</summary>
        public float BoostAmount = 2f;

        /// <summary>Extra torque while boosting, as a fraction.</summary>
        public float BoostAdditionalPower = 1f;

        /// <summary>0 to 1, at each cut-off and up-shift.</summary>
        public float ProbabilityBackfire = 0.2f;

        public float RPMToNextGear = 6500f;
        public float RPMToPrevGearDiff = 500f;
    }
}
