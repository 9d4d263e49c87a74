/*
 * Selects which torque split VehicleDifferential puts in force.
 */
namespace Kestrel.Core;

public enum VehicleDifferentialType
{
    Open,
    Custom,
    Locked,
    LimitedSlip,
}
