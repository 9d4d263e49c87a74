namespace Vyra;

public sealed partial class BikeController
{
    /// <summary>Bike tuning. Angles in degrees, rates in rad/s, speeds in m/s.</summary>
    public sealed class BikeConfig
    {
        /// <summary>Lean angle over speed times steering share; odd, and negative for a right turn.</summary>
        public Curve SpeedRollAngle = new();

        /// <summary>The largest roll rate over the lean error.</summary>
        public Curve RollAngualrLimit = new();

        /// <summary>Metres of height between the wheels at which the rider's weight no longer shifts; above 0.</summary>
        public float MaxHeightDiffWheelsForChangeCom = 1f;

        public float MaxPitchAngularInAir;
        public float MaxYawAngularInAir;

        /// <summary>Above 0.</summary>
        public float MaxReverseSpeedForCrash = 1f;

        /// <summary>The squared change of local velocity in one physics step that throws the rider; above 0.</summary>
        public float MaxSqrGForceForCrash = 1f;

        public float TargetReverseSpeed;
    }
}
