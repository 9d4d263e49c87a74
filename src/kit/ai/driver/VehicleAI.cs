namespace Kestrel.AI;

[ExecutionOrder(-60)]
public sealed class VehicleAI : ToolkitBehaviourExtension<Vehicle>
{
    public AIType type;
    public AIType alternativeType = AIType.Parking;
    public VehicleAIPath? path;
    public Transform? chaseTarget;

    public enum AIType
    {
        ChaseVehicle,
        FollowPath,
        Parking,
        RandomDesignator,
    }

    public bool CanChaseTarget => true;

    public InputsSheet Inputs { get; set; }

    public void Restart() => Awaken = true;

    public readonly record struct InputsSheet(float SteeringWheel, float FuelPedal, float BrakePedal, float Handbrake, bool NOS, int Direction);

    public int currentPos;
}
