/*
 * Names the choices the vehicle code branches on: a heavy truck cannot do donuts, a naturally
 * aspirated engine skips the charger boost, and the driven and steered axles settle burnouts and
 * donuts.
 */
namespace Kestrel.Core;

public partial class Vehicle
{
    public enum VehicleType
    {
        Car,
        HeavyTruck,
    }

    public enum CarClass
    {
        AmericanMuscle,
        Elite,
        F1,
        Road,
        Super,
        Electric,
    }

    public enum HeavyTruckClass
    {
        Road,
        Sport,
        Electric,
    }

    public enum Aspiration
    {
        Natural,
        Turbocharger,
        Supercharger,
        Mix,
    }

    /// <summary>Which axles drive, or steer.</summary>
    public enum Train
    {
        None,
        FWD,
        RWD,
        AWD,
    }
}
