namespace Kestrel.AI;

[ExecutionOrder(-80)]
public sealed class VehicleAIPath : VehicleZonesContainer;
