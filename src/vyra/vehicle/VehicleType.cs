/*
 * Tells vehicle kinds apart, with separate values for towing combinations.
 */
namespace Vyra;

public enum VehicleType
{
    None = 0,
    Car = 1,
    CarWithTrailer = 2,
    Truck = 3,
    Trailer = 4,
    TruckWithTrailer = 5,
}
