namespace Vyra;

public partial class CarController
{
    /// <summary>Gearbox tuning. Times in seconds.</summary>
    public sealed class GearboxConfig
    {
        public float ChangeUpGearTime = 0.3f;
        public float ChangeDownGearTime = 0.2f;
        public bool AutomaticGearBox = true;

        /// <summary>An automatic box holds its gear while a drive wheel slips more than this.</summary>
        public float MaxForwardSlipToBlockChangeGear = 0.5f;

        /// <summary>The forward gears, first to top.</summary>
        public float[] GearsRatio = [];
        public float MainRatio;

        /// <summary>Positive; the reverse gear turns the other way by itself.</summary>
        public float ReversGearRatio;
    }
}
