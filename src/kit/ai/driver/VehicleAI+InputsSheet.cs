namespace Kestrel.AI;

public sealed partial class VehicleAI
{
    /// <summary>What the driver asks of its vehicle in this physics step.</summary>
    public sealed class InputsSheet
    {
        /// <summary>-1 to 1; negative steers left.</summary>
        public float SteeringWheel { get; internal set; }

        /// <summary>0 to 1.</summary>
        public float FuelPedal { get; internal set; }

        /// <summary>0 to 1. While reversing it is the throttle, as an automatic gearbox expects.</summary>
        public float BrakePedal { get; internal set; }

        /// <summary>0 to 1.</summary>
        public float Handbrake { get; internal set; }

        /// <summary>1 forward, -1 reverse, 0 while the driver runs its alternative behaviour.</summary>
        public int Direction { get; internal set; }

        public bool NOS { get; internal set; }

        public override string ToString() =>
            $"Steering Wheel: {SteeringWheel:0.00} | Fuel Pedal: {FuelPedal:0.00} | Brake Pedal: {BrakePedal:0.00} | "
            + $"Handbrake: {Handbrake:0.00} | NOS: {(NOS ? "Active" : "Inactive")}";
    }
}
