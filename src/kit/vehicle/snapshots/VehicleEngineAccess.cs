namespace Kestrel.Core;

/// <summary>A value copy of an engine; all zero when made from nothing.</summary>
public readonly struct VehicleEngineAccess(VehicleEngine engine)
{
    public readonly VehicleEngine.EngineType type = engine.Type;
    public readonly VehicleEngine.EngineFuelType fuelType = engine.FuelType;
    public readonly float mass = engine.Mass;
    public readonly float minimumRPM = engine.MinimumRPM;
    public readonly float redlineRPM = engine.RedlineRPM;
    public readonly float overRevRPM = engine.OverRevRPM;
    public readonly float maximumRPM = engine.MaximumRPM;
    public readonly float power = engine.Power;
    public readonly float peakPowerRPM = engine.PeakPowerRPM;
    public readonly float torque = engine.Torque;
    public readonly float peakTorqueRPM = engine.PeakTorqueRPM;
    public readonly int cylinderCount = engine.CylinderCount;
    public readonly bool isElectric = engine.IsElectric;
    public readonly VehicleEngine.AudioAccess audio = engine.Audio;

    public static implicit operator VehicleEngineAccess(VehicleEngine? engine) => engine is null ? default : new VehicleEngineAccess(engine);
}
