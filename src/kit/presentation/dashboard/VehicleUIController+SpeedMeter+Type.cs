namespace Kestrel.UI;

public sealed partial class VehicleUIController
{
    public sealed partial class SpeedMeter
    {
        /// <summary>How a needle shows its value.</summary>
        public enum Type
        {
            /// <summary>The image is filled.</summary>
            Digital,

            /// <summary>The image is turned about the screen's normal.</summary>
            Radial,
        }
    }
}
