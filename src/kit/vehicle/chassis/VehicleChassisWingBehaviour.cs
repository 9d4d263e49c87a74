namespace Kestrel.Core;

/// <summary>What a wing moves for. A wing that moves for nothing is fixed.</summary>
[Flags]
public enum VehicleChassisWingBehaviour
{
    None = 0,
    Speed = 1,
    Brake = 2,
    Deceleration = 4,
    Steer = 8,
}
