namespace Kestrel.Core;

/// <summary>A value copy of a differential; all zero when made from nothing.</summary>
public readonly struct VehicleDifferentialAccess(VehicleDifferential differential)
{
    public readonly VehicleDifferentialType type = differential.Type;
    public readonly float biasAB = differential.BiasAB;
    public readonly float gearRatio = differential.GearRatio;
    public readonly float stiffness = differential.Stiffness;
    public readonly float powerRamp = differential.PowerRamp;
    public readonly float coastRamp = differential.CoastRamp;
    public readonly float slipTorque = differential.SlipTorque;
    public readonly float outputAngularVelocity = differential.OutputAngularVelocity;
    public readonly float outputAngularVelocityA = differential.outputAngularVelocityA;
    public readonly float outputAngularVelocityB = differential.outputAngularVelocityB;
    public readonly float outputInertia = differential.OutputInertia;
    public readonly float outputInertiaA = differential.OutputInertiaA;
    public readonly float outputInertiaB = differential.OutputInertiaB;
    public readonly float outputTorque = differential.OutputTorque;
    public readonly float outputTorqueA = differential.OutputTorqueA;
    public readonly float outputTorqueB = differential.OutputTorqueB;

    public static implicit operator VehicleDifferentialAccess(VehicleDifferential? differential) =>
        differential is null ? default : new VehicleDifferentialAccess(differential);
}
