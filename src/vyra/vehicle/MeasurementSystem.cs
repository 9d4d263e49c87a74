/*
 * The unit SpeedInHour converts to; anything but Mile gives km/h.
 */
namespace Vyra;

public enum MeasurementSystem
{
    KM = 0,
    Mile = 1,
}
