/*
 * Sets out the choices that bind one driving input: its origin, its sensor, its stick or sensor
 * axis and the direction that counts. A field never set holds the first member, so a new input
 * starts as Touch, None and Positive.
 */
namespace Kestrel.UI;

public sealed partial class VehicleUIController
{
    public sealed partial class MobileInputPreset
    {
        public enum InputType
        {
            /// <summary>An on-screen control.</summary>
            Touch,
            Sensor,
        }

        public enum SensorType
        {
            None,
            Accelerometer,
            Gyroscope,
            GravitySensor,
            AttitudeSensor,
            LinearAccelerationSensor,
        }

        public enum JoystickAxis
        {
            None,
            Vertical,
            Horizontal,
        }

        public enum SensorAxis
        {
            None,
            X,
            Y,
            Z,
        }

        public enum AxisPolarity
        {
            Positive,
            Negative,
        }
    }
}
